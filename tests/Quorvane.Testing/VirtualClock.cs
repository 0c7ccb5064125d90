namespace Quorvane.Testing;

/// <summary>A calendar clock that moves only when it is told to. The game and its server read the same one.</summary>
public sealed class VirtualClock : TimeProvider
{
    // Early afternoon on the game's clock: far from midnight and from the maintenance window.
    private long _ticks = new DateTime(2026, 3, 10, 6, 0, 0, DateTimeKind.Utc).Ticks;

    public DateTime UtcNow
    {
        get => new(Interlocked.Read(ref _ticks), DateTimeKind.Utc);
        set => Interlocked.Exchange(ref _ticks, value.Ticks);
    }

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
