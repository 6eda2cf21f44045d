/*
 * Defines the store's packs in three lists: those opened by ads, those bought with coins, and the
 * limited ones. A pack states its contents as card draws, as coins, as both, or as a named pool.
 * The lists are built once and shared, and the helper that builds a special pack also serves the
 * league's prize packs.
 */
namespace Touchline.Rules;

/// <summary>The store's fourteen packs.</summary>
public static class DrawConfig
{
    /// <summary>
    /// Index repeats the pack's place in its own list and starts again at 0 in each family, so
    /// moving a pack means renumbering it. These packs set no price.
    /// </summary>
    public static IReadOnlyList<DrawPack> AdsPacks { get; } =
    [
        new(PackFamily.Ads, Index: 0, RewardType.FreeCoinPackage)
        {
            // Coins are the whole content here, with neither cards nor an event name; the limited
            // bundle further down gives coins on top of its cards.
            Coin = 100_000,
        },
        new(PackFamily.Ads, Index: 1, RewardType.SpecialPackage)
        {
            Cards = Special(ratings: [85, 84, 83, 82], percents: [5, 10, 25, 60]),
            Event = "Open_Special_Pack_Ads",
        },
        new(PackFamily.Ads, Index: 2, RewardType.Package81To84)
        {
            Cards = Special(ratings: [84, 83, 82, 81], percents: [3, 17, 30, 50]),
            Event = "Open_81_84_Pack_Ads",
        },
        new(PackFamily.Ads, Index: 3, RewardType.LimitedBundle)
        {
            Cards = Special(ratings: [84, 83, 82, 81, 80], percents: [3, 10, 15, 30, 42]),
            Coin = 50_000,
            Event = "Open_Limited_Pack_Ads",
        },
        new(PackFamily.Ads, Index: 4, RewardType.DailyBundle)
        {
            Cards = [new BandDraw(MinOvr: 75, MaxOvr: 79, Count: 9)],
            Event = "Open_Daily_Pack_Ads",
        },
        new(PackFamily.Ads, Index: 5, RewardType.Player82Plus)
        {
            Cards = Special(ratings: [84, 83, 82], percents: [3, 27, 70]),
            Event = "Open_82Player_Ads",
        },
    ];

    /// <summary>
    /// Coin is what a pack gives and Price is what it costs; the packs of this list set only the
    /// price. The legendary pack needs its own kind of draw, because a rated draw never yields a
    /// legend.
    /// </summary>
    public static IReadOnlyList<DrawPack> CoinPacks { get; } =
    [
        new(PackFamily.CoinNoLimit, Index: 0, RewardType.BasePlayer)
        {
            Price = 50_000,
            Cards = [new BandDraw(MinOvr: 73, MaxOvr: 76, Count: 9)],
            Event = "Open_Base_Pack_Coin",
        },
        new(PackFamily.CoinNoLimit, Index: 1, RewardType.StandardPlayer)
        {
            Price = 100_000,
            Cards = [new BandDraw(MinOvr: 75, MaxOvr: 79, Count: 9)],
            Event = "Open_Standard_Pack_Coin",
        },
        new(PackFamily.CoinNoLimit, Index: 2, RewardType.Player80To84)
        {
            Price = 1_000_000,
            Cards = Special(ratings: [84, 83, 82, 81, 80], percents: [5, 10, 15, 20, 50]),
            Event = "Open_80_84_Pack_Coin",
        },
        new(PackFamily.CoinNoLimit, Index: 3, RewardType.Player82To84)
        {
            Price = 1_500_000,
            Cards = Special(ratings: [84, 83, 82], percents: [3, 27, 70]),
            Event = "Open_82_84_Pack_Coin",
        },
        new(PackFamily.CoinNoLimit, Index: 4, RewardType.SuperstarPackage)
        {
            Price = 1_250_000,
            Cards = Special(ratings: [84, 83, 82, 81, 80], percents: [3, 12, 20, 25, 37], isSuperStar: true),
            Event = "Open_Superstar_Pack_Coin",
        },
        new(PackFamily.CoinNoLimit, Index: 5, RewardType.LegendaryPackage)
        {
            Price = 10_000_000,
            Cards = [CardDraw.Fillers, new LegendDraw()],
            Event = "Open_Legend_Pack_Coin",
        },
    ];

    public static IReadOnlyList<DrawPack> LimitedPacks { get; } =
    [
        new(PackFamily.CoinLimit, Index: 0, RewardType.EnglandLeaguePack)
        {
            // A pool takes the place of a list of draws, so code that opens packs must handle both
            // forms.
            Price = 1_500_000,
            Pool = PlayerPreferConfig.EnglandPool,
            Event = "Open_England_Pack_Coin",
        },
        new(PackFamily.CoinLimit, Index: 1, RewardType.SpainLeaguePack)
        {
            Price = 1_500_000,
            Pool = PlayerPreferConfig.SpainPool,
            Event = "Open_Spain_Pack_Coin",
        },
    ];

    /// <summary>
    /// The second argument of Range is a count, not an end: the ids are 2370 to 2373, 3122 to 3132
    /// and 3139 to 3144, 21 in all.
    /// </summary>
    public static IReadOnlyList<int> ListIdLegend { get; } =
        [.. Enumerable.Range(2370, 4), .. Enumerable.Range(3122, 11), .. Enumerable.Range(3139, 6)];

    /// <summary>Eight fillers, and one card whose rating is drawn.</summary>
    internal static CardDraw[] Special(int[] ratings, int[] percents, bool isSuperStar = false) =>
        [CardDraw.Fillers, new RatedDraw(new RatingOdds(ratings, percents), isSuperStar)];
}
