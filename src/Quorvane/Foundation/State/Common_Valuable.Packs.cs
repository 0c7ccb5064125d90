/*
 * Parses the server's pack records into a table and answers entitlement questions from it. Each
 * entitlement needs one of its listed packs and holds only while the first story is chosen, so
 * changing choose_Story changes the answers.
 */
using AltDebug;

namespace Quorvane;

// The packs that the player owns, and what they entitle to.
public static partial class Common_Valuable
{
    /// <summary>By story id, then pack id: the server's whole record.</summary>
    public static Dictionary<int, Dictionary<int, string>>? PlayerPackageRecord;

    public static bool vip => OwnsInFirstStory(101, 102, 111, 112);
    public static bool non_adsrevival => OwnsInFirstStory(101, 102, 111, 112);
    public static bool infinityreplay => OwnsInFirstStory(101, 111, 112);

    public static bool non_tipsads
    {
        get
        {
            if (OwnedPacks is null)
                return false;

            // Only these four are logged, while 102 also entitles. Owning just 101 logs
            // True;False;False;False;
            int[] logged = [101, 111, 112, 151];
            Debug.Log(IsFirstStory ? string.Concat(logged.Select(pack => $"{havethispackage(pack)};")) : "non_tipsadsError");
            return OwnsInFirstStory(101, 102, 111, 112, 151);
        }
    }

    /// <summary>
    /// Null until a reply has been parsed, and also when the chosen story has no packs.
    /// </summary>
    private static Dictionary<int, string>? OwnedPacks => PlayerPackageRecord?.GetValueOrDefault((int)choose_Story);
    private static bool IsFirstStory => choose_Story == Story.VezazeZaZavavovazav;

    public static bool havethispackage(int packageid) => OwnedPacks?.ContainsKey(packageid) ?? false;

    /// <summary>Reads "story;pack;..." records joined by ":".</summary>
    public static void ParsePlayerPackageRecord(string info)
    {
        PlayerPackageRecord ??= [];
        foreach (var record in ServerRecord.Split(info, ':'))
        {
            var (story, pack) = (record.Number(0), record.Number(1));
            // The record is kept whole: 1;101;x is stored under story 1, pack 101 as 1;101;x. A
            // repeated pack overwrites its entry, and packs missing from the reply stay.
            PlayerPackageRecord.Inner(story)[pack] = record.Text;
        }
    }

    private static bool OwnsInFirstStory(params int[] anyOf) => IsFirstStory && anyOf.Any(havethispackage);
}
