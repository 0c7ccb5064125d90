namespace Quorvane.Engine;

/// <summary>
/// Keeps the sum of the voices below full scale, between its samples as well as at them: a sound card rebuilds the wave
/// through the samples, and the wave may swing higher than any of them. It looks a little ahead, so that the gain is
/// already down when a peak arrives and moves there smoothly, and lets it back up slowly, so that loud moments do not pump.
/// Below the ceiling it passes the sound unchanged, only later by the frames that it looks ahead and rebuilds the wave from.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Frames looked ahead: 2 ms.</summary>
    private const int Ahead = 88;

    /// <summary>Points measured between two frames, besides the frames themselves.</summary>
    private const int Between = 3;

    /// <summary>Frames on either side that a point between two frames is rebuilt from.</summary>
    private const int Reach = 8;

    private const int History = 2 * Reach;

    /// <summary>How much higher than its estimate the rebuilt wave is taken to be: a short rebuild errs by a little.</summary>
    private const float Margin = 1.01f;

    private static readonly float Release = 1 - MathF.Exp(-1 / (0.15f * Mixer.SampleRate));

    /// <summary>For each point between frames, the weights of the frames around it: a windowed sinc.</summary>
    private static readonly float[][] Rebuild = [.. Enumerable.Range(1, Between).Select(point => Weights((float)point / (Between + 1)))];

    private readonly Vector2[] _recent = new Vector2[History];
    private readonly Vector2[] _delayed = new Vector2[Ahead];
    private readonly float[] _needed = [.. Enumerable.Repeat(1f, Ahead + 1)];
    private readonly float[] _held = [.. Enumerable.Repeat(1f, Ahead)];
    private double _heldSum = Ahead;
    private int _at;
    private int _recentAt;
    private float _gain = 1;

    public void Apply(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            // The frame that is limited now is the one Reach frames back, so that the wave after it is known.
            _recent[_recentAt] = new Vector2(output[i], output[i + 1]);
            _recentAt = (_recentAt + 1) % History;
            var current = Recent(Reach - 1);
            var peak = PeakAfter(current);
            _needed[_at % (Ahead + 1)] = peak > Mixer.Ceiling ? Mixer.Ceiling / peak : 1;
            // Each frame's gain is the least that any frame within reach needs, averaged over as many frames again: so it
            // falls in a ramp that ends at a peak, and is at most what that peak needs when the peak goes out.
            var hold = _needed.Min();
            var slot = _at % Ahead;
            _heldSum += hold - _held[slot];
            _held[slot] = hold;
            var smooth = (float)(_heldSum / Ahead);
            _gain = smooth < _gain ? smooth : _gain + (smooth - _gain) * Release;
            var late = _delayed[slot];
            _delayed[slot] = current;
            output[i] = Math.Clamp(late.X * _gain, -Mixer.Ceiling, Mixer.Ceiling);
            output[i + 1] = Math.Clamp(late.Y * _gain, -Mixer.Ceiling, Mixer.Ceiling);
            _at = (_at + 1) % (Ahead * (Ahead + 1));
        }
    }

    /// <summary>A frame of the history, counted from the oldest.</summary>
    private Vector2 Recent(int index) => _recent[(_recentAt + index) % History];

    /// <summary>The highest level of a frame and of the wave between it and the next, on either channel.</summary>
    private float PeakAfter(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        foreach (var weights in Rebuild)
        {
            var point = Vector2.Zero;
            for (var k = 0; k < History; k++)
                point += Recent(k) * weights[k];
            peak = Math.Max(peak, Margin * Math.Max(Math.Abs(point.X), Math.Abs(point.Y)));
        }
        return peak;
    }

    /// <summary>The weights of the history's frames for a point this far past the frame being limited.</summary>
    private static float[] Weights(float past)
    {
        var weights = new float[History];
        for (var k = 0; k < History; k++)
        {
            // The frame being limited is at index Reach - 1.
            var x = k - (Reach - 1) - past;
            var sinc = MathF.Sin(MathF.PI * x) / (MathF.PI * x);
            var window = 0.5f + 0.5f * MathF.Cos(MathF.PI * x / Reach);
            weights[k] = sinc * window;
        }
        return weights;
    }
}
