/*
 * Shows an eye in part 1 and fades it in part 2, holding the caller through the pauses and the
 * fade. The slides and jumps are separate: they move the eye between three marker objects and
 * leave animationPart alone.
 */
namespace Quorvane;

/// <summary>An eye that is suddenly there after a pause, and later fades.</summary>
public sealed class BoxeyePanel : AnimationPanel
{
    private const float FadeStep = 0.032f;

    public RawImage Boxeye_v2 = null!;
    public SceneObject StartPosition = null!;
    public SceneObject CenterPositioin = null!;
    public SceneObject EndPosition = null!;

    /// <summary>Canvas units per step of a slide.</summary>
    public float speed = 180;

    public readonly Wait f = Wait.Seconds(0.005f);

    private SceneObject Eye => Boxeye_v2.Owner;

    public void Playtransform() => TestAnimation();

    public void PlayEndtransform() => Start(SlideToEnd());

    /// <summary>
    /// Switches the image, whereas PlayFull switches the object that holds it, so neither setting
    /// overwrites the other.
    /// </summary>
    public void SetEyeOnoff(bool enable) => Boxeye_v2.Enabled = enable;

    public IEnumerator<Wait> SlideToCenter() => Slide(StartPosition, CenterPositioin);

    public IEnumerator<Wait> SlideToEnd() => Slide(CenterPositioin, EndPosition);

    public void JumpToCenter() => Eye.Spot = CenterPositioin.Spot;

    public void JumpToEnd() => Eye.Spot = EndPosition.Spot;

    public IEnumerator<Wait> test()
    {
        yield return Start(Play(""));
        yield return Wait.Seconds(4);
        yield return Start(Play(""));
    }

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
        {
            Log.Info("showing part 1");
            (animationPart, Eye.Active, Boxeye_v2.Color) = (2, false, Color.White);
            yield return Wait.Seconds(3.5f);
            Eye.Active = true;
        }
        else if (animationPart == 2)
        {
            Log.Info("showing part 2");
            animationPart = 1;
            yield return Wait.Seconds(2);
            Boxeye_v2.Color = Color.White;
            // From alpha 1 the fade takes 32 steps, the last one going just below 0.
            do
            {
                Boxeye_v2.Color = Boxeye_v2.Color.WithAlpha(Boxeye_v2.Color.A - FadeStep);
                yield return f;
            } while (Boxeye_v2.Color.A > 0);
        }
    }

    protected override void SetUp() => Scale_Content();

    private IEnumerator<Wait> Slide(SceneObject from, SceneObject to)
    {
        Eye.Spot = from.Spot;
        do
        {
            // Slides run to the left and are clamped at the target: from 500 to 100 at 180 a step,
            // X goes 320, 140, 100. Y takes the target's value on the first step, and a start to
            // the left of the target gives a single jump.
            Eye.Spot = to.Spot with { X = Math.Max(Eye.Spot.X - speed, to.Spot.X) };
            yield return f;
        } while (Eye.Spot.X > to.Spot.X);
    }
}
