/*
 * Checks the rules of a squad on cards made in memory: chemistry between neighbours, quest
 * conditions, prices, summed abilities and sorting. The tests are independent of one another;
 * those on chemistry and quests start from the one card Back and vary its bonds or the team around
 * it.
 */
namespace Touchline.Rules.Tests;

public class SquadRulesTests
{
    private static readonly PlayersUse Back =
        new() { ID = 1, POSITION = "CB", NATIONAL = "Wales", LEAGUEID = 5, TEAMID = 9, OVR = 80 };

    [Theory]
    [InlineData(ERole.CB, "Peru", 4, 8, 4)]
    [InlineData(ERole.CB, "Wales", 4, 8, 7)]
    [InlineData(ERole.CB, "Peru", 5, 9, 10)]
    [InlineData(ERole.CB, "Wales", 5, 9, 10)]
    [InlineData(ERole.LB, "Peru", 4, 8, 2)]
    [InlineData(ERole.LB, "Wales", 5, 9, 5)]
    [InlineData(ERole.LB, "Peru", KnownIds.LegendLeague, KnownIds.LegendClub, 4)]
    public void Chemistry_counts_position_and_each_kind_of_bond_once(
        ERole role, string nation, int league, int club, int expected)
    {
        // Back shares its nation, league and club with this neighbour only where the case gives it
        // "Wales", 5 and 9.
        PlayerFormation neighbour = new(Back with { NATIONAL = nation, LEAGUEID = league, TEAMID = club });
        // Slot 0 is judged and linked to 1, 2 and 3. Two equal neighbours show that a bond counts
        // once: a shared nation lifts 4 to 7, not to 10. Slot 3 is empty, and slot 4 holds a
        // perfect match that must not count because it has no link.
        PlayerFormation[] starters = [new(Back, (int)role), neighbour, neighbour, new(), new(Back)];
        // In position the result stops at 10, whether or not the nation is added to a shared
        // league and club. Out of position the same card gets 2 without bonds and 5 with all of
        // them.
        Assert.Equal(expected, Chemistry.CalculatorChemistryByIndexPitch(0, starters, [[1, 2, 3]]));
        Assert.Equal(Chemistry.Between(Back, neighbour.PlayersUse), Chemistry.Between(neighbour.PlayersUse, Back));
    }

    // A legend bonds with every league and club, but an empty slot has neither.
    [Fact]
    public void A_legend_has_no_bond_with_an_empty_slot()
    {
        PlayersUse legend = Back with { LEAGUEID = KnownIds.LegendLeague, TEAMID = KnownIds.LegendClub };
        Assert.Equal(Bond.None, Chemistry.Between(legend, new PlayersUse()));
        Assert.Equal(Bond.None, Chemistry.Between(new PlayersUse(), legend));
    }

    /// <summary>
    /// The amount is a count of players for some kinds and the threshold itself for others.
    /// Positions asks for the exact number: the team has four backs, so 4 holds and 3 does not. An
    /// unknown kind, 99, does not hold.
    /// </summary>
    [Theory]
    [InlineData(ConditionType.Club, "9", 11, true)]
    [InlineData(ConditionType.League, "4", 1, false)]
    [InlineData(ConditionType.League, "5", 11, true)]
    [InlineData(ConditionType.Nation, "Wales", 2, true)]
    [InlineData(ConditionType.Nation, "Wales", 3, false)]
    [InlineData(ConditionType.TeamRating, "80", 80, true)]
    [InlineData(ConditionType.Chemistry, "61", 61, false)]
    [InlineData(ConditionType.Positions, "LB,CB,RB", 4, true)]
    [InlineData(ConditionType.Positions, "LB,CB,RB", 3, false)]
    [InlineData(ConditionType.RatedPlayers, "81", 1, false)]
    [InlineData(ConditionType.RatedPlayers, "80", 11, true)]
    [InlineData(ConditionType.Formation, "4-4-2", 1, false)]
    [InlineData(ConditionType.Formation, "4-3-3", 1, true)]
    [InlineData((ConditionType)99, "", 0, false)]
    public void Quest_conditions(ConditionType type, string value, int amount, bool holds)
    {
        // All eleven cards are the same Welsh centre back, but nations are counted from the
        // separate list, where Wales stands twice, and positions from the slots' roles. The
        // chemistry is 60, one short of the 61 asked for.
        var team = new DraftedTeam(
            [.. StarterSquad.Roles.Select(role => new PlayerFormation(Back, (int)role))],
            ["Wales", "Peru", "Wales"],
            60,
            "4-3-3");
        Assert.Equal(holds, new QuestCondition(type, "", value, amount).Holds(team));
    }

