using System.Text;
using System.Xml.Linq;

namespace Touchline.Tools;

/// <summary>
/// Writes the one file of notices that a published folder carries: each component of others' that the folder ships, the
/// packages that brought it, its copyright, and its licence in full. It is made from the folder's own list of files, so
/// a component comes and goes with its packages; a file from no package, a package that nothing claims, or one that
/// declares another licence than its component expects, stops it.
/// </summary>
internal static class NoticesFile
{
    public const string Name = "THIRD-PARTY-NOTICES.txt";

    private const string Game = "Touchline";

    private static readonly string Rule = new('=', 80);

    /// <param name="shippedList">
    /// A line for each published file: its place in the folder, the file copied there, and the id and version of the
    /// package that brought it, if one did, parted by tabs.
    /// </param>
    public static void Write(string shippedList, string output)
    {
        IEnumerable<ShippedFile> files = File.ReadLines(shippedList).Select(ShippedFile.Parse);
        string notices = Compose(ThirdParty.Components, files, ThirdParty.KeptFolder);
        File.WriteAllText(output, notices);
    }

    /// <exception cref="ContentException">Something ships whose licence cannot be told, every such thing named.</exception>
    public static string Compose(IReadOnlyList<Component> components, IEnumerable<ShippedFile> files, string keptFolder)
    {
        List<string> problems = [];
        List<ShippedFile> listed = [.. files];

        // A game is never published without others' packages, so a list in which none is named was written wrong.
        if (!listed.Any(file => file.PackageId is not null && !IsTheGamesOwn(file)))
            problems.Add("No file names the package that brought it: list each one's NuGetPackageId and NuGetPackageVersion.");

        List<(string Place, Package Package)> shippedFrom = FilesFromPackages(listed, problems);
        IEnumerable<Package> unclaimed = shippedFrom
            .Select(file => file.Package)
            .Distinct()
            .Where(package => !components.Any(component => component.ComesIn(package.Id)));
        problems.AddRange(unclaimed.Select(package => $"{package} ships, but no component claims it: give it a notice."));

        List<(Component Component, List<Package> Packages)> shipped =
        [
            .. components
                .Select(component => (component, PackagesBringing(component, shippedFrom)))
                .Where(found => found.Item2.Count > 0),
        ];
        problems.AddRange(shipped.SelectMany(found => Misdeclared(found.Component, found.Packages)));

        var notices = new StringBuilder();
        notices.Append("THIRD-PARTY NOTICES\n\n");
        notices.Append("Touchline is built with the work of others, which ships in this folder. Each piece is named below\n");
        notices.Append("with the packages that brought it, its copyright, and the full text of its licence. A text that\n");
        notices.Append("several share is given once, and named wherever it would stand again.\n\n");
        foreach ((Component component, _) in shipped)
            notices.Append($"  {component.Name} ({component.Licence})\n");

        Dictionary<string, string> givenUnder = [];
        foreach ((Component component, List<Package> from) in shipped)
        {
            notices.Append($"\n\n{Rule}\n{component.Name}\n{Rule}\n");
            notices.Append($"Licence:   {component.Licence}\n");
            notices.Append($"Copyright: {component.Copyright}\n");
            notices.Append($"Packages:  {string.Join("\n           ", from)}\n");
            List<(string Under, string Heading)> repeated = [];
            foreach (LicenceText text in component.Texts)
            {
                string? path = text.IsInPackage
                    ? from.Select(package => Path.Combine(package.Folder, text.File)).FirstOrDefault(File.Exists)
                    : Path.Combine(keptFolder, text.File);
                if (path is null || !File.Exists(path))
                    problems.Add($"{component.Name}: its licence {text.File} is not to be found.");
                else
                    AppendOnce(notices, File.ReadAllText(path), component.Name, givenUnder, repeated);
            }

            foreach (IGrouping<string, (string Under, string Heading)> under in repeated.GroupBy(notice => notice.Under))
            {
                notices.Append($"\nGiven above under \"{under.Key}\", and not repeated here:\n");
                foreach ((_, string heading) in under)
                    notices.Append($"  {heading}\n");
            }
        }

        if (problems.Count > 0)
            throw new ContentException(string.Join('\n', problems.Select(problem => $"{Name}: error: {problem}")));

        return notices.ToString();
    }

    /// <summary>
    /// Gives each notice of a text that no component before has given. Several packages carry the same notices, and
    /// a reader needs each once; the rest are named where they would have stood.
    /// </summary>
    /// <param name="givenUnder">The component under which each notice has been given so far.</param>
    private static void AppendOnce(
        StringBuilder notices,
        string text,
        string component,
        Dictionary<string, string> givenUnder,
        List<(string Under, string Heading)> repeated)
    {
        List<string> fresh = [];
        foreach (Notice notice in Notice.In(text))
        {
            if (notice.Heading is null || givenUnder.TryAdd(notice.Text, component))
                fresh.Add(notice.Text);
            else
                repeated.Add((givenUnder[notice.Text], notice.Heading));
        }

        if (fresh.Count > 0)
            notices.Append($"\n{string.Join("\n\n", fresh)}\n");
    }

