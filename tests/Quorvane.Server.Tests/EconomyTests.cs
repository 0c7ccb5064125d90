/*
 * Checks what requests do to a player's keys, diamonds and progress, against a server that each
 * test talks to through logged-in clients. A new account has 3 keys and 20 diamonds, and Balance
 * gives them in that order, so most expected numbers count from (3, 20). The tests look at both
 * sides of a request: its reply or error, and the state read back afterwards. Several use a
 * bystander to show that one player's requests leave another's records alone.
 */
namespace Quorvane.Server.Tests;

public sealed class EconomyTests : ServerTest
{
    /// <summary>
    /// Many cases sit just past a limit: 21 diamonds of 20, 4 keys of 3. Adding int.MaxValue - 19
    /// to 20 would pass the largest int by one, and 4294967297 would turn into 1 if it were cut to
    /// 32 bits. Others skip a step, such as unlocking chapter 2 before chapter 1, or send a record
    /// with a part missing or malformed.
    /// </summary>
    [Fact]
    public async Task A_refused_request_changes_nothing()
    {
        (APIError Error, APIRequestFunc Function, object[] Arguments)[] cases =
        [
            (APIError.NotEnoughDiamond, UseDiamond, [21]),
            (APIError.NotEnoughKey, UseKey, [4]),
            (APIError.WrongArguments, UseKey, [0]),
            (APIError.WrongArguments, UseDiamond, [-5]),
            (APIError.WrongArguments, AddKey, [int.MinValue]),
            (APIError.WrongArguments, AddDiamond, [int.MaxValue - 19]),
            (APIError.WrongArguments, AddKey, ["4294967297"]),
            (APIError.WrongArguments, AddKey, []),
            (APIError.ChapterCoolDown, PlayerUnlockNewStory, [1, 2]),
            (APIError.ChapterCoolDown, PlayerUnlockNewStoryWithAds, [1, 2]),
            (APIError.ChapterCoolDown, PlayerFinishStory, [1, 1]),
            (APIError.ChapterCoolDown, PlayerReplayKey, [1, 1]),
            (APIError.ConditionNotClear, PlayerUnlockNewStoryWithAds, [1, 3]),
            (APIError.WrongArguments, PlayerUnlockNewStory, [1, 9]),
            (APIError.WrongArguments, PlayerUnlockNewStory, [9, 1]),
            (APIError.WrongArguments, PlayerUnlockNewStory, [1]),
            (APIError.WrongArguments, PlayerGetTurntableRewardRecord_V2, [99]),
            (APIError.WrongArguments, UpdateFavorabilityRecord, [1, "1;0&-1"]),
            (APIError.WrongArguments, UpdateDiamondQuestionRecord, [1, 0, "12"]),
            (APIError.WrongArguments, PlayerGetSideStoryfragment, [1, 1, "1:0"]),
            (APIError.WrongArguments, PlayerGetSideStoryfragment, [1, 1, "1:0:x"]),
            (APIError.ConditionNotClear, UnlockPlayerSideStory, [1, 1]),
            (APIError.WrongArguments, GetShopitemtextlist, [-1]),
        ];
        var player = await Guest.LogIn();
        // Kept to be compared with the same request after all the refusals, which shows changes
        // that the balance would not.
        var state = await player.Ask(Connection_GetPlayerState, 1, 0);
        Assert.Equal($"-1&&1;3;0;0%2;0;1;2&-1&-1&{player.PlayerId};1;-1;0;;0&0", state);

        // The function is compared along with the error so that a failure names the case.
        foreach (var (error, function, arguments) in cases)
            Assert.Equal((function, error), (function, await player.Try(function, arguments)));

        Assert.Equal((3, 20), await player.Balance());
        Assert.Equal(state, await player.Ask(Connection_GetPlayerState, 1, 0));
    }

