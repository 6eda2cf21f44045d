namespace Touchline.Data;

public static class SafeFile
{
    /// <summary>Has a new file written beside the old one, syncs it and swaps it in by one rename.</summary>
    public static void Replace(string path, Action<string> write)
    {
        string beside = path + ".new";
        File.Delete(beside);
        try
        {
            write(beside);
            using (var written = new FileStream(beside, FileMode.Open, FileAccess.ReadWrite))
                written.Flush(flushToDisk: true);
            File.Move(beside, path, overwrite: true);
        }
        finally
        {
            // Half a file would only take up room that may be scarce.
            File.Delete(beside);
        }
    }

    public static bool IsWritable(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();

            // An administrator can open anything, but the mark still means what it says.
            return !new FileInfo(path).IsReadOnly;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
