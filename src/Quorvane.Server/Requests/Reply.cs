/*
 * Nests texts by separator: ";" between the fields of a record, a character chosen by the caller
 * between records, and "&" between sections.
 */
using System.Globalization;

namespace Quorvane.Server;

/// <summary>Writes the delimited texts that replies are made of.</summary>
internal static class Reply
{
    public static string Record(params object[] fields) => Join(';', fields);

    public static string Sections(params object[] sections) => Join('&', sections);

    /// <summary>
    /// With no records, whenEmpty becomes the only entry, so Shop.Items can send "" instead of the
    /// usual mark.
    /// </summary>
    public static string List(char separator, IEnumerable<string> records, string whenEmpty = ReplyText.EmptyList) =>
        string.Join(separator, records.DefaultIfEmpty(whenEmpty));

    public static string Join(char separator, params object[] values) => string.Join(separator, values.Select(Value));

    /// <summary>
    /// Flags need their own case, since Convert would write "True".
    /// </summary>
    public static string Value(object value) => value switch
    {
        bool flag => flag ? "1" : "0",
        DateTime date => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
