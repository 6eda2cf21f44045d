namespace Touchline.Rules;

/// <summary>The eight quest packs, and the chests that daily star points open.</summary>
public static class MissionConfig
{
    /// <summary>The footballer whom each pack is dedicated to.</summary>
    public static IReadOnlyList<int> ListIdPlayerPack { get; } = [3125, 3128, 2576, 2728, 2577, 2832, 2567, 2673];

    public static IReadOnlyList<string> ListNamePack { get; } =
        [
            " Corvale Quest", "Welgin Quest", "Arnwy Quest", "Tenrik Quest", "Yusmo Quest", "Ulmo Quest", "Pelko Quest",
            "Vos Harlind Quest",
        ];

    public static IReadOnlyList<int> ListRewardCoinPack { get; } = [.. ListIdPlayerPack.Select(_ => 100000)];

    /// <summary>The random card of a pack's completion reward.</summary>
    public static CardDraw PackCard { get; } = new RatedDraw(RatingOdds.From(80));

    /// <summary>The star points that each chest needs.</summary>
    public static IReadOnlyList<int> ListValuePoint { get; } = [20, 40, 60];

    /// <summary>The lowest rating that each chest holds.</summary>
    public static IReadOnlyList<int> ChestRatings { get; } = [78, 80, 82];

    public static Progress ChestState(int chest, int points, int[] opened)
    {
        if (points < ListValuePoint[chest])
            return Progress.Locked;
        return opened[chest] == 0 ? Progress.Current : Progress.Done;
    }
}
