/*
 * Invents footballers and adds them to the design as four rows that share an ID: card,
 * information, abilities and position values. Footballer and SuperStar build the card, and both
 * end in Add, which rates it and derives the other rows from it. IDs come from a shuffled queue
 * that can run dry, so callers can watch Remaining.
 */
namespace Touchline.Tools;

/// <summary>Invents footballers, each with all four of his rows.</summary>
internal sealed class CardMaker
{
    public const int Cards = 3200;
    /// <summary>
    /// For leagues 1 to 5, NationFor takes the key of Tongue.ByNation at league - 1, so the order
    /// of its first five keys decides the home nations.
    /// </summary>
    public const int HomeLeagues = 5;
    /// <summary>
    /// SuperStar caps its raised rating here: an original of 82 gains 2 to 5 and ends at 84 or 85.
    /// Footballer does not apply this cap to the rating it is given.
    /// </summary>
    public const int BestOvr = 85;
    public const int BestAbility = 99;

    private const int LongestName = 12;

    // By role: how far attacking, technique, creativity, defending and stamina lie from the rating.
    private static readonly int[][] Leanings =
    [
        [-42, -24, -28, -9, -12], // GK
        [-13, -6, -8, 2, 5], // LB
        [-24, -13, -17, 7, 1], // CB
        [-13, -6, -8, 2, 5], // RB
        [-14, -4, -4, 4, 5], // DMF
        [-5, 2, 4, -6, 3], // CMF
        [-1, 3, 2, -16, 3], // LMF
        [2, 5, 7, -22, -4], // AMF
        [-1, 3, 2, -16, 3], // RMF
        [5, 6, 0, -27, -2], // LWF
        [5, 6, 0, -27, -2], // RWF
        [6, 4, 3, -27, -4], // SS
        [9, 0, -7, -29, -2], // CF
    ];

    // Which of the six headline abilities each detailed column follows, in the table's order.
    private static readonly int[] DetailSources = [0, 0, 0, 1, 1, 1, 1, 3, 4, 3, 3, 3, 3, 2, 2, 2, 2, 4, 4, 4, 4, 5, 5, 5, 5, 5];

    private readonly DesignData _design;
    /// <summary>
    /// Names, nations, bodies and abilities all draw from this one generator, so adding or moving a
    /// draw changes the cards that follow, even with the same seed.
    /// </summary>
    private readonly Random _random;
    private readonly Queue<int> _freeIds;
    /// <summary>
    /// Starts with the fixed names, so that invented surnames avoid them too.
    /// </summary>
    private readonly HashSet<string> _surnames = [.. FixedCards.Names.Values.Select(name => name.Display)];

    public CardMaker(DesignData design, Random random)
    {
        _design = design;
        _random = random;
        // These IDs stay out of the queue, so a card made with one of them through fixedId cannot
        // clash with a dequeued one.
        int[] taken = [.. StarterSquad.CardIds, .. DrawConfig.ListIdLegend, .. FixedCards.Stars.Select(star => star.Id)];
        _freeIds = new Queue<int>(random.ShuffleList(Enumerable.Range(1, Cards).Except(taken)));
    }

    public int Remaining => _freeIds.Count;

    /// <summary>Sets a card's rating, and everything that follows from it.</summary>
    public static void Rate(PlayersUse card, int ovr)
    {
        card.OVR = ovr;
        // SERIES must be set before this runs. A super star at 84 gets rarity 4, while one at 83
        // gets what RarityOf gives; a legend gets 4 at any rating.
        card.RARITY = card.IsLegend || (card.SERIES == KnownIds.SuperStarSeries && ovr >= 84) ? 4 : FixedCards.RarityOf(ovr);
        card.PLAYERTYPE = FixedCards.PlayerTypeOf(ovr);
        card.ROLE = ovr >= 82 && !card.IsLegend ? "1" : "0";
    }

    /// <summary>Mostly the league's home nation; otherwise one of the large football nations.</summary>
    public string NationFor(int league) =>
        league <= HomeLeagues && _random.Next(100) < 70
            ? Tongue.ByNation.Keys.ElementAt(league - 1)
            : _random.Pick([.. Tongue.ByNation.Keys]);

