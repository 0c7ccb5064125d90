namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private float _depth;

    /// <summary>The rectangle's size; on an axis where the anchors are apart, what is added to the span between them.</summary>
    public Vector2 Size { get; set => SetShape(ref field, value); } = new(100, 100);

    /// <summary>The corners of the anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that the position names and that turns go round, as a fraction of it.</summary>
    public Vector2 Pivot { get; set => SetShape(ref field, value); } = new(0.5f);

    /// <summary>The pivot's distance from the anchor.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    public Vector3 LocalScale { get; set => Set(ref field, value); } = Vector3.One;

    /// <summary>Degrees about each axis. A turn about z is anticlockwise; one about x or y foreshortens.</summary>
    public Vector3 LocalRotation { get; set => Set(ref field, value); }

    /// <summary>The pivot's distance from the parent's pivot, in canvas units.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, _depth);
        set => (Offset, _depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>The pivot in world units.</summary>
    public Vector3 Position
    {
        get => new Vector3(ToCanvas.Translation, _depth) / Screen.UnitsPerWorldUnit + Vector3.UnitZ * ParentDepth;
        set
        {
            var units = (value - Vector3.UnitZ * ParentDepth) * Screen.UnitsPerWorldUnit;
            if (Matrix3x2.Invert(Parent?.ToCanvas ?? Matrix3x2.Identity, out var toParent))
                LocalPosition = new Vector3(Vector2.Transform(units.AsVector2(), toParent), units.Z);
        }
    }

    public Vector3 Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? Vector3.Zero);
        set => LocalRotation = value - (Parent?.Rotation ?? Vector3.Zero);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>The rectangle around the pivot, before scale and rotation.</summary>
    public Rect Bounds
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentBounds.Size * (AnchorMax - AnchorMin);
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>From local units to canvas units around the screen's centre.</summary>
    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (LocalRotation != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(LocalRotation);
                matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            }
            matrix.Translation = AnchorPoint + Offset;
            return matrix;
        }
    }

    private Rect ParentBounds => Parent?.Bounds ?? new Rect(-Screen.Center, Screen.Size);

    private float ParentDepth => Parent?.Position.Z ?? 0;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void Move(Vector3 distance)
    {
        var turn = Vector3.DegreesToRadians(Rotation);
        Position += Vector3.Transform(distance, Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z));
    }

    public void Rotate(Vector3 degrees) => LocalRotation += degrees;

    /// <summary>Not a number when the object is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) ? Vector2.Transform(screenPoint - Screen.Center, toLocal) : Vector2.NaN;

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ToCanvas) + Screen.Center;

    public bool Covers(Vector2 screenPoint) => Bounds.Contains(ScreenToLocal(screenPoint));

    /// <summary>Gives the rectangle an exact size, whatever its anchors.</summary>
    public void Resize(Vector2 size) => Size = size - ParentBounds.Size * (AnchorMax - AnchorMin);

    /// <summary>Puts the rectangle at picture coordinates: from the parent's top-left corner, y down.</summary>
    public void Place(Rect area)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Size = area.Size;
        Offset = new Vector2(area.X, -area.Y - area.Height) + area.Size * Pivot;
    }

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (Set(ref field, value))
            InvalidateLayout();
    }
}
