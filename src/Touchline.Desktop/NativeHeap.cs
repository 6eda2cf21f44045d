using System.Runtime.InteropServices;

namespace Touchline.Desktop;

internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Has large pictures given back to the system when they are freed. Left to itself, the C library of Linux learns
    /// to keep them, and a few hundred resizes leave it holding some 200 MB of gaps.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MapThreshold, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
