using System.Globalization;

namespace Quorvane;

/// <summary>Colours as "RRGGBB" texts, which hold no alpha and no "#".</summary>
public static class ColorExtension
{
    public static string ToHex(this Color32 color) => Convert.ToHexString([color.R, color.G, color.B]);

    public static string ToHex(this Color color) => Color32.From(color).ToHex();

    /// <summary>Opaque white when the text does not begin with a colour.</summary>
    public static Color32 HexToColor32(this string? hex) =>
        hex is { Length: >= 6 } && TryRead(hex[..2], out var red) && TryRead(hex[2..4], out var green)
        && TryRead(hex[4..6], out var blue)
            ? new Color32(red, green, blue, 255)
            : new Color32(255, 255, 255, 255);

    public static Color HexToColor(this string? hex) => hex.HexToColor32().ToColor();

    private static bool TryRead(string pair, out byte channel) =>
        byte.TryParse(pair, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out channel);
}
