namespace Quorvane.Engine.Tests;

/// <summary>Gives each test an empty stage.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Probe.Trace.Clear();

    protected GameDriver Game { get; } = new(withServer: false);

    /// <summary>A screen point given from the screen's centre.</summary>
    protected static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y);

    /// <summary>What the probes have seen since the last call.</summary>
    protected static string Traced()
    {
        var trace = string.Join(' ', Probe.Trace);
        Probe.Trace.Clear();
        return trace;
    }

    protected void AssertPixel(string expected, Vector2 point)
    {
        Assert.True(Color.TryParseHex(expected, out var color));
        var drawn = Game.Pixel(point);
        Assert.True(Vector4.Distance(color.ToVector(), drawn.ToVector()) < 0.03f,
            $"Expected {expected} at {point}, drew {drawn.ToSkia()}.");
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
