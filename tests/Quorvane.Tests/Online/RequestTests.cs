/*
 * Runs chains of request steps against the server and checks three things: the text that passed
 * the relay, the values left in Common_Valuable and PlayerData, and the balance. Steps in a chain
 * run in array order, and later ones often read back what earlier ones wrote. Most tests begin
 * with LogIn, which also empties the relay's list, so that the list holds only the requests under
 * test.
 */
using AltDebug;
using Quorvane.Protocol;

namespace Quorvane.Tests.Online;

/// <summary>The game's own request routines against the real server, with the shipped economy.</summary>
public sealed class RequestTests : OnlineTest
{
    private const Story FirstStory = Story.VezazeZaZavavovazav;

    [Fact]
    public void A_first_login_keeps_the_account_and_follows_the_port()
    {
        // With this switch off, requests after the login go to the server's own port and no longer
        // pass the relay. Tests that leave it alone still see their later requests there.
        API_Ostel2.Share.localhost = false;
        Assert.Equal($"2.10000#-1##{GameSettings.Current.Link.SessionWord}", API_Ostel2.Share.GetBasicVerifyString());

        Succeed(server =>
        [
            server._ConnectServer_Login_NewVersion("Model#1$2 手機"),
            server._ConnectServer_Get_PlayerInformation(-1),
        ]);

        // Two steps ran, but only the login is listed, because the second request went straight to
        // the server. The separators # and $ and each character outside ASCII are sent as a
        // question mark, so the device name cannot add fields to the request.
        Assert.Equal(["3000$Model?1?2 ??"], Relay.Requests);
        Assert.Equal(Game.ServerPort, API_Ostel2.Share._CurrentPort);
        Assert.True(Common_Valuable.logined);
        Assert.Equal(20, Common_Valuable.dbConfigGame!.default_diamond);
        var id = PlayerData.Share.player_id;
        // The restart counts as a crash, so the id must have been stored before this point and not
        // on a clean exit.
        Game.Restart(crash: true);
        Assert.Equal(id, Common_Valuable.player.player_id);
    }

    [Fact]
    public void Sessions_and_currencies()
    {
        Succeed(server =>
        [
            server._ConnectServer_Login(),
            server._ConnectServer_UpdatePassword(),
            server._ConnectServer_UpdateLastloginDevice("tablet"),
            server._ConnectServer_GetConfigGame(),
            server._ConnectServer_AddDiamond(10),
            server._ConnectServer_AddKey(4),
            server._ConnectServer_UseDiamond(1),
            server._ConnectServer_UseKey(2),
        ]);
        // A request is its function number, a $ and the arguments. The $ is sent even when there
        // are no arguments.
        Assert.Equal(["701$", "713$", "715$tablet", "602$", "800$10", "801$4", "802$1", "803$2"], Relay.Requests);
        // Adding and spending change only the server's account; the client still shows the 3 keys
        // and 20 diamonds it had.
        Assert.Equal((3, 20), Balance);

        Succeed(server => [server._ConnectServer_Get_PlayerInformation(-1)]);
        // Reading the player again brings the server's totals: 3 + 4 - 2 = 5 keys and 20 + 10 - 1
        // = 29 diamonds.
        Assert.Equal((5, 29), Balance);
    }

    [Fact]
    public void Chapters_and_answers()
    {
        LogIn();
        Succeed(server => [server._ConnectServer_CheckPlayerStoryState(1), server._ConnectServer_GetStoryChapterState(1)]);
        Assert.Equal((-1, 0), Progress);
        Assert.StartsWith("0;0;0;0#1;1;0;0#", Common_Valuable.KeyState![1]);

        // The chosen chapter picks its part of the favour record, whose parts are divided by %. In
        // 1;3_2;1%2;-5, chapter 1 owns 1;3_2;1 and chapter 2 owns 2;-5, so this must be set before
        // the record is read.
        Common_Valuable.choose_chapter_id = 2;
        Succeed(server =>
        [
            server._ConnectServer_UnlocknewChapter_WithAds(1, 1),
            server._ConnectServer_PlayerFinishChapter(1, 1),
            server._ConnectServer_UnlocknewChapter(1, 2),
            server._ConnectServer_ReplayChapter(1, 1),
            server._ConnectServer_UpdatePlayerQuestionAnsRecord(1, 1, "3%1;5%2_1"),
            server._ConnectServer_UpdateFavoravilityRecord(1, "1;3_2;1%2;-5"),
            server._ConnectServer_UpdatePlayerPayQuestionDiamondRecord(1, 2, "12_3"),
            server._ConnectServer_UseDiamond(1),
            server._ConnectServer_UpdatePlayerPayQuestionDiamondRecord(1, 2, "12_1"),
            server._ConnectServer_UseDiamond(1),
            server._ConnectServer_GetPlayerStateContinue(1, 2),
        ]);
        Assert.Contains("1201$1#1#3%1;5%2_1", Relay.Requests);
        Assert.Equal((1, 2), Progress);
        // Answer 3 was recorded before answer 1, yet the list comes back as 1, 3.
        Assert.Equal([1, 3], Common_Valuable.DiamondUsage![12]);
        Assert.Equal("", Common_Valuable.AllChapFav);
        Assert.True(Common_Valuable.ihr);

        Succeed(server => [server._ConnectServer_GetPlayerState(1, 2)]);
        // Chapter 2 is chosen, so only 2;-5 is read, as key 2 with the value -5.
        Assert.Equal(new() { ["2"] = -5 }, Common_Valuable.CurrentChapFav);

        Common_Valuable.choose_chapter_id = 1;
        Succeed(server =>
        [
            server._ConnectServer_GetPlayerPayQuestionDiamondRecord(1, 1),
            server._ConnectServer_GetFavoravilityRecord(1),
            server._ConnectServer_GetPlayerUnlockStoryRecord(1),
            server._ConnectServer_IHR(1, 3),
        ]);
        // The paid answers were recorded for chapter 2, so asking about chapter 1 empties the
        // usage left by the earlier chain.
        Assert.Empty(Common_Valuable.DiamondUsage);
        // With chapter 1 chosen, 1;3_2;1 becomes key 1 with 3 and key 2 with 1.
        Assert.Equal(new() { ["1"] = 3, ["2"] = 1 }, Common_Valuable.CurrentChapFav);
        Assert.False(Common_Valuable.ihr);
    }

