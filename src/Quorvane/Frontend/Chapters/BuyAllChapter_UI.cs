/*
 * Plays the opening and exit animations of a purchase panel and shows a confirmation box, which is
 * given no action to run.
 */
namespace Quorvane;

/// <summary>A placeholder for buying every chapter at once; no button opens it.</summary>
public sealed class BuyAllChapter_UI : Panel_UI_Control
{
    public Button BuyAllChapter_Button = null!;
    public Button? BuyAllChapter1;
    public Button? BuyAllChapter2;
    public Button Exit_Button = null!;
    public Animator anim = null!;

    protected override void OnFirstFrame()
    {
        BuyAllChapter_Button.Clicked += BuyAllChapterButton_OnClick1;
        Exit_Button.Clicked += ExitButton_OnClick;
    }

    public override void Show() => anim.Play("buy_chapter");

    public override void ExitButton_OnClick()
    {
        // The story list becomes current at once, while the exit animation starts on this panel.
        Title_Manager.Share.SetCurrentUI(Title_Manager.Share.choose_story_panel);
        anim.Play("exit_buying");
    }

    public void BuyAllChapterButton_OnClick1() => MessageBox.Share.Show(MessageBoxType.OKCancel, "Comfirm?");

    /// <summary>
    /// Goes through Show, and so plays the opening animation again.
    /// </summary>
    public void BuyAllChapterButton_OnClick2() => Show();
}
