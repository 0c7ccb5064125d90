/*
 * Lists the stored milestones on the panel's buttons when it first appears and restores the one
 * clicked. The captions and click handlers index into the list that Save_Load has just read.
 */
namespace Quorvane;

/// <summary>The title's panel that lists the saved milestones and goes back to one.</summary>
public class MSLoad : Panel_UI_Control
{
    public Button[] msButtons = [];
    public List<Game> msSaves = [];
    public string chapterNo = "";
    public string sceneNo = "";

    public void DeployMSButtons()
    {
        Save_Load.LoadMileStone();
        msSaves = Save_Load.savedMileStone;
        foreach (var (i, button) in msButtons.Take(Save_Load.MaxMilestones).Index())
        {
            var caption = button.Owner.GetInTree<Text>(includeInactive: true)[0];
            // Handlers go before the empty-slot check, so deploying again neither stacks them nor
            // leaves one on an empty slot.
            button.ClearClicked();
            if (i >= msSaves.Count)
            {
                caption.Value = "EMPTY";
                continue;
            }

            var state = msSaves[i].GetPlayerCurrentGameplayState();
            chapterNo = state.current_chapter_no.ToInvariant();
            // Scenes are stored from zero: chapter 2, scene 0 shows as C2S1.
            sceneNo = (state.location_scene_no + 1).ToInvariant();
            caption.Value = $"C{chapterNo}S{sceneNo}";
            button.Clicked += () => MSButtonOnClick(i);
        }
    }

    public void MSButtonOnClick(int i)
    {
        Log.Info($"Loading milestone: {i}");
        // Has to precede Save, which writes the live game as entry 0 of the main file, replacing
        // the progress there.
        Game.current = msSaves[i];
        Save_Load.Save();

        var state = Common_Valuable.ply_cur_GPState;
        Common_Valuable.choose_Story = (Story)state.current_story_no;
        Common_Valuable.choose_chapter_id = state.current_chapter_no;
        Title_Manager.Share.Connection_GetPlayerState_InServer(state.current_story_no, state.current_chapter_no);
    }

    protected override void OnFirstFrame() => DeployMSButtons();
}
