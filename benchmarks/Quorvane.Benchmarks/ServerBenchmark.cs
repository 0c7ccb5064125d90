/*
 * Measures a real server and client in one process, with data in a temporary folder that is
 * deleted at the end. Run times repeated starts first, then keeps one server up for the round
 * trips of a single player, and lastly for a crowd that logs in through the same WireClient. Only
 * the crowd decides the result: each of its players must end with exactly the balance that its
 * requests add up to.
 */
using System.Diagnostics;
using Quorvane.Protocol;
using Quorvane.Server;

namespace Quorvane.Benchmarks;

/// <summary>The server over loopback: how soon it starts, one client's round trips, and a crowd of clients at once.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Clients = 200;
    private const int RoundsEach = 10;

    public string Name => "server";

    public bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-benchmark-");
        try
        {
            // Port 0 lets the system pick a free port, which is why the client is given
            // server.Port.
            var options = new ServerOptions
            {
                ContentDirectory = Repository.Content,
                DataDirectory = folder.FullName,
                Ports = [0],
            };
            MeasureStarts(options);
            using var server = GameServer.Start(options);
            var guest = new WireClient(LinkSettings.Load(Path.Combine(options.ContentDirectory, "settings.json")), server.Port);
            MeasureRoundTrips(guest).Wait();
            return MeasureCrowd(guest).Result;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void MeasureStarts(ServerOptions options)
    {
        var starts = new Timings();
        for (var i = 0; i < 20; i++)
        {
            var clock = Stopwatch.StartNew();
            // Each start gets a numbered folder of its own, so that the database is new each time.
            // The server is disposed at the end of the pass, after the clock was read, so shutting
            // down is not timed.
            using var server = GameServer.Start(options with { DataDirectory = Path.Combine(options.DataDirectory, $"{i}") });
            starts.Add(clock.Elapsed);
        }
        starts.Print("start with a new database");
    }

    private static async Task MeasureRoundTrips(WireClient guest)
    {
        var player = await guest.LogIn();
        var (reads, writes) = (new Timings(), new Timings());
        // Requests go one at a time, each awaited before the next, so the times hold no queueing
        // behind this player's other requests.
        for (var i = 0; i < 500; i++)
        {
            await reads.Measure(player.Balance);
            await writes.Measure(() => player.Ask(APIRequestFunc.AddKey, 1));
        }
        reads.Print("player record, 707 (aim: under 5 ms)");
        writes.Print("durable write, 801");
    }

    private static async Task<bool> MeasureCrowd(WireClient guest)
    {
        var requests = new Timings();
        var clock = Stopwatch.StartNew();
        // ToArray starts all the clients at once; a lazy sequence would start none until it was
        // enumerated. The amounts run from 1 to 200, so each player's expected gain differs and a
        // mixed-up balance shows.
        var players = Enumerable.Range(1, Clients).Select(amount => EarnAndSpend(guest, amount, requests)).ToArray();
        // One failed client must not end the count, so exceptions are left in their tasks and
        // tallied below. The cast is needed because SuppressThrowing is not allowed on a task with
        // a result.
        await ((Task)Task.WhenAll(players)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var failed = players.Count(player => !player.IsCompletedSuccessfully);
        var wrong = players.Count(player => player is { IsCompletedSuccessfully: true, Result: false });
        requests.Print($"{Clients} clients at once");
        // A client that finishes makes 23 requests: a login, two balance reads and ten rounds of
        // two. A full crowd therefore counts 4,600; requests that threw are not in the count.
        Console.WriteLine(
            $"  {requests.Count / clock.Elapsed.TotalSeconds:F0} requests a second, {failed} failed, {wrong} wrong balances");
        return failed + wrong == 0;
    }

    /// <returns>Whether the balance came out exact.</returns>
    private static async Task<bool> EarnAndSpend(WireClient guest, int amount, Timings requests)
    {
        var player = await requests.Measure(guest.LogIn);
        var (keys, diamonds) = await requests.Measure(player.Balance);
        for (var round = 0; round < RoundsEach; round++)
        {
            await requests.Measure(() => player.Ask(APIRequestFunc.AddDiamond, amount + 1));
            await requests.Measure(() => player.Ask(APIRequestFunc.UseDiamond, 1));
        }
        // Each round earns amount + 1 and spends 1, a net gain of amount: player 7 must end 70
        // diamonds up, with the keys unchanged.
        return await requests.Measure(player.Balance) == (keys, diamonds + RoundsEach * amount);
    }
}
