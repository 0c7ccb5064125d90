/*
 * Derives from a script's kind and number the paths, text keys and background under which its
 * content is found. Offered builds the scripts from server.json, and ScriptCheck then reads the
 * Template, Captions and Chat of the one it is given.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Tests.Content;

/// <summary>A chapter or side story: where its files are, and what the game asks for by its number.</summary>
internal sealed record Script(bool IsSideStory, int Number)
{
    public string Path => IsSideStory ? $"SideStory/story01/SSChapter{Number:00}" : $"story01/Chapter{Number:00}";

    public string Template => IsSideStory ? $"Prefab/{Path}" : $"Prefab/Chapter/{Path}";

    /// <summary>
    /// Most text keys take the bare number while files pad it: chapter 3 asks for Title_S1C3 but
    /// for ChapterBackGround/story01/03.
    /// </summary>
    public Mention[] Captions => IsSideStory
        ?
        [
            .. Mention.Of(Thing.Text, $"SS_Chapter{Number}", $"SS_Title_S1C{Number}", $"story01sidestory{Number:000}title"),
            new(Thing.File, $"SideStoryBackGround/story01/{Number:000}"),
        ]
        :
        [
            .. Mention.Of(Thing.Text, $"Chapter{Number}", $"Title_S1C{Number}", $"ChapterUITitle_S1C{Number}",
                $"Description_S1C{Number}", $"ChapterEndDescription_S1C{Number}"),
            new(Thing.File, $"ChapterBackGround/story01/{Number:00}"),
        ];

    /// <summary>Those that the server offers.</summary>
    public static Script[] Offered()
    {
        // Only the first story is read, and a missing file, list or id throws instead of giving a
        // shorter result.
        var story = JsonNode.Parse(File.ReadAllText(Resources.FileOf("server.json")!))!["stories"]![0]!;
        return [.. Listed("chapters", false), .. Listed("sideStories", true)];

        IEnumerable<Script> Listed(string list, bool isSideStory) =>
            story[list]!.AsArray().Select(each => new Script(isSideStory, (int)each!["id"]!));
    }

    public Table Chat(Language language) => new($"TextAsset/{language}/{Path}", "part_ID");
}
