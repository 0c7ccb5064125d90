/*
 * Holds the state of the chapter in play as plain public fields, which other code reads and writes
 * directly. Lists such as the bag are kept as delimited text, which their owner has to build and
 * parse.
 */
namespace Quorvane;

/// <summary>The player's progress inside the chapter in play; -1 stands for "none" throughout.</summary>
[Serializable]
public class Player_Current_GameplayState(int ply_id)
{
    public const int ChatLogCapacity = 35;

    public bool isplaying;
    public int ply_id = ply_id;
    public string current_chatdata = "";
    public string current_chapterstate = "";
    /// <summary>
    /// Written by SavePlayerBag and read by LoadPlayerBag; "6_1;8_-1" is item 6 with one charge and
    /// item 8 without a limit.
    /// </summary>
    public string current_player_item_list = "";
    public int location_scene_no;
    public int current_chapter_no;
    public int current_story_no;
    public string scene_background_change_list = "";
    public string scene_music_change_list = "-1";
    public string scene_map_state = "";
    public bool mappermission;
    public string choice_selection = "";
    public bool itempanelpermission = true;
    public int tipsid = -1;
    public List<int> currentCameraEffects = [];
    public int currentTriggerEffect = -1;
    public List<int> loopingSoundType = [];
    /// <summary>
    /// The capacity only reserves room; a Queue grows past 35 unless the code that enqueues also
    /// removes old entries.
    /// </summary>
    public Queue<ChatLogData>? logchatqueue = new(ChatLogCapacity);
    public int currentTriggerAnimationPanelNumber = -1;
    public int currentTriggerAnimationPanelShowingpart = -1;
    public string currentTriggerAnimationPanelShowingtriggercontent = "";
    public string currentTimerstate = "";

    /// <summary>
    /// Prints eight of the fields, one per line; a new field appears only when added here.
    /// </summary>
    public string Information() => string.Join('\n',
        $"isplaying:{isplaying}",
        $"current_chatdata:{current_chatdata}",
        $"current_chapterstate:{current_chapterstate}",
        $"current_player_item_list:{current_player_item_list}",
        $"location_scene_no:{location_scene_no.ToInvariant()}",
        $"current_chapter_no:{current_chapter_no.ToInvariant()}",
        $"scene_background_change_list:{scene_background_change_list}",
        $"scene_music_change_list:{scene_music_change_list}");
}
