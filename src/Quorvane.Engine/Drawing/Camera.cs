namespace Quorvane.Engine;

/// <summary>Marks the object whose screen effects the picture passes through, in the order of its components.</summary>
public sealed class Camera : Component
{
    protected override void OnEnable() => Stage.Current.Renderer.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Renderer.Camera == this)
            Stage.Current.Renderer.Camera = null;
    }
}
