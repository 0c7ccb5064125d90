/*
 * Plays the title's music and sounds through one source each, both by way of Play.
 */
namespace Quorvane;

public sealed partial class Title_Manager
{
    private const float PlayDelaySeconds = 0.01f;

    public void Play_Music(Music_Name musicname, bool loop)
    {
        // Stopped first, so the new loop setting does not touch the track still playing.
        Music_AudioSource.Stop();
        Music_AudioSource.Loop = loop;
        Play(Music_AudioSource, Common_Resources.Get_Music(musicname), Common_Valuable.BGM_Volume);
    }

    public void Play_Sound(Sound_Type soundtype) =>
        Play(Sound_AudioSource, Common_Resources.Get_Sound(soundtype), Common_Valuable.SE_Volume);

    private static void Play(AudioSource source, AudioClip? clip, float volume)
    {
        source.Clip = clip;
        // Read at each call, so a changed volume counts from the next playback.
        source.Volume = volume;
        source.Play(PlayDelaySeconds);
    }
}
