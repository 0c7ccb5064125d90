namespace Quorvane;

/// <summary>One place on a chapter's map.</summary>
public sealed class MapPanel_UIObject : Component
{
    /// <summary>0 changes the scene; 1 changes it and starts a chat part there.</summary>
    public int changetype;

    /// <summary>The scenes, counted from 0, in which the player is already here.</summary>
    public int[] location_id = [];

    public SceneObject crosslogo = null!;
    public bool permission = true;
    public string triggercontent = "";

    public void SetPermission(bool permission) => this.permission = permission;

    public void showcrosslogo() => crosslogo.Require<Image>().Enabled = !permission;

    public void Button_OnClick()
    {
        Log.Info(permission ? "map: havepermission" : "map: havenotpermission");
        if (!permission || location_id.Contains(GamePlay_SceneChange_Manager.Share.PlayerScene))
            return;

        var sceneChanger = GamePlay_SceneChange_Manager.Share;
        var kind = changetype == 0 ? TriggerKind.Scene : TriggerKind.SceneAndChat;
        sceneChanger.fromMap = true;
        if (changetype is 0 or 1)
            GamePlay_StorySceneHandler.Share.HandlerSwitcher((int)kind, triggercontent, -1);
        GamePlay_Manager.Share.current_chapter.map?.Close();
        sceneChanger.fromMap = false;
    }
}
