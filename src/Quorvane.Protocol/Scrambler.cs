using System.Globalization;

namespace Quorvane.Protocol;

/// <summary>Disguises a message by shifting each character along a key row; it is not encryption.</summary>
/// <remarks>The form is "M ", the shifted text, the row (2 digits), the sum, its digit count, the start (2 digits).</remarks>
public sealed class Scrambler(LinkSettings link)
{
    public const int RowCount = 50;
    public const int RowLength = 66;
    public const int LastStart = 60;
    public const string Marker = "M ";

    // Characters from Lowest to Highest survive the trip, and the shifted text stays within them too.
    private const int Lowest = 28;
    private const int Highest = 126;
    private const int Range = Highest - Lowest + 1;

    /// <summary>The key row of that number, counted from 1; empty when there is none.</summary>
    public string Row(int row) => row is >= 1 and <= RowCount ? link.ScramblerKeys[row - 1] : "";

    public string Encode(string? plain) =>
        Encode(plain, Random.Shared.Next(RowCount) + 1, Random.Shared.Next(LastStart) + 1);

    public string Encode(string? plain, int row, int start)
    {
        if (string.IsNullOrEmpty(plain))
            return "";
        var key = Row(row);
        var cipher = new char[plain.Length];
        var sum = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            var code = plain[i] + KeyAt(key, start, i);
            if (code >= Highest)
                code = Lowest + (code - Lowest) % Range;
            cipher[i] = (char)code;
            sum += code;
        }
        var digits = PubF.CStr(sum);
        return string.Create(CultureInfo.InvariantCulture, $"{Marker}{cipher.AsSpan()}{row:00}{digits}{digits.Length}{start:00}");
    }

    /// <summary>The plain text, or the empty text when <paramref name="text"/> is malformed or its sum is wrong.</summary>
    public string Decode(ReadOnlySpan<char> text)
    {
        if (!TryOpen(text, out var cipher, out var key, out var start, out var sum))
            return "";

        var plain = new char[cipher.Length];
        for (var i = 0; i < cipher.Length; i++)
        {
            var code = cipher[i] - KeyAt(key, start, i);
            plain[i] = (char)(code > Lowest ? code : Highest - (Highest - code) % Range);
            sum -= cipher[i];
        }
        return sum == 0 ? new string(plain) : "";
    }

    /// <summary>Whether <see cref="Decode"/> gives a text other than the empty one, at the cost of the numbers alone.</summary>
    /// <param name="codeSum">The sum of the codes of all characters of <paramref name="text"/>, kept by whoever collects it.</param>
    public bool IsWhole(ReadOnlySpan<char> text, long codeSum)
    {
        if (!TryOpen(text, out var cipher, out _, out _, out var sum) || cipher.IsEmpty)
            return false;
        // The shifted text lies between the marker and the numbers, so its sum is what they leave of the whole.
        return codeSum - CodeSum(text[..Marker.Length]) - CodeSum(text[(Marker.Length + cipher.Length)..]) == sum;
    }

    /// <summary>The sum of the character codes, which is what the checksum counts.</summary>
    public static long CodeSum(ReadOnlySpan<char> text)
    {
        var sum = 0L;
        foreach (var code in text)
            sum += code;
        return sum;
    }

    /// <summary>Splits the text into its shifted part and the numbers after it; false when they are malformed.</summary>
    private bool TryOpen(ReadOnlySpan<char> text, out ReadOnlySpan<char> cipher, out string key, out int start, out int sum)
    {
        cipher = text.StartsWith(Marker, StringComparison.Ordinal) ? text[Marker.Length..] : [];
        (key, start, sum) = ("", 0, 0);
        if (cipher.IsEmpty)
            return false;
        start = CutNumber(ref cipher, 2);
        var sumLength = CutNumber(ref cipher, 1);
        sum = CutNumber(ref cipher, sumLength);
        key = Row(CutNumber(ref cipher, 2));
        return start is >= 1 and <= LastStart && sumLength != 0 && key != "";
    }

    private static int KeyAt(string key, int start, int index) => key[(start - 1 + index) % RowLength];

    /// <summary>Takes a number off the text's end; 0 when it is none, or when the text runs out.</summary>
    private static int CutNumber(ref ReadOnlySpan<char> text, int length)
    {
        if (length >= text.Length)
        {
            text = [];
            return 0;
        }
        var number = PubF.Val(text[^length..].ToString());
        text = text[..^length];
        return number;
    }
}
