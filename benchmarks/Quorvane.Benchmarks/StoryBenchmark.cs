using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Playthrough.Tests;
using SkiaSharp;

namespace Quorvane.Benchmarks;

/// <summary>The whole story, drawn in a real window: the longest frames, and the memory as it goes.</summary>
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

        var (inPlay, loading) = (new Timings(), new Timings());
        var (stage, hitches) = ((object?)null, 0);
        game.Stepped += () =>
        {
            // A frame that builds a scene or a chapter does so behind a loading picture or a black screen.
            var now = (object?)Shared.Get<GamePlay_Manager>()?.current_chapter ?? Scenes.CurrentName;
            (now.Equals(stage) ? inPlay : loading).Add(game.LastFrameTime);
            if (now.Equals(stage) && game.LastFrameTime > Hitch)
                hitches++;
            stage = now;
        };
        var sitting = new Sitting(player);
        sitting.Finished += guide => Figure.PrintMemory($"resident memory after {guide}", Environment.WorkingSet);
        game.Launch();
        sitting.PlayEverything();

        inPlay.Print("a frame in play");
        Figure.Print("frames in play over 100 ms", hitches, "");
        loading.Print("a frame that builds a scene or chapter");
        return true;
    }
}
