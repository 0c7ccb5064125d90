/*
 * Changes the volumes, the vibration and the language on the title, then checks that they take
 * effect at once and are still there after a restart. It also covers the support panel, whose
 * player id depends on a login.
 */
namespace Quorvane.Tests.Title;

public sealed class SettingsTests : TitleTest
{
    [Theory]
    [InlineData("Settings/Close")]
    [InlineData("Settings/Quit", "Right_Button")]
    public void Changes_are_heard_at_once_and_survive_a_restart(params string[] wayOut)
    {
        Game.LoadScene("Title");
        Tap("SettingsButton");
        Slide("Music", -500);
        Slide("Sound", 500);
        Tap("Vibration/Switch");
        Assert.Equal((0, 1), (Manager.Music_AudioSource.Volume, Manager.Sound_AudioSource.Volume));
        Tap(wayOut);

        // Restarts as after a crash, so the changes must have been saved by the time the panel was
        // left.
        Game.Restart(crash: true);
        Game.LoadScene("Title");
        Tap("SettingsButton");
        var panel = Game.Find<Setting_UI>();
        // The voice slider was not touched and stays at 0.5.
        Assert.Equal((0, 1, 0.5f), (panel.Music_ScrollBar.Value, panel.Sound_ScrollBar.Value, panel.Voice_ScrollBar.Value));
        Assert.Equal((false, 0), (panel.ShockToggle.IsOn, Manager.Music_AudioSource.Volume));
    }

    [Fact]
    public void A_new_language_reaches_open_and_closed_panels_and_the_next_start()
    {
        LogIn();
        // Opens and closes the story panel first, so that a panel already shown in English has to
        // change its words too.
        Tap("StartButton", "Stories/Back", "SettingsButton", "LanguageButton", "Simplified");
        Answer();
        Assert.True(Game.Shows("设置"));
        Back();
        Back();
        Tap("StartButton");
        Assert.True(Game.Shows("选择故事"));

        Game.Restart();
        Game.LoadScene("Title");
        Assert.True(Game.Shows("登录"));
    }

    [Fact]
    public void Support_shows_the_id_once_there_is_one_and_starts_a_mail()
    {
        Game.LoadScene("Title");
        Tap("SupportButton");
        Assert.False(Game.Shows("Player ID :"));

        // Loads the title scene again, so the open support panel need not be closed first.
        LogIn();
        Tap("SupportButton", "Mail");
        Assert.True(Game.Shows($"Player ID : {PlayerId}"));
        var mail = Assert.Single(Game.Host.OpenedUrls);
        Assert.Equal($"mailto:{GameSettings.Current.SupportAddress}?subject=test%20subject&body=test%20body", mail);
    }

    /// <summary>
    /// Drags from wherever the knob is now; a negative distance lowers the value.
    /// </summary>
    private void Slide(string channel, float distance)
    {
        var knob = Game.MiddleOf(Game.Object($"Settings/{channel}/Knob"));
        Game.Drag(knob, knob + new Vector2(distance, 0));
    }
}
