namespace Quorvane;

/// <summary>One numbered state of a scene object, as its template sets it; -1 means "none" or "unchanged".</summary>
[Serializable]
public class GameObjectState
{
    public string objectTitle = "Scene Object's Title";
    public SceneObjectType type;
    public bool objectEnabled;
    public int chatPartOnClick = -1;
    public string trigger_id = "-1";
    public int itemNotProcessedChat_id = -1;
    public int organNotProcessedChat_id = -1;
    public int bothNotProcessedChat_id = -1;
    public int nextSceneChat_id = -1;
    public string doorSoundTrigger_id = "-1";
    public int unlockingChat_id = -1;
    public int lockingChat_id = -1;
    public int usingItemID = -1;
    public int spriteID = -1;
    public int itemUsedState = -1;
    public int organProcessedState = -1;
    public int[]? wrongItemID;

    /// <summary>The chat part for each entry of <see cref="wrongItemID"/>.</summary>
    public int[]? wrongItemChatPart;
}
