/*
 * Writes texts as dashed hexadecimal, Base64 or an MD5 digest, and reads the first two back, using
 * UTF-8 bytes throughout.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Quorvane;

// Codings of a text's UTF-8 bytes. The server link carries ASCII only, so other texts cross it as "E4-B8-AD".
public static partial class StringExtension
{
    [return: NotNullIfNotNull(nameof(s))]
    public static string? UTF8Encode(this string? s) => s is null ? null : BitConverter.ToString(Encoding.UTF8.GetBytes(s));

    /// <summary>
    /// Text that is not dashed hexadecimal decodes to the empty text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? UTF8Decode(this string? s) => s.TryUTF8Decode("");

    [return: NotNullIfNotNull(nameof(s))]
    public static string? TryUTF8Decode(this string? s, string _default)
    {
        // Null and empty texts return unchanged, not as the default.
        if (string.IsNullOrEmpty(s))
            return s;

        var pieces = s.Split('-');
        var bytes = new byte[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            // One bad piece, such as "G1", "100" or an empty one, rejects the whole text.
            if (!byte.TryParse(pieces[i], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bytes[i]))
                return _default;
        }

        return Encoding.UTF8.GetString(bytes);
    }

    public static string Base64Encode(this string str) => Convert.ToBase64String(Encoding.UTF8.GetBytes(str));

    /// <summary>
    /// Unlike TryUTF8Decode, this throws a FormatException on malformed input.
    /// </summary>
    public static string Base64Decode(this string str) => Encoding.UTF8.GetString(Convert.FromBase64String(str));

    public static string MD5(this string str) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(str)));
}
