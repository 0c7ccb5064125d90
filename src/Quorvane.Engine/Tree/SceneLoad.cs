namespace Quorvane.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }
}
