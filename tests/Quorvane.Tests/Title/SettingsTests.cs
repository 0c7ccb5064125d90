namespace Quorvane.Tests.Title;

public sealed class SettingsTests : TitleTest
{
    [Theory]
    [InlineData("Settings/Close")]
    [InlineData("Settings/Quit", "Right_Button")]
    public void Changes_are_heard_at_once_and_survive_a_restart(params string[] wayOut)
    {
        game.LoadScene("Title");
        Tap("SettingsButton");
        Slide("Music", -500);
        Slide("Sound", 500);
        Tap("Vibration/Switch");
        Assert.Equal((0, 1), (Manager.Music_AudioSource.Volume, Manager.Sound_AudioSource.Volume));
        Tap(wayOut);

        game.Restart(crash: true);
        game.LoadScene("Title");
        Tap("SettingsButton");
        var panel = game.Find<Setting_UI>();
        Assert.Equal((0, 1, 0.5f), (panel.Music_ScrollBar.Value, panel.Sound_ScrollBar.Value, panel.Voice_ScrollBar.Value));
        Assert.Equal((false, 0), (panel.ShockToggle.IsOn, Manager.Music_AudioSource.Volume));
    }

    [Fact]
    public void A_new_language_reaches_open_and_closed_panels_and_the_next_start()
    {
        LogIn();
        Tap("StartButton", "Stories/Back", "SettingsButton", "LanguageButton", "Simplified");
        Answer();
        Assert.True(game.Shows("设置"));
        Back();
        Back();
        Tap("StartButton");
        Assert.True(game.Shows("选择故事"));

        game.Restart();
        game.LoadScene("Title");
        Assert.True(game.Shows("登录"));
    }

    [Fact]
    public void Support_shows_the_id_once_there_is_one_and_starts_a_mail()
    {
        game.LoadScene("Title");
        Tap("SupportButton");
        Assert.False(game.Shows("Player ID :"));

        LogIn();
        Tap("SupportButton", "Mail");
        Assert.True(game.Shows($"Player ID : {PlayerId}"));
        var mail = Assert.Single(game.Host.OpenedUrls);
        Assert.Equal($"mailto:{GameSettings.Current.SupportAddress}?subject=test%20subject&body=test%20body", mail);
    }

    private void Slide(string channel, float distance)
    {
        var knob = game.MiddleOf(game.Object($"Settings/{channel}/Knob"));
        game.Drag(knob, knob + new Vector2(distance, 0));
    }
}
