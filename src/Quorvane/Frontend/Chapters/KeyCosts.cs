using System.Globalization;

namespace Quorvane;

/// <summary>What the server charges, in keys, to unlock and to replay each chapter, and how the player is told.</summary>
public static class KeyCosts
{
    public static string HeldText => WithCount("chapterend_unlockbyusingkey_message_part2", PlayerData.Share.Key_Total);

    /// <summary>Adds a story's costs to two tables of story, then chapter, to keys. A cost that is already there stays.</summary>
    public static void Fill(int story, Dictionary<int, Dictionary<int, int>> unlock, Dictionary<int, Dictionary<int, int>> replay)
    {
        unlock.TryAdd(story, []);
        replay.TryAdd(story, []);
        // "chapter;unlock;unused;replay" for each chapter, separated by "#". A story without chapters has the empty text.
        foreach (var entry in Common_Valuable.KeyState![story].Split('#'))
        {
            if (Array.ConvertAll(entry.Split(';'), Number) is not [int chapter, int unlockCost, _, int replayCost, ..])
                continue;
            unlock[story].TryAdd(chapter, unlockCost);
            replay[story].TryAdd(chapter, replayCost);
        }
    }

    public static string NeededText(int cost) => WithCount("chapterend_unlockbyusingkey_message_part1", cost);

    /// <summary>That the player has too few keys, with the cost in brackets on a second line.</summary>
    public static string LackingText(int cost) => $"{Common_Valuable.GetTextByKey("NotEnoughKey")}\n({NeededText(cost)})";

    private static string WithCount(string key, int count) =>
        Common_Valuable.GetTextByKey(key).Replace("XXXX", count.ToInvariant());

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
