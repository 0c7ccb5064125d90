using NVorbis;

namespace Quorvane.Engine;

/// <summary>One sound on its way to the output. The game's thread steers it; the mixer's thread decodes it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float delay) : IDisposable
{
    /// <summary>The gain moves this much per sample at most, so that stops and volume changes do not click.</summary>
    private const float GainStep = 1f / 256;

    private float[] _decoded = [];
    private VorbisReader? _reader;
    private int _count;
    private int _next;
    private int _silentFrames = (int)(delay * Mixer.SampleRate);
    private Vector2 _from;
    private Vector2 _to;
    private double _between = 2;
    private float? _gain;
    private volatile bool _isStopped;

    public AudioSource Source => source;
    public float Volume { get; set; }
    public bool Loop { get; set; }
    public bool IsPaused { get; set; }

    public void Stop() => _isStopped = true;

    /// <summary>Adds stereo samples to the output; false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> output, bool muted)
    {
        var wanted = _isStopped || IsPaused || muted ? 0 : Volume;
        var gain = _gain ?? wanted;
        _reader ??= clip.Open();
        if (_reader is null)
            return false;
        var step = (double)_reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length && (gain > 0 || !_isStopped && !IsPaused); i += 2)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            if (_silentFrames > 0)
            {
                _silentFrames--;
                continue;
            }
            for (; _between >= 1; _between--)
            {
                _from = _to;
                if (!TryReadFrame(out _to))
                    return false;
            }
            var sample = Vector2.Lerp(_from, _to, (float)_between) * gain;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            _between += step;
        }
        _gain = gain;
        return !_isStopped || gain > 0;
    }

    public void Dispose() => _reader?.Dispose();

    private bool TryReadFrame(out Vector2 frame)
    {
        frame = default;
        if (_next == _count && !Decode())
        {
            if (!Loop)
                return false;
            // Opening the file again starts exactly at its first sample, which seeking does not promise.
            _reader!.Dispose();
            if ((_reader = clip.Open()) is null || !Decode())
                return false;
        }
        frame = new Vector2(_decoded[_next], _decoded[_next + Math.Min(1, _reader!.Channels - 1)]);
        _next += _reader.Channels;
        return true;
    }

    private bool Decode()
    {
        if (_decoded.Length == 0)
            _decoded = new float[1024 * _reader!.Channels];
        (_count, _next) = (_reader!.ReadSamples(_decoded, 0, _decoded.Length), 0);
        return _count > 0;
    }
}
