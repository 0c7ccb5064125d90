using System.Diagnostics.CodeAnalysis;

namespace Quorvane;

/// <summary>One file in the data folder, which holds its old content or its new one whatever interrupts a write.</summary>
internal sealed class SaveFile<T>(string name, Predicate<T>? isUsable = null) where T : class
{
    private readonly string _path = Path.Combine(Device.DataDirectory, name);

    public bool Exists => File.Exists(_path);

    public void Write(T root)
    {
        var bytes = SaveFormatter.Serialize(root);
        var draft = $"{_path}.new";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, _path, overwrite: true);
    }

    public bool TryRead([NotNullWhen(true)] out T? root, out string fault)
    {
        try
        {
            root = SaveFormatter.Deserialize<T>(File.ReadAllBytes(_path));
            fault = "It holds no game.";
            return isUsable?.Invoke(root) ?? true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            (root, fault) = (null, error.Message);
            return false;
        }
    }

    /// <summary>Null when the file is missing or damaged. A damaged one is renamed, so that no later write destroys it.</summary>
    public T? ReadOrSetAside()
    {
        if (!Exists)
            return null;
        if (TryRead(out var root, out var fault))
            return root;

        var kept = Enumerable.InfiniteSequence(1, 1).Select(n => $"{_path}.damaged-{n}").First(free => !Path.Exists(free));
        File.Move(_path, kept);
        Log.Error($"The save file {name} is damaged, and has been kept as {Path.GetFileName(kept)}. {fault}");
        return null;
    }
}
