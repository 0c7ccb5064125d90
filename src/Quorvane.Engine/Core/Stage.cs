using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The running engine. A host makes one, feeds it input, steps it and lets it draw.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;
    private long _drawnVersion = -1;
    private long _physicsSteps;

    /// <param name="componentAssemblies">Where scene files find their classes, besides the engine's own.</param>
    public Stage(IHost host, params IEnumerable<Assembly> componentAssemblies)
    {
        _current = this;
        Host = host;
        Classes = new ComponentClasses(componentAssemblies);
        Content = new ContentStore(host.ContentFolders);
        Notifications = new NotificationCenter(host.DataDirectory);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public IHost Host { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public PictureCache Pictures { get; } = new();
    public long FrameCount { get; private set; }

    /// <summary>Whether the next frame would look different from the one drawn last.</summary>
    public bool NeedsDraw => Version != _drawnVersion || Pictures.HasNewPixels || Renderer.IsAnimated;

    internal ComponentClasses Classes { get; }
    internal ContentStore Content { get; }
    internal NotificationCenter Notifications { get; }
    internal SceneTree Tree { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TimedCalls Calls { get; } = new();
    internal Contacts Contacts { get; } = new();
    internal LayoutPass Layout { get; } = new();
    internal Renderer Renderer { get; } = new();
    internal IPlatformBridge Platform { get; set; } = new GrantingPlatform();
    internal IRewardedVideo RewardedVideo { get; set; } = new HouseAdverts();

    /// <summary>Grows whenever something visible changes.</summary>
    internal long Version { get; private set; }

    public void Invalidate() => Version++;

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the frame's drawing moment if anything changed.</summary>
    public void Step(Action? draw = null)
    {
        FrameCount++;
        Tree.AdvanceLoading();
        Notifications.ShowDue();
        Input.Dispatch();
        while (Time.HasReached((_physicsSteps + 1.0) / Time.PhysicsStepsPerSecond))
        {
            _physicsSteps++;
            Callbacks.PhysicsStep();
            Contacts.Step();
            Routines.Resume(WaitKind.PhysicsStep);
        }
        Calls.RunDue();
        Callbacks.FirstFrame();
        Callbacks.Frame();
        Routines.Resume(WaitKind.Time);
        Callbacks.Animate();
        Layout.Run();
        // The scene that is about to go may have closed its loading panel already: the screen keeps the last picture.
        if (draw is not null && NeedsDraw && !Tree.HoldsThePicture)
            draw();
        Callbacks.AfterRender();
        Routines.Resume(WaitKind.EndOfFrame);
        Tree.DestroyDoomed();
    }

    /// <summary>Draws the scene, letterboxed, on a surface of the given size in pixels.</summary>
    public void Draw(SKSurface surface, SKSizeI size)
    {
        Layout.Run();
        _drawnVersion = Version;
        var viewport = new Viewport(size);
        Pictures.BeginFrame(viewport.Scale, surface.Context as GRContext);
        try
        {
            Renderer.Draw(surface, viewport, Tree.Roots);
        }
        finally
        {
            Pictures.EndFrame();
        }
    }

    public void SetPaused(bool paused) => Tree.Broadcast<Component>(component => component.NotifyPause(paused));

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Tree.Broadcast<Component>(component => component.NotifyFocus(focused));
    }

    public void Dispose()
    {
        Tree.DestroyAll();
        Renderer.Dispose();
        Pictures.Dispose();
        if (_current == this)
            _current = null;
    }
}
