namespace Quorvane;

/// <summary>The page at the end of a side story, with links to the game's community and the way back to the title.</summary>
public sealed class LinkPanel : Component
{
    private const int SideStoryFinish = 44;

    public Button exitBtn = null!;
    public Button fbBtn = null!;
    public Button lineBtn = null!;
    public Button weBtn = null!;
    public bool leftApp;

    public void ExitOnClick() => GamePlay_StorySceneHandler.Share.HandlerSwitcher(SideStoryFinish, "1", -1);

    public void FB_OnClick() => Start(OpenFacebookPage());

    public void LINE_OnClick() => Device.OpenUrl(GameSettings.Current.ChatGroupPage);

    public void WE_OnClick() => MessageBox.Share.Show(MessageBoxType.OK, Common_Valuable.GetTextByKey("WeChat_OfficalID_Text"));

    public IEnumerator<Wait> OpenFacebookPage() =>
        OpenAppOrPage(GameSettings.Current.SocialAppLink, GameSettings.Current.SocialPage);

    public IEnumerator<Wait> OpenLINEAppLink() =>
        OpenAppOrPage(GameSettings.Current.MessagingAppLink, GameSettings.Current.ChatGroupPage);

    protected override void OnFirstFrame()
    {
        exitBtn.Clicked += ExitOnClick;
        fbBtn.Clicked += FB_OnClick;
        lineBtn.Clicked += LINE_OnClick;
        weBtn.Clicked += WE_OnClick;
    }

    protected override void OnPause(bool paused) => leftApp = true;

    // Being sent to the background is the only sign that an app link worked.
    private IEnumerator<Wait> OpenAppOrPage(string appLink, string page)
    {
        leftApp = false;
        Device.OpenUrl(appLink);
        yield return Wait.Seconds(1);
        if (!leftApp)
            Device.OpenUrl(page);
        leftApp = false;
    }
}
