/*
 * Gathers the shipped rows into one list for each kind of row. Every list starts empty and can be
 * assigned only while the record is being built, though its rows can still be added to or changed
 * afterwards.
 */
namespace Touchline.Data;

/// <summary>Every row that the shipped database holds.</summary>
public sealed record DesignData
{
    public List<PlayersUse> Players { get; init; } = [];
    public List<Teams> Teams { get; init; } = [];
    public List<League> Leagues { get; init; } = [];
    public List<Ability> Abilities { get; init; } = [];
    public List<PositionAttribute> PositionAttributes { get; init; } = [];
    public List<Information> Information { get; init; } = [];
    public List<Footballer> Footballers { get; init; } = [];
    public List<NewLeague> Fixtures { get; init; } = [];
    public List<RankLeague> Standings { get; init; } = [];
    public List<DailyMission> DailyMissions { get; init; } = [];
    public List<MainMission> MainMissions { get; init; } = [];
}
