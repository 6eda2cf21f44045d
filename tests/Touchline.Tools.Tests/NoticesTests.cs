/*
 * Checks that NoticesFile.Compose turns a list of shipped files and a table of components into one
 * licence text, or throws a ContentException when a licence can't be settled. The constructor
 * writes small packages and a kept licence into a scratch folder and lists five shipped files that
 * compose without error. xUnit builds a new instance for each test, so a test may add packages,
 * append to the list or replace an entry without touching another. Most tests then call the
 * private Compose helper and look for exact pieces of the text, or of the exception's message.
 */
using System.Text.RegularExpressions;
using static Touchline.Tools.LicenceText;

namespace Touchline.Tools.Tests;

/// <summary>The notices of a published folder, made from made-up packages.</summary>
public sealed class NoticesTests : IDisposable
{
    /// <summary>
    /// A fragment of nuspec XML, which Package pastes into the metadata; it satisfies the
    /// components below that expect "MIT".
    /// </summary>
    private const string Mit = """<license type="expression">MIT</license>""";

    /// <summary>
    /// Order matters: Runtime stands before Extensions, so a text they share is printed under
    /// Runtime and only named under Extensions. Several entries are built to fail or be left out:
    /// Absent wants a LICENSE.txt its package lacks, Lost a kept text that is not written, and
    /// Changed expects licences other than the one its nuspec declares. They do no harm until a
    /// test ships a file from their package.
    /// </summary>
    private static readonly Component[] Components =
    [
        new("Engine", "MIT", "Copyright Engine Makers", ["Fake.Engine"], ["file LICENSE.txt"], [InPackage("LICENSE.txt")]),
        new("Runtime", "MIT", "Copyright Runtime Makers", ["Fake.Runtime.*"], ["MIT"],
            [InPackage("LICENSE.txt"), InPackage("NOTICES.txt")]),
        new("Extensions", "MIT", "Copyright Runtime Makers", ["Fake.Extensions"], ["MIT"],
            [InPackage("LICENSE.txt"), InPackage("NOTICES.txt")]),
        new("Typeface", "OFL", "Copyright Type Makers", ["Fake.Font"], ["https://fonts.example/ofl"], [Kept("font.txt")]),
        new("Absent", "MIT", "Copyright Nobody", ["Fake.Absent"], ["MIT"], [InPackage("LICENSE.txt")]),
        new("Lost", "MIT", "Copyright Nobody", ["Fake.Lost"], ["MIT"], [Kept("lost.txt")]),
        new("Changed", "MIT", "Copyright Changed Makers", ["Fake.Changed"], ["BSD-3-Clause", "MIT"], [Kept("font.txt")]),
        new("Maths for Windows", "MIT", "Copyright Maths Makers", ["Fake.Engine"], ["file LICENSE.txt"], [Kept("font.txt")],
            BuiltInto: ["engine.dll"]),
        new("Wayland for Linux", "MIT", "Copyright Wayland Makers", ["Fake.Engine"], ["file LICENSE.txt"], [Kept("font.txt")],
            BuiltInto: ["libengine.so"]),
    ];

    /// <summary>
    /// An introduction, then one notice whose heading runs over two lines between rules. The tests
    /// expect that heading to be named on one line, as "Notice for Alpha".
    /// </summary>
    private const string RuntimeNotices = "Runtime notices\n\n----------\nNotice for\nAlpha\n----------\n\nAlpha terms\n";

    private readonly ScratchFolder _folder = new();
    /// <summary>
    /// Tests reach into this list by position: index 2 is engine.dll and index 3 is libruntime.so,
    /// so new entries belong at the end.
    /// </summary>
    private readonly List<ShippedFile> _files;

