/*
 * Shows three buttons whose roles follow from showtype: the key unlock sits in the middle for 0,
 * on the left for 1 and 2, and is not offered otherwise. settype and setkey have to run before
 * Show, which reads their values to dress and caption the buttons. The click handlers test the
 * same two properties as Show, so a button does what its face says. Key and video unlocks both end
 * in Unlock, which sends the request through the current screen manager.
 */
namespace Quorvane;

/// <summary>The unlock dialog of the first story's early chapters, which a rewarded video opens as well as keys do.</summary>
public sealed class UnlockChapterChoosePanel_Special : Panel_UI_Control
{
    public Button LeftButton = null!;
    public Text LeftButton_text = null!;
    public Image LeftButton_Image = null!;
    public Button MiddenButton = null!;
    public Text MiddenButton_text = null!;
    public Image MiddenButton_Image = null!;
    public Button RightButton = null!;
    public Text RightButton_text = null!;
    public Text PanelMessage = null!;
    public SceneObject PanelImage = null!;
    public Button ExitButton = null!;

    /// <summary>0: enough keys and a VIP pack; 1 and 2: enough keys; 3 and 4: too few keys.</summary>
    public int showtype = -1;

    public int s = (int)Story.VezazeZaZavavovazav;
    public int c;
    public string pmessage = "";
    /// <summary>
    /// Show prints this as the price, so it must be set through setkey first; until then it is -1.
    /// </summary>
    public int nextchapterkey = -1;

    /// <summary>
    /// This and KeysOnLeft are never both true. For 3, 4 and the initial -1 both are false, which
    /// leaves the draw on the left and the video in the middle.
    /// </summary>
    private bool KeysInMiddle => showtype == 0;

    private bool KeysOnLeft => showtype is 1 or 2;

    protected override void OnFirstFrame()
    {
        LeftButton.Clicked += leftbutton_onclick;
        MiddenButton.Clicked += middlebutton_onclick;
        RightButton.Clicked += rightbutton_onclick;
        ExitButton.Clicked += ExitButton_OnClick;
    }

    public void settype(int type, int story, int chapter, string message)
    {
        AltDebug.Debug.Log($"SET CHAPTER TO : {chapter}");
        (showtype, s, c, pmessage) = (type, story, chapter, message);
    }

    public void setkey(int keyno) => nextchapterkey = keyno;

    public override void Show()
    {
        IScreenManager.Current?.SetCurrentUI(this);
        LeftButton_Image.Owner.Active = KeysOnLeft;
        MiddenButton_Image.Owner.Active = KeysInMiddle;
        PanelImage.Active = showtype is 3 or 4;
        // The main action is the key, or for a player without one the video.
        LeftButton.Require<UnlockWay>().Dress(isMain: KeysOnLeft, takesKeys: KeysOnLeft);
        // For type 1 the left button is the main one and this one is plain; for type 0 this one is
        // main and takes keys; for type 3 it is main without the key words, as it plays the video.
        MiddenButton.Require<UnlockWay>().Dress(isMain: !KeysOnLeft, takesKeys: KeysInMiddle);
        RightButton.Require<UnlockWay>().Dress(isMain: false, takesKeys: false);

        var text = Common_Valuable.GetTextByKey;
        var price = $"   x {nextchapterkey}";
        LeftButton_text.Value = KeysOnLeft ? price : text("Roulette_Name_Text");
        MiddenButton_text.Value =
            KeysInMiddle ? price : $"{text("Ads_Unlock_Special_Part1_Text")}\n{text("Ads_Unlock_Special_Part2_Text")}";
        // Type 0 alone has a third offer, the video. Otherwise the button says there is none and
        // cannot be pressed, and rightbutton_onclick ignores it as well.
        RightButton_text.Value = text(KeysInMiddle ? "Ads_Unlock_Special_Text" : "Unlock_NoOffer_Text");
        RightButton.Interactable = KeysInMiddle;
        PanelMessage.Value = pmessage;
    }

    public void leftbutton_onclick()
    {
        if (KeysOnLeft)
        {
            UnlockChapterByKey();
            return;
        }

        // The player comes back from the draw to the chapter's end, which must take taps again.
        ExitButton_OnClick();
        // The draw is opened after the exit, because the exit makes the chapter panel the current
        // UI and would otherwise do so on top of the draw.
        if (IScreenManager.Current is { } screen)
            screen.RewardButton_OnClick(screen.ChapterPanel);
    }

    public void middlebutton_onclick()
    {
        if (KeysInMiddle)
            UnlockChapterByKey();
        else
            UnlockByVideo();
    }

    public void rightbutton_onclick()
    {
        if (KeysInMiddle)
            UnlockByVideo();
    }

    public void UnlockChapterByKey() => Unlock(screen => screen.Connection_Unlocknewchapter(s, c));

    public override void ExitButton_OnClick()
    {
        if (IScreenManager.Current is { } screen)
        {
            screen.ChapterPanel.Get<ChapterEndPanel>()?.SetClicked();
            screen.SetCurrentUI(screen.ChapterPanel);
        }

        Close();
    }

    /// <summary>
    /// The unlock request is sent from the video's reward callback, not when the video starts. s
    /// and c are read at that moment, so a settype call in between would change which chapter is
    /// unlocked.
    /// </summary>
    private void UnlockByVideo()
    {
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.WatchAdsToUnlockChapter), false);
        Customer_Ads_Manager.Share.PlayRewardedVideo(
            0, () => Unlock(screen => screen.Connection_Unlocknewchapter_WithAds(s, c)), "");
    }

    /// <summary>
    /// Without a current screen manager nothing is sent and the dialog stays open. On the title,
    /// unlocking chapter 3 sets choose_chapter_id to 3 before the request goes out and leaves the
    /// dialog open; on another screen the dialog closes first.
    /// </summary>
    private void Unlock(Action<IScreenManager> request)
    {
        if (IScreenManager.Current is not { } screen)
            return;

        // The gameplay manager advances the chosen chapter itself, and stays in its scene.
        if (screen is Title_Manager)
            Common_Valuable.choose_chapter_id = c;
        else
            Close();
        request(screen);
    }
}
