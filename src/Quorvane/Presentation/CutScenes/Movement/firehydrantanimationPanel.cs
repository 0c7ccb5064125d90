namespace Quorvane;

/// <summary>An object, such as a valve's wheel, that turns in steps.</summary>
public sealed class firehydrantanimationPanel : AnimationPanel
{
    public SceneObject firehydrantObject = null!;
    public int times;

    /// <summary>Degrees per step, anticlockwise.</summary>
    public float rotation;

    /// <summary>Seconds per step.</summary>
    public float speed;

    public void Test() => TestAnimation();

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
            Start(Turn());
        yield break;
    }

    private IEnumerator<Wait> Turn()
    {
        var step = Wait.Seconds(speed);
        for (var turn = 0; turn < times; turn++)
        {
            firehydrantObject.Rotate(new Vector3(0, 0, rotation));
            yield return step;
        }
    }
}
