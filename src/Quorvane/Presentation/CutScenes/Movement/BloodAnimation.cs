/*
 * Grows and reddens a stain in part 1 and fades it out in part 2, then starts over. Showing the
 * panel sets off the first play by itself, so the next play is the fade. Both run as separate
 * routines and share TempColor, from which the fade takes the colour that the spread left.
 */
namespace Quorvane;

/// <summary>A stain that spreads and reddens as soon as the panel is shown, and fades in part 2.</summary>
public sealed class BloodAnimation : AnimationPanel
{
    private const float FullScale = 1.5f;

    // Changes per step, and the seconds between two steps.
    public float speed;
    public float colorspeed;
    public float refeashtime;
    public Image BloodImage = null!;
    public Color TempColor;
    public Vector2 v2;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart is 1 or 2)
        {
            var fades = animationPart == 2;
            animationPart = fades ? 1 : 2;
            Start(fades ? FadeAway() : Spread());
        }

        yield break;
    }

    protected override void OnEnable() => TestAnimation();

    private IEnumerator<Wait> Spread()
    {
        var step = Wait.Seconds(refeashtime);
        (TempColor, v2) = (Color.White, new Vector2(0.5f));
        BloodImage.Owner.Active = true;
        do
        {
            v2 += new Vector2(speed);
            BloodImage.Owner.ScaleTo(v2);
            BloodImage.Color = TempColor = TempColor with { G = TempColor.G - colorspeed, B = TempColor.B - colorspeed };
            // The test comes after the wait and includes the limit: at 0.25 a step the scale goes
            // from 0.5 to 1.75 in five steps.
            yield return step;
        } while (BloodImage.Owner.LocalScale.X <= FullScale);
    }

    private IEnumerator<Wait> FadeAway()
    {
        var step = Wait.Seconds(refeashtime);
        do
        {
            BloodImage.Color = TempColor = TempColor.WithAlpha(TempColor.A - colorspeed);
            yield return step;
        } while (BloodImage.Color.A > 0);

        // Spread switches the object on again, so the two parts can be repeated.
        BloodImage.Owner.Active = false;
    }
}
