using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>Adds up the playing sounds. The host's sound thread pulls interleaved stereo samples from it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly ConcurrentQueue<Voice> _arriving = [];
    private readonly List<Voice> _voices = [];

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
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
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
