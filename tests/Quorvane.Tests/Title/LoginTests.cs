/*
 * Signs in as a guest against the running test server and checks what the title offers next: a new
 * game, Continue, a retry box or the login button. The saves are made in place through PlayInto
 * and Save_Load, and a restart then makes the game read them back, with RestartAndContinue as the
 * shared ending. Other tests press the back key or the banner at chosen moments. Tap waits for
 * requests and scene loads to end, so a test that must act during one uses Game.Tap instead.
 */
namespace Quorvane.Tests.Title;

public sealed class LoginTests : TitleTest
{
    [Fact]
    public void A_guest_gets_an_account_that_the_next_start_logs_in_to()
    {
        LogIn();
        var id = PlayerId;
        Assert.Equal(($"{id}", "3", "20"), (Game.TextOf("PlayerId"), Game.TextOf("Keys/Amount"), Game.TextOf("Diamonds/Amount")));
        AssertShows("NewGame");
        Assert.False(Game.CanTap("ContinueButton") || Game.CanTap("LoginButton"));

        Game.Restart();
        LogIn();
        // The helper taps Guest only while PlayerId is -1. A second guest account would have
        // another id, so equal ids prove that the stored account was used.
        Assert.Equal(id, PlayerId);
        AssertShows("Title_Start");
    }

    [Fact]
    public void With_the_server_away_the_error_box_gets_the_player_in_once_it_is_back()
    {
        Game.StopServer();
        LogIn();
        AssertShows("ConnectErrorUnknown");

        Game.StartServer();
        // The OK button itself has to repeat the login, since LoginButton is not tapped again.
        Answer();
        Assert.True(Game.CanTap("StartButton"));
    }

