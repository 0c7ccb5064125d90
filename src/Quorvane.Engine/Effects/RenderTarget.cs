namespace Quorvane.Engine;

/// <summary>A mask that keeps whatever is drawn on it, for a material to read. It holds coverage only.</summary>
public sealed class RenderTarget : Component
{
    private SKSurface? _surface;
    private SKShader? _texture;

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

    private SKSurface Surface => _surface ??= SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Alpha8));

    public void Clear() => BeginDrawing().Clear();

    /// <summary>Draws a material's whole main texture over an area, given from 0 to 1 from the bottom-left corner.</summary>
    public void DrawQuad(Material material, Rect area)
    {
        var size = new SKSize(area.Width * Size.X, area.Height * Size.Y);
        using var brush = Pass.Texture(material.MainTexture!, size);
        using var paint = new SKPaint();
        var canvas = BeginDrawing();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.X * Size.X, (1 - area.Y - area.Height) * Size.Y);
        material.Fill(canvas, paint, size, brush);
    }

    protected override void OnDestroy()
    {
        _texture?.Dispose();
        _surface?.Dispose();
        (_texture, _surface) = (null, null);
    }

    private SKCanvas BeginDrawing()
    {
        _texture?.Dispose();
        _texture = null;
        Stage.Current.Invalidate();
        return Surface.Canvas;
    }
}
