using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>The real executable, in a process of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">None for a machine without one.</param>
    /// <param name="recording">A file that takes the place of the sound card; none for a machine without one.</param>
    /// <param name="everySoundDriver">Without a recording, let the game try every sound library that is installed, not only
    /// the card's own, each pointed at a server that is not there.</param>
    public RunningGame(VirtualDisplay? display, string[] arguments, string? recording = null, bool everySoundDriver = false)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "quorvane.dll"), .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = Path.GetTempPath(),
                ["SDL_AUDIO_DRIVER"] = recording is not null ? "disk" : everySoundDriver ? null : "alsa",
                ["ALSA_CONFIG_PATH"] = "/no/sound/card",
                ["PULSE_SERVER"] = "unix:/no/sound/server",
                ["JACK_DEFAULT_SERVER"] = "no-sound-server",
                ["JACK_NO_START_SERVER"] = "1",
                ["AUDIODEVICE"] = "snd/no-sound-server",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording,
            },
        };
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static void Signal(Process process, string name) =>
        Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public void WaitUntil(Func<bool> condition, Func<string> complaint)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(_process.HasExited, _process.HasExited ? $"The game has ended: {_errors.Result}" : "");
            Assert.True(clock.Elapsed < Patience, clock.Elapsed < Patience ? "" : complaint());
        }
    }

    /// <summary>The line that a game without a sound card prints, as every game here is unless it records.</summary>
    public const string NoSound = "quorvane: No sound: ";

    public (int ExitCode, string Errors) Stop(string signal)
    {
        Signal(_process, signal);
        return AwaitExit();
    }

    /// <returns>What the game printed, less the line that says it has no sound card.</returns>
    public (int ExitCode, string Errors) AwaitExit()
    {
        var (exitCode, errors) = AwaitExitWithEverything();
        return (exitCode, string.Join('\n', errors.Split('\n').Where(line => !line.StartsWith(NoSound, StringComparison.Ordinal))));
    }

    public (int ExitCode, string Errors) AwaitExitWithEverything()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
