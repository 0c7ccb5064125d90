/*
 * Reads the XML tables as text and caches them by language, story and chapter or side-story id, as
 * far as each table depends on these. The text getters build a path with TablePaths and go through
 * KeepText, while the record getters hand the current language, story or id to
 * Customer_XML_Process. The character table and the general triggers have a single field each
 * instead of a dictionary. Most getters follow choose_Lan and choose_Story as they stand at the
 * call; the character names follow the profile's language.
 */
using System.Diagnostics.CodeAnalysis;
using static Quorvane.Common_Valuable;

namespace Quorvane;

// The texts of the XML tables, and one way in to the records that Customer_XML_Process makes of them.
public static partial class Common_Resources
{
    public static Dictionary<Language, Dictionary<Story, Dictionary<int, string?>>> _Temp_TextXML = [];
    public static Dictionary<Language, Dictionary<Story, Dictionary<int, string?>>> _Temp_SideStoryTextXML = [];
    /// <summary>
    /// Scene triggers have no language level, because their paths are built from story and id
    /// alone.
    /// </summary>
    public static Dictionary<Story, Dictionary<int, string?>> _ALL_SceneHandlerDocument = [];
    public static Dictionary<Story, Dictionary<int, string?>> _ALL_SideStorySceneHandlerDocument = [];
    public static string? _GeneralTriggerXMLDoc;
    /// <summary>
    /// Holds one language at a time and does not record which, so names in a newly set profile
    /// language appear only after this is null again.
    /// </summary>
    public static Dictionary<int, CharacterData>? _charactersNameAsset;
    public static Dictionary<Language, Dictionary<Story, string?>> _AllItemxmlDoc = [];
    public static Dictionary<Language, string?> _AllWordxmlDoc = [];
    public static Dictionary<Language, Dictionary<Story, string?>> _AllTipsWordDoc = [];

    /// <summary>The characters by id, in the profile's language. Set it to null to have them read again.</summary>
    [AllowNull]
    public static Dictionary<int, CharacterData> CharactersNameAsset
    {
        get => _charactersNameAsset ??= GetCharacterNameXMLDoc();
        set => _charactersNameAsset = value;
    }

    /// <summary>
    /// Not cached here: each access asks Resources for the text.
    /// </summary>
    public static string? Language_Localization_XML => Resources.Text("language_res");

    public static Dictionary<int, Dictionary<int, Dictionary<int, ChatData>>> Get_ChatData(int chapter) =>
        Customer_XML_Process.Get_Chapter_ChatData(choose_Lan, choose_Story, chapter);

    public static Dictionary<int, Dictionary<int, Dictionary<int, ChatData>>> Get_SideStoryChatData(int sidestoryid) =>
        Customer_XML_Process.Get_SideStory_ChatData(choose_Lan, choose_Story, sidestoryid);

    public static Dictionary<Story, Dictionary<int, Dictionary<int, SceneHandlerData>>> GetSceneHandleContent(int chapter_id) =>
        Customer_XML_Process.Parse_Xml_ToSceneHandlerDictionary(chapter_id);

    public static Dictionary<Story, Dictionary<int, Dictionary<int, SceneHandlerData>>> GetSideStorySceneHandleContent(
        int sidestory_id) =>
        Customer_XML_Process.Parse_Xml_ToSideStorySceneHandlerDictionary(sidestory_id);

    public static Dictionary<int, SceneHandlerData> GetGeneralSceneHandleContent() =>
        Customer_XML_Process.Parse_Xml_ToGenerialSceneHandlerDictionary();

    /// <summary>
    /// An unknown id gets an exception that names the table, but a language or story absent from
    /// the parsed result already fails in the indexers before that.
    /// </summary>
    public static Item Get_Item(int item_id) =>
        Customer_XML_Process.Parse_Xml_To_ItemDictionary()[choose_Lan][choose_Story].GetValueOrDefault(item_id)
        ?? throw new KeyNotFoundException($"{TablePaths.Items(choose_Lan)} has no item {item_id}.");

    /// <summary>
    /// Parses the table anew on each call; CharactersNameAsset is the way to get the kept result.
    /// </summary>
    public static Dictionary<int, CharacterData> GetCharacterNameXMLDoc() =>
        Customer_XML_Process.Parse_Xml_ToCharacterDictionary(Resources.Text(TablePaths.Characters(ply_op_set.ply_set_Language)));

    public static string? GetText_XML(Language lang, Story story, int chapter_id) =>
        KeepText(_Temp_TextXML.Inner(lang).Inner(story), chapter_id, TablePaths.Chat(lang, story, chapter_id));

    public static string? GetSideStoryText_XML(Language lang, Story story, int sidestoryid) =>
        KeepText(_Temp_SideStoryTextXML.Inner(lang).Inner(story), sidestoryid,
            TablePaths.SideStoryChat(lang, story, sidestoryid));

    public static string? GetSceneHandlerXMLDoc(Story story, int chapter_id) =>
        KeepText(_ALL_SceneHandlerDocument.Inner(story), chapter_id, TablePaths.Triggers(story, chapter_id));

    public static string? GetSideStorySceneHandlerXMLDoc(Story story, int sidestoryid) =>
        KeepText(_ALL_SideStorySceneHandlerDocument.Inner(story), sidestoryid, TablePaths.SideStoryTriggers(story, sidestoryid));

    /// <summary>
    /// A missing document leaves the field null, so the next call looks for it again, unlike the
    /// texts that go through KeepText.
    /// </summary>
    public static string? GetGeneralTriggerXMLDoc() => _GeneralTriggerXMLDoc ??= Resources.Text(TablePaths.GeneralTriggers);

    /// <summary>
    /// The path depends on the language only, yet the text is kept per story, so each chosen story
    /// gets its own entry for the same table.
    /// </summary>
    public static string? GetItemXMLDoc() =>
        KeepText(_AllItemxmlDoc.Inner(choose_Lan), choose_Story, TablePaths.Items(choose_Lan));

    public static string? GetCommonWordXMLDoc() => KeepText(_AllWordxmlDoc, choose_Lan, TablePaths.CommonWords(choose_Lan));

    public static string? GetTipsWordXMLDoc() =>
        KeepText(_AllTipsWordDoc.Inner(choose_Lan), choose_Story, TablePaths.Tips(choose_Lan));

    /// <summary>
    /// A missing text is stored as null and not looked for again. The path is built by the caller
    /// even on a cache hit; only the load is put off.
    /// </summary>
    private static string? KeepText<TKey>(Dictionary<TKey, string?> cache, TKey key, string path) where TKey : notnull =>
        Keep(cache, key, () => Resources.Text(path));
}