    /// <summary>
    /// A client that loses a reply sends its request again, so every request here is sent twice and
    /// must be accepted both times. Their order matters: chapter 1 has to be unlocked before
    /// chapter 2 can be, and before it can be finished.
    /// </summary>
    [Fact]
    public async Task Requests_sent_again_charge_and_grant_nothing_twice()
    {
        (APIRequestFunc Function, object[] Arguments)[] requests =
        [
            (PlayerUnlockNewStoryWithAds, [1, 1]),
            (PlayerUnlockNewStory, [1, 2]),
            (PlayerFinishStory, [1, 1]),
            (PlayerFinishStory, [1, 0]),
            (PlayerGetSideStoryfragment, [1, 1, "0:1:0"]),
            (PlayerGetSideStoryfragment, [1, 1, "1:0:0"]),
            (PlayerGetAchievement, [1, 4, 1401]),
            (UpdateDiamondQuestionRecord, [1, 2, "12_3"]),
            (UpdateDiamondQuestionRecord, [1, 1, "7_1"]),
            (UpdateFavorabilityRecord, [1, "1;0_2;-1%2;3"]),
            (PlayerGetChapterFreeKey, [1, 2, 1]),
            (PlayerGetTurntableRewardRecord_V2, [3]),
            (UpdatePlayerTurntableRecord, []),
        ];
        var (player, bystander) = (await Guest.LogIn(), await Guest.LogIn());
        foreach (var (function, arguments) in requests)
        {
            await player.Ask(function, arguments);
            await player.Ask(function, arguments);
        }

        // What one round leaves. Chapter 2 costs two keys, so paying for it twice would already
        // have needed more than the three at the start.
        Assert.Equal((1, 23), await player.Balance());
        // A day has three draws, and the repeated one took only one of them.
        Assert.Equal("2", await player.Ask(GetPlayerTurntableRecord));
        // The leading -1 is the answer noted for chapter 2, which no payment followed. The
        // favourability record comes next, just as it was sent.
        Assert.Equal(
            $"-1&1;0_2;-1%2;3&1;3;0;0%2;0;1;2&1;1:1:0&4;1401&{player.PlayerId};1;1;2;;0&1",
            await player.Ask(Connection_GetPlayerState_Continue, 1, 2));
        Assert.Equal("1", await player.Ask(GetPlayerChaprerFreeKeyRecord, 1, 2, 1));
        // The free key was taken in chapter 2, so chapter 1 still shows none.
        Assert.Equal("0", await player.Ask(GetPlayerChaprerFreeKeyRecord, 1, 1, 1));
        // The bystander sent nothing, so this is still the state of a new account.
        Assert.Equal(
            $"-1&&1;3;0;0%2;0;1;2&-1&-1&{bystander.PlayerId};1;-1;0;;0&0", await bystander.Ask(Connection_GetPlayerState, 1, 2));
    }

    [Fact]
    public async Task An_answer_counts_as_paid_only_once_its_payment_has_come()
    {
        var (player, bystander) = (await Guest.LogIn(), await Guest.LogIn());
        await bystander.Ask(UpdateDiamondQuestionRecord, 1, 0, "7_1");
        await player.Ask(UpdateDiamondQuestionRecord, 1, 0, "7_1");
        // Follows the note directly and so settles 7_1. It leaves 5 diamonds, too few for another
        // payment of 15.
        await player.Ask(UseDiamond, 15);

        // The first is noted a second time, as it is when the reply to its payment was lost.
        foreach (var answer in new[] { "7_1", "8_2" })
        {
            // Noting 7_1 again must not make it unpaid, and 8_2, whose payment is refused, must
            // not take its place.
            await player.Ask(UpdateDiamondQuestionRecord, 1, 0, answer);
            Assert.Equal(APIError.NotEnoughDiamond, await player.Try(UseDiamond, 15));
        }

        Assert.Equal("7_1", await player.Ask(GetDiamondQuestionRecord, 1, 0));
        Assert.Equal((3, 5), await player.Balance());

        // The bystander's payment never came, and a later payment is for another answer.
        Assert.Equal("-1", await bystander.Ask(GetDiamondQuestionRecord, 1, 0));
        // Both forms of the state request open with the answer, and an unpaid one must show as -1
        // there too.
        foreach (var function in new[] { Connection_GetPlayerState, Connection_GetPlayerState_Continue })
            Assert.StartsWith("-1&", await bystander.Ask(function, 1, 0));
        await bystander.Ask(UpdateDiamondQuestionRecord, 1, 0, "9_1");
        await bystander.Ask(UseDiamond, 1);
        Assert.Equal("9_1", await bystander.Ask(GetDiamondQuestionRecord, 1, 0));
    }

