using System.Xml;

namespace Quorvane;

/// <summary>Reads the story's XML tables into records, each table once, and keeps them for the run.</summary>
public static partial class Customer_XML_Process
{
    /// <summary>The document parsed last.</summary>
    public static XmlDocument? xmlDoc;

    /// <summary>Hands each selected element of a table to <paramref name="read"/>; a missing table has none.</summary>
    /// <exception cref="InvalidDataException">The table is faulty; the message names the resource and the entry.</exception>
    private static void ReadEach(string resource, string? text, string selection, Action<XmlElement> read)
    {
        if (text is null)
            return;

        try
        {
            xmlDoc = new XmlDocument();
            xmlDoc.LoadXml(text);
            foreach (XmlElement element in xmlDoc.SelectNodes(selection)!)
                read(element);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new InvalidDataException($"{resource}: {fault.Message}", fault);
        }
    }

    /// <summary>Fills a new inner table. It is entered first, so a faulty resource is not read a second time.</summary>
    private static void ReadOnce<TKey, TTable>(Dictionary<TKey, TTable> tables, TKey key, Action<TTable> fill)
        where TKey : notnull
        where TTable : new()
    {
        if (!tables.ContainsKey(key))
            fill(tables.Inner(key));
    }

    private static void AddUnique<TKey, TValue>(this Dictionary<TKey, TValue> table, string what, TKey key, TValue value)
        where TKey : notnull
    {
        if (!table.TryAdd(key, value))
            throw new FormatException($"{what} \"{key}\" occurs twice.");
    }

    /// <summary>A number attribute: 0 when it is not a number, and <paramref name="absent"/> when it is not there.</summary>
    private static int Number(this XmlElement element, string name, int absent) =>
        element.GetAttributeNode(name)?.Value.ToInt32(0) ?? absent;

    /// <summary>An element's text counts only when the element carries the attribute that identifies it.</summary>
    private static string TextWith(this XmlElement element, string idAttribute) =>
        element.HasAttribute(idAttribute) ? element.InnerText : "";
}
