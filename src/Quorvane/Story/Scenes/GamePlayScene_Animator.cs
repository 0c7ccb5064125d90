namespace Quorvane;

/// <summary>A scene object that only moves: triggers show and hide it, and taps do nothing.</summary>
public sealed class GamePlayScene_Animator : GamePlaySceneObjects
{
    public Animator[] animatedObjects = [];

    public override void Init() => itemType = "4";

    public override void ButtonOnClick()
    {
    }

    public void SetCurrentState(bool isActive) => Owner.Active = isActive;

    public void PlayAllAnimation()
    {
        foreach (var animator in animatedObjects)
            animator.Play("1");
    }
}
