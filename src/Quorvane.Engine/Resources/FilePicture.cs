using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Quorvane.Engine;

/// <summary>A vector or pixel picture on disk. Its pixels live in the picture cache.</summary>
internal sealed class FilePicture(string name, string file) : Picture(name)
{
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
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage DrawVector(SKSizeI size)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(file) ?? throw new InvalidDataException("It is not an SVG document.");
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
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
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            var box = reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return new Vector2(
                Length(reader["width"] ?? box?.ElementAtOrDefault(2)), Length(reader["height"] ?? box?.ElementAtOrDefault(3)));
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            // Decoding reports the fault.
            return Vector2.One;
        }

        static float Length(string? text) =>
            float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var length) ? length : 1;
    }
}
