using SQLite;

namespace Touchline.Data;

/// <summary>The save cannot be used. The message is one line, written for the player.</summary>
public sealed class SaveException(string message, Exception? cause = null) : Exception(message, cause)
{
    // What the systems call a write that finds no room.
    private const int NoSpaceOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);

    // SQLite reports a full disk as a plain failure wherever it is not writing a page.
    private const long LeastRoom = 64 * 1024;

    /// <returns>What to tell the player, when the disk or the save is to blame for an error; otherwise null.</returns>
    public static SaveException? For(Exception error, string savePath) => error switch
    {
        SaveException told => told,
        _ when IsDiskFull(error, savePath) => new(
            $"The disk is full, so {savePath} cannot be written. Make room and start again; what was saved is safe.", error),
        SQLiteException { Result: SQLite3.Result.ReadOnly } => ReadOnly(savePath),
        SQLiteException { Result: SQLite3.Result.Busy } => InUse(savePath),
        _ => null,
    };

    internal static SaveException ReadOnly(string path) =>
        new($"The file {path} is read-only, so nothing could be saved. Allow writing to it and start again.");

    internal static SaveException InUse(string path) =>
        new($"The save {path} is open in another program and was left as it is. Close that program and start again.");

    private static bool IsDiskFull(Exception error, string savePath) => error switch
    {
        SQLiteException { Result: SQLite3.Result.Full } => true,
        IOException { HResult: NoSpaceOnUnix or DiskFullOnWindows } => true,
        SQLiteException { Result: SQLite3.Result.IOError or SQLite3.Result.CannotOpen } => HasNoRoom(savePath),
        _ => false,
    };

    private static bool HasNoRoom(string savePath)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(savePath)!).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            return false;
        }
    }
}
