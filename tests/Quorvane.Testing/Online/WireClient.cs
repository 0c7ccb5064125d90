using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvane.Protocol;

namespace Quorvane.Testing;

/// <summary>A player without a game: speaks the protocol to a server on loopback, one request at a time.</summary>
public sealed record WireClient(LinkSettings Link, int Port)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public string Version { get; init; } = RequestText.Version;

    public string SessionWord { get; init; } = Link.SessionWord;

    public int PlayerId { get; init; } = RequestText.NoPlayer;

    public string Password { get; init; } = "";

    /// <summary>The same client with a new session, and with a new account if it had none.</summary>
    public async Task<WireClient> LogIn()
    {
        var sections = (await Ask(APIRequestFunc.NewVersion_Login, "test")).Split('&');
        return this with { PlayerId = PubF.Val(sections[0].Split(';')[0]), Password = sections[2] };
    }

    public async Task<(int Keys, int Diamonds)> Balance()
    {
        var fields = (await Ask(APIRequestFunc.Get_ply_info, PlayerId)).Split(';');
        return (PubF.Val(fields[10]), PubF.Val(fields[7]));
    }

    /// <summary>The message of a request that has to succeed.</summary>
    public async Task<string> Ask(APIRequestFunc function, params object[] arguments) =>
        await Send(function, arguments) is var reply && reply.Error == APIError.NoError
            ? reply.Message
            : throw new InvalidOperationException($"{function} was refused with {reply.Error}.");

    /// <summary>The request's error code, which is <see cref="APIError.NoError"/> for a success.</summary>
    public async Task<APIError> Try(APIRequestFunc function, params object[] arguments) =>
        (await Send(function, arguments)).Error;

    /// <summary>The request as it travels.</summary>
    public byte[] Bytes(APIRequestFunc function, params object[] arguments)
    {
        var request = RequestText.Compose(RequestText.VerifyField(Version, PlayerId, Password, SessionWord), function, arguments);
        return Encoding.ASCII.GetBytes(new Scrambler(Link).Encode(request));
    }

    public async Task<TcpClient> Connect()
    {
        var socket = new TcpClient(AddressFamily.InterNetwork) { NoDelay = true };
        await socket.ConnectAsync(IPAddress.Loopback, Port);
        return socket;
    }

    /// <summary>Reads until the server closes the connection; empty when no whole reply came.</summary>
    public async Task<string> ReadReply(TcpClient socket)
    {
        using var patience = new CancellationTokenSource(Patience);
        var text = await new StreamReader(socket.GetStream(), Encoding.ASCII).ReadToEndAsync(patience.Token);
        return text.EndsWith(PubF.gInd, StringComparison.Ordinal) ? new Scrambler(Link).Decode(text.AsSpan(..^1)) : "";
    }

    private async Task<(APIError Error, string Message)> Send(APIRequestFunc function, object[] arguments)
    {
        using var socket = await Connect();
        await socket.GetStream().WriteAsync(Bytes(function, arguments));
        return (await ReadReply(socket)).Split('$') switch
        {
            ["1", _, .. var rest] => (APIError.NoError, rest.FirstOrDefault("")),
            ["2", _, var code, ..] => ((APIError)PubF.Val(code), ""),
            _ => throw new IOException($"No reply to {function}."),
        };
    }
}
