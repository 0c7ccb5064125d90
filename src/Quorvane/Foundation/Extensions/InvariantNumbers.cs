using System.Globalization;

namespace Quorvane;

/// <summary>Reads and writes the numbers of story data, saves and requests in the same way on every system.</summary>
public static class InvariantNumbers
{
    public static bool TryParseInt32(this string? text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <exception cref="FormatException">The text is not a 32-bit integer.</exception>
    public static int ParseInt32(this string? text) =>
        text.TryParseInt32(out var number) ? number : throw new FormatException($"\"{text}\" is not a whole number.");

    public static string ToInvariant<T>(this T number) where T : INumber<T> =>
        number.ToString(null, CultureInfo.InvariantCulture);
}
