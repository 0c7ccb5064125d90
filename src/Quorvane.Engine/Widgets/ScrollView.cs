namespace Quorvane.Engine;

/// <summary>A window onto a larger child, moved by dragging, by the wheel or by a scrollbar.</summary>
public sealed class ScrollView : Clipper, IPointerDrag
{
    private const float UnitsPerNotch = 110;

    private bool _isSettingBar;

    public SceneObject Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Follows the view, and is faded out while everything fits.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>1 is the top, 0 the bottom.</summary>
    public float VerticalPosition { get => PositionOn(1); set => ScrollTo(1, value); }

    private Vector2 Overflow => Vector2.Max(Vector2.Zero, Content.Bounds.Size - Owner.Bounds.Size);

    /// <summary>How much of the content is hidden to the left of and below the view.</summary>
    private Vector2 Hidden => Owner.Bounds.Min - Content.LocalPosition.AsVector2() - Content.Bounds.Min;

    private int BarAxis => Scrollbar?.Vertical == true ? 1 : 0;

    void IPointerDrag.OnDrag(PointerEvent pointer) =>
        Shift(Owner.ScreenToLocal(pointer.Position) - Owner.ScreenToLocal(pointer.Position - pointer.Delta));

    internal void TurnWheel(float notches) => Shift((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);

    /// <summary>Moves the content as far as its edges allow. Content that fits rests at the top left.</summary>
    internal void Shift(Vector2 distance)
    {
        var slack = Owner.Bounds.Size - Content.Bounds.Size;
        var wanted = Vector2.Clamp(Hidden - distance, Vector2.Zero, Overflow);
        if (slack.Y > 0)
            wanted.Y = -slack.Y;
        var move = (Hidden - wanted) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        if (move.LengthSquared() > 1e-4f)
            Content.Offset += move;
        UpdateBar();
    }

    protected override void OnCreate()
    {
        Stage.Current.Layout.Add(this);
        Scrollbar?.Changed += value =>
        {
            if (!_isSettingBar)
                ScrollTo(BarAxis, value);
        };
    }

    // Code may move the content too; the edges hold and the bar follows all the same.
    protected override void OnFrame() => Shift(Vector2.Zero);

    private float PositionOn(int axis) => Overflow[axis] > 0 ? Math.Clamp(Hidden[axis] / Overflow[axis], 0, 1) : axis;

    private void ScrollTo(int axis, float position)
    {
        Stage.Current.Layout.Run();
        Shift(Vector2.Zero.WithElement(axis, Hidden[axis] - position * Overflow[axis]));
    }

    private void UpdateBar()
    {
        if (Scrollbar is null)
            return;
        _isSettingBar = true;
        var fits = Overflow[BarAxis] <= 0;
        Scrollbar.HandleSize = fits ? 1 : Math.Max(0.08f, Owner.Bounds.Size[BarAxis] / Content.Bounds.Size[BarAxis]);
        Scrollbar.Value = PositionOn(BarAxis);
        Scrollbar.Get<CanvasGroup>()?.Alpha = fits ? 0 : 1;
        _isSettingBar = false;
    }
}
