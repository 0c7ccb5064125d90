using AltDebug;
using static Quorvane.StoryText;

namespace Quorvane;

/// <summary>One illustrated scene of a chapter: a background, its music and the objects that can be tapped.</summary>
public sealed partial class GamePlayScene : Component
{
    public Image BackGround = null!;

    /// <summary>The scene's own music, or -1.</summary>
    public int bgm = -1;

    /// <summary>The content that is fitted to the screen and panned; the scene objects are below it.</summary>
    public SceneObject? SceneScroll;

    /// <summary>Which end of a tall picture shows first: 1 its bottom, 2 its top, anything else its middle.</summary>
    public int which_position = -1;

    public GamePlaySceneObjects[] sceneObjects = [];

    public void Init()
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.Init();
    }

    /// <summary>The objects' save records, each followed by "#".</summary>
    public string GetSceneStateData() => string.Concat(
        sceneObjects.Select(each => each.GetSaveData()).Where(record => record != "").Select(record => record + '#'));

    public void SetLoadingData(string sceneState)
    {
        foreach (var record in sceneState.Split('#', StringSplitOptions.RemoveEmptyEntries))
            TryRestore($"object \"{record}\"", () => Restore(record.Split(';')));
    }

    /// <summary>Shows another background. The lookup also records it, under this scene index (-1: the player's scene).</summary>
    public void Change_SceneBackGround(int background_id, int sceneNo) =>
        BackGround.Picture = Common_Resources.Get_BackGround_Sprite(
            sceneNo == -1 ? GamePlay_SceneChange_Manager.Share.PlayerScene : sceneNo, background_id);

    public void HideALlSceneObjects()
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.Toggle_OnClick(false);
    }

    public GamePlaySceneObjects? FindSceneObjectWithID(string objID)
    {
        var found = sceneObjects.FirstOrDefault(sceneObject => sceneObject.sceneItemID == objID);
        if (found == null)
            Debug.Log("NO SUCH ID IN SCENE");
        return found;
    }

    /// <summary>Lists the objects of the content; each takes its name up to the first blank as its id.</summary>
    public void AddGamePlaySceneObject()
    {
        sceneObjects = [.. SceneScroll?.GetInTree<GamePlaySceneObjects>(includeInactive: true) ?? []];
        foreach (var sceneObject in sceneObjects)
            sceneObject.sceneItemID = sceneObject.Owner.Name.Split(' ')[0];
    }

    private void Restore(string[] fields)
    {
        var targets = Array.FindAll(sceneObjects, sceneObject => sceneObject.sceneItemID == fields[1]);
        if (targets.Length == 0)
            throw new KeyNotFoundException("The scene has no such object.");

        foreach (var target in targets)
        {
            switch (fields[0])
            {
                case GamePlaySceneObjects.PlainType or Scene_Item_OnClick.ItemType or GamePlayScene_SingleClickObject.ItemType:
                    target.SetCurrentStateOnLoad(IsOn(fields[2]));
                    break;
                case GamePlaySceneOrgan.ItemType:
                    target.Require<GamePlaySceneOrgan>().SetCurrentState(IsOn(fields[2]), IsOn(fields[3]));
                    break;
                case GamePlayScene_ObjectSet.ItemType:
                    target.Require<GamePlayScene_ObjectSet>()
                        .SetCurrentState(fields[2].ParseInt32(), IsOn(fields[3]), IsOn(fields[4]), IsOn(fields[5]));
                    break;
            }
        }
    }
}
