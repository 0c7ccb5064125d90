namespace Quorvane.Engine;

/// <summary>Plays one clip at a time. Its state follows the clock of play, so it behaves the same without a sound card.</summary>
public sealed class AudioSource : Component, IAnimated
{
    private Voice? _voice;

    /// <summary>A voice past the clip's end that still sounds: a loop's tail, or what the output has yet to play.</summary>
    private Voice? _finishing;
    private bool _isPaused;

    /// <summary>Seconds into the clip; negative during a delay.</summary>
    private float _position;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>Whether the clip starts whenever the source is enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>True from the call that starts a sound, also while its delay runs.</summary>
    public bool IsPlaying => _voice is not null && !_isPaused;

    public void Play() => Play(0);

    public void Play(float delay)
    {
        Stop();
        if (Clip is not { Length: > 0 } || !IsLive)
            return;
        _position = -delay;
        _voice = new Voice(this, Clip, delay) { Volume = Volume, Loop = Loop };
        Stage.Current.Mixer.Add(_voice);
    }

    public void Stop()
    {
        _voice?.Stop();
        _finishing?.Stop();
        (_voice, _finishing, _isPaused) = (null, null, false);
    }

    public void Pause() => _voice?.IsPaused = _isPaused = true;

    public void Resume() => _voice?.IsPaused = _isPaused = false;

    void IAnimated.Animate()
    {
        if (!IsPlaying)
            return;
        _position += Time.Delta;
        if (_position < Clip!.Length)
            return;
        // The voice is left to finish by itself: the output runs a little behind the game, and a loop played once has a tail.
        if (Loop)
            _position %= Clip.Length;
        else
            (_finishing, _voice) = (_voice, null);
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();
}
