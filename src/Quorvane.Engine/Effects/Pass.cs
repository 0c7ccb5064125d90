/*
 * Gives screen effects their building blocks: Copy and Through draw on a given canvas, by default
 * replacing what is there, while Aside and Shrunk draw on a temporary surface and return an image
 * that the caller must dispose. An effect can chain such images before it draws on its real
 * target.
 */
namespace Quorvane.Engine;

/// <summary>The steps that screen effects are made of.</summary>
internal static class Pass
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Stretches a picture over the target.</summary>
    public static void Copy(SKImage source, SKCanvas target, SKSizeI size, SKBlendMode blend = SKBlendMode.Src)
    {
        using var paint = new SKPaint { BlendMode = blend };
        // Equal sizes map pixel to pixel, so only a stretched picture needs smoothing.
        target.DrawImage(source, SKRect.Create(size), source.Info.Size == size ? SKSamplingOptions.Default : Smooth, paint);
    }

    /// <summary>
    /// Fills a rectangle of the source's size, whatever the target's, and leaves the second input
    /// for the caller to dispose.
    /// </summary>
    public static void Through(Material material, SKImage source, SKCanvas target, SKShader? second = null)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var main = Texture(source, source.Info.Size);
        material.Fill(target, paint, source.Info.Size, main, second);
    }

    /// <summary>A picture stretched over the rectangle from the origin to <paramref name="size"/>.</summary>
    public static SKShader Texture(Picture picture, SKSize size) =>
        Texture(picture.Rasterize(Math.Max(size.Width / picture.Size.X, size.Height / picture.Size.Y)), size);

    /// <summary>
    /// A missing image becomes transparent, so that the shader still has an input.
    /// </summary>
    public static SKShader Texture(SKImage? image, SKSize size) => image is null
        ? SKShader.CreateColor(SKColors.Transparent)
        : image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth,
            SKMatrix.CreateScale(size.Width / image.Width, size.Height / image.Height));

    /// <summary>Draws a picture of another size, on the graphics card when that is where the target is.</summary>
    public static SKImage Aside(SKCanvas target, SKSizeI size, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The target only decides where the surface is allocated; nothing is drawn on it here.
        using var surface = target.Context is { } card ? SKSurface.Create(card, budgeted: true, info) : SKSurface.Create(info);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static SKImage Aside(SKCanvas target, SKImage source, Material material) =>
        Aside(target, source.Info.Size, canvas => Through(material, source, canvas));

    public static SKImage Shrunk(SKImage source, SKCanvas target, int divisor)
    {
        // Division rounds down, so 1081 halves to 540, and the minimum of 1 keeps a tiny picture
        // from becoming empty.
        var size = new SKSizeI(Math.Max(1, source.Width / divisor), Math.Max(1, source.Height / divisor));
        return Aside(target, size, canvas => Copy(source, canvas, size));
    }
}
