namespace Touchline.Rules;

public static class PenaltyOdds
{
    public const int Balls = 12;

    /// <summary>The chance of scoring is drawn from this range, whose end is excluded.</summary>
    /// <param name="difference">The kicker's attacking less the keeper's defending.</param>
    public static (int Least, int End) Band(int difference) => difference switch
    {
        >= 20 => (70, 100),
        >= 10 => (40, 70),
        >= 0 => (20, 40),
        >= -10 => (10, 20),
        _ => (0, 10),
    };

    public static int GetPercentKick(int difference, Random random) => random.Next(Band(difference).Least, Band(difference).End);

    /// <summary>The player's chance: to score his own penalty, or to save the opponent's.</summary>
    public static int PlayersChance(Side kicker, int percentKick) => kicker == Side.Home ? percentKick : 100 - percentKick;

    /// <summary>There is always one right ball and one wrong.</summary>
    public static int CorrectBalls(int percent) => Math.Clamp(Balls * percent / 100, 1, Balls - 1);

    public static List<int> GetListIndexCorrect(int totalTake, Random random) =>
        random.ShuffleList(Enumerable.Range(0, Balls))[..totalTake];
}
