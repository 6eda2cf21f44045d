using static Touchline.Tools.LicenceText;

namespace Touchline.Tools.Tests;

/// <summary>The notices of a published folder, made from made-up packages.</summary>
public sealed class NoticesTests : IDisposable
{
    private static readonly Component[] Components =
    [
        new("Engine", "MIT", "Copyright Engine Makers", ["Fake.Engine"], [InPackage("LICENSE.txt")]),
        new("Runtime", "MIT", "Copyright Runtime Makers", ["Fake.Runtime.*"], [InPackage("LICENSE.txt"), InPackage("NOTICES.txt")]),
        new("Typeface", "OFL", "Copyright Type Makers", ["Fake.Font"], [Kept("font.txt")]),
        new("Absent", "MIT", "Copyright Nobody", ["Fake.Absent"], [InPackage("LICENSE.txt")]),
        new("Lost", "MIT", "Copyright Nobody", ["Fake.Lost"], [Kept("lost.txt")]),
    ];

    private readonly ScratchFolder _folder = new();
    private readonly List<ShippedFile> _files;

    public NoticesTests()
    {
        Package("Fake.Engine", "1.2.0", ("LICENSE.txt", "Engine licence\r\nsecond line\r\n"));
        Package("Fake.Runtime.linux-x64", "3.0.0", ("LICENSE.txt", "Runtime licence"), ("NOTICES.txt", "Runtime notices"));
        Package("Fake.Font", "2.0.0");
        Package("Fake.Absent", "1.0.0");
        Package("Fake.Lost", "1.0.0");
        Package("Fake.Stray", "0.1.0");
        Directory.CreateDirectory(_folder["kept"]);
        File.WriteAllText(_folder["kept/font.txt"], "Typeface licence\n");
        _files =
        [
            new("Touchline.dll", _folder["obj/Touchline.dll"]),
            new("content/shipped.db", _folder["artifacts/content/shipped.db"]),
            new("engine.dll", _folder["packages/fake.engine/1.2.0/lib/engine.dll"]),
            new("libruntime.so", _folder["packages/fake.runtime.linux-x64/3.0.0/runtimes/native/libruntime.so"]),
            new("Font.dll", _folder["packages/fake.font/2.0.0/lib/Font.dll"]),
        ];
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_shipped_component_is_named_with_its_packages_and_its_licences_in_full()
    {
        string notices = Compose();

        Assert.Contains("Engine\n====", notices);
        Assert.Contains("Packages:  Fake.Engine 1.2.0\n\nEngine licence\nsecond line\n", notices);
        Assert.Contains("Copyright: Copyright Runtime Makers\nPackages:  Fake.Runtime.linux-x64 3.0.0\n", notices);
        Assert.Contains("\nRuntime licence\n\nRuntime notices\n", notices);
        Assert.Contains("\nTypeface licence\n", notices);
        Assert.DoesNotContain("Absent", notices);
        Assert.DoesNotContain("Touchline.dll", notices);
    }

    [Theory]
    [InlineData("stray.dll", "packages/fake.stray/0.1.0/lib/stray.dll", "Fake.Stray 0.1.0 ships, but no component claims it")]
    [InlineData("helper.dll", "elsewhere/helper.dll", "helper.dll ships from")]
    [InlineData("absent.dll", "packages/fake.absent/1.0.0/lib/absent.dll", "Absent: its licence LICENSE.txt is not to be found")]
    [InlineData("lost.dll", "packages/fake.lost/1.0.0/lib/lost.dll", "Lost: its licence lost.txt is not to be found")]
    public void Something_shipped_whose_licence_cannot_be_told_stops_the_notices(string place, string source, string named)
    {
        _files.Add(new ShippedFile(place, _folder[source]));
        Assert.Contains(named, Assert.Throws<ContentException>(Compose).Message);
    }

    private string Compose() => NoticesFile.Compose(Components, _files, _folder["packages"], _folder["kept"]);

    private void Package(string id, string version, params (string Name, string Text)[] files)
    {
        string folder = Directory.CreateDirectory(_folder[$"packages/{id.ToLowerInvariant()}/{version}"]).FullName;
        File.WriteAllText(
            Path.Combine(folder, $"{id.ToLowerInvariant()}.nuspec"),
            $"""
             <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
               <metadata><id>{id}</id><version>{version}</version></metadata>
             </package>
             """);
        foreach ((string name, string text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }
}
