/*
 * Turns tagged text into spans of one colour and weight each, which TextBlock measures and draws.
 * Parse walks the regex's matches while its local functions share the colour stack, the bold count
 * and the start of the pending text. Colours nest, so closing one brings back the colour around
 * it.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

internal readonly record struct TextSpan(string Text, Color? Color, bool Bold);

/// <summary>Splits text at its colour and bold tags. Anything else in angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, Color> PlainColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["yellow"] = new(1, 0.92f, 0.02f),
        ["green"] = new(0.3f, 0.8f, 0.4f),
        ["blue"] = new(0.35f, 0.55f, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
    };

    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var (bold, start) = (0, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            // Cut before Apply changes the style; if the tag is refused, start stays put and the
            // tag's characters join the next span.
            var before = Span(tag.Index);
            if (!Apply(tag))
                continue;
            spans.Add(before);
            start = tag.Index + tag.Length;
        }
        // Added even when empty, so empty text still yields one span.
        spans.Add(Span(text.Length));
        return spans;

        TextSpan Span(int end) => new(text[start..end], colors.TryPeek(out var color) ? color : null, bold > 0);

        bool Apply(Match tag)
        {
            switch (tag.Value)
            {
                case "<b>": bold++; return true;
                case "</b>": bold--; return true;
                case "</color>": return colors.TryPop(out _);
            }
            var name = tag.Groups[1].Value;
            // The palette wins over the plain names.
            if (!Stage.Current.Content.Palette.TryRead(name, out var color) && !PlainColors.TryGetValue(name, out color))
                return false;
            colors.Push(color);
            return true;
        }
    }

    [GeneratedRegex("""</?b>|</color>|<color="?([#\w]+)"?>""")]
    private static partial Regex Tag();
}
