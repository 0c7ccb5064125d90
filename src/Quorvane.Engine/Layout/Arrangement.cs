namespace Quorvane.Engine;

/// <summary>Places its object's active children side by side.</summary>
public abstract class Arrangement : LayoutRule, IHasPreferredSize
{
    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Padding { get; set => Rearrange(ref field, value); }

    public Alignment Align { get; set => Rearrange(ref field, value); }

    public float PreferredWidth => ContentLength(0) + Margins.X;
    public float PreferredHeight => ContentLength(1) + Margins.Y;

    private protected List<SceneObject> Members => [.. Owner.Children.Where(child => child.Active && !child.IsDoomed)];
    private protected Vector2 Corner => new(Padding.X, Padding.Y);
    private protected Vector2 Room => Owner.Bounds.Size - Margins;

    private Vector2 Margins => new(Padding.X + Padding.Z, Padding.Y + Padding.W);

    /// <param name="axis">0 for the width, 1 for the height.</param>
    private protected abstract float ContentLength(int axis);
}
