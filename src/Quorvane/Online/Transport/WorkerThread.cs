namespace Quorvane;

/// <summary>Starts the network clients' threads, none of which may keep the game from quitting.</summary>
internal static class WorkerThread
{
    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(work.Invoke) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }
}
