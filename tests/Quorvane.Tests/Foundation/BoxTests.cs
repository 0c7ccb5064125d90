/*
 * Drives the message box, the loading box and the unlock notice in a small built scene and checks
 * what shows, what can be tapped and which actions ran. The constructor builds the scene anew for
 * each test case. Most tests then show a box through Show, let time pass with Step or Wait, and
 * read the result from the visible texts and from _ran. The button named Behind tells whether a
 * box keeps taps from what lies under it.
 */
namespace Quorvane.Tests.Foundation;

public sealed class BoxTests : GameTest
{
    /// <summary>
    /// Collects the names of the actions in the order they ran. Tests compare the whole list, so an
    /// action that runs twice fails as surely as one that does not run.
    /// </summary>
    private readonly List<string> _ran = [];

    public BoxTests() : base(new(Language.en, withServer: false))
    {
        Game.Build("""
            <Object name="Main Camera">
              <Include file="Panels/Services" />
              <Include file="Interface/Button" name="Behind" at="-700,450" />
              <Include file="Panels/UnlockNotice" />
              <Include file="Panels/LoadingBox" />
              <Include file="Panels/MessageBox" />
            </Object>
            """);
        // One frame lets the new objects start before a test uses the boxes' shared instances.
        Game.Step();
    }

    /// <summary>
    /// A null button stands for the back key. An empty expectation means that the box closes
    /// without running either action, as the left button of three does.
    /// </summary>
    [Theory]
    [InlineData(MessageBoxType.OK, "Middle_Button", "yes")]
    [InlineData(MessageBoxType.OK, null, "yes")]
    [InlineData(MessageBoxType.OKCancel, "Right_Button", "yes")]
    [InlineData(MessageBoxType.OKCancel, "Left_Button", "no")]
    [InlineData(MessageBoxType.OKCancel, null, "no")]
    [InlineData(MessageBoxType.ThreeButton, "Right_Button", "yes")]
    [InlineData(MessageBoxType.ThreeButton, "Middle_Button", "no")]
    [InlineData(MessageBoxType.ThreeButton, "Left_Button", "")]
    [InlineData(MessageBoxType.ThreeButton, null, "")]
    [InlineData(MessageBoxType.ImageOnClick, "WholePageButton", "yes")]
    [InlineData(MessageBoxType.ImageOnClick, null, "yes")]
    public void Each_button_and_the_back_key_close_the_box_and_run_their_own_action(
        MessageBoxType type, string? button, string expected)
    {
        // This box is replaced before it is answered. If its actions outlived it, stale would turn
        // up in the comparison below.
        MessageBox.Share.Show(MessageBoxType.ThreeButton, "Replaced", () => _ran.Add("stale"), () => _ran.Add("stale"));
        Show(type);
        Assert.False(Game.CanTap("Behind"));

        if (button is null)
            MessageBox.Share.EndShow();
        else
            Game.Tap(button);

        Assert.Equal(expected, string.Concat(_ran));
        Assert.Empty(Game.VisibleTexts);
        Assert.True(Game.CanTap("Behind"));
    }

    [Fact]
    public void An_action_may_show_the_box_again()
    {
        // The action shows a new box while the first is still closing. If closing finished after
        // the action ran, it would take the new box away with it.
        MessageBox.Share.Show(MessageBoxType.ImageOnClick, "First", () => Show(MessageBoxType.OK));
        Game.Step();

        Game.Tap("WholePageButton");

        Assert.Equal(["Message", "OK"], Game.VisibleTexts);
        Assert.True(Game.CanTap("Middle_Button"));
    }

    [Fact]
    public void Boxes_without_buttons_ignore_the_back_key_and_only_a_notice_closes_itself()
    {
        Show(MessageBoxType.None);
        MessageBox.Share.EndShow();
        // Together the two waits bracket the notice's time of about three seconds: it still shows
        // after 2.8 and has closed and run its action by 3.1.
        Game.Wait(2.8f);
        Assert.Equal(["Message"], Game.VisibleTexts);
        Game.Wait(0.3f);
        Assert.Equal(["yes"], _ran);

        // A loading box has no such limit: neither the back key nor ten seconds remove it, only
        // Close.
        Show(MessageBoxType.Loading);
        MessageBox.Share.EndShow();
        Game.Wait(10);
        Assert.Equal(["Message"], Game.VisibleTexts);
        MessageBox.Share.Close();
        Game.Step();
        // A closed box is moved far off to the side, so its position shows that it is gone.
        Assert.Equal(32000, MessageBox.Share.Owner.LocalPosition.X);
    }

