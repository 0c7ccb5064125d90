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
                Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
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

    private void Append(string line)
    {
        _writer ??= new StreamWriter(Open()) { AutoFlush = true };
        _writer.WriteLine(line);
        if (_writer.BaseStream.Length < limit)
            return;
        _writer.Dispose();
        _writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }

    // A link planted at the log's name would have the lines appended to whatever it points at, so it is removed first.
    private FileStream Open()
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }
}
