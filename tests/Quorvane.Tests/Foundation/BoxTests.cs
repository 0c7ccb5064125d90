namespace Quorvane.Tests.Foundation;

public sealed class BoxTests : IDisposable
{
    private readonly GameDriver _game = new(Language.en, withServer: false);
    private readonly List<string> _ran = [];

    public BoxTests()
    {
        _game.Build("""
            <Object name="Main Camera">
              <Include file="Panels/Services" />
              <Include file="Interface/Button" name="Behind" at="-700,450" />
              <Include file="Panels/UnlockNotice" />
              <Include file="Panels/LoadingBox" />
              <Include file="Panels/MessageBox" />
            </Object>
            """);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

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
        MessageBox.Share.Show(MessageBoxType.ThreeButton, "Replaced", () => _ran.Add("stale"), () => _ran.Add("stale"));
        Show(type);
        Assert.False(_game.CanTap("Behind"));

        if (button is null)
            MessageBox.Share.EndShow();
        else
            _game.Tap(button);

        Assert.Equal(expected, string.Concat(_ran));
        Assert.Empty(_game.VisibleTexts);
        Assert.True(_game.CanTap("Behind"));
    }

    [Fact]
    public void An_action_may_show_the_box_again()
    {
        MessageBox.Share.Show(MessageBoxType.ImageOnClick, "First", () => Show(MessageBoxType.OK));
        _game.Step();

        _game.Tap("WholePageButton");

        Assert.Equal(["Message", "OK"], _game.VisibleTexts);
        Assert.True(_game.CanTap("Middle_Button"));
    }

    [Fact]
    public void Boxes_without_buttons_ignore_the_back_key_and_only_a_notice_closes_itself()
    {
        Show(MessageBoxType.None);
        MessageBox.Share.EndShow();
        _game.Wait(2.8f);
        Assert.Equal(["Message"], _game.VisibleTexts);
        _game.Wait(0.3f);
        Assert.Equal(["yes"], _ran);

        Show(MessageBoxType.Loading);
        MessageBox.Share.EndShow();
        _game.Wait(10);
        Assert.Equal(["Message"], _game.VisibleTexts);
        MessageBox.Share.Close();
        _game.Step();
        Assert.Equal(32000, MessageBox.Share.Owner.LocalPosition.X);
    }

    [Theory]
    [InlineData(MessageBoxType.OK)]
    [InlineData(MessageBoxType.None)]
    public void A_replaced_notice_does_not_close_the_box_that_took_its_place(MessageBoxType later)
    {
        MessageBox.Share.Show(MessageBoxType.None, "Replaced", () => _ran.Add("stale"));
        _game.Wait(2);
        Show(later);

        _game.Wait(2);
        Assert.True(_game.Shows("Message"));

        MessageBox.Share.EndShow();
        _game.Wait(4);
        Assert.Equal(["yes"], _ran);
    }

    [Theory]
    [InlineData(MessageBoxType.ThreeButton, 24)]
    [InlineData(MessageBoxType.ImageOnClick, 12)]
    public void A_long_message_fits(MessageBoxType type, int sentences)
    {
        var message = string.Concat(Enumerable.Repeat("Forty-three households signed out of the house. ", sentences));

        MessageBox.Share.Show(type, message, MessageBoxsprite: Common_Resources.GetLanguageSprite("key"));
        _game.Step();

        Assert.Empty(_game.ClippedTexts);
        Assert.InRange(_game.Object("MessageBox/BackGround").Bounds.Height, 0, Screen.Height);
    }

    [Fact]
    public void The_loading_box_takes_every_tap_until_it_is_closed_or_its_time_is_up()
    {
        Assert.True(_game.CanTap("Behind"));
        LoadingMessageBox.Share.Show("Connecting");
        Assert.False(_game.CanTap("Behind"));
        _game.Wait(10);
        Assert.Equal(["Connecting"], _game.VisibleTexts);
        LoadingMessageBox.Share.Close();
        _game.Step();

        LoadingMessageBox.Share.Show_None("Wait", () => _ran.Add("after"));
        _game.Wait(2.8f);
        Assert.Equal(["Wait"], _game.VisibleTexts);
        _game.Wait(0.3f);
        Assert.Equal(["after"], _ran);
        Assert.True(_game.CanTap("Behind"));
    }

    [Theory]
    [InlineData(1, 1103, "CHARACTER/0003/", "New character met", "Tap to look")]
    [InlineData(2, 1201, "book", "Side story unlocked", "Tap to look")]
    [InlineData(3, 1301, "Star", "Ending reached")]
    [InlineData(4, 1401, "gallery", "New gallery picture")]
    public void The_unlock_notice_comes_and_goes(int type, int achievement, string icon, params string[] texts)
    {
        var notice = _game.Find<AchieveMessageBox_Panel>();
        notice.Setup(type);
        notice.SetupIcon(achievement);
        Assert.Empty(_game.VisibleTexts);

        notice.MessageBox_Show();
        _game.Wait(1);

        Assert.Equal(texts, _game.VisibleTexts);
        Assert.Contains(icon, notice.MessageIcon.Picture!.Name);
        _game.Wait(4);
        Assert.Empty(_game.VisibleTexts);
    }

    private void Show(MessageBoxType type)
    {
        MessageBox.Share.Show(type, "Message", () => _ran.Add("yes"), () => _ran.Add("no"));
        _game.Step();
    }
}
