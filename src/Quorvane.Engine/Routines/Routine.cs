/*
 * Drives an iterator of waits: Step runs it to its next yield, and Await records what must happen
 * before it runs again. The scheduler polls IsDue for most waits, but a routine waiting for
 * another sits in that one's _waiters and is stepped when it finishes.
 */
namespace Quorvane.Engine;

/// <summary>A running sequence of steps. Another routine waits for it by yielding it.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait> _steps;
    private List<Routine>? _waiters;
    private bool _isStepping;
    private WaitKind _awaited = WaitKind.Routine;
    private long _since;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps) : base(WaitKind.Routine) => (Owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends the routine. Those that wait for it go on in the next frame.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        // An iterator cannot be disposed while it is running, so when a routine stops itself, Step
        // disposes it after MoveNext returns.
        if (!_isStepping)
            Log.Guard(_steps.Dispose);
        _waiters?.ForEach(waiter => waiter.Await(NextFrame));
    }

    /// <param name="pass">The scheduler's current pass; a wait begun during it is not over before the next one.</param>
    internal bool IsDue(WaitKind kind, long pass) =>
        !IsDone && _awaited == kind && (kind == WaitKind.Time ? Time.HasReached(_due) : _since < pass);

    internal void Step()
    {
        // Goes round again when the yielded routine is already done, since that one would no
        // longer wake its waiters.
        while (!IsDone)
        {
            var hasMore = MoveNext();
            if (IsDone)
            {
                Log.Guard(_steps.Dispose);
            }
            else if (!hasMore)
            {
                IsDone = true;
                // Waiters go on at once, in the same frame, unlike after Stop.
                _waiters?.ForEach(waiter => waiter.Step());
            }
            else if (_steps.Current is not Routine { IsDone: true })
            {
                Await(_steps.Current ?? NextFrame);
                return;
            }
        }
    }

    private bool MoveNext()
    {
        var scheduler = Stage.Current.Routines;
        // A step can start another routine, whose first step runs inside this one, so the outer
        // routine is put back afterwards.
        var outer = scheduler.Running;
        (_isStepping, scheduler.Running) = (true, this);
        try
        {
            return _steps.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error(error);
            // A routine that throws counts as finished, and its waiters go on.
            return false;
        }
        finally
        {
            (_isStepping, scheduler.Running) = (false, outer);
        }
    }

    private void Await(Wait wait)
    {
        _awaited = wait.Kind;
        _since = Stage.Current.Routines.Pass;
        // A wait lasts at least one frame's time: with a delta of 0.02, Seconds(0.005) comes due
        // after 0.02.
        _due = Time.Exact + Math.Max(wait.Duration, Time.Delta);
        if (wait is Routine other)
            (other._waiters ??= []).Add(this);
    }
}
