namespace Quorvane.Engine;

/// <summary>Plays and stops clips by name. The first clip is the default.</summary>
public sealed class ClipPlayer : ClipOwner, IAnimated
{
    /// <summary>Whether the default clip starts whenever the player is enabled.</summary>
    public bool AutoPlay { get; set; }

    public bool IsPlaying => Current is { IsOver: false };

    public void Play() => Current = Clips is [var first, ..] ? new Playback(first) : null;

    public void Stop() => Current = null;

    public void Stop(string name)
    {
        if (Current?.Clip.Name == name)
            Stop();
    }

    void IAnimated.Animate() => Current?.Advance(Time.Delta * Speed);

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();
}
