/*
 * Checks how the story's countdown behaves when it is replaced, stopped, saved or interrupted.
 * Most tests use the sample chapter's trigger 61, a countdown of ten seconds that ends by giving
 * item 102. AssertExpiresIn measures the time until that item arrives, so it must not be in the
 * bag beforehand.
 */
using static Quorvane.Tests.Stories.SampleChapter;

namespace Quorvane.Tests.Stories;

public sealed class CountdownTests : SampleChapterTest
{
    private const string TimedQuestion = "6";

    private GamePlayTimer_Panel Clock => Manager.GamePlayTimerPanel;

    [Fact]
    public void A_countdown_shows_its_time_replaces_the_last_and_can_be_stopped()
    {
        RunTrigger(TriggerKind.Countdown, "2%103");
        RunTrigger(TriggerKind.Countdown, "70%101%0");
        Game.Wait(3.1f);
        // 70 - 3.1 leaves 66.9 s, shown rounded up as 01:07.
        Assert.Equal(("01", "07"), (Clock.Min.Value, Clock.Sec.Value));

        // A time of -1 stops the clock and still runs its trigger, so 102 is the only item after
        // the wait.
        RunTrigger(TriggerKind.Countdown, "-1%102");
        Game.Wait(70);
        Assert.Equal([102], Player.Bag);
        Assert.Equal((false, ""), (Clock.IsOpen, Progress.currentTimerstate));
    }

    [Fact]
    public void A_countdown_that_another_starts_is_recorded_and_resumes_in_full()
    {
        RunTrigger(TriggerKind.Countdown, "1%61");
        Game.Wait(8);
        Player.CloseAndContinue();

        Assert.True(Clock.IsOpen);
        // About seven of the ten seconds had passed before closing; continuing starts them afresh.
        AssertExpiresIn(10);
        Assert.Equal("", Progress.currentTimerstate);
    }

    [Fact]
    public void A_countdown_stands_still_during_an_advert()
    {
        Player.Run("61");
        RunTrigger(TriggerKind.Advert, "0:101");
        Game.Wait(2);
        Game.Tap("MessageBox/Right_Button");
        Game.WaitUntil(() => Player.Bag.Contains(101));
        // The two seconds before the tap count, the advert's do not: 10 - 2 = 8.
        AssertExpiresIn(8);
    }

    [Fact]
    public void A_countdown_waits_for_a_timed_question_which_gets_its_own_full_time()
    {
        Player.Run("61");
        Game.Wait(4);
        RunTrigger(TriggerKind.Chat, TimedQuestion);
        var asked = Time.Now;
        Game.WaitUntil(() => Player.Question is null);

        Assert.InRange(Time.Now - asked, 4.9, 5.2);
        // Four seconds had run before the question, so six remain after it.
        AssertExpiresIn(6);
    }

    [Fact]
    public void A_countdown_that_starts_during_a_timed_question_outlasts_it()
    {
        RunTrigger(TriggerKind.Chat, TimedQuestion);
        Game.Wait(2);
        Player.Run("61");
        Game.Wait(1);
        Game.Tap("Answer1");
        AssertExpiresIn(10);
    }

    private void AssertExpiresIn(double seconds)
    {
        var start = Time.Now;
        Game.WaitUntil(() => Player.Bag.Contains(102));
        Assert.InRange(Time.Now - start, seconds - 0.2, seconds + 0.2);
    }
}
