namespace Quorvane.Engine;

/// <summary>A component that plays one of its clips at a time.</summary>
public abstract class ClipOwner : Component
{
    public Clip[] Clips { get; set; } = [];
    public float Speed { get; set; } = 1;

    private protected Playback? Current { get; set; }

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string name) => Current = new Playback(Named(name));

    private protected Clip Named(string name) =>
        Array.Find(Clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Owner.Path} has no clip \"{name}\".");
}
