namespace Quorvane.Engine;

/// <summary>A pass over the camera's whole picture. It works while it is enabled, on the camera's object.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>Whether the result changes with time alone, so that every frame must be drawn.</summary>
    protected internal virtual bool IsAnimated => false;

    /// <summary>Whether the pass would change nothing and can be left out.</summary>
    protected internal virtual bool IsIdle => false;

    /// <summary>Draws the changed picture. Source, target and size are in window pixels.</summary>
    protected internal abstract void Render(SKImage source, SKCanvas target, SKSizeI size);
}
