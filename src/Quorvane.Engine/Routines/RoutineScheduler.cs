/*
 * Keeps routines in starting order and, on each Resume, steps those whose wait of the given kind
 * is over. Routines call back for Pass and Running while they step. Stopping only marks a routine
 * as done; the list is pruned at the start of Resume.
 */
namespace Quorvane.Engine;

/// <summary>Resumes routines when their waits are over, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public long Pass { get; private set; }

    /// <summary>The routine whose step is running now, if any.</summary>
    public Routine? Running { get; set; }

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInTree)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started: {owner.Owner.Path} is inactive.");
            // The caller gets a finished routine, so yielding it does not wait.
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that HasAny and StopAll find it when called from within
        // that step.
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(WaitKind kind)
    {
        _routines.RemoveAll(static routine => routine.IsDone);
        // Raised before the loop, so a routine that yields EndOfFrame during pass 7 is not due
        // until pass 8 or later.
        Pass++;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(kind, Pass))
                _routines[i].Step();
        }
    }

    public bool HasAny(Component owner) => _routines.Exists(routine => routine.Owner == owner && !routine.IsDone);

    public void StopAll(Component owner) => StopWhere(routine => routine.Owner == owner);

    public void StopInactive() => StopWhere(static routine => !routine.Owner.Owner.ActiveInTree);

    private void StopWhere(Predicate<Routine> condition)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (condition(_routines[i]))
                _routines[i].Stop();
        }
    }
}
