namespace Quorvane.Engine;

/// <summary>The roots of everything on the stage, and the changes to them that wait for a frame's edge.</summary>
internal sealed class SceneTree
{
    private readonly Queue<SceneObject> _doomed = [];
    private (string Name, SceneLoad Progress)? _loading;

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<Type, Component> Shared { get; } = [];
    public string SceneName { get; private set; } = "";
    public bool IsLoading => _loading is not null;

    public IEnumerable<SceneObject> ActiveObjects =>
        Roots.Where(root => root.ActiveInTree).SelectMany(root => root.Tree()).Where(node => !node.IsDoomed);

    /// <summary>Of several scenes asked for in one frame the last one comes, and all who asked hear that it has.</summary>
    public SceneLoad Load(string name)
    {
        var progress = _loading?.Progress ?? new SceneLoad();
        _loading = (name, progress);
        return progress;
    }

    public void FinishLoading()
    {
        if (_loading is not var (name, progress))
            return;
        _loading = null;
        Log.Guard(name, Replace);
        progress.IsDone = true;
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

    private void Replace(string name)
    {
        var file = SceneFile.Read($"Scenes/{name}") ?? throw new ArgumentException($"There is no scene named \"{name}\".");
        var leaving = Roots.FindAll(root => !root.SurvivesScenes);
        // The new scene is built first, so a broken file leaves the old one standing.
        var builder = new SceneBuilder();
        var arriving = builder.Build(file.Children, parent: null);
        foreach (var root in leaving)
            root.DestroyNow();
        for (var i = 0; i < arriving.Count; i++)
            arriving[i].SiblingIndex = i;
        SceneName = name;
        builder.Wake(arriving);
    }
}
