/*
 * Parses texts into numbers, enums, lists, vectors and boxed values, substituting a fallback where
 * a text cannot be read. The numeric parsers go through Parse, which fixes the invariant culture.
 * Vectors are cut up by Components, whose pieces go through ToFloat. StringToSpecificType chooses
 * among these parsers by the type it is given.
 */
using System.Globalization;

namespace Quorvane;

/// <summary>Text utilities. The parsers here never fail, and read the same way on every system.</summary>
public static partial class StringExtension
{
    /// <summary>
    /// Commas are skipped wherever they stand before the decimal point: "1,234.5" reads as 1234.5
    /// and "1,5" as 15.
    /// </summary>
    private const NumberStyles FloatForm = NumberStyles.Float | NumberStyles.AllowThousands;

    public static int ToInt32(this string? str, int defVal) => Parse(str, NumberStyles.Integer, defVal);
    public static short ToInt16(this string? str, short defVal) => Parse(str, NumberStyles.Integer, defVal);
    public static long ToInt64(this string? str, long defVal) => Parse(str, NumberStyles.Integer, defVal);
    public static byte ToByte(this string? str, byte defVal) => Parse(str, NumberStyles.Integer, defVal);
    public static float ToFloat(this string? str, float defVal) => Parse(str, FloatForm, defVal);
    public static double ToDouble(this string? str, double defVal) => Parse(str, FloatForm, defVal);
    public static bool ToBool(this string? str, bool defVal) => bool.TryParse(str, out var value) ? value : defVal;
    /// <summary>
    /// Only a text of exactly one character counts; "ab" gives the default.
    /// </summary>
    public static char ToChar(this string? str, char defVal) => str is [var only] ? only : defVal;

    public static DateTime ToDateTime(this string? str) =>
        DateTime.TryParse(str, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;

    /// <summary>
    /// Names are case-sensitive. Numeric text is accepted too, even when no member has that value;
    /// anything unreadable gives the zero value.
    /// </summary>
    public static T ToEnum<T>(this string? str) where T : struct, Enum =>
        Enum.TryParse<T>(str, out var member) ? member : default;

    /// <summary>The member of the enumeration that the text names, or the empty text when it names none.</summary>
    public static object ToEnum(this string? str, Type type) => Enum.TryParse(type, str, out var member) ? member : "";

    public static List<int> ToIntList(this string str, string[] splits, int deault_value, StringSplitOptions options) =>
        [.. str.ToIntArray(splits, deault_value, options)];

    /// <summary>
    /// Empty pieces that the options keep become the default: "1,,3" split at commas with default 0
    /// gives 1, 0, 3.
    /// </summary>
    public static int[] ToIntArray(this string str, string[] splits, int deault_value, StringSplitOptions options) =>
        [.. str.Split(splits, options).Select(piece => piece.ToInt32(deault_value))];

    /// <summary>Reads numbers and ranges such as "3,1-4" in order of first appearance, skipping what is neither.</summary>
    public static List<int> ToIntList(this string str) => [.. str.Split(',').SelectMany(NumberOrRange).Distinct()];

    public static Vector2 ToVector2(this string? str) => new(Components(str, 2, " ()"));
    public static Vector3 ToVector3(this string? str) => new(Components(str, 3, " ()"));

    /// <summary>Reads "(1, 2, 3, 4)", and a colour written as "RGBA(1, 0.5, 0, 1)".</summary>
    public static Vector4 ToVector4(this string? str) => new(Components(str, 4, " ()RGBA"));

    /// <summary>A value of the given type, boxed; the empty text when the type is not one that a text can hold.</summary>
    public static object? StringToSpecificType(this string? str, Type type)
    {
        // This comes before the nullable test, so a null text gives the empty text even for a
        // nullable type; only the word "null" gives null there.
        if (str is null)
            return "";
        if (Nullable.GetUnderlyingType(type) is { } wrapped)
            return str.Equals("null", StringComparison.OrdinalIgnoreCase) ? null : str.StringToSpecificType(wrapped);
        // An enum type carries its own name, so the switch on built-in names below would not
        // recognise it.
        if (type.IsEnum)
            return str.ToEnum(type);

        // Unreadable text becomes the type's zero value here, so "abc" for Int32 gives 0. The
        // colour arm's condition always holds; it only names the parsed vector.
        return type.Name switch
        {
            nameof(Char) => str.ToChar('\0'),
            nameof(Byte) => str.ToByte(0),
            nameof(Int16) => str.ToInt16(0),
            nameof(Int32) => str.ToInt32(0),
            nameof(Int64) => str.ToInt64(0),
            nameof(Single) => str.ToFloat(0),
            nameof(Double) => str.ToDouble(0),
            nameof(Boolean) => str.ToBool(false),
            nameof(DateTime) => str.ToDateTime(),
            nameof(String) => str,
            nameof(Color) or nameof(Color32) when str.ToVector4() is var rgba => new Color(rgba.X, rgba.Y, rgba.Z, rgba.W),
            _ => "",
        };
    }

    /// <summary>Fills "{0}", "{1}" and so on in turn, so a parameter's text may hold a later placeholder.</summary>
    public static string Interpolate(this string str, params object[] parameters) =>
        parameters.Index().Aggregate(str, (text, parameter) =>
            text.Replace($"{{{parameter.Index}}}", Convert.ToString(parameter.Item, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Each replacement works on the result of the one before: "a" with old values "a", "b" and new
    /// value "b-" ends as "b--". A null new value deletes the matches.
    /// </summary>
    public static string ReplaceAny(this string str, string[] oldValues, string? newValue) =>
        oldValues.Aggregate(str, (text, oldValue) => text.Replace(oldValue, newValue));

    public static bool ContainsAny(this string str, string[] values) => values.Any(str.Contains);

    /// <summary>
    /// Null, malformed and out-of-range texts all give the fallback, so "256" read as a byte does.
    /// </summary>
    private static T Parse<T>(string? text, NumberStyles form, T fallback) where T : INumber<T> =>
        T.TryParse(text, form, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static IEnumerable<int> NumberOrRange(string piece)
    {
        // A dash anywhere marks a range, so "-5" is not read as a number; it leaves one piece
        // below and is skipped.
        if (!piece.Contains('-'))
            return piece.TryParseInt32(out var number) ? [number] : [];

        // Both ends are included, so "3,1-4" gives 3, 1, 2, 4. A falling range such as "4-1" gives
        // nothing, and pieces after the second are ignored.
        return piece.Split('-', StringSplitOptions.RemoveEmptyEntries) is [var first, var last, ..]
            && first.TryParseInt32(out var start) && last.TryParseInt32(out var end) && start <= end
            ? Enumerable.Sequence(start, end, 1)
            : [];
    }

    /// <summary>
    /// Too few pieces give all zeros, while an unreadable piece is zero by itself: for three
    /// components "(1, 2)" gives 0, 0, 0 and "(1, x, 3)" gives 1, 0, 3. Extra pieces are dropped.
    /// </summary>
    private static float[] Components(string? text, int count, string stripped) =>
        text?.Trim(stripped.ToCharArray()).Split(',') is { } pieces && pieces.Length >= count
            ? [.. pieces.Take(count).Select(piece => piece.ToFloat(0))]
            : new float[count];
}
