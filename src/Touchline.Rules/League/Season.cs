namespace Touchline.Rules;

/// <summary>A league season of ten clubs and nine match days.</summary>
public static class Season
{
    public const int Clubs = 10;
    public const int MatchDays = 9;

    public static bool IsOver => PlayerPreferConfig.GetMatchDayLeague() > MatchDays;

    /// <summary>By points, then goal difference; clubs level in both keep their order.</summary>
    public static List<RankLeague> Table(IEnumerable<RankLeague> rows) => [.. rows.OrderByDescending(row => (row.PTS, row.GD))];

    /// <returns>The player's place, 0 for first.</returns>
    public static int CheckRankReward(IEnumerable<RankLeague> rows) =>
        Table(rows).TakeWhile(row => row.ID != KnownIds.OwnSeasonClub).Count();

    /// <summary>Draws a score that agrees with the fixture's outcome.</summary>
    public static NewLeague WithRandomResult(NewLeague fixture, Random random)
    {
        int most = random.Next(1, 6);
        int other = fixture.RESULTMATCH == NewLeague.Draw ? most : random.Next(most);
        return fixture.RESULTMATCH == NewLeague.HomeWin
            ? fixture with { RESULTHOME = most, RESULTAWAY = other }
            : fixture with { RESULTHOME = other, RESULTAWAY = most };
    }

    /// <summary>Dresses the fixtures anew: other opponents, other results, another order of days.</summary>
    public static void SetNewLeague(Random random)
    {
        NewLeagueRepository fixtures = NewLeagueRepository.Instance;
        List<int> oldClubs = [.. fixtures.GetAllTeam().Select(row => row.IDHOME).Where(club => club != KnownIds.OwnSeasonClub)];
        List<int> newClubs = fixtures.FindTeamInLeague(oldClubs);
        fixtures.SetNewKicked();
        SetRandomResultAll(random);
        GameLog.Error($"listLeagueUse{oldClubs.Count} {string.Join(", ", oldClubs)}");
        GameLog.Error($"listIdLeagueNew{newClubs.Count} {string.Join(", ", newClubs)}");
        foreach ((int oldId, int newId) in oldClubs.Zip(newClubs))
            fixtures.SetNewId(oldId, newId);

        fixtures.ShuffleMatchDays();
    }

    private static void SetRandomResultAll(Random random)
    {
        foreach (NewLeague fixture in NewLeagueRepository.Instance.GetAllLeague())
            NewLeagueRepository.Instance.UpdateScore(WithRandomResult(fixture, random));
    }
}
