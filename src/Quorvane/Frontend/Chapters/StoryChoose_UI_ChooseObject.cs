/*
 * Ties one story entry to its menu: a click publishes the story in Common_Valuable and then asks
 * the menu to check the player's state in it, while the buy-all button only forwards to the menu.
 */
namespace Quorvane;

/// <summary>One story of the story list.</summary>
public sealed class StoryChoose_UI_ChooseObject : Panel_UI_Control
{
    public Story choose_story;
    public Button StoryChoose_Button = null!;
    public Button BuyAllChapter_Button = null!;
    public StoryChoose_UI main = null!;
    public SceneObject Chapterfile = null!;

    protected override void OnFirstFrame() => BuyAllChapter_Button.Clicked += BuyAllChapterButton_OnClick;

    public void SetChoose_Story(Story cho_story) => choose_story = cho_story;

    public void StoryChoosebutton_OnClick()
    {
        Chapterfile.Active = true;
        Common_Valuable.choose_Story = choose_story;
        main.Connection_CheckPlayerStoryState((int)choose_story);
    }

    public void BuyAllChapterButton_OnClick() => main.OpenBuyAllChapter_Panel();
}
