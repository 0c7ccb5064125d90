namespace Quorvane.Engine;

/// <summary>Makes its object as high as its text, row, column or grid prefers, but no lower than a given height.</summary>
public sealed class MinimumHeight : LayoutRule
{
    public float Height { get; set => Rearrange(ref field, value); }

    internal override void Apply()
    {
        var size = Owner.Bounds.Size;
        Owner.Resize(size with { Y = Math.Max(Height, Get<IHasPreferredSize>()?.PreferredHeight ?? size.Y) });
    }
}
