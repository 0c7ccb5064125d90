/*
 * Row and Column share this code and differ only in the axis they pass, 0 for x and 1 for y. Apply
 * places the members one after another from an aligned start. ContentLength adds them up through
 * the same LengthOf, so the preferred size and the placement count the same lengths.
 */
namespace Quorvane.Engine;

/// <summary>Children one after another along an axis.</summary>
public abstract class Line : Arrangement
{
    private readonly int _along;
    private readonly int _across;

    private protected Line(int axis) => (_along, _across) = (axis, 1 - axis);

    public float Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Whether children fill the other axis.</summary>
    public bool Stretch { get; set => Rearrange(ref field, value); }

    /// <summary>Whether children take their preferred length, if they have one.</summary>
    public bool FitChildren { get; set => Rearrange(ref field, value); }

    internal override void Apply()
    {
        var share = Align.Shares();
        // Two children of 50 with spacing of 10 take 110; centred in a room of 200, they start at
        // (200 - 110) * 0.5 = 45.
        var next = (Room[_along] - ContentLength(_along)) * share[_along];
        foreach (var child in Members)
        {
            var size = child.Bounds.Size.WithElement(_along, LengthOf(child, _along));
            if (Stretch)
                size[_across] = Room[_across];
            // Across the line each child is aligned by itself. A stretched one leaves no spare
            // room, so Align does not move it there.
            child.Place(new Rect(Corner + ((Room - size) * share).WithElement(_along, next), size));
            next += size[_along] + Spacing;
        }
    }

    private protected override float ContentLength(int axis)
    {
        var lengths = Members.ConvertAll(child => LengthOf(child, axis));
        // Max would throw on an empty list.
        if (lengths.Count == 0)
            return 0;
        return axis == _along ? lengths.Sum() + Spacing * (lengths.Count - 1) : lengths.Max();
    }

    private float LengthOf(SceneObject child, int axis)
    {
        var followsContent = axis == _along ? FitChildren : Stretch;
        if (!followsContent || child.Get<IHasPreferredSize>() is not { } content)
            return child.Bounds.Size[axis];
        return axis == 0 ? content.PreferredWidth : content.PreferredHeight;
    }
}

/// <summary>Children from left to right.</summary>
public sealed class Row() : Line(0);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : Line(1);
