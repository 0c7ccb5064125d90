/*
 * Plays effects on a set of tracks shared by one-shots and loops, and music and voices on a source
 * of their own. Starts go through Play, which sets the clip and the current volume setting first.
 * Loops are also listed in Progress.loopingSoundType so that a resume can start them again, which
 * is why stopping tracks and clearing that list are separate steps. A video borrows the first
 * effect track for its sound.
 */
using AltDebug;

namespace Quorvane;

// Sound effects, music, voices and full-screen videos.
public sealed partial class GamePlay_Manager
{
    private const float PlaybackDelay = 0.01f;

    /// <summary>Plays on a free track, or else in place of a one-shot sound. A running loop is never displaced.</summary>
    public void Play_Sound(Sound_Type soundtype, bool looping)
    {
        // A held skip button drops one-shots only; a loop must still start, since it plays on
        // after the skipping ends.
        if (chatSkipButton.Get_DownState && !looping)
            return;
        var clip = Common_Resources.Get_Sound(soundtype);
        // A clip that already loops is not started again, even as a one-shot, so it neither
        // doubles nor is listed twice.
        if (Sound_AudioSources.Any(track => track.IsPlaying && track.Loop && track.Clip == clip))
            return;

        // With three tracks playing loop, one-shot, loop, the second is cut off; with three loops
        // nothing is chosen and the sound is dropped.
        var chosen = Sound_AudioSources.FirstOrDefault(track => !track.IsPlaying)
            ?? Sound_AudioSources.FirstOrDefault(track => !track.Loop);
        if (chosen == null)
        {
            Debug.Log("All SE tracks are occupied with sound loop.");
            return;
        }
        chosen.Stop();
        Play_Sound_Extent(chosen, soundtype, looping);
    }

    public void Play_Sound_Extent(AudioSource selectedAS, Sound_Type soundtype, bool looping)
    {
        if (looping && !isLoadingLoopEffect)
            (Progress.loopingSoundType ??= []).Add((int)soundtype);
        selectedAS.Loop = looping;
        Play(selectedAS, Common_Resources.Get_Sound(soundtype), Common_Valuable.SE_Volume);
    }

    public void Stop_Sound(bool isKillLoopOnly)
    {
        StopTracks(isKillLoopOnly);
        // Either kind of stop ends all loops, so the list is emptied whole. A side story leaves it
        // alone, because it belongs to the chapter underneath.
        if (!Common_Valuable.ISsidestory)
            Progress.loopingSoundType = [];
    }

    public void SetSoundEffectTracksVolume()
    {
        foreach (var track in Sound_AudioSources)
            track.Volume = Common_Valuable.SE_Volume;
    }

    public void Play_Vocal(Vocal_Type vocalType) =>
        Play(Voice_AudioSource, Common_Resources.Get_Voice(vocalType), Common_Valuable.VE_Volume);

    /// <summary>Starts the music from its beginning, even when it is already playing.</summary>
    public void Play_Music(Music_Name musicname)
    {
        Stop_Music();
        Play(Music_AudioSource, Common_Resources.Get_Music(musicname), Common_Valuable.BGM_Volume);
    }

    public void Stop_Music() => Music_AudioSource.Stop();

    /// <summary>Plays a video over everything; its panel then resumes the music and runs the trigger string.</summary>
    public void Play_Video(int video_id, string trigger_content)
    {
        videoplayer.Stop();
        // Silences the first track too, before the video's sound is sent through it.
        Stop_Sound(isKillLoopOnly: false);
        if (Music_AudioSource.IsPlaying)
            Music_AudioSource.Pause();

        videoplayer.Clip = Common_Resources.Get_Video(video_id);
        SetSoundEffectTracksVolume();
        videoplayer.SoundOutput = Sound_AudioSources[0];

        VideotexturePanel.SetSkip();
        if (!string.IsNullOrEmpty(trigger_content))
            VideotexturePanel.trigger_content = trigger_content;
        VideotexturePanel.Open();
        videoplayer.Play();
    }

    private static void Play(AudioSource source, AudioClip? clip, float volume)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Play(PlaybackDelay);
    }

    /// <summary>
    /// Leaves the loop list untouched, which StartNewChapter needs: the list may already hold the
    /// loops to be resumed.
    /// </summary>
    private void StopTracks(bool loopsOnly)
    {
        foreach (var track in Sound_AudioSources.Where(track => track.Loop || !loopsOnly))
        {
            track.Loop = false;
            track.Stop();
        }
    }
}
