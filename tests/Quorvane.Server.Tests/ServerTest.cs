/*
 * Gives each test a server with a temporary folder of its own, which holds a copy of the shipped
 * link settings, the small economy below and the database. The constructor fills in Options, which
 * take effect when Guest first needs a port, so changes must come before that. StopServer keeps
 * the folder and the clock, so the next use of Guest starts a new server on the same data. Dispose
 * ends the server, removes the folder and then checks the log.
 */
using System.Collections.Concurrent;

namespace Quorvane.Server.Tests;

/// <summary>A real server on a free loopback port, with an economy of its own and a clock that the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");
    public static readonly LinkSettings Link = LinkSettings.Load(Path.Combine(ShippedContent, "settings.json"));

    /// <summary>
    /// Tests count on these numbers, such as 3 keys and 20 diamonds for a new account. The event
    /// ends at midnight, one hour after the game clock's starting time.
    /// </summary>
    protected const string Economy = """
        {
          "newAccount": { "keys": 3, "diamonds": 20, "packs": [{ "story": 1, "pack": 151 }] },
          "stories": [{
            "id": 1,
            "chapters": [
              { "id": 0, "unlockKeys": 0, "replayKeys": 0 },
              { "id": 1, "unlockKeys": 1, "replayKeys": 2, "unlockByAdvert": true },
              { "id": 2, "unlockKeys": 2, "replayKeys": 0, "unlockByAdvert": true },
              { "id": 3, "unlockKeys": 4, "replayKeys": 0 }
            ],
            "sideStories": [
              { "id": 1, "fragments": 3, "requiredChapter": 0 },
              { "id": 2, "fragments": 0, "requiredChapter": 2, "closed": true }
            ]
          }],
          "dailyDraws": { "keyDraws": 2, "diamondDraws": 3, "diamondsByRewardId": { "1": 1, "2": 2, "3": 3 } },
          "shop": {
            "items": [
              { "id": 101, "type": 1, "amount": 1, "price": 9.99, "text": { "en": "A", "zh_tw": "鑰" } },
              { "id": 102, "type": 1, "amount": 1, "price": 0.5, "text": { "en": "B" } }
            ],
            "events": [{ "id": 7, "item": 101, "offeredItem": 102, "ends": "2030-03-02T00:00:00" }]
          }
        }
        """;

    private readonly SettableClock _clock = new();
    private GameServer? _server;

    protected ServerTest()
    {
        File.Copy(Path.Combine(ShippedContent, "settings.json"), Path.Combine(Folder, "settings.json"));
        File.WriteAllText(Path.Combine(Folder, "server.json"), Economy);
        Options = new()
        {
            ContentDirectory = Folder,
            DataDirectory = Folder,
            Ports = [0],
            Clock = _clock,
            LogError = Errors.Enqueue,
        };
    }

    /// <summary>
    /// Initialised before the constructor body runs, which already writes into this folder.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("quorvane-server-").FullName;

    protected string DatabasePath => Path.Combine(Folder, GameServer.DatabaseFile);

    protected ServerOptions Options { get; set; }

    /// <summary>What the server has logged; a test that leaves anything here fails.</summary>
    protected ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>A device without an account. The first use starts the server.</summary>
    protected WireClient Guest => new(Link, (_server ??= GameServer.Start(Options)).Port);

    /// <summary>
    /// The server goes first, as it uses the folder; the check comes last, so that its failure
    /// still leaves no folder behind.
    /// </summary>
    public void Dispose()
    {
        StopServer();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// May run twice, as when Dispose follows a test that has already stopped the server.
    /// </summary>
    protected void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Moves on from the start, which is 2030-03-01 23:00 on the game clock.</summary>
    protected void Pass(TimeSpan time) => _clock.Now += time;

    private sealed class SettableClock : TimeProvider
    {
        /// <summary>
        /// 15:00 UTC is 23:00 on the game clock, which runs eight hours ahead.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 15, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
