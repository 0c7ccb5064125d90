using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvane.Protocol;

namespace Quorvane.Testing;

/// <summary>Stands between a game and its server on loopback, notes the requests, and spoils exchanges on demand.</summary>
public sealed class FaultyRelay : IDisposable
{
    private static readonly RelayFault[] RandomFaults =
        [.. Enum.GetValues<RelayFault>().Except([RelayFault.None, RelayFault.Silence, RelayFault.Flood])];

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<(RelayFault Fault, string? Reply)> _script = new();
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly Scrambler _scrambler;
    private readonly WireClient _server;
    private readonly Random _random;

    public FaultyRelay(LinkSettings link, int serverPort, int seed = 0)
    {
        (_scrambler, _server, _random) = (new Scrambler(link), new WireClient(link, serverPort), new Random(seed));
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(Accept);
    }

    public int Port { get; }

    /// <summary>The share of unscripted exchanges, from 0 to 1, that meet a random fault other than silence.</summary>
    public double FaultRate { get; set; }

    /// <summary>The requests so far without their verify field, such as "802$5".</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>Scripts the next exchanges, one fault each.</summary>
    public void Inject(params RelayFault[] faults) => Array.ForEach(faults, fault => _script.Enqueue((fault, null)));

    /// <summary>Scripts the next exchanges to get these plain replies, such as "2$802$1000", in place of the server's.</summary>
    public void Answer(params string[] replies) => Array.ForEach(replies, reply => _script.Enqueue((RelayFault.None, reply)));

    public void ForgetRequests() => _requests.Clear();

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        // Disposal ends this loop, and every exchange, with an exception that nobody needs to see.
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync(_stopping.Token);
            var (fault, reply) = _script.TryDequeue(out var scripted) ? scripted : (RandomFault(), null);
            _ = Relay(client, fault, reply, new Random(_random.Next()));
        }
    }

    private RelayFault RandomFault() => _random.NextDouble() < FaultRate ? _random.GetItems(RandomFaults, 1)[0] : RelayFault.None;

    private async Task Relay(TcpClient client, RelayFault fault, string? reply, Random random)
    {
        using var connection = client;
        client.NoDelay = true;
        var stream = client.GetStream();
        var request = await ReadRequest(stream);
        _requests.Enqueue(_scrambler.Decode(request).Split('$', 2)[^1]);
        if (fault == RelayFault.DropRequest)
            return;
        reply ??= await AskServer(request);
        await Deliver(stream, Encoding.ASCII.GetBytes(_scrambler.Encode(reply) + PubF.gInd), fault, random);
    }

    private async Task<string> ReadRequest(NetworkStream stream)
    {
        var buffer = new byte[4096];
        var request = "";
        while (_scrambler.Decode(request) == "")
            request += Encoding.ASCII.GetString(buffer, 0, await stream.ReadAtLeastAsync(buffer, 1, true, _stopping.Token));
        return request;
    }

    private async Task<string> AskServer(string request)
    {
        using var socket = await _server.Connect();
        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
        return await _server.ReadReply(socket);
    }

    private async Task Deliver(NetworkStream stream, byte[] reply, RelayFault fault, Random random)
    {
        switch (fault)
        {
            case RelayFault.DropReply:
                return;
            case RelayFault.Silence:
                await stream.CopyToAsync(Stream.Null, _stopping.Token);
                return;
            case RelayFault.Truncate:
                reply = reply[..random.Next(1, reply.Length)];
                break;
            case RelayFault.Garble:
                // Only the shifted text is under the checksum; it follows the marker and is never shorter than "1$707".
                reply[Scrambler.Marker.Length + random.Next(5)] ^= 1;
                break;
            case RelayFault.Flood:
                var text = new byte[64 * 1024];
                Array.Fill(text, (byte)'x');
                while (true)
                    await stream.WriteAsync(text, _stopping.Token);
            case RelayFault.Delay:
                await Task.Delay(random.Next(10, 40));
                break;
            case RelayFault.Split:
                foreach (var piece in reply[..^1].Chunk(reply.Length / random.Next(2, 6)))
                {
                    await stream.WriteAsync(piece);
                    await Task.Delay(2);
                }
                reply = reply[^1..];
                break;
        }
        await stream.WriteAsync(reply);
    }
}
