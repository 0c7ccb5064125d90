/*
 * Runs one text exchange at a time as a small state machine. NetConnect opens a socket on a worker
 * thread; OnFrame notices Connected and starts a second thread, which writes the text and reads
 * until Collect finds the end mark. Success and failure both end in Idle, so a caller tells them
 * apart by gNetError and gNetReciveStr. The current socket identifies the exchange: workers change
 * the shared fields through WhileCurrent, which ignores a worker whose socket has since been
 * closed or replaced.
 */
using System.Net.Sockets;
using System.Text;
using AltDebug;

namespace Quorvane;

/// <summary>Sends one unscrambled text and collects the reply, timed by the frames. Server requests do not use it.</summary>
public sealed class NetConnection_Pellam : Component
{
    // Values of gNetStatus.
    public const int Idle = 0;
    public const int Connecting = 1;
    public const int Connected = 2;
    public const int Sending = 3;
    public const int Receiving = 4;

    // Values of gNetError.
    public const int NoError = 0;
    public const int ConnectError = 1;
    public const int SendError = 2;
    public const int ReceiveError = 3;

    private const float ConnectSeconds = 10;
    private const int SlotCount = 3;
    private const int ReadSize = 1024;

    public string gNetIP = "";
    public int gNetPort;
    public string gNetSendMsg = "";

    /// <summary>Seconds allowed for sending and receiving.</summary>
    public float gNetTimeout;

    /// <summary>Seconds allowed for the present stage, of which <see cref="gNetTimeInterval"/> have passed.</summary>
    public float gNetCurTimeout;

    public float gNetTimeInterval;
    public volatile int gNetStatus;
    public volatile int gNetError;

    /// <summary>The reply so far, its end mark included.</summary>
    public volatile string gNetReciveStr = "";

    // An abandoned thread may take a while to end, so a new exchange takes a slot whose threads are done.
    private readonly Thread?[] gThread = new Thread?[SlotCount];
    private readonly Thread?[] gThreadRecData = new Thread?[SlotCount];
    private readonly Lock _closing = new();
    private int gThreadNo;
    private volatile TcpClient? gNetSocket;

    public void NetConnect(string lTPAddress, int lPort, string lSendMsg, float lTimeout)
    {
        NetClose();
        (gNetIP, gNetPort, gNetSendMsg, gNetTimeout) = (lTPAddress, lPort, lSendMsg, lTimeout);
        (gNetCurTimeout, gNetTimeInterval) = (ConnectSeconds, 0);
        gNetReciveStr = "";
        gNetError = NoError;
        gThreadNo = Enumerable.Range(0, SlotCount).FirstOrDefault(IsFree, -1);
        if (gThreadNo < 0)
        {
            // NetClose has just left gNetSocket null, so null counts as the current socket here
            // and the error is recorded.
            Fail(null, ConnectError, "Error - No valid thread");
            return;
        }
        gNetStatus = Connecting;
        var socket = gNetSocket = new TcpClient();
        gThread[gThreadNo] = WorkerThread.Start("Text client connect", () => NetTCPConnect(socket));
    }

    /// <summary>Closes the socket, which also ends the threads that wait on it.</summary>
    public void NetClose()
    {
        // Collect and Fail come here already holding this lock, which the same thread may enter
        // again. The error and the reply are left alone, so both can still be read once the status
        // is Idle.
        lock (_closing)
        {
            gNetSocket?.Dispose();
            gNetSocket = null;
            gNetStatus = Idle;
        }
    }

    protected override void OnFrame()
    {
        var status = gNetStatus;
        if (status == Idle || gNetSocket is not { } socket)
            return;
        gNetTimeInterval += Time.Delta;
        // Connecting has its own 10 seconds. Sending and receiving then share one gNetTimeout,
        // counted from the frame that notices the connection, because the step from Sending to
        // Receiving does not restart the clock.
        if (gNetTimeInterval > gNetCurTimeout)
        {
            var (error, line) = status switch
            {
                Connecting => (ConnectError, "Connecting Time out"),
                Connected => (SendError, "Send Data Time Out"),
                _ => (ReceiveError, "Send Receive Data time out"),
            };
            Fail(socket, error, line);
        }
        else if (status == Connected)
        {
            (gNetCurTimeout, gNetTimeInterval) = (gNetTimeout, 0);
            gNetStatus = Sending;
            gThreadRecData[gThreadNo] = WorkerThread.Start("Text client receive", () => NetReceiveData(socket));
        }
    }

    protected override void OnDestroy() => NetClose();

    private bool IsFree(int slot) => gThread[slot] is not { IsAlive: true } && gThreadRecData[slot] is not { IsAlive: true };

    private void NetTCPConnect(TcpClient socket)
    {
        var slot = gThreadNo;
        try
        {
            socket.Connect(gNetIP, gNetPort);
            WhileCurrent(socket, () => gNetStatus = Connected);
        }
        catch (Exception error)
        {
            Fail(socket, ConnectError, $"Connection Error={slot};{error}");
        }
    }

    private void NetReceiveData(TcpClient socket)
    {
        try
        {
            var stream = socket.GetStream();
            // Seconds become milliseconds, so 2.5 gives 2500. This limits each single read, while
            // OnFrame limits the whole stage.
            stream.ReadTimeout = (int)(gNetTimeout * 1000);
            stream.Write(Encoding.ASCII.GetBytes(gNetSendMsg));
            WhileCurrent(socket, () => gNetStatus = Receiving);
            var buffer = new byte[ReadSize];
            while (socket == gNetSocket)
            {
                // ReadAtLeast throws when the stream ends before one byte arrives, so a server
                // that closes without an end mark leads to ReceiveError instead of an endless loop
                // of empty reads.
                var chunk = Encoding.ASCII.GetString(buffer, 0, stream.ReadAtLeast(buffer, 1));
                WhileCurrent(socket, () => Collect(chunk));
            }
        }
        catch (Exception)
        {
            // Closing the socket from elsewhere also makes a blocked read throw. By then the
            // socket is no longer the current one, so Fail changes nothing and a finished exchange
            // keeps its result.
            Fail(socket, ReceiveError, "Receive Data Error");
        }
    }

    private void Collect(string chunk)
    {
        gNetReciveStr += chunk;
        // Without the mark the loop reads on; with it, closing clears gNetSocket, which is what
        // ends that loop.
        if (!chunk.Contains(PubF.gInd, StringComparison.Ordinal))
            return;
        Debug.Log($"Finish -{Idle}/{gNetReciveStr}");
        NetClose();
    }

    private void Fail(TcpClient? socket, int error, string line) => WhileCurrent(socket, () =>
    {
        Debug.Log(line);
        gNetError = error;
        NetClose();
    });

    /// <summary>Keeps the threads of an abandoned exchange from disturbing the next one.</summary>
    private void WhileCurrent(TcpClient? socket, Action change)
    {
        lock (_closing)
        {
            if (socket == gNetSocket)
                change();
        }
    }
}
