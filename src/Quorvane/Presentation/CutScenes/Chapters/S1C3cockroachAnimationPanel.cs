/*
 * Alternates between two parts: the first sets play and starts Walk, the second clears play, which
 * ends Walk after its current wait, and puts the cockroach back at the start.
 */
namespace Quorvane;

/// <summary>A cockroach that crosses the screen again and again from part 1 until part 2.</summary>
public sealed class S1C3cockroachAnimationPanel : AnimationPanel
{
    public SceneObject Cockroach_Object = null!;
    public SceneObject StartPoint = null!;
    public SceneObject EndPoint = null!;
    public SceneObject? TempPosition;
    public bool play;

    // World units per step.
    public float vertspeed = 0.05f;
    public float hazspeed = 0.03f;
    public float refreshtime = 0.033f;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart == 1)
        {
            (animationPart, play) = (2, true);
            Start(Walk());
        }
        else if (animationPart == 2)
        {
            (animationPart, play) = (1, false);
            Cockroach_Object.LocalPosition = StartPoint.LocalPosition;
        }

        yield break;
    }

    private IEnumerator<Wait> Walk()
    {
        var (start, end) = (StartPoint.Spot, EndPoint.Spot);
        // One sign per axis, so that WayLeft is positive before the end point whichever way the
        // path runs.
        var heading = new Vector2(start.X <= end.X ? 1 : -1, start.Y <= end.Y ? 1 : -1);
        var step = Wait.Seconds(refreshtime);
        var roach = TempPosition = Cockroach_Object;
        Vector2 WayLeft() => (end - roach.Spot) * heading;

        roach.Spot = start;
        do
        {
            // Both axes must have arrived; the one that gets there first is held at the end.
            if (WayLeft() is { X: <= 0, Y: <= 0 })
            {
                roach.Spot = start;
            }
            else
            {
                roach.Move(new Vector3(heading * new Vector2(hazspeed, vertspeed), 0));
                // Cuts off an overshoot: heading left to 0, a step from 0.01 to -0.02 is set back
                // to 0.
                roach.Spot = end - Vector2.Max(WayLeft(), Vector2.Zero) * heading;
            }

            yield return step;
        } while (play);
    }
}
