namespace Quorvane.Engine;

/// <summary>
/// A scene on its way in: read on another thread, built a piece per frame, and held back until the pictures that it
/// shows first are made. Its objects sleep meanwhile, so the scene that it replaces goes on running and drawing.
/// </summary>
internal sealed class ArrivingScene
{
    private readonly Task<FileNode?>? _reading;
    private readonly SceneBuilder _builder = new();
    private readonly IEnumerator<bool> _work;

    public ArrivingScene(string name, SceneLoad progress, bool atOnce, Routine? asker)
    {
        (Name, Progress, AtOnce, Asker) = (name, progress, atOnce, asker);
        _reading = atOnce ? null : ReadAside(Path);
        _work = Work();
    }

    public string Name { get; }
    public SceneLoad Progress { get; }
    public bool AtOnce { get; }

    /// <summary>The routine that asked for the scene, which sees the load done and finishes before the switch.</summary>
    public Routine? Asker { get; }

    public bool MayReplace => Progress.IsDone && Asker?.IsDone != false;
    public IReadOnlyList<SceneObject> Tops => _builder.Tops;

    private string Path => $"Scenes/{Name}";

    /// <summary>Does this frame's share of the work, and tells when the scene is whole. A fault leaves nothing behind.</summary>
    public void Advance()
    {
        try
        {
            while (_work.MoveNext())
            {
                if (!AtOnce)
                    return;
            }
            Progress.IsDone = true;
        }
        catch
        {
            _builder.Abandon();
            throw;
        }
    }

    /// <summary>Removes what has been built, for a scene that is no longer wanted.</summary>
    public void Abandon()
    {
        _work.Dispose();
        _builder.Abandon();
    }

    public void Wake() => _builder.Wake([.. Tops]);

    private static Task<FileNode?> ReadAside(string path)
    {
        var ticket = BackgroundWork.Begin();
        return Task.Run(() =>
        {
            using (ticket)
                return SceneFile.Read(path);
        });
    }

    /// <summary>Each element is a pause until the next frame.</summary>
    private IEnumerator<bool> Work()
    {
        while (_reading?.IsCompleted == false)
            yield return false;
        var file = (_reading is null ? SceneFile.Read(Path) : _reading.GetAwaiter().GetResult()) ?? throw new ArgumentException($"There is no scene named \"{Name}\".");
        foreach (var pause in _builder.Pieces(file.Children, parent: null))
            yield return pause;
        foreach (var early in _builder.Components.OfType<IPreparesWhileLoading>().ToList())
        {
            foreach (var pause in early.PrepareWhileLoading())
                yield return pause;
        }
        var pictures = _builder.PrepareFirstSight();
        var ticket = BackgroundWork.Begin();
        pictures.ContinueWith(_ => ticket.Dispose(), TaskScheduler.Default);
        while (!pictures.IsCompleted)
            yield return false;
    }
}
