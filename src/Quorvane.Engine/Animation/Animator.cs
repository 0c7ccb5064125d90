/*
 * Each Animate call starts the initial clip if none is current, takes at most one transition, then
 * advances the current clip by the frame time multiplied by Speed. Transitions test the names that
 * SetBool raises, so a change made there counts from the next Animate.
 */
namespace Quorvane.Engine;

/// <summary>A state machine whose states are clips. It starts afresh when its object is activated again.</summary>
public sealed class Animator : ClipOwner, IAnimated, IFileRecord
{
    private readonly HashSet<string> _raised = [];

    public string? Initial { get; set; }
    public Transition[] Transitions { get; set; } = [];
    public string? State => Current?.Clip.Name;

    public void SetBool(string name, bool value)
    {
        if (value)
            _raised.Add(name);
        else
            _raised.Remove(name);
    }

    void IFileRecord.Complete(SceneObject owner)
    {
        foreach (var state in Transitions.SelectMany(transition => new[] { transition.From, transition.To }).Append(Initial))
        {
            if (!string.IsNullOrEmpty(state))
                Named(state);
        }
    }

    void IAnimated.Animate()
    {
        if (Current is null && !string.IsNullOrEmpty(Initial))
            Play(Initial);
        // The first transition that applies wins, so the array's order is their priority.
        foreach (var transition in Transitions)
        {
            if (!Applies(transition))
                continue;
            Play(transition.To);
            break;
        }
        Current?.Advance(Time.Delta * Speed);
    }

    protected override void OnDisable()
    {
        // An owner still active in the tree means that only this component was disabled, so its
        // clip and raised names stay.
        if (Owner.ActiveInTree)
            return;
        Current = null;
        _raised.Clear();
    }

    private bool Applies(Transition transition)
    {
        // A null From leads from any state but the target itself; otherwise a name that stays
        // raised would play the clip anew at each call.
        var leadsFromHere = transition.From is null ? transition.To != State : transition.From == State;
        if (transition.When is null)
            return leadsFromHere && Current is { HasEnded: true };
        return leadsFromHere && _raised.Contains(transition.Parameter) == transition.WhenRaised;
    }
}
