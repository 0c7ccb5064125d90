namespace Quorvane.Server;

/// <summary>A player's way through a story's chapters.</summary>
internal static class Chapters
{
    private static readonly Progress Untouched = new(Finished: -1, Unlocked: 0);

    // No chapter opens by waiting, and there is no season pass.
    public static string StoryRecord(Call call)
    {
        var progress = ProgressOf(call);
        return Reply.Record(call.Player, call.Story.Id, progress.Finished, progress.Unlocked, "", 0);
    }

    public static int LastFinished(Call call) => ProgressOf(call).Finished;

    public static string LastUnlocked(Call call) => Reply.Value(ProgressOf(call).Unlocked);

    /// <summary>Whether the player has unlocked the chapter, as opposed to having it from the start or not yet.</summary>
    public static string UnlockFlag(Call call) =>
        Reply.Value(call.Chapter.Id > Untouched.Unlocked && call.Chapter.Id <= ProgressOf(call).Unlocked);

    public static string KeyCosts(Call call) => Reply.List(
        '#', call.Story.Chapters.Select(chapter => Reply.Record(chapter.Id, chapter.UnlockKeys, 0, chapter.ReplayKeys)), "");

    /// <summary>All that the game needs on entering a chapter.</summary>
    public static string State(Call call) => Reply.Sections(
        Answers.Paid(call),
        Answers.Favorability(call),
        SideStories.States(call),
        SideStories.Fragments(call),
        Achievements.Gained(call),
        StoryRecord(call),
        UnlockFlag(call));

    public static void UnlockWithKeys(Call call) => Unlock(call, call.Chapter.UnlockKeys);

    public static void UnlockWithAdvert(Call call)
    {
        Refusal.Unless(call.Chapter.UnlockByAdvert, APIError.ConditionNotClear);
        Unlock(call, keys: 0);
    }

    public static void Finish(Call call)
    {
        var progress = RequireUnlocked(call);
        Store(call, progress with { Finished = Math.Max(progress.Finished, call.Chapter.Id) });
    }

    public static void Replay(Call call)
    {
        RequireUnlocked(call);
        Currency.Keys.Spend(call, call.Chapter.ReplayKeys);
    }

    private static void Unlock(Call call, int keys)
    {
        var progress = ProgressOf(call);
        // The game asks again when a reply is lost; that must succeed, and cost nothing.
        if (call.Chapter.Id <= progress.Unlocked)
            return;
        Refusal.Unless(call.Chapter.Id == progress.Unlocked + 1, APIError.ChapterCoolDown);
        Currency.Keys.Spend(call, keys);
        Store(call, progress with { Unlocked = call.Chapter.Id });
    }

    private static Progress RequireUnlocked(Call call)
    {
        var progress = ProgressOf(call);
        Refusal.Unless(call.Chapter.Id <= progress.Unlocked, APIError.ChapterCoolDown);
        return progress;
    }

    private static Progress ProgressOf(Call call) => call.Db
        .Rows(
            $"SELECT finished, unlocked FROM progress WHERE player = {call.Player} AND story = {call.Story.Id}",
            row => new Progress(row.GetInt32(0), row.GetInt32(1)))
        .FirstOrDefault(Untouched);

    private static void Store(Call call, Progress progress) => call.Db.Execute(
        $"INSERT OR REPLACE INTO progress VALUES ({call.Player}, {call.Story.Id}, {progress.Finished}, {progress.Unlocked})");

    /// <summary>The highest chapter finished, and the highest that may be played.</summary>
    private sealed record Progress(int Finished, int Unlocked);
}