    [Fact]
    public void Side_stories_and_achievements()
    {
        LogIn();
        Succeed(server =>
        [
            server._ConnectServer_SetPlayerSideStoryEmptyRecord(1),
            server._ConnectServer_GetPlayerSideStoryState(1),
        ]);
        Assert.Equal("0:0:0:0", Common_Valuable.GetPlayerSideStoryFragment_string(FirstStory, 1));
        Assert.Equal("4;0;7", Common_Valuable.GetSideStoryState(FirstStory, 1));
        Assert.Equal((-1, 0), Progress);
        Assert.NotEmpty(Common_Valuable.shopitemlist);

        // Cleared so that the state of side story 10 below has to come from this chain and not
        // from the query above.
        Common_Valuable.SideStoryState = null;
        Succeed(server =>
        [
            server._ConnectServer_PlayerGetSideStoryFragment(1, 1, "0:1:0:0"),
            server._ConnectServer_GetPlayerSideStoryFragmentRecord(1),
            server._ConnectServer_GetSideStoryState(1),
            server._ConnectServer_PlayerFinishChapter(1, 0),
            server._ConnectServer_PlayerUnlockSideStory(1, 10),
            server._ConnectServer_GetPlayerSideStoryRecord(1),
            server._ConnectServer_PlayerGetAchievement(1, 4, 1401),
            server._ConnectServer_GetPlayerAchievementRecord(1),
        ]);
        Assert.Equal("0:1:0:0", Common_Valuable.GetPlayerSideStoryFragment_string(FirstStory, 1));
        Assert.Equal("0;0;-1", Common_Valuable.GetSideStoryState(FirstStory, 10));
        Assert.True(Common_Valuable.CheckPlayerAchievement(FirstStory, 1401));
    }

    [Fact]
    public void Free_keys_and_draws()
    {
        LogIn();
        Succeed(server =>
        [
            server._ConnectServer_PlayerGetFreeChapterKey(1, 0, 1),
            server._ConnectServer_GetPlayerFreeChapterKeyRecord(1, 0, 1),
            server._ConnectServer_UpdateAdsCount(4),
            server._ConnectServer_PlayerGetAdsDiamondReward(3),
            server._ConnectServer_UpdateAdsDiamondDailyRemainsRecord(),
            server._ConnectServer_PlayerGetTurnableRewardRecord(2),
            server._ConnectServer_PlayerGetAdsKeyReward(),
            server._ConnectServer_UpdaterAdsKeyDailyRemainsRecord(),
            server._ConnectServer_GetAdsDiamondDailyRemainsRecord(),
            server._ConnectServer_GetAdsKeyDailyRemainsRecord(),
            server._ConnectServer_Get_PlayerInformation(-1),
        ]);
        // The relay saw one request per step, in the order of the chain. The player information
        // comes last because the balance below is only refreshed by it.
        Assert.Equal([1004, 1005, 1200, 1603, 1601, 1602, 1606, 1605, 1600, 1604, 707], Sent);
        Assert.True(Common_Valuable.freekeygot);
        // A new player has 3 keys and 20 diamonds, so the rewards in this chain add up to one key
        // and five diamonds.
        Assert.Equal((4, 25), Balance);
        Assert.Equal((2, 3), (Common_Valuable.keyDailyDrawRemains, Common_Valuable.diamondDailyDrawRemains));

        // The free key was taken with 1 as the last argument. Asking with 2 finds none and clears
        // the flag that the first chain had set.
        Succeed(server => [server._ConnectServer_GetPlayerFreeChapterKeyRecord(1, 0, 2)]);
        Assert.False(Common_Valuable.freekeygot);
    }

