/*
 * Checks the timing and lifetime of routines and repeating calls on a single Probe. The
 * constructor steps past the probe's creation and first frame and empties the trace, so each test
 * starts from a blank one. Ticks notes before each wait, so every further tick marks the end of a
 * wait.
 */
namespace Quorvane.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe _probe;

    public RoutineTests()
    {
        _probe = new SceneObject("A").Add<Probe>();
        Game.Step();
        Traced();
    }

    /// <summary>
    /// At 30 frames a second 0.1 s takes 3 frames, and a wait shorter than a frame still takes one.
    /// The same Wait object serves each round, so it must not carry over time already used up.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 3)]
    [InlineData(1, 30)]
    public void The_first_step_runs_at_once_and_a_reused_wait_lasts_whole_frames(float seconds, int frames)
    {
        _probe.Start(Ticks(Wait.Seconds(seconds)));
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal("tick", Traced());
            Game.Step(frames - 1);
            Assert.Equal("", Traced());
            Game.Step();
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var routine = _probe.Start(Ticks(Wait.EndOfFrame));
        _probe.Enabled = false;
        Game.Step(2);
        Assert.Equal("tick A.disable tick tick", Traced());

        _probe.Owner.Active = false;
        // Reactivating does not revive the routine.
        _probe.Owner.Active = true;
        Game.Step(2);
        Assert.True(routine.IsDone);
        Assert.Equal("", Traced());
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_the_waiter_goes_on()
    {
        Game.ExpectError("broken step");
        _probe.Start(Outer());
        _probe.Start(Ticks(Wait.NextFrame));
        Game.Step();
        // Broken ends, Outer goes on within the same step, and Ticks is not disturbed.
        Assert.Equal("tick resumed tick", Traced());

        IEnumerator<Wait> Outer()
        {
            yield return _probe.Start(Broken());
            _probe.Note("resumed");
        }

        static IEnumerator<Wait> Broken()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void Repeating_calls_keep_their_rate_between_frames_until_cancelled_or_destroyed()
    {
        var (fast, slow) = (0, 0);
        // Every and CancelCalls are given the same delegate, which identifies the call to cancel.
        Action countFast = () => fast++;
        _probe.Every(0.05f, 0.05f, countFast);
        _probe.Every(1, 1, () => slow++);
        Game.Wait(10);
        _probe.CancelCalls(countFast);
        Game.Wait(2);
        _probe.Owner.Destroy();
        Game.Wait(2);
        // An interval of 0.05 s is 1.5 frames, yet 10 s must give 200 calls, so the fraction may
        // not be rounded away.
        Assert.Equal((200, 12), (fast, slow));
    }

    private IEnumerator<Wait> Ticks(Wait wait)
    {
        while (true)
        {
            _probe.Note("tick");
            yield return wait;
        }
    }
}
