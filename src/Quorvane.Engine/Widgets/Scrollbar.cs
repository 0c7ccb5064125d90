namespace Quorvane.Engine;

/// <summary>A handle on a track, standing for a value from 0 to 1. It serves as a slider too.</summary>
public sealed class Scrollbar : Control, IPointerDown, IPointerDrag
{
    /// <summary>Where on the track the pointer holds the handle, measured from the handle's middle.</summary>
    private float _grip;

    public event Action<float>? Changed;

    /// <summary>Slides inside its parent's rectangle, which is the track.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>When true, 1 is the top; otherwise 1 is the right end.</summary>
    public bool Vertical { get; set; }

    /// <summary>The handle's share of the track. At 0 the handle keeps its own size.</summary>
    public float HandleSize
    {
        get;
        set
        {
            if (Set(ref field, Math.Clamp(value, 0, 1)))
                PlaceHandle();
        }
    }

    public float Value
    {
        get;
        set
        {
            if (!Set(ref field, Math.Clamp(value, 0, 1)) || Owner.IsAsleep)
                return;
            PlaceHandle();
            Changed?.Invoke(field);
        }
    }

    private int Axis => Vertical ? 1 : 0;
    private float HandleStart => Value * (1 - HandleSize);

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        _grip = Handle?.Covers(pointer.Position) == true ? AlongTrack(pointer) - HandleStart - HandleSize / 2 : 0;
        Follow(pointer);
    }

    void IPointerDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate() => PlaceHandle();

    private float AlongTrack(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Owner;
        return (track.ScreenToLocal(pointer.Position) - track.Bounds.Min)[Axis] / track.Bounds.Size[Axis];
    }

    private void Follow(PointerEvent pointer)
    {
        if (CanInteract && HandleSize < 1)
            Value = (AlongTrack(pointer) - _grip - HandleSize / 2) / (1 - HandleSize);
    }

    private void PlaceHandle()
    {
        if (Handle is null || Owner.IsAsleep)
            return;
        Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, HandleStart);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, HandleStart + HandleSize);
        Handle.Offset = Handle.Offset.WithElement(Axis, 0);
        if (HandleSize > 0)
            Handle.Size = Handle.Size.WithElement(Axis, 0);
    }
}
