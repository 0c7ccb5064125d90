using System.Text;

namespace Quorvane.Engine;

internal readonly record struct TextStyle(Font Font, int Size, bool Bold, float LineSpacing, float LetterSpacing);

/// <summary>Text measured and broken into lines for one style and width.</summary>
internal sealed class TextBlock : IDisposable
{
    /// <summary>How far the baseline lies below a line's middle, in font sizes. Fixed, so fallback fonts shift nothing.</summary>
    private const float BaselineDrop = 0.37f;

    // How much of a line may be left empty to end it at a clause's end.
    private const float ClauseEndReach = 0.3f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly TextStyle _style;
    private List<(SKTextBlob Blob, Color? Color)>? _runs;

    public TextBlock(List<TextSpan> spans, TextStyle style, float width)
    {
        _style = style;
        var isLatin = IsLatin(string.Concat(spans.Select(span => span.Text)));
        foreach (var span in spans)
        {
            foreach (var character in span.Text.EnumerateRunes())
            {
                var isControl = Rune.IsControl(character);
                var font = isLatin && character.Value is '‘' or '’' or '“' or '”' or '…' ? Font.Latin : style.Font;
                var glyph = font.GlyphOf(isControl ? new Rune(' ') : character, style.Bold || span.Bold);
                var advance = isControl ? 0 : glyph.Advance * style.Size + style.LetterSpacing;
                _letters.Add(new Letter(character, glyph, advance, span.Color));
            }
        }
        BreakLines(width);
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight);
    }

    public Vector2 Size { get; }
    public int FontSize => _style.Size;

    public IReadOnlyList<string> Lines =>
        _lines.ConvertAll(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character)));

    private float LineHeight => _style.Size * _style.LineSpacing;

    /// <summary>The empty leading above the first line and below the last may stick out.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + 0.5f && Size.Y - (LineHeight - _style.Size) <= box.Y + 0.5f;

    public float WidthBefore(int index) => Width(0, Math.Min(index, _letters.Count));

    /// <summary>The glyphs, one blob per colour, with each line aligned in a box of the given width.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs(float boxWidth, float leftShare)
    {
        if (_runs is not null)
            return _runs;
        var placed = new List<(Letter Letter, SKPoint At)>();
        foreach (var (row, line) in _lines.Index())
        {
            var pen = new SKPoint((boxWidth - line.Width) * leftShare, (row + 0.5f) * LineHeight + BaselineDrop * _style.Size);
            foreach (var letter in _letters[line.Start..line.End])
            {
                placed.Add((letter, pen));
                pen.X += letter.Advance;
            }
        }
        _runs = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var sameColor in placed.GroupBy(glyph => glyph.Letter.Color))
        {
            foreach (var sameFace in sameColor.GroupBy(glyph => glyph.Letter.Glyph.Face))
            {
                builder.AddPositionedRun([.. sameFace.Select(glyph => glyph.Letter.Glyph.Id)], Font.At(sameFace.Key, _style.Size),
                    [.. sameFace.Select(glyph => glyph.At)]);
            }
            if (builder.Build() is { } blob)
                _runs.Add((blob, sameColor.Key));
        }
        return _runs;
    }

    public void Dispose() => _runs?.ForEach(run => run.Blob.Dispose());

    private static bool IsLatin(string text) => text.Any(char.IsAsciiLetter) && !text.Any(c => c >= '\u2E80');

    private void BreakLines(float width)
    {
        var (start, lastBreak, clauseEnd, used, paragraph) = (0, 0, 0, 0f, 0);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Character.Value == '\n')
            {
                AddLine(start, i);
                KeepCompany(paragraph);
                (start, used, paragraph) = (i + 1, 0, _lines.Count);
                continue;
            }
            if (i > start && BreakAllowedBefore(i))
            {
                lastBreak = i;
                if (LineBreaks.EndsAClause(_letters[i - 1].Character))
                    clauseEnd = i;
            }
            used += letter.Advance;
            if (used <= width + 0.01f || i == start || letter.Character.Value == ' ')
                continue;
            // Chinese may break between any two characters, but a clause's end near the line's end reads better than
            // a word cut in two; a word longer than the line is cut where the room ends.
            var end = clauseEnd > start && Width(clauseEnd, i + 1) <= width * ClauseEndReach ? clauseEnd
                : lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, used) = (end, Width(end, i + 1));
        }
        // Blanks that end an unwrapped text take room: they are the gap between the headlines of a ticker.
        if (float.IsInfinity(width))
            _lines.Add((start, _letters.Count, used));
        else
        {
            AddLine(start, _letters.Count);
            KeepCompany(paragraph);
        }
    }

    /// <summary>Moves one more character down to a paragraph's last line when a Chinese character would stand there alone.</summary>
    private void KeepCompany(int paragraph)
    {
        if (_lines.Count - paragraph < 2)
            return;
        var (last, before) = (_lines[^1], _lines[^2]);
        var alone = _letters[last.Start..last.End].Select(letter => letter.Character).ToList();
        if (alone.Count == 0 || !LineBreaks.StandsAlone(alone[0]) || !alone.Skip(1).All(LineBreaks.IsClosingMark))
            return;
        // Only where a line may break, and never so far that the line above is left alone in its turn.
        for (var end = last.Start - 1; end > before.Start + 1; end--)
        {
            if (!BreakAllowedBefore(end))
                continue;
            _lines.RemoveRange(_lines.Count - 2, 2);
            AddLine(before.Start, end);
            AddLine(end, last.End);
            return;
        }
    }

    private bool BreakAllowedBefore(int i) => i < 2
        ? LineBreaks.AllowedBetween(_letters[i - 1].Character, _letters[i].Character)
        : LineBreaks.AllowedBetween(_letters[i - 2].Character, _letters[i - 1].Character, _letters[i].Character);

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].Character.Value == ' ')
            end--;
        _lines.Add((start, end, Width(start, end)));
    }

    private float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _letters[i].Advance;
        return width;
    }

    private readonly record struct Letter(Rune Character, Glyph Glyph, float Advance, Color? Color);
}
