namespace Quorvane;

/// <summary>Something in a scene that can be tapped: it runs a trigger string and starts a conversation.</summary>
public class GamePlaySceneObjects : Component
{
    internal const string PlainType = "0";

    public Button? onClickButton;
    public string sceneItemID = "";
    public string itemType = "";

    /// <summary>Stands in this object's place until a trigger shows this one.</summary>
    public GamePlaySceneObjects? placeHolder;

    public int partOnClick = -1;
    public string directTriggerID = "";

    protected static bool SceneIsChanging => GamePlay_SceneChange_Manager.Share.sceneChange;

    protected static bool ChatIsRunning => Chat.Share.Click_Chat;

    protected override void OnCreate() => onClickButton?.Clicked += ButtonOnClick;

    public virtual void Init() => itemType = PlainType;

    public virtual string GetSaveData() => StoryText.Join(';', itemType, sceneItemID, StoryText.Flag(Owner.Active));

    public virtual void ButtonOnClick()
    {
        if (SceneIsChanging)
            return;
        RunTrigger(directTriggerID);
        if (!ChatIsRunning)
            SendChatNew(partOnClick, false);
    }

    public void SetCurrentStateOnLoad(bool isActive) => Owner.Active = isActive;

    /// <summary>Starts a chat part, unless it is -1, after recording the scene objects' states if asked to.</summary>
    public void SendChatNew(int partNumber, bool isSaveGameState)
    {
        if (isSaveGameState)
            GamePlay_Manager.Share.SaveGameState();
        if (partNumber != -1)
            GamePlay_Manager.Share.StartChatPart(partNumber);
    }

    /// <summary>Shows or hides the object. One that has a placeholder appears only by taking its place.</summary>
    public void Toggle_OnClick(bool isActive)
    {
        if (isActive && placeHolder != null)
        {
            if (!placeHolder.IsLive)
                return;
            placeHolder.Owner.Active = false;
        }
        Owner.Active = isActive;
    }

    protected static void RunTrigger(string triggerString) => GamePlay_StorySceneHandler.Share.DirectTriggerByID(triggerString);
}
