namespace Quorvane.Server;

/// <summary>What a player did inside the chapters: favourability, paid answers and the record of all answers.</summary>
internal static class Answers
{
    public static string Favorability(Call call) =>
        call.Db.Value<string>($"SELECT text FROM favorability WHERE player = {call.Player} AND story = {call.Story.Id}") ?? "";

    public static void StoreFavorability(Call call)
    {
        // The text goes back unchanged inside a reply, whose separators it must not hold.
        var text = call.Text(1);
        Refusal.Unless(text.All(c => char.IsAsciiDigit(c) || c is '-' or '%' or '_' or ';'), APIError.WrongArguments);
        call.Db.Execute($"INSERT OR REPLACE INTO favorability VALUES ({call.Player}, {call.Story.Id}, {text})");
    }

    public static string Paid(Call call) => Reply.List(';', call.Db.Rows(
        $"""
        SELECT part, answer FROM paid_answers
        WHERE player = {call.Player} AND story = {call.Story.Id} AND chapter = {call.Chapter.Id} AND settled
        ORDER BY part, answer
        """,
        row => Reply.Join('_', row.GetInt32(0), row.GetInt32(1))));

    public static void RecordPaid(Call call)
    {
        if (call.Text(2).Split('_').Select(Call.ParseNumber).ToArray() is not [var part, var answer])
            throw new Refusal(APIError.WrongArguments);
        // A note whose payment never came was given up, and the next payment is not for it.
        call.Db.Execute($"""
            DELETE FROM paid_answers WHERE player = {call.Player} AND NOT settled
              AND NOT (story = {call.Story.Id} AND chapter = {call.Chapter.Id} AND part = {part} AND answer = {answer})
            """);
        call.Db.Execute($"""
            INSERT OR IGNORE INTO paid_answers VALUES ({call.Player}, {call.Story.Id}, {call.Chapter.Id}, {part}, {answer}, 0)
            """);
    }

    /// <summary>True for the requests of a paid answer's chain: its note, then its payment, each maybe sent again.</summary>
    public static bool KeepsNotes(APIRequestFunc function) => function is APIRequestFunc.UpdateDiamondQuestionRecord
        or APIRequestFunc.UseDiamond;

    /// <summary>Drops the player's notes that no payment has settled: the payment of a note is the request right after it.</summary>
    public static void GiveUpNotes(Call call) =>
        call.Db.Execute($"DELETE FROM paid_answers WHERE player = {call.Player} AND NOT settled");

    /// <summary>Spends diamonds. The game notes an answer before it pays, so a refused payment takes that answer back.</summary>
    public static void Pay(Call call)
    {
        var price = Currency.AmountIn(call);
        if (price > Currency.Diamonds.Balance(call))
        {
            GiveUpNotes(call);
            throw new Refusal(Currency.Diamonds.Shortage) { KeepsChanges = true };
        }
        Currency.Diamonds.Spend(call, price);
        call.Db.Execute($"UPDATE paid_answers SET settled = 1 WHERE player = {call.Player} AND NOT settled");
    }

    /// <summary>Keeps the answers of the latest time that the chapter was played.</summary>
    public static void StoreRecord(Call call) => call.Db.Execute(
        $"INSERT OR REPLACE INTO answer_records VALUES ({call.Player}, {call.Story.Id}, {call.Chapter.Id}, {call.Text(2)})");
}
