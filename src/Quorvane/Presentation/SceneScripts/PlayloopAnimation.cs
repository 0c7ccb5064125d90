/*
 * Plays the clip on the first frame if play is already set, and otherwise waits for PlayAnimation.
 */
namespace Quorvane;

/// <summary>Starts and stops one looping clip.</summary>
public sealed class PlayloopAnimation : Component
{
    public ClipPlayer an = null!;
    public bool play;
    public string animation_name = "";

    public void PlayAnimation()
    {
        play = true;
        // Stopped first, so that Play does not meet a clip that is still running.
        an.Stop(animation_name);
        an.Play(animation_name);
    }

    public void StopAnimation()
    {
        play = false;
        an.Stop(animation_name);
    }

    protected override void OnFirstFrame()
    {
        if (play)
            an.Play(animation_name);
    }
}
