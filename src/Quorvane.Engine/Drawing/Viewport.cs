namespace Quorvane.Engine;

/// <summary>Where the canvas lies, letterboxed, on a surface of some size in pixels.</summary>
public readonly struct Viewport
{
    public Viewport(SKSizeI surface)
    {
        Scale = Math.Max(0.01f, Math.Min((float)surface.Width / Screen.Width, (float)surface.Height / Screen.Height));
        var size = new SKSizeI((int)MathF.Round(Screen.Width * Scale), (int)MathF.Round(Screen.Height * Scale));
        Area = SKRectI.Create(new SKPointI((surface.Width - size.Width) / 2, (surface.Height - size.Height) / 2), size);
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; }

    public SKRectI Area { get; }

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;
}