    [Theory]
    [InlineData(MessageBoxType.OK)]
    [InlineData(MessageBoxType.None)]
    public void A_replaced_notice_does_not_close_the_box_that_took_its_place(MessageBoxType later)
    {
        // The first notice has run for two of its three seconds when it is replaced. The next two
        // seconds take its old timer past the end, while a new notice would still have one second
        // left.
        MessageBox.Share.Show(MessageBoxType.None, "Replaced", () => _ran.Add("stale"));
        Game.Wait(2);
        Show(later);

        Game.Wait(2);
        Assert.True(Game.Shows("Message"));

        // Ends either kind of box: OK closes at once, while the notice ignores the call and closes
        // itself during the wait. Both must give a single yes.
        MessageBox.Share.EndShow();
        Game.Wait(4);
        Assert.Equal(["yes"], _ran);
    }

    [Theory]
    [InlineData(MessageBoxType.ThreeButton, 24)]
    [InlineData(MessageBoxType.ImageOnClick, 12)]
    public void A_long_message_fits(MessageBoxType type, int sentences)
    {
        // The sentence is 47 characters with its closing space, so the rows try about 1100 and 560
        // characters.
        var message = string.Concat(Enumerable.Repeat("Forty-three households signed out of the house. ", sentences));

        MessageBox.Share.Show(type, message, MessageBoxsprite: Common_Resources.GetLanguageSprite("key"));
        Game.Step();

        // Both checks are needed: a box could avoid clipping its text by growing taller than the
        // screen.
        Assert.Empty(Game.ClippedTexts);
        Assert.InRange(Game.Object("MessageBox/BackGround").Bounds.Height, 0, Screen.Height);
    }

    [Fact]
    public void A_box_shows_at_once_and_only_what_it_is_given()
    {
        Show(MessageBoxType.ImageOnClick);
        // No OK caption may appear here, as this type is closed by a tap anywhere on the page.
        Assert.Equal(["Message"], Game.VisibleTexts);
        Game.Tap("WholePageButton");

        LoadingMessageBox.Share.Show("Connecting");
        Game.Step();
        Assert.Equal(["Connecting"], Game.VisibleTexts);
    }

    [Fact]
    public void The_loading_box_takes_every_tap_until_it_is_closed_or_its_time_is_up()
    {
        Assert.True(Game.CanTap("Behind"));
        LoadingMessageBox.Share.Show("Connecting");
        // Checked without a step in between, so the box has to block taps from the very call that
        // shows it.
        Assert.False(Game.CanTap("Behind"));
        Game.Wait(10);
        Assert.Equal(["Connecting"], Game.VisibleTexts);
        LoadingMessageBox.Share.Close();
        Game.Step();

        // This variant closes itself after about three seconds and then runs its action, which the
        // two waits bracket.
        LoadingMessageBox.Share.Show_None("Wait", () => _ran.Add("after"));
        Game.Wait(2.8f);
        Assert.Equal(["Wait"], Game.VisibleTexts);
        Game.Wait(0.3f);
        Assert.Equal(["after"], _ran);
        Assert.True(Game.CanTap("Behind"));
    }

    /// <summary>
    /// The texts are all that may be visible, in order, so the last two rows also check that no
    /// invitation to click is shown. The icon need only be part of the picture's name.
    /// </summary>
    [Theory]
    [InlineData(1, 1103, "CHARACTER/0003/", "New character met", "Click to look")]
    [InlineData(2, 1201, "book", "Side story unlocked", "Click to look")]
    [InlineData(3, 1301, "Star", "Ending reached")]
    [InlineData(4, 1401, "gallery", "New gallery picture")]
    public void The_unlock_notice_comes_and_goes(int type, int achievement, string icon, params string[] texts)
    {
        var notice = Game.Find<AchieveMessageBox_Panel>();
        notice.Setup(type);
        notice.SetupIcon(achievement);
        // Setting the notice up must not show it yet; only MessageBox_Show does, and five seconds
        // later it has to be gone.
        Assert.Empty(Game.VisibleTexts);

        notice.MessageBox_Show();
        Game.Wait(1);

        Assert.Equal(texts, Game.VisibleTexts);
        Assert.Contains(icon, notice.MessageIcon.Picture!.Name);
        Game.Wait(4);
        Assert.Empty(Game.VisibleTexts);
    }

    /// <summary>
    /// The step lets the box take effect before the caller looks at it. Both actions are passed for
    /// every type, so a type that should ignore one is tested with it present.
    /// </summary>
    private void Show(MessageBoxType type)
    {
        MessageBox.Share.Show(type, "Message", () => _ran.Add("yes"), () => _ran.Add("no"));
        Game.Step();
    }
}
