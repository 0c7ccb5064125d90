namespace Quorvane;

/// <summary>Reads what the server charges, in keys, to unlock and to replay each chapter.</summary>
public static class KeyCosts
{
    /// <summary>Adds a story's costs to two tables of story, then chapter, to keys. A cost that is already there stays.</summary>
    public static void Fill(int story, Dictionary<int, Dictionary<int, int>> unlock, Dictionary<int, Dictionary<int, int>> replay)
    {
        unlock.TryAdd(story, []);
        replay.TryAdd(story, []);
        // "chapter;unlock;unused;replay" for each chapter, separated by "#". A story without chapters has the empty text.
        foreach (var entry in Common_Valuable.KeyState?.GetValueOrDefault(story)?.Split('#') ?? [])
        {
            var fields = Array.ConvertAll(entry.Split(';'), field => field.ToInt32(-1));
            if (fields is not [>= 0 and var chapter, >= 0 and var unlockCost, _, var replayCost, ..])
                continue;
            unlock[story].TryAdd(chapter, unlockCost);
            replay[story].TryAdd(chapter, replayCost);
        }
    }
}
