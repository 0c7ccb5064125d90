using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Steps the stage thirty times a second of real time, and sleeps in between.</summary>
public sealed class GameLoop(Stage stage, GameWindow window, DesktopHost host, SoundOutput? sound)
{
    /// <summary>When drawing falls further behind than this, the game slows down instead of jumping.</summary>
    private const int MostStepsPerDraw = 4;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly Picture? _icon = Resources.Picture("UI/AppIcon");
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private Action? _draw;
    private TimeSpan _nextFrame;
    private bool _isMinimised;
    private bool _hasPainted;

    /// <returns>False when the window broke down, as it may with a failing graphics driver.</returns>
    public bool Run()
    {
        stage.Pictures.PreparesAhead = true;
        stage.Pictures.DisplayScale = new Viewport(window.Size).Scale;
        stage.Pictures.Prepare(_icon);
        try
        {
            while (!host.WantsToQuit)
                Turn();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
        finally
        {
            // The game saves when it is paused.
            stage.SetPaused(true);
        }
    }

    private void Turn()
    {
        HandleEvents();
        SetMinimised(window.IsMinimised);
        var behind = _clock.Elapsed - _nextFrame;
        if (behind < TimeSpan.Zero)
        {
            Thread.Sleep((int)Math.Ceiling(-behind.TotalMilliseconds));
            return;
        }
        var due = 1 + (int)(behind / FrameTime);
        _nextFrame += due * FrameTime;
        for (var left = Math.Min(due, MostStepsPerDraw); left > 0 && !_isMinimised; left--)
            Step(left == 1 ? _draw ??= Draw : null);
        window.Follow(stage.Input);
    }

    private void Step(Action? draw)
    {
        stage.Step(draw);
        // After a second the icon has been drawn in the background, and has not held up the first picture.
        if (stage.FrameCount == Time.FramesPerSecond && _icon?.Rasterize(stage.Pictures.DisplayScale) is { } icon)
            window.SetIcon(icon);
    }

    private void Draw()
    {
        window.Present(stage);
        if (!_hasPainted)
            Log.Info("The window is up.");
        _hasPainted = true;
    }

    private unsafe void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT:
                    host.Quit();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    stage.Invalidate();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    stage.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    InputEvents.Forward(happened, window, stage.Input);
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (_isMinimised == minimised)
            return;
        _isMinimised = minimised;
        stage.SetPaused(minimised);
        sound?.SetPaused(minimised);
    }
}
