/*
 * Plays the first chapter until a dialogue line with a portrait on each side is showing, then
 * measures that still screen in two ways. The loop drives frames by hand, so that drawing, logic
 * and the logic's allocations are told apart. The real game loop then runs on the same stage and
 * window for a fixed time, and the processor time used becomes a share of a core. The figures are
 * only printed, and the result is true whatever they are.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Playthrough.Tests;
using SkiaSharp;

namespace Quorvane.Benchmarks;

/// <summary>A line of chat with two portraits, standing still on the screen.</summary>
internal sealed class ChatBenchmark : IBenchmark
{
    private const int Frames = 300;

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public string Name => "chat";

    public bool Run()
    {
        using var window = new GameWindow("Chat", new SKSizeI(1280, 720));
        using var player = StoryPlayer.InChapter(0);
        var game = player.Game;
        new Autoplayer(player, ChapterGuide.Named("Chapter0")).PlayUntil(
            () => player.Line is not null && Chat.Share.chat_ui.UI_CD is { charLeftID: > 0, charRightID: > 0 });
        game.Wait(20);
        window.Present(game.Stage);

        var (drawing, logic) = (new Timings(), new Timings());
        long allocated = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw(game.Stage, untilDone: true);
            drawing.Add(Stopwatch.GetElapsedTime(start));
            // The counter covers this thread alone and is read after drawing, so only what the
            // logic step allocates here is counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            logic.Add(game.LastFrameTime);
        }
        drawing.Print("drawing a chat screen");
        logic.Print("a logic frame, no drawing");
        Figure.Print("allocated by a still logic frame", (double)allocated / Frames, "bytes");

        var host = new DesktopHost(game.DataDirectory);
        // Fires once, after five seconds, on a pool thread; its call to Quit is what ends the
        // otherwise open-ended loop below.
        using var stop = new Timer(_ => host.Quit(), null, Watch, Timeout.InfiniteTimeSpan);
        // Processor time is summed over the process's threads: 0.5 s used in the 5 s watch prints
        // as 0.1 cores, and several busy threads can pass 1.
        var busy = Environment.CpuUsage.TotalTime;
        new GameLoop(game.Stage, window, host, sound: null).Run();
        Figure.Print("CPU on a still screen", (Environment.CpuUsage.TotalTime - busy) / Watch, "cores");
        return true;
    }
}
