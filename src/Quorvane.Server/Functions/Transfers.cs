namespace Quorvane.Server;

/// <summary>The two ways of reaching an account from another device: a transfer code and a linked login.</summary>
internal static class Transfers
{
    private const int GuessLimit = 5;

    private static readonly TimeSpan GuessPause = TimeSpan.FromMinutes(15);

    /// <summary>The moment from which the game counts a link's age backwards.</summary>
    private static readonly DateTime StampBase = new(2050, 12, 30, 23, 59, 59);

    /// <summary>A new code, which replaces the account's earlier one.</summary>
    public static string IssueCode(Call call)
    {
        var code = Secret.NewTransferCode();
        call.Db.Execute($"INSERT OR REPLACE INTO transfer_codes VALUES ({call.Player}, {Secret.Hash(code)}, 0, {call.Now})");
        return code;
    }

    // Guesses count against the account guessed at, since a guesser can have any number of accounts of their own.
    public static void RedeemCode(Call call)
    {
        var (account, code) = (call.Number(0), call.Text(1).ToUpperInvariant());
        var issued = call.Db.Rows(
            $"SELECT code_hash, wrong_guesses, last_guess FROM transfer_codes WHERE player = {account}",
            row => (Hash: row.GetFieldValue<byte[]>(0), WrongGuesses: row.GetInt32(1), LastGuess: row.GetDateTime(2)));
        if (issued is not [var (hash, wrongGuesses, lastGuess)])
            throw new Refusal(APIError.IncorrectTransferCode);
        var recentGuesses = call.Now - lastGuess < GuessPause ? wrongGuesses : 0;
        Refusal.Unless(recentGuesses < GuessLimit, APIError.IncorrectTransferCode);

        // The taker sends the code again when the answer was lost; until the account's next login that is still a success.
        if (Secret.Matches(Redeemed(code, call.Player), hash) && MayTakeOver(call, account))
            return;
        if (!Secret.Matches(code, hash))
        {
            call.Db.Execute($"""
                UPDATE transfer_codes SET wrong_guesses = {recentGuesses + 1}, last_guess = {call.Now} WHERE player = {account}
                """);
            throw new Refusal(APIError.IncorrectTransferCode) { KeepsChanges = true };
        }
        // A used code is kept only as a mark of its taker, which no other device can match.
        call.Db.Execute($"""
            UPDATE transfer_codes SET code_hash = {Secret.Hash(Redeemed(code, call.Player))}, wrong_guesses = 0
            WHERE player = {account}
            """);
        AllowTakeover(call, account);
    }

    private static string Redeemed(string code, int taker) => $"{code} {taker}";

    public static string FindLinkedAccount(Call call)
    {
        if (LinkOf(call) is not { } link)
            return ReplyText.EmptyList;
        AllowTakeover(call, link.Account);
        return Reply.Record(link.Account, (long)(StampBase - link.Changed).TotalSeconds);
    }

    public static void Link(Call call)
    {
        Refusal.Unless(LinkOf(call) is not { } link || link.Account == call.Player, APIError.AlreadyBinded);
        StoreLink(call);
    }

    public static void MoveLink(Call call)
    {
        Refusal.Unless(LinkOf(call) is not null, APIError.NoBindRecord);
        StoreLink(call);
    }

    public static bool MayTakeOver(Call call, int account) =>
        call.Db.Exists($"SELECT 1 FROM takeovers WHERE account = {account} AND taker = {call.Player}");

    public static void EndTakeovers(Call call) => call.Db.Execute($"DELETE FROM takeovers WHERE account = {call.Player}");

    private static void AllowTakeover(Call call, int account) =>
        call.Db.Execute($"INSERT OR IGNORE INTO takeovers VALUES ({account}, {call.Player})");

    private static LinkedLogin? LinkOf(Call call)
    {
        // An empty login id would be shared by every device that has none.
        Refusal.Unless(call.Text(1) != "", APIError.WrongArguments);
        return call.Db
            .Rows(
                $"SELECT player, changed FROM linked_logins WHERE type = {call.Number(0)} AND login = {call.Text(1)}",
                row => new LinkedLogin(row.GetInt32(0), row.GetDateTime(1)))
            .FirstOrDefault();
    }

    private static void StoreLink(Call call) => call.Db.Execute(
        $"INSERT OR REPLACE INTO linked_logins VALUES ({call.Number(0)}, {call.Text(1)}, {call.Player}, {call.Now})");

    private sealed record LinkedLogin(int Account, DateTime Changed);
}
