namespace Quorvane.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;
    public bool IsDone { get; internal set; }
}