    public NoticesTests()
    {
        // The Windows line ends are deliberate: the first test expects this text with bare line
        // feeds.
        Package("Fake.Engine", "1.2.0", """<license type="file">LICENSE.txt</license>""",
            ("LICENSE.txt", "Engine licence\r\nsecond line\r\n"));
        Package("Fake.Runtime.linux-x64", "3.0.0", Mit, ("LICENSE.txt", "Runtime licence"), ("NOTICES.txt", RuntimeNotices));
        Package("Fake.Font", "2.0.0", "<licenseUrl>https://fonts.example/ofl</licenseUrl>");
        Package("Fake.Absent", "1.0.0", Mit);
        Package("Fake.Lost", "1.0.0", Mit);
        // No component claims this package, so shipping a file from it must stop the notices.
        Package("Fake.Stray", "0.1.0", Mit);
        Package("Fake.Changed", "2.0.0", """<license type="expression">GPL-3.0-only</license>""");
        // File.WriteAllText does not create folders, so this has to come first.
        Directory.CreateDirectory(_folder["kept"]);
        File.WriteAllText(_folder["kept/font.txt"], "Typeface licence\n");
        _files =
        [
            Shipped("Touchline.dll", "obj/Touchline.dll", "Touchline 1.0.0"),
            Shipped("content/shipped.db", "artifacts/content/shipped.db", null),
            Shipped("engine.dll", "packages/fake.engine/1.2.0/lib/engine.dll", "Fake.Engine 1.2.0"),
            Shipped("libruntime.so", "packages/fake.runtime.linux-x64/3.0.0/runtimes/linux-x64/native/libruntime.so",
                "Fake.Runtime.linux-x64 3.0.0"),
            // As a project copies a package's file by hand, which leaves the package unnamed.
            Shipped("Font.dll", "packages/fake.font/2.0.0/lib/Font.dll", null),
        ];
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The base list must compose cleanly, which the failure tests rely on: they add one bad file
    /// to it and expect the message to be about that file. Absent has a package on disk but no
    /// shipped file, so it shows that the list of files decides what is named. The typeface's text
    /// appears although Font.dll names no package, so its package has to be told from its path.
    /// </summary>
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

    /// <summary>
    /// Both components claim Fake.Engine, which ships here as engine.dll alone. Maths is built into
    /// that file and is named; Wayland is built into libengine.so, which is not in the list, and is
    /// left out.
    /// </summary>
    [Fact]
    public void A_component_built_into_some_files_of_its_package_ships_with_those_alone()
    {
        string notices = Compose();

        Assert.Contains("\nMaths for Windows\n====", notices);
        Assert.DoesNotContain("Wayland for Linux", notices);
    }

    [Fact]
    public void A_notice_that_two_components_carry_is_given_once_and_named_under_the_later()
    {
        // Its first notice is the runtime's, ruled above and below, but for spaces at a line's end; its second is its own.
        const string extensionNotices = "Extension notices\n\n----------\nNotice for\nAlpha\n----------\n\nAlpha terms  \n\n"
            + "Notice for Gamma\n---\n\nGamma terms\n";
        Package("Fake.Extensions", "1.0.0", Mit, ("LICENSE.txt", "Runtime licence\r\n"), ("NOTICES.txt", extensionNotices));
        _files.Add(Shipped("extensions.dll", "packages/fake.extensions/1.0.0/lib/extensions.dll", "Fake.Extensions 1.0.0"));

        string notices = Compose();

        // The reference under Extensions reads "Notice for Alpha", so it adds no second match for
        // "Alpha terms".
        Assert.Single(Regex.Matches(notices, "Alpha terms"));
        // Anchoring to the whole line leaves out the indented "Runtime licence" in the list of
        // texts given above. The two packages' copies differ by a final line end, which must not
        // make them count as different.
        Assert.Single(Regex.Matches(notices, "^Runtime licence$", RegexOptions.Multiline));
        // The raw string takes its line ends from the source file, which may be checked out with
        // either kind, while the notices use line feeds; hence the replacement before comparing.
        Assert.Contains(
            """
            Packages:  Fake.Extensions 1.0.0

            Extension notices

            Notice for Gamma
            ---

            Gamma terms

            Given above under "Runtime", and not repeated here:
              Runtime licence
              Notice for Alpha

            """.ReplaceLineEndings("\n"),
            notices);
    }

    // A later version of a package may carry a notice under the same heading in other words, which must be given too.
    [Fact]
    public void A_notice_under_a_heading_given_before_but_in_other_words_is_given_again()
    {
        const string extensionNotices = "Extension notices\n\n----------\nNotice for\nAlpha\n----------\n\nAlpha terms, revised\n";
        Package("Fake.Extensions", "1.0.0", Mit, ("LICENSE.txt", "Runtime licence"), ("NOTICES.txt", extensionNotices));
        _files.Add(Shipped("extensions.dll", "packages/fake.extensions/1.0.0/lib/extensions.dll", "Fake.Extensions 1.0.0"));

        string notices = Compose();

        // The line feed straight after "terms" matters: without it the revised wording would
        // satisfy this check too, and the loss of the runtime's own notice would go unseen.
        Assert.Contains("\nAlpha terms\n", notices);
        Assert.Contains("\nAlpha terms, revised\n", notices);
    }

    // The publish hands over each file's package; a list that names none has lost that, and would lean on guesses.
    [Fact]
    public void A_list_that_names_no_file_s_package_stops_the_notices()
    {
        // The base list already holds two files with no package and is accepted; only when every
        // entry lacks one is the list refused.
        List<ShippedFile> unnamed = [.. _files.Select(file => file with { PackageId = null, PackageVersion = null })];

        ContentException stopped =
            Assert.Throws<ContentException>(() => NoticesFile.Compose(Components, unnamed, _folder["kept"]));

        Assert.Contains("No file names the package that brought it", stopped.Message);
    }

    // A package that comes to declare no licence at all has changed its terms as surely as one that declares another.
    [Fact]
    public void A_package_that_declares_no_licence_stops_the_notices()
    {
        // This overwrites the nuspec the constructor wrote for the same id and version, leaving
        // its metadata with no licence element.
        Package("Fake.Changed", "2.0.0", "");
        _files.Add(Shipped("changed.dll", "packages/fake.changed/2.0.0/changed.dll", "Fake.Changed 2.0.0"));

        Assert.Contains("Fake.Changed 2.0.0 declares", Assert.Throws<ContentException>(Compose).Message);
    }

    [Fact]
    public void A_long_licence_below_each_works_own_copyright_is_given_once()
    {
        string terms = "Long Licence\n" + string.Join('\n', Enumerable.Range(1, 60).Select(line => $"term {line}"));
        File.WriteAllText(_folder["kept/first.txt"], $"Copyright First Makers\n\n{terms}\n");
        File.WriteAllText(_folder["kept/second.txt"], $"Copyright Second Makers\n\n{terms}\n");
        Component[] components =
        [
            new("First", "Long", "Copyright First Makers", ["Fake.Engine"], ["file LICENSE.txt"], [Kept("first.txt")]),
            new("Second", "Long", "Copyright Second Makers", ["Fake.Engine"], ["file LICENSE.txt"], [Kept("second.txt")]),
        ];

        // Both components claim the engine's package, so this one file is enough to bring in both.
        string notices = NoticesFile.Compose(components, [_files[2]], _folder["kept"]);

        // The last term is counted because its number is not the start of another: "term 6" would
        // also match "term 60".
        Assert.Single(Regex.Matches(notices, "term 60"));
        Assert.Contains("\nCopyright Second Makers\n\nGiven above under \"First\", and not repeated here:\n  Long Licence\n",
            notices);
    }

    [Fact]
    public void A_package_is_found_by_its_id_and_version_wherever_its_folder_is()
    {
        // The folder keeps the id's capitals and lies outside the packages folder. The
        // constructor's copy of the same package is still on disk with other texts, so the words
        // "from the packs" prove that the file's own source path led to the licence.
        string packs = Directory.CreateDirectory(_folder["other drive/dotnet/packs/Fake.Runtime.linux-x64/3.0.0"]).FullName;
        File.WriteAllText(Path.Combine(packs, "LICENSE.txt"), "Runtime licence from the packs");
        File.WriteAllText(Path.Combine(packs, "NOTICES.txt"), "Runtime notices from the packs");
        string source = "other drive/dotnet/packs/Fake.Runtime.linux-x64/3.0.0/native/libruntime.so";
        _files[3] = Shipped("libruntime.so", source, "Fake.Runtime.linux-x64 3.0.0");

        string notices = Compose();

        Assert.Contains("Packages:  Fake.Runtime.linux-x64 3.0.0\n\nRuntime licence from the packs\n", notices);
    }

    /// <summary>
    /// In turn: a package no component claims; the same with a file name that begins like the
    /// product's own; a file with neither a package nor a known source; a path that holds the
    /// version but not the id; a licence absent from its package; a kept text that was not written;
    /// and a declared licence outside the expected ones. Each message must name the culprit, so
    /// that whoever publishes can find it.
    /// </summary>
    [Theory]
    [InlineData("stray.dll", "packages/fake.stray/0.1.0/stray.dll", "Fake.Stray 0.1.0", "Fake.Stray 0.1.0 ships, but no")]
    [InlineData("Touchline.Stray.dll", "packages/fake.stray/0.1.0/Touchline.Stray.dll", "Fake.Stray 0.1.0", "Fake.Stray 0.1.0 ships")]
    [InlineData("helper.dll", "elsewhere/helper.dll", null, "helper.dll ships from")]
    [InlineData("moved.dll", "elsewhere/1.0.0/moved.dll", "Fake.Absent 1.0.0", "moved.dll comes from Fake.Absent")]
    [InlineData("absent.dll", "packages/fake.absent/1.0.0/absent.dll", "Fake.Absent 1.0.0", "Absent: its licence LICENSE.txt")]
    [InlineData("lost.dll", "packages/fake.lost/1.0.0/lost.dll", "Fake.Lost 1.0.0", "Lost: its licence lost.txt is not")]
    [InlineData("changed.dll", "packages/fake.changed/2.0.0/changed.dll", "Fake.Changed 2.0.0",
        "Fake.Changed 2.0.0 declares its licence as GPL-3.0-only, but Changed expects BSD-3-Clause or MIT")]
    public void Something_shipped_whose_licence_cannot_be_told_stops_the_notices(
        string place, string source, string? package, string named)
    {
        _files.Add(Shipped(place, source, package));
        // Assert.Throws accepts exactly ContentException, so a stray file or index error from
        // Compose fails the test.
        Assert.Contains(named, Assert.Throws<ContentException>(Compose).Message);
    }

    private string Compose() => NoticesFile.Compose(Components, _files, _folder["kept"]);

    /// <param name="package">The id and version of the package that brought it, as a publish item carries them.</param>
    private ShippedFile Shipped(string place, string source, string? package)
    {
        // "Fake.Engine 1.2.0" splits into the id and the version, and null leaves both null. A
        // text without a space would fail on the second index. Only the record is made here; no
        // file is written at the source path.
        string[]? idAndVersion = package?.Split(' ');
        return new ShippedFile(place, _folder[source], idAndVersion?[0], idAndVersion?[1]);
    }

    /// <param name="licence">The licence as its nuspec declares it.</param>
    private void Package(string id, string version, string licence, params (string Name, string Text)[] files)
    {
        // The folder is in lower case, as in NuGet's package cache, while the nuspec keeps the id
        // as given. Source paths in the tests must use the lower-case form, or they miss this
        // folder where file names are case-sensitive.
        string folder = Directory.CreateDirectory(_folder[$"packages/{id.ToLowerInvariant()}/{version}"]).FullName;
        // The licence goes in as raw XML, so it must be a well-formed element or empty.
        File.WriteAllText(
            Path.Combine(folder, $"{id.ToLowerInvariant()}.nuspec"),
            $"""
             <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
               <metadata><id>{id}</id><version>{version}</version>{licence}</metadata>
             </package>
             """);
        foreach ((string name, string text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }
}
