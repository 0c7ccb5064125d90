namespace Quorvane;

/// <summary>Runs the title scene: its panels, the back key, login, its server requests and the way into a chapter.</summary>
public sealed partial class Title_Manager : Component, IScreenManager
{
    public Button LoginButton = null!;
    public Button CSButton = null!;
    public Button StartGameButton = null!;
    public Button Setting_Button = null!;
    public Button ExitGameButton = null!;
    public Button UseKeyButton = null!;
    public Button GetKeyButton = null!;
    public Button MediationButton = null!;
    public Button ShowRewardButton = null!;
    public Button ShopButton = null!;
    public Button RouletteButton = null!;
    public Button ContinueButton = null!;
    public Text ContinueShadowtext = null!;
    public Button LoadMSButton = null!;
    public Button? ResetPlayeridButton;
    public Button? TransAccountPanelButton;
    public Button? ExtraMenuButton;
    public Button KeyButton = null!;
    public Button DiamondButton = null!;
    public Image seasonImage = null!;

    public Text player_id_Text = null!;
    public Text? lastlogindate_Text;
    public Text? logintimes_Text;
    public Text diamond_Amount_Text = null!;
    public Text key_Amount_Text = null!;
    public Text? VersionNo_Text;

    public Panel_UI_Control Loading_Panel = null!;
    public Panel_UI_Control Setting_Panel = null!;
    public Panel_UI_Control CS_Panel = null!;
    public Panel_UI_Control choose_story_panel = null!;
    public Panel_UI_Control choose_chapter_panel = null!;
    public Panel_UI_Control Extra_content_panel = null!;
    public Panel_UI_Control Extra_Panel = null!;
    public Panel_UI_Control CG_Panel = null!;
    public Panel_UI_Control MainTitle_Panel = null!;
    public Panel_UI_Control BuyAllChapter_Panel = null!;
    public Panel_UI_Control Shop_Panel = null!;
    public Panel_UI_Control MS_Panel = null!;
    public Panel_UI_Control ResetPlayeridPanel = null!;
    public Panel_UI_Control TransferAccountTypePanel = null!;
    public Panel_UI_Control GenTransferCodePanel = null!;
    public Panel_UI_Control InputTransferPanel = null!;
    public Panel_UI_Control ChooseLoginPanel = null!;
    public SwitchLoginPanel SwitchLoginPanel = null!;
    public UnlockChapterChoosePanel Unlockchapterchoosepanel = null!;
    public UnlockChapterChoosePanel_Special UnlockChapterChoosePanel_Special = null!;
    public Panel_UI_Control? currentUI;
    public Panel_UI_Control? previousUI_Panel;
    public RewardPanel Reward_Panel = null!;

    public BackGround_Scale_Tool BackGround = null!;
    public AudioSource Sound_AudioSource = null!;
    public AudioSource Music_AudioSource = null!;
    public SceneObject? ChapterLocation;
    public ParticleEmitter fog = null!;

    public bool Loading_tonewscene;

    /// <summary>Whether the development buttons are shown.</summary>
    public bool test;

    public bool messageBox_onShow;

    private readonly Wait ls_ws = Wait.Seconds(3);
    private readonly Wait ls_fu = Wait.PhysicsStep;

    public static Title_Manager Share => Shared.Get<Title_Manager>()!;

    public bool Get_IsLoading => Loading_tonewscene;

    public static void Reset_Share() => Shared.Forget<Title_Manager>();

    protected override void OnFirstFrame()
    {
        test = false;
        BeforeLogin();
        WireButtons();
        Play_Music(Music_Name.Maintheme, loop: true);
        foreach (var button in new[] { LoadMSButton, ShowRewardButton, UseKeyButton, GetKeyButton, ResetPlayeridButton })
            button?.Owner.Active = test;
        VersionNo_Text?.Value = Common_Valuable.gameversion;
    }

    public void BeforeLogin()
    {
        CustomAnalyticsManager.startSession(CustomAnalyticsManager.apiKey, false);
        Customer_Ads_Manager.Share.InitRewardedVideo();
        SetCurrentUI(MainTitle_Panel);
    }

    public IEnumerator<Wait> LoadingScene()
    {
        Loading_tonewscene = true;
        Loading_Panel.Open();
        Common_Valuable.setNulltoALLShareGameObject();
        var load = Scenes.Load("Main");
        do
            yield return ls_ws;
        while (!load.IsDone);
        yield return ls_fu;
        GC.Collect();
        Loading_Panel.Close();
        Loading_tonewscene = false;
    }

    public void SetLoading_Panel() => Start(ShowLoading_Panel());

    public IEnumerator<Wait> ShowLoading_Panel()
    {
        Loading_Panel.Open();
        yield return Wait.Seconds(5);
        BackGround.Scale_Content();
        Loading_Panel.Close();
    }

    public void CleanNotification() => AndroidLocalNotification.Share.CleanNotification();

    public void SetNotification() => AndroidLocalNotification.Share.ScheduleNotification();

    public void SetNotification(int delaytime, string contentkey, int type) =>
        AndroidLocalNotification.Share.ScheduleNotification(delaytime, contentkey, type);

    public string GetPlayerDeviceModel()
    {
        AltDebug.Debug.Log($"Device:{Device.Model}");
        return Device.Model;
    }

    /// <summary>A development aid: shows the timed waiting box five times in a row.</summary>
    public void testfunction(int retry)
    {
        if (retry <= 4)
            LoadingMessageBox.Share.Show_None($"Try:{retry + 1}", () => testfunction(retry + 1));
    }
}
