using System.Net;
using Quorvane.Server;

namespace Quorvane.Desktop;

/// <summary>Runs the game server, alone or inside the game.</summary>
internal static class ServerCommand
{
    public static int Run(string dataDirectory, IPAddress address)
    {
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        // The game keeps its own server's database in the same folder, so the two must never share one.
        using var data = DataFolder.Claim(dataDirectory);
        using var server = GameServer.Start(OptionsFor(data.Path) with { Address = address });
        Console.WriteLine($"Listening on {address}, ports {server.Ports[0]} to {server.Ports[^1]}. Ctrl+C stops the server.");
        stopped.Wait();
        return 0;
    }

    /// <summary>Readies the server's code while the window opens. A fault shows again, and is told, when the server starts.</summary>
    public static void WarmInside()
    {
        try
        {
            GameServer.Warm(DesktopHost.ContentDirectory);
        }
        catch (Exception)
        {
        }
    }

    // The player has nobody else to mend a damaged database, so the game's own server starts a new one.
    public static GameServer StartInside(string dataDirectory) => GameServer.Start(
        OptionsFor(dataDirectory) with { Ports = [0], LogError = Log.Error, SetsAsideUnusableDatabase = true });

    private static ServerOptions OptionsFor(string dataDirectory) =>
        new() { ContentDirectory = DesktopHost.ContentDirectory, DataDirectory = dataDirectory };
}
