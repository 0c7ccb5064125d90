/*
 * Opens story entries as the player moves along the list, and glides the scrollbar to them. The up
 * and down buttons set a direction flag and a new num, and OnFrame moves the bar until it arrives
 * and then clears the flags. Connection_CheckPlayerStoryState makes two server calls in one
 * request, and its success switches to the chapter list.
 */
namespace Quorvane;

/// <summary>The story list: choosing a story fetches the player's progress in it and opens its chapters.</summary>
public sealed class StoryChoose_UI : Panel_UI_Control
{
    /// <summary>Lengths of the whole list per second.</summary>
    private const float ScrollSpeed = 3;

    public Button ExitButton = null!;
    public StoryChoose_UI_ChooseObject[] Panel_Storys = [];
    public ParticleEmitter fog = null!;
    public Scrollbar Target = null!;

    /// <summary>The index of the entry in view.</summary>
    public int num;

    public Button Up = null!;
    public Button Down = null!;
    public bool goingUp;
    public bool goingDown;
    public float tempvalue;

    protected override void OnFirstFrame()
    {
        Up.Clicked += UpButton_OnClick;
        Down.Clicked += DownButton_OnClick;
        ExitButton.Clicked += ExitButton_OnClick;
        foreach (var (index, entry) in Panel_Storys.Index())
        {
            // Entry 0 stands for story 1. An entry whose number is not a defined Story gets
            // neither a story nor a click handler.
            var story = (Story)(index + 1);
            if (!Enum.IsDefined(story))
                continue;
            entry.SetChoose_Story(story);
            entry.StoryChoose_Button.Clicked += entry.StoryChoosebutton_OnClick;
        }
    }

    protected override void OnFrame()
    {
        if (!goingUp && !goingDown)
            return;

        // The bar stands at 1 for the first entry and 0 for the last: with five entries, num 1
        // aims at 0.75. Math.Max prevents a division by zero when there is a single entry.
        var remaining = 1 - num / (float)Math.Max(1, Panel_Storys.Length - 1) - Target.Value;
        var step = ScrollSpeed * Time.Delta;
        // Moves by one step at most, 0.06 for a frame of 0.02 seconds. Once the rest is no longer
        // than a step, the bar lands on its goal and the movement ends.
        Target.Value += Math.Clamp(remaining, -step, step);
        if (Math.Abs(remaining) <= step)
            goingUp = goingDown = false;
    }

    public override void Show()
    {
        foreach (var entry in Panel_Storys)
            entry.Close();
        // Placed directly at the first entry, so that the list does not glide there on opening.
        Target.Value = 1;
        BringIntoView(0);
    }

    public override void ExitButton_OnClick()
    {
        fog.Play();
        Title_Manager.Share.SwitchPanel(this, Title_Manager.Share.MainTitle_Panel);
    }

    public void Connection_CheckPlayerStoryState(int story_id) =>
        ConnectionManager.Share.Request(CheckPlayerStoryState_CallBack, server => [
            server._ConnectServer_CheckPlayerStoryState(story_id),
            server._ConnectServer_GetStoryChapterState(story_id)]);

    public void CheckPlayerStoryState_CallBack(bool success)
    {
        if (success)
            Title_Manager.Share.SwitchPanel(this, Title_Manager.Share.choose_chapter_panel);
    }

    public void OpenBuyAllChapter_Panel() => Prompt.NotAvailableYet();

    public void UpButton_OnClick()
    {
        // Ignored while the list moves down. Another press in the same direction is accepted and
        // shifts the goal by one more entry.
        if (goingDown)
            return;
        goingUp = true;
        BringIntoView(num - 1);
    }

    public void DownButton_OnClick()
    {
        if (goingUp)
            return;
        goingDown = true;
        BringIntoView(num + 1);
    }

    public void NewSeasonPreview_OnClick() { }

    private void BringIntoView(int index)
    {
        // Keeps num within the list, so going up from 0 stays at 0. At least one entry is needed:
        // with none, the upper bound is -1 and Math.Clamp throws.
        num = Math.Clamp(index, 0, Panel_Storys.Length - 1);
        Panel_Storys[num].Open();
        // Each arrow is hidden at the end of the list to which it points.
        Up.Owner.Active = num > 0;
        Down.Owner.Active = num < Panel_Storys.Length - 1;
    }
}