    public PlayersUse Footballer(Teams club, ERole position, int ovr, int? fixedId = null, string? nation = null)
    {
        int id = fixedId ?? _freeIds.Dequeue();
        // Unless the ID has a fixed name, the nation must be a key of Tongue.ByNation, as it
        // chooses the tongue for the name.
        nation ??= NationFor(club.LEAGUEID);
        (string first, string surname) = FixedCards.Names.TryGetValue(id, out (string, string) name)
            ? name
            : Invent(Tongue.ByNation[nation]);
        bool isLegend = club.LEAGUEID == KnownIds.LegendLeague;
        // TYPECARD runs from 0 to 4 and decides which selection can field the card:
        // ClubMaker.FieldTeams matches league 6 with type 0, and so on up to league 10 with type
        // 4.
        var card = new PlayersUse
        {
            ID = id,
            DISPLAYNAME = surname,
            NAME = $"{first} {surname}",
            TEAMID = club.ID,
            LEAGUEID = club.LEAGUEID,
            POSITION = position.ToString(),
            IMAGEID = id.ToString(),
            NATIONAL = nation,
            TYPECARD = _random.Next(5),
            SERIES = isLegend ? KnownIds.LegendSeries : 0,
            IDORIGIN = id,
        };
        // Next leaves out its upper bound, so heights run from 168 to 185, or from 178 to 195 for
        // the three tall roles.
        int height = _random.Next(168, 186) + (position is ERole.GK or ERole.CB or ERole.CF ? 10 : 0);
        // Age rises with rating, and its two rolls favour the middle: a rating of 80 starts at 19
        // and gives 19 to 34, while a rating of 60 is held to a start of 17. Legends are 36 to 43.
        return Add(card, ovr, new Information
        {
            NAME = card.NAME,
            AGE = isLegend ? _random.Next(36, 44) : Math.Max(17, (ovr / 4) - 1) + _random.Next(8) + _random.Next(9),
            NATIONAL = nation,
            STRONGERFOOT = card.POSITION[0] == 'L' || _random.Next(6) == 0 ? "Left" : "Right",
            HEIGHT = height,
            WEIGHT = height - _random.Next(100, 112),
            CONDITION = "C",
        });
    }

    /// <summary>An improved version of a footballer, with his name and face.</summary>
    public PlayersUse SuperStar(PlayersUse original) => Add(
        original with { ID = _freeIds.Dequeue(), SERIES = KnownIds.SuperStarSeries },
        Math.Min(BestOvr, original.OVR + _random.Next(2, 6)),
        _design.Information.First(row => row.ID == original.ID));

    private (string First, string Surname) Invent(Tongue tongue)
    {
        // A small tongue runs out of new names; then two footballers share one, as in life.
        string surname = "";
        // An empty or overlong surname is always drawn again, and is not recorded, because the
        // length test comes first. A known surname is refused only in the first 40 checks; after
        // that, any of 1 to 12 letters will do.
        for (int attempt = 0; surname.Length is 0 or > LongestName || (attempt < 40 && !_surnames.Add(surname)); attempt++)
            surname = tongue.Surname(_random);

        return (tongue.FirstName(_random), surname);
    }

    private PlayersUse Add(PlayersUse card, int ovr, Information information)
    {
        // Rating comes first, because the abilities and position values below are worked out from
        // card.OVR.
        Rate(card, ovr);
        _design.Players.Add(card);
        // The copy made by "with" leaves the row that SuperStar passes in untouched, so the
        // original keeps its own ID.
        _design.Information.Add(information with { ID = card.ID });
        _design.Abilities.Add(AbilityOf(card));
        _design.PositionAttributes.Add(PositionValuesOf(card));
        return card;
    }

    private Ability AbilityOf(PlayersUse card)
    {
        ERole role = Positions.RoleOf(card);
        // A keeper rated 80 gets 83 to 89 here, and an outfield player gets 12 to 32 whatever his
        // rating.
        int keeping = role == ERole.GK ? Near(card.OVR + 6, 3) : Near(22, 10);
        // For a CF rated 80, attacking centres on 80 + 9 and lands between 82 and 96. Keeping goes
        // last, at index 5, where DetailSources expects it.
        int[] headline = [.. Leanings[(int)role].Select(leaning => Near(card.OVR + leaning, 7)), keeping];
        // The order must be that of Ability's properties, since Zip pairs them by position and
        // stops quietly at the shorter side. Details vary around the headline already rolled, not
        // around the rating, so a card's strengths hold together.
        int[] values = [card.ID, .. headline[..^1], .. DetailSources.Select(source => Near(headline[source], 6)), keeping];
        var ability = new Ability();
        foreach ((System.Reflection.PropertyInfo column, int value) in typeof(Ability).GetProperties().Zip(values))
            column.SetValue(ability, value);

        return ability;
    }

    private PositionAttribute PositionValuesOf(PlayersUse card)
    {
        var values = new PositionAttribute { ID = card.ID };
        foreach (ERole role in Enum.GetValues<ERole>())
        {
            int distance = Math.Abs(Positions.GroupOf(role) - Positions.GroupOf(card));
            bool isOwn = role == Positions.RoleOf(card);
            // For a card rated 80, his own role gets exactly 80, others in his group 73 to 77, and
            // those one group away 62 to 66.
            int rating = isOwn ? card.OVR : Near(card.OVR - 5 - (11 * distance), 2);
            int familiarity = (isOwn, distance) switch { (true, _) => 2, (_, 0) => 1, _ => 0 };
            // Columns are found by name, so each ERole needs two properties on PositionAttribute,
            // such as GK and GKS; a missing one throws here.
            typeof(PositionAttribute).GetProperty($"{role}")!.SetValue(values, rating);
            typeof(PositionAttribute).GetProperty($"{role}S")!.SetValue(values, familiarity);
        }

        return values;
    }

    /// <summary>
    /// The spread counts both ways and includes its ends: a spread of 7 adds from -7 to 7. The
    /// result is then held between 10 and 99.
    /// </summary>
    private int Near(int value, int spread) => Math.Clamp(value + _random.Next(-spread, spread + 1), 10, BestAbility);
}
