using static Quorvane.StoryText;

namespace Quorvane;

/// <summary>A scene object with numbered states, such as a door that needs a key or a box that needs a tool.</summary>
public sealed class GamePlayScene_ObjectSet : GamePlaySceneObjects
{
    internal const string ItemType = "5";

    public int stateIndex;
    public Picture[] spriteList = [];

    /// <summary>The scene that the object is in.</summary>
    public GamePlayScene? CurrentScene;

    /// <summary>The scene that a door leads to.</summary>
    public GamePlayScene? NextScene;

    public int Next_Scene_no = -1;
    public bool itemUsed;
    public bool organProcessed;
    public GameObjectState[] objectState = [];

    public int onClickChatPartID => State.chatPartOnClick;
    public string triggerID => State.trigger_id;
    public int itemNotProcessedChatPartID => State.itemNotProcessedChat_id;
    public int organNotProcessedChatPartID => State.organNotProcessedChat_id;
    public int bothNotProcessedChatPartID => State.bothNotProcessedChat_id;
    public int nextChatPartID => State.nextSceneChat_id;
    public string doorSoundID => State.doorSoundTrigger_id;
    public int unlockingChatPartID => State.unlockingChat_id;
    public int lockingChatPartID => State.lockingChat_id;
    public SceneObjectType myType => State.type;
    public int currentStateItemID => State.usingItemID;
    public int[]? wrongItemID => State.wrongItemID;
    public int[]? wrongItemChatPart => State.wrongItemChatPart;

    private GameObjectState State => objectState[stateIndex];

    private bool IsDoor => myType == SceneObjectType.Door;

    public override void Init()
    {
        itemType = ItemType;
        SwitchObjectState(stateIndex);
    }

    public override string GetSaveData() =>
        Join(';', itemType, sceneItemID, stateIndex, Flag(Owner.Active), Flag(itemUsed), Flag(organProcessed));

    public override void ButtonOnClick()
    {
        if (SceneIsChanging)
            return;
        SendChatNew(onClickChatPartID, false);
        if (triggerID != None && currentStateItemID == -1)
        {
            RunTrigger(triggerID);
            return;
        }
        if (ChatIsRunning)
            return;

        if (use_hand_item() && !itemUsed)
            Unlock();
        else if (use_hand_item() && IsDoor)
            LockAgain();
        else if (!itemUsed)
            WrongItemHandler(SendChatNew, organProcessed ? itemNotProcessedChatPartID : bothNotProcessedChatPartID, false);
        else if (!organProcessed)
            WrongItemHandler(SendChatNew, organNotProcessedChatPartID, true);
        else
            WrongItemHandler(IsDoor ? TransitNextScene : SendChatNew, nextChatPartID, false);
    }

    public void SwitchObjectState(int newStateNum)
    {
        var state = objectState[newStateNum];
        stateIndex = newStateNum;
        Owner.Active = state.objectEnabled;
        if (state.spriteID != -1)
            ShowPicture(state.spriteID);

        // As in the story's texts, 0 means yes.
        if (state.itemUsedState != -1)
            itemUsed = state.itemUsedState == 0;
        if (state.organProcessedState != -1)
            organProcessed = state.organProcessedState == 0;
    }

    public void SetCurrentState(int objectStateIndex, bool isActive, bool isItemUsed, bool isOrganProcessed)
    {
        SwitchObjectState(objectStateIndex);
        Owner.Active = isActive;
        itemUsed = isItemUsed;
        organProcessed = isOrganProcessed;
    }

    /// <summary>Whether the player holds the item that this state asks for.</summary>
    public bool use_hand_item() => GamePlay_Manager.Share.Geted_Item?.id == currentStateItemID;

    public bool UsePermission() => itemUsed && organProcessed;

    public void BagItemUsed()
    {
        var manager = GamePlay_Manager.Share;
        manager.Remove_Item_To_Player_Bag(currentStateItemID);
        if (manager.bagPanel.IsOpen)
            manager.BagButton_OnClick();
        manager.bagPanel.Init_ItemObject_ToClearColor();
    }

    /// <summary>Answers a held item that has a remark of its own; with any other, or none, goes on with the action.</summary>
    public void WrongItemHandler(Action<int, bool> nextAction, int nextChatNo, bool isSave)
    {
        var remark = GamePlay_Manager.Share.Geted_Item is { } held ? Array.IndexOf(wrongItemID ?? [], held.id) : -1;
        if (remark >= 0)
            SendChatNew(wrongItemChatPart![remark], false);
        else
            nextAction(nextChatNo, isSave);
    }

    /// <summary>Goes through the door. The second argument only lets this stand in for <c>SendChatNew</c>.</summary>
    public void TransitNextScene(int nextChatPartNo, bool dummy2)
    {
        RunTrigger(doorSoundID);
        var changer = GamePlay_SceneChange_Manager.Share;
        if (CurrentScene != null)
            changer.currentGamePlayScene = CurrentScene;
        Next_Scene_no = Array.IndexOf(GamePlay_Manager.Share.current_chapter.Scenes, NextScene);
        if (nextChatPartNo == -1)
            changer.Change_GamePlayScene(Next_Scene_no);
        else
            changer.Change_GamePlayScene_Chat(Next_Scene_no, nextChatPartNo);
    }

    private void Unlock()
    {
        BagItemUsed();
        itemUsed = true;

        // The item has left the saved bag, so the object's state is recorded whichever way the story goes on.
        var part = unlockingChatPartID;
        SendChatNew(part, isSaveGameState: true);
        if (part == -1)
            RunTrigger(triggerID);
    }

    private void LockAgain()
    {
        BagItemUsed();
        itemUsed = false;
        SendChatNew(lockingChatPartID, true);
    }

    /// <summary>An index past the end of the list shows nothing.</summary>
    private void ShowPicture(int index)
    {
        var image = Require<Image>();
        image.Enabled = index < spriteList.Length;
        if (image.Enabled)
            image.Picture = spriteList[index];
    }
}
