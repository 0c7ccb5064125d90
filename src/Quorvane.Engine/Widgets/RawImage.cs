namespace Quorvane.Engine;

/// <summary>Shows a part of a picture, such as a video's frame, stretched over its rectangle.</summary>
public sealed class RawImage : PictureGraphic
{
    /// <summary>The part shown, from 0 to 1 with y up. Beyond that the picture repeats.</summary>
    public Rect Region { get; set => Set(ref field, value); } = new(0, 0, 1, 1);

    protected internal override void Draw(DrawContext context)
    {
        var box = context.Bounds;
        if (Picture is null)
        {
            context.Canvas.DrawRect(box, context.Paint(Color));
            return;
        }
        if (Pixels(Picture, context, out var sampling) is not { } pixels)
            return;
        var whole = new Vector2(box.Width, box.Height) / Region.Size;
        var placement = SKMatrix.CreateScaleTranslation(whole.X / pixels.Width, whole.Y / pixels.Height,
            box.Left - Region.X * whole.X, box.Top - (1 - Region.Max.Y) * whole.Y);
        using var shader = pixels.ToShader(Tiling(Region.X, Region.Max.X), Tiling(Region.Y, Region.Max.Y), sampling, placement);
        var paint = context.TintPaint(Color);
        paint.Shader = shader;
        context.Canvas.DrawRect(box, paint);
    }

    private protected override float Magnification(Picture picture, Vector2 size)
    {
        var ratio = Vector2.Abs(size / (picture.Size * Region.Size));
        return float.IsFinite(ratio.X + ratio.Y) ? Math.Max(ratio.X, ratio.Y) : 0;
    }

    // Repeating bleeds the opposite edge into the border pixels, so it is used only where the region asks for it.
    private static SKShaderTileMode Tiling(float from, float to) =>
        Math.Min(from, to) < 0 || Math.Max(from, to) > 1 ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
}
