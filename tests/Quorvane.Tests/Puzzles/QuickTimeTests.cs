/*
 * Plays the timed event of the Handholds puzzle in a PuzzleRoom and checks the triggers, verdicts
 * and hit points that it leaves. Started opens the panel and then starts the event; NextTarget
 * waits until a target is up. Outcomes arrive as trigger ids that the probes write to the log.
 * NewTriggers hands over only the ids added since its last call, so a second call in one test sees
 * just the later ones.
 */
namespace Quorvane.Tests.Puzzles;

public sealed class QuickTimeTests
{
    /// <summary>
    /// Clearing runs trigger 11, which a probe logs, and then 31, whose row in the room's table
    /// closes the panel just as CloseByStory does. Since 31 has no probe, a cleared run reads "11"
    /// alone.
    /// </summary>
    private static PuzzleRoom Started(string parameters = "", string changes = "", string lost = "12")
    {
        var room = new PuzzleRoom("Handholds",
            parameters: $"clearedTrigger='11;31' lostTrigger='{lost}' {parameters}", changes: changes);
        room.OpenByStory();
        room.Run(47, "0");
        return room;
    }

    private static QTEPanel_OnClickObject NextTarget(GameDriver game)
    {
        game.WaitUntil(() => Scenes.Find<QTEPanel_OnClickObject>() is not null, seconds: 5);
        return game.Find<QTEPanel_OnClickObject>();
    }

    [Fact]
    public void The_stairs_are_cleared_without_a_miss_by_tapping_on_green()
    {
        using var room = Started();
        room.Game.GrabHandholds();
        Assert.Equal(("11", 6, 3), (room.NewTriggers(), room.Game.Find<QTEPanel>().init_no, room.Game.Find<QTEPanel>().hp));
        room.AssertGone();
    }

    [Fact]
    public void The_stairs_are_lost_at_the_third_target_left_alone()
    {
        using var room = Started();
        room.Game.Wait(8);
        Assert.Equal("", room.NewTriggers());
        room.Game.Wait(10);
        Assert.Equal("12", room.NewTriggers());
        Assert.Null(Scenes.Find<QTEPanel_OnClickObject>());
        Assert.False(room.Game.Shows("X"));
    }

    /// <summary>Green is the last 1.3 s, and a tap counts from 0.2 s before that.</summary>
    [Theory]
    [InlineData(1, 3.2f, "X")]
    [InlineData(1, 3.4f, "OK")]
    [InlineData(2, 2.2f, "X")]
    [InlineData(2, 2.4f, "OK")]
    [InlineData(3, 2.7f, "OK")]
    [InlineData(7, 0.2f, "X")]
    [InlineData(0, 0.4f, "OK")]
    public void A_tap_is_judged_by_the_time_that_its_target_has_left(int type, float wait, string verdict)
    {
        using var room = Started($"schedule='1.5;{type}'");
        var target = NextTarget(room.Game);
        Assert.Equal(1.5f, target.mother_panel.tempTime, 0.01f);
        // A tap counts once 1.5 s or less are left (1.3 + 0.2). For type 1 the rows at 3.2 and 3.4
        // s enclose that moment, so its target lasts about 4.8 s; for type 2 the rows at 2.2 and
        // 2.4 s give about 3.8 s.
        room.Game.Wait(wait);
        room.Game.Tap(target);

        Assert.Equal((verdict, verdict == "OK" ? 3 : 2), (target.result.Value, target.mother_panel.hp));
        Assert.True(GameDriver.IsDrawn(target.result));
        room.Game.Wait(0.4f);
        Assert.False(GameDriver.IsDrawn(target.result) || target.Owner.Active);
    }

    /// <summary>
    /// Of three hit points one remains: the target running out takes the first, and the tap on it
    /// afterwards takes the second.
    /// </summary>
    [Fact]
    public void A_late_tap_on_a_grey_target_costs_a_second_hit_point()
    {
        using var room = Started("schedule='0.5;4'");
        var target = NextTarget(room.Game);
        room.Game.WaitUntil(() => !target.showing);
        room.Game.Tap(target);
        room.Game.Wait(0.4f);
        Assert.Equal((1, false), (target.mother_panel.hp, target.Owner.Active));
    }

    /// <summary>
    /// With a single button, the target due at 1 s finds it still taken by the one from 0.5 s. The
    /// two targets that do appear are missed, 3 - 2 = 1 hit point, so the skipped one costs
    /// nothing.
    /// </summary>
    [Fact]
    public void A_target_that_finds_no_free_button_is_skipped_and_the_schedule_goes_on()
    {
        using var room = Started("schedule='0.5;4#1;4#3;4' seconds='6'", """<QTEPanel QTEButtonArray="Hold0/Target" />""");
        room.Game.Wait(6.5f);

        Assert.Single(room.Game.LogLines, line => line.Contains("is skipped"));
        Assert.Equal(("11", 1), (room.NewTriggers(), room.Game.Find<QTEPanel>().hp));
    }

    [Fact]
    public void Runs_follow_each_other_unless_a_key_chooses_one_and_a_bad_key_starts_none()
    {
        using var room = Started(changes: """
            <QTEPanel qte_string="0.5;1, 0.5;1" totalTime="1, 1" ClearTriggerid="13, 14" LoseTriggerid="12, 12" />
            """);
        room.Game.ExpectError("FormatException");
        // Started has already begun run 0, which logs 13. The empty key then takes the next run
        // (14), "0" picks the first again (13), and "first" is no number, so no fourth trigger
        // follows.
        foreach (var key in new[] { "", "0", "first" })
        {
            room.Game.Wait(1.2f);
            room.Run(46, $"0;{key}");
            room.Game.Find<GamePlay_StorySceneHandler>().DirectTriggerByID("47");
        }

        room.Game.Wait(1.2f);
        Assert.Equal("13 14 13", room.NewTriggers());
    }

    [Fact]
    public void Starting_a_running_event_again_keeps_the_pace_of_its_clock()
    {
        using var room = Started();
        room.Run(47, "0");
        room.Game.Wait(2);
        // A second clock running beside the first would bring this close to 4.
        Assert.Equal(2, room.Game.Find<QTEPanel>().tempTime, 0.15f);
    }

    [Fact]
    public void A_verdict_that_was_showing_when_the_panel_closed_shows_again_in_the_next_run()
    {
        // The only button guarantees that the next run brings back the same target object, so its
        // result can be checked again.
        using var room = Started("schedule='0.5;4'", """<QTEPanel QTEButtonArray="Hold0/Target" />""");
        var target = NextTarget(room.Game);
        room.Game.Tap(target);
        room.CloseByStory();
        room.Game.Wait(0.5f);

        room.OpenByStory();
        room.Run(47, "0");
        room.Game.Tap(NextTarget(room.Game));
        Assert.True(GameDriver.IsDrawn(target.result));
    }

    /// <summary>
    /// The outcome's trigger runs before the run index moves on, so that a trigger which starts the event again at once
    /// plays the same run, with or without a key; an index moved on under it would reach past the last run.
    /// </summary>
    [Theory]
    [InlineData("12;46;47")]
    [InlineData("12;47")]
    public void The_trigger_of_a_lost_run_can_start_that_run_again(string lost)
    {
        using var room = Started("schedule='0.5;4' seconds='3' hitPoints='1'", lost: lost);
        room.Game.Wait(2.6f);
        room.Game.GrabHandholds();
        // The lost run logs 12 and its repetition 11. The index has moved just once, from the only
        // run, 0, to 1.
        Assert.Equal(("12 11", 1), (room.NewTriggers(), room.Game.Find<QTEPanel>().qteIndex));
    }
}
