namespace Quorvane.Playthrough.Tests;

/// <summary>The passage has nothing to tap, so only the saved cut-scene or line can carry the story on.</summary>
public sealed class Chapter0Tests
{
    private const int FaceToFace = 17;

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
