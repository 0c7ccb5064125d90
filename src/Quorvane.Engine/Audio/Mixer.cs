using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Adds up the playing sounds, and limits the sum below full scale. The host's sound thread pulls interleaved stereo samples
/// from it.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The highest sample that leaves the mixer: 1 dB below full scale, room for what a sound card's filters add.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>Seconds over which a stop, a pause, a resumption and a change of volume are ramped, so that none clicks.</summary>
    public const float Declick = 0.01f;

    /// <summary>Seconds over which a looping clip fades in when it starts: it begins mid-sound.</summary>
    public const float LoopFadeIn = 0.3f;

    /// <summary>Seconds that a looping clip played once runs on into its beginning, fading out, so that it does not end dead.</summary>
    public const float LoopTail = 1.5f;

    private readonly ConcurrentQueue<Voice> _arriving = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    /// <summary>Set by a host that will call <see cref="Mix"/>; otherwise sounds are not decoded at all.</summary>
    public bool HasOutput { get; set; }

    /// <summary>While set, only this source is heard.</summary>
    internal AudioSource? Solo { get; set; }

    public void Mix(Span<float> output)
    {
        output.Clear();
        while (_arriving.TryDequeue(out var voice))
            _voices.Add(voice);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (TryMix(_voices[i], output))
                continue;
            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }
        _limiter.Apply(output);
    }

    internal void Add(Voice voice)
    {
        if (HasOutput)
            _arriving.Enqueue(voice);
    }

    private bool TryMix(Voice voice, Span<float> output)
    {
        try
        {
            return voice.MixInto(output, muted: Solo is { } solo && solo != voice.Source);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }
}
