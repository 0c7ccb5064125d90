namespace Quorvane;

/// <summary>A lift ride: the shaft scrolls past in part 1 and stops with a jolt in part 2.</summary>
public sealed class LiftAnimation : AnimationPanel
{
    private const float ArrivalOffset = 0.68f;

    public bool move;
    public RawImage LiftBG = null!;

    /// <summary>The share of the shaft's picture that passes in a frame.</summary>
    public float speed = 0.0005f;

    private float ShaftOffset
    {
        get => LiftBG.Region.Y;
        set => LiftBG.Region = LiftBG.Region with { Y = value };
    }

    public IEnumerator<Wait> test() => Rehearse(leadIn: 0, plays: 2, interval: 5);

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
        {
            (move, animationPart) = (true, 2);
        }
        else if (animationPart == 2)
        {
            (move, ShaftOffset, animationPart) = (false, ArrivalOffset, 1);
            Start(GamePlay_Manager.Share.ShakeScene(0.5f, 5, null));
        }

        yield break;
    }

    protected override void SetUp() => Scale_Content();

    protected override void OnFrame()
    {
        if (!move)
            return;

        move = ShaftOffset < ArrivalOffset;
        ShaftOffset = move ? ShaftOffset + speed : ArrivalOffset;
    }
}