    [Fact]
    public void A_first_login_that_ends_in_a_box_without_a_retry_leaves_the_login_button()
    {
        // The clock picks the box: at this hour a failed connection shows the maintenance text
        // instead of ConnectErrorUnknown.
        Game.Clock.UtcNow = new DateTime(2026, 3, 11, 2, 1, 0, DateTimeKind.Utc);
        Game.StopServer();
        LogIn();
        AssertShows("ServerMaintenance_Text");

        Game.StartServer();
        Answer();
        // LogIn would load the title scene afresh and so hide a login button that had gone
        // missing; these taps use the scene as the box left it.
        Tap("LoginButton", "Guest");
        Assert.True(Game.CanTap("StartButton"));
    }

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, false, false)]
    public void Continue_needs_this_players_chapter_or_checkpoint(bool playing, bool checkpoint, bool own, bool offered)
    {
        LogIn();
        PlayInto(chapter: 3);
        // Runs in every row, so a row without a checkpoint has it reset. In the second row the
        // checkpoint alone must be enough for Continue.
        Save_Load.SaveCheckpoint(reset: !checkpoint);
        if (!playing)
            Quorvane.Game.current!.ply_cur_plystate = new Player_Current_GameplayState(PlayerId);
        // Makes the state belong to another player id. The last row has both a chapter and a
        // checkpoint, and still Continue must not be offered.
        if (!own)
            Common_Valuable.ply_cur_GPState.ply_id++;
        Save_Load.Save();

        RestartAndContinue(offered);
        // PlayInto set scene 2, so this tells a restored state from a chapter begun anew.
        if (offered)
            Assert.Equal(2, Common_Valuable.ply_cur_GPState.location_scene_no);
    }

    /// <summary>
    /// A load lets go of the shared objects, and a box that has not been shown since the title came up sleeps where no search
    /// finds it; one that has been shown is still found and asks as ever.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_on_the_main_panel_while_continue_loads_asks_whether_to_leave_if_the_box_can_be_found(bool shownBefore)
    {
        LogIn();
        PlayInto(chapter: 3);
        Save_Load.Save();
        Game.Restart();
        LogIn();
        if (shownBefore)
        {
            Game.Press(Key.Escape);
            Game.Tap("Left_Button");
        }
        // Tap would wait until the scene load is over, and the back key has to come while it is
        // still running.
        Game.Tap("ContinueButton");
        Game.WaitUntil(() => Title_Manager.Share.Get_IsLoading);

        Assert.Equal(shownBefore, Shared.Get<MessageBox>() is not null);
        Game.Press(Key.Escape);
        Assert.Equal((shownBefore, shownBefore), (Game.ShowsWords("exitgame"), Title_Manager.Share.messageBox_onShow));
        // Cancels the question, after which the load must still end in the chapter.
        if (shownBefore)
            Game.Tap("Left_Button");
        Game.WaitUntil(() => Scenes.CurrentName == "Main");
        AssertEntered(3);
        Assert.False(Game.Host.HasQuit);
    }

    [Theory]
    [InlineData(1, 99, true)]
    [InlineData(1, -1, true)]
    [InlineData(1, int.MaxValue, false)]
    [InlineData(7, 3, false)]
    public void A_save_in_a_chapter_that_the_content_lacks_is_set_aside_for_the_backup(int story, int chapter, bool backup)
    {
        LogIn();
        PlayInto(chapter: 3);
        // Taken while the state is still in chapter 3, so this backup is one that can be
        // continued.
        Save_Load.SaveBackup();
        Save_Load.SaveCheckpoint(reset: false);
        var state = Common_Valuable.ply_cur_GPState;
        (state.current_story_no, state.current_chapter_no) = (story, chapter);
        Save_Load.Save();
        // Replaces the good backup with the broken state, which leaves nothing to fall back on, so
        // Continue must not be offered.
        if (!backup)
            Save_Load.SaveBackup();
        // The checkpoint is broken in every row, so that only the backup can bring chapter 3 back.
        Save_Load.SaveCheckpoint(reset: false);

        Game.ExpectError($"It is in chapter {chapter} of story {story}");
        RestartAndContinue(offered: backup);
    }

    [Fact]
    public void The_back_key_cancels_a_box_waits_for_a_request_and_asks_before_quitting()
    {
        LogIn();
        // Sent without settling, so that Escape arrives while the shop's request is under way; the
        // shop must open all the same.
        Game.Tap("ShopButton");
        Game.Press(Key.Escape);
        Settle();
        Assert.True(Manager.Shop_Panel.IsOpen);

        // The first press closes the shop, the second asks about leaving, and the third below
        // cancels that question.
        Back();
        Back();
        AssertShows("exitgame");
        Back();
        Assert.False(Game.Host.HasQuit || Game.ShowsWords("exitgame"));

        Tap("QuitButton");
        Answer();
        Assert.True(Game.Host.HasQuit);
    }

    [Fact]
    public void A_box_that_the_back_key_brought_up_takes_the_next_back_key()
    {
        LogIn();
        Tap("SupportButton");
        // Closing the first box opens the second from its callback. The first back key does that,
        // and the next must close the second box and leave the support panel open.
        Prompt.Tell("UpdateFacebooklockAC", () => Prompt.Tell("NotEnoughKey"));
        Back();
        Back();
        Assert.Equal((false, true), (MessageBox.Share.IsOpen, Manager.CS_Panel.IsOpen));
    }

    [Fact]
    public void The_banner_leads_to_the_social_page_the_shop_and_the_prologue_in_turn()
    {
        LogIn();
        Game.WaitUntil(() => Game.ShowsWords("Banner_Social"), seconds: 8.5f);
        Tap("Banner");
        Game.Wait(1);
        Assert.Equal([GameSettings.Current.SocialAppLink, GameSettings.Current.SocialPage], Game.Host.OpenedUrls);

        Tap("Banner");
        // Stands for the social app coming to the front after its link was opened. The web page,
        // which followed in the first visit, must then not be opened too.
        Game.Stage.SetPaused(true);
        Game.Stage.SetPaused(false);
        Game.Wait(1);
        Assert.Equal(GameSettings.Current.SocialAppLink, Game.Host.OpenedUrls[^1]);

        Game.WaitUntil(() => Game.ShowsWords("Banner_Shop"), seconds: 5);
        Tap("Banner", "Shop/Back");

        Game.WaitUntil(() => Game.ShowsWords("Banner_Prologue"), seconds: 5);
        Tap("Banner");
        Answer();
        AssertEnteredSideStory(10);
    }

    /// <summary>Starts the game again and signs in; where Continue is offered, takes it back into chapter 3.</summary>
    private void RestartAndContinue(bool offered)
    {
        Game.Restart();
        LogIn();
        Assert.Equal(offered, Game.CanTap("ContinueButton"));
        if (!offered)
            return;
        // Settles until the scene load is over, so the chapter can be checked right away.
        Tap("ContinueButton");
        AssertEntered(3);
    }
}
