/*
 * Checks the video draws and the roulette: what a prize adds to the player's totals, when it is
 * shown and where the daily limit stops it. The tests tap through the panels, and WatchVideo waits
 * for the advert to come and go. One test puts a FaultyRelay between game and server to make the
 * prize late.
 */
namespace Quorvane.Tests.Title;

public sealed class LuckyDrawTests : TitleTest
{
    [Theory]
    [InlineData("KeyDraw", "Keys", 3, "DailyKeyReward_LimitReached")]
    [InlineData("DiamondDraw", "Diamonds", 5, "DailyDiamondReward_LimitReached")]
    public void Each_video_pays_the_prize_shown_until_the_days_limit(string draw, string counter, int limit, string refusal)
    {
        LogIn();
        Tap("LuckyDrawButton");
        // For keys the label must count 3, 2, 1; the tap after the loop is the one too many.
        for (var left = limit; left > 0; left--)
        {
            Assert.Equal(Words("Roulette_DailyLimit_Text") + left, Game.TextOf($"{draw}/Remaining"));
            var before = int.Parse(Game.TextOf($"{counter}/Amount"));
            Tap($"{draw}/Watch");
            WatchVideo();
            // The prize is worked out from the counter: 3 keys before and 5 after must be shown as
            // "x 2".
            Assert.Contains($"x {int.Parse(Game.TextOf($"{counter}/Amount")) - before}", Game.VisibleTexts);

            // Closes the prize box only; the panel beneath has to stay open.
            Back();
            Assert.True(Manager.Reward_Panel.IsOpen);
            Game.WaitUntil(() => Game.CanTap($"{draw}/Watch"), seconds: 2);
        }

        Tap($"{draw}/Watch");
        AssertShows(refusal);
    }

    [Fact]
    public void A_prize_that_comes_after_the_panel_was_left_is_still_shown()
    {
        LogIn();
        using var relay = new FaultyRelay(GameSettings.Current.Link, Game.ServerPort);
        Game.RouteThrough(relay);
        Tap("LuckyDrawButton");
        relay.Inject(RelayFault.Silence, RelayFault.Silence);
        // Tap would wait for the request to end, but the panel has to be left before the answer
        // comes.
        Game.Tap("KeyDraw/Watch");
        Game.WaitUntil(() => Manager.Reward_Panel.bgBlocker.Active);
        // As when the blocker's own time has run out over a slow line, and the panel is left before the prize comes.
        Manager.Reward_Panel.RewardBoxOff();
        Manager.Reward_Panel.ExitButton_OnClick();
        Assert.True(Common_Valuable.isconnecting);

        Game.WaitUntil(() => Manager.Reward_Panel.IsOpen && Game.VisibleTexts.Contains("x 1"), seconds: 8);
        // The new account's 3 keys and the prize of 1.
        Assert.Equal("4", Game.TextOf("Keys/Amount"));
    }

    [Fact]
    public void The_roulette_pays_the_slot_that_it_stops_on_once()
    {
        LogIn();
        var roulette = Game.Find<RoulettePanel>();
        roulette.CurrentAmount = 1;
        // The panel is opened directly here, so the place to return to is set by hand; the last
        // assertion relies on it.
        Manager.previousUI_Panel = Manager.MainTitle_Panel;
        Manager.OpenPanel(roulette);
        Game.Step();

        Tap("Roulette/Confirm");
        WatchVideo();
        // Neither a second tap nor the back key may disturb the turning wheel. One draw taken from
        // 5 leaves the 4 checked below.
        Tap("Roulette/Confirm");
        Back();
        Game.WaitUntil(() => !roulette.isStarted, seconds: 4);
        Settle();
        // Draw ids start at 1, so id 1 is allItems[0].
        var slot = roulette.allItems[roulette.currentDrawID - 1];
        Assert.InRange(roulette.startAngle, slot.MinAngle, slot.MaxAngle);
        Assert.Equal($"Diamond{roulette.stackDiamondNum}", slot.ItemName);
        Assert.Equal(4, Common_Valuable.diamondDailyDrawRemains);
        Assert.False(Game.ShowsWords("LuckyDraw_Prize"));

        // CurrentAmount allowed a single draw, so this one is refused.
        Tap("Roulette/Confirm");
        AssertShows("TurnTablePanel_DrawLimitMessage");
        Answer();
        Back();
        AssertShows("LuckyDraw_Prize");
        Game.Wait(2);
        Settle();
        Assert.True(Game.CanTap("StartButton"));
        Assert.Same(Manager.MainTitle_Panel, Manager.currentUI);
    }
}
