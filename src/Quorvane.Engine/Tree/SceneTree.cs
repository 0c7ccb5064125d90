namespace Quorvane.Engine;

/// <summary>The roots of everything on the stage, and the changes to them that wait for a frame's edge.</summary>
internal sealed class SceneTree
{
    private readonly Queue<SceneObject> _doomed = [];
    private ArrivingScene? _arriving;
    private long _switchedIn = -1;

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<Type, Component> Shared { get; } = [];
    public string SceneName { get; private set; } = "";
    public bool IsLoading => _arriving is not null;

    /// <summary>Whether this frame is not to be drawn: the next begins with a new scene, or this one began with it.</summary>
    /// <remarks>The frame that wakes a scene has done enough; the screen keeps the last picture until the next.</remarks>
    public bool HoldsThePicture => _arriving is { MayReplace: true } || _switchedIn == Stage.Current.FrameCount;

    /// <summary>The roots without those of a scene that is still being built.</summary>
    public IReadOnlyList<SceneObject> StandingRoots => _arriving is null ? Roots : Roots.FindAll(root => !root.IsAsleep);

    public IEnumerable<SceneObject> ActiveObjects =>
        Roots.Where(root => root.ActiveInTree).SelectMany(root => root.Tree()).Where(node => !node.IsDoomed);

    /// <summary>
    /// Of several scenes asked for before one has come the last one comes, and all who asked hear that it has.
    /// <paramref name="atOnce"/> builds it whole at the start of the next frame, however long that frame takes.
    /// </summary>
    public SceneLoad Load(string name, bool atOnce = false)
    {
        var progress = _arriving?.Progress ?? new SceneLoad();
        progress.IsDone = false;
        _arriving?.Abandon();
        _arriving = new ArrivingScene(name, progress, atOnce, Stage.Current.Routines.Running);
        return progress;
    }

    /// <summary>Moves a scene load on, and switches to the new scene once it is whole and the routine that asked has ended.</summary>
    public void AdvanceLoading()
    {
        if (_arriving is not { } arriving)
            return;
        try
        {
            if (!arriving.Progress.IsDone)
                arriving.Advance();
            if (!arriving.MayReplace)
                return;
            _arriving = null;
            _switchedIn = Stage.Current.FrameCount;
            Replace(arriving);
        }
        catch (Exception error)
        {
            // The old scene stays.
            Log.Error(error);
            _arriving = null;
            arriving.Progress.IsDone = true;
        }
    }

    /// <summary>Walks without allocating, because a singleton that the scene lacks is searched for on every read.</summary>
    public T? Find<T>(IReadOnlyList<SceneObject> among) where T : class
    {
        for (var i = 0; i < among.Count; i++)
        {
            if (among[i] is not { ActiveInTree: true, IsDoomed: false } node)
                continue;
            if ((node.Get<T>() ?? Find<T>(node.Children)) is { } found)
                return found;
        }
        return null;
    }

    public void Broadcast<T>(Action<T> message) where T : class
    {
        foreach (var root in Roots.ToList())
            root.Broadcast(message);
    }

    public void Doom(SceneObject node) => _doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    public void DestroyAll()
    {
        foreach (var root in Roots.ToList())
            root.DestroyNow();
    }

    private void Replace(ArrivingScene arriving)
    {
        var leaving = Roots.FindAll(root => !root.SurvivesScenes && !arriving.Tops.Contains(root));
        foreach (var root in leaving)
            root.DestroyNow();
        // The scene that left is garbage now, and this frame is not drawn.
        Memory.Collect();
        for (var i = 0; i < arriving.Tops.Count; i++)
            arriving.Tops[i].SiblingIndex = i;
        SceneName = arriving.Name;
        arriving.Wake();
    }
}
