/*
 * Maps a final league rank to its rewards, and a pack's reward code to the draws that fill it. The
 * rank counts from 0, as Season.CheckRankReward returns it, so sixth place and below share the
 * last case.
 */
namespace Touchline.Rules;

/// <summary>What a season pays.</summary>
public static class LeagueModeConfig
{
    /// <param name="rank">0 for the champion.</param>
    public static Reward[] RewardsOf(int rank) => rank switch
    {
        0 => [new(RewardType.SpecialPack, 1), new(RewardType.GoldPack, 1), new(RewardType.Coin, 100000)],
        1 => [new(RewardType.GoldPack, 1), new(RewardType.Coin, 80000)],
        2 => [new(RewardType.GoldPack, 1), new(RewardType.Coin, 40000)],
        3 => [new(RewardType.SilverPack, 1), new(RewardType.Coin, 30000)],
        4 => [new(RewardType.SilverPack, 1), new(RewardType.Coin, 20000)],
        _ => [new(RewardType.BronzePack, 1), new(RewardType.Coin, 10000)],
    };

    /// <summary>
    /// Each known pack comes to nine cards, gold for instance as one plus eight fillers; any other
    /// code gives an empty array.
    /// </summary>
    public static CardDraw[] CardsOf(int packType) => packType switch
    {
        RewardType.SilverPack => [new BandDraw(MinOvr: 75, MaxOvr: 78, Count: 3), new BandDraw(MinOvr: 70, MaxOvr: 72, Count: 6)],
        RewardType.GoldPack => [new BandDraw(MinOvr: 79, MaxOvr: 80, Count: 1), CardDraw.Fillers],
        RewardType.BronzePack => [new BandDraw(MinOvr: 70, MaxOvr: 74, Count: 9)],
        RewardType.SpecialPack => DrawConfig.Special(ratings: [84, 83, 82, 81], percents: [5, 10, 25, 60]),
        _ => [],
    };
}
