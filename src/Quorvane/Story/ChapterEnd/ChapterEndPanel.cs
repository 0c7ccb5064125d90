namespace Quorvane;

/// <summary>Closes a cleared chapter and leads on to the next one or back to the title.</summary>
public sealed partial class ChapterEndPanel : Panel_UI_Control
{
    public Text ChapterEndText = null!;
    public Animator anim = null!;
    public Button NextChapter_Button = null!;
    public Button ReturnTitle_Button = null!;

    /// <summary>The part of the picture that is gone once the story is over.</summary>
    public SceneObject? House;

    /// <summary>Text key of the next button's caption after the story's last chapter.</summary>
    public string endGameReturnText = "";

    public Panel_UI_Control S1SP02Package = null!;
    public Panel_UI_Control S1SP04Package = null!;
    public Panel_UI_Control S1SP07Package = null!;

    private static GamePlay_Manager Manager => GamePlay_Manager.Share;

    private static int StoryId => (int)Common_Valuable.choose_Story;

    private static int ChapterId => Common_Valuable.choose_chapter_id;

    protected override void OnFirstFrame()
    {
        anim = Require<Animator>();
        NextChapter_Button.Clicked += NextChapterButton_OnClick;
        ReturnTitle_Button.Clicked += ReturnTitleButton_OnClick;
    }

    public override void Show()
    {
        Manager.SetCurrentUI(this);
        anim ??= Require<Animator>();
        anim.Enabled = true;
        anim.Play("ChapterEnd");
        ChapterEndText.Value = Common_Valuable.GetTextByKey($"ChapterEndDescription_{GamePlay_Manager.ChapterCode}");
        House?.Active = !GamePlay_StorySceneHandler.Share.isLastChapterOfStory;
        if (GamePlay_StorySceneHandler.Share.isLastChapterOfStory)
            NextChapter_Button.Owner.GetInTree<TextLocalization>()[0].TextLocalizationChangeWithKey(endGameReturnText);
        else
            setkeystate(StoryId);
        OfferPack();
        CustomAnalyticsManager.logEvent($"{GamePlay_Manager.ChapterCode}Clear", false);
        clicked = false;
    }

    public override void ExitButton_OnClick() => ReturnTitleButton_OnClick();

    public void ReturnTitleButton_OnClick()
    {
        PlayChapterNew();
        Manager.LoadTitleScene();
    }

    public void PlayChapterNew() => anim.Play("ChapterNew");

    // Only at the furthest point that the player has reached, and only to one who does not have the pack.
    private void OfferPack()
    {
        if (PlayerData.Share.playercurrentstoryrecord?.CurrentChapter_ID != ChapterId
            || PackOffers.Due(S1SP02Package, S1SP04Package, S1SP07Package) is not { } panel)
            return;
        Manager.SetCurrentUI(panel);
        panel.Open();
    }
}
