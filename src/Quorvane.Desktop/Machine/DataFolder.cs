namespace Quorvane.Desktop;

/// <summary>The folder of the saves, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public static string Default { get; } = System.IO.Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvane");

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        var lockFile = System.IO.Path.Join(path, "game.lock");
        try
        {
            var folder = Directory.CreateDirectory(path);
            var held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The lock file may be older than the folder's permissions, so writing is tried afresh.
            File.Create(System.IO.Path.Join(path, "game.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder.FullName, held);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartException($"The game is already running with the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Cannot write to the data folder {path}: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>"Would block" on Linux and on macOS, and a sharing violation on Windows.</summary>
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
