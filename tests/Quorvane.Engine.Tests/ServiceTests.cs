/*
 * Checks two device services that show something over the game, a rewarded advert and a scheduled
 * notification. The advert test gathers the service's events in a list and compares their order.
 * The notification test moves the clock and restarts the game to see what is shown and what is
 * remembered.
 */
namespace Quorvane.Engine.Tests;

public sealed class ServiceTests : EngineTest
{
    [Theory]
    [InlineData(false, "unavailable opened started ended rewarded:tips available closed")]
    [InlineData(true, "unavailable opened started available closed")]
    public void An_advert_plays_its_clip_over_the_game_and_rewards_only_a_full_view(bool leavesEarly, string expected)
    {
        var (adverts, events) = (Device.RewardedVideo, new List<string>());
        adverts.Init("0badc0de");
        adverts.Opened += () => events.Add("opened");
        adverts.Started += () => events.Add("started");
        adverts.Ended += () => events.Add("ended");
        adverts.Closed += () => events.Add("closed");
        adverts.Rewarded += reward => events.Add($"rewarded:{reward.Placement}");
        adverts.AvailabilityChanged += available => events.Add(available ? "available" : "unavailable");

        adverts.Show("tips");
        Game.Step();
        using var early = Game.Render(160);
        Game.Wait(3);
        using var later = Game.Render(160);
        // Two frames three seconds apart must differ, which shows that the clip is moving.
        Assert.NotEqual(early.Bytes, later.Bytes);
        if (leavesEarly)
        {
            // Held down, so that it repeats once the advert has gone.
            Game.Stage.Input.PressKey(Key.Escape);
            Game.Press(Key.Escape);
            // The key that leaves the advert must not reach the game as well.
            Assert.False(Input.KeyDown(Key.Escape) || Input.KeyUp(Key.Escape));
        }
        // By now the clip has had time to end. Leaving early costs ended and the reward, but not
        // the closing events.
        Game.Wait(5);
        Assert.Equal(expected, string.Join(' ', events));
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_notification_is_shown_once_when_due_also_after_a_restart()
    {
        Device.Notifications.Schedule(
            new Notification(TimeSpan.FromHours(1), "Quorvane", "Still turning", NotificationIcon.Heart, Color.White));
        Game.Wait(2);
        Assert.Empty(Game.VisibleTexts);

        Game.Restart();
        // The notice was scheduled before the restart, so it must have been stored to fall due
        // now.
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.Wait(1);
        Assert.True(Game.Shows("Still turning"));
        Game.Wait(8);
        Assert.Empty(Game.VisibleTexts);
        Game.Restart();
        Assert.Empty(Device.Notifications.Pending);
    }
}
