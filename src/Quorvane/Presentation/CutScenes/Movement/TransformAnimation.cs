namespace Quorvane;

/// <summary>A panel that slides between a shown and a hidden position: each play takes it to the other end.</summary>
public sealed class TransformAnimation : AnimationPanel
{
    public Vector3 showPos;
    public Vector3 hidePos;
    public float transformTime;

    /// <summary>Canvas units per frame.</summary>
    public float deltaDistance;

    public bool isOpened;
    public bool isMoving;

    public override IEnumerator<Wait> PlayFull()
    {
        isMoving = true;
        while (isMoving)
            yield return Wait.PhysicsStep;
    }

    protected override void SetUp()
    {
        isOpened = isMoving = false;
        deltaDistance = Vector2.Distance(showPos.AsVector2(), hidePos.AsVector2()) * Time.Delta / transformTime;
    }

    protected override void OnFrame()
    {
        if (!isMoving)
            return;

        var target = isOpened ? hidePos : showPos;
        var way = target - Owner.LocalPosition;
        if (way.Length() > deltaDistance)
            Owner.LocalPosition += Vector3.Normalize(way) * deltaDistance;
        else
            (Owner.LocalPosition, isOpened, isMoving) = (target, !isOpened, false);
    }
}
