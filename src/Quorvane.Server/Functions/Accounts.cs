using System.Security.Cryptography;

namespace Quorvane.Server;

/// <summary>Accounts, logins and sessions.</summary>
internal static class Accounts
{
    // The nine-digit ids that this server gives to new accounts.
    private const int FirstId = 100_000_000;
    private const int LastId = 999_999_999;

    public static void CheckSession(Call call, string password)
    {
        var hash = call.Db.Value<byte[]>($"SELECT password_hash FROM players WHERE id = {call.Player}");
        Refusal.Unless(hash is not null, APIError.WrongPlayerId);
        Refusal.Unless(Secret.Matches(password, hash), APIError.IncorrectRAPassword);
    }

    /// <summary>The older login. Its reply has no room for a password, so it leaves the session as it is.</summary>
    public static string LogIn(Call call) => PlayerRecord(CountLogin(call));

    /// <summary>The game's login, which ends the session of any other device.</summary>
    public static string StartSession(Call call)
    {
        var own = CountLogin(call);
        RecordDevice(own);
        Transfers.EndTakeovers(own);
        return Reply.Sections(PlayerRecord(own), Configuration(own), ReplacePassword(own), own.Port);
    }

    public static string PlayerInformation(Call call)
    {
        var wanted = call.Number(0);
        Refusal.Unless(wanted == call.Player || Transfers.MayTakeOver(call, wanted), APIError.WrongPlayerId);
        return PlayerRecord(call with { Player = wanted });
    }

    public static string ReplacePassword(Call call)
    {
        var password = Secret.NewPassword();
        call.Db.Execute($"UPDATE players SET password_hash = {Secret.Hash(password)} WHERE id = {call.Player}");
        return password;
    }

    public static void RecordDevice(Call call) =>
        call.Db.Execute($"UPDATE players SET device = {call.Text(0)} WHERE id = {call.Player}");

    // The last three fields describe chapters that open by waiting and timed free keys, which this server does not have.
    public static string Configuration(Call call) =>
        Reply.Join(',', call.Content.NewAccount.Keys, call.Content.NewAccount.Diamonds, 0, 0, 0);

    /// <returns>The call as made by the account, which is new when the device had none or one that this server has lost.</returns>
    private static Call CountLogin(Call call)
    {
        // An id that this server could have given and does not know belongs to an account lost with an earlier database:
        // it begins again under that id, so that the device's own saves still belong to it.
        var own = call.Player == RequestText.NoPlayer ? Register(call, NewId(call))
            : IsOwnId(call.Player) && !Exists(call) ? Register(call, call.Player)
            : call;
        var changed = own.Db.Execute($"""
            UPDATE players
            SET logins = logins + 1, login_days = login_days + (date(last_login) <> {own.Today}), last_login = {own.Now}
            WHERE id = {own.Player}
            """);
        Refusal.Unless(changed == 1, APIError.WrongPlayerId);
        return own;
    }

    private static bool IsOwnId(int id) => id is >= FirstId and <= LastId;

    private static bool Exists(Call call) => call.Db.Exists($"SELECT 1 FROM players WHERE id = {call.Player}");

    private static int NewId(Call call)
    {
        int id;
        do
            id = RandomNumberGenerator.GetInt32(FirstId, LastId + 1);
        while (Exists(call with { Player = id }));
        return id;
    }

    private static Call Register(Call call, int id)
    {
        // The password starts as the empty one that a new device holds, so that the older login can go on to ask for one.
        call.Db.Execute($"""
            INSERT INTO players (id, password_hash, registered, last_login)
            VALUES ({id}, {Secret.Hash("")}, {call.Now}, {call.Now})
            """);
        var own = call with { Player = id };
        Currency.Keys.Add(own, call.Content.NewAccount.Keys);
        Currency.Diamonds.Add(own, call.Content.NewAccount.Diamonds);
        foreach (var pack in call.Content.NewAccount.Packs)
            Shop.GivePack(own, pack);
        return own;
    }

    // Each currency goes as earned, bought and total; nothing can be bought here.
    private static string PlayerRecord(Call call)
    {
        var (diamonds, keys) = (Currency.Diamonds.Balance(call), Currency.Keys.Balance(call));
        var history = call.Db.Rows(
            $"SELECT registered, last_login, logins, login_days FROM players WHERE id = {call.Player}",
            row => Reply.Record(row.GetDateTime(0), row.GetDateTime(1), row.GetInt32(2), row.GetInt32(3)));
        return Reply.Record(call.Player, history.Single(), diamonds, 0, diamonds, keys, 0, keys);
    }
}
