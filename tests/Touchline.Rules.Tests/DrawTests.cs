namespace Touchline.Rules.Tests;

/// <summary>The draws, on the shipped world.</summary>
public sealed class DrawTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly Random _random = new(1);
    private readonly DatabaseManager _save;

    public DrawTests() => _save = DatabaseManager.Open(_folder.Root, ShippedContent.BesideProgram(), _random);

    public void Dispose()
    {
        _save.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_shown_chances_are_the_drawn_ones_even_where_a_table_falls_short_of_a_hundred()
    {
        var odds = new RatingOdds([84, 83, 82], [3, 12, 60]);
        Assert.Equal([(84, 3), (83, 12), (82, 85)], odds.TrueChances());
        Dictionary<int, int> drawn = Enumerable.Range(0, 20_000).CountBy(_ => odds.GetRandomOvrByRate(_random)).ToDictionary();
        Assert.All(odds.TrueChances(), chance => Assert.Equal(chance.Percent, drawn[chance.Ovr] / 200.0, 0.7));
    }

    [Fact]
    public void Every_card_pack_always_holds_nine_cards() =>
        Assert.All(DrawConfig.AdsPacks.Skip(1).Concat(DrawConfig.CoinPacks), pack =>
        {
            for (int draw = 0; draw < 40; draw++)
                Assert.Equal(9, CardDraw.DrawAll(pack.Cards, _random).Distinct().Count());
        });

    [Fact]
    public void A_limited_pool_gives_each_of_its_cards_once()
    {
        DrawPack england = DrawConfig.LimitedPacks[0];
        Assert.Equal(
            PlayerPreferConfig.EnglandPool.Order(),
            PlayerPreferConfig.EnglandPool.SelectMany(_ => england.Open(_random)).Order());
        PlayerPreferConfig.ResetPackDraw();
        Assert.Equal((0, 11), (england.Remaining, DrawConfig.LimitedPacks[1].Remaining));
    }

    [Fact]
    public void A_first_win_rating_without_a_card_takes_the_nearest_that_has_one()
    {
        int card = Assert.Single(new ClubRewards([], TypeRewardEndMatch.Player, "97").DrawFirstWinCard(_random));
        Assert.Equal(85, PlayerRepository.Instance.GetPlayersUseById(card)!.OVR);
    }

    [Fact]
    public void A_new_season_has_nine_new_clubs_who_all_meet_once()
    {
        List<int> before = [.. NewLeagueRepository.Instance.GetAllTeam().Select(row => row.IDHOME)];
        Season.SetNewLeague(_random);
        List<NewLeague> fixtures = NewLeagueRepository.Instance.GetAllLeague();
        Assert.Equal([KnownIds.OwnSeasonClub], fixtures.Select(row => row.IDHOME).Intersect(before));
        Assert.Equal(
            45, fixtures.DistinctBy(row => (Math.Min(row.IDHOME, row.IDAWAY), Math.Max(row.IDHOME, row.IDAWAY))).Count());
        Assert.All(
            fixtures.GroupBy(row => row.MATCHDAY),
            day => Assert.Equal(Season.Clubs, day.SelectMany(row => new[] { row.IDHOME, row.IDAWAY }).Distinct().Count()));
    }

    [Fact]
    public void A_condition_that_names_a_missing_club_shows_its_stored_name() =>
        Assert.Equal("Old Boys", new QuestCondition(ConditionType.Club, "Old Boys", "9999", 1).Subject);
}
