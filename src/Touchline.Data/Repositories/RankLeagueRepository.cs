/*
 * Holds one standings row per club, seeded from the fixtures and later overwritten by
 * NewLeagueRepository.UpdateRank.
 */
namespace Touchline.Data;

/// <summary>The standings of the current season, in no order.</summary>
public sealed class RankLeagueRepository : BaseRepository<RankLeague>
{
    public static RankLeagueRepository Instance => DatabaseManager.Instance.Get<RankLeagueRepository>();

    public List<RankLeague> GetAll() => All();

    /// <summary>
    /// Changes an existing row and adds none, so the clubs must have been added first.
    /// </summary>
    public void UpdateRank(RankLeague row) => DbManager.Update(row);

    /// <summary>
    /// The new season's fixtures must already be stored, as the clubs are read from them.
    /// </summary>
    public void AddNew10Team()
    {
        DeleteTable();
        AddAllTeam();
    }

    public void AddAllTeam()
    {
        List<NewLeague> clubs = NewLeagueRepository.Instance.GetAllTeam();
        GameLog.Error($"Rank League{clubs.Count}");
        clubs.ForEach(club => AddDataToTable(new RankLeague { ID = club.IDHOME }));
    }

    /// <summary>
    /// The fixtures need the same id change, or later updates miss this row.
    /// </summary>
    internal void SetNewId(int oldId, int newId) => DbManager.Execute("UPDATE RankLeague SET ID = ? WHERE ID = ?", newId, oldId);

    internal void ResetDatabaseUpdateVersion(List<RankLeague> rows) => ReplaceAll(rows);
}
