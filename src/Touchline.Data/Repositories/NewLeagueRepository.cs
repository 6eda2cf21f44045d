namespace Touchline.Data;

/// <summary>The fixtures of the current season.</summary>
public sealed class NewLeagueRepository : BaseRepository<NewLeague>
{
    public static NewLeagueRepository Instance => DatabaseManager.Instance.Get<NewLeagueRepository>();

    public List<NewLeague> GetAllLeague() => All();

    /// <summary>One row for each club of the season, with only <see cref="NewLeague.IDHOME"/> filled.</summary>
    public List<NewLeague> GetAllTeam() => DbManager.Query<NewLeague>("SELECT DISTINCT IDHOME FROM NewLeague");

    public List<NewLeague> GetMyMatch() => Where("IDAWAY = 0 OR IDHOME = 0");

    public NewLeague? GetMatchCurrentByMatchDay(int day) =>
        Where("(IDAWAY = 0 OR IDHOME = 0) AND MATCHDAY = ?", day).FirstOrDefault();

    /// <summary>A club's fixtures before a day.</summary>
    public List<NewLeague> GetMatchIdToMatchday(int id, int day) =>
        Where("(IDAWAY = ? OR IDHOME = ?) AND MATCHDAY < ?", id, id, day);

    public void UpdateScore(NewLeague row) => DbManager.Update(row);

    public void SetNewId(int oldId, int newId)
    {
        DbManager.Execute("UPDATE NewLeague SET IDHOME = ? WHERE IDHOME = ?", newId, oldId);
        DbManager.Execute("UPDATE NewLeague SET IDAWAY = ? WHERE IDAWAY = ?", newId, oldId);
    }

    public void SetNewKicked() => DbManager.Execute("UPDATE NewLeague SET KICKED = 0 WHERE KICKED = 1");

    /// <summary>Up to nine random clubs other than the given ones.</summary>
    public List<int> FindTeamInLeague(List<int> ids) => DbManager.Scalars<int>(
        $"SELECT ID FROM Teams WHERE LEAGUEID BETWEEN 1 AND 10 AND ID NOT IN {SqlQueryUtils.BoundList} ORDER BY RANDOM() LIMIT 9",
        SqlQueryUtils.Bind(ids));

    /// <summary>Changes the order of the days; the fixtures of one day stay together.</summary>
    public void ShuffleMatchDays()
    {
        List<NewLeague> fixtures = All();
        List<int> days = [.. fixtures.Select(fixture => fixture.MATCHDAY).Distinct()];
        List<int> shuffled = [.. days.OrderBy(_ => DbManager.Random.NextSingle())];
        foreach (NewLeague fixture in fixtures)
            UpdateScore(fixture with { MATCHDAY = shuffled[days.IndexOf(fixture.MATCHDAY)] });
    }

    /// <summary>Stores the player's result. The match's set-up has already moved the match day on.</summary>
    public void UpdateMatchLeague(int scoreMyTeam, int scoreAwayTeam)
    {
        if (GetMatchCurrentByMatchDay(PlayerPreferConfig.GetMatchDayLeague() - 1) is not { } fixture)
            return;

        fixture.KICKED = 1;
        bool isAtHome = fixture.IDAWAY != KnownIds.OwnSeasonClub;
        fixture.RESULTHOME = isAtHome ? scoreMyTeam : scoreAwayTeam;
        fixture.RESULTAWAY = isAtHome ? scoreAwayTeam : scoreMyTeam;
        UpdateScore(fixture);
        UpdateRank();
    }

    /// <summary>Recomputes the standings from the fixtures of the days that have passed.</summary>
    public void UpdateRank()
    {
        int day = PlayerPreferConfig.GetMatchDayLeague();
        foreach (int club in GetAllTeam().Select(row => row.IDHOME))
        {
            List<int> margins = GetMatchIdToMatchday(club, day)
                .ConvertAll(fixture => (fixture.RESULTHOME - fixture.RESULTAWAY) * (fixture.IDAWAY == club ? -1 : 1));
            int wins = margins.Count(margin => margin > 0);
            int draws = margins.Count(margin => margin == 0);
            RankLeagueRepository.Instance.UpdateRank(new RankLeague
            {
                ID = club,
                P = margins.Count,
                W = wins,
                D = draws,
                L = margins.Count - wins - draws,
                GD = margins.Sum(),
                PTS = (3 * wins) + draws,
            });
        }
    }

    internal void ResetDatabaseUpdateVersion(List<NewLeague> rows) => DbManager.InTransaction(() => rows.ForEach(UpdateScore));
}
