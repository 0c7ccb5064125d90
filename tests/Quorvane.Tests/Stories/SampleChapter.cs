/*
 * Supplies the shared starting points of the story tests by laying small sample files over the
 * game's content. Begin creates a driver, calls Install and only then runs the caller's start
 * action, so a chapter opened there loads the sample. AtRest builds on Begin and also answers the
 * opening question. The remaining helpers run triggers by number, look at objects and expose the
 * progress record.
 */
using System.Xml.Linq;

namespace Quorvane.Tests.Stories;

/// <summary>Puts the chapter of the Sample folder in place of the real ones, and drives it from behind the scenes.</summary>
internal static class SampleChapter
{
    public const string TemplatePath = "Prefab/Chapter/story01/Chapter00.xml";

    private static readonly string[] Scripts =
        ["story01/Chapter00", "story01/Chapter01", "SideStory/story01/SSChapter01", "SideStory/story01/SSChapter10"];

    /// <summary>
    /// Install gives these keys their own name as text, so that the sample chapters have titles
    /// whatever the real word list says.
    /// </summary>
    private static readonly string[] TextKeys =
    [
        "Chapter0", "Title_S1C0", "ChapterEndDescription_S1C0", "Chapter1", "Title_S1C1", "ChapterEndDescription_S1C1",
        "SS_Chapter1", "SS_Title_S1C1", "SS_Chapter10", "SS_Title_S1C10",
    ];

    /// <summary>
    /// Looks the record up on each use, so a test that restarts the game sees the record now in
    /// place.
    /// </summary>
    public static Player_Current_GameplayState Progress => Common_Valuable.ply_cur_GPState;

    public static string Source(string name) =>
        File.ReadAllText(Path.Join(Repository.Root, "tests/Quorvane.Tests/Stories/Sample", name + ".xml"));

    public static StoryPlayer Begin(Action<StoryPlayer> start) => StoryPlayer.Begin(new GameDriver(Language.en), player =>
    {
        Install(player.Game);
        start(player);
    });

    /// <summary>In the first scene, with the opening conversation over and its question answered with 2.</summary>
    public static StoryPlayer AtRest(int chapter = 0) => Begin(player =>
    {
        player.StartChapter(chapter);
        player.Answer(2);
    });

    /// <summary>
    /// Takes trigger numbers, several of them separated by semicolons, as in "101;61".
    /// </summary>
    public static void Run(this StoryPlayer _, string triggerString) =>
        GamePlay_StorySceneHandler.Share.DirectTriggerByID(triggerString);

    public static bool IsShown(this StoryPlayer player, string name) => player.Object(name).Owner.Active;

    private static void Install(GameDriver game)
    {
        foreach (var script in Scripts)
        {
            // Side stories lie directly under Prefab, chapters one folder deeper:
            // story01/Chapter00 becomes Prefab/Chapter/story01/Chapter00.xml. The four scripts
            // share one template, trigger file and conversation file, so object names and numbers
            // are the same in all.
            game.AddContent($"Prefab/{(script.StartsWith("SideStory") ? "" : "Chapter/")}{script}.xml", Source("Template"));
            game.AddContent($"TextAsset/SceneHandler/{script}.xml", Source("Triggers"));
            game.AddContent($"TextAsset/en/{script}.xml", Source("Chat"));
        }
        game.AddContent("TextAsset/en/Data/ItemData.xml", Source("Items"));
        game.AddContent("TextAsset/en/Data/Tips.xml", """<Language><Tips tid="1">Try the door.</Tips></Language>""");
        game.AddContent("TextAsset/SceneHandler/GeneralTrigger/GTXML.xml",
            """<Chapter><Trigger trigger_id="10001" trigger_type="8">3</Trigger></Chapter>""");
        game.AddContent("Video/9001.webp", File.ReadAllBytes(Path.Join(Repository.Content, "Advert/Clip.webp")));
        foreach (var (id, color) in new[] { (9001, "teal"), (9002, "navy"), (9003, "maroon") })
        {
            game.AddContent($"Chat_BackGround/story01/{id}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="16" height="9"><rect width="16" height="9" fill="{color}"/></svg>
                """);
        }

        const string wordsPath = "TextAsset/en/Data/Commonword.xml";
        var words = XElement.Load(Path.Join(Repository.Content, wordsPath));
        // Existing entries go first, so that no key occurs twice once the sample's own are added.
        // The rest of the real word list stays, since boxes and messages need it.
        words.Elements().Where(word => TextKeys.Contains((string?)word.Attribute("key"))).Remove();
        words.Add(TextKeys.Select(key => new XElement("Var", new XAttribute("key", key), key)));
        game.AddContent(wordsPath, words.ToString());
    }
}
