/*
 * Stretches an object's height from 0 in steps a tenth of a second apart, and sets played before
 * it starts so that showing the object again does not repeat the run.
 */
namespace Quorvane;

/// <summary>A drip that runs down to its full length the first time it is shown.</summary>
public sealed class S1C6BloodDropObjectEffect : Component
{
    public float bloodDropSpeed;
    public float originalHeight;
    public SceneObject rectSize = null!;
    public readonly Wait waitSecs = Wait.Seconds(0.1f);
    public Vector2 editDelta;
    public bool played;

    protected override void OnCreate()
    {
        rectSize ??= Owner;
        // Kept before RunDown overwrites the height, because it is the length to grow back to.
        originalHeight = rectSize.Size.Y;
    }

    protected override void OnEnable()
    {
        if (played)
            return;

        played = true;
        Start(RunDown());
    }

    private IEnumerator<Wait> RunDown()
    {
        editDelta = rectSize.Size with { Y = 0 };
        do
        {
            // A height of 25 at speed 10 goes 10, 20, 25; the speed must be above 0 for the loop
            // to get there.
            editDelta.Y = Math.Min(editDelta.Y + bloodDropSpeed, originalHeight);
            rectSize.Size = editDelta;
            yield return waitSecs;
        } while (editDelta.Y < originalHeight);
    }
}
