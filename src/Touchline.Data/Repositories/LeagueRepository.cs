/*
 * Looks up one league by id, giving null when none matches.
 */
namespace Touchline.Data;

public sealed class LeagueRepository : BaseRepository<League>
{
    public static LeagueRepository Instance => DatabaseManager.Instance.Get<LeagueRepository>();

    public League? GetLeagueInDbById(int id) => ById(id);
}
