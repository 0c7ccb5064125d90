using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Feeds the mixer's samples to the sound card, on SDL's sound thread.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private readonly GCHandle _mixer;
    private readonly SDL_AudioStream* _stream;

    private SoundOutput(GCHandle mixer, SDL_AudioStream* stream)
    {
        _mixer = mixer;
        _stream = stream;
        SetPaused(false);
    }

    /// <summary>Null without a sound card; the game then runs in silence, and says why once.</summary>
    public static SoundOutput? TryOpen(Mixer mixer)
    {
        Alsa.Hush();
        PipeWire.Hush();
        var handle = GCHandle.Alloc(mixer);
        SDL_AudioStream* stream;
        string causes;
        using (NativeErrorStream.Silence())
            stream = Open(handle, out causes);
        if (stream is null)
        {
            var line = $"No sound: {causes}. The game goes on in silence.";
            Log.Info(line);
            Console.Error.WriteLine($"quorvane: {line}");
            handle.Free();
            return null;
        }
        mixer.HasOutput = true;
        return new SoundOutput(handle, stream);
    }

    /// <summary>
    /// SDL tries its drivers in turn but reports only the last one's error, which is often about a library that is simply
    /// not installed. Asking each driver again names what failed: no sound server, no sound card.
    /// </summary>
    private static SDL_AudioStream* Open(GCHandle mixer, out string causes)
    {
        causes = "";
        var stream = OpenWithDriver(mixer, out var error);
        if (stream is not null)
            return stream;
        if (Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is { Length: > 0 } chosen)
        {
            causes = $"the sound driver {chosen}, chosen in SDL_AUDIO_DRIVER, failed: {error}";
            return null;
        }
        var failures = new List<string>();
        for (var index = 0; index < SDL_GetNumAudioDrivers(); index++)
        {
            // These two never play to a speaker, and are only used when asked for by name.
            if (SDL_GetAudioDriver(index) is not { } driver || driver is "dummy" or "disk")
                continue;
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
            stream = OpenWithDriver(mixer, out error);
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            if (stream is not null)
                return stream;
            if (!error.StartsWith("Failed loading", StringComparison.Ordinal))
                failures.Add($"{driver}: {error}");
        }
        causes = failures.Count == 0
            ? "no sound library is installed"
            : $"no sound server or card answered ({string.Join("; ", failures)})";
        return null;
    }

    private static SDL_AudioStream* OpenWithDriver(GCHandle mixer, out string error)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer))
            : null;
        error = stream is null ? SDL_GetError() ?? "" : "";
        if (stream is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return stream;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 1024;
        var samples = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, Samples));
            SDL_PutAudioStreamData(stream, (nint)samples, Samples * sizeof(float));
        }
    }
}
