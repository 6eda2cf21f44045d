using System.Text;
using System.Xml.Linq;

namespace Touchline.Tools;

/// <summary>
/// Writes the one file of notices that a published folder carries: each component of others' that the folder ships, the
/// packages that brought it, its copyright, and its licence in full. It is made from the folder's own list of files, so
/// a component comes and goes with its packages; a file from no package, or a package that nothing claims, stops it.
/// </summary>
internal static class NoticesFile
{
    public const string Name = "THIRD-PARTY-NOTICES.txt";

    private static readonly string Rule = new('=', 80);

    /// <param name="shippedList">A line for each published file: its place in the folder, a tab, and the file copied there.</param>
    public static void Write(string shippedList, string packageRoot, string output)
    {
        IEnumerable<ShippedFile> files = File.ReadLines(shippedList).Select(ShippedFile.Parse);
        string notices = Compose(ThirdParty.Components, files, packageRoot, ThirdParty.KeptFolder);
        File.WriteAllText(output, notices);
    }

    /// <exception cref="ContentException">Something ships whose licence cannot be told, every such thing named.</exception>
    public static string Compose(
        IReadOnlyList<Component> components, IEnumerable<ShippedFile> files, string packageRoot, string keptFolder)
    {
        List<string> problems = [];
        List<Package> packages = PackagesOf(files, packageRoot, problems);
        IEnumerable<Package> unclaimed = packages.Where(package => !components.Any(component => component.ComesIn(package.Id)));
        problems.AddRange(unclaimed.Select(package => $"{package} ships, but no component claims it: give it a notice."));

        List<(Component Component, List<Package> Packages)> shipped =
        [
            .. components
                .Select(component => (component, packages.FindAll(package => component.ComesIn(package.Id))))
                .Where(found => found.Item2.Count > 0),
        ];

        var notices = new StringBuilder();
        notices.Append("THIRD-PARTY NOTICES\n\n");
        notices.Append("Touchline is built with the work of others, which ships in this folder. Each piece is named below\n");
        notices.Append("with the packages that brought it, its copyright, and the full text of its licence.\n\n");
        foreach ((Component component, _) in shipped)
            notices.Append($"  {component.Name} ({component.Licence})\n");

        foreach ((Component component, List<Package> from) in shipped)
        {
            notices.Append($"\n\n{Rule}\n{component.Name}\n{Rule}\n");
            notices.Append($"Licence:   {component.Licence}\n");
            notices.Append($"Copyright: {component.Copyright}\n");
            notices.Append($"Packages:  {string.Join("\n           ", from)}\n");
            foreach (LicenceText text in component.Texts)
            {
                string? path = text.IsInPackage
                    ? from.Select(package => Path.Combine(package.Folder, text.File)).FirstOrDefault(File.Exists)
                    : Path.Combine(keptFolder, text.File);
                if (path is null || !File.Exists(path))
                    problems.Add($"{component.Name}: its licence {text.File} is not to be found.");
                else
                    notices.Append($"\n{File.ReadAllText(path).ReplaceLineEndings("\n").Trim('\n')}\n");
            }
        }

        if (problems.Count > 0)
            throw new ContentException(string.Join('\n', problems.Select(problem => $"{Name}: error: {problem}")));

        return notices.ToString();
    }

    private static List<Package> PackagesOf(IEnumerable<ShippedFile> files, string packageRoot, List<string> problems)
    {
        Dictionary<string, Package> packages = [];
        foreach (ShippedFile file in files)
        {
            string[] inRoot = Path.GetRelativePath(packageRoot, file.Source).Split(Path.DirectorySeparatorChar);
            if (inRoot.Length > 2 && inRoot[0] != "..")
            {
                string folder = Path.Combine(packageRoot, inRoot[0], inRoot[1]);
                packages.TryAdd(folder, Package.In(folder));
            }
            else if (!IsTheGamesOwn(file.Place))
            {
                problems.Add($"{file.Place} ships from {file.Source}, which is in no package, so its licence cannot be told.");
            }
        }

        return [.. packages.Values];
    }

    /// <summary>The program and its libraries are named for the game, and its content has a folder of its own.</summary>
    private static bool IsTheGamesOwn(string place)
    {
        string top = place.Split('/', '\\')[0];
        return top.StartsWith("Touchline", StringComparison.Ordinal) || top == "content";
    }
}

/// <summary>A file of a published folder, and the file that was copied there.</summary>
internal readonly record struct ShippedFile(string Place, string Source)
{
    public static ShippedFile Parse(string line)
    {
        string[] halves = line.Split('\t');
        return new ShippedFile(halves[0], halves[1]);
    }
}

/// <summary>A package as it was restored: a folder named for its id, holding one for each version.</summary>
internal sealed record Package(string Id, string Version, string Folder)
{
    /// <summary>The id as the package spells it, which its folder's name does not keep.</summary>
    public static Package In(string folder)
    {
        XElement metadata = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Root!.Elements().First();
        return new Package(Field("id"), Field("version"), folder);

        string Field(string name) => metadata.Elements().Single(field => field.Name.LocalName == name).Value;
    }

    public override string ToString() => $"{Id} {Version}";
}
