/*
 * Holds a color as four floats that arithmetic may carry outside 0 to 1; hex text is read into
 * that form, and ToSkia clamps and rounds the channels to bytes.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // This number style admits no sign or spaces, so each character after the "#" must be a
        // hex digit.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Full opacity fills the low byte: "#FF8000" becomes 0xFF8000FF, laid out like the longer
        // form.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = From(new Vector4(bits >> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF) / 255);
        return true;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: a channel of 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
