namespace Quorvane;

/// <summary>The manager of the gameplay scene: builds the chosen chapter and owns its HUD, sound, bag and requests.</summary>
public sealed partial class GamePlay_Manager : Component
{
    public Button Setting_Button = null!;
    public Button Fav_Button = null!;
    public Button Map_Button = null!;
    public Button Map_Button2 = null!;
    public Button Log_Button = null!;
    public Button Gallery_Button = null!;
    public Button Extra_Button = null!;
    public Button Bag_Button = null!;
    public Button Bag_Arrow_Button = null!;
    public Button Menu_Button = null!;
    public Button_PointerEvent_Handler chatSkipButton = null!;
    public Button AddKeyButton = null!;
    public Button AddDiamondButton = null!;
    public Image Bag_Button_Item_Image = null!;
    public bool tutorial_a;
    public bool tutorial_b;
    public bool tutorial_c;
    public Image Bag_Button_TutorialLogo = null!;

    public Panel_UI_Control Setting_Panel = null!;
    public Bag_Panel bagPanel = null!;
    public Panel_UI_Control Fav_Panel = null!;
    public Panel_UI_Control Gallery_Panel = null!;
    public SideStoryPanel Extra_Panel = null!;
    public TipsMemoPanel TipsMemo_Panel = null!;
    public Bag_ItemInformation_Panel BagItemInformation_Panel = null!;
    public FavCharacterIntroduction_Panel CharacterIntroduction_Panel = null!;

    public AudioSource[] Sound_AudioSources = [];
    public AudioSource Music_AudioSource = null!;
    public AudioSource Voice_AudioSource = null!;
    public VideoPlayer videoplayer = null!;

    public VideoPlayer_Texture VideotexturePanel = null!;
    public ChapterEndPanel chapterendPanel = null!;
    public GameOverEndMessagePanel gameoverendPanel = null!;
    public UnlockChapterChoosePanel Unlockchapterchoosepanel = null!;
    public UnlockChapterChoosePanel_Special UnlockChapterChoosePanel_Special = null!;
    public Shop_UI Shopuipanel = null!;
    public RewardPanel Reward_Panel = null!;
    public GamePlayTimer_Panel GamePlayTimerPanel = null!;
    public AchieveMessageBox_Panel achievemessage = null!;

    /// <summary>The root of the chapter or side story on screen; null only until one has been built.</summary>
    public ChapterSceneGroup current_chapter = null!;

    public Animator menuanim = null!;
    public Animator anim = null!;
    public Menu_UI menubutton = null!;

    /// <summary>The tips button.</summary>
    public Button Ads_GetKey_Button = null!;

    public Text Diamond_Amount_Text = null!;
    public Text Key_Amount_Text = null!;
    public SceneObject ChapterLocation = null!;

    /// <summary>The backdrop that shows at the edges while the chapter shakes.</summary>
    public Image BackgroundBottom = null!;

    public EffectPosition eff_pos = null!;

    /// <summary>Chapter or side story, then scene index, to the id of the background that the scene now shows.</summary>
    public Dictionary<int, Dictionary<int, int>> changed_background_sprite = [];

    /// <summary>Question part to the answers given there, each once, in the order in which they were first given.</summary>
    public Dictionary<int, List<int>> choicesSelection = [];

    public Panel_UI_Control? currentUI;
    public Panel_UI_Control? previousUI_Panel;
    public bool messageBox_onShow;
    public List<Item> Player_Item_List = [];
    public bool isPaused;
    public bool isLoadingLoopEffect;
    public Button_PointerEvent_Handler? skipKeyHandler;

    /// <summary>The bag item in the player's hand.</summary>
    public Item? Geted_Item;

    public int freekeyid;
    public int freekeytype;
    public string freeafterkeytriggerid = "";

    public readonly Wait ls_fu = Wait.PhysicsStep;

    public static GamePlay_Manager Share => Shared.Get<GamePlay_Manager>()!;

    /// <summary>The number under which the chat and trigger tables hold what is on screen.</summary>
    public static int ScriptNumber =>
        Common_Valuable.ISsidestory ? Common_Valuable.choose_sidestoryid : Common_Valuable.choose_chapter_id;

    /// <summary>The chosen chapter as analytics events and text keys name it, such as "S1C3".</summary>
    public static string ChapterCode => $"S{StoryNumber}C{Common_Valuable.choose_chapter_id}";

    private static Player_Current_GameplayState Progress => Common_Valuable.ply_cur_GPState;

    private static int StoryNumber => (int)Common_Valuable.choose_Story;

    public static void Reset_Share() => Shared.Forget<GamePlay_Manager>();

    /// <summary>Writes the save file, unless a side story is on screen: those leave no trace.</summary>
    public static void SaveChapter()
    {
        if (!Common_Valuable.ISsidestory)
            Save_Load.Save();
    }

    protected override void OnCreate()
    {
        GamePlay_SceneChange_Manager.Share.setLoadingScene_ToBlack();
        if (Common_Valuable.ISsidestory)
            StartSideStory();
        else
            StartNewChapter();
    }

    protected override void OnFirstFrame() => WireHud();

    protected override void OnFrame() => OnClickKeyBoard();

    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        isPaused = paused;
        if (paused)
            Save_Load.Save();
    }

    public GamePlayScene GetScenes(int scene_no) => current_chapter.Scenes[scene_no];

    public void StartChatPart(int part) => Chat.Share.StartPart(ScriptNumber, part);

    /// <summary>Copies the scene objects' states into the progress record; the next save writes them to the file.</summary>
    public void SaveGameState()
    {
        if (!Common_Valuable.ISsidestory)
            current_chapter.Save_playerScene_State();
    }

    public void CleanCurrentGamePlayState()
    {
        Common_Valuable.game.ply_cur_plystate = new Player_Current_GameplayState(Common_Valuable.player.player_id);
        Common_Valuable.CurrentChapFav = new() { ["1"] = 0 };
        AdsGetKeyButton_Disable();
        Save_Load.Save();
    }

    public void LoadTitleScene()
    {
        Common_Valuable.setNulltoALLShareGameObject();
        Start(LoadScene_ToTitleScene());
    }

    public IEnumerator<Wait> LoadScene_ToTitleScene()
    {
        SaveChapter();
        var load = Scenes.Load("Title");
        do
            yield return ls_fu;
        while (!load.IsDone);
        GC.Collect();
        yield return ls_fu;
    }

    /// <summary>Jolts the chapter down and to the left by <paramref name="strength"/> canvas units, at random.</summary>
    public IEnumerator<Wait> ShakeScene(float duration, float strength, Picture? bgb = null)
    {
        var target = current_chapter.Owner;
        if (bgb != null)
            BackgroundBottom.Picture = bgb;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            target.LocalPosition = target.LocalPosition with
            {
                X = strength * Dice.Range(-1, 1),
                Y = strength * Dice.Range(-1, 1),
            };
            yield return Wait.NextFrame;
        }
        target.LocalPosition = target.LocalPosition with { X = 0, Y = 0 };
    }

    public void SetNotification(double delaytime, string contentkey, int type) =>
        AndroidLocalNotification.Share.ScheduleNotification(delaytime, contentkey, type);

    public void SetNotification()
    {
        AndroidLocalNotification.Share.CleanNotification();
        AndroidLocalNotification.Share.ScheduleNotification();
    }

    private static void RunTrigger(string triggerString) => GamePlay_StorySceneHandler.Share.DirectTriggerByID(triggerString);
}
