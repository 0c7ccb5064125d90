/*
 * Starts the built game as a separate process six times, each with an empty data folder, and polls
 * for two moments: the log's line about the window, and a screen with more than a few colours. The
 * second is measured only when a screen dump is available. The last start is left running at the
 * title, where its memory and processor use are read from outside. A game that exits by itself
 * while being polled makes the result false.
 */
using System.Diagnostics;

namespace Quorvane.Benchmarks;

/// <summary>The real executable: how soon its window is up, and what it costs while it rests at the title.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 6;

    private static readonly TimeSpan UntilTheTitle = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public string Name => "start";

    public bool Run()
    {
        var firstPaint = new Timings();
        var firstContent = new Timings();
        var screen = ScreenDump.OfThisRun;
        for (var start = 1; start <= Starts; start++)
        {
            var data = Directory.CreateTempSubdirectory("quorvane-start-");
            var log = Path.Join(data.FullName, "quorvane.log");
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(Path.Join(AppContext.BaseDirectory, "quorvane"), ["--data-dir", data.FullName]);
            // The first present is what the game logs; the first frame with content is what the screen shows.
            var (painted, shown) = (false, screen is null);
            // With no screen dump, shown starts as true and only the log is awaited; this also
            // means that screen is never null where ShowsContent is called.
            while (!painted || !shown)
            {
                if (!painted && File.Exists(log) && File.ReadAllText(log).Contains("The window is up."))
                {
                    firstPaint.Add(clock.Elapsed);
                    painted = true;
                }
                if (!shown && screen!.ShowsContent())
                {
                    firstContent.Add(clock.Elapsed);
                    shown = true;
                }
                // Serves as the pause between polls too, waiting up to 2 ms, and returns true only
                // if the game has ended.
                if (game.WaitForExit(2))
                    return false;
            }
            if (start == Starts)
                WatchTheTitle(game);
            game.Kill();
            // Kill does not wait for the end, so this does, before the folder that the game was
            // writing to is deleted.
            game.WaitForExit();
            data.Delete(recursive: true);
        }
        firstPaint.Print("process start to first present");
        if (screen is not null)
            firstContent.Print("process start to a frame with content");
        return true;
    }

    private static void WatchTheTitle(Process game)
    {
        Thread.Sleep(UntilTheTitle);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watch);
        // Process keeps figures such as WorkingSet64 from an earlier reading until it is
        // refreshed.
        game.Refresh();
        Figure.PrintMemory("resident memory at the title", game.WorkingSet64);
        MemoryMap.Of(game.Id).Print("where it lives");
        Figure.Print("CPU at the title, with fog and music", (game.TotalProcessorTime - before) / Watch, "cores");
    }
}
