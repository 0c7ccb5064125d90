using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The process's error stream as native libraries write to it, beside .NET's own console.</summary>
internal static partial class NativeErrorStream
{
    private const int ErrorStream = 2;
    private const int WriteOnly = 1;

    /// <summary>
    /// Sends whatever is written to the error stream nowhere until the result is disposed. Sound libraries print their own
    /// failures there as they are tried, each in its own words, where the game says in one line why it is silent.
    /// </summary>
    public static IDisposable Silence()
    {
        var saved = Duplicate(ErrorStream);
        if (saved < 0)
            return new Restorer(-1);
        var nowhere = Open("/dev/null", WriteOnly);
        if (nowhere < 0 || DuplicateOnto(nowhere, ErrorStream) < 0)
        {
            if (nowhere >= 0)
                Close(nowhere);
            Close(saved);
            return new Restorer(-1);
        }
        Close(nowhere);
        return new Restorer(saved);
    }

    private sealed class Restorer(int saved) : IDisposable
    {
        private int _saved = saved;

        public void Dispose()
        {
            if (_saved < 0)
                return;
            DuplicateOnto(_saved, ErrorStream);
            Close(_saved);
            _saved = -1;
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
