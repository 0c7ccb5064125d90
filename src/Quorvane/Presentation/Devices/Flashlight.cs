/*
 * Lights a scene with a spotlight and runs a trigger once the light has found its target.
 * SetNewSearchTarget arms a search and clears its finished flag; from then on OnFrame passes a
 * held pointer to Touch, where the mode decides what counts as found. SetLightPositionToTarget
 * needs no pointer: it aims at the target and runs the trigger in the same call.
 */
namespace Quorvane;

/// <summary>A torch that the player sweeps over a dark scene to find an object, or that the story points at one.</summary>
public sealed class Flashlight : Component
{
    private const int TouchMode = 2;
    private const int HoldMode = 3;
    private const int PointMode = 4;
    private const float DistanceWithoutTarget = 999;

    public GamePlaySceneObjects? targetSceneObject;
    public SpotLight? flashLight;

    /// <summary>In world units.</summary>
    public float searchRange;

    public float engageDuration;
    public int searchMode;
    public bool isEngaged;
    public bool searchFinished;
    public float engageTime;
    public string afterTriggerID = "";

    private SpotLight Light => flashLight ??= Require<SpotLight>();

    public void SetNewSearchTarget(int mode, string objectID, string trigger, float duration)
    {
        Arm(mode, objectID, trigger, spotAngle: 25);
        engageDuration = duration;
        isEngaged = searchFinished = false;
        Owner.Active = true;
    }

    public void SetLightPositionToTarget(int mode, string objectID, string trigger)
    {
        Arm(mode, objectID, trigger, spotAngle: 45);
        // Without a target the trigger does not run and the light keeps its aim, though Arm has
        // already changed the mode and the spot angle.
        if (targetSceneObject is null)
            return;

        Light.Aim = targetSceneObject.Owner.Position;
        Owner.Active = true;
        StoryLink.RunTrigger(trigger);
    }

    public void SetFlashLightOff() => Owner.Active = false;

    protected override void OnFirstFrame() => searchRange = 1;

    protected override void OnFrame()
    {
        if (Chat.Share.chat_ui.IsOpen || !Input.PointerHeld)
            isEngaged = false;
        else
            Touch(Input.PointerWorld with { Z = 0 });
    }

    private void Arm(int mode, string objectID, string trigger, float spotAngle)
    {
        searchMode = mode;
        targetSceneObject = objectID == "-1"
            ? null
            : GamePlay_SceneChange_Manager.Share.current_GamePlayScene?.FindSceneObjectWithID(objectID);
        afterTriggerID = trigger;
        Light.SpotAngle = spotAngle;
    }

    private void Touch(Vector3 point)
    {
        if (searchMode != PointMode)
            Light.Aim = point;
        // Checked after aiming, so the light still follows the pointer once the search is over,
        // but the trigger runs only once per search.
        if (searchFinished)
            return;

        var distance = targetSceneObject is { } target ? Vector3.Distance(point, target.Owner.Position) : DistanceWithoutTarget;
        var isNear = distance < searchRange;
        searchFinished = searchMode switch
        {
            TouchMode => isNear,
            HoldMode => HasHeldLongEnough(isNear),
            _ => false,
        };
        if (searchFinished)
            StoryLink.RunTrigger(afterTriggerID);
    }

    private bool HasHeldLongEnough(bool isNear)
    {
        // The clock starts on entering the range, and leaving it or letting go of the pointer
        // starts it afresh. With a duration of 2, entering at 10 finishes just after 12; leaving
        // and coming back at 11.5 moves that past 13.5.
        if (isNear && !isEngaged)
            engageTime = Time.Now;
        isEngaged = isNear;
        return isNear && Time.Now - engageTime > engageDuration;
    }
}
