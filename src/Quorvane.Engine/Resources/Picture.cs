namespace Quorvane.Engine;

/// <summary>A light handle to something that can be drawn.</summary>
public abstract class Picture(string name)
{
    /// <summary>The resource path.</summary>
    public string Name { get; } = name;

    /// <summary>The size that the picture was made for, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Pixels good for about <paramref name="scale"/> pixels per unit. They are lent until the frame ends.</summary>
    public abstract SKImage? Rasterize(float scale);

    public override string ToString() => Name;
}
