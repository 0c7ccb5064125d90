/*
 * Runs three parts in a cycle: legs shown, legs replaced by the head sliding in, head sliding out.
 * animationPart moves on before the pauses, while the caller is held until the part is finished.
 * Show hides both pictures, so nothing is seen before part 1.
 */
namespace Quorvane;

/// <summary>The view from under a table: a pair of legs, then a head that slides in from the top right and out again.</summary>
public sealed class UnderTablePanel : AnimationPanel
{
    public RawImage Leg = null!;
    public Image Head = null!;
    public SceneObject HeadStartPosition = null!;
    public SceneObject HeadEndPositon = null!;

    /// <summary>Canvas units per step, on each axis.</summary>
    public float speed = 40;

    private readonly Wait _step = Wait.Seconds(0.01f);

    public void Leg_Enable(bool enable) => Leg.Enabled = enable;

    public void Head_Enable(bool enable) => Head.Enabled = enable;

    public IEnumerator<Wait> test() => Rehearse(leadIn: 5, plays: 3, interval: 5);

    public override void Show() => Head.Enabled = Leg.Enabled = false;

    public override IEnumerator<Wait> PlayFull()
    {
        var part = animationPart;
        if (part is < 1 or > 3)
            yield break;

        Log.Info($"showing part {part}");
        animationPart = part % 3 + 1;
        if (part == 1)
        {
            Leg.Enabled = true;
        }
        else if (part == 2)
        {
            Leg.Enabled = false;
            yield return Wait.Seconds(3.5f);
            Head.Enabled = true;
            yield return Start(SlideHead(HeadStartPosition, HeadEndPositon, direction: -1));
        }
        else
        {
            yield return Wait.Seconds(2);
            yield return Start(SlideHead(HeadEndPositon, HeadStartPosition, direction: 1));
            Head.Enabled = false;
        }
    }

    protected override void SetUp() => Scale_Content();

    /// <summary>
    /// The direction must match the sign of the way on both axes, so that wayLeft starts at or
    /// above zero; an axis with the wrong sign is clamped and jumps to its target.
    /// </summary>
    private IEnumerator<Wait> SlideHead(SceneObject from, SceneObject to, int direction)
    {
        var wayLeft = (to.Spot - from.Spot) * direction;
        do
        {
            // Each axis stops by itself: a way of 200 by 100 at speed 40 becomes 160 by 60, then
            // 120 by 20, then 80 by 0, and ends after five steps.
            wayLeft = Vector2.Max(wayLeft - new Vector2(speed), Vector2.Zero);
            Head.Owner.Spot = to.Spot - wayLeft * direction;
            yield return _step;
        } while (wayLeft != Vector2.Zero);
    }
}
