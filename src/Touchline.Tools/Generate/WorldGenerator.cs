using System.Text.Json;
using static Touchline.Data.EnumManager.ERole;

namespace Touchline.Tools;

/// <summary>Makes the first version of the large design tables from a seed.</summary>
internal sealed class WorldGenerator(IReadOnlyList<FormationFiles> formations, Random random)
{
    public const int ShippedSeed = 1;
    public const int RewardDays = 397;

    private const int SuperStars = 240;

    // As often as formations ask for them.
    private static readonly ERole[] CommonRoles =
        [
            GK, GK, GK, LB, LB, CB, CB, CB, CB, CB, RB, RB, DMF, DMF, CMF, CMF, CMF, CMF, LMF, AMF, AMF, RMF, LWF, RWF, SS,
            CF, CF, CF, CF,
        ];

    private static readonly ERole[] StarRoles = [CF, GK, CB, CMF, LWF, AMF, RB, RWF, LB, DMF, CB];

    // The richer leagues own more of the good cards, which is also what lets a draft find chemistry.
    private static readonly int[] LeaguesOfGoodCards = [1, 2, 2, 3, 3, 4, 4, 4, 5, 5, 5, 5, 5];

    private static readonly int[] CommonOutcomes =
    [
        NewLeague.HomeWin, NewLeague.HomeWin, NewLeague.HomeWin,
        NewLeague.Draw, NewLeague.Draw,
        NewLeague.AwayWin, NewLeague.AwayWin,
    ];

    private readonly DesignData _design = new();

    public static void Write(string contentFolder, int seed)
    {
        var generator = new WorldGenerator(new ShippedContent(contentFolder).Formations, new Random(seed));
        new DesignDataParse(contentFolder).WriteGenerated(generator.Generate());
        File.WriteAllText(
            Path.Combine(contentFolder, ShippedContent.DailyRewardsFile),
            JsonSerializer.Serialize(
                new DailyRewardData([.. Enumerable.Range(0, RewardDays).Select(DailyReward)]),
                GameJson.Indented.DailyRewardData));
    }

    private static DailyRewardDayData DailyReward(int day) => (day % 7) switch
    {
        2 or 6 => new(TypeRewardDailyEnum.Player7580, "75-80"),
        1 or 4 => new(TypeRewardDailyEnum.CashRandom, $"{20000 + (day % 3 * 10000)}-{80000 + (day % 3 * 20000)}"),
        _ => new(TypeRewardDailyEnum.Cash, $"{30000 + (day % 5 * 10000)}"),
    };

    private DesignData Generate()
    {
        var clubs = new ClubMaker(_design, formations, random);
        var cards = new CardMaker(_design, random);
        clubs.AddOpponents();
        _design.Teams.FindAll(club => club.LEAGUEID <= CardMaker.HomeLeagues).ForEach(club => clubs.Recruit(club, cards));
        while (cards.Remaining > SuperStars)
            AddSquadPlayer(cards);

        PickForSuperStars().ForEach(original => cards.SuperStar(original));

        AddFixedCards(cards);

        // Every id now has its footballer. A change to the steps above deals them anew, under the feet of existing saves.
        clubs.FieldTeams();
        clubs.SetChemistry();
        AddFirstSeason();
        _design.Players.Sort((a, b) => a.ID - b.ID);
        _design.Information.Sort((a, b) => a.ID - b.ID);
        _design.Abilities.Sort((a, b) => a.ID - b.ID);
        _design.PositionAttributes.Sort((a, b) => a.ID - b.ID);
        return _design;
    }

    private void AddSquadPlayer(CardMaker cards)
    {
        int ovr = random.Next(100) switch
        {
            < 12 => random.Next(57, 70),
            < 58 => random.Next(70, 78),
            < 83 => random.Next(78, 82),
            _ => random.Next(82, 86),
        };
        cards.Footballer(ClubOf(ovr < 72 ? random.Next(1, 4) : random.Pick(LeaguesOfGoodCards)), random.Pick(CommonRoles), ovr);
    }

