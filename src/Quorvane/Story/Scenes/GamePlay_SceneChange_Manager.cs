namespace Quorvane;

/// <summary>Takes the player from one scene of a chapter to another: at once, through a fade, or on a journey by map.</summary>
public sealed class GamePlay_SceneChange_Manager : Component
{
    private const Sound_Type TravelSound = (Sound_Type)103;
    private const float TravelSeconds = 2.5f;
    private const float ClearingSpeed = 0.05f;

    /// <summary>Set while a map tile asks for a change, which makes that change a journey.</summary>
    public bool fromMap;

    public GamePlayScene? current_GamePlayScene;

    /// <summary>Its background is the curtain of an ordinary change.</summary>
    public GamePlayScene Load_GamePlayScene = null!;

    /// <summary>Its background is the curtain of a journey, and its first child the picture shown on the way.</summary>
    public GamePlayScene Load_GamePlayScene2 = null!;

    public SceneObject CanvasRectTransform = null!;

    /// <summary>Set from the first to the last step of a fade or a journey.</summary>
    public bool sceneChange;

    public Color ResetColor = Color.Black.WithAlpha(0);
    public Color tempColor = Color.Black.WithAlpha(0);

    /// <summary>Opacity per frame.</summary>
    public float changespeed = 0.06f;

    private int sideStoryScene;

    public readonly Wait wait_Sec = Wait.Seconds(0.5f);
    public readonly Wait frame = Wait.EndOfFrame;

    public static GamePlay_SceneChange_Manager Share => Shared.Get<GamePlay_SceneChange_Manager>()!;

    public GamePlayScene currentGamePlayScene
    {
        set => current_GamePlayScene = value;
    }

    private static GamePlay_Manager Manager => GamePlay_Manager.Share;

    /// <summary>The music that a trigger or a line has asked for, or -1.</summary>
    private static int StoryMusic => Common_Valuable.UpdatedSceneMusic.ToInt32(-1);

    private Image Curtain => Load_GamePlayScene.BackGround;

    /// <summary>The index of the scene that the player is in, or is on the way to.</summary>
    public int PlayerScene => Common_Valuable.ISsidestory ? sideStoryScene : Common_Valuable.ply_cur_GPState.location_scene_no;

    public static void Reset_Share() => Shared.Forget<GamePlay_SceneChange_Manager>();

    public void Change_GamePlayScene(int scene_no)
    {
        if (sceneChange)
            return;
        RequireScene(scene_no);
        SaveScene_no(scene_no);
        Start(fromMap ? LoadingtoNextGamePlaySceneByMap(scene_no, -1) : LoadingtoNextGamePlayScene(scene_no));
    }

    public void Change_GamePlayScene_Chat(int scene_no, int part)
    {
        if (sceneChange)
            return;
        RequireScene(scene_no);
        KeepScene_no(scene_no);
        if (!Common_Valuable.ISsidestory)
        {
            // A game closed during the fade resumes with the conversation that was to follow it. Part -1 starts none, and
            // would take the place of the line on screen, which the resume would then lose.
            if (part != -1)
                Chat.Share.SaveChatRecord(false, Common_Valuable.choose_chapter_id, part, 1);
            Log.Info($"SHOWCHAT: {Common_Valuable.choose_chapter_id}; {part}");
        }
        Start(fromMap ? LoadingtoNextGamePlaySceneByMap(scene_no, part) : Change_GamePlayScene_Full(scene_no, part));
    }

    public void LoadingtoNextScene_ByLoadSave(int nextscene_no) => Cut(nextscene_no, StoryMusic);

    public void LoadingtoNextScene_ByNewSideStory(int nextscene_no) => Cut(nextscene_no, music: -1);

    public void setLoadingScene_ToBlack() => Start(BlackBackground());

    public void setLoadingScene_Clean() => Start(CleanBackground());

    /// <summary>Takes the curtain away at once, unless a change is using it.</summary>
    public void LiftCurtain()
    {
        if (!sceneChange)
            Curtain.Enabled = false;
    }

    public void SaveScene_no(int scene_no)
    {
        KeepScene_no(scene_no);
        GamePlay_Manager.SaveChapter();
    }

    /// <summary>A side story keeps its scene here, out of the record of the chapter in play.</summary>
    private void KeepScene_no(int scene_no)
    {
        if (Common_Valuable.ISsidestory)
            sideStoryScene = scene_no;
        else
            Common_Valuable.ply_cur_GPState.location_scene_no = scene_no;
    }

    /// <summary>Changes the background of a scene, counted from 1, or of the one on screen (-1).</summary>
    public void Change_SceneBackGround(int background_id, int sceneID)
    {
        if (sceneID != -1)
        {
            Manager.GetScenes(sceneID - 1).Change_SceneBackGround(background_id, sceneID - 1);
            return;
        }

        // During a fade the progress record already names the next scene. A resume runs triggers again before it shows one.
        var scene = current_GamePlayScene ?? Manager.GetScenes(PlayerScene);
        scene.Change_SceneBackGround(background_id, Array.IndexOf(Manager.current_chapter.Scenes, scene));
        scene.Scale_Content(newgame: false);
    }

