namespace Quorvane;

/// <summary>A scene object that another one replaces once it has been tapped.</summary>
public sealed class Scene_Item_OnClick : GamePlaySceneObjects
{
    internal const string ItemType = "1";

    public Scene_Item_OnClick? After_GetOnClick;

    /// <summary>The chapter starts with this object shown and its replacement hidden.</summary>
    public bool DefaultActive;

    public override void Init()
    {
        itemType = ItemType;
        if (After_GetOnClick == null || !DefaultActive)
            return;
        After_GetOnClick.Owner.Active = false;
        Owner.Active = true;
    }

    public override void ButtonOnClick()
    {
        if (SceneIsChanging)
            return;
        RunTrigger(directTriggerID);
        if (ChatIsRunning)
            return;
        if (After_GetOnClick != null)
        {
            After_GetOnClick.Owner.Active = true;
            Owner.Active = false;
        }
        SendChatNew(partOnClick, isSaveGameState: After_GetOnClick != null);
    }
}
