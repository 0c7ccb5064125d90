namespace Quorvane.Engine;

/// <summary>Counts busy worker threads, so that a host with a virtual clock can let them catch up.</summary>
public static class BackgroundWork
{
    private static int _busy;

    public static bool IsIdle => Volatile.Read(ref _busy) == 0;

    /// <summary>Dispose the result, on any thread, when the work is done.</summary>
    public static IDisposable Begin()
    {
        Interlocked.Increment(ref _busy);
        return new Ticket();
    }

    private sealed class Ticket : IDisposable
    {
        private int _returned;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _returned, 1) == 0)
                Interlocked.Decrement(ref _busy);
        }
    }
}
