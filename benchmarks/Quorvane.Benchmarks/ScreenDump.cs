using System.Buffers.Binary;

namespace Quorvane.Benchmarks;

/// <summary>
/// The virtual screen that the benchmarks run on, as its X server keeps it in a file: a header, a colour table of 12 bytes
/// an entry, and 32-bit pixels.
/// </summary>
internal sealed class ScreenDump(string path)
{
    /// <summary>More colours than a filled window and a cursor have: the first frame that shows something.</summary>
    private const int Content = 16;

    /// <summary>The dump that benchmarks/run.sh asks its server for, if any.</summary>
    public static ScreenDump? OfThisRun =>
        Environment.GetEnvironmentVariable("QUORVANE_BENCHMARK_SCREEN") is { Length: > 0 } path ? new(path) : null;

    /// <summary>Whether the screen now shows more than a handful of colours.</summary>
    public bool ShowsContent()
    {
        byte[] dump;
        try
        {
            dump = File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return false;
        }
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(dump.AsSpan(start));
        var colours = new HashSet<uint>();
        // Every seventh pixel is enough to tell a picture from a fill, and quick enough to look often.
        for (var i = 0; i < pixels.Length; i += 7)
        {
            if (colours.Add(pixels[i] & 0xFFFFFF) && colours.Count > Content)
                return true;
        }
        return false;
    }
}
