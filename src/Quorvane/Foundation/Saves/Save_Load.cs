using AltDebug;

namespace Quorvane;

/// <summary>
/// The game's local files. The lists hold games, not copies of them: an entry may be the live game itself, while its
/// file keeps the state of the moment when it was written.
/// </summary>
public static class Save_Load
{
    public const int MaxMilestones = 5;

    /// <summary>Bytes of the largest file that is read: the game writes a few kilobytes, and a larger one is not its own.</summary>
    public const int MaxFileLength = 4 * 1024 * 1024;

    /// <summary>Entry 0 is the live game.</summary>
    public static List<Game> savedGame = [];

    public static List<Game> savedMileStone = [];

    /// <summary>Empty, or the one checkpoint.</summary>
    public static List<Game> savedCheckpoint = [];

    public static bool have_saved_data => MainFile.Exists;
    public static bool have_backupsave_data => BackupFile.Exists;
    public static bool have_milestone_data => MilestoneFile.Exists;
    public static bool have_checkpoint_data => CheckpointFile.Exists;
    public static bool have_saved_obpd => ProfileFile.Exists;

    private static bool _isTidy;

    private static SaveFile<List<Game>> MainFile => new("savedGamesOB.gd", FaultOfLiveGame);
    private static SaveFile<List<Game>> BackupFile => new("savedGamesbackup.gd", FaultOfLiveGame);
    private static SaveFile<List<Game>> MilestoneFile => new("savedMileStone.gd");
    private static SaveFile<List<Game>> CheckpointFile => new("savedCheckpoint.gd", games => games.Select(FaultOf).FirstOrDefault());
    private static SaveFile<LocalPlayerData> ProfileFile => new("savedPdOB.pd");

    public static void Save()
    {
        Debug.Log("SAVE GAME NOW");

        // Loading the live game replaces the list, so it has to come first.
        var live = Common_Valuable.game;
        Put(savedGame, 0, live);
        MainFile.Write(savedGame);
    }

    public static void SaveBackup()
    {
        Debug.Log("SaveBackupGame");
        BackupFile.Write(savedGame);
    }

    /// <summary>Fills <see cref="savedGame"/> from the main file, else from the backup, else with a new game.</summary>
    public static void Load()
    {
        Tidy();
        Debug.Log("TRY NORMAL LOAD GAME");
        if (MainFile.ReadOrSetAside() is { } games)
        {
            savedGame = games;
            Debug.Log("LOAD NORMAL SAVE SUCCESS");
            return;
        }

        Debug.Log($"CHECK HAVE BACKUP SAVE : {have_backupsave_data}");
        Debug.Log("LOADING BACKUP SAVE");
        if (BackupFile.ReadOrSetAside() is { } backup)
        {
            savedGame = backup;
            Game.current = backup[0];
        }
        else
        {
            Debug.Log("NO BACKUP SAVE. NEW GAME");
            Game.current = new Game();
        }

        Save();
    }

    /// <summary>Stores the live game as milestone 1 to 5, or as the next free one if that is lower. 0 stores nothing.</summary>
    public static void SaveMileStone(int saveIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(saveIndex);
        if (saveIndex == 0)
        {
            // The list in memory may be unread, or hold a game that has been played on: writing it would lose milestones.
            Debug.Log("Reset MS but do nothing");
            return;
        }

        LoadMileStone();
        saveIndex = Math.Min(saveIndex, MaxMilestones);
        Debug.Log(savedMileStone.Count < saveIndex
            ? $"Adding milestone. Count = {savedMileStone.Count + 1}"
            : $"Replacing milestone index: {saveIndex - 1}");
        Put(savedMileStone, saveIndex - 1, Common_Valuable.game);
        Debug.Log($"Saving MileStone :{saveIndex}");
        MilestoneFile.Write(savedMileStone);
    }

    public static void LoadMileStone()
    {
        if (have_milestone_data)
            savedMileStone = MilestoneFile.ReadOrSetAside() ?? [];
    }

    public static void SaveCheckpoint(bool reset)
    {
        if (reset)
        {
            savedCheckpoint.Clear();
        }
        else
        {
            Put(savedCheckpoint, 0, Common_Valuable.game);
            LogSaveDetails();
        }

        CheckpointFile.Write(savedCheckpoint);
    }

    public static void LoadCheckpoint()
    {
        Debug.Log("LOAD CHECK POINT SAVE");
        if (CheckpointFile.TryRead(out var games, out var fault))
        {
            savedCheckpoint = games;
        }
        else
        {
            Debug.Log("Failed to load checkpoint save");
            if (have_checkpoint_data)
                Log.Warning($"The checkpoint is not used. {fault}");
        }
    }

    public static void SavePrefs()
    {
        Debug.Log("Saving Prefs");
        ProfileFile.Write(Common_Valuable.LocalPD);
    }

    public static void LoadPrefs_OB()
    {
        Tidy();
        LocalPlayerData.personalData = ProfileFile.ReadOrSetAside() ?? LocalPlayerData.personalData;
    }

    /// <summary>Once a run, before the first file is read: whatever stands in a file's way is cleared, so that saving works.</summary>
    private static void Tidy()
    {
        if (_isTidy)
            return;
        _isTidy = true;
        MainFile.Tidy();
        BackupFile.Tidy();
        MilestoneFile.Tidy();
        CheckpointFile.Tidy();
        ProfileFile.Tidy();
    }

    private static string? FaultOfLiveGame(List<Game> games) => games.Count == 0 ? "It holds no game." : FaultOf(games[0]);

    // The server would refuse to resume a chapter that the content lacks, and the game would ask it again and again.
    private static string? FaultOf(Game game)
    {
        if (game.ply_cur_plystate is not { isplaying: true } state)
            return null;
        var (story, chapter) = ((Story)state.current_story_no, state.current_chapter_no);
        return Resources.FileOf($"{TablePaths.Triggers(story, chapter)}.xml") is null
            ? $"It is in chapter {chapter} of story {(int)story}, which the game does not have."
            : null;
    }

    private static void Put(List<Game> games, int index, Game game)
    {
        if (index < games.Count)
            games[index] = game;
        else
            games.Add(game);
    }

    private static void LogSaveDetails()
    {
        var state = Common_Valuable.ply_cur_GPState;
        Debug.Log("SHOW SAVE DETAILS");
        Debug.Log(state.current_chapter_no);
        Debug.Log(state.location_scene_no);
        Debug.Log(state.current_chatdata);
        Debug.Log(Common_Valuable.AllChapFav);
        Debug.Log(string.Join(", ", Common_Valuable.CurrentChapFav));
    }
}