    public void MoveSceneContentPosition(int pos) => Start(current_GamePlayScene!.Move_ContentPosition(pos));

    public IEnumerator<Wait> Change_GamePlayScene_Full(int scene_no, int part)
    {
        yield return Start(LoadingtoNextGamePlayScene(scene_no));
        StartConversation(part);
    }

    public IEnumerator<Wait> LoadingtoNextGamePlayScene(int nextSceneNum)
    {
        foreach (var step in Darken(Curtain).Concat(SwitchAndBrighten(Curtain, nextSceneNum)))
            yield return step;
        Save_Load.SaveBackup();
    }

    public IEnumerator<Wait> LoadingtoNextGamePlaySceneByMap(int nextSceneNum, int part)
    {
        var curtain = Load_GamePlayScene2.BackGround;
        var picture = Load_GamePlayScene2.Owner.Children[0];
        ShowMapButton(false);
        Save_Load.Save();
        foreach (var step in Darken(curtain))
            yield return step;

        picture.Active = true;
        Manager.Play_Sound(TravelSound, looping: false);
        yield return Wait.Seconds(TravelSeconds);

        foreach (var step in SwitchAndBrighten(curtain, nextSceneNum, picture))
            yield return step;
        ShowMapButton(true);
        StartConversation(part);
    }

    public IEnumerator<Wait> BlackBackground()
    {
        Curtain.Enabled = true;
        SetOpacity(Curtain, 1);
        yield break;
    }

    public IEnumerator<Wait> CleanBackground() => FadeOut(Curtain, 1, ClearingSpeed).GetEnumerator();

    /// <summary>Fails before anything is saved or darkened.</summary>
    private static void RequireScene(int index)
    {
        if (index < 0 || index >= Manager.current_chapter.Scenes.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"The chapter has no scene {index + 1}.");
    }

    private static void ShowMapButton(bool shown)
    {
        if (Common_Valuable.ply_cur_GPState.mappermission)
            Manager.Map_Button.Owner.Active = shown;
    }

    private static void StartConversation(int part)
    {
        // The conversation that asked for the change is over, so the next one to end may clear the resume record.
        Chat.Share.isPreviousSavedByTrigger = false;
        if (part != -1)
            Manager.StartChatPart(part);
    }

    private static void PlayMusic(int music)
    {
        if (music != -1)
            Manager.Play_Music((Music_Name)music);
    }

    private void Cut(int index, int music)
    {
        RequireScene(index);
        if (current_GamePlayScene != null)
            Manager.Stop_Music();
        var scene = Show(index, newgame: true);
        setLoadingScene_Clean();
        PlayMusic(music == -1 ? scene.bgm : music);
        Curtain.Enabled = false;
    }

    private GamePlayScene Show(int index, bool newgame)
    {
        current_GamePlayScene?.Owner.Active = false;
        var scene = current_GamePlayScene = Manager.GetScenes(index);
        scene.Scale_Content(newgame);
        scene.Owner.Active = true;
        SaveScene_no(index);
        return scene;
    }

    private IEnumerable<Wait> Darken(Image curtain)
    {
        sceneChange = true;
        Manager.bagPanel.Init_ItemObject_ToClearColor();
        Manager.bagPanel.Close();
        curtain.Color = ResetColor;
        curtain.Enabled = true;
        for (var opacity = 0f; opacity < 1;)
        {
            opacity += changespeed;
            SetOpacity(curtain, opacity);
            yield return frame;
        }
    }

    private IEnumerable<Wait> SwitchAndBrighten(Image curtain, int index, SceneObject? travelPicture = null)
    {
        if (MusicEndsWithScene(Manager.GetScenes(index)))
            Manager.Stop_Music();
        yield return wait_Sec;

        var scene = Show(index, newgame: false);
        if (!Manager.Music_AudioSource.IsPlaying)
            PlayMusic(scene.bgm);
        travelPicture?.Active = false;
        yield return wait_Sec;

        foreach (var step in FadeOut(curtain, tempColor.A, changespeed))
            yield return step;
        yield return wait_Sec;

        curtain.Enabled = false;
        sceneChange = false;
    }

    /// <summary>A scene's own music stops at its door, unless the next scene shares it or the story asked for it.</summary>
    private bool MusicEndsWithScene(GamePlayScene next) =>
        current_GamePlayScene is { bgm: not -1 and var own }
        && Manager.Music_AudioSource.IsPlaying
        && Manager.Music_AudioSource.Clip == Common_Resources.Get_Music((Music_Name)own)
        && StoryMusic != own
        && next.bgm != own;

    private IEnumerable<Wait> FadeOut(Image curtain, float opacity, float speed)
    {
        while (opacity > 0)
        {
            opacity = Math.Max(opacity - speed, 0);
            SetOpacity(curtain, opacity);
            yield return frame;
        }
    }

    private void SetOpacity(Image curtain, float opacity) => curtain.Color = tempColor = tempColor.WithAlpha(opacity);
}
