namespace Quorvane.Server;

/// <summary>The characters, endings, pictures and places that a player has come upon.</summary>
internal static class Achievements
{
    public static void Gain(Call call)
    {
        var (type, id) = (call.Number(1), call.Number(2));
        call.Db.Execute($"INSERT OR IGNORE INTO achievements VALUES ({call.Player}, {call.Story.Id}, {id}, {type})");
    }

    public static string Gained(Call call) => Reply.List('%', call.Db.Rows(
        $"SELECT type, id FROM achievements WHERE player = {call.Player} AND story = {call.Story.Id} ORDER BY id",
        row => Reply.Record(row.GetInt32(0), row.GetInt32(1))));
}
