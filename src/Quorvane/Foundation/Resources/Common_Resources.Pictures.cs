/*
 * Finds pictures by numeric id, emotion or language key, and holds most of them in two-level
 * caches. A typical getter picks the inner dictionary for a story, character or language, then
 * hands Keep or KeepIfFound a loader that runs only when the cache has no picture to give. The
 * story or language is either passed in or read from Common_Valuable at the moment of the call, so
 * the same id can give another picture once that state changes.
 */
using AltDebug;

namespace Quorvane;

public static partial class Common_Resources
{
    public const string chaptersprite_path = "ChapterBackGround/";

    /// <summary>The file name of each <see cref="Character_Emotion"/>, in order.</summary>
    public static readonly string[] Emotion =
    [
        "normal", "smile", "talk", "surprise", "sad", "laugh", "serious", "shock", "angry", "hide", "hate", "love", "shy",
        "touch", "scare", "speechless", "cool", "prison", "phone", "fav_up", "fav_down",
    ];

    /// <summary>
    /// The value type shows the policy of each cache: those of Picture? are filled by Keep and may
    /// hold null for a missing picture, while those of Picture are filled by KeepIfFound and hold
    /// found pictures only.
    /// </summary>
    public static Dictionary<Character, Dictionary<Character_Emotion, Picture>> _Temp_CharacterSprite = [];
    public static Dictionary<Story, Dictionary<int, Picture?>> _Temp_ChapterSprite = [];
    public static Dictionary<int, Dictionary<int, Picture>> _Temp_FocusType_Sprite = [];
    /// <summary>
    /// The outer key is the story number, not the scene number that Get_BackGround_Sprite also
    /// takes.
    /// </summary>
    public static Dictionary<int, Dictionary<int, Picture>> _Temp_BackGround_Sprite = [];
    public static Dictionary<int, Dictionary<int, Picture?>> _Temp_SceneObject_Sprite = [];
    public static Dictionary<Language, Dictionary<string, Picture>> _Temp_LanguageSprite = [];
    public static Dictionary<Language, Dictionary<string, Picture>> _Temp_LanguageTexture = [];
    public static Dictionary<Story, Dictionary<int, Picture>> _Temp_CGSprite = [];
    public static Dictionary<Story, Dictionary<int, Picture>> _Temp_SideStorySprite = [];
    public static Dictionary<Story, Dictionary<int, Picture>> _Temp_SideStoryTexture = [];
    public static Dictionary<Story, Dictionary<Ending, Picture?>> _Temp_EndingSprite = [];

    /// <summary>The portrait for an emotion, or the normal one when the character has none for it.</summary>
    public static Picture? Get_CharacterSprite(Character character, Character_Emotion emotion)
    {
        // Emotion values count from 1 and the array from 0: value 2 gives index 1, "smile". Value
        // 0, or one above 21, falls outside the array and gives "normal".
        var word = Emotion.ElementAtOrDefault((int)emotion - 1) ?? Emotion[0];
        // The fallback is stored under the emotion that was asked for, so a missing portrait is
        // not searched for again once the normal one has stood in for it.
        return KeepIfFound(_Temp_CharacterSprite.Inner(character), emotion, () => Portrait(word) ?? Portrait(Emotion[0]));

        Picture? Portrait(string name) => LoadSprite($"CHARACTER/{(int)character:0000}/{name}");
    }

    /// <summary>
    /// A chapter without a picture is remembered as null. Chapter 3 is looked up as "03" in the
    /// story's folder.
    /// </summary>
    public static Picture? Get_Chaptersprite(Story str, int chapter_id) =>
        Keep(_Temp_ChapterSprite.Inner(str), chapter_id,
            () => Resources.Picture($"{chaptersprite_path}{str.Folder()}/{chapter_id:00}"));

    /// <summary>The picture of an item or a close-up of the chosen story.</summary>
    public static Picture? FocusPicture(int id) => Get_FocusType_Sprite((int)Common_Valuable.choose_Story, id);

    /// <summary>
    /// Takes the story as a number because the cache is keyed by it; the cast back to Story is
    /// needed only for the folder name.
    /// </summary>
    public static Picture? Get_FocusType_Sprite(int storyNum, int focusSpriteID) =>
        KeepIfFound(_Temp_FocusType_Sprite.Inner(storyNum), focusSpriteID, () =>
        {
            var path = $"Focus/{((Story)storyNum).Folder()}/{focusSpriteID:0000}";
            // Runs only when the cache has no picture, so a repeated call for a found picture logs
            // nothing.
            Debug.Log($"PATH IS : {path}");
            return LoadSprite(path);
        });

