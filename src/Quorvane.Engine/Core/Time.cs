namespace Quorvane.Engine;

/// <summary>The clock of play, which advances by whole frames, and the host's calendar clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;
    public const float Delta = 1f / FramesPerSecond;
    public const int PhysicsStepsPerSecond = 50;
    public const float PhysicsDelta = 1f / PhysicsStepsPerSecond;

    public static long FrameCount => Stage.Current.FrameCount;

    /// <summary>Seconds of play since the game started.</summary>
    public static float Now => (float)Exact;

    public static DateTime UtcNow => Stage.Current.Host.Clock.GetUtcNow().UtcDateTime;

    internal static double Exact => (double)FrameCount / FramesPerSecond;

    /// <summary>The tolerance makes a wait of 0.1f seconds three frames, although that float is a hair above 0.1.</summary>
    internal static bool HasReached(double moment) => Exact >= moment - 1e-4;
}
