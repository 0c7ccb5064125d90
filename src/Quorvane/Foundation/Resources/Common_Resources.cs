using static Quorvane.Resource_Process_Manager;

namespace Quorvane;

/// <summary>Turns ids into resource paths, loads the resources and keeps them for the run.</summary>
public static partial class Common_Resources
{
    public static readonly char[] Char_Array = ['/'];
    public static readonly string[] Audio_Type = ["Music/", "Sound/", "Vocal/"];

    public static Dictionary<Music_Name, AudioClip?> _Temp_Music = [];
    public static Dictionary<Sound_Type, AudioClip?> _Temp_Sound = [];
    public static Dictionary<Vocal_Type, AudioClip?> _Temp_Voice = [];
    public static Dictionary<int, VideoClip?> _Temp_Video = [];

    /// <summary>Nothing is loaded ahead: each getter loads on its first use.</summary>
    public static void Init_AllResources() { }

    public static AudioClip? Get_Music(Music_Name mus_name) =>
        Keep(_Temp_Music, mus_name, () => LoadAudio(Audio_Type[0], (int)mus_name));

    public static AudioClip? Get_Sound(Sound_Type sound_name) =>
        Keep(_Temp_Sound, sound_name, () => LoadAudio(Audio_Type[1], (int)sound_name));

    public static AudioClip? Get_Voice(Vocal_Type voice_name) =>
        Keep(_Temp_Voice, voice_name, () => LoadAudio(Audio_Type[2], (int)voice_name));

    public static VideoClip? Get_Video(int video_id) =>
        Keep(_Temp_Video, video_id, () => Resources.Video($"Video/{video_id:0000}"));

    public static Template? GetChapter(Story story, int chapter_id) =>
        Resources.Template($"Prefab/Chapter/{story.Folder()}/Chapter{chapter_id:00}");

    public static Template? GetSideStoryObject(Story story, int sidestoryid) =>
        Resources.Template($"Prefab/SideStory/{story.Folder()}/SSChapter{sidestoryid:00}");

    private static AudioClip? LoadAudio(string folder, int id) =>
        Find_Audio_in_Resource(Resource_Type.Audio, $"{folder}{id:0000}");

    /// <summary>Loads once, and remembers a missing resource too.</summary>
    private static T? Keep<TKey, T>(Dictionary<TKey, T?> cache, TKey key, Func<T?> load)
        where TKey : notnull
        where T : class =>
        cache.TryGetValue(key, out var kept) ? kept : cache[key] = load();

    /// <summary>Loads once, but looks for a missing resource again on the next call.</summary>
    private static T? KeepIfFound<TKey, T>(Dictionary<TKey, T> cache, TKey key, Func<T?> load)
        where TKey : notnull
        where T : class =>
        cache.GetValueOrDefault(key) ?? (load() is { } found ? cache[key] = found : null);
}
