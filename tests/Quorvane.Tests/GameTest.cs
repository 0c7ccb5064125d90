namespace Quorvane.Tests;

/// <summary>A test with a game of its own. Closing that game fails the test if an unexpected error was logged.</summary>
public abstract class GameTest(GameDriver game) : IDisposable
{
    protected GameDriver Game => game;

    public virtual void Dispose() => game.Dispose();
}
