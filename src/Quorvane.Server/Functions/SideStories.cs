/*
 * Keeps a player's progress on side stories as one row for each, holding fragment flags joined by
 * ":" and an unlocked flag. Changes take a record from RecordOf, alter a copy and write the whole
 * row back through Store, so reading and writing must share the transaction that the Dispatcher
 * opens.
 */
namespace Quorvane.Server;

/// <summary>Side stories, and the fragments that open them.</summary>
internal static class SideStories
{
    public static string States(Call call) => Reply.List(
        '%', call.Story.SideStories.Select(side => Reply.Record(side.Id, side.Fragments, side.Closed, side.RequiredChapter)));

    /// <summary>
    /// A side story without a stored row is left out, not listed with zeros.
    /// </summary>
    public static string Fragments(Call call) =>
        Reply.List('%', Records(call).Select(record => Reply.Record(record.Id, record.Fragments)));

    public static string Unlocked(Call call) =>
        Reply.List('%', Records(call).Where(record => record.Unlocked).Select(record => Reply.Value(record.Id)));

    public static string Everything(Call call) =>
        Reply.Sections(Fragments(call), States(call), Chapters.StoryRecord(call), Shop.Items(call));

    /// <summary>Adds the fragments named to those already held, so that a late or repeated request takes none away.</summary>
    public static void Collect(Call call)
    {
        var sent = call.Text(2).Split(':');
        // There must be one flag for each fragment, so three fragments need a text like "1:0:1".
        Refusal.Unless(sent.Length == call.SideStory.Fragments && sent.All(flag => flag is "0" or "1"), APIError.WrongArguments);
        var record = RecordOf(call, call.SideStory);
        // Held "1:0:0" and sent "0:0:1" are stored as "1:0:1"; the unlocked flag is carried over.
        Store(call, record with { Fragments = Flags(sent.Length, i => sent[i] == "1" || record.Holds(i)) });
    }

    public static void Unlock(Call call)
    {
        var side = call.SideStory;
        var record = RecordOf(call, side);
        // With no fragments this is true, and only the chapter and the closed flag decide.
        var isWhole = Enumerable.Range(0, side.Fragments).All(record.Holds);
        var isReached = Chapters.LastFinished(call) >= side.RequiredChapter;
        Refusal.Unless(isWhole && isReached && !side.Closed, APIError.ConditionNotClear);
        Store(call, record with { Unlocked = true });
    }

    public static void CreateEmptyRecords(Call call)
    {
        // RecordOf returns a row that exists already, so storing it again loses no progress.
        foreach (var side in call.Story.SideStories)
            Store(call, RecordOf(call, side));
    }

    private static string Flags(int count, Func<int, bool> isHeld) =>
        string.Join(':', Enumerable.Range(0, count).Select(i => Reply.Value(isHeld(i))));

    /// <summary>
    /// The default, such as "0:0:0" for three fragments, is not in the database until a caller
    /// stores it.
    /// </summary>
    private static PlayerRecord RecordOf(Call call, SideStoryContent side) =>
        Records(call).Find(record => record.Id == side.Id) ?? new(side.Id, Flags(side.Fragments, _ => false), Unlocked: false);

    private static List<PlayerRecord> Records(Call call) => call.Db.Rows(
        $"""
        SELECT side_story, fragments, unlocked FROM side_stories
        WHERE player = {call.Player} AND story = {call.Story.Id}
        ORDER BY side_story
        """,
        row => new PlayerRecord(row.GetInt32(0), row.GetString(1), row.GetBoolean(2)));

    private static void Store(Call call, PlayerRecord record) => call.Db.Execute($"""
        INSERT OR REPLACE INTO side_stories
        VALUES ({call.Player}, {call.Story.Id}, {record.Id}, {record.Fragments}, {record.Unlocked})
        """);

    private sealed record PlayerRecord(int Id, string Fragments, bool Unlocked)
    {
        /// <summary>
        /// An index past the end of the stored flags counts as not held.
        /// </summary>
        public bool Holds(int fragment) => Fragments.Split(':').ElementAtOrDefault(fragment) == "1";
    }
}