    /// <summary>
    /// The server has to tell from the order of requests alone which answer a payment is for, as
    /// UseDiamond carries just an amount. Other requests in between break the tie, even if they
    /// only read.
    /// </summary>
    [Fact]
    public async Task A_payment_settles_only_the_answer_noted_just_before_it()
    {
        // What comes between the note and a payment: nothing, the same payment sent again after a lost reply, or the requests
        // of other chains once the paid answer's chain was given up, until some later payment such as a revival.
        (string Case, (APIRequestFunc Function, object[] Arguments)[] Between, int Payments, string Paid)[] cases =
        [
            ("paid", [], 1, "5_1"),
            ("paid, reply lost", [], 2, "5_1"),
            ("given up", [(GetChapterKeyState, [1]), (Connection_GetPlayerState, [1, 0])], 1, "-1"),
            ("given up, state asked", [(GetDiamondQuestionRecord, [1, 0])], 1, "-1"),
        ];
        foreach (var (name, between, payments, paid) in cases)
        {
            var player = await Guest.LogIn();
            await player.Ask(UpdateDiamondQuestionRecord, 1, 0, "5_1");
            foreach (var (function, arguments) in between)
                await player.Ask(function, arguments);
            // Each payment is charged, the repeated one included: two leave 10 diamonds of 20. In
            // the given-up cases the 5 are spent as well, though no answer is settled.
            for (var i = 0; i < payments; i++)
                await player.Ask(UseDiamond, 5);

            Assert.Equal((name, paid), (name, await player.Ask(GetDiamondQuestionRecord, 1, 0)));
            // The answer is the first of the parts that the state joins with "&".
            Assert.Equal((name, paid), (name, (await player.Ask(Connection_GetPlayerState_Continue, 1, 0)).Split('&')[0]));
            Assert.Equal((name, 20 - 5 * payments), (name, (await player.Balance()).Diamonds));
        }
    }

    [Fact]
    public async Task Chapters_cost_what_the_key_table_says()
    {
        var player = await Guest.LogIn();
        // Rows are split by "#". The second field of a row is the price of unlocking and the
        // fourth that of a replay, so chapter 1 costs 1 and then 2, and chapter 0 is replayed for
        // nothing. Together that uses up the 3 keys.
        Assert.Equal("0;0;0;0#1;1;0;2#2;2;0;0#3;4;0;0", await player.Ask(GetChapterKeyState, 1));
        await player.Ask(PlayerUnlockNewStory, 1, 1);
        await player.Ask(PlayerReplayKey, 1, 1);
        await player.Ask(PlayerReplayKey, 1, 0);

        Assert.Equal((0, 20), await player.Balance());
        Assert.Equal(APIError.NotEnoughKey, await player.Try(PlayerReplayKey, 1, 1));
        Assert.Equal(APIError.NotEnoughKey, await player.Try(PlayerUnlockNewStory, 1, 2));
        // The refused unlock of chapter 2 must leave chapter 1 as the last one unlocked.
        Assert.Equal("1", await player.Ask(GetPlayerUnlockStoryRecord, 1));
    }

