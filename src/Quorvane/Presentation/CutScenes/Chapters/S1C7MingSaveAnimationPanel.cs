/*
 * Alternates between two shots: part 1 enlarges and lowers the train, and part 2 slides both
 * backgrounds to the left. PlayFull puts the backgrounds back in their starting places before
 * either shot, then starts the shot as a separate routine. The caller is held for one frame only,
 * while the shot runs on.
 */
namespace Quorvane;

/// <summary>A train that bears down on the viewer, then a quickening pan to the rescuer.</summary>
public sealed class S1C7MingSaveAnimationPanel : AnimationPanel
{
    private const float PanAcceleration = 0.1f;

    public SceneObject TrainImage_Background = null!;
    public SceneObject MingImage_Background = null!;
    public SceneObject Train = null!;
    public SceneObject TrainStartPoint = null!;
    public SceneObject TrainEndPoint = null!;
    public SceneObject Camera_CenterPoint = null!;
    public SceneObject Mingstartpoint = null!;

    // Changes per step; each "refresh speed" is the seconds between two steps.
    public float traintranslatespeed;
    public float trainscalespeed;
    public float trainrefreshspeed;
    public float Cameratranslatespeed;
    public float Camerarefreshspeed;
    public SceneObject MingShadowsobjects = null!;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart is 1 or 2)
        {
            var pans = animationPart == 2;
            animationPart = pans ? 1 : 2;
            TrainImage_Background.Spot = Camera_CenterPoint.Spot;
            MingImage_Background.Spot = Mingstartpoint.Spot;
            Start(pans ? Pan() : BringTrainCloser());
        }

        yield return Wait.NextFrame;
    }

    protected override void SetUp() => Scale_Content();

    private IEnumerator<Wait> BringTrainCloser()
    {
        var step = Wait.Seconds(trainrefreshspeed);
        var scale = 1f;
        Train.Spot = TrainStartPoint.Spot;
        // The start point must lie above the end point. From 100 to 0 at 30 a step, the train
        // stops after four steps at -20, since the test comes after the move.
        do
        {
            scale += trainscalespeed;
            Train.ScaleTo(scale);
            Train.Spot -= new Vector2(0, traintranslatespeed);
            yield return step;
        } while (Train.Spot.Y >= TrainEndPoint.Spot.Y);
    }

    private IEnumerator<Wait> Pan()
    {
        var step = Wait.Seconds(Camerarefreshspeed);
        var shift = new Vector2(Cameratranslatespeed, 0);
        MingShadowsobjects.Active = true;
        // Both backgrounds take the same shift, so the distance between them stays fixed. A first
        // shift of 5 is followed by 5.1 and 5.2, until the rescuer's picture has passed the
        // centre.
        do
        {
            TrainImage_Background.Spot -= shift;
            MingImage_Background.Spot -= shift;
            yield return step;
            shift.X += PanAcceleration;
        } while (MingImage_Background.Spot.X >= Camera_CenterPoint.Spot.X);

        MingShadowsobjects.Active = false;
    }
}
