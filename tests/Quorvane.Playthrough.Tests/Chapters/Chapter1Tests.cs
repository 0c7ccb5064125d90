/*
 * Lets the autoplayer follow the guide of chapter 1 to a chosen line or state, then leaves its
 * road by hand: crossing the lobby, declining a call, tapping bare spots or closing the game.
 * Several tests close and continue at that point, because the background, the lift or the call
 * must come back from the save as it was. Waiting for IsCalm before a tap or a check lets the
 * scene settle first.
 */
namespace Quorvane.Playthrough.Tests;

/// <summary>The turns of chapter 1 that its guide does not take.</summary>
public sealed class Chapter1Tests
{
    /// <summary>
    /// Key into the autoplayer's Answers, where PaidAnswer is put in for this one question.
    /// </summary>
    private const int LiftQuestion = 45;
    private const int PaidAnswer = 4;
    private const int Ming = 2;
    private const string OpenCar = "0103", ShutCar = "0106";

    [Fact]
    public void The_lobby_pans_towards_the_tapped_arrow_also_after_a_reload()
    {
        using var player = StoryPlayer.InChapter(1);
        new Autoplayer(player, new Chapter1Guide()).PlayUntil(() => player.HasHeard("Still counting") && player.IsCalm);

        Cross("ToLiftEnd", "0102");
        Cross("ToStreetEnd", "0101");
        Cross("ToLiftEnd", "0102");
        // Closed at the lift end, so the reload must bring back that view and an arrow that still
        // leads to the street.
        player.CloseAndContinue();
        player.Game.WaitUntil(() => player.IsCalm);
        Assert.True(player.ShowsBackground(1, "0102"));
        Cross("ToStreetEnd", "0101");

        void Cross(string arrow, string background)
        {
            player.Tap(arrow);
            // Gives the pan time to end before the background is compared.
            player.Game.Wait(seconds: 2);
            Assert.True(player.ShowsBackground(1, background));
        }
    }

    [Fact]
    public void The_ride_down_is_seen_from_the_lift_and_not_from_the_corridor()
    {
        using var player = StoryPlayer.InChapter(1);
        new Autoplayer(player, new Chapter1Guide()).PlayUntil(() => player.HasHeard("We ride down"));

        // The line waits for the fade to bring the lift in, so that however fast the clicks, it is read in the lift.
        Assert.True(player.ShowsBackground(3, ShutCar));
        // Looks again after the fade has had time to finish, in case the corridor returns behind
        // the line.
        player.Game.Wait(seconds: 2);
        Assert.True(player.ShowsBackground(3, ShutCar));
    }

    [Fact]
    public void The_car_stands_open_onto_the_lobby_until_its_gate_draws_itself_shut()
    {
        using var player = StoryPlayer.InChapter(1);
        var auto = new Autoplayer(player, new Chapter1Guide());

        auto.PlayUntilSaying("Built in 1971");
        Assert.True(player.ShowsBackground(2, OpenCar));
        auto.PlayUntilSaying("The doors close.");
        Assert.True(player.ShowsBackground(2, ShutCar));
        // The shut gate must be part of the save, or the reloaded car would stand open again.
        player.CloseAndContinue();
        Assert.True(player.ShowsBackground(2, ShutCar));
    }

    [Fact]
    public void A_game_closed_at_the_end_of_the_ride_down_goes_on_from_a_tap_anywhere_in_the_lift()
    {
        using var player = StoryPlayer.InChapter(1);
        new Autoplayer(player, new Chapter1Guide()).PlayUntil(() => player.HasHeard("Flats inspected"));
        player.CloseAndContinue();
        player.Game.WaitUntil(() => player.IsCalm);
        Assert.True(player.ShowsBackground(3, ShutCar));

        // The car's buttons, drawn over a bare stretch of the corridor's wall.
        var door = player.Object("WayDown").Owner;
        // Three widths from the left edge is two widths beyond the right one, at half height, so
        // the tap lands well outside WayDown itself.
        player.Game.Tap(door.LocalToScreen(door.Bounds.Min + door.Bounds.Size * new Vector2(3f, 0.5f)));
        player.Game.WaitUntil(() => player.IsSaying("We ride down"));
    }

    [Fact]
    public void The_open_lift_and_the_lobby_answer_where_they_are_drawn()
    {
        using var player = StoryPlayer.InChapter(1);
        var auto = new Autoplayer(player, new Chapter1Guide());
        // Both views of the lobby are checked from here, the lift end first, and the arrows lead
        // from one to the other.
        auto.PlayUntil(() => player.StateOf("Lift") == 2 && player.IsCalm);

        AssertEachAnswersAtItsMiddle("1_1_2 LiftEnd");
        player.Tap("ToStreetEnd");
        player.Game.WaitUntil(() => player.IsCalm);
        AssertEachAnswersAtItsMiddle("1_1_1 StreetEnd");
        player.Tap("ToLiftEnd");
        player.Game.WaitUntil(() => player.IsCalm);

        // Into the car by its floor, where a player steps.
        var lift = player.Object("Lift").Owner;
        player.Game.Tap(lift.LocalToScreen(lift.Bounds.Min + lift.Bounds.Size * new Vector2(0.5f, 0.85f)));
        player.Read();
        player.Game.WaitUntil(() => player.Scene == 2 && player.IsCalm);

        void AssertEachAnswersAtItsMiddle(string view)
        {
            // Takes the objects with a button that are active and hang directly under the named
            // view, so the other end of the lobby is left out.
            var shown = player.Manager.GetScenes(0).sceneObjects
                .Where(each => each.Owner.ActiveInTree && each.Owner.Parent!.Name == view && each.Owner.Get<Button>() is not null);
            // Asks the input which object would receive a tap at the middle. Something lying on
            // top gives another path, and no receiver gives null, and both fail.
            foreach (var each in shown)
                Assert.Equal(each.Owner.Path, Input.Receiver(player.Game.MiddleOf(each.Owner))?.Path);
        }
    }

    [Fact]
    public void A_declined_call_arrives_as_voicemail_and_the_paid_answer_earns_a_true_thing()
    {
        using var player = StoryPlayer.InChapter(1);
        var auto = new Autoplayer(player, new Chapter1Guide()) { Answers = { [LiftQuestion] = PaidAnswer } };
        auto.PlayUntil(() => player.Game.CanTap("PhoneCall/Decline"));
        // Closed while the phone rings, so the call has to be picked up again through Ringing
        // before it can be declined.
        player.CloseAndContinue();
        player.Tap("Ringing");
        player.Game.DeclineCall();
        auto.PlayUntil(() => player.Scene == 3);

        Assert.True(player.HasHeard("voicemail") && player.HasHeard("Are you still counting?"));
        Assert.True(player.HasHeard("carry soup"));
        // The point comes from the paid answer to the lift question, given on the way to scene 3.
        Assert.Equal(1, player.Favourability(Ming));
    }

    [Fact]
    public void A_game_closed_during_the_pan_across_the_lobby_pans_again_and_goes_on()
    {
        using var player = StoryPlayer.InChapter(1);
        var auto = new Autoplayer(player, new Chapter1Guide());
        auto.PlayUntil(() => player.IsCalm && player.HasHeard("Still counting"));
        player.Game.Tap(player.Object("ToLiftEnd"));
        // Five frames are too few for the pan to end, so the game closes in the middle of it.
        player.Game.Step(5);

        player.CloseAndContinue();

        player.Game.Wait(5);
        // The clock can be tapped again once the pan has run its course, and Finish then shows
        // that the story is not stuck.
        Assert.True(player.Game.CanTap(player.Object("Clock")));
        auto.Finish();
    }
}
