namespace Quorvane.Engine;

/// <summary>One run through a clip.</summary>
internal sealed class Playback(Clip clip)
{
    private const float NotStarted = -1;

    /// <summary>Makes up for the rounding of summed frame times, so that a key on a frame's edge is met in that frame.</summary>
    private const float Tolerance = 1e-4f;

    private float _time = NotStarted;

    public Clip Clip => clip;

    /// <summary>Whether the end has been reached at least once.</summary>
    public bool HasEnded { get; private set; }

    public bool IsOver => HasEnded && !clip.Loop;

    public void Advance(float seconds)
    {
        if (IsOver || seconds <= 0 && _time >= 0)
            return;
        var target = _time < 0 ? 0 : _time + seconds;
        if (target + Tolerance < clip.Length)
        {
            MoveTo(target);
            return;
        }
        HasEnded = true;
        MoveTo(clip.Length);
        if (!clip.Loop || clip.Length <= 0)
            return;
        _time = NotStarted;
        MoveTo(Math.Max(0, target - clip.Length) % clip.Length);
    }

    private void MoveTo(float time)
    {
        var (before, now) = (_time + Tolerance, time + Tolerance);
        _time = time;
        foreach (var track in clip.Tracks)
            track.Apply(before, now);
        foreach (var cue in clip.Cues)
        {
            if (cue.Time > before && cue.Time <= now)
                Log.Guard(cue.Call);
        }
    }
}
