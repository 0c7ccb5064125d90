/*
 * Plays chapter 3 into its bad endings and out again, and times a first climb. In the losing tests
 * an Autoplayer with Chapter3Guide plays up to a turning point, the test departs from the guide
 * there, and AssertEndsAndRevives checks the ending and plays on to the end of the chapter. The
 * climb test stops the guide one click before the climb and steps the game itself, so that no
 * handhold is grabbed while it measures.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The three ways to be caught by the Caretaker, and the way back from each.</summary>
public sealed class Chapter3Tests
{
    private const int Ming = 2;
    /// <summary>
    /// Compared with the chat's p to recognise the line whose click starts the climb.
    /// </summary>
    private const int ClimbPart = 29;

    [Fact]
    public void Trying_every_place_but_the_table_runs_out_the_clock()
    {
        using var player = StoryPlayer.InChapter(3);
        // The guide's reactions include a tap on LongCloth, so play has to stop as soon as the
        // cloth is in the active tree; from there the test taps the wrong places itself.
        new Autoplayer(player, new Chapter3Guide()).PlayUntil(() => player.Object("LongCloth").Owner.ActiveInTree);

        player.Tap("FullCupboard");
        player.Tap("LateDoor");
        player.Tap("StuckPanel");
        player.ReadUntil(() => player.HasHeard("The door opens"));
        Assert.True(player.ShowsBackground(1, "0308"));

        AssertEndsAndRevives(player, "normal_endingmessage_found", achievement: 1302);
    }

    [Fact]
    public void Giving_her_name_has_her_seen_out()
    {
        using var player = StoryPlayer.InChapter(3);
        var auto = new Autoplayer(player, new Chapter3Guide());
        // Replaces the guide's own answer to this question, which is 2.
        auto.Answers[Chapter3Guide.NameAndFlat] = 1;
        auto.PlayUntil(() => player.HasHeard("I don't have a flat"));

        AssertEndsAndRevives(player, "normal_endingmessage_found", achievement: 1302);
    }

    [Fact]
    public void Missing_the_handholds_leaves_her_behind_the_door()
    {
        using var player = StoryPlayer.InChapter(3);
        // Stopping as soon as qteing is true keeps the guide's climb reaction from grabbing the
        // handholds; from here on the test only reads, so they are missed.
        new Autoplayer(player, new Chapter3Guide()).PlayUntil(() => Scenes.Find<QTEPanel>() is { qteing: true });

        AssertEndsAndRevives(player, "normal_endingmessage_death", achievement: 1301);
    }

    /// <summary>
    /// A first climb is won with a mouse: nothing moves in the first moment after the click that starts it, a handhold's ring
    /// comes only once the last one has gone, and each can be grabbed for two seconds.
    /// </summary>
    [Fact]
    public void The_climb_gives_a_beat_before_its_first_ring_and_one_handhold_at_a_time()
    {
        using var player = StoryPlayer.InChapter(3);
        new Autoplayer(player, new Chapter3Guide()).PlayUntil(() =>
            Shared.Get<Chat>() is { p: ClimbPart } chat && player.Line is not null && !chat.chat_ui.showing);
        var panel = player.Game.Find<QTEPanel>();
        // No handhold is grabbed in this test, so the hit points are raised before the climb
        // starts; otherwise the misses could end it before enough rings were timed.
        panel.defaultHP = int.MaxValue;
        player.Game.WaitUntil(() => player.Game.CanTap(Chat.Share.chat_ui) && !player.IsBusy);
        var clickedAt = Time.Now;
        player.Game.Tap(Chat.Share.chat_ui);

        var (firstRing, mostAtOnce, shortestWindow) = (double.NaN, 0, double.MaxValue);
        // Holds the handholds that can be grabbed at this moment, with the time at which each was
        // first seen so.
        var windowOpened = new Dictionary<QTEPanel_OnClickObject, double>();
        player.Game.WaitUntil(() => panel.qteing);
        while (panel.qteing)
        {
            player.Game.Step();
            var showing = panel.QTEButtonArray.Where(target => target.showing).ToList();
            if (showing.Count > 0 && double.IsNaN(firstRing))
                firstRing = Time.Now - clickedAt;
            mostAtOnce = Math.Max(mostAtOnce, showing.Count);
            // A handhold counts as open once its onclicktime() is no more than 0.2 above the
            // panel's. TryAdd keeps the first time, so later steps do not move the start of the
            // window.
            foreach (var target in showing.Where(target => target.onclicktime() <= panel.onclicktime + 0.2f))
                windowOpened.TryAdd(target, Time.Now);
            // The ToList copy is taken because the loop removes entries. Opened at 10.0 and gone
            // at 12.1 gives a window of 2.1, and removal lets the same handhold be timed again.
            foreach (var (target, opened) in windowOpened.Where(pair => !pair.Key.showing).ToList())
            {
                shortestWindow = Math.Min(shortestWindow, Time.Now - opened);
                windowOpened.Remove(target);
            }
        }

        // Had no ring come, firstRing would still be NaN and shortestWindow double.MaxValue, and
        // both fall outside their ranges, so an empty climb cannot pass.
        Assert.InRange(firstRing, 1.5, 3);
        Assert.Equal(1, mostAtOnce);
        Assert.InRange(shortestWindow, 1.9, 3);
    }

    /// <summary>
    /// Expects a player who is already bound to lose: it only reads on until the game is over.
    /// </summary>
    private static void AssertEndsAndRevives(StoryPlayer player, string message, int achievement)
    {
        player.ReadUntil(() => player.GameIsOver);
        Assert.Equal(Common_Valuable.GetTextByKey(message), player.Manager.gameoverendPanel.GameOverMessageBoxText.Value);
        Assert.True(Common_Valuable.CheckPlayerAchievement(Common_Valuable.choose_Story, achievement));

        // A fresh Autoplayer starts from the guide's own answers, so an answer that a test changed
        // to lose is not given again. Its count reaches 1 through the ending that is still on the
        // screen.
        var auto = new Autoplayer(player, new Chapter3Guide());
        auto.PlayUntil(() => auto.BadEndings == 1 && player.Line is not null && !player.IsBusy);
        Assert.True(player.Game.CanTap("MenuButton"));
        auto.PlayUntil(() => player.HasHeard("That was my father."));
        Assert.Equal(1, player.Favourability(Ming));
        auto.Finish();
        // Still 1 after the finish, so the second try ran into no further bad ending.
        Assert.Equal(1, auto.BadEndings);
    }
}
