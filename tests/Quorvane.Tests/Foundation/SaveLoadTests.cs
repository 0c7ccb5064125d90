/*
 * Runs Save_Load against real files in the device's data directory. A typical test saves, restarts
 * the game, plants something under one of the five file names and then looks at the loaded state
 * and the files. The chapter number serves as the mark that tells which save a value came from.
 * Loading takes place after Game.Restart, when the state is next used, so files changed between
 * the two are what the game finds; expected errors are announced before that use.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Tests.Foundation;

public sealed class SaveLoadTests() : GameTest(new(withServer: false))
{
    private const string Main = "savedGamesOB.gd";
    private const string Backup = "savedGamesbackup.gd";
    private const string Milestones = "savedMileStone.gd";
    private const string Checkpoint = "savedCheckpoint.gd";
    private const string Profile = "savedPdOB.pd";

    /// <summary>
    /// Forwards to the shared game state, so the first read after a restart also brings on the
    /// load.
    /// </summary>
    private static int Chapter
    {
        get => Common_Valuable.ply_cur_GPState.current_chapter_no;
        set => Common_Valuable.ply_cur_GPState.current_chapter_no = value;
    }

    [Fact]
    public void A_first_run_saves_a_new_game_and_the_next_run_goes_on_from_it()
    {
        Assert.Equal(new() { ["1"] = 0 }, Common_Valuable.CurrentChapFav);
        Assert.True(Save_Load.have_saved_data);
        Chapter = 3;
        Save_Load.Save();

        Game.Restart();
        // Saves before this test has read any state in the new run. The chapter found after the
        // next restart shows that a fresh state did not overwrite the stored one.
        Save_Load.Save();

        Game.Restart();
        Assert.Equal(3, Chapter);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty list")]
    [InlineData("profile")]
    public void A_damaged_main_file_is_kept_and_rewritten_from_the_backup(string damage)
    {
        SaveChapter(2);
        // The backup now holds chapter 2 and the main file will hold 3, so the chapter loaded
        // later tells which file it came from.
        Save_Load.SaveBackup();
        SaveChapter(3);
        // The three cases are a file cut short, a readable list with no game in it, and a readable
        // file whose root is of the wrong type.
        var damaged = damage switch
        {
            "truncated" => File.ReadAllBytes(PathOf(Main))[..200],
            "empty list" => SaveFormatter.Serialize(new List<Game>()),
            _ => SaveFormatter.Serialize(new LocalPlayerData()),
        };
        Game.Restart();
        File.WriteAllBytes(PathOf(Main), damaged);
        Game.ExpectError($"{Main} is damaged");

        Assert.Equal(2, Chapter);
        // The damaged bytes are kept unchanged under a new name before the main file is written
        // again from the backup.
        Assert.Equal(damaged, File.ReadAllBytes(PathOf($"{Main}.damaged-1")));
        Assert.Equal([2], ChaptersIn(Main));
    }

    [Fact]
    public void With_every_file_damaged_the_game_starts_afresh_and_destroys_none()
    {
        // The checkpoint gets damaged below as well, but it is not in this list: no error is
        // expected for it and no kept copy is looked for.
        string[] guarded = [Main, Backup, Milestones, Profile];
        foreach (var run in new[] { "1", "2" })
        {
            Game.Restart();
            foreach (var name in guarded.Append(Checkpoint))
                File.WriteAllText(PathOf(name), run);
            Array.ForEach(guarded, name => Game.ExpectError($"{name} is damaged"));

            Save_Load.LoadMileStone();
            Save_Load.LoadCheckpoint();

            Assert.Equal((0, -1), (Chapter, Common_Valuable.player.player_id));
            Assert.Empty(Save_Load.savedMileStone.Concat(Save_Load.savedCheckpoint));
        }

        // The first run wrote "1" and the second "2". Reading "12" from the two copies proves that
        // the second run took a new number instead of replacing the first copy.
        Assert.All(guarded, name => Assert.Equal(
            "12", File.ReadAllText(PathOf($"{name}.damaged-1")) + File.ReadAllText(PathOf($"{name}.damaged-2"))));
    }

    /// <summary>
    /// Opening some of these would do harm in itself: a pipe without a writer blocks its reader and
    /// /dev/zero has no end. The game therefore has to judge what stands there before reading it,
    /// then go on from the backup.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("link to nothing")]
    [InlineData("too large")]
    [InlineData("folder")]
    public void Whatever_stands_in_the_main_files_place_is_set_aside_unread(string kind)
    {
        SaveChapter(2);
        Save_Load.SaveBackup();
        Game.Restart();
        File.Delete(PathOf(Main));
        switch (kind)
        {
            case "pipe":
                // The mode gives the owner read and write permission; mkfifo returns zero on
                // success.
                Assert.Equal(0, MakeFifo(PathOf(Main), 0b110_000_000));
                break;
            case "link to a device":
                File.CreateSymbolicLink(PathOf(Main), "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(PathOf(Main), PathOf("nowhere"));
                break;
            case "too large":
                // One byte above the limit is the smallest file that is too large.
                File.WriteAllBytes(PathOf(Main), new byte[Save_Load.MaxFileLength + 1]);
                break;
            default:
                Directory.CreateDirectory(PathOf(Main));
                break;
        }
        Game.ExpectError($"{Main} is damaged");

        Assert.Equal(2, Chapter);
        // Path.Exists also answers true for a folder, a pipe and a link whose target is missing,
        // so one check serves the five kinds.
        Assert.True(Path.Exists(PathOf($"{Main}.damaged-1")));
        SaveChapter(3);
        Assert.Equal([3], ChaptersIn(Main));
    }

    [Fact]
    public void A_folder_in_place_of_any_file_is_set_aside_at_start_and_every_file_is_written_again()
    {
        string[] names = [Main, Backup, Milestones, Checkpoint, Profile];
        Game.Restart();
        foreach (var name in names)
        {
            File.Delete(PathOf(name));
            Directory.CreateDirectory(PathOf(name));
            // Here an error is expected for the checkpoint too, unlike in the test where its
            // contents are damaged.
            Game.ExpectError($"{name} is damaged");
        }

        Chapter = 4;
        Save_Load.Save();
        Save_Load.SaveBackup();
        Save_Load.SaveMileStone(1);
        Save_Load.SaveCheckpoint(reset: false);
        Save_Load.SavePrefs();

        // The profile is left out because it does not hold a list of games.
        Assert.All(names[..4], name => Assert.Equal([4], ChaptersIn(name)));
        Assert.All(names, name => Assert.True(Directory.Exists(PathOf($"{name}.damaged-1"))));
    }

    /// <summary>
    /// Files are written as a draft named with ".new", which then takes the place of the real file.
    /// Writing through a link on that name would overwrite the link's target, and moving the link
    /// into place would leave the save itself a link.
    /// </summary>
    [Fact]
    public void A_link_planted_as_a_draft_is_replaced_and_what_it_points_at_is_left_alone()
    {
        var victim = PathOf("victim");
        File.WriteAllText(victim, "untouched");
        foreach (var name in new[] { Main, Profile })
            File.CreateSymbolicLink(PathOf($"{name}.new"), victim);

        SaveChapter(5);
        Save_Load.SavePrefs();

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal([5], ChaptersIn(Main));
        Assert.Null(new FileInfo(PathOf(Profile)).LinkTarget);
    }

    [Fact]
    public void A_draft_left_by_a_failed_write_is_removed_then_or_at_the_next_start()
    {
        SaveChapter(1);
        File.WriteAllText(PathOf($"{Backup}.new"), "half");
        Game.Restart();
        Assert.Equal(1, Chapter);
        Assert.False(File.Exists(PathOf($"{Backup}.new")));

        File.Delete(PathOf(Main));
        // A folder in place of the main file, put there after loading, makes the save fail. The
        // draft must then be gone at once, without waiting for a restart.
        Directory.CreateDirectory(PathOf(Main));
        Assert.NotNull(Record.Exception(() => SaveChapter(2)));
        Assert.False(File.Exists(PathOf($"{Main}.new")));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        SaveChapter(1);
        // A folder on the draft's name stops the save before the main file is touched.
        Directory.CreateDirectory(PathOf($"{Main}.new"));

        Assert.NotNull(Record.Exception(() => SaveChapter(2)));

        Assert.Equal([1], ChaptersIn(Main));
    }

    [Fact]
    public void A_milestone_replaces_its_entry_or_takes_the_next_free_one()
    {
        foreach (var (chapter, index) in new[] { (1, 1), (2, 3), (3, 7), (4, 2), (5, 5), (6, 5), (7, 9) })
        {
            Chapter = chapter;
            Save_Load.SaveMileStone(index);
        }

        // Chapters 1, 2 and 3 take the first three places, though 2 and 3 ask for later ones.
        // Chapter 4 replaces the second entry, and 5 and 6 are appended. With five entries the
        // list is full, so chapter 7, sent to place 9, replaces chapter 6 in the last place.
        Assert.Equal([1, 4, 3, 5, 7], ChaptersIn(Milestones));
    }

    [Fact]
    public void Milestone_zero_leaves_the_stored_milestones_alone()
    {
        Chapter = 5;
        Save_Load.SaveMileStone(1);

        Chapter = 6;
        Save_Load.SaveMileStone(0);
        Game.Restart();
        // Repeated straight after a restart, when this run has not asked for the milestones yet; a
        // list still unloaded must not be written over the file.
        Save_Load.SaveMileStone(0);

        Assert.Equal([5], ChaptersIn(Milestones));
    }

    [Fact]
    public void The_checkpoint_keeps_its_moment_until_it_is_reset()
    {
        Chapter = 3;
        Save_Load.SaveCheckpoint(reset: false);
        Chapter = 4;

        Save_Load.LoadCheckpoint();
        // The live chapter moved on to 4 after the save, so the checkpoint must hold its own 3.
        Assert.Equal(3, Assert.Single(Save_Load.savedCheckpoint).ply_cur_plystate!.current_chapter_no);

        Save_Load.SaveCheckpoint(reset: true);
        // A reset leaves a readable file with an empty list in it.
        Assert.Empty(ChaptersIn(Checkpoint));
    }

    [Fact]
    public void The_milestone_panel_names_each_milestone_and_marks_the_free_places()
    {
        (Chapter, Common_Valuable.ply_cur_GPState.location_scene_no) = (3, 1);
        Save_Load.SaveMileStone(1);

        Game.Build("""
            <Object name="Milestones">
              <Column />
              <Repeat each="n" in="1,2,3"><Include file="Interface/Button" name="Slot${n}" /></Repeat>
              <MSLoad msButtons="Slot1, Slot2, Slot3" />
            </Object>
            """);
        Game.Step();

        // The stored scene number 1 is shown as S2, one higher, while chapter 3 is shown as it is.
        Assert.Equal(["C3S2", "EMPTY", "EMPTY"], Game.VisibleTexts);
    }

    /// <summary>
    /// A second process saves into this game's data directory and is killed at a random moment.
    /// Whatever the kill interrupts, the files must load and hold nothing older than the first
    /// number the process printed.
    /// </summary>
    [Fact]
    public void A_process_killed_while_it_saves_leaves_files_that_load()
    {
        var random = new Random(2347);
        for (var round = 0; round < Endurance.Rounds(quick: 12, thorough: 200); round++)
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Quorvane.SaveLoop.dll");
            using var saver = Process.Start(
                new ProcessStartInfo("dotnet", [program, Device.DataDirectory]) { RedirectStandardOutput = true })!;
            // Waits until the saver has printed its first number, which is the lowest value the
            // files may hold afterwards.
            var firstSaved = saver.StandardOutput.ReadLine().ParseInt32();
            Thread.Sleep(random.Next(40));
            saver.Kill();
            // The process must be gone before the restart, or it could still be using the files.
            saver.WaitForExit();

            Game.Restart();
            Assert.InRange(Common_Valuable.player.player_id, firstSaved, int.MaxValue);
            Assert.InRange(Chapter, firstSaved, int.MaxValue);
            Assert.All([Backup, Milestones, Checkpoint], name => Assert.InRange(ChaptersIn(name)[0], firstSaved, int.MaxValue));
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    private static void SaveChapter(int chapter)
    {
        Chapter = chapter;
        Save_Load.Save();
    }

    private static string PathOf(string name) => Path.Combine(Device.DataDirectory, name);

    /// <summary>
    /// Reads the file directly instead of through Save_Load, so a check sets off no loading or
    /// repair. Each game in the list must have a play state, or the conversion fails.
    /// </summary>
    private static List<int> ChaptersIn(string name) => SaveFormatter.Deserialize<List<Game>>(File.ReadAllBytes(PathOf(name)))
        .ConvertAll(game => game.ply_cur_plystate!.current_chapter_no);
}
