/*
 * Reads clubs by id or league and lists the campaign's leagues.
 */
namespace Touchline.Data;

public sealed class TeamRepository : BaseRepository<Teams>
{
    public static TeamRepository Instance => DatabaseManager.Instance.Get<TeamRepository>();

    /// <summary>
    /// The number of rows is also the stage's length for CampaignResultRepository.CheckNextMatch;
    /// an unknown league gives an empty list.
    /// </summary>
    public List<Teams> GetListTeamsByLeague(int leagueId) => Where("LEAGUEID = ?", leagueId);

    /// <summary>The campaign's stages.</summary>
    public List<int> GetLeagueIdsExceptZero() =>
        DbManager.Scalars<int>(
            $"SELECT DISTINCT LEAGUEID FROM Teams WHERE LEAGUEID != 0 AND LEAGUEID <= {KnownIds.LastCampaignLeague}");

    public Teams? GetTeamById(int id) => ById(id);
}
