namespace Touchline;

/// <summary>Places in the working copy that a test run was built from.</summary>
public static class Repository
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    /// <summary>Where a picture for people to look at goes.</summary>
    public static string Screen(string name) => Path.Combine(Root, "artifacts", "screens", $"{name}.png");

    private static string Find(string folder) => File.Exists(Path.Combine(folder, "Touchline.slnx"))
        ? folder
        : Find(
            Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("This program is not inside the repository."));
}
