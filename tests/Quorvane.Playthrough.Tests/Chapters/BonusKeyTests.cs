/*
 * Plays a chapter to its first calm moment, takes a bonus key by way of its spot, an advert and a
 * confirmation, and checks by the key's picture that it is gone, also after a reload.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The keys for the counter that lie about in the scenes, drawn apart from the story's own keys.</summary>
public sealed class BonusKeyTests
{
    [Theory]
    [InlineData(1, "Plant", "PotKey", "SceneObjectSprites/story01/0110")]
    [InlineData(4, "CrookedFrame", "FrameKey", "SceneObjectSprites/story01/0480")]
    public void A_bonus_key_is_seen_where_it_is_offered_and_is_gone_once_taken(int chapter, string spot, string key, string picture)
    {
        using var player = StoryPlayer.InChapter(chapter);
        new Autoplayer(player, ChapterGuide.All.First(guide => !guide.IsSideStory && guide.Number == chapter))
            .PlayUntil(() => player.IsCalm);
        // Without this, the checks below would also pass for a key that was never drawn.
        Assert.True(player.ObjectShows(key, picture));

        player.Tap(spot);
        player.WatchAdvert();
        player.Confirm();
        Assert.False(player.ObjectShows(key, picture));
        // The key must stay away once the scene is built again from the save.
        player.CloseAndContinue();
        Assert.False(player.ObjectShows(key, picture));
    }
}
