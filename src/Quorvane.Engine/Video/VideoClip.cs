namespace Quorvane.Engine;

/// <summary>A handle to an animated WebP, with the sound of the same name if there is one.</summary>
public sealed class VideoClip
{
    internal VideoClip(string name, string file, AudioClip? sound) => (Name, File, Sound) = (name, file, sound);

    /// <summary>The resource path.</summary>
    public string Name { get; }

    public AudioClip? Sound { get; }

    internal string File { get; }

    public override string ToString() => Name;
}
