/*
 * Interpolates a value between timed keys with an eased blend, and splits the "time: value" text
 * that both Parse and the keyframes of Track are built from.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>A number over time, gliding softly from key to key.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float EndTime => keys[^1].Time;

    /// <summary>Reads "time: value; time: value".</summary>
    public static Curve Parse(string text) =>
        new([.. SplitKeys(text).Select(key => (key.Time, float.Parse(key.Value, CultureInfo.InvariantCulture)))]);

    public float Evaluate(float time)
    {
        var next = 0;
        // Stops at the first key later than the time, so among keys at the same time the last
        // wins, and the division below never meets a zero span.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>
    /// Flat at both ends: 0.25 gives 0.0625 * 2.5 = 0.15625, while 0, 0.5 and 1 map to themselves.
    /// </summary>
    internal static float Ease(float amount) => amount * amount * (3 - 2 * amount);

    internal static List<(float Time, string Value)> SplitKeys(string text)
    {
        // The sort is stable, so keys with equal times stay in written order.
        var keys = text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(key => key.Split(':', 2, StringSplitOptions.TrimEntries) is [var time, var value]
                ? (Time: float.Parse(time, CultureInfo.InvariantCulture), value)
                : throw new FormatException($"The key \"{key}\" is not of the form time: value."))
            .OrderBy(key => key.Time).ToList();
        return keys.Count > 0 ? keys : throw new FormatException("There are no keys.");
    }
}
