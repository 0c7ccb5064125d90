using System.Net.Sockets;
using System.Text;
using AltDebug;

namespace Quorvane;

/// <summary>Carries one request and its reply over one TCP connection, on worker threads.</summary>
/// <remarks>The main loop reads nothing until <see cref="Status"/> has left None; after that no worker writes.</remarks>
public class NetClient
{
    public const int Buffer_Length = 4096;
    public const string bufferRead_Endsign = PubF.gInd;

    /// <summary>Characters of the longest reply, end mark included: far beyond any real one, and a bound on memory.</summary>
    public const int MaxReplyLength = 1024 * 1024;

    /// <summary>Milliseconds between two looks of the connect watcher.</summary>
    private const int _SubTimeout = 100;

    /// <summary>Seconds for which a reply may keep trickling in.</summary>
    private const int ReplyLimit = 30;

    private const string NotConnected = "Not Connected";

    public readonly StringBuilder CompleteMessage = new();
    public volatile NetClientStatus Status;
    public string Error = "";

    // Decides between the workers and a reset that race to end the exchange; never held across a network call.
    private readonly Lock _ending = new();
    private int _Timeout = 30_000;
    private volatile bool _TryingToConnect;
    private volatile bool _reset;
    private TcpClient? _Socket;
    private NetworkStream? _Stream;
    private IDisposable? _work;
    private bool _replyIsSecret;

    ~NetClient() => Reset();

    public enum NetClientStatus
    {
        None = 0,
        ConnectionError = 1,
        SendError = 2,
        ReceiveError = 3,
        Complete = 4,
        UnknownError = 5,
    }

    public string Message => Logged(Decrypt(CompleteMessage.ToString()));

    public string None_Decrypt_Message => Logged(CompleteMessage.ToString());

    private bool IsRunning => !_reset && Status == NetClientStatus.None;

    private bool HasEndMark => CompleteMessage.Length > 0 && CompleteMessage[^1] == bufferRead_Endsign[0];

    public virtual string Encrypt(string text) => text;

    public virtual string Decrypt(string text) => text;

    /// <summary>Starts the exchange and returns at once.</summary>
    /// <param name="timeout">Milliseconds allowed for connecting, for writing, and for each read.</param>
    public void Send(string address, int port, string msg, int timeout, bool encrypt)
    {
        Debug.LogWarning(Describe(address, port, msg));
        Begin(address, port, msg, timeout, encrypt, timed: true);
    }

    /// <summary>An exchange without time limits, whose reply ends when the server closes the connection.</summary>
    public void Connecting(string address, int port, string msg, int timeout, bool encrypt)
    {
        Debug.Log(Describe(address, port, msg));
        Begin(address, port, msg, timeout, encrypt, timed: false);
    }

    public IEnumerator<Wait> WaitForServer()
    {
        while (Status == NetClientStatus.None)
            yield return Wait.NextFrame;
    }

    /// <summary>Ends the exchange. Closing the socket is what frees a worker that is blocked on it.</summary>
    public void Reset()
    {
        lock (_ending)
        {
            if (_reset)
                return;
            _reset = true;
            ReleaseWork();
        }
        _TryingToConnect = false;
        Release(_Stream);
        Release(_Socket);
        GC.SuppressFinalize(this);
    }

    public void CloseSocket()
    {
        _Stream?.Close();
        Debug.Log("_Stream.Close()");
    }

    private static string Describe(string address, int port, string msg) => $"{address}:{port}  -> {RequestText.ForLog(msg)}";

    // A reset also runs on the watcher's thread and the finaliser's, where an exception would end the game.
    private static void Release(IDisposable? resource)
    {
        try
        {
            resource?.Dispose();
        }
        catch (Exception error)
        {
            Debug.LogError(error.Message);
        }
    }

    private string Logged(string reply)
    {
        if (!_replyIsSecret)
            Debug.Log(reply);
        return reply;
    }

