namespace Quorvane.Engine;

/// <summary>A box that reports overlaps with other boxes. It turns and scales with its object.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In local units; zero means the object's rectangle.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The box's distance from the middle of the object's rectangle.</summary>
    public Vector2 Center { get; set; }

    internal Box Shape
    {
        get
        {
            var (bounds, matrix) = (Owner.Bounds, Owner.ToCanvas);
            var half = (Size == Vector2.Zero ? bounds.Size : Size) / 2;
            return new Box(Vector2.Transform(bounds.Center + Center, matrix),
                Vector2.TransformNormal(half with { Y = 0 }, matrix), Vector2.TransformNormal(half with { X = 0 }, matrix));
        }
    }

    /// <summary>Whether the box lies over a screen point.</summary>
    public bool Covers(Vector2 screenPoint) => Shape.Overlaps(new Box(screenPoint - Screen.Center, default, default));

    protected override void OnCreate() => Stage.Current.Contacts.Add(this);

    /// <summary>A middle and two half edges, in canvas units.</summary>
    internal readonly record struct Box(Vector2 Middle, Vector2 Across, Vector2 Up)
    {
        public bool Overlaps(Box other) =>
            !(IsSplitBy(Across, other) || IsSplitBy(Up, other) || IsSplitBy(other.Across, other) || IsSplitBy(other.Up, other));

        /// <summary>Two boxes are apart when a line parallel to one of their edges fits between them.</summary>
        private bool IsSplitBy(Vector2 edge, Box other)
        {
            var normal = new Vector2(-edge.Y, edge.X);
            return Math.Abs(Vector2.Dot(other.Middle - Middle, normal)) > Reach(normal) + other.Reach(normal);
        }

        private float Reach(Vector2 direction) => Math.Abs(Vector2.Dot(Across, direction)) + Math.Abs(Vector2.Dot(Up, direction));
    }
}
