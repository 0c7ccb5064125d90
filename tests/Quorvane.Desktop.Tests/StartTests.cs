/*
 * Runs the real executable with chosen arguments and judges it from outside, by its exit code, its
 * console lines and the files it leaves in the data folder. Starts that must fail end in
 * AssertRefused, which waits for the process to exit by itself; games that must run are first
 * polled for a sign of life and then stopped by a signal. The log tests work on LogFile directly,
 * in this process. xUnit makes a new instance for each test case, so no case sees another's
 * display or folder.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    private readonly VirtualDisplay _display = new();

    /// <summary>
    /// Only a path: nothing here creates the folder, so a test can tell from its existence whether
    /// the game wrote anything.
    /// </summary>
    private string Data => Path.Join(_display.Folder, "data");

    [Theory]
    [InlineData(false, "", "no display")]
    [InlineData(true, "--fullscreen", "--fullscreen")]
    [InlineData(true, "--language jp", "en, zh_tw or zh_cn")]
    [InlineData(true, "--window 12", "1280x720")]
    [InlineData(true, "server --listen nowhere", "IP address")]
    public void A_start_that_cannot_work_says_why_in_one_line_and_writes_nothing(bool hasDisplay, string arguments, string reason)
    {
        // The split turns "--window 12" into two arguments, and the empty string into none at all.
        using var game = new RunningGame(
            hasDisplay ? _display : null, ["--data-dir", Data, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        AssertRefused(game, reason);
        // Checked only after the process has ended, so a late write could not slip past.
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void A_data_folder_that_is_unusable_or_in_use_is_refused()
    {
        // A plain file stands where the game needs a folder. It lies beside Data, which stays
        // untouched for the starts below.
        File.WriteAllText(Data + "-file", "");
        using var unwritable = new RunningGame(_display, ["--data-dir", Data + "-file"]);
        AssertRefused(unwritable, "Cannot write to the data folder");

        using var first = new RunningGame(_display, ["--data-dir", Data]);
        // The second start must meet a game that is already up, or the two would race for the
        // folder.
        first.WaitUntil(() => File.Exists(Path.Join(Data, "savedPdOB.pd")), () => "The game did not start.");
        using var second = new RunningGame(_display, ["--data-dir", Data]);
        AssertRefused(second, "already running");
        Assert.Equal((0, ""), first.Stop("TERM"));
    }

    [Fact]
    public void The_server_runs_alone_until_it_is_stopped_and_neither_its_ports_nor_its_data_folder_can_be_shared()
    {
        // An address of its own on the loopback network keeps clear of any server that a developer has running.
        var address = $"127.44.{Random.Shared.Next(256)}.{Random.Shared.Next(1, 255)}";
        using var server = new RunningGame(null, ["server", "--listen", address, "--data-dir", Data]);
        // Reading blocks until the server prints its first line, so the starts below meet a server
        // that has reported its ports.
        Assert.Contains("14000 to 14009", server.ReadLine());
        // A different data folder leaves the address as the only thing to clash over.
        using var second = new RunningGame(null, ["server", "--listen", address, "--data-dir", Data + "2"]);
        AssertRefused(second, "Cannot listen");
        using var game = new RunningGame(_display, ["--data-dir", Data]);
        AssertRefused(game, "already running");
        // Both the address and the folder are taken here, and the expected answer shows that the
        // folder is complained of first.
        using var third = new RunningGame(null, ["server", "--listen", address, "--data-dir", Data]);
        AssertRefused(third, "already running");
        Assert.Equal((0, ""), server.Stop("TERM"));
    }

    [Fact]
    public void A_start_without_a_sound_card_says_so_in_one_line_with_the_cause()
    {
        // Where they are installed, the sound servers' own libraries are tried too, and each would say why on the console.
        using var silent = new RunningGame(_display, ["--data-dir", Data], everySoundDriver: true);
        silent.WaitUntil(() => File.Exists(Path.Join(Data, "savedPdOB.pd")), () => "The game did not start.");
        silent.Stop("TERM");
        // Stop filters out the very line this test is about, so its result is dropped. Asking
        // again is harmless: the process has ended and its error text is kept.
        var (exitCode, errors) = silent.AwaitExitWithEverything();
        Assert.Equal(0, exitCode);
        Assert.StartsWith(RunningGame.NoSound, Assert.Single(errors.Split('\n')));
        Assert.Contains("alsa", errors);
        // The log is searched for the message without the console's prefix.
        Assert.Contains(errors["quorvane: ".Length..], File.ReadAllText(Path.Join(Data, "quorvane.log")));
    }

    [Fact]
    public void The_version_is_the_one_that_the_title_shows()
    {
        using var version = new RunningGame(null, ["--version"]);
        Assert.Equal(Common_Valuable.gameversion, version.ReadLine());
        Assert.Equal((0, ""), version.AwaitExitWithEverything());
    }

    [Fact]
    public void The_title_music_reaches_the_sound_card_at_the_volume_of_the_settings()
    {
        const int Stretch = 3 * 2 * Mixer.SampleRate;
        var recording = Path.Join(_display.Folder, "sound.raw");
        using var game = new RunningGame(_display, ["--data-dir", Data], recording);
        // The recording is read afresh at each poll while it grows, until a full stretch follows
        // the first audible sample.
        game.WaitUntil(() => File.Exists(recording) && FromFirstSound(Recorded(recording)).Length > Stretch,
            () => "No music was heard.");
        game.Stop("TERM");

        using var twin = new GameDriver(withServer: false);
        twin.Stage.Mixer.HasOutput = true;
        twin.Build("""<Object><AudioSource clip="Audio/Music/0006" autoPlay="true" /></Object>""");
        // Twice the stretch, to leave enough samples once any silence at the front is skipped.
        var full = new float[2 * Stretch];
        twin.Stage.Mixer.Mix(full);
        // Loudness is the root of a sum, not of a mean, so both sides must cover equally many
        // samples. Samples of half the height give a quarter of the sum and half the root, hence
        // 0.5.
        Assert.Equal(0.5, Loudness(Recorded(recording)) / Loudness(full), 0.03);

        static double Loudness(float[] samples) =>
            Math.Sqrt(FromFirstSound(samples).Take(Stretch).Sum(sample => sample * sample));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_twice_its_limit()
    {
        var path = Path.Join(_display.Folder, "bounded.log");
        using (var log = new LogFile(path, limit: 2000))
        {
            // The messages alone make 10 * 6 + 90 * 7 + 400 * 8 = 3890 characters, and 4390 with a
            // line break each, so the upper bound below cannot be met without dropping old lines.
            for (var line = 0; line < 500; line++)
                log.Write(LogLevel.Info, $"line {line}");
        }
        // The pattern also takes in files whose names extend the log's, so the bounds hold for all
        // of them together.
        var kept = string.Concat(Directory.GetFiles(_display.Folder, "bounded.log*").Select(File.ReadAllText));
        Assert.InRange(kept.Length, 2000, 4100);
        Assert.Contains("line 499", kept);
    }

    public enum LogPlace { Link, Pipe, Folder, EmptyFile }

    // Only a plain file takes the lines; nothing waits on what is there, and what is not a file is kept under another name.
    [Theory]
    [InlineData(LogPlace.Link, false)]
    [InlineData(LogPlace.Pipe, true)]
    [InlineData(LogPlace.Folder, true)]
    [InlineData(LogPlace.EmptyFile, false)]
    public async Task Only_a_plain_file_at_the_logs_name_takes_the_lines(LogPlace place, bool setAside)
    {
        var (path, victim) = (Path.Join(_display.Folder, "placed.log"), Path.Join(_display.Folder, "victim"));
        File.WriteAllText(victim, "untouched");
        switch (place)
        {
            case LogPlace.Link: File.CreateSymbolicLink(path, victim); break;
            // The mode is rw-r--r-- in binary, as C# has no octal literals. Opening a pipe for
            // writing can block until someone reads it, which is why the write below has a time
            // limit.
            case LogPlace.Pipe: Assert.Equal(0, MakeFifo(path, 0b110_100_100)); break;
            case LogPlace.Folder: Directory.CreateDirectory(Path.Join(path, "inside")); break;
            case LogPlace.EmptyFile: File.WriteAllText(path, ""); break;
        }
        // Not disposed on the way out of a write that hangs, which would wait for that write.
        var log = new LogFile(path);
        await Task.Run(() => log.Write(LogLevel.Info, "a line")).WaitAsync(TimeSpan.FromSeconds(20));
        log.Dispose();

        Assert.Equal("untouched", File.ReadAllText(victim));
        // GetAttributes describes a link itself and not its target, so a link left in place would
        // show up as a reparse point.
        Assert.Equal((FileAttributes)0, File.GetAttributes(path) & (FileAttributes.ReparsePoint | FileAttributes.Directory));
        var lines = File.ReadAllLines(path);
        Assert.EndsWith("a line", lines[^1]);
        var kept = Directory.GetFileSystemEntries(_display.Folder).Where(entry => entry.StartsWith(path + '.')).ToArray();
        if (!setAside)
        {
            Assert.Empty(kept);
            // Nothing was set aside, so no notice may precede the written line.
            Assert.Single(lines);
            return;
        }
        Assert.Equal(path + ".damaged-1", Assert.Single(kept));
        Assert.True(place == LogPlace.Folder ? Directory.Exists(kept[0]) : IsPipe(kept[0]));
        Assert.Contains("has been kept as placed.log.damaged-1", lines[0]);
    }

    public void Dispose() => _display.Dispose();

    private static void AssertRefused(RunningGame game, string reason)
    {
        var (exitCode, errors) = game.AwaitExit();
        Assert.Equal(1, exitCode);
        // Empty output still splits into one empty string, which then fails for lack of the
        // reason.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    private static bool IsPipe(string path)
    {
        using var test = System.Diagnostics.Process.Start("test", ["-p", path]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }

    /// <summary>
    /// A file caught in mid-write may end in part of a float; the cast drops such a rest, so 10
    /// bytes give 2 samples.
    /// </summary>
    private static float[] Recorded(string path) => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();

    private static float[] FromFirstSound(float[] samples) => [.. samples.SkipWhile(sample => Math.Abs(sample) < 0.0005f)];
}
