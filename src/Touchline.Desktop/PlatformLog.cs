using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Touchline.Data;

namespace Touchline.Desktop;

/// <summary>Takes SDL's own remarks off the console and into the game's log.</summary>
internal static unsafe class PlatformLog
{
    public static void Capture() => SDL_SetLogOutputFunction(&Write, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint unused, int category, SDL_LogPriority priority, byte* message) =>
        GameLog.Warning($"SDL: {Marshal.PtrToStringUTF8((nint)message)}");
}
