using NVorbis;

namespace Quorvane.Engine;

/// <summary>One sound on its way to the output. The game's thread steers it; the mixer's thread decodes it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float delay) : IDisposable
{
    private const int TailFrames = (int)(Mixer.LoopTail * Mixer.SampleRate);

    /// <summary>Frames over which a loop's end fades into its start.</summary>
    private const int CrossFadeFrames = 1024;

    private Frames? _reader;
    private Frames? _incoming;
    private int _silentFrames = (int)(delay * Mixer.SampleRate);
    private int _tailLeft = -1;
    private Vector2 _from;
    private Vector2 _to;
    private double _between = 2;
    private float? _gain;
    private float _target;
    private float _step;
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
        _reader ??= Open();
        if (_reader is null)
            return false;
        if (_gain is null)
        {
            // A clip that starts from silence keeps its attack; a loop starts mid-sound.
            _gain = clip.Cycle is null ? wanted : 0;
            Aim(_gain.Value, wanted, Mixer.LoopFadeIn);
        }
        else if (wanted != _target)
            Aim(_gain.Value, wanted, Mixer.Declick);
        var gain = _gain.Value;
        var step = (double)_reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length && _tailLeft != 0 && (gain > 0 || !_isStopped && !IsPaused); i += 2)
        {
            if (_silentFrames > 0)
            {
                _silentFrames--;
                continue;
            }
            gain = _step > 0 ? Math.Min(gain + _step, _target) : Math.Max(gain + _step, _target);
            for (; _between >= 1; _between--)
            {
                _from = _to;
                if (!TryReadFrame(out _to))
                    return false;
            }
            var sample = Vector2.Lerp(_from, _to, (float)_between) * gain;
            if (_tailLeft >= 0)
                sample *= _tailLeft-- / (float)TailFrames;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            _between += step;
        }
        _gain = gain;
        return (!_isStopped || gain > 0) && _tailLeft != 0;
    }

    public void Dispose()
    {
        _reader?.Dispose();
        _incoming?.Dispose();
    }

    /// <summary>Moves the gain from where it is to the target in the given seconds, whatever the distance.</summary>
    private void Aim(float gain, float target, float seconds)
    {
        _target = target;
        _step = (target - gain) / (seconds * Mixer.SampleRate);
    }

    private bool TryReadFrame(out Vector2 frame)
    {
        if (_incoming is not null)
            return TryCrossFade(out frame);
        if (clip.Cycle is { } cycle && _reader!.Frame == cycle.Start + cycle.Frames)
        {
            if (!Loop && !StartTail() || (_incoming = Open()) is null)
            {
                frame = default;
                return false;
            }
            return TryCrossFade(out frame);
        }
        if (_reader!.TryRead(out frame))
            return true;
        if (!Loop || clip.Cycle is not null)
            return false;
        // Opening the file again starts exactly at its first sample, which seeking does not promise.
        _reader.Dispose();
        return (_reader = Open()) is not null && _reader.TryRead(out frame);
    }

    /// <summary>
    /// Past a turn's end the file holds the turn's start again, coded with what went before it, while the turn's own start
    /// was coded with what comes before it in the file. The two differ by a little noise, and fading from one into the other
    /// joins them without a step.
    /// </summary>
    private bool TryCrossFade(out Vector2 frame)
    {
        var incoming = _incoming!;
        var hasOld = _reader!.TryRead(out var old);
        if (!incoming.TryRead(out frame))
            return false;
        var share = (incoming.Frame - clip.Cycle!.Start) / (float)CrossFadeFrames;
        if (hasOld && share < 1)
        {
            frame = Vector2.Lerp(old, frame, share);
            return true;
        }
        _reader.Dispose();
        (_reader, _incoming) = (incoming, null);
        return true;
    }

    private bool StartTail()
    {
        if (_tailLeft >= 0)
            return false;
        _tailLeft = TailFrames;
        return true;
    }

    /// <summary>Opens the file at the start of a loop's turn.</summary>
    private Frames? Open()
    {
        if (clip.Open() is not { } reader)
            return null;
        var frames = new Frames(reader);
        for (var skip = clip.Cycle?.Start ?? 0; skip > 0 && frames.TryRead(out _); skip--)
        {
        }
        return frames;
    }

    /// <summary>The frames of a file in order.</summary>
    private sealed class Frames(VorbisReader reader) : IDisposable
    {
        private readonly float[] _decoded = new float[1024 * reader.Channels];
        private int _count;
        private int _next;

        public int SampleRate => reader.SampleRate;

        /// <summary>How many have been read.</summary>
        public int Frame { get; private set; }

        public bool TryRead(out Vector2 frame)
        {
            frame = default;
            if (_next == _count)
                (_count, _next) = (reader.ReadSamples(_decoded, 0, _decoded.Length), 0);
            if (_count == 0)
                return false;
            frame = new Vector2(_decoded[_next], _decoded[_next + Math.Min(1, reader.Channels - 1)]);
            _next += reader.Channels;
            Frame++;
            return true;
        }

        public void Dispose() => reader.Dispose();
    }
}
