/*
 * Drives the title screen through everything that changes which account a device holds: transfer
 * codes, a linked login and the reset panel. A second device is imitated by wiping the local data
 * and logging in again, while the server keeps the accounts it knows. The tests then compare the
 * id on screen and look for leftovers of the account that was replaced.
 */
using Quorvane.Protocol;

namespace Quorvane.Tests.Title;

public sealed class AccountTests : TitleTest
{
    [Fact]
    public void A_transfer_code_moves_an_account_and_nothing_of_the_old_one_stays()
    {
        LogIn();
        ClearChapters(1);
        Tap("TransferButton", "MoveOut", "Generate");
        var (id, code) = (Game.TextOf("TransferOut/Id"), Game.TextOf("TransferOut/Code"));
        Assert.False(Game.CanTap("Generate"));

        // The second account gets 9 keys and a pack so that it differs visibly from the first,
        // which must come back with its 3 keys.
        NewAccountsGet(keys: 9, 101);
        LogInOnAnotherDevice();
        Ask(APIRequestFunc.PlayerGetAchievement, 1, 4, 1401);
        Ask(APIRequestFunc.PlayerGetSideStoryfragment, 1, 1, "1:1:0:0");
        // From here to the tour of the panels, the second account is given memory, a checkpoint,
        // play in progress and lists already filled, so that anything the transfer fails to clear
        // shows up below.
        Common_Valuable.DiamondUsage = new() { [7] = [1] };
        Common_Valuable.runtimeEnabledTipsID.Add(1);
        PlayInto(chapter: 0);
        Save_Load.SaveCheckpoint(reset: false);
        Tap("ExtrasButton", "GalleryCard", "Gallery/Back", "SideStoriesCard", "SideStories/Back", "Extras/Back");
        Tap("TransferButton", "MoveOut", "Generate", "TransferOut/Close", "MoveIn");
        Transfer(id, code);
        Answer();

        Assert.Equal((id, "3"), (Game.TextOf("PlayerId"), Game.TextOf("Keys/Amount")));
        Assert.Same(Manager.MainTitle_Panel, Manager.currentUI);
        Assert.False(Game.CanTap("ContinueButton") || Common_Valuable.vip);
        Assert.Null(Common_Valuable.DiamondUsage);
        Assert.Empty(Common_Valuable.runtimeEnabledTipsID);
        Assert.Empty(Save_Load.savedCheckpoint);
        Tap("TransferButton", "MoveOut");
        Assert.Equal("", Game.TextOf("TransferOut/Code"));
        // Picture 1401 belonged to the replaced account, so Slot1 must open nothing now; a
        // full-screen picture would stand in the way of the taps that follow.
        Tap("TransferOut/Close", "Transfer/Close", "ExtrasButton", "GalleryCard", "Slot1", "Gallery/Back", "SideStoriesCard");
        // The replaced account had two fragments, from 1:1:0:0, so a count of 0 shows that the
        // list was filled afresh.
        Assert.Equal("0/4", Game.TextOf("SideStory1/Fragments"));

        Game.Restart();
        LogIn();
        // Chapter 1 was cleared on the first account only, so entering it after a restart shows
        // that the transfer outlasts the session.
        Tap("StartButton", "Enter", "Chapter1");
        AssertEntered(1);
    }

