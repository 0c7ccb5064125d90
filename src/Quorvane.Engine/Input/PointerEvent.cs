namespace Quorvane.Engine;

/// <param name="Position">Where the pointer is on the screen.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="Target">The object under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Target);

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that took the press, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears every move of a press, once it has wandered too far to be a click.</summary>
public interface IPointerDrag
{
    void OnDrag(PointerEvent pointer);
}
