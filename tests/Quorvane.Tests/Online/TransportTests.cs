/*
 * Checks NetClient, NetworkClient and NetConnection_Pellam at socket level, with no game server
 * running. A test starts a client, takes the other end with Accept, which also checks the request
 * text, and then writes reply bytes or closes the socket. The clients work in the background, so
 * results are polled with Await before they are asserted. Time limits are either set out of reach,
 * kept very short or moved by the game clock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Quorvane.NetClient.NetClientStatus;

namespace Quorvane.Tests.Online;

/// <summary>The three network clients against a socket that the test works by hand.</summary>
public sealed class TransportTests : GameTest
{
    private const string Host = "127.0.0.1";
    /// <summary>
    /// Milliseconds, well beyond the ten seconds that Await allows, so this timeout cannot be what
    /// ends an exchange.
    /// </summary>
    private const int Never = 60_000;

    /// <summary>
    /// Port 0 lets the system choose a free port, which can be read from Port only while the
    /// listener is running.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public TransportTests() : base(new(withServer: false)) => _listener.Start();

    private int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public override void Dispose()
    {
        _listener.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_reply_ends_only_with_an_end_mark_at_its_very_end()
    {
        var client = new NetClient();
        client.Send(Host, Port, "né", Never, encrypt: false);
        using var peer = Accept("n?");
        // Three buffers long, so the client has to join several reads.
        var longText = new string('x', 3 * NetClient.Buffer_Length);

        // The end mark inside this text is ordinary data, because more text follows it.
        Write(peer, "one\u0004two");
        Write(peer, longText);
        Write(peer, "\u0004");

        Await(() => client.Status == Complete);
        Assert.Equal($"one\u0004two{longText}", client.Message);
        client.Reset();
        // Receiving zero bytes means that the client has closed its side.
        Assert.Equal(0, peer.Receive(new byte[1]));
    }

    [Fact]
    public void A_close_without_the_end_mark_fails_at_once_unless_the_exchange_is_untimed()
    {
        var (timed, untimed) = (new NetClient(), new NetClient());
        timed.Send(Host, Port, "a", Never, encrypt: false);
        // Leaving the using block closes the connection with no end mark sent. The timed client
        // reports an error but keeps the text; the untimed one takes the close as the end of the
        // reply.
        using (var peer = Accept("a"))
            Write(peer, "half");
        untimed.Connecting(Host, Port, "b", 1, encrypt: false);
        using (var peer = Accept("b"))
            Write(peer, "whole");

        Await(() => timed.Status == SendError && untimed.Status == Complete);
        Assert.Equal(("half", "whole"), (timed.Message, untimed.None_Decrypt_Message));
    }

    [Theory]
    [InlineData(0, Complete)]
    [InlineData(1, SendError)]
    public void A_reply_longer_than_the_limit_fails_and_is_not_kept(int excess, NetClient.NetClientStatus outcome)
    {
        var client = new NetClient();
        client.Send(Host, Port, "a", Never, encrypt: false);
        using var peer = Accept("a");

        // The end mark counts towards the limit: MaxReplyLength - 1 letters and the mark just fit,
        // and one more letter fails.
        peer.Send(Encoding.ASCII.GetBytes(new string('x', NetClient.MaxReplyLength - 1 + excess) + "\u0004"));

        Await(() => client.Status != None);
        Assert.Equal(outcome, client.Status);
        // The read that would cross the limit is dropped whole, so up to one buffer less than the
        // limit may be left.
        Assert.InRange(client.CompleteMessage.Length, NetClient.MaxReplyLength - NetClient.Buffer_Length, NetClient.MaxReplyLength);
    }

    [Fact]
    public void A_trickle_ends_after_thirty_seconds_on_the_game_clock()
    {
        var client = new NetClient();
        client.Send(Host, Port, "a", Never, encrypt: false);
        using var peer = Accept("a");

        // The clock stands at 0, 30 and 31 seconds when the chunks arrive. At exactly 30 the text
        // is still taken; at 31 the exchange fails and z is lost.
        foreach (var (seconds, chunk) in new[] { (0, "x"), (30, "y"), (1, "z") })
        {
            var collected = client.CompleteMessage.Length;
            Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Write(peer, chunk);
            // Waits until the chunk has been dealt with, since moving the clock earlier would
            // judge it by the wrong time.
            Await(() => client.CompleteMessage.Length > collected || client.Status != None);
        }

        Assert.Equal((SendError, "xy"), (client.Status, client.Message));
    }

    [Fact]
    public void A_refused_connection_is_not_connected()
    {
        // The port is read first, because a stopped listener no longer reports it.
        var (client, port) = (new NetClient(), Port);
        _listener.Stop();
        client.Send(Host, port, "a", Never, encrypt: false);
        Await(() => client.Status == ConnectionError);
        Assert.Equal("Not Connected", client.Error);
    }

    [Fact]
    public void A_connection_that_is_never_answered_is_abandoned()
    {
        // Once a listener's queue is full, the system leaves further attempts hanging.
        using var full = new TcpListener(IPAddress.Loopback, 0);
        full.Start(backlog: 1);
        var clients = Enumerable.Range(0, 6).Select(_ => new NetClient()).ToList();
        clients.ForEach(client => client.Send(Host, ((IPEndPoint)full.LocalEndpoint).Port, "a", 200, encrypt: false));

        Await(() => BackgroundWork.IsIdle);
        // How many attempts the queue takes in depends on the system, so one abandoned client is
        // enough.
        Assert.Contains(clients, client => client.Status == ConnectionError);
        clients.ForEach(client => client.Reset());
    }

    [Fact]
    public void A_reset_ends_a_blocked_read_and_leaves_the_outcome_alone()
    {
        var client = new NetClient();
        client.Send(Host, Port, "a", Never, encrypt: false);
        using var peer = Accept("a");
        Assert.False(BackgroundWork.IsIdle);

        client.Reset();
        // A second reset must do no harm.
        client.Reset();

        // A closed connection counts as readable, so this waits for the client to hang up.
        Assert.True(peer.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead));
        Assert.True(BackgroundWork.IsIdle);
        // A reset is not reported as a failure: status and error stay as they were.
        Assert.Equal((None, ""), (client.Status, client.Error));
    }

    [Fact]
    public void The_message_client_queues_what_it_hears_until_it_is_closed()
    {
        var client = new NetworkClient();
        client.connect(Host, Port);
        Await(() => !client.TryingToConnect);
        client.send(networkHeader.READY.ToStr());
        using var peer = Accept("7~");

        Write(peer, "deal");
        // Reading a message also removes it from the queue, so the next call returns an empty
        // string.
        Await(() => client.getNetworkMessage() == "deal");
        Assert.Equal("", client.getNetworkMessage());

        client.close();
        Assert.True(peer.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead));
        Assert.False(client.Connected);
    }

    [Theory]
    [InlineData("pong\u0004", NetConnection_Pellam.NoError)]
    [InlineData("po", NetConnection_Pellam.ReceiveError)]
    public void The_frame_driven_client_collects_a_reply_or_times_out(string reply, int error)
    {
        var client = new SceneObject("Client").Add<NetConnection_Pellam>();
        client.NetConnect(Host, Port, "ping", 20);
        Await(() => client.gNetStatus == NetConnection_Pellam.Connected);
        // This client sends its request as frames pass, and Accept does not step the game, so the
        // frames must run first.
        Game.Step(2);
        using var peer = Accept("ping");

        Write(peer, reply);
        Await(() => client.gNetReciveStr == reply);
        // Goes just past the limit of 20. The reply with its end mark has no error by then, while
        // the one without it has timed out.
        Game.Wait(21);

        Await(() => client.gNetStatus == NetConnection_Pellam.Idle);
        Assert.Equal(error, client.gNetError);
    }

    private static int Write(Socket peer, string text) => peer.Send(Encoding.ASCII.GetBytes(text));

    /// <summary>
    /// Polls in real time without stepping the game, so a test must run any frames that its
    /// condition needs.
    /// </summary>
    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)));

    /// <summary>
    /// Waits for a pending connection so that accepting cannot block, and limits the read so that a
    /// silent client fails the test instead of hanging it. The request is taken from a single read
    /// of up to 100 bytes, so it must be short. The caller owns the returned socket.
    /// </summary>
    private Socket Accept(string expectedRequest)
    {
        Await(_listener.Pending);
        var peer = _listener.AcceptSocket();
        peer.ReceiveTimeout = 10_000;
        var buffer = new byte[100];
        Assert.Equal(expectedRequest, Encoding.ASCII.GetString(buffer, 0, peer.Receive(buffer)));
        return peer;
    }
}
