/*
 * Connects a story picker to the shared list: SetStoryid stores the story and labels the button,
 * and a tap makes motherpanel refill its entries for that story without going through the panel's
 * record request.
 */
namespace Quorvane;

/// <summary>A button that lists the side stories of another story.</summary>
public sealed class SideStoryPanel_ChooseStoryItem : Component
{
    public SideStoryPanel motherpanel = null!;
    public Button choosestorybutton = null!;
    public Text choosestorytext = null!;
    public Story storyid;

    protected override void OnFirstFrame() => choosestorybutton.Clicked += Choosestorybutton_OnClick;

    public void Choosestorybutton_OnClick() => motherpanel.SetUP_Bychoosestory_V2(storyid);

    public void SetStoryid(Story id)
    {
        storyid = id;
        choosestorytext.Value = $"故事{(int)id}";
    }
}
