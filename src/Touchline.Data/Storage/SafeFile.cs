namespace Touchline.Data;

public static class SafeFile
{
    /// <summary>Has a new file written beside the old one, syncs it and swaps it in by one rename.</summary>
    public static void Replace(string path, Action<string> write)
    {
        string beside = path + ".new";
        File.Delete(beside);
        write(beside);
        using (var written = new FileStream(beside, FileMode.Open, FileAccess.ReadWrite))
            written.Flush(flushToDisk: true);

        File.Move(beside, path, overwrite: true);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