    /// <summary>A code of the right length goes to the server, which alone knows whether it is one, unless it holds a
    /// separator of the request or a character beyond printable ASCII.</summary>
    [Fact]
    public void Ids_and_codes_that_a_request_cannot_carry_are_never_sent()
    {
        // An id has nine digits and a code sixteen characters. Code[1..] leaves fifteen, so the
        // one character added to it restores the length and is alone on trial.
        const string Id = "123456789", Code = "ABCDEFGHJKLMNPQR";
        (string Id, string Code, bool Sent)[] cases =
        [
            (Id[1..], Code, false), (Id + "0", Code, false), ("12345678x", Code, false), ("-12345678", Code, false),
            ("１２３４５６７８９", Code, false), (Id, Code[1..], false), (Id, Code + "S", false), (Id, Code[1..] + "#", false),
            (Id, Code[1..] + "$", false), (Id, Code[1..] + "碼", false), (Id, Code[1..] + "ſ", false),
            (Id, Code[1..] + "I", true), (Id, Code[1..] + "O", true), (Id, Code[1..] + "0", true), (Id, Code[1..] + "1", true),
            (Id, Code[1..] + " ", true), (Id, Code.ToLowerInvariant(), true),
        ];
        LogIn();
        Tap("TransferButton");
        foreach (var (id, code, sent) in cases)
        {
            Tap("MoveIn");
            Transfer(id, code);
            Settle();
            var panel = Game.Find<InputTransferPanel>();
            if (sent)
            {
                // The server knows none of these codes, so its refusal on screen proves that the
                // request was sent.
                Assert.True(Game.VisibleTexts.Contains(Words("TransferCode_ErrorText")), code);
                Answer();
            }
            else
            {
                // An input stopped on the device keeps the id for correction, empties the code and
                // leaves inputid at -1.
                Assert.Equal((id, "", -1), (panel.Inputip.Value, panel.Inputcode.Value, panel.inputid));
            }
            Tap("TransferIn/Close");
        }
    }

    [Theory]
    [InlineData("Target")]
    [InlineData("Current")]
    public void A_linked_login_keeps_whichever_account_the_player_picks(string pick)
    {
        Game.LoadScene("Title");
        Tap("LoginButton");
        var login = Game.Find<ChooseLoginPanel>();
        (login.fbid, Common_Valuable.temp_id) = ("friend", "-1");
        // Calling the callback directly stands for a successful login with the outside service and
        // ties the account it creates to the name friend.
        login.FBLoginGetRecord_CallBack(true);
        Settle();
        var linked = PlayerId;

        LogInOnAnotherDevice();
        var kept = pick == "Target" ? linked : PlayerId;
        LookUpLinkedAccount();
        Assert.Equal($"{linked}", Game.TextOf("Target/Id"));
        Tap($"SwitchLogin/{pick}", "SwitchLogin/Confirm");
        Answer();
        // Keeping the current account brings up one more message than taking the linked one.
        if (pick == "Current")
            Answer();

        Assert.Equal($"{kept}", Game.TextOf("PlayerId"));
        // A second lookup must find the account in use, which for Current means that the link has
        // moved to it.
        LookUpLinkedAccount();
        AssertShows("FacebookFixedGameAccountSameAsCurrentAccount");
    }

    [Fact]
    public void The_reset_panel_refuses_a_short_id_and_starts_an_account_afresh()
    {
        LogIn();
        PlayInto(chapter: 0);
        Manager.ResetPlayeridPanelButton_OnClick();
        Game.Step();
        // Four digits are too few, and the panel must stay open for the full id filled in next.
        Fill("ResetId/Id", "1234");
        Tap("ResetId/Confirm");
        Fill("ResetId/Id", $"{PlayerId}");
        Tap("ResetId/Confirm");
        Assert.True(Game.CanTap("StartButton"));
        Assert.False(Common_Valuable.ply_cur_GPState.isplaying);
    }

    /// <summary>
    /// Asks the server directly for the account linked to friend and hands the reply to the
    /// settings panel, as its own login would.
    /// </summary>
    private void LookUpLinkedAccount()
    {
        Tap("SettingsButton");
        var settings = Game.Find<Setting_UI>();
        settings.fbid = "friend";
        Manager.Connection_GetPlayerThirdPartyLoginRecord(LinkedAccount.LoginType, "friend", settings.FBLoginGetRecord_CallBack);
        Settle();
    }

    /// <summary>
    /// With its files gone the game no longer knows its account, so LogIn makes a new one on the
    /// same server.
    /// </summary>
    private void LogInOnAnotherDevice()
    {
        Game.Restart();
        foreach (var file in Directory.GetFiles(Game.DataDirectory))
            File.Delete(file);
        Game.Restart(crash: true);
        LogIn();
    }

    private void Transfer(string id, string code)
    {
        Fill("TransferIn/Id", id);
        Fill("TransferIn/Code", code);
        Tap("TransferIn/Confirm");
    }
}
