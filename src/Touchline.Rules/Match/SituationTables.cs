namespace Touchline.Rules;

/// <summary>What can happen in a match. The first nine are drawn from the tables.</summary>
public enum SituationType
{
    Duel,
    ScoreChance,
    DefendChance,
    TeamGoal,
    EnemyGoal,
    TeamMiss,
    EnemyMiss,
    YellowCard,
    RedCard,
    Swap,
    StartMatch,
    HalfTime,
    FullTime,
    None,
}

/// <summary>The odds of each situation, by how much stronger the player's side is.</summary>
public static class SituationTables
{
    private static readonly int[] BandLimits = [200, 500, 1500, 3000];

    // Running totals per mille in the order of the situations; one row for each band.
    private static readonly int[][] DictCs =
    [
        [340, 540, 690, 790, 890, 915, 940, 990, 1000],
        [240, 440, 590, 740, 840, 890, 940, 990, 1000],
        [200, 370, 540, 740, 840, 890, 940, 990, 1000],
        [150, 390, 490, 840, 890, 915, 940, 990, 1000],
        [150, 350, 390, 790, 840, 890, 940, 990, 1000],
    ];

    private static readonly int[][] DictCsOpponent =
    [
        [340, 490, 690, 790, 890, 915, 940, 990, 1000],
        [240, 390, 590, 690, 840, 890, 940, 990, 1000],
        [200, 370, 540, 640, 840, 890, 940, 990, 1000],
        [150, 250, 490, 540, 890, 915, 940, 990, 1000],
        [150, 190, 390, 440, 840, 890, 940, 990, 1000],
    ];

    public static int Strength(int chemistry, int rating) => chemistry * rating;

    /// <param name="roll">From 1 to 1000.</param>
    public static SituationType GetSituation(int difference, int roll) =>
        (SituationType)(difference < 0 ? GetListCsOpponent(-difference) : GetListCs(difference))
            .Count(threshold => threshold < roll);

    public static int GetPercentSituationSwap(int difference) => difference switch { <= 200 => 45, <= 500 => 50, _ => 55 };

    /// <summary>Seconds of running clock until the next draw.</summary>
    public static float NextDrawSeconds(Random random) => (random.Next(25) * 0.1f) + 3;

    private static int[] GetListCs(int lead) => DictCs[Band(lead)];

    private static int[] GetListCsOpponent(int deficit) => DictCsOpponent[Band(deficit)];

    private static int Band(int gap) => BandLimits.Count(limit => gap > limit);
}
