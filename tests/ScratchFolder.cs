/*
 * Gives a test a uniquely named temporary directory, resolves names inside it, and deletes it with
 * all its contents on disposal.
 */
namespace Touchline;

/// <summary>A temporary folder that goes when the test ends.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("touchline").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <returns>The path of the copy.</returns>
    public string CopyIn(string folder, string name)
    {
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(this[name], Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Copying does not overwrite, so bringing the same file in twice under one name
            // throws.
            File.Copy(file, copy);
        }

        return this[name];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
