using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>Finds the files behind resource paths, and hands out one handle per resource. Safe on any thread.</summary>
internal sealed class ContentStore(IReadOnlyList<string> folders)
{
    private readonly ConcurrentDictionary<(Type, string), object> _handles = [];

    public Palette Palette => field ??= new Palette(Find("Palette", [".xml"]));

    public IEnumerable<string> Loaded => _handles.Keys.Select(key => key.Item2);

    public string? Find(string path, string[] extensions) =>
        PlacesOf(path).SelectMany(place => extensions.Select(extension => place + extension)).FirstOrDefault(File.Exists);

    public IEnumerable<string> NamesIn(string path) =>
        PlacesOf(path).Where(Directory.Exists).SelectMany(Directory.EnumerateFiles)
            .Select(file => Path.GetFileNameWithoutExtension(file)).Distinct().Order(StringComparer.Ordinal);

    public T? Load<T>(string path, string[] extensions, Func<string, T> open) where T : class
    {
        if (_handles.TryGetValue((typeof(T), path), out var known))
            return (T)known;
        if (Find(path, extensions) is not { } file)
            return null;
        // Two threads may open the same file at once; the first to finish hands out its handle to both.
        return (T)_handles.GetOrAdd((typeof(T), path), open(file));
    }

    private IEnumerable<string> PlacesOf(string path) =>
        StaysInside(path) ? folders.Select(folder => Path.Join(folder, path)) : [];

    private static bool StaysInside(string path) =>
        !Path.IsPathRooted(path) && path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && !path.Split('/').Contains("..");
}