    [Fact]
    public async Task A_side_story_unlocks_with_its_fragments_and_its_chapter()
    {
        var player = await Guest.LogIn();
        await player.Ask(PlayerGetSideStoryfragment, 1, 1, "1:1:1");
        // Asking for an empty record after fragments were found must not wipe them, or the unlock
        // at the end would fail.
        await player.Ask(InsertPlayerEmptySideStoryRecord, 1);
        // All three fragments are there, but the chapter is not finished yet. Finishing it is the
        // one thing that changes before the next try.
        Assert.Equal(APIError.ConditionNotClear, await player.Try(UnlockPlayerSideStory, 1, 1));

        await player.Ask(PlayerFinishStory, 1, 0);
        await player.Ask(UnlockPlayerSideStory, 1, 1);
        Assert.Equal("1", await player.Ask(CheckPlayerSideStoryRecord, 1));
    }

    [Fact]
    public async Task Draws_run_out_and_come_back_at_midnight_on_the_game_clock()
    {
        var player = await Guest.LogIn();
        // Leaving out the confirmations must not get round the limit.
        foreach (var reward in new[] { 1, 2, 3 })
            await player.Ask(PlayerGetTurntableRewardRecord_V2, reward);
        // The older form of the request shares the limit with the V2 form used above.
        Assert.Equal(APIError.DailyFreeCoinQuotaReachMax, await player.Try(PlayerGetTurntableRewardRecord, 1));
        Assert.Equal("2", await player.Ask(GetPlayerAdsGetKeyRecord));

        // A draw that was broken off must not swallow the next one.
        await player.Ask(PlayerGetAdsKeyRecord);
        // The draw counts at once, without its confirmation: one of two is left.
        Assert.Equal("1", await player.Ask(GetPlayerAdsGetKeyRecord));
        await player.Ask(PlayerGetAdsKeyRecord);
        await player.Ask(UpdatePlayerAdsGetKeyRecord);
        // It is now 23:59, the last minute in which the used-up draws are still refused.
        Pass(TimeSpan.FromMinutes(59));
        Assert.Equal(APIError.DailyFreeCoinQuotaReachMax, await player.Try(PlayerGetAdsKeyRecord));
        Assert.Equal((5, 26), await player.Balance());

        Pass(TimeSpan.FromMinutes(1));
        // Midnight gives back both counts in full, three draws and two keys for watching.
        Assert.Equal(("3", "2"), (await player.Ask(GetPlayerTurntableRecord), await player.Ask(GetPlayerAdsGetKeyRecord)));
    }

    [Fact]
    public async Task The_shop_lists_its_items_texts_and_running_events()
    {
        var player = await Guest.LogIn();
        // The last part is an event that ends at midnight, one hour after the clock's start.
        Assert.Equal(
            "101;1;1;9.99;0;;;-1;1#102;1;1;0.5;0;;;-1;1&101;E9-91-B0#102;42&7;101;102;0;2030-03-02 00:00:00",
            await player.Ask(Connection_GetShopItemlist, 1, 1));
        Assert.Equal("1;151", await player.Ask(GetPlayerBuyPackageRecord));
        // Moves the clock to 01:00, past that end, so no event is listed.
        Pass(TimeSpan.FromHours(2));
        Assert.Equal("-1", await player.Ask(GetShopEventItemlist));
    }

    [Fact]
    public async Task Parallel_spending_never_overdraws()
    {
        var player = await Guest.LogIn();
        // A second server on the same file is what a second copy of the game would be.
        using var second = GameServer.Start(Options);
        // Requests take turns between the two servers, so a lock held inside one process would not
        // be enough to keep the balance right.
        WireClient[] routes = [player, player with { Port = second.Port }];

        var outcomes = await Task.WhenAll(Enumerable.Range(0, 60).Select(i => routes[i % 2].Try(UseDiamond, 3)));

        int Count(APIError error) => outcomes.Count(outcome => outcome == error);
        // 20 diamonds pay for six requests of 3 and leave 2, so the other 54 of the 60 must be
        // refused, whatever order they arrive in.
        Assert.Equal((6, 54), (Count(APIError.NoError), Count(APIError.NotEnoughDiamond)));
        Assert.Equal((3, 2), await player.Balance());
    }
}
