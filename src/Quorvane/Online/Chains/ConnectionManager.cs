using AltDebug;

namespace Quorvane;

/// <summary>Runs the screens' chains of server requests behind the loading box, and retries a step that fails.</summary>
/// <remarks>Chains run one at a time, in the order asked for, so the fields here always describe a single chain.</remarks>
public sealed partial class ConnectionManager : Component
{
    /// <summary>The number of the last attempt, counted from 0.</summary>
    public const int ConnectionRetryLimit = 2;

    /// <summary>Repeats the screen's request; the next chain to be asked for takes it as its own.</summary>
    public Action? r;

    public IEnumerator<Wait>[][] Remain_Methods = [];
    public Action<bool>? _CallBack;
    public int Retry_Count;

    private readonly Queue<Chain> _waiting = new();

    // Holds its place until its callback has run, or until the box that ended it has been dismissed.
    private Chain? _current;

    public static ConnectionManager Share => Shared.Get<ConnectionManager>()!;

    /// <summary>A chain is running or waiting, or the box that ended one is still on screen.</summary>
    public bool IsBusy => _current is not null;

    /// <summary>The result of the step that was started last.</summary>
    public API_Result result { get; set; } = new();

    protected override void OnCreate() => Shared.Claim(this);

    /// <summary>Runs a chain. A step can run only once, so <paramref name="steps"/> is asked again for each attempt.</summary>
    public void Request(Action<bool>? callback, Func<ConnectionManager, IEnumerator<Wait>[]> steps)
    {
        SetRetryAction(() => Request(callback, steps));
        SetConnectionMethod([.. Enumerable.Range(0, ConnectionRetryLimit + 1).Select(_ => steps(this))], callback, 0, true);
    }

    public void SetRetryAction(Action? retry) => r = retry;

    public void SetConnectionMethod(
        IEnumerator<Wait>[][] Connections, Action<bool>? CallBack, int index, bool CloseLoadingAtFinish)
    {
        _waiting.Enqueue(new Chain([.. Connections], CallBack, r, index, CloseLoadingAtFinish));
        Common_Valuable.isconnecting = true;
        if (_current is null)
            StartNextChain();
    }

    /// <summary>One attempt: the steps from <paramref name="index"/> on, until one fails.</summary>
    public IEnumerator<Wait> _SetConnectionMethod(
        IEnumerator<Wait>[] Connections, Action<bool>? CallBack, int index, bool CloseLoadingAtFinish)
    {
        Common_Valuable.isconnecting = true;
        yield return Start(ShowLoadingUI("", ""));
        for (var i = index; i < Connections.Length; i++)
        {
            result = new API_Result();
            yield return Start(Connections[i]);
            if (result.Success)
                continue;
            Debug.Log("result not success");
            _CallBack = CallBack;
            Start(ShowErrorUI(i, "", ""));
            yield break;
        }

        if (CloseLoadingAtFinish && _waiting.Count == 0)
        {
            // Not waited for: a tap or the back key in that frame could close the screen that the callback is about to fill.
            Common_Valuable.isconnecting = false;
            Start(CloseLoadingUI());
        }
        try
        {
            CallBack?.Invoke(true);
        }
        finally
        {
            StartNextChain();
        }
    }

    public void ConnectionRetry(int index)
    {
        Debug.Log($"ConnectionRetry:{Retry_Count}");
        if (Retry_Count >= ConnectionRetryLimit)
        {
            try
            {
                _CallBack?.Invoke(false);
            }
            finally
            {
                GameRestart();
            }
            return;
        }

        Retry_Count++;
        if (API_Ostel2.Share.BeforeSetConfigServer)
            API_Ostel2.Share.SetHostDotmainToIP();
        Start(_SetConnectionMethod(Remain_Methods[Retry_Count], _CallBack, index, true));
    }

    public IEnumerator<Wait> ShowLoadingUI(string title, string content)
    {
        LoadingMessageBox.Share.Show(content == "" ? Common_Valuable.GetTextByKey("ConnectingMessage") : content);
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> CloseLoadingUI()
    {
        LoadingMessageBox.Share.Close();
        yield return Wait.NextFrame;
    }

    public void _ExtraBeforeLoad()
    {
    }

    private void StartNextChain()
    {
        if (!_waiting.TryDequeue(out _current))
            return;
        Retry_Count = 0;
        Remain_Methods = _current.Attempts;
        Start(_SetConnectionMethod(Remain_Methods[0], _current.Callback, _current.FirstStep, _current.ClosesLoadingBox));
    }

    private sealed record Chain(
        IEnumerator<Wait>[][] Attempts, Action<bool>? Callback, Action? Restart, int FirstStep, bool ClosesLoadingBox);
}
