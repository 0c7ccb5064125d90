namespace Quorvane.Engine;

/// <summary>A graphic that shows a picture.</summary>
public abstract class PictureGraphic : Graphic
{
    public Picture? Picture
    {
        get;
        set
        {
            if (Set(ref field, value) && Owner is { IsAsleep: false })
                Prepare();
        }
    }

    /// <summary>Has the picture's pixels made in the background, at the size at which they will be needed.</summary>
    internal void Prepare()
    {
        if (Picture is FilePicture picture && Magnification(picture, Owner.Bounds.Size) is > 0 and var magnification)
            Stage.Current.Pictures.Prepare(picture, magnification);
    }

    /// <summary>Local units per unit of the picture, in a rectangle of the given size.</summary>
    private protected abstract float Magnification(Picture picture, Vector2 size);

    private protected SKImage? Pixels(Picture picture, DrawContext context, out SKSamplingOptions sampling)
    {
        var scale = context.Scale * Magnification(picture, new Vector2(context.Bounds.Width, context.Bounds.Height));
        var pixels = scale > 0 && !context.Canvas.QuickReject(context.Bounds) ? picture.Rasterize(scale) : null;
        var isShrunk = pixels?.Width > picture.Size.X * scale * PictureCache.ShrinkForMipmaps;
        sampling = new SKSamplingOptions(SKFilterMode.Linear, isShrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
        return pixels;
    }
}
