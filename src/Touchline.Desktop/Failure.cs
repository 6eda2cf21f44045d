namespace Touchline.Desktop;

/// <summary>Tells the player, in one line, why the game cannot go on.</summary>
internal static class Failure
{
    /// <summary>For a game that cannot start: on the terminal, or in a box where there is none.</summary>
    public static void Refuse(string message)
    {
        if (Terminal.IsPresent)
            Console.Error.WriteLine(message);
        else
            ShowBox(message);
    }

    /// <summary>For a player who is looking at the window: in a box, and on any terminal too.</summary>
    public static void Alert(string message)
    {
        Console.Error.WriteLine(message);
        ShowBox(message);
    }

    // Some systems' boxes do not wrap their text.
    private static unsafe void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message.Replace(". ", ".\n"), null);
}
