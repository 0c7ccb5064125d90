namespace Quorvane.Desktop;

/// <summary>The log on disk. A full file becomes the one older generation, so the two never outgrow twice the limit.</summary>
public sealed class LogFile(string path, int limit = 512 * 1024) : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;
    private bool _isClosed;

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
            if (_isClosed)
                return;
            try
            {
                Append(level, message);
            }
            catch (Exception error)
            {
                // The game goes on without its log rather than end for it.
                _isClosed = true;
                Console.Error.WriteLine($"The log cannot be written: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (!_isClosed)
                _writer?.Dispose();
            _isClosed = true;
        }
    }

    private static string Line(LogLevel level, string message) => $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}";

    private void Append(LogLevel level, string message)
    {
        if (_writer is null)
        {
            _writer = new StreamWriter(Open(out var setAside)) { AutoFlush = true };
            if (setAside is not null)
            {
                Console.Error.WriteLine(setAside);
                _writer.WriteLine(Line(LogLevel.Error, setAside));
            }
        }
        _writer.WriteLine(Line(level, message));
        if (_writer.BaseStream.Length < limit)
            return;
        _writer.Dispose();
        _writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }

    // Only a plain file takes the lines. A link planted at the log's name would have them appended to whatever it points at,
    // so it is removed; a folder, a pipe, a socket or a device is set aside, as a damaged save is, and a new log begun.
    private FileStream Open(out string? setAside)
    {
        setAside = null;
        var found = new FileInfo(path);
        if (found.LinkTarget is not null)
            File.Delete(path);
        else if (Directory.Exists(path) || (found.Exists && found.Length == 0 && !IsEmptyFile()))
            setAside = SetAside();
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    // A pipe, a socket or a device measures 0, as an empty file does. Opened for reading as well, a pipe opens at once even
    // with nobody at its other end, and then cannot seek; a socket cannot be opened; a disk measures more once open.
    private bool IsEmptyFile()
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return probe.CanSeek && probe.Length == 0;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            // A file that may be written but not read is still a file.
            return true;
        }
    }

    private string SetAside()
    {
        var kept = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(free => !Path.Exists(free));
        // Renames a folder, a pipe or a device without opening it.
        Directory.Move(path, kept);
        return $"The log {Path.GetFileName(path)} was not a file, and has been kept as {Path.GetFileName(kept)}.";
    }
}
