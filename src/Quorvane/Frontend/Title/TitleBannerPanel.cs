/*
 * Turns the banner with a timer that renews itself: ChangeBanner shows the next entry of BO,
 * stores its type in buttontype and schedules its own next call. A tap acts on buttontype, so it
 * follows the picture shown at that moment. The prologue goes through a confirmation to the
 * seasonPreview entry, the social page runs as a coroutine, and the shop opens through
 * Title_Manager.
 */
namespace Quorvane;

/// <summary>The title's rotating banner, which leads to the prologue, the game's social page or the shop.</summary>
public sealed class TitleBannerPanel : Panel_UI_Control
{
    private const float PrologueSeconds = 8;
    private const float OtherSeconds = 5;

    public SideStoryPanel_SideStoryItem? seasonPreview;
    public bannerobject[] BO = [];
    public RawImage BannerImage = null!;
    public Button BannerButton = null!;
    public TextLocalization Caption = null!;
    public bool leftApp;
    public int b_index;
    public int buttontype = bannerobject.Prologue;

    protected override void OnFirstFrame()
    {
        seasonPreview = Require<SideStoryPanel_SideStoryItem>();
        BannerButton.Clicked += BannerButton_OnClick;
        // The scene's own banner counts as entry 0 and stays for the prologue's 8 seconds.
        After(PrologueSeconds, ChangeBanner);
    }

    protected override void OnPause(bool paused) => leftApp = true;

    public void ChangeBanner()
    {
        // Wraps around: with three banners the index goes 0, 1, 2, 0. BO needs at least one entry,
        // since the remainder by zero throws.
        b_index = (b_index + 1) % BO.Length;
        var banner = BO[b_index];
        BannerImage.Picture = banner.text;
        Caption.TextLocalizationChangeWithKey(banner.caption);
        buttontype = banner.type;
        After(buttontype == bannerobject.Prologue ? PrologueSeconds : OtherSeconds, ChangeBanner);
    }

    public void BannerButton_OnClick()
    {
        switch (buttontype)
        {
            case bannerobject.Prologue:
                Prompt.Ask("Season2_Prologue_Confirm", () => seasonPreview?.Itembutton_Onclick());
                break;
            case bannerobject.SocialPage:
                Start(OpenFacebookPage());
                break;
            case bannerobject.Shop:
                // The main title panel is handed over as the one to return to when the shop
                // closes.
                Title_Manager.Share.ShopButton_OnClick(Title_Manager.Share.MainTitle_Panel);
                break;
        }
    }

    /// <summary>Tries the social network's own app, and opens the web page if the game has not gone to the background.</summary>
    public IEnumerator<Wait> OpenFacebookPage()
    {
        Device.OpenUrl(GameSettings.Current.SocialAppLink);
        yield return Wait.Seconds(1);
        if (leftApp)
            leftApp = false;
        else
            Device.OpenUrl(GameSettings.Current.SocialPage);
    }
}
