/*
 * Reads trigger tables into SceneHandlerData for main chapters, side stories and one general
 * table. The first two are found through the chosen story and a number, and ReadOnce fills each
 * pair once; the general table has a field of its own. All three share ReadTriggers, which stamps
 * story and chapter on each record.
 */
using TriggerTable = System.Collections.Generic.Dictionary<int, Quorvane.SceneHandlerData>;

namespace Quorvane;

// Trigger tables, kept by story, chapter and trigger id. They are the same in every language.
public static partial class Customer_XML_Process
{
    public static Dictionary<Story, Dictionary<int, TriggerTable>> _Temp_SceneHandlerDictionary = [];
    public static Dictionary<Story, Dictionary<int, TriggerTable>> _Temp_SideStorySceneHandlerDictionary = [];
    /// <summary>
    /// Null until first asked for, then kept even when its resource is missing and the table stays
    /// empty.
    /// </summary>
    public static TriggerTable? _Temp_GenerialSceneHandlerDictionary;

    /// <summary>
    /// Returns the tables of all stories read so far; the one asked for lies under the chosen story
    /// and chapter_id.
    /// </summary>
    public static Dictionary<Story, Dictionary<int, TriggerTable>> Parse_Xml_ToSceneHandlerDictionary(int chapter_id)
    {
        var story = Common_Valuable.choose_Story;
        ReadOnce(_Temp_SceneHandlerDictionary.Inner(story), chapter_id, table => ReadTriggers(
            table, (int)story, chapter_id,
            TablePaths.Triggers(story, chapter_id), Common_Resources.GetSceneHandlerXMLDoc(story, chapter_id)));
        return _Temp_SceneHandlerDictionary;
    }

    /// <summary>
    /// Uses a cache of its own, since a side story may have the same number as a chapter.
    /// </summary>
    public static Dictionary<Story, Dictionary<int, TriggerTable>> Parse_Xml_ToSideStorySceneHandlerDictionary(int sidestoryid)
    {
        var story = Common_Valuable.choose_Story;
        ReadOnce(_Temp_SideStorySceneHandlerDictionary.Inner(story), sidestoryid, table => ReadTriggers(
            table, (int)story, sidestoryid, TablePaths.SideStoryTriggers(story, sidestoryid),
            Common_Resources.GetSideStorySceneHandlerXMLDoc(story, sidestoryid)));
        return _Temp_SideStorySceneHandlerDictionary;
    }

    public static TriggerTable Parse_Xml_ToGenerialSceneHandlerDictionary()
    {
        if (_Temp_GenerialSceneHandlerDictionary is not { } table)
        {
            // Stored before it is filled, as ReadOnce does. If reading throws, later calls return
            // the triggers read before the fault and do not try again.
            _Temp_GenerialSceneHandlerDictionary = table = [];
            // General triggers belong to no story or chapter, so their records carry -1 for both.
            ReadTriggers(table, -1, -1, TablePaths.GeneralTriggers, Common_Resources.GetGeneralTriggerXMLDoc());
        }

        return table;
    }

    private static void ReadTriggers(TriggerTable table, int story, int chapter, string resource, string? text) =>
        ReadEach(resource, text, "Chapter/Trigger", element =>
        {
            // A missing id or type becomes -1, while one that is no number becomes 0.
            var (id, kind) = (element.Number("trigger_id", -1), element.Number("trigger_type", -1));
            // Ids must be unique within one table only; the same id may occur in another chapter.
            table.AddUnique("Trigger", id, new SceneHandlerData(story, chapter, id, kind, element.TextWith("trigger_id")));
        });
}
