namespace Quorvane.Engine;

/// <summary>A switch that a tap turns on or off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (!Set(ref field, value) || Owner.IsAsleep)
                return;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            IsOn = !IsOn;
    }

    protected override void OnCreate() => Mark?.Active = IsOn;
}
