namespace Quorvane.Engine;

/// <summary>Covers the game while an advert plays, and has the keyboard and the sound to itself.</summary>
public sealed class AdvertScreen : Component
{
    private Action<bool>? _closed;

    public VideoPlayer Player { get; set; } = null!;
    public Image Progress { get; set; } = null!;

    /// <summary>Closes the advert before its end.</summary>
    public void Dismiss() => Close(watched: false);

    internal void Play(VideoClip clip, Action<bool> closed)
    {
        _closed = closed;
        Owner.KeepAcrossScenes();
        Stage.Current.Mixer.Solo = Player.SoundOutput;
        Stage.Current.Input.Keyboard.Modal = key =>
        {
            if (key == Key.Escape)
                Dismiss();
        };
        Player.Clip = clip;
        Player.Finished += _ => Close(watched: true);
        Player.Play();
    }

    protected override void OnFrame() => Progress.FillAmount = Player.Progress;

    private void Close(bool watched)
    {
        Stage.Current.Mixer.Solo = null;
        Stage.Current.Input.Keyboard.Modal = null;
        Owner.Active = false;
        Owner.Destroy();
        _closed?.Invoke(watched);
    }
}
