/*
 * Sorts the resident pages of a Linux process into files, compiled code, C heap and the rest. The
 * kernel's listing gives each mapping a header line followed by lines of figures, so Of remembers
 * the kind that KindOf found for the last header and adds the next Rss figure to it. Totals are
 * kept in bytes and cut to whole megabytes only when printed.
 */
using System.Globalization;

namespace Quorvane.Benchmarks;

/// <summary>A process's resident memory by kind, read from the kernel's list of its mappings.</summary>
internal sealed record MemoryMap(long Files, long CompiledCode, long CHeap, long Other)
{
    /// <summary>The C library puts the heaps of its threads' arenas at multiples of this.</summary>
    private const long ArenaAlignment = 64 << 20;

    public static MemoryMap Of(int processId)
    {
        var (files, code, heap, other) = (0L, 0L, 0L, 0L);
        var kind = "";
        foreach (var line in File.ReadLines($"/proc/{processId}/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                // The kernel gives kilobytes: "Rss: 132 kB" splits into three parts, and the
                // second becomes 135,168 bytes.
                var bytes = 1024 * long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
                switch (kind)
                {
                    case "file": files += bytes; break;
                    case "code": code += bytes; break;
                    case "heap": heap += bytes; break;
                    default: other += bytes; break;
                }
            }
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // A hex digit alone would not mark a header, as figures such as "AnonHugePages:"
                // begin with one too; the hyphen of the address range tells them apart.
                kind = KindOf(line);
            }
        }
        return new MemoryMap(files, code, heap, other);
    }

    public void Print(string label) => Console.WriteLine(FormattableString.Invariant(
        $"  {label,-40} files {Files >> 20}, compiled code {CompiledCode >> 20}, C heap {CHeap >> 20}, other {Other >> 20} MB"));

    /// <summary>A mapping's line: addresses, permissions, offset, device, inode and the file's name, if any.</summary>
    private static string KindOf(string mapping)
    {
        // The limit of six keeps a file name that contains spaces whole in the last field.
        var fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var name = fields.Length == 6 ? fields[5].Trim() : "";
        if (name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal))
            return "code";
        if (name == "[heap]")
            return "heap";
        if (name.StartsWith('/') && !name.EndsWith("(deleted)", StringComparison.Ordinal))
            return "file";
        // An arena's heap has no name, so it is known by being private, writable and aligned:
        // 7f1234000000 is a multiple of 64 MB (hex 4000000), while 7f1232000000 is not and counts
        // as other.
        var start = long.Parse(fields[0].AsSpan(0, fields[0].IndexOf('-')), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return name == "" && fields[1] == "rw-p" && start % ArenaAlignment == 0 ? "heap" : "other";
    }
}
