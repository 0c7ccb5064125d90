using System.Collections.Concurrent;
using System.Text;

namespace Quorvane.Engine;

/// <summary>A list of the system's font families, best first. A character that they all lack comes from any other.</summary>
public sealed class Font
{
    private static readonly ConcurrentDictionary<string, Font> Known = [];
    private static readonly ConcurrentDictionary<(SKTypeface, int), SKFont> Sized = [];

    private readonly Lazy<SKTypeface[]> _regular;
    private readonly Lazy<SKTypeface[]> _bold;
    private readonly Dictionary<(Rune, bool), Glyph> _glyphs = [];

    private Font(string families)
    {
        Name = families;
        _regular = new(() => Match(SKFontStyle.Normal));
        _bold = new(() => Match(SKFontStyle.Bold));
    }

    public static Font Default { get; } = Parse("Noto Sans CJK TC, Noto Sans TC, PingFang TC, Microsoft JhengHei");

    /// <summary>For the quotation marks and ellipses of Latin text, which Chinese fonts make a whole character wide.</summary>
    internal static Font Latin { get; } = Parse("Noto Sans, Segoe UI, Helvetica Neue, DejaVu Sans");

    public string Name { get; }

    /// <summary>Reads family names separated by commas.</summary>
    public static Font Parse(string families) => Known.GetOrAdd(families, name => new Font(name));

    /// <summary>Opens the font's files, which takes long enough to be worth doing on another thread at start-up.</summary>
    public void Warm() => _ = _regular.Value;

    public override string ToString() => Name;

    internal static SKFont At(SKTypeface face, int size) => Sized.GetOrAdd((face, size), static key =>
        new SKFont(key.Item1, key.Item2) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    internal Glyph GlyphOf(Rune character, bool bold)
    {
        const int MeasuringSize = 100;
        if (_glyphs.TryGetValue((character, bold), out var glyph))
            return glyph;
        var face = Array.Find((bold ? _bold : _regular).Value, face => At(face, MeasuringSize).ContainsGlyph(character.Value))
            ?? SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, character.Value)
            ?? SKTypeface.Default;
        var font = At(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return _glyphs[(character, bold)] = new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private SKTypeface[] Match(SKFontStyle style) =>
        [.. Name.Split(',', StringSplitOptions.TrimEntries)
            .Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>()];
}

/// <param name="Advance">The width in font sizes.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
