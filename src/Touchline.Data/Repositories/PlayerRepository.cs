/*
 * Reads, copies and draws cards from PlayersUse, which holds the catalogue and the player's copies
 * together. Ids below FirstCopy are the catalogue, and the random draws keep to them. Conditions
 * are built from fixed text, with values bound to the question marks in the order they appear.
 * DrawIds returns bare ids, while Offers returns whole rows for the draft and adds its exclusions.
 * Copies come in through AddPlayerUseToTable and take their ids from the database.
 */
namespace Touchline.Data;

/// <summary>The cards, and every random draw from the catalogue.</summary>
public sealed class PlayerRepository : BaseRepository<PlayersUse>
{
    public const int OffersPerPick = 6;

    // The legend pack never gives these two, nor a copy of them.
    private const string NeverDrawnLegends = "(3122, 3126)";

    private static readonly string InCatalogue = $"ID < {KnownIds.FirstCopy}";
    private static readonly string NotLegend = $"SERIES != {KnownIds.LegendSeries}";
    private static readonly string NotInLegendLeague = $"LEAGUEID NOT IN ({KnownIds.LegendLeague})";

    public static PlayerRepository Instance => DatabaseManager.Instance.Get<PlayerRepository>();

    public PlayersUse? GetPlayersUseById(int id) => ById(id);

    public List<PlayersUse> GetListPlayerByIds(IEnumerable<int> playerIds) =>
        DbManager.Query<PlayersUse>(
            SqlQueryUtils.SelectTableWithIds(nameof(PlayersUse), nameof(PlayersUse.ID)), SqlQueryUtils.Bind(playerIds));

    /// <summary>Random cards of one rating, never legends.</summary>
    public List<int> Get1PlayersUseByOvr(int ovr, int number) => DrawIds($"OVR = ? AND {NotLegend}", number, ovr);

    /// <summary>Random cards of a range of ratings, legends included.</summary>
    public List<int> Get8PlayersUseByOvr(int minOvr, int maxOvr, int number) =>
        DrawIds("OVR BETWEEN ? AND ?", number, minOvr, maxOvr);

    public List<int> Get1PlayersUseSuperByOvr(int ovr, int number) =>
        DrawIds($"OVR = ? AND SERIES = {KnownIds.SuperStarSeries}", number, ovr);

    /// <summary>
    /// Indexing the result needs at least one eligible legend in the catalogue, as an empty draw
    /// throws.
    /// </summary>
    public int GetRandomPlayerLegend() => DrawIds(
        $"SERIES = {KnownIds.LegendSeries} AND ID NOT IN {NeverDrawnLegends} AND IDORIGIN NOT IN {NeverDrawnLegends}", 1)[0];

    /// <param name="role">A <see cref="PositionGroup"/>; any other value allows every position.</param>
    public List<PlayersUse> GetPlayersUseByOvr(int minOvr, int maxOvr, int number, int role) => Where(
        $"OVR BETWEEN ? AND ? AND {NotLegend} AND {InCatalogue} AND {InGroup((PositionGroup)role)} ORDER BY RANDOM() LIMIT ?",
        minOvr, maxOvr, number);

    /// <summary>A draft's offers for its next starter.</summary>
    /// <param name="i">How many starters it has.</param>
    public List<PlayersUse> GetRandomPlayerMain(int i, List<int> excludedIds, List<string> listRole)
    {
        // The count picks the slot: 0 is the first starter, who never comes from the legend league
        // whatever the draft setting, and 2 is the third.
        string pick = i switch
        {
            0 => $"ROLE = 1 AND {NotInLegendLeague}",
            2 or 5 => "PLAYERTYPE = 2",
            7 or 9 => "PLAYERTYPE = 1",
            _ => "PLAYERTYPE = 3",
        };
        // One question mark is written per role, so two roles give IN (?, ?). An empty list
        // matches no card.
        return Offers($"{pick} AND POSITION IN ({string.Join(", ", listRole.Select(_ => "?"))})", excludedIds, [.. listRole]);
    }

    /// <summary>A draft's offers for its next substitute: one of each group in turn, then any outfield player.</summary>
    public List<PlayersUse> GetRandomPlayerSub(int i, List<int> excludedIds) => Offers(
        $"PLAYERTYPE IN (2, 3) AND {(i <= (int)PositionGroup.Forward ? InGroup((PositionGroup)i) : "POSITION NOT IN ('GK')")}",
        excludedIds,
        []);

    /// <summary>The new id is written into the card.</summary>
    public void AddPlayerUseToTable(PlayersUse playerUse) => AddDataToTable(playerUse);

    public void RemovePlayersUseById(int id) => RemoveById(id);

    internal override void SetTableData(List<PlayersUse> rows)
    {
        base.SetTableData(rows);
        // Has to follow the inserts, because SQLite makes the sequence row with the first of them.
        // The next automatic id is then FirstCopy, which keeps copies apart from the catalogue.
        DbManager.Execute("UPDATE sqlite_sequence SET seq = ? WHERE name = 'PlayersUse'", KnownIds.FirstCopy - 1);
    }

    /// <summary>
    /// An unknown group gives a condition that is true for each row, so callers can join it with
    /// AND unchecked.
    /// </summary>
    private static string InGroup(PositionGroup group) => group switch
    {
        PositionGroup.Goalkeeper => "POSITION = 'GK'",
        PositionGroup.Defender => "POSITION IN ('LB', 'CB', 'RB')",
        PositionGroup.Midfielder => "POSITION IN ('CMF', 'LMF', 'AMF', 'RMF', 'DMF')",
        PositionGroup.Forward => "POSITION IN ('LWF', 'RWF', 'SS', 'CF')",
        _ => "1=1",
    };

    /// <summary>
    /// The limit is bound last because it stands last in the SQL. A condition containing OR would
    /// need brackets, since AND binds tighter. Fewer ids come back when fewer cards match.
    /// </summary>
    private List<int> DrawIds(string condition, int number, params object[] arguments) =>
        DbManager.Scalars<int>(
            $"SELECT ID FROM PlayersUse WHERE {condition} AND {InCatalogue} ORDER BY RANDOM() LIMIT ?", [.. arguments, number]);

    private List<PlayersUse> Offers(string pick, List<int> excludedIds, object[] arguments)
    {
        // Bound twice below, against ID and IDORIGIN: excluding 50 drops card 50 and also other
        // cards whose origin is 50. Grouping by origin then leaves at most one card per origin
        // among the offers.
        string excluded = SqlQueryUtils.Bind(excludedIds);
        string legends = DeckPrefers.GetNoLeagueLegend() ? $"AND {NotInLegendLeague}" : "";
        return Where(
            $"""
            {pick} AND {InCatalogue} AND ID NOT IN {SqlQueryUtils.BoundList} AND IDORIGIN NOT IN {SqlQueryUtils.BoundList}
            {legends} GROUP BY IDORIGIN ORDER BY RANDOM() LIMIT ?
            """,
            [.. arguments, excluded, excluded, OffersPerPick]);
    }
}
