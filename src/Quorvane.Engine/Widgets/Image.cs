/*
 * Draws a picture or a plain box in its object's rectangle, and can show just a part of it. Draw
 * clips the canvas to the filled part, then takes one of three paths: a material's shader first, a
 * box when there is no picture, otherwise the picture, whole or in nine slices. The inherited
 * Pixels asks Magnification how finely to rasterize, so that method has to match the way
 * DrawPicture places the picture. Clips and transforms made on the way last until Draw restores
 * the canvas.
 */
namespace Quorvane.Engine;

public enum FillMethod { FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>A picture or, without one, a box that may be rounded, shaded and outlined.</summary>
public sealed class Image : PictureGraphic
{
    public bool KeepAspect { get; set => Set(ref field, value); }

    /// <summary>The picture's edges that are not stretched: left, top, right, bottom.</summary>
    public Vector4 Border { get; set => Set(ref field, value); }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => Set(ref field, value); }
    public Color Fill { get; set => Set(ref field, value); } = Color.White;
    public Color? FillBottom { get; set => Set(ref field, value); }
    public Color Outline { get; set => Set(ref field, value); }
    public float OutlineWidth { get; set => Set(ref field, value); } = 2;
    public float Radius { get; set => Set(ref field, value); }

    /// <summary>Draws the picture, or a plain box of the fill colour, through a shader.</summary>
    public Material? Material { get; set => Set(ref field, value); }

    protected internal override void Draw(DrawContext context)
    {
        var saved = context.Canvas.Save();
        if (FillAmount < 1)
            ClipToFillAmount(context.Canvas, context.Bounds);
        if (Material is not null)
            DrawThrough(context, Material);
        else if (Picture is null)
            DrawBox(context);
        else
            DrawPicture(context, Picture);
        context.Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// With a border the scale stays 1, because the corners keep their size however far the middle
    /// is stretched. Otherwise a 100 by 50 picture in a 200 by 200 box has the ratios 2 and 4: it
    /// is drawn at 2 when it keeps its aspect, and needs 4 to stay sharp on both axes when
    /// stretched.
    /// </summary>
    private protected override float Magnification(Picture picture, Vector2 size)
    {
        var ratio = size / picture.Size;
        return Border != Vector4.Zero ? 1 : KeepAspect ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
    }

    private void ClipToFillAmount(SKCanvas canvas, SKRect box)
    {
        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        if (FillMethod == FillMethod.Clockwise)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(box.MidX, box.MidY);
            // The arc starts at the top and sweeps clockwise, so 0.25 leaves the top right
            // quarter. Its oval is three times the box's size, which keeps the arc itself outside
            // the box's corners.
            outline.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, false);
            using var wedge = outline.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }
        canvas.ClipRect(FillMethod switch
        {
            FillMethod.FromLeft => box with { Right = box.Left + width },
            FillMethod.FromRight => box with { Left = box.Right - width },
            FillMethod.FromTop => box with { Bottom = box.Top + height },
            _ => box with { Top = box.Bottom - height },
        });
    }

    private void DrawBox(DrawContext context)
    {
        var box = context.Bounds;
        // Capped at half the shorter side: a radius of 50 on a 200 by 40 box becomes 20.
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (FillBottom is { } bottom)
        {
            using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [context.Shade(Fill * Color), context.Shade(bottom * Color)], SKShaderTileMode.Clamp);
            // The gradient already holds the shaded colours. Skia multiplies a shader by the
            // paint's alpha, so the paint is made opaque white to leave them as they are.
            var paint = context.Paint(Color.White);
            (paint.Color, paint.Shader, paint.IsDither) = (SKColors.White, gradient, true);
            context.Canvas.DrawRoundRect(box, radius, radius, paint);
        }
        else if (Fill.A > 0)
        {
            context.Canvas.DrawRoundRect(box, radius, radius, context.Paint(Fill * Color));
        }
        if (Outline.A > 0)
        {
            var paint = context.Paint(Outline * Color);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, OutlineWidth);
            // A stroke is centred on its path, so the path moves in by half the width to keep the
            // outline inside the box.
            var inset = OutlineWidth / 2;
            context.Canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }

    private SKRect PictureBox(DrawContext context) =>
        KeepAspect && Picture is { Size: var size } ? context.Bounds.AspectFit(new SKSize(size.X, size.Y)) : context.Bounds;

    private void DrawThrough(DrawContext context, Material material)
    {
        var box = PictureBox(context);
        using var main = Picture is null
            ? SKShader.CreateColor(Fill.ToSkia())
            : Pass.Texture(Pixels(Picture, context, out _), box.Size);
        context.Canvas.Translate(box.Location);
        material.Fill(context.Canvas, context.TintPaint(Color), box.Size, main);
    }

    private void DrawPicture(DrawContext context, Picture picture)
    {
        if (Pixels(picture, context, out var sampling) is not { } pixels)
            return;
        var paint = context.TintPaint(Color);
        if (Border == Vector4.Zero)
        {
            context.Canvas.DrawImage(pixels, PictureBox(context), sampling, paint);
            return;
        }
        // Slices are drawn one pixel to the unit, so the canvas is shrunk to make the picture's pixels its units.
        var density = pixels.Width / picture.Size.X;
        // If a picture 100 units wide has 200 pixels, the density is 2 and a border of 10 units
        // covers 20 pixels. The canvas, scaled by a half, brings that back to 10 units.
        var border = Border * density;
        var middle = new SKRectI((int)border.X, (int)border.Y, pixels.Width - (int)border.Z, pixels.Height - (int)border.W);
        context.Canvas.Scale(1 / density);
        context.Canvas.DrawImageNinePatch(
            pixels, middle, SKMatrix.CreateScale(density, density).MapRect(context.Bounds), SKFilterMode.Linear, paint);
    }
}
