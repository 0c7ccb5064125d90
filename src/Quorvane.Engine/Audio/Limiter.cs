namespace Quorvane.Engine;

/// <summary>
/// Keeps the sum of the voices below full scale. It looks a little ahead, so that the gain is already down when a peak
/// arrives and moves there smoothly, and lets it back up slowly, so that loud moments do not pump. Below the ceiling it
/// passes the sound unchanged, only later by the frames that it looks ahead.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Frames looked ahead: 2 ms.</summary>
    private const int Ahead = 88;

    private static readonly float Release = 1 - MathF.Exp(-1 / (0.15f * Mixer.SampleRate));

    private readonly Vector2[] _delayed = new Vector2[Ahead];
    private readonly float[] _needed = [.. Enumerable.Repeat(1f, Ahead + 1)];
    private readonly float[] _held = [.. Enumerable.Repeat(1f, Ahead)];
    private double _heldSum = Ahead;
    private int _at;
    private float _gain = 1;

    public void Apply(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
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
            _delayed[slot] = new Vector2(output[i], output[i + 1]);
            output[i] = Math.Clamp(late.X * _gain, -Mixer.Ceiling, Mixer.Ceiling);
            output[i + 1] = Math.Clamp(late.Y * _gain, -Mixer.Ceiling, Mixer.Ceiling);
            _at = (_at + 1) % (Ahead * (Ahead + 1));
        }
    }
}
