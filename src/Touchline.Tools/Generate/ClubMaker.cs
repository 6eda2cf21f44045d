namespace Touchline.Tools;

/// <summary>Makes the campaign's clubs, whose strength climbs steadily from the first to the last.</summary>
internal sealed class ClubMaker(DesignData design, IReadOnlyList<FormationFiles> formations, Random random)
{
    private const int FirstStrength = 3000;
    private const int LastStrength = 8200;

    private static readonly ERole[] Bench = [ERole.GK, ERole.CB, ERole.CMF, ERole.AMF, ERole.CF];
    private static readonly int Opponents = ClubNames.ByStage.Sum(stage => stage.Length);

    public void AddOpponents()
    {
        foreach ((int stage, string[] names) in ClubNames.ByStage.Index())
        {
            foreach ((int index, string name) in names.Index())
            {
                var club = new Teams
                {
                    ID = design.Teams.Count + 1,
                    INDEX = index + 1,
                    LEAGUEID = stage + 1,
                    CHAPTERID = stage + 1,
                    NAME = name,
                };
                club.FORMATION = random.Next(formations.Count);
                SetRewards(club, isLast: index == names.Length - 1);
                design.Teams.Add(club);
            }
        }
    }

    /// <summary>Gives a club of a home league sixteen footballers of its own.</summary>
    public void Recruit(Teams club, CardMaker cards) =>
        Field(
            club,
            [.. RolesOf(club).Select(role => cards.Footballer(club, role, Math.Max(57, RatingFor(club) + random.Next(-3, 4))))]);

    /// <summary>Gives a selection the footballers of its card type who best suit its slots and its level.</summary>
    public void Select(Teams club)
    {
        List<PlayersUse> squad = [];
        foreach (ERole role in RolesOf(club))
        {
            squad.Add(design.Players
                .Where(
                    card => card.TYPECARD == club.LEAGUEID - CardMaker.HomeLeagues - 1 && card.LEAGUEID <= CardMaker.HomeLeagues)
                .Where(card =>
                    Positions.GroupOf(card) == Positions.GroupOf(role)
                        && squad.TrueForAll(mate => mate.IDORIGIN != card.IDORIGIN))
                .MinBy(card =>
                    Math.Abs(card.OVR - RatingFor(club))
                        + (Positions.RoleOf(card) == role ? 0 : 4) + (random.NextDouble() * 2.5))!);
        }

        Field(club, squad);
    }

    /// <summary>Sets each club's chemistry so that its strength lies on the climb and above the last club's.</summary>
    public void SetChemistry()
    {
        int last = 0;
        foreach (Teams club in design.Teams.Where(club => club.LEAGUEID <= KnownIds.LastCampaignLeague))
        {
            double wanted = double.Lerp(FirstStrength, LastStrength, Climb(club));
            club.CHEMISTRY = Math.Min(
                Chemistry.MostPerTeam, Math.Max((int)(wanted / club.OVRRATING), (last + club.OVRRATING - 1) / club.OVRRATING));
            last = SituationTables.Strength(club.CHEMISTRY, club.OVRRATING);
        }
    }

    private static double Climb(Teams club) => (club.ID - 1.0) / (Opponents - 1);

    private static int RatingFor(Teams club) => (int)Math.Round(double.Lerp(59, 83.4, Math.Pow(Climb(club), 0.72)));

    private static void Field(Teams club, List<PlayersUse> squad)
    {
        club.IDPLAYER = string.Join(',', squad.Select(card => card.ID));
        club.OVRRATING = squad.Take(DeckData.Starters).Sum(card => card.OVR) / DeckData.Starters;
    }

    private static void SetRewards(Teams club, bool isLast)
    {
        int coins = (int)double.Lerp(30, 240, Climb(club)) * 100;
        int card = Math.Min(81, RatingFor(club) + 8);
        (club.Star1, club.Star2, club.Star3) = ($"1/{coins}", $"1/{coins * 3 / 2}", $"1/{coins * 2}");
        club.RWXPUSER = MatchPayout.Experience;
        club.FirstTimeReward = isLast ? $"2/{80 + (club.LEAGUEID / 2)}" : (club.INDEX % 3) switch
        {
            0 => $"2/{card}",
            1 => $"1/{coins * 4}",
            _ => $"3/{card - 3}-{card + 1}",
        };
    }

    private IEnumerable<ERole> RolesOf(Teams club) =>
        FormationParse.Read(formations[club.FORMATION].LayoutText).Select(slot => (ERole)slot.Role).Concat(Bench);
}
