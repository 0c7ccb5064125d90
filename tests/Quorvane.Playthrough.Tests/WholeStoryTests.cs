/*
 * Plays the whole game from launch to the last side story through Sitting, once over a sound link
 * and once through a relay that spoils requests. Both tests judge by what is left at the end: the
 * guides finished, the credits seen, the last chapter cleared.
 */
namespace Quorvane.Playthrough.Tests;

public sealed class WholeStoryTests
{
    // Two of the relay's six faults only slow an exchange down, so this rate spoils one in five.
    private const double OneInFiveSpoilt = 0.3;

    public static IEnumerable<object[]> Seeds => Endurance.Seeds(quick: 1, thorough: 8);

    [Fact]
    public void A_new_player_reaches_the_credits_and_both_side_stories_without_paying()
    {
        using var player = new StoryPlayer(new GameDriver(Language.en));
        var (sitting, finished, sawCredits) = (new Sitting(player), new List<string>(), false);
        sitting.Finished += guide => finished.Add(guide.ToString());
        // The panel is gone again by the end, so each step looks for it and the flag stays set
        // once true.
        player.Game.Stepped += () =>
            sawCredits |= Common_Valuable.choose_chapter_id == 7 && Scenes.Find<StafflistPanel>() is { IsOpen: true };

        player.Game.Launch();
        sitting.PlayEverything();

        Assert.Equal([.. Enumerable.Range(0, 8).Select(chapter => $"Chapter{chapter}"), "SideStory1", "SideStory10"], finished);
        Assert.True(sawCredits);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_story_is_finished_over_a_link_that_loses_one_request_in_five(int seed)
    {
        using var player = new StoryPlayer(new GameDriver(Language.en, seed));
        using var relay = new FaultyRelay(GameSettings.Current.Link, player.Game.ServerPort, seed);
        // Four faults in six spoil an exchange: 0.3 × 4 / 6 = 0.2.
        relay.FaultRate = OneInFiveSpoilt;
        player.Game.Launch();
        player.Game.RouteThrough(relay);

        new Sitting(player).PlayEverything();

        // Faults stop here, so that reading the result is not itself spoilt.
        relay.FaultRate = 0;
        Assert.Equal(7, player.LastClearedChapter());
    }
}
