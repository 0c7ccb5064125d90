namespace Quorvane.Engine;

/// <summary>Delayed and repeating calls. They outlast their object's deactivation, but not its destruction.</summary>
internal sealed class TimedCalls
{
    private readonly List<Call> _calls = [];

    /// <param name="interval">Seconds between repeats, or 0 for a single call.</param>
    public void Add(Component? owner, Action action, float delay, float interval) =>
        _calls.Add(new Call(owner, action, interval) { Due = Time.Exact + Math.Max(0, delay) });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in _calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public void RunDue()
    {
        _calls.RemoveAll(static call => call.IsOver);
        // Calls added meanwhile wait for the next frame, so a call that schedules itself cannot hang this one.
        for (int i = 0, count = _calls.Count; i < count; i++)
            _calls[i].RunIfDue();
    }

    private sealed class Call(Component? owner, Action action, float interval)
    {
        public double Due { get; set; }
        public bool IsOver { get => field || owner?.IsDestroyed == true; set; }

        public bool Matches(Component component, Action? method) => owner == component && (method is null || method == action);

        public void RunIfDue()
        {
            while (!IsOver && Time.HasReached(Due))
            {
                IsOver = interval <= 0;
                Due += interval;
                Log.Guard(action);
            }
        }
    }
}
