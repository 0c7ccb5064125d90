namespace Quorvane;

/// <summary>The list of side stories, which shows the ones that are still closed and starts an open one.</summary>
public sealed class SideStoryPanel : Panel_UI_Control
{
    private const Story ListedStory = Story.VezazeZaZavavovazav;

    public Button ExitButton = null!;

    /// <summary>Entry i stands for side story i + 1.</summary>
    public SideStoryPanel_SideStoryItem[] sidestoryitem = [];

    public SideStoryPanel_ChooseStoryItem[] choosestoryitem = [];
    public Material? NormalMeterial;
    public Material? BlackMeterial;

    /// <summary>1 when the panel was opened at the end of a story, so that leaving it returns to the title.</summary>
    public int closeType;

    protected override void OnFirstFrame() => ExitButton.Clicked += ExitButton_OnClick;

    public override void Show() => ResetSideStoryFragmentRecord();

    public void ResetSideStoryFragmentRecord()
    {
        if (Shared.Get<Title_Manager>() is { } title)
            title.Connection_GetPlayerSideStoryFragmentRecord((int)ListedStory, GetPlayerSideStoryFragmentRecord_CallBack);
        else
            GamePlay_Manager.Share.Connection_GetPlayerSideStoryFragmentRecord(GetPlayerSideStoryFragmentRecord_CallBack);
    }

    public void GetPlayerSideStoryFragmentRecord(int storyid, Action<bool>? callback = null) =>
        Shared.Get<Title_Manager>()?.Connection_GetPlayerSideStoryFragmentRecord(
            storyid, GetPlayerSideStoryFragmentRecord_CallBack);

    public void GetPlayerSideStoryFragmentRecord_CallBack(bool success)
    {
        if (success)
            SetUP_Bychoosestory_V2(ListedStory);
    }

    public void SetUP_Bychoosestory_V2(Story storyid)
    {
        foreach (var (index, entry) in sidestoryitem.Index())
        {
            var state = Common_Valuable.GetSideStoryState(storyid, index + 1);
            entry.Owner.Active = state != "";
            if (state == "")
                continue;

            AltDebug.Debug.Log($"SIDE STORY STATE : {state}");
            // The state is "fragments in all;closed by the server;chapter required".
            var fields = state.Split(';');
            var total = fields[0].ParseInt32();
            var progressLock = PlayerData.Share.playercurrentstoryrecord!.CurrentChapter_ID < fields[2].ParseInt32();

            var record = Common_Valuable.GetPlayerSideStoryFragment_string(storyid, index + 1);
            var fragments = record.Split(':');
            var found = fragments.Count(flag => flag == "1");
            var fragmentLock = found < (record == "" ? total : fragments.Length);
            entry.SetItemObject_V3(storyid, index, null, found, total, fields[1] == "1", progressLock, fragmentLock);
        }
    }

    public override void ExitButton_OnClick()
    {
        if (closeType == 1)
        {
            Common_Valuable.ISsidestory = false;
            Common_Valuable.choose_sidestoryid = -1;
            closeType = 0;
            GamePlay_Manager.Share.LoadTitleScene();
            return;
        }

        Extra_UI.Return();
        Close();
    }
}
