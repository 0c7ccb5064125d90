/*
 * Gathers faults in the form of the tables from three sides. Compare sets the languages against
 * each other, Miscounted checks the numbering of chat lines, and Unreadable runs the game's own
 * parsers to see which of them throw. Faults joins the results as messages, so one bad row does
 * not hide the next, though a table that cannot be loaded at all still throws.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Quorvane.Customer_XML_Process;

namespace Quorvane.Tests.Content;

/// <summary>Checks the tables' form: the game can read each, and the languages differ in nothing but their words.</summary>
internal static partial class TableCheck
{
    public static IEnumerable<string> Faults(Script[] scripts) =>
    [
        .. Table.DataThings.SelectMany(thing => Compare(language => Table.Data(thing, language))),
        .. scripts.SelectMany(script => Compare(script.Chat)),
        .. scripts.SelectMany(script => Miscounted(script.Chat(Language.en))),
        .. Table.Languages.SelectMany(language => Unreadable(language, scripts)),
    ];

    private static IEnumerable<string> Compare(Func<Language, Table> inLanguage)
    {
        var tables = Table.Languages.Select(inLanguage).ToArray();
        // An id that occurs twice would make ToDictionary throw, so the first row stands for it
        // here; the game's readers are left to report the repetition.
        var english = tables[0].Rows.DistinctBy(tables[0].IdOf).ToDictionary(tables[0].IdOf);
        foreach (var table in tables)
        {
            // Each table is held against the ids of all languages, so a row that only a
            // translation has is reported as missing from the English table too.
            foreach (var id in tables.SelectMany(each => each.Ids).Except(table.Ids))
                yield return $"{table.File}: {id} is missing";
            foreach (var row in table.Rows)
            {
                // A row without an English counterpart is passed over, having been reported above
                // as missing there.
                if (english.TryGetValue(table.IdOf(row), out var original) && Outline(row) != Outline(original))
                    yield return $"{table.File}: {table.IdOf(row)} is not built like the English one";
            }
        }
    }

    /// <summary>A row without its words: its elements and attributes, which of them are silent, and its blanks.</summary>
    private static string Outline(XElement row) => string.Join('\n', row.DescendantsAndSelf().Select(node => string.Join(' ',
    [
        node.Name.LocalName,
        .. node.Attributes().Select(each => each.Name == "itemname" ? $"named {each.Value != ""}" : each.ToString()),
        $"silent {string.IsNullOrWhiteSpace(node.Value)}",
        .. Blank().Matches(node.Value).Select(blank => blank.Value),
    ])));

    /// <summary>
    /// The index counts the Line elements of one part from 0, so the third must have chat_ID 3. A
    /// gap or a repeated number reports the part once, however many lines are off.
    /// </summary>
    private static IEnumerable<string> Miscounted(Table chat) => chat.Rows
        .Where(part => part.Elements("Line").Where((line, index) => Table.Cell(line, "chat_ID") != $"{index + 1}").Any())
        .Select(part => $"{chat.File}: the lines of part {chat.IdOf(part)} do not count from 1");

    /// <summary>The game's own readers refuse an id that occurs twice, and a comment inside a part.</summary>
    private static List<string> Unreadable(Language language, Script[] scripts)
    {
        // Comes before the readers run, as those for words, tips, items and names take no language
        // of their own.
        Launcher.UseLanguage(language);
        var story = Common_Valuable.choose_Story;
        Func<object>[] readers =
        [
            Parse_Xml_To_CommonWordsDictionary, Parse_Xml_To_TipsDictionary, Parse_Xml_To_ItemDictionary,
            Common_Resources.GetCharacterNameXMLDoc, Parse_Xml_ToGenerialSceneHandlerDictionary,
            .. scripts.SelectMany<Script, Func<object>>(script => script.IsSideStory
                ? [() => Get_SideStory_ChatData(language, story, script.Number),
                    () => Parse_Xml_ToSideStorySceneHandlerDictionary(script.Number)]
                : [() => Get_Chapter_ChatData(language, story, script.Number),
                    () => Parse_Xml_ToSceneHandlerDictionary(script.Number)]),
        ];
        // Record.Exception gives null for a reader that succeeds, and OfType drops those, leaving
        // one message for each that failed.
        return [.. readers.Select(Record.Exception).OfType<Exception>().Select(error => error.Message)];
    }

    /// <summary>
    /// Blanks are compared in the order they occur, so a translation that swaps {0} and {1} counts
    /// as built differently.
    /// </summary>
    [GeneratedRegex(@"XXXX|\{\d\}")]
    private static partial Regex Blank();
}
