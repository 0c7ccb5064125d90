/*
 * Finds the current chapter's cut-scenes, puzzles and map by the index in a trigger's content,
 * then opens, plays or changes them. The cut-scene triggers also record the panel, its part and
 * its follow-up in Common_Valuable, except in a side story. Both kinds of tile change run through
 * ChangeTiles, which fetches the map with FoldMap and saves its state once at the end. Fields are
 * split and indexed without checks, so a missing one throws, and Attempt logs it when the call
 * came through HandlerSwitcher.
 */
using AltDebug;
using static Quorvane.StoryText;

namespace Quorvane;

// The triggers for the panels that a chapter brings along: cut-scenes, puzzles and the map. Panels count from 0.
public sealed partial class GamePlay_StorySceneHandler
{
    /// <summary>Content: "panel;flag".</summary>
    public void AnimationPanelSwitch(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        var (index, open) = (fields[0].ParseInt32(), IsOn(fields[1]));
        // The index is checked before any record is written, so an unknown panel leaves the
        // records as they were.
        if (CutScene(index) is not { } panel)
            return;
        if (!Common_Valuable.ISsidestory)
        {
            // -1 stands for no panel. "2;0" opens panel 2, because the flag 0 means on, and
            // records 2 and part 0; closing records -1 for both and drops the follow-up.
            Common_Valuable.CurrentAnimationPanelNumber = open ? index : -1;
            Common_Valuable.CurrentAnimationPanelShowingpart = open ? 0 : -1;
            if (!open)
                Common_Valuable.CurrentAnimationPanelShowingTrigger = "";
        }
        OpenOrClose(panel, open);
    }

    /// <summary>Content: "panel" or "panel;trigger".</summary>
    public void AnimationPanelPlay(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        if (CutScene(fields[0].ParseInt32()) is not { } panel)
            return;
        var then = fields.ElementAtOrDefault(1) ?? "";
        // Taken before Start, which runs Play at once up to its first wait, so the record holds
        // the part the panel was at when the trigger ran.
        if (!Common_Valuable.ISsidestory)
            (Common_Valuable.CurrentAnimationPanelShowingpart, Common_Valuable.CurrentAnimationPanelShowingTrigger) =
                (panel.animationPart, then);
        Start(panel.Play(then));
    }

    /// <summary>Content: "panel;flag".</summary>
    public void OrganPanelOnOffSwitch02(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        OpenOrClose(Puzzle(fields[0]), IsOn(fields[1]));
    }

    /// <summary>Content: "object id;flag". Taps an object of the player's scene, or closes its puzzle.</summary>
    public void OrganPanelOnOffSwitch(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        // The search covers the player's scene only, unlike FindInOwnScene, which reads the scene
        // from the id. An object that is not found makes either flag do nothing.
        var target = Manager.GetScenes(SceneChanger.PlayerScene).FindSceneObjectWithID(fields[0]);
        if (IsOn(fields[1]))
            target?.ButtonOnClick();
        else
            target?.Require<GamePlaySceneOrgan>().TheOrganPanel.Close();
    }

    /// <summary>Content: "panel;answer".</summary>
    public void SetOrganPanel_Key(string trigger_content)
    {
        var fields = trigger_content.Split(';');
        // Kept as text and not parsed, so leading zeros in an answer count.
        Puzzle(fields[0]).theorgan_key = fields[1];
    }

    public void OrganPanel_MakeAction(string trigger_content) => Puzzle(trigger_content).StartOrganAction();

    /// <summary>Content: "tile$flag#tile$flag…".</summary>
    public void MapPanelSceneEnable(string trigger_content) =>
        ChangeTiles(trigger_content, (tile, fields) => tile.permission = IsOn(fields[1]));

    /// <summary>Content: "tile$change type$content#…".</summary>
    public void MapPanelSceneStateChange(string trigger_content) => ChangeTiles(trigger_content,
        (tile, fields) => (tile.changetype, tile.triggercontent) = (fields[1].ParseInt32(), fields[2]));

    public void MapPanelUsePermissionChange(string trigger_content)
    {
        // Without a map the permission keeps its old value; with one, the map is closed whichever
        // way the flag goes.
        if (FoldMap() == null)
            return;
        Progress.mappermission = IsOn(trigger_content);
        Manager.Map_Button.Owner.Active = Progress.mappermission;
    }

    private static AnimationPanel? CutScene(int index)
    {
        if (index >= 0 && index < Chapter.animationPanels.Length)
            return Chapter.animationPanels[index];
        Debug.Log($"Index {index} do not exist in this array.");
        return null;
    }

    /// <summary>
    /// There is no range check as in CutScene: a bad index throws.
    /// </summary>
    private static OrganPanel Puzzle(string index) => Chapter.organPanels[index.ParseInt32()];

    private static void OpenOrClose(Panel_UI_Control panel, bool open)
    {
        if (open)
            panel.Open();
        else
            panel.Close();
    }

    /// <summary>The chapter's map, if it has one, closed so that it never shows tiles that have changed since.</summary>
    private static MapPanel? FoldMap()
    {
        Chapter.map?.Withdraw();
        return Chapter.map;
    }

    private static void ChangeTiles(string entries, Action<MapPanel_UIObject, string[]> change)
    {
        if (FoldMap() is not { } map)
            return;
        // "3$0#5$0" changes tile 3, then tile 5. As "#" and "$" are separators, a tile's new
        // content can hold neither.
        foreach (var fields in entries.Split('#').Select(entry => entry.Split('$')))
            change(map.MapItem[fields[0].ParseInt32()], fields);
        // While a replay runs, the tiles change but the saved map state is left alone.
        if (!Manager.replaying)
            Progress.scene_map_state = map.SaveMapState();
    }
}
