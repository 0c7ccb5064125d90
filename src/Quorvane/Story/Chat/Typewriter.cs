using System.Text.RegularExpressions;

namespace Quorvane;

/// <summary>Cuts a line into what the screen shows after each keystroke, never in the middle of a rich-text tag.</summary>
public static partial class Typewriter
{
    // The brackets of a tag, then the characters that stand for them in a script.
    private const string command_Char = "<>{}";

    /// <summary>What is on screen after a keystroke, and whether the player may jump to the end instead.</summary>
    public readonly record struct Step(string Shown, bool CanSkip);

    /// <summary>Scripts are XML, so they write their tags in braces.</summary>
    public static string ToRichText(string script) =>
        script.Replace(command_Char[2], command_Char[0]).Replace(command_Char[3], command_Char[1]);

    public static IEnumerable<Step> Steps(string text)
    {
        var shown = "";
        foreach (Match piece in Piece().Matches(text))
        {
            if (piece.Value == "<")
            {
                // A tag without its partner cannot be typed around.
                yield return new Step(text, CanSkip: true);
                yield break;
            }
            if (!piece.Groups["open"].Success)
            {
                yield return new Step(shown += piece.Value, CanSkip: true);
                continue;
            }
            var first = true;
            foreach (var character in piece.Groups["inner"].Value.EnumerateRunes())
            {
                yield return new Step(shown += $"{piece.Groups["open"]}{character}{piece.Groups["close"]}", first);
                first = false;
            }
            yield return new Step(shown, first);
        }
    }

    // A tag pair with its content, or else one character.
    [GeneratedRegex(@"(?<open><[^<>]*>)(?<inner>[^<]*)(?<close></[^<>]*>)|\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex Piece();
}
