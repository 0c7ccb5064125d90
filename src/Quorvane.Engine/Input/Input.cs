namespace Quorvane.Engine;

/// <summary>The keys and the pointer in this frame. "Down" and "up" are true in the frame of the change only.</summary>
public static class Input
{
    public static bool PointerDown => Pointer.WentDown;

    /// <summary>Also true for a press that was released within the frame, so that a quick tap is never missed.</summary>
    public static bool PointerHeld => Pointer.IsHeld || Pointer.WentDown;

    public static Vector2 PointerPosition => Pointer.Position;
    public static Vector3 PointerWorld => Screen.ToWorld(Pointer.Position);

    private static PointerRouter Pointer => Stage.Current.Input.Pointer;
    private static Keyboard Keyboard => Stage.Current.Input.Keyboard;

    public static bool KeyDown(Key key) => Keyboard.WentDown.Contains(key);

    public static bool KeyUp(Key key) => Keyboard.WentUp.Contains(key);

    /// <summary>The object of the topmost graphic that blocks taps at a screen point.</summary>
    public static SceneObject? Hit(Vector2 screenPoint) => HitTest.At(screenPoint);

    /// <summary>The object whose handler would take a press at a screen point.</summary>
    public static SceneObject? Receiver(Vector2 screenPoint) => PointerRouter.ReceiverAbove(Hit(screenPoint));
}
