using System.Text.Json.Nodes;

namespace Quorvane.Tests;

/// <summary>What tests of every area do behind the player's back. Its members are imported into all files.</summary>
internal static class Backstage
{
    /// <summary>The text of a key, in the language being played.</summary>
    public static string Words(string key) => Common_Valuable.GetTextByKey(key);

    public static bool ShowsWords(this GameDriver game, string key) => game.Shows(Words(key));

    public static string TextOf(this GameDriver game, string path) => game.Object(path).Require<Text>().Value;

    /// <summary>Runs a trigger that the chapter's table need not hold.</summary>
    public static void RunTrigger(int kind, string content) =>
        GamePlay_StorySceneHandler.Share.HandlerSwitcher(kind, content, -1);

    public static void RunTrigger(TriggerKind kind, string content = "") => RunTrigger((int)kind, content);

    /// <summary>A row of a trigger table.</summary>
    public static string TriggerRow(int id, int kind, string content) =>
        $"""<Trigger trigger_id="{id}" trigger_type="{kind}">{content}</Trigger>""";

    public static string TriggerRow(int id, TriggerKind kind, string content = "") => TriggerRow(id, (int)kind, content);

    /// <summary>The ids of the sounds, music or voices that these sources are playing.</summary>
    public static int[] Playing(params IEnumerable<AudioSource> sources) =>
        [.. sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name[^4..].ParseInt32())];

    /// <summary>Starts the server again with one more change to its server.json.</summary>
    public static void Serve(this GameDriver game, Action<JsonNode> change)
    {
        var content = JsonNode.Parse(File.ReadAllText(Resources.FileOf("server.json")!))!;
        change(content);
        game.AddContent("server.json", content.ToJsonString());
        game.StartServer();
    }
}