    private void Begin(string address, int port, string msg, int timeout, bool encrypt, bool timed)
    {
        _replyIsSecret = RequestText.HasSecretReply(msg);
        var request = Encoding.ASCII.GetBytes(encrypt ? Encrypt(msg) : msg);
        _Timeout = timeout;
        var socket = _Socket = new TcpClient { NoDelay = true };
        _work = BackgroundWork.Begin();
        WorkerThread.Start("Server request", () =>
        {
            if (Connect(socket, address, port, timed))
                SendAndReceive(socket, request, timed);
        });
    }

    private bool Connect(TcpClient socket, string address, int port, bool timed)
    {
        try
        {
            _TryingToConnect = true;
            if (timed)
                WorkerThread.Start("Connect watcher", TimeoutCheck);
            socket.Connect(address, port);
        }
        catch (Exception error)
        {
            Finish(NetClientStatus.ConnectionError, NotConnected, $"Catch in connection: {error.Message}");
            return false;
        }
        finally
        {
            _TryingToConnect = false;
        }

        if (socket.Connected)
            return true;
        Finish(NetClientStatus.ConnectionError, NotConnected, "Cannot connect");
        return false;
    }

    // Neither resolving a name nor connecting takes a time limit, so they are watched from outside.
    private void TimeoutCheck()
    {
        for (var elapsed = 0; _TryingToConnect && elapsed < _Timeout; elapsed += _SubTimeout)
            Thread.Sleep(_SubTimeout);
        if (!_TryingToConnect || _Socket is { Connected: true })
            return;
        Finish(NetClientStatus.ConnectionError, "");
        Reset();
    }

    private void SendAndReceive(TcpClient socket, byte[] request, bool timed)
    {
        try
        {
            var stream = _Stream = socket.GetStream();
            if (timed)
                stream.WriteTimeout = stream.ReadTimeout = _Timeout;
            stream.Write(request);
            if (timed)
                ReadToEndMark(stream);
            else
                ReadToClose(stream);
            Finish(NetClientStatus.Complete, "");
        }
        catch (Exception error)
        {
            Finish(NetClientStatus.SendError, error.Message,
                $"error in send: {error.Message}", $"error in send: {error.Data.ToCSVByReflection(",")}");
        }
    }

    private void ReadToEndMark(NetworkStream stream)
    {
        var buffer = new byte[Buffer_Length];
        var deadline = DateTimeWithZoneHK.Now.AddSeconds(ReplyLimit);
        while (!HasEndMark)
        {
            var count = stream.Read(buffer);
            if (count == 0)
                throw new EndOfStreamException("The server closed the connection before the end of its reply.");
            if (DateTimeWithZoneHK.Now > deadline)
            {
                Debug.Log("_Stream.Read:Morethan 30sec");
                throw new TimeoutException();
            }
            Collect(buffer.AsSpan(0, count));
        }
    }

    private void ReadToClose(NetworkStream stream)
    {
        var buffer = new byte[Buffer_Length];
        while (stream.Read(buffer) is > 0 and var count)
            Collect(buffer.AsSpan(0, count));
    }

    private void Collect(ReadOnlySpan<byte> chunk)
    {
        if (CompleteMessage.Length + chunk.Length > MaxReplyLength)
            throw new InvalidDataException($"The reply is longer than {MaxReplyLength} characters.");
        lock (_ending)
        {
            if (IsRunning)
                CompleteMessage.Append(Encoding.ASCII.GetString(chunk));
        }
    }

    private void Finish(NetClientStatus outcome, string error, params string[] logLines)
    {
        lock (_ending)
        {
            if (!IsRunning)
                return;
            foreach (var line in logLines)
                Debug.Log(line);
            if (outcome == NetClientStatus.Complete && HasEndMark)
                CompleteMessage.Length--;
            Error = error;
            Status = outcome;
            ReleaseWork();
        }
    }

    private void ReleaseWork()
    {
        _work?.Dispose();
        _work = null;
    }
}