    /// <summary>Also records the picture, when it exists, as the scene's background.</summary>
    public static Picture? Get_BackGround_Sprite(int sceneNum, int backgoundSpriteID)
    {
        var picture = BackGroundOfStory(backgoundSpriteID);
        // Runs on cache hits too, so a second scene that shows an already loaded background is
        // recorded as well.
        if (picture is not null)
            GamePlay_Manager.Share.UpdateSceneBackgroundDictionary(sceneNum, backgoundSpriteID);
        return picture;
    }

    /// <summary>A background of the story in play, recorded as no scene's.</summary>
    public static Picture? BackGroundOfStory(int backgoundSpriteID)
    {
        var state = Common_Valuable.ply_cur_GPState;
        // A side story is played from the chosen story; otherwise the story number in the play
        // state decides. The result is both cache key and folder, so equal ids of two stories stay
        // apart.
        var story = Common_Valuable.ISsidestory ? Common_Valuable.choose_Story : (Story)state.current_story_no;
        return KeepIfFound(_Temp_BackGround_Sprite.Inner((int)story), backgoundSpriteID,
            () => LoadSprite($"Chat_BackGround/{story.Folder()}/{backgoundSpriteID:0000}"));
    }

    public static Picture? Get_SceneObject_Sprite(int objectSpriteID)
    {
        var story = Common_Valuable.ply_cur_GPState.current_story_no;
        return Keep(_Temp_SceneObject_Sprite.Inner(story), objectSpriteID,
            () => Resources.Picture($"SceneObjectSprites/{((Story)story).Folder()}/{objectSpriteID:0000}"));
    }

    /// <summary>
    /// Each language has its own inner dictionary, so a language switch needs no clearing and
    /// pictures of the earlier language stay cached.
    /// </summary>
    public static Picture? GetLanguageSprite(string key) =>
        KeepIfFound(_Temp_LanguageSprite.Inner(Common_Valuable.choose_Lan), key, () => LoadLanguagePicture(key)?.s);

    public static Picture? GetLanguageTexture(string key) =>
        KeepIfFound(_Temp_LanguageTexture.Inner(Common_Valuable.choose_Lan), key, () => LoadLanguagePicture(key)?.t);

    public static Picture? Get_CGSprite(Story choosestory, int id) =>
        KeepIfFound(_Temp_CGSprite.Inner(choosestory), id, () => LoadSprite($"EventCG/{choosestory.Folder()}/{id:000}"));

    public static Picture? Get_SideStorySprite(Story choosestory, int id) =>
        KeepIfFound(_Temp_SideStorySprite.Inner(choosestory), id, () => LoadSideStoryPicture(choosestory, id));

    /// <summary>
    /// Reads the same path as Get_SideStorySprite but fills its own cache, so the first use of each
    /// loads separately.
    /// </summary>
    public static Picture? Get_SideStoryTexture(Story choosestory, int id) =>
        KeepIfFound(_Temp_SideStoryTexture.Inner(choosestory), id, () => LoadSideStoryPicture(choosestory, id));

    public static Picture? Get_EndingSprite(Story str, Ending end_id) =>
        Keep(_Temp_EndingSprite.Inner(str), end_id, () => Resources.Picture($"Ending/{str.Folder()}/{(int)end_id:0000}"));

    /// <summary>
    /// Nothing is cached here: each call asks Resources again.
    /// </summary>
    public static Picture? Get_Camera_Effect_Texture(int sprite_id) =>
        Resources.Picture($"Camera_Effect_Texture/{sprite_id:0000}");

    private static Picture? LoadSprite(string path) => SpriteSciptableObject.Load(path)?.s;

    private static SpriteSciptableObject? LoadLanguagePicture(string key) =>
        SpriteSciptableObject.Load($"Sprite/{Common_Valuable.choose_Lan}/{key}");

    private static Picture? LoadSideStoryPicture(Story story, int id) =>
        Resources.Picture($"SideStoryBackGround/{story.Folder()}/{id:000}");
}
