using System.Net;

namespace Quorvane.Server;

/// <summary>Where a server finds its files, where it listens, and what it tolerates.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder with settings.json and server.json.</summary>
    public required string ContentDirectory { get; init; }

    /// <summary>The folder of the database; made when missing.</summary>
    public required string DataDirectory { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The ten that the game draws from, unless set; 0 stands for any free port.</summary>
    public int[] Ports { get; init; } = [.. Enumerable.Range(14000, 10)];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether a database that is damaged, empty or no plain file is kept under another name and a new one started, as the
    /// game does for its own players; else the server refuses to start and leaves it to be mended.
    /// </summary>
    public bool SetsAsideUnusableDatabase { get; init; }

    /// <summary>How long a connection has, in real time, to deliver its request, and again to take its reply.</summary>
    public TimeSpan RequestTimeLimit { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Hears of the server's own failures, from any thread; never of a request's content.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
