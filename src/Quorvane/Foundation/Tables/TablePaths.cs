/*
 * Builds resource paths from language, story and number, with Folder supplying the story's part. A
 * language appears by its enum name, so renaming a member of Language changes the paths.
 */
namespace Quorvane;

/// <summary>The resource paths of the XML tables, for loading them and for naming them in errors.</summary>
internal static class TablePaths
{
    public const string GeneralTriggers = "TextAsset/SceneHandler/GeneralTrigger/GTXML";

    /// <summary>
    /// Numbers are padded to two digits: story value 2 and chapter 3 give a path ending in
    /// "story02/Chapter03", while 12 stays "12".
    /// </summary>
    public static string Chat(Language language, Story story, int chapter) =>
        $"TextAsset/{language}/{story.Folder()}/Chapter{chapter:00}";

    public static string SideStoryChat(Language language, Story story, int sideStory) =>
        $"TextAsset/{language}/SideStory/{story.Folder()}/SSChapter{sideStory:00}";

    public static string Triggers(Story story, int chapter) => $"TextAsset/SceneHandler/{story.Folder()}/Chapter{chapter:00}";

    public static string SideStoryTriggers(Story story, int sideStory) =>
        $"TextAsset/SceneHandler/SideStory/{story.Folder()}/SSChapter{sideStory:00}";

    public static string Characters(Language language) => $"TextAsset/{language}/Data/CharacterData";
    public static string Items(Language language) => $"TextAsset/{language}/Data/ItemData";
    public static string CommonWords(Language language) => $"TextAsset/{language}/Data/Commonword";
    public static string Tips(Language language) => $"TextAsset/{language}/Data/Tips";

    /// <summary>
    /// The cast is needed, because an enum does not accept the format "00" and would throw.
    /// </summary>
    public static string Folder(this Story story) => $"story{(int)story:00}";
}
