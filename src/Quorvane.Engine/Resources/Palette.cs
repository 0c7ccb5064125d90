/*
 * Loads colour names and their hex values when constructed, and resolves colour text against them.
 * Without a file the table is empty and only hex text can be read.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quorvane.Engine;

/// <summary>The content's named colours.</summary>
internal sealed class Palette(string? file)
{
    private readonly Dictionary<string, string> _hexByName = file is null ? [] : XDocument.Load(file).Descendants("Color")
        .ToDictionary(color => (string)color.Attribute("name")!, color => (string)color.Attribute("value")!);

    /// <summary>Reads a name or "#RRGGBB[AA]", optionally followed by a blank and an opacity.</summary>
    public bool TryRead(string text, out Color color)
    {
        var words = text.Split(' ', 2, StringSplitOptions.TrimEntries);
        // A word that is not a known name stands for itself, which lets "#RRGGBB" through.
        if (!Color.TryParseHex(_hexByName.GetValueOrDefault(words[0], words[0]), out color))
            return false;
        if (words.Length == 1)
            return true;
        var hasAlpha = float.TryParse(words[1], CultureInfo.InvariantCulture, out var alpha);
        // The opacity replaces any alpha from the hex value: "#FF000080 0.25" ends with 0.25.
        color.A = alpha;
        return hasAlpha;
    }
}
