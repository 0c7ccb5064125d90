/*
 * Takes the back key when shown and treats it as a return to the title. Revival has three routes:
 * at once when non_adsrevival is set, after a rewarded video, or after the server accepts a
 * payment in diamonds. They all end in Revive, which restores the first saved checkpoint and asks
 * the server for the player state to continue from.
 */
namespace Quorvane;

/// <summary>Tells a bad ending, and offers the way back to the last checkpoint for a video or for diamonds.</summary>
public sealed class GameOverEndMessagePanel : Panel_UI_Control
{
    private const int RevivalPrice = 5;

    public Text GameOverMessageBoxText = null!;
    public Button ReBathe_Button = null!;
    public Button ToTitle_Button = null!;

    private static GamePlay_Manager Manager => GamePlay_Manager.Share;

    protected override void OnFirstFrame()
    {
        ReBathe_Button.Clicked += ReBathe_Button_OnClick;
        ToTitle_Button.Clicked += ToTitleButton_OnClick;
    }

    public override void Show() => Manager.SetCurrentUI(this);

    public override void ExitButton_OnClick() => ToTitleButton_OnClick();

    public void SetGameOverMessage(string mess) => GameOverMessageBoxText.Value = mess;

    public void ToTitleButton_OnClick() => Manager.LoadTitleScene();

    public void ReBathe_Button_OnClick()
    {
        if (Common_Valuable.non_adsrevival)
        {
            Revive();
            return;
        }
        MessageBox.Share.Show(MessageBoxType.ThreeButton, Common_Valuable.GetTextByKey("ReviveSelection_Title_Text"),
            OfferVideo, OfferDiamonds);
        // The captions run right, cancel, middle, so the first belongs to OfferVideo and the last
        // to OfferDiamonds.
        MessageBox.Share.SetUpButtonText(
            Common_Valuable.GetTextByKey("AdButton_Name_Text"),
            Common_Valuable.GetTextByKey("MessageBox_Cancel_Text"),
            $"{Common_Valuable.GetTextByKey("currency_diamond")} x {RevivalPrice}");
    }

    /// <summary>
    /// Runs on the answer to Connect_UseDiamond; a refusal leaves this panel open so the player can
    /// choose again.
    /// </summary>
    public void DiamondCallBack(bool success)
    {
        if (success)
            Revive();
    }

    private void OfferVideo() => Prompt.Ask("WatchAdsVideoCanRevival_Message", () =>
    {
        CustomAnalyticsManager.logEvent(nameof(AnalyticsLogEvent.WatchAdsTORevival), false);
        Customer_Ads_Manager.Share.PlayRewardedVideo(0, ReviveAfterVideo, "replay", null);
    });

    private void OfferDiamonds()
    {
        // Exactly 5 diamonds are enough; with 4 the player is offered the shop or the lucky draw
        // instead.
        if (PlayerData.Share.Diamond_Total < RevivalPrice)
            TopUpBox.Show(Common_Valuable.GetTextByKey("NotEnoughDiamond"));
        else
            Prompt.Ask("ReviveByFiveCrystal_Title_Text", () => Manager.Connect_UseDiamond(RevivalPrice, DiamondCallBack));
    }

    private void ReviveAfterVideo()
    {
        var checkpoint = Save_Load.savedCheckpoint[0];
        Log.Info($"LoadCheckpoint:{checkpoint.chapterFavorability.Count}\n{checkpoint.fullStoryFavorability}");
        Revive();
    }

    private void Revive()
    {
        Manager.SetCurrentUI(null);
        Close();
        Manager.SetGeted_Item(null);
        // The checkpoint becomes the current game before the save and the request below, so that
        // both follow the restored state.
        Game.current = Save_Load.savedCheckpoint[0];
        Save_Load.Save();
        Manager.Connection_GetPlayerState_forcheckpointcontinue(
            (int)Common_Valuable.choose_Story, Common_Valuable.choose_chapter_id);
    }
}
