namespace Quorvane;

/// <summary>The root of a chapter or side story: its scenes, its panels and how it opens.</summary>
public sealed class ChapterSceneGroup : Component
{
    /// <summary>A template that lists no scenes gets them, and their objects, from its tree.</summary>
    public GamePlayScene[] Scenes = [];

    public AnimationPanel[] animationPanels = [];
    public OrganPanel[] organPanels = [];
    public int initial_scene_index;

    /// <summary>The chapter's or side story's own number when it opens with a conversation; otherwise negative.</summary>
    public int initial_chat_chapter = -1;

    public int initial_chat_part = -1;
    public string initial_trigger_string = "";
    public Flashlight? flashLight;
    public MapPanel? map;

    public void Init()
    {
        if (Scenes.Length == 0)
            ReloadScenesAndObjects();
        foreach (var scene in Scenes)
            scene.Init();
    }

    /// <summary>Wipes the progress record for a fresh start of the chosen chapter.</summary>
    public void New_PlayerScene_State()
    {
        var old = Common_Valuable.ply_cur_GPState;
        Common_Valuable.game.ply_cur_plystate = new Player_Current_GameplayState(old.ply_id)
        {
            isplaying = old.isplaying,
            current_chatdata = old.current_chatdata,
            current_story_no = (int)Common_Valuable.choose_Story,
            current_chapter_no = Common_Valuable.choose_chapter_id,
            current_chapterstate = new string('%', Scenes.Length),
        };
        CustomAnalyticsManager.logEvent($"{GamePlay_Manager.ChapterCode}Start", false);
    }

    /// <summary>Records every object: scenes are joined by "%", a scene's objects by "#", an object's fields by ";".</summary>
    public void Save_playerScene_State() => Common_Valuable.ply_cur_GPState.current_chapterstate =
        string.Join('%', Scenes.Select(scene => scene.GetSceneStateData().TrimEnd('#')));

    public void LoadPlayerScene_State()
    {
        foreach (var (index, block) in Common_Valuable.ply_cur_GPState.current_chapterstate.Split('%').Index())
        {
            if (block != "")
                StoryText.TryRestore($"state of scene {index + 1}", () => Scenes[index].SetLoadingData(block));
        }
    }

    public void AddChapterScene() => Scenes = [.. Owner.GetInTree<GamePlayScene>(includeInactive: true)];

    public void ReloadScenesAndObjects()
    {
        AddChapterScene();
        foreach (var scene in Scenes)
            scene.AddGamePlaySceneObject();
    }
}
