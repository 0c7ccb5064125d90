using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvane.Server;

namespace Quorvane.Testing;

/// <summary>Runs the real game without a window, on a virtual clock, against its own server on loopback.</summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvane-test-").FullName;
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _log = [];
    private readonly List<string> _expectedErrors = [];
    private readonly Assembly[] _componentAssemblies;
    private GameServer? _server;
    private bool _hasFailed;
    private int _builds;

    /// <param name="language">The profile's language; none leaves the first choice to the game.</param>
    /// <param name="withServer">False saves the time of starting one.</param>
    public GameDriver(Language? language = null, int seed = 1, bool withServer = true)
    {
        // The tests' own components can stand in scene files too.
        _componentAssemblies = [typeof(Launcher).Assembly, .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Quorvane.") && assembly.GetName().Name!.EndsWith("Tests"))];
        Log.Sink = (level, text) => _log.Enqueue((level, text));
        var data = Directory.CreateDirectory(Path.Join(_folder, "data"));
        Host = new HeadlessHost(data.FullName, [OwnContent, Repository.Content], seed);
        if (withServer)
            StartServer();
        Boot();
        if (language is { } chosen)
            Launcher.UseLanguage(chosen);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }
    public Stage Stage { get; private set; } = null!;
    public VirtualClock Clock => Host.Clock;
    public string DataDirectory => Host.DataDirectory;
    public string ServerDirectory => Path.Join(_folder, "server");

    /// <summary>The port of the driver's server, which stays the same when it is started again.</summary>
    public int ServerPort { get; private set; }

    /// <summary>Where the game connects instead of its server's port, such as a relay. It outlasts restarts.</summary>
    public int? DetourPort
    {
        get;
        set
        {
            field = value;
            PointAtServer();
        }
    }

    /// <summary>Whether each frame waits for requests in flight, which makes every run the same.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Draws the frames that changed. Only a benchmark has a window for that.</summary>
    public Action? Draw { get; set; }

    /// <summary>The real time that the last frame took.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    public IReadOnlyList<string> LogLines => [.. _log.Select(line => line.Text)];
    public IReadOnlyList<string> Errors => [.. _log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text)];

    private string OwnContent => Path.Join(_folder, "content");
    private IEnumerable<string> UnexpectedErrors => Errors.Where(error => !_expectedErrors.Exists(error.Contains));

    /// <summary>Adds a file, named with its extension, that shadows the real content.</summary>
    public void AddContent(string path, string text) => File.WriteAllText(OwnFile(path), text);

    public void AddContent(string path, byte[] bytes) => File.WriteAllBytes(OwnFile(path), bytes);

    /// <summary>Lets errors that hold this text pass. At least one must turn up before the test ends.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>Starts the game as a player would.</summary>
    public void Launch()
    {
        Launcher.Begin();
        Step();
    }

    /// <summary>Loads a scene and plays until it has come.</summary>
    public void LoadScene(string name)
    {
        var load = Scenes.Load(name);
        WaitUntil(() => load.IsDone);
        Step();
    }

    /// <summary>Builds an object from scene-file text. No frame runs.</summary>
    public SceneObject Build(string xml, SceneObject? parent = null)
    {
        var path = $"Test/Built{++_builds}";
        AddContent(path + ".xml", xml);
        return Resources.Template(path)!.Build(parent);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackgroundWork && !BackgroundWork.IsIdle)
                AwaitBackgroundWork();
            Clock.Advance(FrameTime);
            var start = Stopwatch.GetTimestamp();
            Stage.Step(Draw);
            LastFrameTime = Stopwatch.GetElapsedTime(start);
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays, but breaks off after some frames wherever the play has got to. Gives whether it ended by itself.</summary>
    public bool RunFor(int frames, Action play)
    {
        var count = () =>
        {
            if (--frames <= 0)
                throw new TimeIsUp();
        };
        Stepped += count;
        try
        {
            play();
            return true;
        }
        catch (TimeIsUp)
        {
            return false;
        }
        finally
        {
            Stepped -= count;
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <param name="seconds">How much play may pass before this fails.</param>
    public void WaitUntil(Func<bool> condition, float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Time.FramesPerSecond)
                throw Fail($"Waited {seconds} s in vain for: {what}");
            Step();
        }
    }

    /// <summary>Closes the game and forgets what it held in memory. The files and the server stay; no scene is loaded.</summary>
    /// <param name="crash">True gives the game no chance to save.</param>
    public void Restart(bool crash = false)
    {
        if (!crash)
            Stage.SetPaused(true);
        Shutdown();
        Boot();
    }

    /// <summary>Starts the server, or starts it again with the accounts it had. A shadowing server.json is honoured.</summary>
    public void StartServer()
    {
        StopServer();
        var isShadowed = File.Exists(Path.Join(OwnContent, "server.json"));
        if (isShadowed && !File.Exists(Path.Join(OwnContent, "settings.json")))
            File.Copy(Path.Join(Repository.Content, "settings.json"), OwnFile("settings.json"));
        _server = GameServer.Start(new ServerOptions
        {
            ContentDirectory = isShadowed ? OwnContent : Repository.Content,
            DataDirectory = ServerDirectory,
            Ports = [ServerPort],
            Clock = Clock,
            LogError = Log.Error,
        });
        ServerPort = _server.Port;
        if (Stage is not null)
            PointAtServer();
    }

    public void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>A failure that says what is on the screen and in the log.</summary>
    public GameFailure Fail(string message)
    {
        _hasFailed = true;
        var screen = $"On the screen: {string.Join(" | ", VisibleTexts)}";
        return new GameFailure(string.Join('\n', [message, screen, .. UnexpectedErrors.Take(5)]));
    }

    public void Dispose()
    {
        Shutdown();
        StopServer();
        Log.Sink = null;
        Directory.Delete(_folder, recursive: true);
        // An earlier failure has told the story already, and must not be masked.
        if (_hasFailed)
            return;
        if (UnexpectedErrors.Any())
            throw new GameFailure($"The game logged errors:\n{string.Join('\n', UnexpectedErrors.Distinct().Take(8))}");
        if (_expectedErrors.Find(expected => !Errors.Any(error => error.Contains(expected))) is { } missing)
            throw new GameFailure($"No error with \"{missing}\" was logged.");
    }

    private static void AwaitBackgroundWork()
    {
        var deadline = DateTime.UtcNow + LongestBackgroundWork;
        var spinner = new SpinWait();
        while (!BackgroundWork.IsIdle && DateTime.UtcNow < deadline)
            spinner.SpinOnce();
    }

    private string OwnFile(string path)
    {
        var file = Path.Join(OwnContent, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private void Boot()
    {
        Host.HasQuit = false;
        Stage = new Stage(Host, _componentAssemblies);
        StaticState.Reset();
        PointAtServer();
    }

    private void PointAtServer() => Launcher.UseServer("127.0.0.1", DetourPort ?? ServerPort);

    private void Shutdown()
    {
        Stage.Dispose();
        AwaitBackgroundWork();
    }

    private sealed class TimeIsUp : Exception;
}