    // Two in three lean towards the best footballers; the rest can be anybody who has room to improve.
    private List<PlayersUse> PickForSuperStars()
    {
        List<PlayersUse> good = random.ShuffleList(_design.Players.Where(card => card.OVR is >= 64 and <= 82));
        List<PlayersUse> anybody = random.ShuffleList(_design.Players.Where(card => card.OVR <= 82));
        IEnumerable<PlayersUse> favoured = good.OrderBy(card => random.Next(12) - (card.OVR / 2)).Take(SuperStars * 2 / 3);
        return [.. favoured.Union(anybody).Take(SuperStars)];
    }

    private Teams ClubOf(int league) => random.Pick(_design.Teams.FindAll(club => club.LEAGUEID == league));

    private void AddFixedCards(CardMaker cards)
    {
        foreach ((int index, (int id, int league)) in FixedCards.Stars.Index())
            cards.Footballer(ClubOf(league), StarRoles[index % StarRoles.Length], random.Next(83, 86), id);

        Teams legends = AddOwnerClub(KnownIds.LegendClub, KnownIds.LegendLeague, "Hall of Legends");
        foreach ((int index, int id) in DrawConfig.ListIdLegend.Index())
            cards.Footballer(legends, StarRoles[index % StarRoles.Length], random.Next(83, 86), id);

        // Most of the starters are compatriots, which gives the squad its chemistry.
        Teams academy = AddOwnerClub(KnownIds.OwnClub, KnownIds.StarterLeague, "Touchline FC");
        foreach ((int id, (ERole position, int ovr)) in StarterSquad.CardIds.Zip(FixedCards.Starters))
        {
            cards.Footballer(academy, position, ovr, id, id % 4 == 2 ? "Spain" : "England");
            _design.Footballers.Add(new Footballer { ID = id, IDORIGIN = id });
        }
    }

    private Teams AddOwnerClub(int id, int league, string name)
    {
        _design.Teams.Add(new Teams { ID = id, INDEX = 1, LEAGUEID = league, NAME = name, FORMATION = StarterSquad.Formation });
        return _design.Teams[^1];
    }

    // A round robin by the circle method: the player's club stays put while the others turn round it.
    private void AddFirstSeason()
    {
        // One in three of the early clubs, so that a first draft can win.
        int[] others = [.. Enumerable.Range(0, Season.MatchDays).Select(i => 4 + (i * 3) + random.Next(3))];
        for (int day = 0; day < Season.MatchDays; day++)
        {
            for (int pair = 0; pair < Season.Clubs / 2; pair++)
            {
                int one = others[(day + pair) % others.Length];
                int other = others[(day - pair + others.Length) % others.Length];
                NewLeague fixture = pair == 0
                    ? OwnFixture(one, isAtHome: day % 2 == 0)
                    : OtherFixture(one, other, isOneAtHome: pair % 2 == 1);
                fixture.ID = _design.Fixtures.Count + 1;
                fixture.MATCHDAY = day + 1;
                _design.Fixtures.Add(Season.WithRandomResult(fixture, random));
            }
        }

        _design.Standings.AddRange(others.Prepend(KnownIds.OwnSeasonClub).Select(club => new RankLeague { ID = club }));
    }

    // A match that the player quits keeps its drawn result, so that result is never a win.
    private static NewLeague OwnFixture(int opponent, bool isAtHome) => isAtHome
        ? new NewLeague { IDHOME = KnownIds.OwnSeasonClub, IDAWAY = opponent, RESULTMATCH = NewLeague.AwayWin }
        : new NewLeague { IDHOME = opponent, IDAWAY = KnownIds.OwnSeasonClub, RESULTMATCH = NewLeague.HomeWin };

    private NewLeague OtherFixture(int one, int other, bool isOneAtHome) => new()
    {
        IDHOME = isOneAtHome ? one : other,
        IDAWAY = isOneAtHome ? other : one,
        RESULTMATCH = random.Pick(CommonOutcomes),
    };
}
