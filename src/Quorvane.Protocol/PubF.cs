using System.Globalization;
using System.Text;

namespace Quorvane.Protocol;

/// <summary>Text functions whose positions count from 1, and the game's door to the <see cref="Scrambler"/>.</summary>
public static class PubF
{
    public const string gRndSeed = "";
    public const string gSep = "\u001f";
    public const string gEnc = "\u001c";

    /// <summary>The end mark of a reply.</summary>
    public const string gInd = "\u0004";

    /// <summary>The mark that ends the UTF-8 digit form.</summary>
    public const string gUTF8 = "\u001d";

    public static readonly Random rnd = Random.Shared;

    private static Scrambler? _scrambler;

    /// <summary>The latest split made by <see cref="gUTF8ToStr"/>.</summary>
    public static string[] gGDArr { get; private set; } = ["", ""];

    private static Scrambler Scrambler => _scrambler ?? throw new InvalidOperationException("The scrambler has no keys yet.");

    /// <summary>Gives the scrambling functions their key rows.</summary>
    public static void UseKeys(LinkSettings link) => _scrambler = new Scrambler(link);

    public static string getEncodeRndNo(int lRndNo) => Scrambler.Row(lRndNo);

    public static string EncodeStr(string? lOldStr) =>
        Scrambler.Encode(lOldStr, Int(Rnd() * Scrambler.RowCount) + 1, Int(Rnd() * Scrambler.LastStart) + 1);

    public static string DecodeStr(string? lEncodeStr) => Scrambler.Decode(lEncodeStr);

    public static string Left(string? lStr, int lPos) => lStr?[..Math.Clamp(lPos, 0, lStr.Length)] ?? "";

    public static string Right(string? lStr, int lPos) => lStr?[^Math.Clamp(lPos, 0, lStr.Length)..] ?? "";

    public static string Mid(string? lStr, int lStart, int lNoofChar) =>
        lStr is null || lStart < 1 || lStart > lStr.Length
            ? ""
            : lStr.Substring(lStart - 1, Math.Min(lNoofChar, lStr.Length - lStart + 1));

    /// <summary>The position of the delimiter's first occurrence; -1 when there is none.</summary>
    public static int inStr(string? lStr, string? lDelimitor)
    {
        if (string.IsNullOrEmpty(lStr) || string.IsNullOrEmpty(lDelimitor))
            return -1;
        var index = lStr.IndexOf(lDelimitor, StringComparison.Ordinal);
        return index < 0 ? -1 : index + 1;
    }

    public static int Len(string? lStr) => lStr?.Length ?? 0;

    public static int Val(string? lStr) => int.TryParse(lStr, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static int Asc(string lStr) => lStr[0];

    public static string Chr(int lAscii) => Convert.ToChar(lAscii).ToString();

    public static string CStr(int lVal) => lVal.ToString(CultureInfo.InvariantCulture);

    public static int Int(double lValue) => (int)Math.Floor(lValue);

    /// <summary>A random number from 0 to 0.999, in steps of 0.001.</summary>
    public static double Rnd() => rnd.Next(1000) / 1000.0;

    /// <summary>The texts before and after the first delimiter; both empty when there is none.</summary>
    public static string[] getData(string? lData, string? lDelimitor)
    {
        var position = inStr(lData, lDelimitor);
        return position < 0 ? ["", ""] : [Left(lData, position - 1), Mid(lData, position + Len(lDelimitor), Len(lData))];
    }

    /// <summary>The digit form: the last byte's index, a blank, three digits for each UTF-8 byte, and the mark.</summary>
    public static string gStrToUTF8(string? lStr)
    {
        var bytes = Encoding.UTF8.GetBytes(lStr ?? "");
        var digits = string.Concat(bytes.Select(value => value.ToString("000", CultureInfo.InvariantCulture)));
        return bytes.Length == 0 ? "" : $"{CStr(bytes.Length - 1)} {digits}{gUTF8}";
    }

    /// <summary>The text back from its digit form; a text without the mark is returned as it is.</summary>
    public static string gUTF8ToStr(string? lUTF8Str)
    {
        if (inStr(lUTF8Str, gUTF8) < 0)
            return lUTF8Str ?? "";
        var parts = gGDArr = getData(lUTF8Str, " ");
        var lastIndex = Val(parts[0]);
        // A count that the digits cannot fill is malformed, and must not decide how much memory is taken.
        if (lastIndex < 0 || lastIndex >= parts[1].Length / 3)
            return "";
        var bytes = Enumerable.Range(0, lastIndex + 1).Select(i => (byte)Val(Mid(parts[1], 3 * i + 1, 3)));
        return Encoding.UTF8.GetString([.. bytes]);
    }
}
