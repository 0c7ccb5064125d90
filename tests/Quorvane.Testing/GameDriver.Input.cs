namespace Quorvane.Testing;

public sealed partial class GameDriver
{
    /// <summary>Points of a rectangle to try, as fractions of it, from the middle outwards.</summary>
    private static readonly Vector2[] TapSpots =
    [
        .. from x in new[] { 0.5f, 0.3f, 0.7f, 0.08f, 0.92f }
           from y in new[] { 0.5f, 0.3f, 0.7f, 0.08f, 0.92f }
           select new Vector2(x, y),
    ];

    public bool CanTap(string path) => Objects(path).Any(CanTap);

    public bool CanTap(SceneObject target) => TapPoint(target) is not null;

    public bool CanTap(Component target) => CanTap(target.Owner);

    /// <summary>Taps the object of that name which can be reached; a covered, hidden or disabled one fails the test.</summary>
    public void Tap(string path) => Tap(Tappable(path));

    public void Tap(Component target) => Tap(target.Owner);

    public void Tap(SceneObject target) => Tap(PointOn(target));

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Stage.Input.MovePointer(screenPoint);
        Stage.Input.PressPointer();
        PointerUp();
    }

    public void PointerMove(Vector2 screenPoint)
    {
        Stage.Input.MovePointer(screenPoint);
        Step();
    }

    public void PointerDown(Vector2 screenPoint)
    {
        Stage.Input.MovePointer(screenPoint);
        Stage.Input.PressPointer();
        Step();
    }

    public void PointerUp()
    {
        Stage.Input.ReleasePointer();
        Step();
    }

    public void Drag(string from, string to) => Drag(Tappable(from), Object(to));

    public void Drag(SceneObject from, SceneObject to) => Drag(PointOn(from), MiddleOf(to));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
            PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        // A hand rests for a moment before it lets go, which is when colliders notice each other.
        Step(2);
        PointerUp();
    }

    /// <param name="notches">Negative scrolls down.</param>
    public void Scroll(Vector2 screenPoint, float notches)
    {
        Stage.Input.MovePointer(screenPoint);
        Stage.Input.TurnWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.PressKey(key);
        Stage.Input.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public Vector2 MiddleOf(SceneObject target) => target.LocalToScreen(target.Bounds.Center);

    /// <summary>A screen point at which a tap reaches the object.</summary>
    public Vector2 PointOn(SceneObject target) =>
        TapPoint(target) ?? throw Fail($"{target.Path} cannot be tapped. At its middle lies: {Input.Hit(MiddleOf(target))}");

    private static Vector2? TapPoint(SceneObject target)
    {
        if (!target.ActiveInTree || target.Get<Control>() is { CanInteract: false })
            return null;
        var handlesTaps = target.Components.Any(component => component is IPointerDown or IPointerClick);
        foreach (var spot in TapSpots)
        {
            var point = target.LocalToScreen(target.Bounds.Min + target.Bounds.Size * spot);
            if (handlesTaps ? Input.Receiver(point) == target : Input.Hit(point)?.IsWithin(target) == true)
                return point;
        }
        return null;
    }

    private SceneObject Tappable(string path) => Objects(path).FirstOrDefault(CanTap) ?? Object(path);
}
