using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Server;

/// <summary>What passes on one connection: a scrambled request in, a scrambled reply and the end mark out.</summary>
internal sealed class Conversation(Scrambler scrambler, Dispatcher dispatcher, ServerOptions options)
{
    private const int MaxRequestLength = 64 * 1024;

    /// <summary>Answers the connection and closes it. Whatever the peer does costs no more than this connection.</summary>
    public async Task Hold(Socket socket, CancellationToken stopping)
    {
        using var connection = socket;
        try
        {
            if (await ReadRequest(socket, stopping) is not { } request)
                return;
            var reply = await dispatcher.Answer(request, ((IPEndPoint)socket.LocalEndPoint!).Port);
            using var limit = TimeLimit(stopping);
            await socket.SendAsync(Encoding.ASCII.GetBytes(scrambler.Encode(reply) + PubF.gInd), limit.Token);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // The peer went away or took too long, or the server is stopping: there is nobody left to tell.
        }
    }

    // The request has no end mark: it is whole once its checksum holds.
    private async Task<string?> ReadRequest(Socket socket, CancellationToken stopping)
    {
        using var limit = TimeLimit(stopping);
        var buffer = new byte[4096];
        var received = "";
        while (await socket.ReceiveAsync(buffer, limit.Token) is > 0 and var count)
        {
            received += Encoding.ASCII.GetString(buffer, 0, count);
            if (received.Length > MaxRequestLength || received[0] != Scrambler.Marker[0])
                return null;
            if (scrambler.Decode(received) is { Length: > 0 } request)
                return request;
        }
        return null;
    }

    private CancellationTokenSource TimeLimit(CancellationToken stopping)
    {
        var limit = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        limit.CancelAfter(options.RequestTimeLimit);
        return limit;
    }
}
