/*
 * Moves the design tables between typed rows and CSV files in the content folder's "tables"
 * directory, leaving the conversion to Converter. ReadAll gathers eleven tables into one
 * DesignData, and WriteGenerated puts back eight of them. Reading and writing find a file only by
 * its table name, so a name must be spelled alike on both sides.
 */
namespace Touchline.Tools;

/// <summary>The design tables of a content folder.</summary>
internal sealed class DesignDataParse(string contentFolder)
{
    public List<PlayersUse> CrawlerPlayer() => Converter.Read<PlayersUse>(PathOf("PLAYERS"));

    public List<Teams> CrawlerTeams() => Converter.Read<Teams>(PathOf("TEAM"));

    public List<League> CrawlerLeagues() => Converter.Read<League>(PathOf("LEAGUE"));

    public List<Ability> CrawlerAbility() => Converter.Read<Ability>(PathOf("ABILITY"));

    public List<PositionAttribute> CrawlerPositionAttribute() => Converter.Read<PositionAttribute>(PathOf("POSITIONATTRIBUTE"));

    /// <summary>
    /// The table's name is spelled this way in WriteGenerated too; changing it in one place alone
    /// would part the reader from the file that the writer makes.
    /// </summary>
    public List<Information> CrawlerInformation() => Converter.Read<Information>(PathOf("INFOMATION"));

    public DesignData ReadAll() => new()
    {
        Players = CrawlerPlayer(),
        Teams = CrawlerTeams(),
        Leagues = CrawlerLeagues(),
        Abilities = CrawlerAbility(),
        PositionAttributes = CrawlerPositionAttribute(),
        Information = CrawlerInformation(),
        Footballers = Converter.Read<Footballer>(PathOf("FOOTBALLER")),
        Fixtures = Converter.Read<NewLeague>(PathOf("NEWLEAGUE")),
        Standings = Converter.Read<RankLeague>(PathOf("RANKLEAGUE")),
        DailyMissions = Converter.Read<DailyMission>(PathOf("DAILYMISSION")),
        MainMissions = Converter.Read<MainMission>(PathOf("MAINMISSION")),
    };

    /// <summary>Writes the tables that the generator makes. Leagues and missions are written by hand.</summary>
    public void WriteGenerated(DesignData design)
    {
        // LEAGUE, DAILYMISSION and MAINMISSION are left out, so changes to those lists in the
        // given design are not saved here.
        Converter.Write(PathOf("PLAYERS"), design.Players);
        Converter.Write(PathOf("TEAM"), design.Teams);
        Converter.Write(PathOf("ABILITY"), design.Abilities);
        Converter.Write(PathOf("POSITIONATTRIBUTE"), design.PositionAttributes);
        Converter.Write(PathOf("INFOMATION"), design.Information);
        Converter.Write(PathOf("FOOTBALLER"), design.Footballers);
        Converter.Write(PathOf("NEWLEAGUE"), design.Fixtures);
        Converter.Write(PathOf("RANKLEAGUE"), design.Standings);
    }

    /// <summary>
    /// With "content" as the folder, "TEAM" gives content/tables/TEAM.csv on Linux.
    /// </summary>
    private string PathOf(string table) => Path.Combine(contentFolder, "tables", $"{table}.csv");
}
