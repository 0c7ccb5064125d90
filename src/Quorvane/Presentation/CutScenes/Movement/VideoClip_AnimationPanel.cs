namespace Quorvane;

/// <summary>Starts a video of its own, and lets the story go on while it plays.</summary>
public sealed class VideoClip_AnimationPanel : AnimationPanel
{
    public VideoPlayer vp = null!;

    public override IEnumerator<Wait> PlayFull()
    {
        if (animationPart != 1)
            yield break;

        vp.SoundOutput?.Volume = Common_Valuable.SE_Volume;
        vp.Play();
    }
}
