using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Server;

/// <summary>What passes on one connection: a scrambled request in, a scrambled reply and the end mark out.</summary>
internal sealed class Conversation(Scrambler scrambler, Dispatcher dispatcher, ServerOptions options)
{
    private const int MaxRequestLength = 64 * 1024;

    /// <summary>How long a request that has stopped partway may gather more before it is read again.</summary>
    private static readonly TimeSpan PauseBetweenPieces = TimeSpan.FromMilliseconds(20);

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

    // The request has no end mark: it is whole once its checksum holds. The sum of what has come is kept as it comes, and
    // a request that stops partway is left to gather for a moment, so one sent a byte at a time costs little more than
    // one sent at once.
    private async Task<string?> ReadRequest(Socket socket, CancellationToken stopping)
    {
        using var limit = TimeLimit(stopping);
        var buffer = new byte[4096];
        var received = new ArrayBufferWriter<char>(buffer.Length);
        var codeSum = 0L;
        while (await socket.ReceiveAsync(buffer, limit.Token) is > 0 and var count)
        {
            codeSum += Collect(buffer.AsSpan(0, count), received);
            if (received.WrittenCount > MaxRequestLength || received.WrittenSpan[0] != Scrambler.Marker[0])
                return null;
            if (scrambler.IsWhole(received.WrittenSpan, codeSum))
                return scrambler.Decode(received.WrittenSpan);
            if (count < buffer.Length)
                await Task.Delay(PauseBetweenPieces, limit.Token);
        }
        return null;
    }

    /// <returns>The sum of the codes of the characters added.</returns>
    private static long Collect(ReadOnlySpan<byte> bytes, ArrayBufferWriter<char> received)
    {
        var chunk = received.GetSpan(bytes.Length)[..bytes.Length];
        Encoding.ASCII.GetChars(bytes, chunk);
        received.Advance(bytes.Length);
        return Scrambler.CodeSum(chunk);
    }

    private CancellationTokenSource TimeLimit(CancellationToken stopping)
    {
        var limit = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        limit.CancelAfter(options.RequestTimeLimit);
        return limit;
    }
}
