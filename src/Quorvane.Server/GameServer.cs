using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server;

/// <summary>The game's server: it listens until it is disposed, and answers one request on each connection.</summary>
public sealed class GameServer : IDisposable
{
    public const string DatabaseFile = "server.db";

    private static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(50);

    private readonly ServerOptions _options;
    private readonly Database _database;
    private readonly Conversation _conversation;
    private readonly List<TcpListener> _listeners;
    private readonly CancellationTokenSource _stopping = new();

    private GameServer(
        ServerOptions options, LinkSettings link, ServerContent content, Database database, List<TcpListener> listeners)
    {
        (_options, _database, _listeners) = (options, database, listeners);
        _conversation = new Conversation(new Scrambler(link), new Dispatcher(link, content, database, options), options);
        Ports = [.. listeners.Select(listener => ((IPEndPoint)listener.LocalEndpoint).Port)];
        foreach (var listener in listeners)
            _ = Task.Run(() => Accept(listener));
    }

    public IReadOnlyList<int> Ports { get; }

    /// <summary>The first of <see cref="Ports"/>.</summary>
    public int Port => Ports[0];

    /// <exception cref="ServerStartException">A settings file, the database or a port cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var settingsPath = Path.Combine(options.ContentDirectory, "settings.json");
        var link = Need("Cannot read the settings", () => LinkSettings.Load(settingsPath));
        var contentPath = Path.Combine(options.ContentDirectory, "server.json");
        var content = Need($"Cannot read {contentPath}", () => ServerContent.Load(contentPath));
        var listeners = new List<TcpListener>();
        try
        {
            foreach (var endpoint in options.Ports.Select(port => new IPEndPoint(options.Address, port)))
                listeners.Add(Need($"Cannot listen on {endpoint}", () => Listen(endpoint)));
            var databasePath = Path.Combine(options.DataDirectory, DatabaseFile);
            var database = Need($"Cannot use the database {databasePath}", () => options.SetsAsideUnusableDatabase
                ? Database.OpenOrSetAside(databasePath, options.LogError)
                : Database.Open(databasePath));
            return new GameServer(options, link, content, database, listeners);
        }
        catch
        {
            listeners.ForEach(listener => listener.Dispose());
            throw;
        }
    }

    /// <summary>Stops listening, drops the open connections, and closes the database once it is idle.</summary>
    public void Dispose()
    {
        if (_stopping.IsCancellationRequested)
            return;
        _stopping.Cancel();
        _listeners.ForEach(listener => listener.Dispose());
        _database.Dispose();
    }

    private static T Need<T>(string complaint, Func<T> get)
    {
        try
        {
            return get();
        }
        catch (Exception error) when (error
            is IOException or UnauthorizedAccessException or InvalidDataException or SocketException or SqliteException)
        {
            throw new ServerStartException($"{complaint}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Reads the settings and the content and makes a database in memory, then forgets them: the readers and the database
    /// library are slow the first time they are used, and a start after this is quick. Nothing is written.
    /// </summary>
    public static void Warm(string contentDirectory)
    {
        LinkSettings.Load(Path.Combine(contentDirectory, "settings.json"));
        ServerContent.Load(Path.Combine(contentDirectory, "server.json"));
        Database.Open(":memory:").Dispose();
    }

    private static TcpListener Listen(IPEndPoint endpoint)
    {
        var listener = new TcpListener(endpoint);
        listener.Start();
        return listener;
    }

    private async Task Accept(TcpListener listener)
    {
        while (!_stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync(_stopping.Token);
                _ = Task.Run(() => _conversation.Hold(socket, _stopping.Token));
            }
            catch (Exception) when (_stopping.IsCancellationRequested)
            {
                return;
            }
            catch (SocketException error)
            {
                // Running out of file handles passes as connections end, so the listener stays up.
                _options.LogError($"Cannot accept a connection: {error.Message}");
                await Task.Delay(PauseAfterFailedAccept);
            }
        }
    }
}
