namespace Quorvane.Server;

/// <summary>The draws for one currency that a player has each day of the game clock.</summary>
/// <remarks>
/// The game draws with two requests, a grant and a confirmation. The grant uses up the draw, so skipping the
/// confirmation gains nothing; the same grant again before its confirmation is a retry, and pays nothing more.
/// </remarks>
internal sealed class DailyDraw(Currency currency, Func<DailyDrawContent, int> limit)
{
    public static readonly DailyDraw Keys = new(Currency.Keys, draws => draws.KeyDraws);
    public static readonly DailyDraw Diamonds = new(Currency.Diamonds, draws => draws.DiamondDraws);

    public string Remaining(Call call)
    {
        // The game asks for the count before it offers a draw, so a draw still unconfirmed was broken off.
        Confirm(call);
        return Reply.Value(Math.Max(0, limit(call.Content.DailyDraws) - UsedToday(call)));
    }

    public void Grant(Call call, int reward, int amount)
    {
        var isRetry = call.Db.Exists(
            $"SELECT 1 FROM daily_draws WHERE player = {call.Player} AND currency = {currency.Name} AND unconfirmed = {reward}");
        if (isRetry)
            return;
        var used = UsedToday(call);
        Refusal.Unless(used < limit(call.Content.DailyDraws), APIError.DailyFreeCoinQuotaReachMax);
        currency.Add(call, amount);
        call.Db.Execute(
            $"INSERT OR REPLACE INTO daily_draws VALUES ({call.Player}, {currency.Name}, {call.Today}, {used + 1}, {reward})");
    }

    public void Confirm(Call call) => call.Db.Execute($"""
        UPDATE daily_draws SET unconfirmed = NULL
        WHERE player = {call.Player} AND currency = {currency.Name} AND unconfirmed IS NOT NULL
        """);

    private int UsedToday(Call call) => call.Db.Value<int>(
        $"SELECT used FROM daily_draws WHERE player = {call.Player} AND currency = {currency.Name} AND day = {call.Today}");
}
