/*
 * Follows the guide of chapter 2 to a question, a puzzle or a line, then does what the guide would
 * not: gives another answer or none, starts too many pumps, walks away from an open board or
 * reloads. The checks look at what is said afterwards, at Ming's favour and at what can still be
 * tapped or seen.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The roads of chapter 2 that its guide does not take.</summary>
public sealed class Chapter2Tests
{
    private const int Ming = 2;

    [Theory]
    [InlineData(1, 0, "enough truth")]
    [InlineData(2, -1, "further from the edge")]
    [InlineData(3, 1, "She'd have liked you")]
    [InlineData(null, 0, "enough truth")]
    public void Ming_remembers_what_was_said_at_the_parapet(int? answer, int favour, string afterwards)
    {
        using var player = StoryPlayer.InChapter(2);
        var auto = new Autoplayer(player, new Chapter2Guide());
        auto.PlayUntil(() => player.Question is not null);

        if (answer is { } number)
            player.Answer(number);
        else
            player.Game.Wait(seconds: 16);
        // Also stops when the chapter is finished, so a line that never comes fails the assertion
        // below instead of being waited for. Silence, the null case, must end like answer 1, with
        // a favour of 0.
        auto.PlayUntil(() => player.HasHeard(afterwards) || auto.IsFinished);

        Assert.True(player.HasHeard(afterwards));
        Assert.Equal(favour, player.Favourability(Ming));
    }

    [Fact]
    public void A_third_pump_trips_the_board_and_says_so()
    {
        using var player = StoryPlayer.InChapter(2);
        new Autoplayer(player, new Chapter2Guide()).PlayUntil(() => player.Game.CanTap("PumpBoard/Pump1"));

        // Three pumps at once are one more than the board bears.
        player.Game.PressPumps(1, 2, 4);

        player.ReadUntil(() => player.HasHeard("the board trips"));
    }

    [Fact]
    public void A_puzzle_left_open_does_not_follow_the_player_across_the_roof()
    {
        using var player = StoryPlayer.InChapter(2);
        new Autoplayer(player, new Chapter2Guide()).PlayUntil(() => player.Game.CanTap("PumpBoard/Pump1"));

        player.Travel(0);

        // An open board lying over the new scene would take this tap.
        Assert.True(player.Game.CanTap(player.Object("OldYu")));
    }

    [Fact]
    public void The_wheel_stands_on_its_spindle_from_the_line_that_says_it_fits()
    {
        using var player = StoryPlayer.InChapter(2);
        var auto = new Autoplayer(player, new Chapter2Guide());

        auto.PlayUntilSaying("It fits.");
        Assert.True(player.ObjectShows("Spindle", "CutScenes/Valve/Wheel"));
        // The wheel must still be on the spindle when the scene is rebuilt from the save.
        player.CloseAndContinue();
        Assert.True(player.ObjectShows("Spindle", "CutScenes/Valve/Wheel"));
    }
}
