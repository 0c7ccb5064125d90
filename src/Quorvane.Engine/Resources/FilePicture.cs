/*
 * Turns a picture file into pixels, drawing an SVG at the size asked for and decoding other
 * formats at their own size. Rasterize goes to the picture cache, whose rasters call Decode when
 * they need pixels. The cache works out the size to ask for from Size, which is read once, without
 * drawing the picture, and then kept.
 */
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Quorvane.Engine;

/// <summary>A vector or pixel picture on disk. Its pixels live in the picture cache.</summary>
internal sealed class FilePicture(string name, string file) : Picture(name)
{
    /// <summary>
    /// An SVG gets one band for each full 60,000 pixels: 1000 by 600 makes 10 bands, but 8 on four
    /// processors, the cap being two per processor. Smaller pictures get one.
    /// </summary>
    private const int PixelsPerBand = 60_000;

    private Vector2? _size;

    public bool IsVector { get; } = file.EndsWith(".svg", StringComparison.Ordinal);

    public override Vector2 Size => _size ??= ReadSize();

    public override SKImage? Rasterize(float scale) => Stage.Current.Pictures.Get(this, scale);

    /// <summary>Safe on any thread. An unreadable file is logged and gives nothing.</summary>
    public SKImage? Decode(SKSizeI size)
    {
        try
        {
            return IsVector ? DrawVector(size) : ReadPixels();
        }
        catch (Exception error)
        {
            Log.Error($"The picture {Name} cannot be read: {error.Message}");
            return null;
        }
    }

    private SKImage ReadPixels()
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException("It is of no known format.");
        // An immutable bitmap can share its pixels with the image instead of having them copied,
        // and the image keeps them alive after the bitmap is disposed.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage DrawVector(SKSizeI size)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(file) ?? throw new InvalidDataException("It is not an SVG document.");
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // A background of many gradients takes one core several frames, so the cores draw a band each.
        var bands = Math.Clamp(size.Width * size.Height / PixelsPerBand, 1, 2 * Environment.ProcessorCount);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            // Multiplying before dividing makes each band end on the row where the next begins: at
            // height 1080 in 16 bands, band 1 covers rows 67 to 134 and band 2 starts at 135. No
            // two threads write the same row.
            canvas.ClipRect(new SKRect(0, size.Height * band / bands, size.Width, size.Height * (band + 1) / bands));
            // This must follow the clip, or it would wipe bands that other threads have drawn.
            canvas.Clear();
            canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private Vector2 ReadSize()
    {
        try
        {
            if (!IsVector)
            {
                using var codec = SKCodec.Create(file);
                return codec is null ? Vector2.One : new Vector2(codec.Info.Width, codec.Info.Height);
            }
            // SVG files often carry a DOCTYPE, which the reader's default settings reject with an
            // exception.
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            // The third and fourth numbers stand in for a missing width or height, so "0 0 64 32"
            // gives 64 by 32.
            var box = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return new Vector2(
                Length(reader["width"] ?? box?.ElementAtOrDefault(2)), Length(reader["height"] ?? box?.ElementAtOrDefault(3)));
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            // Decoding reports the fault.
            return Vector2.One;
        }

        // "120px" gives 120; missing text or another unit, such as "10mm", gives 1.
        static float Length(string? text) =>
            float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var length) ? length : 1;
    }
}
