/*
 * Moves, presses and releases refresh the hover through HitTest before any press handler is told,
 * and Send delivers each event. A press remembers two objects: the one that takes the tap, and the
 * nearest drag handler under the pointer, which may be a list around it. Release and Cancel both
 * end the press through LetGo, which sends the pointer up. BeginFrame has to run before the
 * frame's events, since it clears WentDown.
 */
namespace Quorvane.Engine;

/// <summary>Turns the pointer's moves and presses into hover, press, click and drag events on scene objects.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 14;

    private SceneObject? _under;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private Vector2 _delta;
    private bool _isInWindow;
    private bool _isDragging;
    private long _hoverVersion;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool IsOverButton => Hovered?.GetEnabled<Button>() is { InvitesTap: true };

    /// <summary>The object that would take a press now.</summary>
    public SceneObject? Hovered { get; private set; }

    private PointerEvent Event => new(Position, _delta, _under);

    public static SceneObject? ReceiverAbove(SceneObject? node)
    {
        while (node is not null && node.GetEnabled<IPointerDown>() is null && node.GetEnabled<IPointerClick>() is null)
            node = node.Parent;
        return node;
    }

    public void BeginFrame()
    {
        WentDown = false;
        // Objects can move or vanish under a resting pointer, so a changed stage version calls for
        // a new hit test.
        if (_hoverVersion != Stage.Current.Version)
            UpdateHover();
    }

    public void MoveTo(Vector2 position)
    {
        _delta = position - Position;
        Position = position;
        _isInWindow = true;
        UpdateHover();
        if (!IsHeld || _dragged is null)
            return;
        // Measured from where the press began: 14 units away is still a click, 15 starts a drag.
        // Coming back does not end the drag.
        if (!_isDragging && Vector2.Distance(position, _pressedAt) > DragThreshold)
            BeginDrag();
        if (_isDragging)
            Send<IPointerDrag>(_dragged, (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Leave()
    {
        _isInWindow = false;
        UpdateHover();
    }

    public void Press()
    {
        UpdateHover();
        IsHeld = WentDown = true;
        _pressedAt = Position;
        _pressed = Hovered;
        _dragged = Nearest<IPointerDrag>(_under);
        if (Stage.Current.Input.Keyboard.Field is { } field && field.Owner != _pressed)
            field.Blur();
        Send<IPointerDown>(_pressed, (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        UpdateHover();
        // Worked out before Cancel, which clears the pressed object. A press that slid to another
        // receiver clicks nothing.
        var clicked = _pressed == Hovered ? _pressed : null;
        Cancel();
        Send<IPointerClick>(clicked, (handler, pointer) => handler.OnPointerClick(pointer));
    }

    /// <summary>Ends a press without a click.</summary>
    public void Cancel()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        LetGo();
        (_dragged, _isDragging) = (null, false);
    }

    public void Scroll(float notches) => Nearest<ScrollView>(_under)?.Get<ScrollView>()?.TurnWheel(notches);

    private static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        while (node is not null && node.GetEnabled<T>() is null)
            node = node.Parent;
        return node;
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // Dragging a list by one of its buttons must not click that button.
        if (_dragged != _pressed)
            LetGo();
    }

    private void LetGo()
    {
        // Cleared before the event goes out, so a handler that ends the press again cannot cause a
        // second pointer up.
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerUp>(pressed, (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void UpdateHover()
    {
        var before = _under;
        _under = _isInWindow ? HitTest.At(Position) : null;
        if (ReceiverAbove(_under) is var receiver && receiver != Hovered)
        {
            Hovered = receiver;
            Stage.Current.Invalidate();
        }
        // Read after Invalidate, so a version change made there does not cost another hit test in
        // the next frame.
        _hoverVersion = Stage.Current.Version;
        // Climbs from the old object and stops at the first ancestor that still holds the new one.
        // With nothing under the pointer, the whole chain hears the exit.
        for (var node = before; node is not null && _under?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExit>(node, (handler, pointer) => handler.OnPointerExit(pointer));
    }

    private void Send<T>(SceneObject? node, Action<T, PointerEvent> deliver) where T : class
    {
        if (node is null)
            return;
        // Walks a copy, because a handler may add or remove components meanwhile.
        foreach (var component in node.Components.ToList())
        {
            if (component is T handler && component.IsLive)
                Log.Guard(() => deliver(handler, Event));
        }
    }
}
