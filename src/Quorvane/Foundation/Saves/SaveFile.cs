using System.Diagnostics.CodeAnalysis;

namespace Quorvane;

/// <summary>One file in the data folder, which holds its old content or its new one whatever interrupts a write.</summary>
/// <param name="faultOf">What makes a well-formed root unusable; null when nothing does.</param>
internal sealed class SaveFile<T>(string name, Func<T, string?>? faultOf = null) where T : class
{
    private readonly string _path = Path.Combine(Device.DataDirectory, name);

    public bool Exists => File.Exists(_path);

    private string Draft => $"{_path}.new";

    /// <summary>Writes a draft and puts it in place. The draft is made new, so that no file or link of its name is followed.</summary>
    public void Write(T root)
    {
        var bytes = SaveFormatter.Serialize(root);
        RemoveDraft();
        try
        {
            using (var file = new FileStream(Draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(Draft, _path, overwrite: true);
        }
        catch
        {
            // A full disk leaves half a draft, which only the next write would have removed.
            RemoveDraft();
            throw;
        }
    }

    public bool TryRead([NotNullWhen(true)] out T? root, out string fault)
    {
        try
        {
            root = SaveFormatter.Deserialize<T>(ReadAll());
            fault = faultOf?.Invoke(root) ?? "";
            return fault == "";
        }
        catch (Exception error)
        {
            (root, fault) = (null, error.Message);
            return false;
        }
    }

    /// <summary>Null when the file is missing or damaged. A damaged one is renamed, so that no later write destroys it.</summary>
    public T? ReadOrSetAside()
    {
        if (!Path.Exists(_path))
            return null;
        if (TryRead(out var root, out var fault))
            return root;

        SetAside(fault);
        return null;
    }

    /// <summary>Clears the way for writing: a folder in the file's place is set aside, and a draft left by a failed write goes.</summary>
    public void Tidy()
    {
        try
        {
            if (Directory.Exists(_path))
                SetAside("It is a folder.");
            RemoveDraft();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file {name} cannot be written: {error.Message}");
        }
    }

    private void RemoveDraft()
    {
        if (File.Exists(Draft))
            File.Delete(Draft);
    }

    // Pipes and devices have no length, so neither they nor a link to one are opened, and nothing waits on them.
    private byte[] ReadAll()
    {
        var length = (File.ResolveLinkTarget(_path, returnFinalTarget: true) as FileInfo ?? new FileInfo(_path)).Length;
        if (length is 0 or > Save_Load.MaxFileLength)
            throw new InvalidDataException($"It holds {length} bytes, where a save holds 1 to {Save_Load.MaxFileLength}.");
        using var file = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[length];
        file.ReadExactly(bytes);
        return file.ReadByte() == -1 ? bytes : throw new InvalidDataException("It grew while it was read.");
    }

    private void SetAside(string fault)
    {
        var kept = Enumerable.InfiniteSequence(1, 1).Select(n => $"{_path}.damaged-{n}").First(free => !Path.Exists(free));
        // Renames a folder, a link or a pipe as well as a file, and opens none of them.
        Directory.Move(_path, kept);
        Log.Error($"The save file {name} is damaged, and has been kept as {Path.GetFileName(kept)}. {fault}");
    }
}
