namespace Quorvane.Engine;

/// <summary>Random numbers from the host, so that a test can seed them.</summary>
public static class Dice
{
    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : Stage.Current.Host.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Host.Random.NextSingle());
}
