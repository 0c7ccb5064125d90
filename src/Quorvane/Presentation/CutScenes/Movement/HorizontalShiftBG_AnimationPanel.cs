/*
 * Pans a wide background from one end to the other, between two story triggers. PlayFull holds the
 * caller until the pan is over, then flips align and changes the gameplay background to match the
 * end reached. It leaves animationPart at 1, so the next play pans back. OnCreate must come first,
 * since it sets the view and the positions that the pan reads.
 */
namespace Quorvane;

/// <summary>Pans across a wide background, then shows the view that it arrived at in the gameplay scene.</summary>
public sealed class HorizontalShiftBG_AnimationPanel : AnimationPanel
{
    private const float ArrivalDistance = 0.00001f;

    public int leftViewBG_id;
    public int rightViewBG_id;
    public SceneObject sceneContent = null!;
    public InitialAlignment align;

    /// <summary>The share of the way covered in a step, for each screen's width of background.</summary>
    public float shiftSpeed;

    public string preTriggerID = "";
    public string postTriggerID = "";
    public float scaleRatio;
    public readonly Wait timer = Wait.Seconds(0.005f);
    public SceneObject thisRT = null!;
    public Vector2 startPos;
    public Vector2 targetPos;

    private SceneObject Panorama => Background!;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart != 1)
            yield break;

        StoryLink.RunTrigger(preTriggerID);
        var progress = 0f;
        do
        {
            progress += shiftSpeed * (Panorama.Bounds.X / thisRT.Bounds.X);
            // The clamp makes the last step land on targetPos, which lets the distance test end
            // the loop; shiftSpeed must carry progress upwards.
            Panorama.Offset = Vector2.Lerp(startPos, targetPos, Math.Clamp(progress, 0, 1));
            yield return timer;
        } while (Vector2.Distance(Panorama.Offset, targetPos) >= ArrivalDistance);

        (align, var view) = align == InitialAlignment.Left
            ? (InitialAlignment.Right, rightViewBG_id)
            : (InitialAlignment.Left, leftViewBG_id);
        ShowView(view);
        // With align flipped, the new startPos equals the targetPos just reached, so the panorama
        // stays put while the next pan is prepared.
        Align();
        StoryLink.RunTrigger(postTriggerID);
    }

    // The view is not recorded, so a reload shows the scene's recorded background.
    private static void ShowView(int background_id)
    {
        var changer = GamePlay_SceneChange_Manager.Share;
        var scene = changer.current_GamePlayScene ?? GamePlay_Manager.Share.GetScenes(changer.PlayerScene);
        scene.BackGround.Picture = Common_Resources.BackGroundOfStory(background_id);
        scene.Scale_Content(newgame: false);
    }

    protected override void OnCreate()
    {
        thisRT = Owner;
        scaleRatio = sceneContent.LocalScale.X;
        thisRT.ScaleTo(scaleRatio);
        Align();
    }

    private void Align()
    {
        // Half the extra width lies on each side: a 3840 panorama in a 1920 view gives 960, and
        // Left runs from 960 to -960. Any align other than Left or Right keeps the earlier
        // positions.
        var overhang = new Vector2((Panorama.Bounds.Width - thisRT.Bounds.Width) / 2, 0);
        if (align == InitialAlignment.Left)
            (startPos, targetPos) = (overhang, -overhang);
        else if (align == InitialAlignment.Right)
            (startPos, targetPos) = (-overhang, overhang);
        Panorama.Offset = startPos;
    }
}
