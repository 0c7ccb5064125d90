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

    /// <summary>The colour at a point counted from the bottom-left corner, in canvas units; clear outside the picture.</summary>
    public Color PixelAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Size.X || y >= Size.Y || Rasterize(1) is not { } image)
            return Color.Clear;
        using var pixels = SKBitmap.FromImage(image);
        var color = (SKColorF)pixels.GetPixel(
            (int)(x * image.Width / Size.X), image.Height - 1 - (int)(y * image.Height / Size.Y));
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public override string ToString() => Name;
}
