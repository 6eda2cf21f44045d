namespace Touchline.Rules.Tests;

public class MatchRulesTests
{
    private readonly Random _random = new(1);

    [Theory]
    [InlineData(0, 340, SituationType.Duel)]
    [InlineData(200, 341, SituationType.ScoreChance)]
    [InlineData(201, 241, SituationType.ScoreChance)]
    [InlineData(200, 500, SituationType.ScoreChance)]
    [InlineData(-200, 500, SituationType.DefendChance)]
    [InlineData(3001, 790, SituationType.TeamGoal)]
    [InlineData(-3001, 790, SituationType.EnemyGoal)]
    [InlineData(0, 1000, SituationType.RedCard)]
    public void The_strength_gap_chooses_the_table(int difference, int roll, SituationType expected) =>
        Assert.Equal(expected, SituationTables.GetSituation(difference, roll));

    [Theory]
    [InlineData(Side.Home, 0, 1)]
    [InlineData(Side.Home, 70, 8)]
    [InlineData(Side.Away, 70, 3)]
    [InlineData(Side.Away, 0, 11)]
    public void A_penalty_is_never_certain(Side kicker, int percent, int rightBalls) =>
        Assert.Equal(rightBalls, PenaltyOdds.CorrectBalls(PenaltyOdds.PlayersChance(kicker, percent)));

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

    [Theory]
    [InlineData(4999, 1)]
    [InlineData(5000, 2)]
    [InlineData(8000, 3)]
    public void Points_make_stars(int points, int stars) => Assert.Equal(stars, new MatchRating([points - 800, 2]).Stars);

    [Fact]
    public void With_everyone_sent_off_a_booking_or_substitution_changes_nothing()
    {
        DeckMatch match = MatchOf(StarterSquad.Roles);
        Assert.Distinct(
            Enumerable.Range(0, 10).Select(_ => match.SetRedYellowCard(Side.Home, isRed: true, _random)!.ID).ToList());
        Assert.Null(match.SetRedYellowCard(Side.Home, isRed: false, _random));
        Assert.Null(match.SwapPlayerSituation(Side.Home, _random));
        Assert.NotNull(match.SwapPlayerSituation(Side.Away, _random));
    }

    [Fact]
    public void A_thin_flank_is_filled_up_from_the_other_outfield_starters()
    {
        DeckMatch match = MatchOf([ERole.GK, ERole.CF, .. Enumerable.Repeat(ERole.LB, 9)]);
        List<PlayersUse> attackers = ChanceDraws.GetListPlayer(match, Side.Home, 3, _random).Home;
        Assert.Equal("CF LB LB", string.Join(' ', attackers.Distinct().Select(card => card.POSITION)));
    }

    private static DeckMatch MatchOf(IReadOnlyList<ERole> roles)
    {
        return new DeckMatch(Team(), Team(), new(1, "Home"), new(2, "Away"));

        DeckData Team()
        {
            DeckData deck = DeckData.Empty(0, roles.Select(role => (int)role));
            foreach ((int index, PlayerFormation slot) in deck.Slots.Index())
                slot.PlayersUse = new PlayersUse { ID = index + 1, POSITION = $"{slot.Role}" };

            return deck;
        }
    }
}
