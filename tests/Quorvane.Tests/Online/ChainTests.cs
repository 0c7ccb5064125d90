/*
 * Runs chains of server steps over a relay that can spoil the line, and checks what the player and
 * the account are left with. A chain takes its steps in order and tries a failed one again; after
 * three failures a box offers the whole chain anew, while a refusal by the server ends it without
 * calling back. Run and Begin return the list of outcomes, true for success and false for failure,
 * and Sent holds the codes of the requests in order.
 */
using System.Text;
using Quorvane.Protocol;
using static Quorvane.Testing.RelayFault;

namespace Quorvane.Tests.Online;

public sealed class ChainTests : OnlineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own login, 3 keys and 20
    /// diamonds. The login's requests are not in Sent.
    /// </summary>
    public ChainTests() => LogIn();

    [Theory]
    [InlineData(DropRequest)]
    [InlineData(DropReply)]
    [InlineData(Silence)]
    [InlineData(Truncate)]
    [InlineData(Garble)]
    [InlineData(Flood)]
    public void A_failed_step_is_tried_again_without_the_steps_before_it(RelayFault fault)
    {
        if (fault == Silence)
            API_Ostel2.Share._Timeout = 500;
        // One entry is used per request: 802 gets Split, the first two 901 get the fault and the
        // third gets Delay, while 707 goes out undisturbed.
        Relay.Inject(Split, fault, fault, Delay);

        Succeed(server => [server._ConnectServer_UseDiamond(5), server._ConnectServer_UnlocknewChapter(1, 1), Refresh(server)]);

        Assert.Equal([802, 901, 901, 901, 707], Sent);
        // Three requests to unlock cost one key, even where the server had carried out an attempt
        // whose reply was lost.
        Assert.Equal((2, 15), Balance);
        Assert.False(Common_Valuable.isconnecting);
        Assert.False(LoadingMessageBox.Share.IsOpen);
    }

    [Fact]
    public void After_three_attempts_the_box_offers_the_whole_request_again()
    {
        // Failures are counted over the whole chain: one at 602 and two at 707 make three, and the
        // box appears. Dismissing it starts the count anew, so the two further losses below are
        // survived.
        Relay.Inject(DropRequest, None, DropRequest, DropRequest);
        var outcomes = Run(server => [server._ConnectServer_GetConfigGame(), Refresh(server)]);

        Assert.Equal([false], outcomes);
        AssertBox("ConnectErrorUnknown");
        Assert.False(Common_Valuable.isconnecting);

        Relay.Inject(DropRequest, DropRequest);
        Dismiss();
        Game.WaitUntil(() => outcomes.Count == 2);
        Assert.Equal([false, true], outcomes);
        Assert.Equal([602, 602, 707, 707, 602, 602, 602, 707], Sent);
    }

    [Fact]
    public void Each_refusal_with_a_box_ends_the_chain_and_holds_the_back_key_until_a_later_chain_ends()
    {
        (int Code, string Key)[] table =
        [
            (804, "WrongGameVersionGoogle"), (829, "ShopItem_Invalid_Text"), (1000, "NotEnoughDiamond"), (1001, "NotEnoughKey"),
            (1100, "ChapterCoolDown"), (1102, "TransferCode_ErrorText"), (1103, "AccountLockError_Message_Text"),
            (1104, "AccountLockError_Message_Text"), (1101, "Concurrent_Login_WarningText"),
        ];
        foreach (var (code, key) in table)
        {
            // Checked before every row, so the last code, 1101, is the one that quits the game; it
            // has to stay at the end of the table.
            Assert.False(Game.Host.HasQuit);
            Relay.Answer($"2$707${code}");
            var outcomes = Run(server => [Refresh(server), server._ConnectServer_GetConfigGame()]);
            AssertBox(key);
            Assert.Empty(Game.ClippedTexts);
            Assert.True(Common_Valuable.isconnecting);

            Dismiss();
            Assert.True(Common_Valuable.isconnecting);
            Assert.Empty(outcomes);
        }
        Assert.Equal(table.Select(_ => 707), Sent);
        Assert.Equal([GameSettings.Current.StoreAddress], Game.Host.OpenedUrls);
        Assert.True(Game.Host.HasQuit);
    }

    [Fact]
    public void A_lock_notice_is_shown_in_the_servers_words()
    {
        // The third field of the details carries the message as the hex pairs of its UTF-8 bytes,
        // joined by hyphens. Without details, as in the table above, 1104 shows the standard text.
        Relay.Answer($"2$707$1104$a;b;{BitConverter.ToString(Encoding.UTF8.GetBytes("暫停服務"))}");
        Run(server => [Refresh(server)]);
        Assert.True(Game.Shows("暫停服務"));
    }

    /// <summary>
    /// The window is in UTC and includes 02:00:00 and 02:10:50, but not 01:59:50 or 02:11:00.
    /// Outside it the lost request is sent a second time and succeeds.
    /// </summary>
    [Theory]
    [InlineData(1, 59, 50, false)]
    [InlineData(2, 0, 0, true)]
    [InlineData(2, 10, 50, true)]
    [InlineData(2, 11, 0, false)]
    public void A_failure_in_the_maintenance_window_is_not_retried(int hour, int minute, int second, bool isMaintenance)
    {
        Game.Clock.UtcNow = new DateTime(2026, 3, 11, hour, minute, second, DateTimeKind.Utc);
        Relay.Inject(DropRequest);

        var outcomes = Run(server => [Refresh(server)]);

        if (isMaintenance)
        {
            AssertBox("ServerMaintenance_Text");
            Dismiss();
        }
        Assert.Equal(isMaintenance ? [] : [true], outcomes);
        Assert.Equal(isMaintenance ? 1 : 2, Sent.Count());
        Assert.Equal(isMaintenance, Common_Valuable.isconnecting);
    }

    [Fact]
    public void Overlapping_chains_keep_the_loading_box_until_the_last_has_ended()
    {
        var first = Begin(server => [server._ConnectServer_AddKey(1)]);
        var second = Begin(server => [server._ConnectServer_AddDiamond(1), Refresh(server)]);

        // Three requests are due in all, one from the first chain and two from the second. Until
        // the last is out the box must stay, also after the first chain has ended.
        while (Sent.Count() < 3)
        {
            Assert.True(LoadingMessageBox.Share.IsOpen);
            Assert.True(Common_Valuable.isconnecting);
            Game.Step();
        }
        Game.WaitUntil(() => second.Count > 0);

        Assert.Equal([true, true], [.. first, .. second]);
        Assert.Equal((4, 21), Balance);
        Assert.False(LoadingMessageBox.Share.IsOpen);
    }

    [Fact]
    public void Overlapping_chains_each_keep_their_retries_restart_and_callback()
    {
        // Six losses are three for each chain. Sent then shows 801 three times, 800 three times,
        // and one successful restart of each.
        Relay.Inject([.. Enumerable.Repeat(DropRequest, 6)]);
        var first = Begin(server => [server._ConnectServer_AddKey(1)]);
        var second = Begin(server => [server._ConnectServer_AddDiamond(1)]);

        for (var box = 0; box < 2; box++)
        {
            Game.WaitUntil(() => IsBoxShown);
            Game.Wait(1);
            Dismiss();
            Assert.True(Common_Valuable.isconnecting);
        }
        Game.WaitUntil(() => second.Count == 2);

        Assert.Equal([801, 801, 801, 800, 800, 800, 801, 800], Sent);
        Assert.Equal([false, true], first);
        Assert.Equal([false, true], second);
    }

    [Fact]
    public void An_error_waits_for_the_box_on_screen_whose_action_would_be_lost()
    {
        var wentOn = false;
        ConnectionManager.Share.Request(
            _ => MessageBox.Share.Show(MessageBoxType.OK, "A key", () => wentOn = true), server => [Refresh(server)]);
        Begin(server => [server._ConnectServer_UseKey(99)]);
        // Gives the refusal time to arrive while the first box is still up. Its own box may not
        // replace that one, whose action sets wentOn.
        Game.Wait(2);

        Dismiss();

        Assert.True(wentOn);
        AssertBox("NotEnoughKey");
        Dismiss();
        Assert.True(Common_Valuable.isconnecting);
        Succeed(server => [Refresh(server)]);
        Assert.False(Common_Valuable.isconnecting);
    }

    [Fact]
    public void Neither_a_lost_box_nor_a_throwing_callback_holds_up_later_chains()
    {
        Run(server => [server._ConnectServer_UseKey(99)]);
        Game.ExpectError("the screen's own fault");
        ConnectionManager.Share.Request(_ => throw new InvalidOperationException("the screen's own fault"), s => [Refresh(s)]);
        var last = Begin(server => [Refresh(server)]);

        // The refusal's box goes with the old scene, never dismissed, and the chains begun after
        // it must still finish.
        Game.LoadScene("Bare");

        Game.WaitUntil(() => last is [true]);
        Assert.False(Common_Valuable.isconnecting);
    }

    [Fact]
    public void A_chain_can_start_later_and_leave_the_loading_box_to_its_caller()
    {
        var (server, isDone) = (ConnectionManager.Share, false);
        // Each call makes new enumerators, since one that an attempt has already advanced cannot
        // be started over for the next.
        IEnumerator<Wait>[] Attempt() => [server._ConnectServer_UseKey(1), Refresh(server)];

        // The 1 starts the chain at its second step, so UseKey is not sent; the false leaves the
        // loading box and isconnecting on for the caller to end.
        server.SetConnectionMethod([Attempt(), Attempt(), Attempt()], success => isDone = success, 1, false);
        Game.WaitUntil(() => isDone);

        Assert.Equal([707], Sent);
        Assert.True(LoadingMessageBox.Share.IsOpen);
        Assert.True(Common_Valuable.isconnecting);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void An_advert_unlock_outside_its_limits_fails_unsent(int story, int chapter)
    {
        Assert.Equal([false], Run(server => [server._ConnectServer_UnlocknewChapter_WithAds(story, chapter)]));
        Assert.Empty(Sent);
    }

    [Fact]
    public void The_virtual_interface_turns_only_a_missing_reply_into_success()
    {
        API_Ostel2.Share._VirtualAPI = true;
        Relay.Inject(DropRequest);
        Succeed(server => [Refresh(server)]);
        Assert.Equal((3, 20), Balance);

        // Here the server does reply, and its refusal still ends the chain without an outcome.
        Assert.Empty(Run(server => [server._ConnectServer_UseKey(99)]));
    }

    [Fact]
    public void A_story_played_over_a_bad_line_costs_and_earns_exactly_what_it_should()
    {
        Relay.FaultRate = 0.4;
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            var outcomes = Begin(server =>
            [
                server._ConnectServer_UnlocknewChapter(1, chapter),
                server._ConnectServer_PlayerGetAchievement(1, 4, 1400 + chapter),
                server._ConnectServer_UpdatePlayerPayQuestionDiamondRecord(1, chapter, "12_3"),
                server._ConnectServer_PlayerGetFreeChapterKey(1, chapter, 1),
                server._ConnectServer_PlayerFinishChapter(1, chapter),
                server._ConnectServer_GetPlayerStateContinue(1, chapter),
                Refresh(server),
            ]);
            Game.WaitUntil(() =>
            {
                // Dismissing the box starts all seven steps again, with those that had already
                // succeeded, so the totals below hold only if no repeated step is charged twice.
                if (IsBoxShown)
                    Dismiss();
                return outcomes.Contains(true);
            }, seconds: 600);
        }

        Assert.True(Sent.Count() > 3 * 7, "The line never failed.");
        Assert.Equal((0, 20), Balance);
        Assert.DoesNotContain(12, Common_Valuable.DiamondUsage!.Keys); // noted, but never paid for
        Assert.Equal(3, PlayerData.Share.GetStoryRecord!.CurrentChapter_ID);
    }

    private static IEnumerator<Wait> Refresh(ConnectionManager server) =>
        server._ConnectServer_Get_PlayerInformation(RequestText.NoPlayer);
}
