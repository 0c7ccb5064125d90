using System.Text;

namespace Quorvane.Engine;

/// <summary>Where a line may end: between words, and between Chinese characters except next to some punctuation.</summary>
internal static class LineBreaks
{
    // 麼, 么, 們 and 们 only ever end a word (什麼, 我們), so they stay with the character before them.
    private const string NeverStartsLine = "，。、；：？！）」』】》〉〕”’…—～·．％,.;:?!)]}%麼么們们";

    // 阿 begins a name or a word for kin, as in 阿明, and is not parted from it.
    private const string NeverEndsLine = "（「『【《〈〔“‘([{阿";

    private const string EndsClause = "，。、；：？！";

    /// <summary>
    /// Also keeps a clause's first character from ending a line on its own: after a comma it nearly always begins a
    /// word, as 歡 in "，歡|迎" does.
    /// </summary>
    public static bool AllowedBetween(Rune beforeThat, Rune before, Rune after) =>
        AllowedBetween(before, after) && !(IsAmong(EndsClause, beforeThat) && StandsAlone(before));

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (after.Value == ' ')
            return false;
        if (before.Value == ' ')
            return true;
        if (IsAmong(NeverStartsLine, after) || IsAmong(NeverEndsLine, before))
            return false;
        // A number keeps the unit or measure word that follows it: 9月, 3點.
        if (Rune.IsDigit(before) && IsWide(after))
            return false;
        return IsWide(before) || IsWide(after) || before.Value is '-' or '—' && Rune.IsLetter(after);
    }

    /// <summary>Whether a line that holds only this character and closing marks would be a lone character.</summary>
    public static bool StandsAlone(Rune character) => IsWide(character) && !IsAmong(NeverStartsLine, character);

    public static bool IsClosingMark(Rune character) => IsAmong(NeverStartsLine, character);

    /// <summary>Whether this is the Chinese comma or stop (or the like) that ends a clause.</summary>
    public static bool EndsAClause(Rune character) => IsAmong(EndsClause, character);

    private static bool IsAmong(string marks, Rune character) => character.IsBmp && marks.Contains((char)character.Value);

    private static bool IsWide(Rune character) =>
        character.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
