using AltDebug;

namespace Quorvane;

// What the server's replies carry. A table is null until the first reply that fills it. A malformed record ends its
// parse with an error, and the records before it stay.
public static partial class Common_Valuable
{
    /// <summary>By story id: the key costs of its chapters, as the server sent them.</summary>
    public static Dictionary<int, string>? KeyState;

    /// <summary>By question part: the answers already paid for in the current chapter.</summary>
    public static Dictionary<int, List<int>>? DiamondUsage;

    public static dbConfigGame? dbConfigGame;
    public static int keyDailyDrawRemains;
    public static int diamondDailyDrawRemains;
    public static bool freekeygot;
    public static List<ShopItem> shopitemlist = [];
    public static Dictionary<Language, Dictionary<int, string>> shopitemtextlist = [];
    public static Dictionary<Story, Dictionary<int, string>>? _PlayerSideStoryFragmentRecord;
    public static Dictionary<Story, Dictionary<int, string>>? SideStoryState;
    public static Dictionary<Story, Dictionary<int, string>>? PlayerAchievementRecord;
    public static bool _ihr;
    public static Dictionary<int, string>? _eventitem;

    public static bool ihr => _ihr;
    public static Dictionary<int, string>? eventitem => _eventitem;

    /// <summary>Starts the chosen chapter's favourability from its block of "name;value" entries joined by "_".</summary>
    public static void Handle_Server_Fab()
    {
        Debug.Log(AllChapFav);
        Debug.Log(CurrentChapFav.Count);
        if (choose_chapter_id == 0 || AllChapFav.Length == 0)
            return;

        Debug.Log("Start filling CurrentChapFav");
        CurrentChapFav = [];

        // A chapter that ended with an empty table leaves an empty block.
        if (AllChapFav.Split('%').ElementAtOrDefault(choose_chapter_id - 1) is { Length: > 0 } block)
        {
            foreach (var entry in ServerRecord.Split(block, '_'))
                CurrentChapFav.Add(entry[0], entry.Number(1));
        }

        Debug.Log(CurrentChapFav.Count);
        Save_Load.Save();
    }

    /// <summary>Reads "item;text" records joined by "#", once per language.</summary>
    public static void Parseshopitemtextlist(string textlist)
    {
        Dictionary<int, string> texts = [];
        if (!shopitemtextlist.TryAdd(choose_Lan, texts))
            return;

        foreach (var record in ServerRecord.Split(textlist, '#'))
            texts.Add(record.Number(0), record[1]);
    }

    /// <summary>Reads "side story;fragments" records joined by "%".</summary>
    public static void ParsePlayerSideStoryFragmentRecord(Story story, string allrecord)
    {
        var fragments = (_PlayerSideStoryFragmentRecord ??= []).Inner(story);
        foreach (var record in ServerRecord.Split(allrecord, '%'))
            fragments[record.Number(0)] = record[1];
    }

    public static void ChangeOrAddPlayerSideStoryFragmentRecord(Story story, int sidestoryid, string newrecord)
    {
        if (_PlayerSideStoryFragmentRecord?.GetValueOrDefault(story) is { } fragments)
            fragments[sidestoryid] = newrecord;
        else
            ParsePlayerSideStoryFragmentRecord(story, $"{sidestoryid.ToInvariant()};{newrecord}");
    }

    public static string GetPlayerSideStoryFragment_string(Story story, int sidestory) =>
        _PlayerSideStoryFragmentRecord?.GetValueOrDefault(story)?.GetValueOrDefault(sidestory) ?? "";

    /// <summary>Reads "side story;fragment count;lock;required chapter" records joined by "%".</summary>
    public static void ParseSideStoryState(Story story, string allstorystate)
    {
        var states = (SideStoryState ??= []).Inner(story);
        foreach (var record in ServerRecord.Split(allstorystate, '%'))
            states[record.Number(0)] = $"{record[1]};{record[2]};{record[3]}";
    }

    public static string GetSideStoryState(Story story, int sidestoryid) =>
        SideStoryState?.GetValueOrDefault(story)?.GetValueOrDefault(sidestoryid) ?? "";

    /// <summary>Reads records joined by "%" whose second field is the achievement id.</summary>
    public static void ParsePlayerAchievementRecord(Story story, string playerachievementrecord)
    {
        var achievements = (PlayerAchievementRecord ??= []).Inner(story);
        foreach (var record in ServerRecord.Split(playerachievementrecord, '%'))
            achievements[record.Number(1)] = record.Text;
    }

    public static void AddPlayerGetAchievement(Story storyid, int achievementid, string achievementconetent)
    {
        if (GetPlayerAchievementRecord(storyid) is { } achievements)
            achievements[achievementid] = achievementconetent;
        else
            ParsePlayerAchievementRecord(storyid, achievementconetent);
    }

    public static bool CheckPlayerAchievement(Story story, int achievementid) =>
        GetPlayerAchievementRecord(story)?.ContainsKey(achievementid) ?? false;

    public static Dictionary<int, string>? GetPlayerAchievementRecord(Story storyid) =>
        PlayerAchievementRecord?.GetValueOrDefault(storyid);

    public static void s_ihr(string m) => _ihr = m == "1";

    /// <summary>Reads "id;..." records joined by "#". The first record of an id stays for the run.</summary>
    public static void ParseEventitem(string msg)
    {
        _eventitem ??= [];
        foreach (var record in ServerRecord.Split(msg, '#'))
            _eventitem.TryAdd(record.Number(0), record.Text);
    }

    private sealed class ServerRecord(string text)
    {
        private readonly string[] _fields = text.Split(';');

        public string Text => text;

        public string this[int index] =>
            _fields.ElementAtOrDefault(index) ?? throw new FormatException($"The server's record \"{text}\" is too short.");

        public static IEnumerable<ServerRecord> Split(string records, char separator) =>
            records.Split(separator).Select(record => new ServerRecord(record));

        public int Number(int index) => this[index].ParseInt32();
    }
}
