/*
 * Checks what happens within a match: which situation arises, who takes part in it, penalties,
 * cards, substitutions and the payout. Tables are checked by playing each roll once, and random
 * draws by repeating them and comparing the set of results. MatchOf builds both teams from made-up
 * cards whose id gives the slot and whose name gives the team, and Seen and the other tests read
 * the outcome from those two marks.
 */
namespace Touchline.Rules.Tests;

public class MatchRulesTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so a roll pinned by Fix in one case
    /// does not reach another.
    /// </summary>
    private readonly LoadedDice _random = new();

    // Per mille: duel, own chance, their chance, own goal, their goal, own miss, their miss, yellow and red.
    [Theory]
    [InlineData(0, 200, "340 200 150 100 100 25 25 50 10")]
    [InlineData(201, 500, "240 200 150 150 100 50 50 50 10")]
    [InlineData(501, 1500, "200 170 170 200 100 50 50 50 10")]
    [InlineData(1501, 3000, "150 240 100 350 50 25 25 50 10")]
    [InlineData(3001, 9000, "150 200 40 400 50 50 50 50 10")]
    [InlineData(-1, -200, "340 150 200 100 100 25 25 50 10")]
    [InlineData(-201, -500, "240 150 200 100 150 50 50 50 10")]
    [InlineData(-501, -1500, "200 170 170 100 200 50 50 50 10")]
    [InlineData(-1501, -3000, "150 100 240 50 350 25 25 50 10")]
    [InlineData(-3001, -9000, "150 40 200 50 400 50 50 50 10")]
    public void The_strength_gap_chooses_the_odds(int from, int to, string odds) => Assert.All([from, to], gap =>
    {
        // Each roll from 1 to 1000 is played once, so the counts are exact and add up to 1000 in
        // each row. Both ends of a range are tried, which pins the borders: a gap of 200 still has
        // the odds of 0, and 201 has the next ones.
        var counts = Enumerable.Range(1, 1000).CountBy(roll => SituationTables.GetSituation(gap, roll));
        // Sorting by situation puts the counts in the order of the columns. A negative gap mirrors
        // the positive one, with own and their columns exchanged.
        Assert.Equal(odds, string.Join(' ', counts.OrderBy(count => count.Key).Select(count => count.Value)));
    });

    // In the second half a substitution is drawn with these chances per cent, whatever the side's deficit.
    [Theory]
    [InlineData(-5000, 45)]
    [InlineData(200, 45)]
    [InlineData(201, 50)]
    [InlineData(500, 50)]
    [InlineData(501, 55)]
    public void A_larger_lead_brings_substitutions_sooner(int lead, int percent) =>
        Assert.Equal(percent, SituationTables.GetPercentSituationSwap(lead));

    [Theory]
    [InlineData(20, 80, 70, 99)]
    [InlineData(10, 19, 40, 69)]
    [InlineData(0, 9, 20, 39)]
    [InlineData(-10, -1, 10, 19)]
    [InlineData(-80, -11, 0, 9)]
    public void A_kicker_s_lead_over_the_keeper_sets_his_chance(
        int from, int to, int least, int most) => Assert.All([from, to], lead =>
    {
        // The widest bands hold 30 values, such as 40 to 69, so 500 draws are enough to reach the
        // least and the most. Both of these belong to the band.
        List<int> drawn = [.. Enumerable.Range(0, 500).Select(_ => PenaltyOdds.GetPercentKick(lead, _random))];
        Assert.Equal((least, most), (drawn.Min(), drawn.Max()));
    });

    [Theory]
    [InlineData(0, "DMF CMF LMF AMF LWF CF", "CB RB DMF CMF AMF RMF")]
    [InlineData(1, "DMF CMF AMF SS CF", "CB DMF CMF AMF")]
    [InlineData(2, "DMF CMF AMF RMF RWF CF", "LB CB DMF CMF LMF AMF")]
    public void A_flank_sets_its_attackers_against_those_who_defend_it(int flank, string attackers, string defenders)
    {
        // Each side has one player of each role, so a position in the result stands for one
        // particular card.
        DeckMatch match = MatchOf(Enum.GetValues<ERole>());
        // Pins the choice among 0, 1 and 2, which decides the flank; the other draws stay random.
        _random.Fix(0, 3, flank);

        Assert.Equal(attackers, Seen(() => ChanceDraws.GetListPlayer(match, Side.Home, 2, _random).Home, "Home"));
        Assert.Equal(defenders, Seen(() => ChanceDraws.GetListPlayer(match, Side.Home, 2, _random).Away, "Away"));
        // The flank's positions belong to the attack, not to a team: with Away attacking, the same
        // two lists must appear with the sides exchanged.
        Assert.Equal(attackers, Seen(() => ChanceDraws.GetListPlayer(match, Side.Away, 2, _random).Away, "Away"));
        Assert.Equal(defenders, Seen(() => ChanceDraws.GetListPlayer(match, Side.Away, 2, _random).Home, "Home"));
    }

    [Fact]
    public void A_duel_offers_one_midfielder_and_two_others_and_a_midfielder_answers()
    {
        DeckMatch match = MatchOf(Enum.GetValues<ERole>());

        Assert.Equal(3, ChanceDraws.DuelOffer(match, _random).Count);
        Assert.Equal("DMF CMF LMF AMF RMF", Seen(() => ChanceDraws.DuelOffer(match, _random)[..1], "Home"));
        // The two cards after the midfielder come from the backs and forwards; the goalkeeper is
        // in neither list.
        Assert.Equal("LB CB RB LWF RWF SS CF", Seen(() => ChanceDraws.DuelOffer(match, _random)[1..], "Home"));
        Assert.Equal("DMF CMF LMF AMF RMF", Seen(() => [ChanceDraws.DuelAnswer(match, _random)], "Away"));
    }

    [Theory]
    [InlineData(Side.Home, 0, new[] { 0, 1, 2 })]
    [InlineData(Side.Away, 3, new[] { 3, 4, 5 })]
    public void The_ability_question_suits_the_attack_or_the_defence(Side attacker, int alwaysOffered, int[] asked)
    {
        // ToList keeps one set of questions. Left lazy, each assertion below would draw new ones
        // and they would not judge the same questions.
        var questions = Enumerable.Range(0, 200).Select(_ => ChanceDraws.AttributeQuestion(attacker, _random)).ToList();

        Assert.Equal(asked, questions.Select(question => question.Opponent).Distinct().Order());
        Assert.All(questions, question => Assert.Equal(3, question.Options.Distinct().Count()));
        Assert.All(questions, question => Assert.Equal(question.Options.Order(), question.Options));
        Assert.All(questions, question => Assert.Contains(alwaysOffered, question.Options));
    }

    /// <summary>
    /// Counts the player's right balls among twelve. His own kick at 70 per cent gives 8, as 8.4
    /// loses its fraction; facing that kick he has the other 30 per cent, 3.6, and so 3. At the
    /// extremes he keeps 1 ball and gets no more than 11.
    /// </summary>
    [Theory]
    [InlineData(Side.Home, 0, 1)]
    [InlineData(Side.Home, 70, 8)]
    [InlineData(Side.Away, 70, 3)]
    [InlineData(Side.Away, 0, 11)]
    public void A_penalty_is_never_certain(Side kicker, int percent, int rightBalls) =>
        Assert.Equal(rightBalls, PenaltyOdds.CorrectBalls(PenaltyOdds.PlayersChance(kicker, percent)));

    /// <summary>
    /// Each star has its own sum, and those paid before are skipped: 3 stars with 1 paid give 200 +
    /// 400 = 600. Doubling covers stars and experience but not the 5000 for a first win: 2 stars
    /// give 2 × 300 + 5000 = 5600.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true, false, 5700, 10)]
    [InlineData(3, 1, false, false, 600, 10)]
    [InlineData(1, 2, false, true, 0, 20)]
    [InlineData(2, 0, true, true, 5600, 20)]
    public void Stars_pay_once_and_doubling_spares_the_first_win(
        int stars, int paidBefore, bool isFirstWin, bool isDoubled, int coins, int xp)
    {
        var payout =
            new MatchPayout(new([100, 200, 400], TypeRewardEndMatch.Cash, "5000"), stars, paidBefore, isFirstWin, isDoubled);
        Assert.Equal((coins, xp), (payout.Coins, payout.XpReward));
    }

    /// <summary>
    /// The second figure, 2, is worth 800 points, so the first is lowered by as much: 4200 and 2
    /// make 5000, the least for two stars.
    /// </summary>
    [Theory]
    [InlineData(4999, 1)]
    [InlineData(5000, 2)]
    [InlineData(7999, 2)]
    [InlineData(8000, 3)]
    public void Points_make_stars(int points, int stars) => Assert.Equal(stars, new MatchRating([points - 800, 2]).Stars);

    [Fact]
    public void A_second_yellow_card_sends_a_player_off()
    {
        DeckMatch match = MatchOf(StarterSquad.Roles);

        // Ten outfield players can be booked twice each, which makes 20 bookings; the twenty-first
        // finds nobody and gives null. The goalkeeper, id 1, is never chosen.
        List<int?> booked =
            [.. Enumerable.Range(0, 21).Select(_ => match.SetRedYellowCard(Side.Away, isRed: false, _random)?.ID)];

        Assert.Equal([null, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10, 11, 11], booked.Order());
    }

    [Fact]
    public void A_substitute_takes_the_place_of_the_one_who_goes_off()
    {
        DeckMatch match = MatchOf(StarterSquad.Roles);

        (PlayersUse off, PlayersUse on) = match.SwapPlayerSituation(Side.Home, _random)!.Value;

        // Ids are slot numbers counted from 1, so 12 to 16 are the substitutes, and the id less 1
        // is the index of the slot that the player left.
        Assert.InRange(on.ID, 12, 16);
        Assert.Same(on, match.DeckDataHome.ListMain[off.ID - 1].PlayersUse);
    }

    [Fact]
    public void Any_ball_can_be_the_right_one() =>
        Assert.Equal(
            12, Enumerable.Range(0, 200).SelectMany(_ => PenaltyOdds.GetListIndexCorrect(1, _random)).Distinct().Count());

    [Fact]
    public void With_everyone_sent_off_a_booking_or_substitution_changes_nothing()
    {
        DeckMatch match = MatchOf(StarterSquad.Roles);
        // Ten red cards must hit ten different players. After them a booking or substitution of
        // that side finds nobody, although the goalkeeper has not been sent off.
        Assert.Distinct(
            Enumerable.Range(0, 10).Select(_ => match.SetRedYellowCard(Side.Home, isRed: true, _random)!.ID).ToList());
        Assert.Null(match.SetRedYellowCard(Side.Home, isRed: false, _random));
        Assert.Null(match.SwapPlayerSituation(Side.Home, _random));
        Assert.NotNull(match.SwapPlayerSituation(Side.Away, _random));
    }

    [Fact]
    public void A_thin_flank_is_filled_up_from_the_other_outfield_starters()
    {
        // A flank with a single forward: apart from him and the goalkeeper, the team has only left
        // backs to fill the gaps.
        DeckMatch match = MatchOf([ERole.GK, ERole.CF, .. Enumerable.Repeat(ERole.LB, 9)]);
        List<PlayersUse> attackers = ChanceDraws.GetListPlayer(match, Side.Home, 3, _random).Home;
        Assert.Equal("CF LB LB", string.Join(' ', attackers.Distinct().Select(card => card.POSITION)));
    }

    /// <summary>The positions that come up in many draws, all of which must be of one team.</summary>
    private static string Seen(Func<List<PlayersUse>> draw, string team)
    {
        // The ids follow the order of the roles given to MatchOf, so sorting by id lists the
        // positions in that order, however they were drawn.
        List<PlayersUse> cards = [.. Enumerable.Range(0, 200).SelectMany(_ => draw()).Distinct().OrderBy(card => card.ID)];
        Assert.All(cards, card => Assert.Equal(team, card.NAME));
        return string.Join(' ', cards.Select(card => card.POSITION));
    }

    private static DeckMatch MatchOf(IReadOnlyList<ERole> roles)
    {
        return new DeckMatch(Team("Home"), Team("Away"), new(1, "Home"), new(2, "Away"));

        DeckData Team(string name)
        {
            DeckData deck = DeckData.Empty(0, roles.Select(role => (int)role));
            // Slots include the substitutes, who therefore get the ids after the starters.
            foreach ((int index, PlayerFormation slot) in deck.Slots.Index())
                slot.PlayersUse = new PlayersUse { ID = index + 1, NAME = name, POSITION = $"{slot.Role}" };

            return deck;
        }
    }
}
