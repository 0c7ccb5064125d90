/*
 * Feeds hand-written replies to single request steps through Receive, which queues the reply on
 * the relay, gives the manager a fresh result and runs the step to its end. The tests then read
 * either that result or the static values in Common_Valuable. Those values carry over from one
 * reply to the next within a test, so the order of the Receive calls matters.
 */
using Quorvane.Protocol;

namespace Quorvane.Tests.Online;

/// <summary>Replies that our own server never sends.</summary>
public sealed class ReplyTests : OnlineTest
{
    /// <summary>
    /// The first field decides the result: 1 with a second field is Success, 2 is Fail, the rest
    /// None. Success puts the third field in Msg, while other results keep the whole reply there.
    /// Only a failure reads the third field as the code, where x becomes 0, and the fourth as the
    /// error; otherwise the code stays 800.
    /// </summary>
    [Fact]
    public void The_envelope_is_opened_field_by_field()
    {
        (string Reply, ResultEnum Result, string Msg, int Code, string Error)[] cases =
        [
            ("1$803", ResultEnum.Success, "", 800, ""),
            ("1$999$third$fourth", ResultEnum.Success, "third", 800, ""),
            ("2$803$1000", ResultEnum.Fail, "2$803$1000", 1000, ""),
            ("2$803$x$why", ResultEnum.Fail, "2$803$x$why", 0, "why"),
            ("2$803", ResultEnum.Fail, "2$803", 800, ""),
            ("x$803$y", ResultEnum.None, "x$803$y", 800, ""),
            ("1", ResultEnum.None, "1", 800, ""),
            ("", ResultEnum.None, "", 800, ""),
        ];
        foreach (var expected in cases)
        {
            var result = Receive(expected.Reply, server => server._ConnectServer_UseKey(1));
            Assert.Equal(expected, (expected.Reply, result.Result, result.Msg, (int)result.APIError, result.Error));
        }
    }

    [Fact]
    public void A_message_that_breaks_its_layout_fails_the_step()
    {
        (string Message, Func<ConnectionManager, IEnumerator<Wait>> Step)[] cases =
        [
            ("1;a;b;1;1", server => server._ConnectServer_Get_PlayerInformation(-1)),
            ("1;;;;;;;;;;&&password&port", server => server._ConnectServer_Login_NewVersion("")),
            ("3.0", server => server._ConnectServer_GetAdsKeyDailyRemainsRecord()),
            ("", server => server._ConnectServer_GetPlayerFreeChapterKeyRecord(1, 1, 1)),
            ("", server => server._ConnectServer_GetPlayerBuyPackage()),
            ("", server => server._ConnectServer_GetPlayerPayQuestionDiamondRecord(1, 1)),
            ("4", server => server._ConnectServer_GetPlayerAchievementRecord(1)),
            ("&", server => server._ConnectServer_GetAllShopItemList(1, 0)),
            ("-1&-1&", server => server._ConnectServer_GetPlayerSideStoryState(1)),
        ];
        // The envelope itself reports success, so None can only come from reading the message.
        // Fail is kept for refusals that the server states.
        Assert.All(cases, each => Assert.Equal(ResultEnum.None, Receive($"1$0${each.Message}", each.Step).Result));
    }

    [Fact]
    public void A_chapter_state_keeps_what_was_read_before_its_fault()
    {
        static IEnumerator<Wait> State(ConnectionManager server) => server._ConnectServer_GetPlayerState(2, 0);

        Assert.True(Receive("1$3001$12_1;12_3;15_2&&5;1;0;0&-1&-1&&1", State).Success);
        Assert.Equal("1;0;0", Common_Valuable.GetSideStoryState(Story.ZidevadIrUvedoRuvoz, 5));

        // This message has six parts where the one above has seven. The step fails, and the usage
        // from the first reply still stands.
        Assert.False(Receive("1$3001$-1&&-1&-1&-1&0", State).Success);
        Assert.Equal(new() { [12] = [1, 3], [15] = [2] }, Common_Valuable.DiamondUsage);

        // The third part has three fields instead of four. The first part has been stored by then,
        // so 7_1 replaces the old usage, but the final 0 never reaches ihr, which stays true from
        // the first reply.
        Assert.False(Receive("1$3001$7_1&&5;1;0&-1&-1&&0", State).Success);
        Assert.Equal(new() { [7] = [1] }, Common_Valuable.DiamondUsage);
        Assert.True(Common_Valuable.ihr);
    }

    [Fact]
    public void Some_values_outlast_later_replies()
    {
        // The second round answers 2 to the same questions, and the assertions below still find
        // what the first round left.
        foreach (var message in new[] { "1", "2" })
        {
            Receive($"1$1100${message}", server => server._ConnectServer_GetStoryChapterState(1));
            Receive($"1$1005${message}", server => server._ConnectServer_GetPlayerFreeChapterKeyRecord(1, 1, 1));
        }
        Receive("1$1303$1;101", server => server._ConnectServer_GetPlayerBuyPackage());
        Receive("1$1303$0", server => server._ConnectServer_GetPlayerBuyPackage());

        Assert.Equal("1", Common_Valuable.KeyState![1]);
        Assert.True(Common_Valuable.freekeygot);
        Assert.True(Common_Valuable.vip);
    }
}
