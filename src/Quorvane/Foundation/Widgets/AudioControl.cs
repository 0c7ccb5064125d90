namespace Quorvane;

/// <summary>Lets a button or an animation cue play and stop its object's sound.</summary>
public class AudioControl : Component
{
    private AudioSource a => field ??= Require<AudioSource>();

    public void PlayAudio()
    {
        a.Stop();
        a.Play(0.01f);
    }

    public void StopAudio() => a.Stop();
}
