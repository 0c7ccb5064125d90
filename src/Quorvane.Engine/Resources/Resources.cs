namespace Quorvane.Engine;

/// <summary>Loads resources by a path that has no extension and stays inside the content. A missing one is null.</summary>
public static class Resources
{
    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".webp"];

    /// <summary>The paths of the pictures, sounds, videos and scene files that have been asked for and found.</summary>
    public static IEnumerable<string> Loaded => Content.Loaded;

    private static ContentStore Content => Stage.Current.Content;

    public static Picture? Picture(string path) => Content.Load(path, PictureExtensions, file => new FilePicture(path, file));

    /// <summary>The pictures directly inside a folder, by name.</summary>
    public static List<Picture> Pictures(string folder) =>
        [.. Content.NamesIn(folder).Select(name => Picture($"{folder.TrimEnd('/')}/{name}")).OfType<Picture>()];

    public static AudioClip? Audio(string path) => Content.Load(path, [".ogg"], file => new AudioClip(path, file));

    public static VideoClip? Video(string path) => Content.Load(path, [".webp"], file => new VideoClip(path, file, Audio(path)));

    public static string? Text(string path) => Content.Find(path, [".xml", ".txt"]) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Null also when the file holds something other than one object. A broken file throws.</summary>
    public static Template? Template(string path) =>
        SceneFile.Read(path) is { IsObject: true } root ? new Template(root) : null;

    /// <summary>Where a content file, named with its extension, lies on disk.</summary>
    public static string? FileOf(string name) => Content.Find(name, [""]);
}
