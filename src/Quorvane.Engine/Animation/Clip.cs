namespace Quorvane.Engine;

/// <summary>Tracks and cues that play together under one name.</summary>
public sealed class Clip : IFileRecord
{
    public string Name { get; set; } = "";
    public bool Loop { get; set; }

    /// <summary>Seconds; at least up to the last key or cue.</summary>
    public float Length { get; set; }

    public Track[] Tracks { get; set; } = [];
    public Cue[] Cues { get; set; } = [];

    void IFileRecord.Complete(SceneObject owner) =>
        Length = Tracks.Select(track => track.EndTime).Concat(Cues.Select(cue => cue.Time)).Append(Length).Max();
}

/// <summary>A call made when a clip passes a moment.</summary>
public sealed class Cue
{
    public float Time { get; set; }
    public Action? Call { get; set; }
}
