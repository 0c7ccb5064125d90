namespace Quorvane;

/// <summary>The full-screen video panel: shows the gameplay manager's player, then hands back to the story.</summary>
public sealed class VideoPlayer_Texture : Panel_UI_Control
{
    public RawImage texture = null!;
    public Button SkipButton = null!;
    public string triggerOnSkip = "";
    public bool playFinished;
    public bool skip;
    public string trigger_content = "";

    private static GamePlay_Manager Gameplay => GamePlay_Manager.Share;

    public void SkipButton_OnClick() => skip = true;

    public void VideoPlayMarkFinished(VideoPlayer player) => playFinished = true;

    public void SetSkip() => skip = false;

    public void SetTrigger_content(string content) => trigger_content = content;

    protected override void OnEnable() => Gameplay.videoplayer.Finished += VideoPlayMarkFinished;

    protected override void OnFirstFrame() => SkipButton.Clicked += SkipButton_OnClick;

    protected override void OnFrame()
    {
        var player = Gameplay.videoplayer;
        if (player is { IsPlaying: true, Frame: { } frame })
            (texture.Enabled, texture.Picture) = (true, frame);
        if (playFinished || skip)
            Finish(player);
    }

    private void Finish(VideoPlayer player)
    {
        playFinished = skip = false;
        Log.Info("Close_Video");
        player.Stop();
        Gameplay.Stop_Sound(false);
        texture.Enabled = false;
        Gameplay.Music_AudioSource.Resume();
        Close();

        // Emptied first, because the trigger may start the next video with a trigger of its own.
        (var trigger, trigger_content) = (trigger_content, "");
        StoryLink.RunTrigger(trigger);
    }
}
