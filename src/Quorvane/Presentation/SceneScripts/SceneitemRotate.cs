namespace Quorvane;

/// <summary>Keeps its object turning.</summary>
public sealed class SceneitemRotate : Component
{
    /// <summary>Degrees per frame, anticlockwise.</summary>
    public float speed = 1;

    public bool stop;

    protected override void OnFrame()
    {
        if (!stop)
            Owner.Rotate(new Vector3(0, 0, speed));
    }
}
