using SkiaSharp;

namespace Quorvane.Desktop;

/// <param name="ServerHost">None runs a server inside the game.</param>
internal sealed record PlayOptions(string DataDirectory, string? ServerHost, Language? Language, SKSizeI WindowSize);

/// <summary>Puts window, sound, server and game together, and runs them until the player leaves.</summary>
internal static class PlayCommand
{
    public static int Run(PlayOptions options)
    {
        NativeHeap.ReturnFreedPictures();
        var fonts = Task.Run(Font.Default.Warm);
        // The server inside takes a fifth of a second to start the first time, which would hold up the first picture.
        var server = options.ServerHost is null ? Task.Run(ServerCommand.WarmInside) : Task.CompletedTask;
        try
        {
            return Play(options);
        }
        finally
        {
            // A process that ends while a thread is still inside the font or database library can crash on its way out, as
            // a start that is refused at once would.
            Task.WaitAll(fonts, server);
        }
    }

    private static int Play(PlayOptions options)
    {
        // The window comes first: when there can be none, nothing has been written yet.
        using var window = new GameWindow("Quorvane", options.WindowSize);
        using var data = DataFolder.Claim(options.DataDirectory);
        using var log = new LogFile(Path.Join(data.Path, "quorvane.log"));
        Log.Sink = log.Write;
        using var server = options.ServerHost is null ? ServerCommand.StartInside(data.Path) : null;

        var host = new DesktopHost(data.Path);
        using var stage = new Stage(host, typeof(Launcher).Assembly);
        using var sound = SoundOutput.TryOpen(stage.Mixer);
        Launcher.UseServer(options.ServerHost ?? "127.0.0.1", server?.Port);
        if (options.Language is { } language)
            Launcher.UseLanguage(language);
        Launcher.Begin();

        using var signals = new StopSignals(host.Quit);
        return new GameLoop(stage, window, host, sound).Run() ? 0 : 1;
    }
}
