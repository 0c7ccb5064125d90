using static Quorvane.StoryText;

namespace Quorvane;

// The triggers that change or test scene objects and the bag.
public sealed partial class GamePlay_StorySceneHandler
{
    /// <summary>Content: "id_flag;id_flag…", as in "1_2_3_0", which shows object 1_2_3.</summary>
    public void ChangeGamePlaySceneObject(string trigger_content)
    {
        if (trigger_content != "")
            ChangeObjects(trigger_content, entry => FindInOwnScene(entry[..^2])?.Toggle_OnClick(IsOn(entry.Split('_')[3])));
    }

    /// <summary>Content: "id:state;id:state…".</summary>
    public void SceneObjectStateUpdate(string trigger_content) => ChangeObjects(trigger_content, entry =>
    {
        var fields = entry.Split(':');
        SwitchState(fields[0], _ => fields[1].ParseInt32());
    });

    /// <summary>Content: "id;id…".</summary>
    public void ObjectStateForward(string trigger_content) => ChangeObjects(trigger_content,
        id => SwitchState(id, target => Math.Min(target.stateIndex + 1, target.objectState.Length - 1)));

    /// <summary>Content: "id;id…".</summary>
    public void ObjectStateBack(string trigger_content) => ChangeObjects(trigger_content,
        id => SwitchState(id, target => Math.Max(target.stateIndex - 1, 0)));

    /// <summary>Content: "id:state:trigger if it is in that state:trigger if not".</summary>
    public void StateToTrigger(string trigger_content) => BranchOnState(trigger_content, (state, named) => state == named);

    /// <summary>Content: "id:state:trigger if it is past that state:trigger if not".</summary>
    public void StateLargerToTrigger(string trigger_content) => BranchOnState(trigger_content, (state, named) => state > named);

    /// <summary>Content: empty, or the trigger string that follows.</summary>
    public void CurrentSceneAllSceneObjectsOff(string trigger_content)
    {
        Manager.GetScenes(SceneChanger.PlayerScene).HideALlSceneObjects();
        DirectTriggerByID(trigger_content);
    }

    public void AddBagItem(string trigger_content) => Manager.Add_Item_To_Player_Bag(trigger_content.ParseInt32());

    public void RemoveBagItem(string trigger_content)
    {
        var (item, held) = (trigger_content.ParseInt32(), Manager.Geted_Item);
        Manager.Force_Remove_Item_From_Bag(item);

        // Removing any item empties the hand, so a different item is handed back.
        Manager.SetGeted_Item(held?.id == item ? null : held);
        if (Manager.bagPanel.IsOpen)
            Manager.BagButton_OnClick();
    }

    /// <summary>Content: "item;trigger if it is in the bag;trigger if not".</summary>
    public void CheckBagItemExist(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        DirectTriggerByID(fields[Manager.Check_Bag_Item_Exist(fields[0].ParseInt32()) ? 1 : 2]);
    }

    public void SetBagPanelButton_onoff(string trigger_content)
    {
        Progress.itempanelpermission = IsOn(trigger_content);
        Manager.BagPanelButton_OnOff(Progress.itempanelpermission);
    }

    /// <summary>Content: the step of the bag tutorial, 1 to 3.</summary>
    public void TutorialHandler(string trigger_content)
    {
        switch (trigger_content.ParseInt32())
        {
            case 1:
                Manager.tutorial_a = true;
                Manager.Bag_Button_TutorialLogo.Owner.Active = true;
                break;
            case 2:
                Manager.tutorial_b = true;
                Manager.Bag_Button_TutorialLogo.Owner.Active = true;
                break;
            case 3:
                Manager.tutorial_c = true;
                Manager.bagPanel.Close();
                break;
        }
    }

    /// <summary>The middle field of an id such as "1_2_3" names the object's scene, the chapter's child "Scene2".</summary>
    private static GamePlaySceneObjects? FindInOwnScene(string id) =>
        Chapter.Owner.Child("Scene" + id.Split('_')[1])!.Require<GamePlayScene>().FindSceneObjectWithID(id);

    private static void ChangeObjects(string entries, Action<string> change)
    {
        foreach (var entry in entries.Split(';', StringSplitOptions.RemoveEmptyEntries))
            change(entry);
        Manager.SaveGameState();
    }

    private static void SwitchState(string id, Func<GamePlayScene_ObjectSet, int> newState)
    {
        if (FindInOwnScene(id)?.Require<GamePlayScene_ObjectSet>() is { } target)
            target.SwitchObjectState(newState(target));
    }

    private void BranchOnState(string content, Func<int, int, bool> holds)
    {
        if (content == "")
            return;
        var fields = content.Split(':');
        var target = Chapter.Scenes.SelectMany(scene => scene.sceneObjects).FirstOrDefault(each => each.sceneItemID == fields[0]);
        if (target?.Require<GamePlayScene_ObjectSet>().stateIndex is { } state)
            DirectTriggerByID(fields[holds(state, fields[1].ParseInt32()) ? 2 : 3]);
    }
}
