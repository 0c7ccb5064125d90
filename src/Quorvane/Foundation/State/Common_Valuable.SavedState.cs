/*
 * Gives the rest of the game one way to the live game and the player's profile. The first read of
 * game or LocalPD loads from disk through Save_Load, and later reads return the object in memory.
 * Most properties here forward to fields of those objects, so setting one changes memory only,
 * until Save_Load writes the file.
 */
using AltDebug;

namespace Quorvane;

// The ways into the live game and the profile, both of which are loaded on first use.
public static partial class Common_Valuable
{
    public static Game game => Game.current ?? LoadGame();
    public static LocalPlayerData LocalPD => LocalPlayerData.personalData ?? LoadOrCreateProfile();
    public static Player player => LocalPD.player;
    /// <summary>
    /// These are the stored options. The settings in force are copied from them once, so a later
    /// change here does not reach that copy.
    /// </summary>
    public static Player_Option_Setting ply_op_set => LocalPD.ply_op_set;
    public static Player_Current_GameplayState ply_cur_GPState => game.GetPlayerCurrentGameplayState();

    /// <summary>
    /// Holds one block per chapter, joined by "%". With a;1%b;2_c;3, Handle_Server_Fab gives
    /// chapter 2 the values b = 2 and c = 3.
    /// </summary>
    public static string AllChapFav
    {
        get => game.fullStoryFavorability;
        set => game.fullStoryFavorability = value;
    }

    public static Dictionary<string, int> CurrentChapFav
    {
        get => game.chapterFavorability;
        set => game.chapterFavorability = value;
    }

    public static List<int> CurrentCameraEffect
    {
        get => ply_cur_GPState.currentCameraEffects;
        set => ply_cur_GPState.currentCameraEffects = value;
    }

    public static int CurrentTriggerEffect
    {
        get => ply_cur_GPState.currentTriggerEffect;
        set => ply_cur_GPState.currentTriggerEffect = value;
    }

    public static string UpdatedSceneBackground
    {
        get => ply_cur_GPState.scene_background_change_list;
        set => ply_cur_GPState.scene_background_change_list = value;
    }

    public static string UpdatedSceneMusic
    {
        get => ply_cur_GPState.scene_music_change_list;
        set => ply_cur_GPState.scene_music_change_list = value;
    }

    public static string UpdatedSceneMapState
    {
        get => ply_cur_GPState.scene_map_state;
        set => ply_cur_GPState.scene_map_state = value;
    }

    public static int CurrentTipsid
    {
        get => ply_cur_GPState.tipsid;
        set => ply_cur_GPState.tipsid = value;
    }

    public static int CurrentAnimationPanelNumber
    {
        get => ply_cur_GPState.currentTriggerAnimationPanelNumber;
        set => ply_cur_GPState.currentTriggerAnimationPanelNumber = value;
    }

    public static int CurrentAnimationPanelShowingpart
    {
        get => ply_cur_GPState.currentTriggerAnimationPanelShowingpart;
        set => ply_cur_GPState.currentTriggerAnimationPanelShowingpart = value;
    }

    public static string CurrentAnimationPanelShowingTrigger
    {
        get => ply_cur_GPState.currentTriggerAnimationPanelShowingtriggercontent;
        set => ply_cur_GPState.currentTriggerAnimationPanelShowingtriggercontent = value;
    }

    public static string CurrenetTimerState
    {
        get => ply_cur_GPState.currentTimerstate;
        set => ply_cur_GPState.currentTimerstate = value;
    }

    public static Queue<ChatLogData> CurrentLogChat
    {
        // A missing queue is created and stored in the state on first read, so that added entries
        // are saved with it. The capacity is only a starting size: a Queue grows past it.
        get => ply_cur_GPState.logchatqueue ??= new(Player_Current_GameplayState.ChatLogCapacity);
        set => ply_cur_GPState.logchatqueue = value;
    }

    private static Game LoadGame()
    {
        Save_Load.Load();
        // Entry 0 exists however Load ends: a main or backup file without games is rejected, and a
        // new game is put there by Save. After a normal load Game.current is still null, so it is
        // set here.
        return Game.current = Save_Load.savedGame[0];
    }

    private static LocalPlayerData LoadOrCreateProfile()
    {
        Save_Load.LoadPrefs_OB();
        if (LocalPlayerData.personalData is not { } profile)
        {
            // Has to be assigned before SavePrefs, which reads LocalPD and would otherwise come
            // back into this method without end.
            LocalPlayerData.personalData = profile = new LocalPlayerData();
            // Any device language other than Simplified Chinese starts the profile in zh_tw.
            profile.ply_op_set.ply_set_Language =
                Device.Language == DeviceLanguage.SimplifiedChinese ? Language.zh_cn : Language.zh_tw;
            Save_Load.SavePrefs();
        }

        Debug.Log(profile.player.player_id);
        return profile;
    }
}
