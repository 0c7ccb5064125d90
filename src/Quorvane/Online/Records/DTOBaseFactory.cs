using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane;

/// <summary>Reads and writes records of any kind, singly and in lists.</summary>
public static class DTOBaseFactory
{
    /// <summary>A record filled as far as the text goes; none only when its constructor fails.</summary>
    public static T? Parse<T>(string? str) where T : IDTO, new()
    {
        try
        {
            var record = new T();
            TryFill(record, str);
            return record;
        }
        catch (TargetInvocationException)
        {
            return default;
        }
    }

    /// <summary>The record, or none when the text lacks one of its fields.</summary>
    public static T? ParseWhole<T>(string? str) where T : class, IDTO, new()
    {
        var record = new T();
        return TryFill(record, str) ? record : null;
    }

    [return: NotNullIfNotNull(nameof(str))]
    public static List<T>? ParseList<T>(string? str, string S1) where T : IDTO, new() =>
        str?.Split(S1).Select(Parse<T>).OfType<T>().ToList();

    public static string ToNetString<T>(IEnumerable<T?> list, string S1) where T : IDTO =>
        string.Join(S1, list.Select(record => record?.ToNetString()));

    private static bool TryFill(IDTO record, string? text)
    {
        if (text is null)
            return false;
        try
        {
            record.SetFromNetString(text);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
