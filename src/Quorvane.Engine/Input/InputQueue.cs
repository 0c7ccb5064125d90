namespace Quorvane.Engine;

/// <summary>Takes the host's input events as they come and hands them to the game at the start of a frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Action Deliver, bool EndsFrame)> _events = [];

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool WantsText => Keyboard.Field is not null;

    /// <summary>Whether the pointer rests on something that looks tappable.</summary>
    public bool IsOverButton => Pointer.IsOverButton;

    internal PointerRouter Pointer { get; } = new();
    internal Keyboard Keyboard { get; } = new();

    public void MovePointer(Vector2 screenPoint) => Add(() => Pointer.MoveTo(screenPoint));

    public void PressPointer() => Add(Pointer.Press);

    public void ReleasePointer() => Add(Pointer.Release, endsFrame: true);

    public void LeaveWindow() => Add(Pointer.Leave);

    /// <param name="notches">Positive away from the user.</param>
    public void TurnWheel(float notches) => Add(() => Pointer.Scroll(notches));

    public void PressKey(Key key) => Add(() => Keyboard.Press(key));

    public void ReleaseKey(Key key) => Add(() => Keyboard.Release(key), endsFrame: true);

    public void Type(string text) => Add(() => Keyboard.Field?.Insert(text));

    /// <summary>A window without focus hears no releases, so nothing may stay held.</summary>
    internal void ReleaseAll()
    {
        Add(Pointer.Cancel);
        Add(Keyboard.ReleaseAll);
    }

    internal void Dispatch()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        // The game gets a frame to answer each tap or key before it hears the next one.
        while (_events.TryDequeue(out var next))
        {
            Log.Guard(next.Deliver);
            if (next.EndsFrame)
                break;
        }
    }

    private void Add(Action deliver, bool endsFrame = false) => _events.Enqueue((deliver, endsFrame));
}
