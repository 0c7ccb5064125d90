/*
 * Loads an XML table once, when the record is made, and gives access to its rows by id and column.
 * Data and Triggers pair each known file with its id column, so callers need not know either.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quorvane.Tests.Content;

/// <summary>An XML table below TextAsset/, whose rows are known by one attribute.</summary>
internal sealed record Table(string File, string IdColumn)
{
    /// <summary>
    /// English has to stay first: TableCheck takes the table at index 0 as the model for the
    /// others.
    /// </summary>
    public static readonly Language[] Languages = [Language.en, Language.zh_tw, Language.zh_cn];

    public static readonly Thing[] DataThings = [Thing.Text, Thing.Tip, Thing.Item, Thing.Speaker];

    public XElement[] Rows { get; } = Read(File);

    public IEnumerable<string> Ids => Rows.Select(IdOf);

    public static Table Data(Thing thing, Language language = Language.en) => thing switch
    {
        Thing.Text => new($"TextAsset/{language}/Data/Commonword", "key"),
        Thing.Tip => new($"TextAsset/{language}/Data/Tips", "tid"),
        Thing.Item => new($"TextAsset/{language}/Data/ItemData", "itemid"),
        _ => new($"TextAsset/{language}/Data/CharacterData", "name_id"),
    };

    public static Table Triggers(string path) => new($"TextAsset/SceneHandler/{path}", "trigger_id");

    /// <summary>
    /// An absent attribute reads as an empty string, so callers cannot tell it from an empty one.
    /// </summary>
    public static string Cell(XElement row, string column) => (string?)row.Attribute(column) ?? "";

    public string IdOf(XElement row) => Cell(row, IdColumn);

    private static XElement[] Read(string file)
    {
        // The parser's message does not say which table is broken, so the file's name is put
        // before it. A missing file throws its own exception, which passes through here.
        try
        {
            return [.. XElement.Parse(Resources.Text(file) ?? throw new FileNotFoundException($"{file} is missing.")).Elements()];
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}");
        }
    }
}
