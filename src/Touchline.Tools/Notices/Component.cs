namespace Touchline.Tools;

/// <summary>Someone else's work that ships with the game, and the terms on which it does.</summary>
/// <param name="Packages">The packages it comes in. A name that ends in <c>.*</c> stands for every package below it.</param>
/// <param name="Declared">
/// The licences that its packages declare in their nuspecs, each an expression, or <c>file</c> and a file's name. A
/// package that comes to declare another stops the notices, since its terms have changed.
/// </param>
/// <param name="Texts">Its licence, and whatever notices must travel with it, in the order in which they are printed.</param>
/// <param name="BuiltInto">
/// The published files that it is compiled into, where its packages bring it into some of their files alone: a package
/// carries one system's binaries as well as another's.
/// </param>
internal sealed record Component(
    string Name,
    string Licence,
    string Copyright,
    string[] Packages,
    string[] Declared,
    LicenceText[] Texts,
    string[]? BuiltInto = null)
{
    public bool IsBuiltInto(string place) =>
        BuiltInto is null || BuiltInto.Contains(Path.GetFileName(place), StringComparer.OrdinalIgnoreCase);

    public bool ComesIn(string package) => Packages.Any(name => name.EndsWith(".*", StringComparison.Ordinal)
        ? package.StartsWith(name[..^1], StringComparison.OrdinalIgnoreCase)
        : package.Equals(name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>A file of licence or notices: the package's own, or one kept with the game's source where none ships it.</summary>
internal sealed record LicenceText(string File, bool IsInPackage)
{
    public static LicenceText InPackage(string file) => new(file, IsInPackage: true);

    public static LicenceText Kept(string file) => new(file, IsInPackage: false);
}
