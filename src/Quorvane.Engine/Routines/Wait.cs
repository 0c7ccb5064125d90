namespace Quorvane.Engine;

internal enum WaitKind { Time, EndOfFrame, PhysicsStep, Routine }

/// <summary>What a routine waits for before its next step. A wait holds no state, so it can be used again and again.</summary>
public class Wait
{
    private protected Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame { get; } = new(WaitKind.Time);
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Time, float.IsNaN(seconds) ? 0 : seconds);
}
