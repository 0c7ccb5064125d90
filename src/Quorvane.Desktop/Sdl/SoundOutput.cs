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

    /// <summary>Null without a sound card; the game then runs in silence.</summary>
    public static SoundOutput? TryOpen(Mixer mixer)
    {
        Alsa.Hush();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Info($"No sound output: {SDL_GetError()}");
            handle.Free();
            return null;
        }
        mixer.HasOutput = true;
        return new SoundOutput(handle, stream);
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
