/*
 * Runs the import, the content check, the world generator and the formation tool on a private copy
 * of the design folder. A test usually damages one spot in the copy, through Edit or by rewriting
 * a line, then runs a tool and looks for the message that names the spot. Others run a tool on
 * sound content and compare the result with what is shipped. The copy is made for each test, so
 * neither the damage nor the generated files reach the repository or another test.
 */
namespace Touchline.Tools.Tests;

/// <summary>The tools, on a copy of the design folder.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly string _content;

    public ContentTests() => _content = _folder.CopyIn(Path.Combine(Repository.Root, "content"), "content");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("2,Play 2 campaign matches,2,", "2,Play 2 campaign matches,two,", "DAILYMISSION.csv(3,3)")]
    [InlineData("\n3,", "\n2,", "DAILYMISSION.csv(4,1)")]
    [InlineData("Log in,1,", "Log in,", "DAILYMISSION.csv(2,7)")]
    [InlineData("TARGET", "GOAL", "DAILYMISSION.csv(1,9)")]
    [InlineData("POINT", "COIN", "DAILYMISSION.csv(1,6): error: the column COIN")]
    public void A_bad_table_is_named_by_line_and_column_and_the_earlier_database_stays(string sound, string bad, string place)
    {
        string database = _folder[$"shipped/{ShippedContent.DatabaseFile}"];
        Directory.CreateDirectory(_folder["shipped"]);
        // Stands in for the result of an earlier import; a failed run must leave this text
        // untouched.
        File.WriteAllText(database, "earlier");
        Edit("tables/DAILYMISSION.csv", sound, bad);
        Assert.Contains(place, Assert.Throws<ContentException>(() => ContentImport.Run(_content, _folder["shipped"])).Message);
        Assert.Equal("earlier", File.ReadAllText(database));
    }

    [Fact]
    public void Changed_content_changes_the_version()
    {
        // The unchanged copy must first give the shipped version, so that the difference found
        // below can only come from the edit.
        Assert.Equal(ShippedContent.BesideProgram().Version, ImportedVersion());
        Edit("tables/DAILYMISSION.csv", "Log in", "Drop by");
        Assert.NotEqual(ShippedContent.BesideProgram().Version, ImportedVersion());

        string ImportedVersion()
        {
            ContentImport.Run(_content, _folder["shipped"]);
            return new ShippedContent(_folder["shipped"]).Version;
        }
    }

    [Theory]
    [InlineData("tables/PLAYERS.csv", ",CF,79,1,France,", ",CF,79,1,Atlantis,", "Card 1:")]
    [InlineData("tables/TEAM.csv", "Yeltepe SK,12,60,53", "Yeltepe SK,12,60,40", "Club 1: the climb")]
    [InlineData("tables/MAINMISSION.csv", "76/45/5,76/45/2", "86/45/5,86/45/2", "Quest 1")]
    public void The_check_names_what_breaks_a_rule(string table, string sound, string bad, string named)
    {
        Edit(table, sound, bad);
        using var report = new StringWriter();
        // The exception only tells that the check failed; the broken rules are read from the
        // report.
        Assert.Throws<ContentException>(() => ContentCheck.Run(_content, report));
        Assert.Contains(named, report.ToString());
    }

    // Card 1 is Aubency, a France CF of 79 at club 47 in league 3: rarity 2, draft class 2, its own origin.
    [Theory]
    [InlineData("DISPLAYNAME", "Aubencyaubenc", "its display name must have 1 to 12 letters")]
    [InlineData("NATIONAL", "Atlantis", "its nation must be in the country table")]
    [InlineData("POSITION", "ST", "its position must be a role")]
    [InlineData("LEAGUEID", "4", "its club and league must exist and belong together")]
    [InlineData("OVR", "56", "its rating, type or series is out of range")]
    [InlineData("TYPECARD", "5", "its rating, type or series is out of range")]
    [InlineData("RARITY", "3", "its rarity must follow its rating")]
    [InlineData("PLAYERTYPE", "3", "its draft class must follow its rating")]
    [InlineData("IDORIGIN", "2", "a super star improves on an ordinary card and shares its face; any other card is its own origin")]
    public void The_check_names_the_rule_that_a_card_breaks(string column, string value, string rule)
    {
        string path = Path.Combine(_content, "tables/PLAYERS.csv");
        string[] lines = File.ReadAllLines(path);
        // Finds the column by its name in the header, so the cases survive a change in the order
        // of columns.
        int at = Array.IndexOf(lines[0].Split(','), column);
        string[] card = lines[1].Split(',');
        // Makes sure that the first row is still card 1, on which the cases and their messages
        // depend.
        Assert.Equal("1", card[0]);
        card[at] = value;
        lines[1] = string.Join(',', card);
        File.WriteAllLines(path, lines);

        using var report = new StringWriter();
        Assert.Throws<ContentException>(() => ContentCheck.Run(_content, report));
        // The cases lie just past a limit where there is one: 13 letters against 12, or a rating
        // of 56 where the lowest is 57.
        Assert.Contains($"Card 1: {rule}.", report.ToString());
    }

    [Fact]
    public void A_seed_always_makes_the_same_world()
    {
        Assert.Equal(Generated(5), Generated(5));
        Assert.NotEqual(Generated(5), Generated(6));

        string Generated(int seed)
        {
            // Each run overwrites the same tables, so their text is read at once and returned for
            // the comparison. Sorting the file names keeps the order of the joined texts fixed.
            WorldGenerator.Write(_content, seed);
            return string.Concat(Directory.GetFiles(Path.Combine(_content, "tables")).Order().Select(File.ReadAllText));
        }
    }

    [Fact]
    public void The_shipped_seed_gives_every_id_the_footballer_that_saves_hold()
    {
        // Read before the generator overwrites the tables. Saves refer to cards by id, so each id
        // must keep its name, position and club; other columns may differ without failing here.
        List<string> shipped = Footballers();

        WorldGenerator.Write(_content, WorldGenerator.ShippedSeed);

        Assert.Equal(shipped, Footballers());

        List<string> Footballers() =>
            new DesignDataParse(_content).CrawlerPlayer()
                .ConvertAll(card => $"{card.ID} {card.NAME} {card.POSITION} {card.TEAMID}");
    }

    [Fact]
    public void A_description_gives_the_shipped_formation_and_a_preview()
    {
        string description = OnlyDescriptionLeft();
        FormationTool.Run(description, _folder["previews"], TextWriter.Null);
        FormationFiles shipped = ShippedContent.BesideProgram().Formations[0];
        // Only the description was left in the folder, so this formation comes from the tool's
        // run. It is compared with the first shipped one because OnlyDescriptionLeft keeps the
        // first description by name.
        Assert.Equal(shipped, new ShippedContent(_content).Formations.Single());
        Assert.Single(Directory.GetFiles(_folder["previews"], "*.png"));
    }

    [Theory]
    [InlineData("slot cb    CB ", "slot cb    XX ", "(4,12)")]
    [InlineData("-450", "low", "(2,21)")]
    [InlineData("link lcf   rcf", "link lcf   nobody", "(23,12)")]
    [InlineData("-420", "-520", "(7,6): error: slot lmf leaves the pitch")]
    [InlineData("-205", "-380", "(7,6): error: slot lmf overlaps slot lcmf")]
    [InlineData("link gk    lcb cb rcb", "", "(2,6): error: slot gk has no link")]
    public void A_bad_description_is_named_by_line_and_writes_nothing(string sound, string bad, string place)
    {
        string description = OnlyDescriptionLeft();
        Edit(description, sound, bad);
        Assert.Contains(
            place,
            Assert.Throws<ContentException>(() => FormationTool.Run(description, _folder["previews"], TextWriter.Null)).Message);
        // The folder must still hold the description alone, with no half-finished output beside
        // it.
        Assert.Equal([description], Directory.GetFiles(Path.GetDirectoryName(description)!));
    }

    private string OnlyDescriptionLeft()
    {
        // Ordinal order does not depend on the machine's language, so the same description comes
        // first everywhere.
        string[] files =
            [.. Directory.GetFiles(Path.Combine(_content, ShippedContent.FormationsFolder)).Order(StringComparer.Ordinal)];
        string first = files.First(file => file.EndsWith(".txt", StringComparison.Ordinal));
        // Removes the finished formation files as well as the other descriptions, so whatever
        // appears later was written by the tool.
        Array.ForEach([.. files.Except([first])], File.Delete);
        return first;
    }

    private void Edit(string file, string sound, string bad)
    {
        // Path.Combine returns a rooted second path as it is, so both a table's name within the
        // content and the full path from OnlyDescriptionLeft can be given.
        string path = Path.Combine(_content, file);
        // Fails at once if the text to replace is gone; otherwise the file would stay sound and
        // the test would fail for a misleading reason. Replace then changes each occurrence, not
        // just the first.
        Assert.Contains(sound, File.ReadAllText(path));
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, bad));
    }
}
