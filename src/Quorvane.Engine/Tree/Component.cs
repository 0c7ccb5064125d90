namespace Quorvane.Engine;

/// <summary>A piece of behaviour or appearance on a scene object.</summary>
public abstract class Component
{
    private bool _created;
    private bool _wasLive;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is not { ActiveInTree: true })
                return;
            Owner.InvalidateLayout();
            if (_created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive => Enabled && !IsDestroyed && Owner is { ActiveInTree: true };

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Starts a routine; its first step runs inside this call.</summary>
    public Routine Start(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public bool HasRoutines => Stage.Current.Routines.HasAny(this);

    public void StopRoutines() => Stage.Current.Routines.StopAll(this);

    public void After(float seconds, Action call) => Stage.Current.Calls.Add(this, call, seconds, interval: 0);

    public void Every(float first, float interval, Action call) => Stage.Current.Calls.Add(this, call, first, interval);

    /// <summary>Cancels the delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Stage.Current.Calls.Cancel(this, call);

    /// <summary>Takes this component off its object at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (_created)
            Log.Guard(this, static self => self.OnDestroy());
        Owner.Remove(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnAfterRender() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDestroy() { }

    /// <summary>Stores a value that affects the picture, and asks for a new frame if it changed.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (IsLive)
            Stage.Current.Invalidate();
        return true;
    }

    /// <summary>Runs whichever of the creation, enable and disable callbacks the current state calls for.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && Owner.ActiveInTree)
        {
            _created = true;
            Stage.Current.Callbacks.Register(this);
            Log.Guard(this, static self => self.OnCreate());
        }
        if (_wasLive == IsLive)
            return;
        _wasLive = IsLive;
        if (_wasLive && !HadFirstFrame)
            Stage.Current.Callbacks.AwaitFirstFrame(this);
        Log.Guard(this, _wasLive ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NotifyFirstFrame()
    {
        if (HadFirstFrame || !IsLive)
            return;
        HadFirstFrame = true;
        OnFirstFrame();
    }

    internal void NotifyFrame() => OnFrame();

    internal void NotifyPhysicsStep() => OnPhysicsStep();

    internal void NotifyAfterRender() => OnAfterRender();

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);
}