    /// <summary>A package that declares another licence has changed its terms, and its notice may no longer hold.</summary>
    private static IEnumerable<string> Misdeclared(Component component, List<Package> packages) =>
        packages
            .Where(package => package.Declared is { } declared && !component.Declared.Contains(declared))
            .Select(package => $"{package} declares its licence as {package.Declared}, but {component.Name} expects "
                + $"{string.Join(" or ", component.Declared)}: read its terms and mend the notice.");

    private static List<Package> PackagesBringing(Component component, List<(string Place, Package Package)> shippedFrom) =>
    [
        .. shippedFrom
            .Where(file => component.ComesIn(file.Package.Id) && component.IsBuiltInto(file.Place))
            .Select(file => file.Package)
            .Distinct(),
    ];

    /// <returns>Each file that a package brought, and that package.</returns>
    private static List<(string Place, Package Package)> FilesFromPackages(IEnumerable<ShippedFile> files, List<string> problems)
    {
        Dictionary<string, Package> packages = [];
        List<(string Place, Package Package)> shippedFrom = [];
        foreach (ShippedFile file in files)
        {
            if (IsTheGamesOwn(file))
                continue;

            string? folder = file.PackageId is { } id && file.PackageVersion is { } version
                ? FolderNamedFor(file.Source, id, version)
                : FolderWithNuspec(file.Source);
            if (folder is null)
            {
                problems.Add(file.PackageId is null
                    ? $"{file.Place} ships from {file.Source}, which is in no package, so its licence cannot be told."
                    : $"{file.Place} comes from {file.PackageId} {file.PackageVersion}, but lies in no folder of it.");
                continue;
            }

            if (!packages.TryGetValue(folder, out Package? package))
            {
                package = Package.In(folder, file.PackageId, file.PackageVersion);
                packages.Add(folder, package);
            }

            shippedFrom.Add((file.Place, package));
        }

        return shippedFrom;
    }

    /// <summary>
    /// A package keeps its files in a folder named for its version, within one named for its id. The package cache, a
    /// fallback folder and the SDK's own packs are all laid out so, on whatever drive they lie, and the folder is found
    /// from the file itself.
    /// </summary>
    private static string? FolderNamedFor(string source, string id, string version) =>
        FoldersAbove(source)
            .FirstOrDefault(folder => folder.Name.Equals(version, StringComparison.OrdinalIgnoreCase)
                && folder.Parent?.Name.Equals(id, StringComparison.OrdinalIgnoreCase) == true)
            ?.FullName;

    /// <summary>A file that a project copies from a package by hand is published without the package's name.</summary>
    private static string? FolderWithNuspec(string source) =>
        FoldersAbove(source).FirstOrDefault(folder => folder.Exists && folder.EnumerateFiles("*.nuspec").Any())?.FullName;

    private static IEnumerable<DirectoryInfo> FoldersAbove(string file)
    {
        for (DirectoryInfo? folder = new FileInfo(file).Directory; folder is not null; folder = folder.Parent)
            yield return folder;
    }

    /// <summary>
    /// The program and its libraries are named for the game, and its content has a folder of its own. The game's own
    /// projects carry a package id as well, for the package they would make; a file of anyone else's package is never
    /// the game's, whatever its name.
    /// </summary>
    private static bool IsTheGamesOwn(ShippedFile file)
    {
        string top = file.Place.Split('/', '\\')[0];
        bool isNamedForTheGame = top.StartsWith(Game, StringComparison.Ordinal) || top == "content";
        return isNamedForTheGame && (file.PackageId is null || file.PackageId.StartsWith(Game, StringComparison.Ordinal));
    }
}

/// <summary>A file of a published folder, the file that was copied there, and the package that brought it, if any.</summary>
internal readonly record struct ShippedFile(string Place, string Source, string? PackageId = null, string? PackageVersion = null)
{
    public static ShippedFile Parse(string line)
    {
        string[] fields = line.Split('\t');
        return new ShippedFile(fields[0], fields[1], Given(fields, 2), Given(fields, 3));

        static string? Given(string[] fields, int index) => index < fields.Length && fields[index] != "" ? fields[index] : null;
    }
}

/// <summary>A package as it was restored or installed.</summary>
/// <param name="Declared">
/// The licence that its nuspec declares: an expression, <c>file</c> and the name of a file of its own, or the address of
/// one. A pack that the SDK installed has no nuspec, and comes under the SDK's own terms.
/// </param>
internal sealed record Package(string Id, string Version, string Folder, string? Declared)
{
    /// <summary>
    /// The id as the package spells it, which its folder's name does not keep; without a nuspec, as its publish items
    /// name it.
    /// </summary>
    public static Package In(string folder, string? id, string? version)
    {
        string? nuspec = Directory.EnumerateFiles(folder, "*.nuspec").FirstOrDefault();
        if (nuspec is null)
            return new Package(id!, version!, folder, Declared: null);

        XElement metadata = XDocument.Load(nuspec).Root!.Elements().First();
        return new Package(Field("id")!.Value, Field("version")!.Value, folder, Declaration());

        XElement? Field(string name) => metadata.Elements().FirstOrDefault(field => field.Name.LocalName == name);

        string Declaration() => Field("license") is { } licence
            ? licence.Attribute("type")?.Value == "file" ? $"file {licence.Value}" : licence.Value
            : Field("licenseUrl")?.Value ?? "nothing";
    }

    public override string ToString() => $"{Id} {Version}";
}
