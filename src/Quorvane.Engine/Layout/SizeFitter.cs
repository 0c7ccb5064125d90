namespace Quorvane.Engine;

/// <summary>Gives its object the size that its text, row, column or grid prefers.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool Horizontal { get; set => Rearrange(ref field, value); }
    public bool Vertical { get; set => Rearrange(ref field, value); }

    internal override void Apply()
    {
        if (Get<IHasPreferredSize>() is not { } content)
            return;
        if (Horizontal)
            Owner.Resize(Owner.Bounds.Size with { X = content.PreferredWidth });
        if (Vertical)
            Owner.Resize(Owner.Bounds.Size with { Y = content.PreferredHeight });
    }
}
