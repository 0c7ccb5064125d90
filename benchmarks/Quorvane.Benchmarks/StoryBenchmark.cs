using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Playthrough.Tests;
using SkiaSharp;

namespace Quorvane.Benchmarks;

/// <summary>The whole story, drawn in a real window: the longest frames, the scene loads, and the memory as it goes.</summary>
internal sealed class StoryBenchmark : IBenchmark
{
    private static readonly TimeSpan Hitch = TimeSpan.FromMilliseconds(100);

    public string Name => "story";

    public bool Run()
    {
        using var window = new GameWindow("Story", new SKSizeI(1280, 720));
        using var player = new StoryPlayer(new GameDriver(Language.en));
        var game = player.Game;
        game.Stage.Pictures.PreparesAhead = true;
        window.Present(game.Stage);
        game.Draw = () => window.Draw(game.Stage, untilDone: true);

        var (inPlay, building) = (new Timings(), new Timings());
        var (stage, hitches, collecting, lastPaused) = ((object?)null, 0, 0, TimeSpan.Zero);
        var loads = new SceneLoads();
        game.Stepped += () =>
        {
            // A frame that builds a chapter does so behind a black screen; a scene is built behind the scene that it replaces.
            var now = (object?)Shared.Get<GamePlay_Manager>()?.current_chapter ?? Scenes.CurrentName;
            (now.Equals(stage) ? inPlay : building).Add(game.LastFrameTime);
            var paused = GC.GetTotalPauseDuration();
            if (now.Equals(stage) && game.LastFrameTime > Hitch)
            {
                hitches++;
                collecting += (paused - lastPaused) * 2 > game.LastFrameTime ? 1 : 0;
            }
            lastPaused = paused;
            stage = now;
            loads.Watch(game.LastFrameTime);
        };
        var sitting = new Sitting(player);
        sitting.Finished += guide => Figure.PrintMemory($"resident memory after {guide}", Environment.WorkingSet);
        game.Launch();
        sitting.PlayEverything();
        // The title that the story ends on is drawn in the frame after the one that brings it.
        game.Step(2);

        PrintWhereMemoryLives(game.Stage);
        inPlay.Print("a frame in play");
        Figure.Print("frames in play over 100 ms", hitches, "");
        Figure.Print("of them mostly a collection's pause", collecting, "");
        building.Print("a frame that starts a scene or chapter");
        loads.Print();
        return loads.PanelStayed;
    }

    private static void PrintWhereMemoryLives(Stage stage)
    {
        Figure.PrintMemory("resident memory at the end", Environment.WorkingSet);
        MemoryMap.Of(Environment.ProcessId).Print("where it lives");
        var managed = GC.GetGCMemoryInfo();
        var (committed, used) = (managed.TotalCommittedBytes >> 20, managed.HeapSizeBytes >> 20);
        Console.WriteLine(FormattableString.Invariant(
            $"  {"",-40} of other: managed heap {committed} ({used} in use), pictures {stage.Pictures.Bytes >> 20} MB"));
    }

    /// <summary>Follows every scene load from the frame that asks for it to the frame that shows the new scene.</summary>
    private sealed class SceneLoads
    {
        private readonly List<(string Scene, double Longest)> _loads = [];
        private readonly List<double> _chapterStarts = [];
        private double? _chosenAt;
        private double _longest;
        private int _framesLeft;

        /// <summary>Whether the loading panel stayed on the screen from the choice of a chapter until the gameplay scene came.</summary>
        public bool PanelStayed { get; private set; } = true;

        /// <summary>A load lasts until the new scene has been drawn, which is a frame after the one that wakes it.</summary>
        public void Watch(TimeSpan frame)
        {
            _framesLeft = Scenes.IsLoading ? 2 : _framesLeft - 1;
            if (_framesLeft >= 0)
                _longest = Math.Max(_longest, frame.TotalMilliseconds);
            if (_framesLeft == 0)
            {
                _loads.Add((Scenes.CurrentName, _longest));
                _longest = 0;
            }
            WatchTheTitle();
        }

        public void Print()
        {
            var worst = string.Join(", ", _loads.Select(load => FormattableString.Invariant($"{load.Longest:F0}")));
            Console.WriteLine($"  longest frame of each scene load, in ms  {worst}");
            foreach (var scene in _loads.Select(load => load.Scene).Distinct())
                Figure.Print($"worst frame of a load of {scene}", _loads.Where(load => load.Scene == scene).Max(load => load.Longest), "ms");
            Figure.Print("chapter chosen to its first frame, least", _chapterStarts.Min(), "s of play");
            Figure.Print("chapter chosen to its first frame, most", _chapterStarts.Max(), "s of play");
            Figure.Print("loading panel shown throughout", PanelStayed ? 1 : 0, "");
        }

        private void WatchTheTitle()
        {
            var title = Scenes.CurrentName == "Title" ? Scenes.Find<Title_Manager>() : null;
            if (title is { Get_IsLoading: true })
            {
                _chosenAt ??= Time.Now;
                PanelStayed &= title.Loading_Panel.Require<Image>().IsLive;
            }
            else if (_chosenAt is { } chosenAt && Scenes.CurrentName == "Main")
            {
                _chapterStarts.Add(Time.Now - chosenAt);
                _chosenAt = null;
            }
        }
    }
}
