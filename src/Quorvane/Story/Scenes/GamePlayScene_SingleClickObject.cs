namespace Quorvane;

/// <summary>A scene object that disappears at the first tap, and runs its trigger string or else its conversation.</summary>
public sealed class GamePlayScene_SingleClickObject : GamePlaySceneObjects
{
    internal const string ItemType = "2";

    public override void Init() => itemType = ItemType;

    public override void ButtonOnClick()
    {
        if (SceneIsChanging)
            return;
        Owner.Active = false;

        // Recorded in either case, or the object would be back after a reload with its trigger already run.
        SendChatNew(directTriggerID == "" ? partOnClick : -1, isSaveGameState: true);
        RunTrigger(directTriggerID);
    }
}
