namespace Quorvane.Playthrough.Tests;

public sealed class Chapter0Tests
{
    private const int FaceToFace = 17;

    [Fact]
    public void Taps_that_carry_on_after_the_run_do_not_pass_the_line_that_follows_it()
    {
        using var player = StoryPlayer.InChapter(0);
        var game = player.Game;
        new Autoplayer(player, new Chapter0Guide()).PlayUntil(() => game.CanTap("Run/Stride"));

        // A frightened player taps five times a second for a good two seconds after the run has ended, while the grain
        // holds the first line.
        var ended = -1f;
        var anywhere = new Vector2(640, 400);
        while (ended < 0 || Time.Now - ended < 2.5f)
        {
            if (ended < 0 && !game.CanTap("Run/Stride") && player.Line is not null)
                ended = Time.Now;
            game.Tap(anywhere);
            game.Step(5);
        }

        Assert.Contains("Steel.", player.Line);
        game.Wait(10);
        Assert.Equal(player.Line, Chat.Share.chat_ui.Chat_Text.PlainValue);
    }

    /// <summary>The passage has nothing to tap, so only the saved cut-scene or line can carry the story on.</summary>

    [Fact]
    public void A_crash_just_after_the_girl_knocks_leaves_a_chapter_that_can_be_finished()
    {
        using var player = StoryPlayer.InChapter(0);
        var auto = new Autoplayer(player, new Chapter0Guide());
        auto.PlayUntil(() => player.Line is not null && Chat.Share.p == FaceToFace);

        Assert.True(player.TryCloseAndContinue(crash: true));

        auto.Finish();
    }
}
