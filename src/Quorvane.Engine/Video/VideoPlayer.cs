namespace Quorvane.Engine;

/// <summary>Plays a video into a picture, and its sound through a given source.</summary>
public sealed class VideoPlayer : Component, IAnimated
{
    private VideoFrames? _frames;
    private float _time;

    /// <summary>Raised at the clip's end. A missing or unreadable clip ends in its first frame.</summary>
    public event Action<VideoPlayer>? Finished;

    public VideoClip? Clip { get; set; }
    public AudioSource? SoundOutput { get; set; }

    /// <summary>Is given the frames whenever a clip starts.</summary>
    public RawImage? Display { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Always shows the current frame; after the end, the last one.</summary>
    public Picture? Frame => _frames;

    /// <summary>From 0 to 1.</summary>
    public float Progress => _frames is { Length: > 0 } ? Math.Min(1, _time / _frames.Length) : 0;

    public void Play()
    {
        Stop();
        _frames = Clip is null ? null : VideoFrames.Open(Clip);
        if (_frames is null)
            Log.Error($"The video {Clip?.Name ?? "asked for"} is missing or cannot be read.");
        else
            Display?.Picture = _frames;
        (IsPlaying, _time) = (true, 0);
        if (Clip?.Sound is null || SoundOutput is null)
            return;
        (SoundOutput.Clip, SoundOutput.Loop) = (Clip.Sound, false);
        SoundOutput.Play();
    }

    public void Stop()
    {
        if (IsPlaying && Clip?.Sound is { } sound && SoundOutput?.Clip == sound)
            SoundOutput.Stop();
        IsPlaying = false;
        if (_frames is null)
            return;
        _frames.Dispose();
        _frames = null;
        Stage.Current.Invalidate();
    }

    void IAnimated.Animate()
    {
        if (!IsPlaying)
            return;
        if (_frames is null || _time >= _frames.Length)
        {
            IsPlaying = false;
            Finished?.Invoke(this);
            return;
        }
        if (_frames.MoveTo(_time))
            Stage.Current.Invalidate();
        _time += Time.Delta;
    }

    protected override void OnDisable() => Stop();
}
