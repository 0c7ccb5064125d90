namespace Quorvane.Engine;

/// <summary>A mask that keeps whatever is drawn on it, for a material to read. It holds coverage only.</summary>
public sealed class RenderTarget : Component
{
    private SKSurface? _surface;
    private SKShader? _texture;
    private SKImage? _stamp;
    private (Material, SKSizeI) _stampKind;

    /// <summary>In texels; fixed from the first drawing on.</summary>
    public Vector2 Size { get; set; } = new(256, 256);

    internal SKShader Texture
    {
        get
        {
            if (_texture is null)
            {
                using var snapshot = Surface.Snapshot();
                _texture = snapshot.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Pass.Smooth);
            }

            return _texture;
        }
    }

    private SKSurface Surface => _surface ??= NewMask(ToTexels(Size));

    public void Clear() => BeginDrawing().Clear();

    /// <summary>Draws a material's whole main texture over an area, given from 0 to 1 from the bottom-left corner.</summary>
    /// <remarks>A run of quads of one material and size repeats the first one's picture, so that a stroke costs little.</remarks>
    public void DrawQuad(Material material, Rect area)
    {
        var stamp = StampOf(material, ToTexels(area.Size * Size));
        BeginDrawing().DrawImage(stamp, area.X * Size.X, (1 - area.Y - area.Height) * Size.Y, SKSamplingOptions.Default);
    }

    protected override void OnDestroy()
    {
        _texture?.Dispose();
        _surface?.Dispose();
        _stamp?.Dispose();
        (_texture, _surface, _stamp) = (null, null, null);
    }

    private static SKSizeI ToTexels(Vector2 size) => new((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

    private static SKSurface NewMask(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8));

    private SKImage StampOf(Material material, SKSizeI size)
    {
        if (_stamp is not null && _stampKind == (material, size))
            return _stamp;

        using var surface = NewMask(size);
        using var brush = Pass.Texture(material.MainTexture!, size);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        material.Fill(surface.Canvas, paint, size, brush);
        _stamp?.Dispose();
        _stampKind = (material, size);
        return _stamp = surface.Snapshot();
    }

    private SKCanvas BeginDrawing()
    {
        _texture?.Dispose();
        _texture = null;
        Stage.Current.Invalidate();
        return Surface.Canvas;
    }
}
