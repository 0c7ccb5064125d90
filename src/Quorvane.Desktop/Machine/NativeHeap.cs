using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Settings of the C library's allocator, which holds the pixels of every picture and texture.</summary>
public static class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>
    /// Left alone, glibc learns to keep blocks of a picture's size in its heaps, where freed ones stay resident: some 80 MB after
    /// two chapters. A fixed threshold hands each of them back to the system.
    /// </summary>
    public static unsafe void ReturnFreedPictures()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 256 * 1024);
        setOption(MostArenas, 2);
    }
}
