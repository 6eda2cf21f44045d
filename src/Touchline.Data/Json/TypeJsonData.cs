namespace Touchline.Data;

/// <summary>The kinds of record that have a file of their own in the data folder.</summary>
public enum TypeJsonData
{
    TimeLifeSeasonLeague,
    MatchesSchedule,
    LeagueResult,
    FormationClub,
    DivisionPlayer,
    StatisticMatchDay,
    ExternalImpactAttributeSeasonLeague,
    PreparationSeasonLeague,
    HistoryDailyClaim,
    TotalContactUsed,
    HistoryGacha,
    HistoryStarPass,
    MissionStarPass,
    ManagerType,
}
