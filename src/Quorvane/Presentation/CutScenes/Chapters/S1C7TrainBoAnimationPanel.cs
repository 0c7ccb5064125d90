/*
 * Moves one train picture through three parts, each started as a separate routine that PlayFull
 * does not wait for. Part 1 brightens it in place; parts 2 and 3 lower, enlarge and brighten it
 * further. TempColor, tempposition and tempscale hold the state between parts, so each approach
 * goes on from where the last part stopped.
 */
namespace Quorvane;

/// <summary>A train that appears far off in the dark, comes half the way, and then arrives.</summary>
public sealed class S1C7TrainBoAnimationPanel : AnimationPanel
{
    private const float Glimmer = 0.5f;

    public Image TrainImage = null!;
    public Color TempColor;
    public Vector2 tempscale;
    public Vector2 tempposition;

    // Changes per step, and the seconds between two steps.
    public float scalespeed;
    public float translatespeed;
    public float colorspeed;
    public float refreshspeed;
    public SceneObject StartPoint = null!;
    public SceneObject EndPoint = null!;

    public override IEnumerator<Wait> PlayFull()
    {
        var part = animationPart;
        if (part is >= 1 and <= 3)
        {
            animationPart = part % 3 + 1;
            Start(part == 1 ? Appear() : Approach(part == 2 ? 0.5f : 1));
        }

        yield break;
    }

    private IEnumerator<Wait> Appear()
    {
        var step = Wait.Seconds(refreshspeed);
        PlaceFarOff(Color.Clear);
        do
        {
            // Alpha rises twice as fast as the colour, so the train is opaque when it reaches the
            // glimmer: from zero, a colorspeed of 0.125 gives 0.5 and alpha 1 after four steps.
            Brighten(alphaStep: 2 * colorspeed);
            yield return step;
        } while (TrainImage.Color.R < Glimmer);
    }

    private IEnumerator<Wait> Approach(float shareOfTheWay)
    {
        // After a reload the earlier parts have not been played.
        if (tempscale == Vector2.Zero)
            PlaceFarOff(new Color(Glimmer, Glimmer, Glimmer));

        var step = Wait.Seconds(refreshspeed);
        // The share is measured from StartPoint, not from the train's present place: with 300 and
        // 100, part 2 heads for 200 and part 3 for 100. The train must move downwards to arrive.
        var target = float.Lerp(StartPoint.Spot.Y, EndPoint.Spot.Y, shareOfTheWay);
        do
        {
            Brighten(alphaStep: colorspeed);
            Place(tempposition - new Vector2(0, translatespeed), tempscale + new Vector2(scalespeed));
            yield return step;
        } while (TrainImage.Owner.Spot.Y > target);
    }

    private void Brighten(float alphaStep) =>
        TrainImage.Color = TempColor =
            new Color(TempColor.R + colorspeed, TempColor.G + colorspeed, TempColor.B + colorspeed, TempColor.A + alphaStep);

    private void PlaceFarOff(Color color)
    {
        TempColor = color;
        Place(StartPoint.Spot, new Vector2(0.1f));
    }

    private void Place(Vector2 position, Vector2 scale)
    {
        TrainImage.Owner.Spot = tempposition = position;
        TrainImage.Owner.ScaleTo(tempscale = scale);
    }
}
