using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>The terminal that started the game. On Windows a windowed program has to ask for it.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    /// <summary>Whether anybody can read what is written to the console.</summary>
    public static bool IsPresent { get; private set; } = true;

    /// <summary>Must come before the first use of <see cref="Console"/>.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        bool isRedirected = GetStdHandle(StandardError) > 0;
        IsPresent = AttachConsole(ParentProcess) || isRedirected;
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);
}
