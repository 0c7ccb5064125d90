/*
 * Keeps one long-lived connection: connect starts a worker that opens the socket and then loops in
 * receive, filling a queue that getNetworkMessage empties. A second worker gives up an attempt
 * that outlasts _Timeout. The tcpclient field is the signal between threads, since a worker stops
 * once the field no longer holds the socket it began with. Callers connect, wait with
 * WaitForConnection, and then look at Connected before sending.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using AltDebug;

namespace Quorvane;

/// <summary>A client that keeps its connection open and queues what it receives. Server requests do not use it.</summary>
public sealed class NetworkClient
{
    private const int DefaultPort = 3000;
    private const int ReadSize = 1024;

    public DnsEndPoint serverEndPoint = new(GameSettings.Current.DevelopmentHost, DefaultPort);

    /// <summary>Milliseconds allowed for connecting.</summary>
    public int _Timeout = 10_000;

    private readonly ConcurrentQueue<string> mainBufferList = new();
    private volatile TcpClient? tcpclient;
    private volatile bool _TryingToConnect;

    ~NetworkClient() => close();

    public bool Connected => tcpclient is { Connected: true };

    public bool TryingToConnect => _TryingToConnect;

    /// <summary>Starts connecting; an empty <paramref name="ip"/> means <see cref="serverEndPoint"/>.</summary>
    public void connect(string? ip, int port)
    {
        // A second call during an attempt or an open connection does nothing, even for another
        // address; close has to come first.
        if (Connected || TryingToConnect)
            return;
        var (host, hostPort) = string.IsNullOrEmpty(ip) ? (serverEndPoint.Host, serverEndPoint.Port) : (ip, port);
        tcpclient?.Dispose();
        var socket = tcpclient = new TcpClient();
        _TryingToConnect = true;
        WorkerThread.Start("Message client watcher", TimeoutCheck);
        WorkerThread.Start("Message client", () => ConnectAndReceive(socket, host, hostPort));
    }

    /// <summary>
    /// Ends after a failed attempt as well as a successful one, so only Connected tells which it
    /// was.
    /// </summary>
    public IEnumerator<Wait> WaitForConnection()
    {
        while (TryingToConnect)
            yield return Wait.NextFrame;
    }

    public void send(string msg)
    {
        if (tcpclient is { Connected: true } socket)
            socket.GetStream().Write(Encoding.ASCII.GetBytes($"{msg}~"));
        else
            Debug.Log("client is not connected");
    }

    /// <summary>Takes the oldest message received; the empty text when there is none.</summary>
    public string getNetworkMessage() => mainBufferList.TryDequeue(out var message) ? message : "";

    public void close()
    {
        Debug.Log("NetworkClient.close()");
        DropSocket();
    }

    public void TimeoutCheck()
    {
        var watched = tcpclient;
        Thread.Sleep(_Timeout);
        // After the sleep the attempt may have succeeded, failed, or been closed and replaced by a
        // newer one. Only an attempt that is still pending on the same socket is dropped.
        if (tcpclient != watched || !TryingToConnect || Connected)
            return;
        Debug.Log("Connection timeout");
        DropSocket();
    }

    /// <summary>Receives until either side closes the connection.</summary>
    public void keepReceive()
    {
        var socket = tcpclient;
        while (socket is { Connected: true } && socket == tcpclient)
            receive();
    }

    /// <summary>Waits for the next message.</summary>
    public void receive()
    {
        if (tcpclient is not { } socket)
            return;
        try
        {
            var buffer = new byte[ReadSize];
            // A read of zero bytes means the other side has closed. Disposing the socket turns
            // Connected false, which ends the loop in keepReceive.
            if (socket.GetStream().Read(buffer) is > 0 and var count)
                parseRequest(Encoding.ASCII.GetString(buffer, 0, count));
            else
                socket.Dispose();
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            socket.Dispose();
        }
    }

    public void parseRequest(string request)
    {
        Debug.Log($"Receive: {request}");
        // Empty text stays out of the queue because getNetworkMessage returns it to mean that
        // nothing is waiting.
        if (request != "")
            mainBufferList.Enqueue(request);
    }

    private void ConnectAndReceive(TcpClient socket, string host, int port)
    {
        try
        {
            socket.Connect(host, port);
        }
        catch (Exception error)
        {
            Debug.Log(error.ToString());
        }
        // The socket was dropped or replaced while connecting, so the waiting flag may now belong
        // to a newer attempt and must not be cleared here.
        if (socket != tcpclient)
            return;
        _TryingToConnect = false;
        Debug.Log(Connected ? "server connected !" : "server is not reached !");
        keepReceive();
    }

    private void DropSocket()
    {
        // The exchange hands the socket to a single caller, even when close and the watcher arrive
        // together.
        Interlocked.Exchange(ref tcpclient, null)?.Dispose();
        _TryingToConnect = false;
    }
}
