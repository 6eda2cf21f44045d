using static Touchline.Data.EnumManager.ERole;

namespace Touchline.Rules;

public enum DirectionAttack
{
    Left,
    Middle,
    Right,
}

/// <summary>Who takes part in a duel or a chance, and what is asked of them.</summary>
public static class ChanceDraws
{
    /// <summary>How many cards a duel offers, and how many abilities a question does.</summary>
    public const int Options = 3;

    // By flank. An attack down the left meets the other side's right.
    private static readonly ERole[][] DictionaryAttack =
        [[CF, LWF, LMF, DMF, CMF, AMF], [CF, SS, DMF, CMF, AMF], [CF, RWF, DMF, CMF, AMF, RMF]];
    private static readonly ERole[][] DictionaryDefend =
        [[DMF, CMF, AMF, RMF, RB, CB], [DMF, CMF, AMF, CB], [DMF, CMF, AMF, LMF, LB, CB]];

    /// <summary>In every comparison a tie goes to the player.</summary>
    public static bool HomeWins(int home, int away) => home >= away;

    /// <summary>Both sides' cards for one random flank. A side with too few there sends other outfield starters.</summary>
    public static (List<PlayersUse> Home, List<PlayersUse> Away) GetListPlayer(
        DeckMatch match, Side attacker, int countGet, Random random)
    {
        int flank = random.Next(DictionaryAttack.Length);
        return (Of(Side.Home), Of(Side.Away));

        List<PlayersUse> Of(Side side)
        {
            ERole[] roles = (side == attacker ? DictionaryAttack : DictionaryDefend)[flank];
            return Cards(
                random.ShuffleList(match.OutfieldOf(side)).OrderByDescending(slot => roles.Contains(slot.Role)).Take(countGet));
        }
    }

    /// <summary>The player's three for a duel: one midfielder, then defenders or forwards.</summary>
    public static List<PlayersUse> DuelOffer(DeckMatch match, Random random)
    {
        List<PlayerFormation> outfield = random.ShuffleList(match.OutfieldOf(Side.Home));
        return Cards(outfield.Where(IsMidfielder).Take(1).Concat(outfield.Where(slot => !IsMidfielder(slot))).Take(Options));
    }

    /// <summary>The opponent's answer in a duel: one of three, midfielders first.</summary>
    public static PlayersUse DuelAnswer(DeckMatch match, Random random) =>
        random.Pick(Cards(random.ShuffleList(match.DeckDataAway.ListMain).OrderByDescending(IsMidfielder).Take(Options)));

    /// <summary>Three abilities for the player, at least one of which suits the situation, and the opponent's one.</summary>
    public static (List<int> Options, int Opponent) AttributeQuestion(Side attacker, Random random)
    {
        int fitting = attacker == Side.Home ? AbilityValues.Attacking : AbilityValues.Defending;
        List<int> options = random.ShuffleList(Enumerable.Range(0, AbilityValues.Names.Count))[..(Options - 1)];
        options.Add(Enumerable.Range(fitting, Options).First(ability => !options.Contains(ability)));
        options.Sort();
        return (options, fitting + random.Next(Options));
    }

    private static bool IsMidfielder(PlayerFormation slot) => Positions.GroupOf(slot.Role) == PositionGroup.Midfielder;

    private static List<PlayersUse> Cards(IEnumerable<PlayerFormation> slots) => [.. slots.Select(slot => slot.PlayersUse)];
}
