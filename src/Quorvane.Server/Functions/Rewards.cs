namespace Quorvane.Server;

/// <summary>The chapters' free keys, and the prizes of the daily draws.</summary>
internal static class Rewards
{
    /// <summary>Only marks the claim: the game asks for the keys themselves in its next request.</summary>
    public static void ClaimFreeKey(Call call) => call.Db.Execute(
        $"INSERT OR IGNORE INTO free_key_claims VALUES ({call.Player}, {call.Story.Id}, {call.Chapter.Id}, {call.Number(2)})");

    public static string IsFreeKeyClaimed(Call call) => Reply.Value(call.Db.Exists($"""
        SELECT 1 FROM free_key_claims
        WHERE player = {call.Player} AND story = {call.Story.Id} AND chapter = {call.Chapter.Id} AND key_id = {call.Number(2)}
        """));

    public static void CountAdvertClick(Call call) => call.Db.Execute(
        $"INSERT INTO advert_clicks VALUES ({call.Player}, {call.Number(0)}, 1) ON CONFLICT DO UPDATE SET clicks = clicks + 1");

    public static void DrawDiamonds(Call call)
    {
        var reward = call.Number(0);
        Refusal.Unless(call.Content.DailyDraws.DiamondsByRewardId.TryGetValue(reward, out var amount), APIError.WrongArguments);
        DailyDraw.Diamonds.Grant(call, reward, amount);
    }

    public static void DrawKey(Call call) => DailyDraw.Keys.Grant(call, reward: 1, amount: 1);
}
