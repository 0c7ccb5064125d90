/*
 * Covers the signed certificate of chapter 5, some of the office's pictures and the login to
 * Ming's computer. The signing test sets answers that Chapter5Guide leaves open, loses, and then
 * goes on with the same Autoplayer from the checkpoint. The others play up to a moment and compare
 * the objects, or take over from the guide to count clicks.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>Ming's computer, the certificate, signed, and the office as the lines tell it.</summary>
public sealed class Chapter5Tests
{
    private const int Ming = 2;

    [Fact]
    public void Signing_ends_the_story_and_the_checkpoint_offers_the_pen_again_but_not_the_confession()
    {
        using var player = StoryPlayer.InChapter(5);
        var auto = new Autoplayer(player, new Chapter5Guide());
        // The guide has no answer of its own to either question; signing takes 2 at both.
        auto.Answers[Chapter5Guide.CertificateQuestion] = auto.Answers[Chapter5Guide.LastChanceQuestion] = 2;

        auto.PlayUntil(() => player.GameIsOver);
        Assert.True(player.Game.Shows("You signed, and went home."));

        // Only the last answer is withdrawn. The one to the certificate stays set, and the same
        // Autoplayer goes on, so its BadEndings still includes the signing at the end.
        auto.Answers.Remove(Chapter5Guide.LastChanceQuestion);
        auto.PlayUntil(() => player.HasHeard("Somebody asked for me by name"));
        Assert.Equal(1, player.Favourability(Ming));

        auto.Finish();
        Assert.Equal(1, auto.BadEndings);
    }

    [Fact]
    public void Mings_monitor_stays_awake_the_chair_beside_her_turns_and_the_two_cups_are_seen_poured()
    {
        using var player = StoryPlayer.InChapter(5);
        var auto = new Autoplayer(player, new Chapter5Guide());
        auto.PlayUntil(() => player.HasHeard("Patience. Games played"));
        Assert.True(player.Object("Awake screen").Owner.Active);

        auto.PlayUntilSaying("The chair beside me turns");
        // The two chairs are separate objects, so both are checked: showing the turned one is not
        // enough while the other still stands there.
        Assert.True(player.Object("Turned chair").Owner.Active);
        Assert.False(player.Object("Chair").Owner.Active);

        auto.PlayUntilSaying("pours two cups");
        Assert.Equal("Focus/story01/0553", Chat.Share.chat_ui.Focus_Box_Sprite.Picture?.Name);
        Assert.True(player.Object("Awake screen").Owner.Active);
    }

    /// <summary>Nothing is said over the password screen, so a click on its button after typing is the button's.</summary>
    [Fact]
    public void Mings_computer_logs_in_at_the_first_click_after_the_password_is_typed()
    {
        using var player = StoryPlayer.InChapter(5);
        // Stops before the guide's own reaction presses Power, so that the test makes the clicks
        // and knows their number.
        new Autoplayer(player, new Chapter5Guide()).PlayUntil(() => player.Game.CanTap("NewComputer/Power"));
        player.Game.Tap("NewComputer/Power");
        player.Game.Wait(1);

        player.Game.Type("soup");
        player.Game.Tap("NewComputer/Enter");
        // Read straight after a single tap, with no wait or second click that could hide a lost
        // one.
        Assert.Equal(2, player.Game.Find<ComputerPasswordOrgan_Panel_V2>().stage);
    }
}