    /// <summary>
    /// Both ways of loading the shop, one combined request or four separate ones, must leave the
    /// same data behind, so they share the assertions.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop(bool inOneRequest)
    {
        LogIn();
        Common_Valuable.choose_Lan = Language.zh_tw;
        Succeed(server => inOneRequest
            ? [server._ConnectServer_GetAllShopItemList(1, 1)]
            :
            [
                server._ConnectServer_GetPlayerBuyPackage(),
                server._ConnectServer_GetShopItemList(),
                server._ConnectServer_GetShopitemtextList(1),
                server._ConnectServer_GetEventShopItemList(),
            ]);

        // Single also fails if item 101 is listed twice.
        Assert.Equal(9.99, ShopItemTable.GetShopitemList(1).Single(item => item.shopitemid == 101).shopitemprice);
        // Item texts are kept encoded, by language and then by item id, and are decoded only when
        // read.
        Assert.Equal("完整典藏包", Common_Valuable.shopitemtextlist[Language.zh_tw][101].UTF8Decode());
        Assert.StartsWith("1;101;102;", Common_Valuable.eventitem![1]);
        Assert.Null(Common_Valuable.PlayerPackageRecord);
    }

    [Fact]
    public async Task A_transfer_moves_the_account_and_no_secret_reaches_the_log()
    {
        // The account to be moved belongs to a second device that talks to the server directly, so
        // its requests never appear in the relay's list.
        var owner = await Elsewhere.LogIn();
        var code = await owner.Ask(APIRequestFunc.GenTransferCode);
        Debug.Enable = true;
        List<string> secrets = [code, "SECRETOFAHALFREPLY"];
        // A reply that fails after its password has been read takes the error path, which logs too.
        Relay.Answer($"1$3000$-1;;;0;0;0;0;0;0;0;0&&{secrets[1]}");
        // LogIn insists on success, so the made-up reply must spoil one attempt only and the login
        // be tried again.
        LogIn();
        // The chain below replaces the password, so the present one is collected now and the later
        // one after the chain.
        secrets.Add(Common_Valuable.password);

        Succeed(server =>
        [
            server._ConnectServer_UpdatePassword(),
            server._ConnectServer_GenTransferCode(),
            server._ConnectServer_TransferAccount(owner.PlayerId, code),
            server._ConnectServer_Get_PlayerInformation(owner.PlayerId),
        ]);
        secrets.AddRange(Common_Valuable.password, Common_Valuable.transfercode);
        // Logging in again shows that the client kept the credentials of the account it took over.
        LogIn();

        Assert.Equal(owner.PlayerId, Common_Valuable.player.player_id);
        Assert.Equal(16, Common_Valuable.transfercode.Length);
        // Proves that requests were logged at all; without it, an empty log would pass the search
        // for secrets below.
        Assert.Contains(Game.LogLines, line => line.EndsWith($"-> 707${owner.PlayerId}"));
        Assert.All(secrets, secret => Assert.DoesNotContain(Game.LogLines, line => line.Contains(secret)));
        // The transfer gave the account a new password, so the device that owned it before is now
        // refused.
        Assert.Equal(APIError.IncorrectRAPassword, await owner.Try(APIRequestFunc.UseKey, 1));
    }

    [Fact]
    public void A_linked_login_is_sent_as_plain_text()
    {
        const string login = "a#b$c好";
        LogIn();
        Succeed(server =>
        [
            server._ConnectServer_InsertPlayerThirdPartyRecord(1, login),
            server._ConnectServer_UpdatePlayerThirdPartyRecord(1, login),
            server._ConnectServer_GetPlayerThirdPartyRecord(1, login),
        ]);
        Assert.StartsWith($"{PlayerData.Share.player_id};", Common_Valuable.temp_id);

        // All three requests carry the login as a?b?c?, with separators and the character outside
        // ASCII replaced.
        Assert.All(Relay.Requests, request => Assert.EndsWith("$1#a?b?c?", request));

        // This login differs in a letter that is sent unchanged, d instead of c, so the server
        // finds no player and answers -1.
        Succeed(server => [server._ConnectServer_GetPlayerThirdPartyRecord(1, "a#b$d好")]);
        Assert.Equal("-1", Common_Valuable.temp_id);
    }

    /// <summary>
    /// Needs a story record to have been loaded. A new player reads (-1, 0): no chapter finished,
    /// chapter 0 unlocked.
    /// </summary>
    private static (int Finished, int Unlocked) Progress =>
        (PlayerData.Share.GetStoryRecord!.CurrentChapter_ID, PlayerData.Share.GetStoryRecord.UnlockChapter_ID);
}
