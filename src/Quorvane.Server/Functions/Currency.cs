/*
 * Keeps each player's keys and diamonds as rows told apart by the currency's name. Add and Spend
 * both read the balance, test the change and only then store the new total, so a refusal writes
 * nothing.
 */
namespace Quorvane.Server;

/// <summary>One of the two currencies, and a player's balance of it.</summary>
internal sealed record Currency(string Name, APIError Shortage)
{
    /// <summary>
    /// The name is stored in database rows, so changing it would cut players off from their
    /// existing balances.
    /// </summary>
    public static readonly Currency Keys = new("keys", APIError.NotEnoughKey);
    public static readonly Currency Diamonds = new("diamonds", APIError.NotEnoughDiamond);

    /// <summary>The amount that a request names as its argument.</summary>
    public static int AmountIn(Call call) =>
        call.Number(0) is > 0 and var amount ? amount : throw new Refusal(APIError.WrongArguments);

    public int Balance(Call call) =>
        call.Db.Value<int>($"SELECT amount FROM balances WHERE player = {call.Player} AND currency = {Name}");

    public void Add(Call call, int amount)
    {
        var balance = Balance(call);
        // Subtracting first avoids overflow: a balance of 2147483600 leaves room for 47.
        Refusal.Unless(amount <= int.MaxValue - balance, APIError.WrongArguments);
        Store(call, balance + amount);
    }

    public void Spend(Call call, int amount)
    {
        var balance = Balance(call);
        // Spending the exact balance is allowed and leaves 0.
        Refusal.Unless(amount <= balance, Shortage);
        Store(call, balance - amount);
    }

    private void Store(Call call, int balance) =>
        call.Db.Execute($"INSERT OR REPLACE INTO balances VALUES ({call.Player}, {Name}, {balance})");
}
