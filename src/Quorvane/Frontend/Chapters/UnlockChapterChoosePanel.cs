/*
 * Offers a player other places to go when a chapter cannot be opened. The setters fill in the
 * message, the captions, the visible buttons and the chapter in question, and Show makes the
 * dialog the current UI. The shop and draw buttons leave through LeaveFor, which needs a current
 * screen manager, while the exit goes back to the chapter panel and closes the dialog with or
 * without one.
 */
namespace Quorvane;

/// <summary>The dialog for a player who lacks the keys for a later chapter: it leads to the shop and the lucky draw.</summary>
public sealed class UnlockChapterChoosePanel : Panel_UI_Control
{
    public Button CloseButton = null!;
    public Button ShopPanelButton = null!;
    public Button SpecialPriceButton = null!;
    public Button TurnTablePanelButton = null!;
    public Text UnlockChapterText = null!;
    public Text ShopPanelButtonText = null!;
    public Text SpecialPriceButtonText = null!;
    public Text TurnTablePanelButtonText = null!;
    public int chooseunlockStory = (int)Story.VezazeZaZavavovazav;
    public int chooseunlockchapter = -1;

    protected override void OnFirstFrame()
    {
        CloseButton.Clicked += ExitButton_OnClick;
        ShopPanelButton.Clicked += ShopPanelButton_OnClick;
        TurnTablePanelButton.Clicked += RoulettePanelButton_OnClick;
    }

    public void SetPanelText(string t)
    {
        UnlockChapterText.Value = t;
        // zh_tw assigns the text's own font back to it and so changes nothing; zh_cn takes font_cn
        // and every other language font_zh.
        UnlockChapterText.Font = Common_Valuable.choose_Lan switch
        {
            Language.zh_cn => FontCollection_Manager.Share.font_cn,
            Language.zh_tw => UnlockChapterText.Font,
            _ => FontCollection_Manager.Share.font_zh,
        };
    }

    /// <summary>
    /// The order is left, right, middle: L switches the shop button, R the lucky draw and M the
    /// special price.
    /// </summary>
    public void SetButtonOnOff(bool L, bool R, bool M)
    {
        ShopPanelButton.Owner.Active = L;
        TurnTablePanelButton.Owner.Active = R;
        SpecialPriceButton.Owner.Active = M;
    }

    /// <summary>Sets the left, right and middle captions; the middle button keeps its own when given none.</summary>
    public void SetButtonText(string LT, string RT, string? MT = null)
    {
        ShopPanelButtonText.Value = LT;
        TurnTablePanelButtonText.Value = RT;
        if (!string.IsNullOrEmpty(MT))
            SpecialPriceButtonText.Value = MT;
    }

    public void SetChooseunlockchapter(int s, int c)
    {
        chooseunlockStory = s;
        chooseunlockchapter = c;
    }

    public override void Show() => IScreenManager.Current?.SetCurrentUI(this);

    public void ShopPanelButton_OnClick() => LeaveFor(screen => screen.OpenShop(screen.ChapterPanel));

    public void RoulettePanelButton_OnClick() => LeaveFor(screen => screen.RewardButton_OnClick(screen.ChapterPanel));

    public override void ExitButton_OnClick()
    {
        if (IScreenManager.Current is { } screen)
            screen.SetCurrentUI(screen.ChapterPanel);
        Close();
    }

    /// <summary>
    /// Without a current screen manager the click does nothing and the dialog stays open. Otherwise
    /// the next panel is asked for first and the dialog closes after it.
    /// </summary>
    private void LeaveFor(Action<IScreenManager> next)
    {
        if (IScreenManager.Current is not { } screen)
            return;
        next(screen);
        Close();
    }
}
