using System.Globalization;

namespace Quorvane;

/// <summary>The numbers and flags of the delimited texts in which triggers are written and chapters are saved.</summary>
internal static class StoryText
{
    /// <summary>Stands in a field that names no trigger, music or object.</summary>
    public const string None = "-1";

    public static int[] Numbers(string text, char separator) => [.. text.Split(separator).Select(field => field.ParseInt32())];

    /// <summary>A flag is on when it is "0", and off for any other text.</summary>
    public static bool IsOn(string flag) => flag == "0";

    public static string Flag(bool on) => on ? "0" : "1";

    public static string Join(char separator, params IEnumerable<object> fields) =>
        string.Join(separator, fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <summary>Restores one piece of a saved chapter. A piece that no longer fits is logged and left out.</summary>
    public static bool TryRestore(string what, Action restore)
    {
        try
        {
            restore();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"The saved {what} does not fit the chapter: {error.Message}");
            return false;
        }
    }
}
