/*
 * Plays the last night of chapter 7 with different starting favourabilities and answers.
 * Chapter7Guide supplies the usual path, and a test overrides single answers by the guide's
 * question constants to reach the other outcomes. What was heard then tells which way the story
 * went, while backgrounds and the telephone panel are checked at the lines they belong to.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The ways in which the last night can go wrong, what decides Ming's answer, and the call from the 23:47.</summary>
public sealed class Chapter7Tests
{
    private const int Ming = 2;
    private const int Blame = 1;
    private const int Nudge = 2;
    private const int Forgive = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Staying_on_the_track_is_a_game_over_from_which_the_story_can_be_finished(bool reaches)
    {
        using var player = StoryPlayer.InChapter(7, favourability: 1);
        var auto = new Autoplayer(player, new Chapter7Guide());
        auto.PlayUntil(() => player.Question is not null);

        // With false the test gives no answer, and the game over has to come while it merely reads
        // on.
        if (reaches)
            player.Answer(2);
        player.ReadUntil(() => player.GameIsOver);
        Assert.True(player.Game.Shows("The last train does not stop twice."));

        // The guide answers 1 here; 3 is the answer with which the retry has to reach the end.
        auto.Answers[Chapter7Guide.OnTheTrack] = 3;
        auto.Finish();
        Assert.Equal(1, auto.BadEndings);
    }

    /// <summary>
    /// Each row gives the favourability brought along, the answer to Ming and whether he tells.
    /// With Blame, 4 falls short and 5 is still enough; 3 suffices with Nudge, while even Forgive
    /// does not help someone who brings 0.
    /// </summary>
    [Theory]
    [InlineData(0, Forgive, false)]
    [InlineData(3, Nudge, true)]
    [InlineData(4, Blame, false)]
    [InlineData(5, Blame, true)]
    public void Ming_tells_the_truth_with_a_favourability_of_three(int brought, int answer, bool tells)
    {
        using var player = StoryPlayer.InChapter(7, favourability: brought);
        var auto = new Autoplayer(player, new Chapter7Guide()) { Answers = { [Chapter7Guide.MingHesitates] = answer } };

        // Waits for either outcome. With only the truthful line as the goal, the rows that expect
        // false would play past the moment.
        auto.PlayUntil(() => player.HasHeard("That's not everybody") || player.HasHeard("Sorry, Inspector"));

        Assert.Equal(tells, player.HasHeard("That's not everybody"));
    }

    [Fact]
    public void Without_a_witness_the_story_ends_on_its_own_ending_and_says_where_kindness_counted()
    {
        using var player = StoryPlayer.InChapter(7, favourability: 1);
        var auto = new Autoplayer(player, new Chapter7Guide()) { Answers = { [Chapter7Guide.MingHesitates] = Blame } };

        auto.PlayUntil(() => player.HasHeard("The register shuts"));
        Assert.True(player.ShowsBackground(2, "0717"));
        auto.Finish();

        // This ending is reached without a game over, so it does not count as a bad one.
        Assert.Equal(0, auto.BadEndings);
        Assert.True(player.HasHeard("Every column agreed") && player.HasHeard("how I answered him"));
        Assert.False(player.HasHeard("That's not everybody"));
    }

    [Fact]
    public void Lin_is_seen_with_the_receiver_from_the_first_line_of_the_call_and_not_after_it()
    {
        using var player = StoryPlayer.InChapter(7);
        // Fetched before any play, so the same panel is looked at during the call and after it.
        var onThePhone = player.Game.Object("OnThePhone").Require<AnimationPanel>();
        var auto = new Autoplayer(player, new Chapter7Guide());

        auto.PlayUntilSaying("Driver of the 23:47");
        Assert.True(onThePhone.IsOpen);

        player.ReadUntil(() => player.IsCalm);
        // Proves that the call was really gone through before the panel is expected to be closed.
        Assert.True(player.HasHeard("I have tried"));
        Assert.False(onThePhone.IsOpen);
    }

    [Fact]
    public void The_lit_window_goes_by_on_the_lines_that_tell_of_it_and_the_platform_comes_back_after()
    {
        using var player = StoryPlayer.InChapter(7);
        var auto = new Autoplayer(player, new Chapter7Guide());

        // All three pictures belong to background 2 and replace one another, so the checks have to
        // follow the order of the lines.
        auto.PlayUntilSaying("the train takes the air");
        Assert.True(player.ShowsBackground(2, "0710"));
        player.ReadUntil(() => player.HasHeard("In one lit window"));
        Assert.True(player.ShowsBackground(2, "0718"));
        player.ReadUntil(() => player.HasHeard("For a bell!"));
        Assert.True(player.ShowsBackground(2, "0703"));
    }
}
