/*
 * Checks the clubs, their squads and rewards, and the season's fixtures. CheckClubs puts the
 * campaign clubs in one ladder by league and index, compares each with its predecessor and with
 * what Climb asks, then passes it to CheckSquad and CheckRewards. CheckSeason stands apart and
 * covers the fixtures, the clubs in them and the opening table. Broken rules are reported with the
 * club or fixture they concern.
 */
namespace Touchline.Tools;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Applies in both directions: an asked strength of 3000 lets 2800 to 3200 pass.
    /// </summary>
    private const int StrengthLeeway = 200;
    private const int RatingLeeway = 2;

    /// <summary>
    /// The entry at index i belongs to league i + 1, so league 3 has 18 clubs. CheckRewards also
    /// reads it to find the last club of a stage.
    /// </summary>
    private static readonly int[] ClubsPerStage = [20, 20, 18, 20, 20, 15, 15, 15, 15, 15];

    private void CheckClubs()
    {
        // The tuple sorts by league and then by INDEX, so strength must also hold or rise from one
        // league's last club to the next league's first.
        List<Teams> ladder =
        [
            .. design.Teams.Where(club => club.LEAGUEID is >= 1 and <= KnownIds.LastCampaignLeague)
                .OrderBy(club => (club.LEAGUEID, club.INDEX)),
        ];
        foreach ((int index, int count) in ClubsPerStage.Index())
        {
            // Comparing with the run from 1 to count rejects gaps, repeats and surplus clubs in
            // one step.
            Require(
                design.Leagues.Exists(league => league.ID == index + 1)
                    && ladder.Where(club => club.LEAGUEID == index + 1)
                    .Select(club => club.INDEX).SequenceEqual(Enumerable.Range(1, count)),
                $"League {index + 1}: it must exist and hold clubs 1 to {count}.");
        }

        // Id 0 stands for the player's own side in the fixtures, so no stored club may use it.
        Require(
            !_clubs.ContainsKey(0) && _clubs.GetValueOrDefault(KnownIds.LegendClub)?.LEAGUEID == KnownIds.LegendLeague
                && _clubs.GetValueOrDefault(KnownIds.OwnClub)?.LEAGUEID == KnownIds.StarterLeague,
            "Clubs: there is no club 0, and clubs 231 and 232 belong to leagues 12 and 13.");
        int last = 0;
        foreach (Teams club in ladder)
        {
            int strength = SituationTables.Strength(club.CHEMISTRY, club.OVRRATING);
            Require(
                strength >= last && club.CHEMISTRY <= Chemistry.MostPerTeam,
                $"Club {club.ID}: it must be no weaker than the club before it, with a chemistry of at most 100.");
            int strengthAsked = Climb.StrengthOf(club);
            int ratingAsked = Climb.RatingOf(club);
            Require(
                Math.Abs(strength - strengthAsked) <= StrengthLeeway && Math.Abs(club.OVRRATING - ratingAsked) <= RatingLeeway,
                $"Club {club.ID}: the climb asks for a rating of about {ratingAsked} and a strength of about {strengthAsked}.");
            // Updated even after a breach, so each club is measured against its direct predecessor
            // and not the strongest so far.
            last = strength;
            CheckSquad(club);
            CheckRewards(club);
        }
    }

    private void CheckSquad(Teams club)
    {
        // Entries that are unreadable or match no card drop out here; the count below notices the
        // gap.
        List<PlayersUse> squad =
        [
            .. club.IDPLAYER.Split(',').Select(id => int.TryParse(id, out int number) ? _cards.GetValueOrDefault(number) : null)
                .OfType<PlayersUse>(),
        ];
        // Fifteen commas mean sixteen entries, so sixteen different origins prove that none was
        // dropped or repeated. The rules below need this and a known formation, hence the early
        // return.
        if (squad.DistinctBy(card => card.IDORIGIN).Count() != 16
            || club.IDPLAYER.Count(',') != 15 || !content.HasFormation(club.FORMATION))
        {
            _breaches.Add($"Club {club.ID}: it needs a formation and 16 different footballers.");
            return;
        }

        // Zip ends with the formation's slots, so substitutes are not matched. A card suits a slot
        // if its position is in the same group as the slot's role.
        Require(
            SlotsOf(club.FORMATION).Zip(squad).All(
                pair => Positions.NamesOf(Positions.GroupOf((ERole)pair.First.Role)).Contains(pair.Second.POSITION)),
            $"Club {club.ID}: its starters must suit their slots.");
        List<int> ratings = [.. squad.Take(DeckData.Starters).Select(card => card.OVR)];
        // Integer division drops the fraction, as in Chemistry.GetOverRating: a sum of 890 over
        // eleven starters gives 80.
        Require(club.OVRRATING == ratings.Sum() / DeckData.Starters, $"Club {club.ID}: its rating must be its starters' mean.");
        Require(
            ratings.Max() - ratings.Min() >= Climb.Spread,
            $"Club {club.ID}: its best and worst starters must be at least {Climb.Spread} ratings apart.");
        Require(
            club.LEAGUEID > CardMaker.HomeLeagues || squad.TrueForAll(card => card.TEAMID == club.ID),
            $"Club {club.ID}: it must field its own footballers.");
        // The first league after the home leagues needs card type 0, the next one type 1, and so
        // on.
        Require(
            club.LEAGUEID <= CardMaker.HomeLeagues
                || squad.TrueForAll(card => card.TYPECARD == club.LEAGUEID - CardMaker.HomeLeagues - 1),
                    $"Club {club.ID}: a selection fields only its own card type.");
    }

    private void CheckRewards(Teams club)
    {
        // A FormatException from reading the rewards becomes a breach of this club, so the loop
        // can go on to the next one.
        try
        {
            ClubRewards rewards = ClubRewards.Of(club);
            bool isLast = club.INDEX == ClubsPerStage.ElementAtOrDefault(club.LEAGUEID - 1);
            Require(rewards.StarCoins.All(coins => coins is >= 1000 and < 100000) && club.RWXPUSER == MatchPayout.Experience,
                $"Club {club.ID}: its stars pay thousands of coins, and its match {MatchPayout.Experience} experience.");
            // The last club of a stage must offer a card with a lowest rating of 80 or more; the
            // others may pay coins. A card prize needs at least one card in its range that is no
            // legend.
            Require(
                rewards.FirstWinIsCard
                    ? design.Players.Exists(
                        card =>
                            !card.IsLegend && card.OVR >= rewards.FirstWinRatings.Min && card.OVR <= rewards.FirstWinRatings.Max)
                        && (!isLast || rewards.FirstWinRatings.Min >= 80)
                    : rewards.FirstWinType == TypeRewardEndMatch.Cash && !isLast,
                $"Club {club.ID}: its first win pays coins or a card that exists, and a stage's last a strong card.");
        }
        catch (FormatException error)
        {
            _breaches.Add($"Club {club.ID}: {error.Message}");
        }
    }

    private void CheckSeason()
    {
        List<NewLeague> fixtures = design.Fixtures;
        // Built from home sides only; a club that only plays away would fail the comparison by day
        // below.
        List<int> clubs = [.. fixtures.Select(fixture => fixture.IDHOME).Distinct().Order()];
        Require(
            clubs is [KnownIds.OwnSeasonClub, ..] && clubs.Count == Season.Clubs
                && clubs[1..].TrueForAll(club => _clubs.GetValueOrDefault(club)?.LEAGUEID <= KnownIds.LastCampaignLeague),
            "Season: club 0 and nine opponents must each be at home at least once.");
        // Ten clubs make 10 * 9 / 2 = 45 pairs. Min and Max turn 3-7 and 7-3 into the same pair,
        // so a return match counts as a repeat, and each day must name every club exactly once.
        Require(
            fixtures.Count == 45
                && fixtures.DistinctBy(row => (Math.Min(row.IDHOME, row.IDAWAY), Math.Max(row.IDHOME, row.IDAWAY))).Count() == 45
                && Enumerable.Range(1, Season.MatchDays).All(day =>
                    fixtures.Where(row => row.MATCHDAY == day)
                        .SelectMany(row => new[] { row.IDHOME, row.IDAWAY }).Order().SequenceEqual(clubs)),
            "Season: it must be a round robin over nine days.");
        foreach (NewLeague row in fixtures)
        {
            // Expresses the outcome as the sign of the goal difference: 2-1 gives 1 and needs
            // HomeWin.
            int winner = row.RESULTMATCH switch { NewLeague.HomeWin => 1, NewLeague.Draw => 0, _ => -1 };
            Require(
                row.KICKED == 0 && Math.Sign(row.RESULTHOME - row.RESULTAWAY) == winner,
                $"Fixture {row.ID}: it must be unplayed, with a score that agrees with its outcome.");
        }

        // The player's own club has no row in the lookup, so OfType drops its null.
        foreach (Teams club in clubs.Select(_clubs.GetValueOrDefault).OfType<Teams>())
        {
            Require(
                SituationTables.Strength(club.CHEMISTRY, club.OVRRATING) <= Climb.DraftStrength,
                $"Season: club {club.ID} is too strong for a first draft.");
        }

        Require(design.Standings.OrderBy(row => row.ID).SequenceEqual(clubs.Select(club => new RankLeague { ID = club })),
            "Standings: each club of the season needs a row of zeros.");
    }
}