    /// <summary>
    /// Fixed results, independent of the formula in PriceTableTests. Rating 50 and age 50 both lie
    /// outside the tables and count 24 and 1000: 124 to the power of 1.145 is about 249, and 1249
    /// gives 24 and 1240.
    /// </summary>
    [Theory]
    [InlineData(80, 2, 0, 0, 25, 988, 49410)]
    [InlineData(57, 0, 0, 0, 15, 104, 5240)]
    [InlineData(50, 0, 0, 0, 50, 24, 1240)]
    [InlineData(73, 1, 1, 1, 18, 432, 21600)]
    [InlineData(82, 3, 0, 2, 28, 3963, 198160)]
    [InlineData(76, 2, 0, 3, 35, 575, 28770)]
    [InlineData(85, 4, 2, 4, 43, 721905, 36095270)]
    public void Prices(int ovr, int rarity, int series, int type, int age, int sells, int costs)
    {
        var card = new PlayersUse { OVR = ovr, RARITY = rarity, SERIES = series, TYPECARD = type };
        Assert.Equal((sells, costs), (SellPlayerConfig.SellPrice(card, age), SellPlayerConfig.BuyPrice(card, age)));
    }

    // Attack 10, technique 20, creativity 30, defending 40, stamina 50 and goalkeeping 60, summed up for each position.
    [Theory]
    [InlineData("GK", "12 25 60")]
    [InlineData("LB", "12 25 48")]
    [InlineData("CB", "12 25 48")]
    [InlineData("RB", "12 25 48")]
    [InlineData("DMF", "12 25 48")]
    [InlineData("CMF", "12 33 48")]
    [InlineData("LMF", "12 33 48")]
    [InlineData("AMF", "12 33 48")]
    [InlineData("RMF", "12 33 48")]
    [InlineData("LWF", "28 28 48")]
    [InlineData("RWF", "28 28 48")]
    [InlineData("SS", "28 28 48")]
    [InlineData("CF", "28 28 48")]
    public void A_card_s_abilities_are_summed_up_for_its_position(string position, string sums)
    {
        // Six different values, so that a sum which takes in the wrong ability comes out
        // differently.
        var ability = new Ability { ATTACKING = 10, TECHNICAL = 20, CREATIVITY = 30, DEFENDING = 40, STAMINA = 50, GOALKEEPER = 60 };
        Assert.Equal(sums, string.Join(' ', AbilityValues.Summary(position, ability)));
    }

    // Rarity first, then rating; the two equal cards, 1 and 2, keep their order both ways.
    [Theory]
    [InlineData(false, "4 3 1 2 5")]
    [InlineData(true, "5 1 2 3 4")]
    public void Cards_are_sorted_by_rarity_and_then_rating(bool ascending, string ids)
    {
        PlayersUse[] cards =
        [
            new() { ID = 1, RARITY = 1, OVR = 80 },
            new() { ID = 2, RARITY = 1, OVR = 80 },
            new() { ID = 3, RARITY = 2, OVR = 70 },
            new() { ID = 4, RARITY = 2, OVR = 90 },
            new() { ID = 5, RARITY = 0, OVR = 95 },
        ];
        // Card 5 has the best rating but the lowest rarity, so it goes last when descending.
        // Ascending is not the plain reverse of descending, which would put 2 before 1.
        Assert.Equal(ids, string.Join(' ', CardFilter.Sort(cards, ascending).Select(card => card.ID)));
    }
}
