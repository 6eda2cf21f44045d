namespace Touchline.Tools;

/// <summary>Makes the campaign's clubs, whose strength climbs steadily from the first to the last.</summary>
internal sealed class ClubMaker(DesignData design, IReadOnlyList<FormationFiles> formations, Random random)
{
    private static readonly ERole[] Bench = [ERole.GK, ERole.CB, ERole.CMF, ERole.AMF, ERole.CF];
    private static readonly int Opponents = ClubNames.ByStage.Sum(stage => stage.Length);

    private IEnumerable<Teams> Ladder => design.Teams.Where(club => club.LEAGUEID <= KnownIds.LastCampaignLeague);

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

    /// <summary>Gives a club of a home league sixteen footballers of its own, one for each place in its team.</summary>
    public void Recruit(Teams club, CardMaker cards)
    {
        foreach (ERole role in RolesOf(club))
            cards.Footballer(club, role, Math.Max(57, RecruitRating(club) + random.Next(-3, 4)));
    }

    /// <summary>Home leagues' clubs field and train their own footballers; selections then choose by card type.</summary>
    public void FieldTeams()
    {
        var trainer = new Trainer(design);
        foreach (Teams club in Ladder)
        {
            bool isSelection = club.LEAGUEID > CardMaker.HomeLeagues;
            int cardType = club.LEAGUEID - CardMaker.HomeLeagues - 1;
            List<PlayersUse> pool = isSelection
                ? design.Players.FindAll(card => card.TYPECARD == cardType && card.LEAGUEID <= CardMaker.HomeLeagues)
                : design.Players.FindAll(card => card.TEAMID == club.ID);
            new Selector(club, [.. RolesOf(club)], pool, isSelection ? null : trainer, random).Field();
        }
    }

    /// <summary>Sets each club's chemistry so that its strength lies on the climb, and not below the last club's.</summary>
    public void SetChemistry()
    {
        int last = 0;
        foreach (Teams club in Ladder)
        {
            double onClimb = Math.Round((double)Climb.StrengthOf(club) / club.OVRRATING);
            double keepingUp = Math.Ceiling((double)last / club.OVRRATING);
            club.CHEMISTRY = Math.Min(Chemistry.MostPerTeam, (int)Math.Max(onClimb, keepingUp));
            last = SituationTables.Strength(club.CHEMISTRY, club.OVRRATING);
        }
    }

    /// <summary>From 0 for the campaign's first club to 1 for its last.</summary>
    private static double Progress(Teams club) => (club.ID - 1.0) / (Opponents - 1);

    private static int RecruitRating(Teams club) => (int)Math.Round(double.Lerp(59, 83.4, Math.Pow(Progress(club), 0.72)));

    private static void SetRewards(Teams club, bool isLast)
    {
        int coins = (int)double.Lerp(30, 240, Progress(club)) * 100;
        int card = Math.Min(81, RecruitRating(club) + 8);
        club.Star1 = $"1/{coins}";
        club.Star2 = $"1/{coins * 3 / 2}";
        club.Star3 = $"1/{coins * 2}";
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
