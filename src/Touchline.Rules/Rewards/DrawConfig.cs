namespace Touchline.Rules;

public enum PackFamily
{
    /// <summary>Opened for an ad, once or twice a day.</summary>
    Ads,

    /// <summary>Bought with coins, once a day.</summary>
    CoinNoLimit,

    /// <summary>Bought with coins until its pool is empty.</summary>
    CoinLimit,
}

/// <summary>A pack of the store.</summary>
/// <param name="Type">Its reward code.</param>
/// <param name="Event">The analytics event of its opening.</param>
public sealed record DrawPack(PackFamily Family, int Index, int Type, int Price, string? Event, CardDraw[] Cards, int Coin = 0)
{
    /// <summary>What its purchase popup lists: the pack, and any coins that come on top of its cards.</summary>
    public IEnumerable<Reward> ShownItems =>
        Coin > 0 && Cards.Length > 0 ? [new(Type, 1), new(RewardType.Coin, Coin)] : [new(Type, 1)];

    /// <summary>Openings left today, or cards left in the pool.</summary>
    public int Remaining => Family == PackFamily.CoinLimit ? Stock.Length : Stock[Index];

    /// <summary>The family's daily counters, or this pack's pool.</summary>
    public int[] Stock
    {
        get => (Family, Index) switch
        {
            (PackFamily.Ads, _) => PlayerPreferConfig.GetSoldPackDrawAds(),
            (PackFamily.CoinNoLimit, _) => PlayerPreferConfig.GetSoldPackDrawCoin(),
            (_, 0) => PlayerPreferConfig.GetSoldOutPackEngland(),
            _ => PlayerPreferConfig.GetSoldOutPackSpain(),
        };
        private set
        {
            Action<int[]> store = (Family, Index) switch
            {
                (PackFamily.Ads, _) => PlayerPreferConfig.SetSoldPackDrawAds,
                (PackFamily.CoinNoLimit, _) => PlayerPreferConfig.SetSoldPackDrawCoin,
                (_, 0) => PlayerPreferConfig.SetSoldOutPackEngland,
                _ => PlayerPreferConfig.SetSoldOutPackSpain,
            };
            store(value);
        }
    }

    /// <summary>Takes one from the stock and draws the cards.</summary>
    public List<int> Open(Random random)
    {
        int[] stock = Stock;
        if (Family == PackFamily.CoinLimit)
        {
            int drawn = random.Pick(stock);
            Stock = [.. stock.Where(id => id != drawn)];
            return [drawn];
        }

        stock[Index]--;
        Stock = stock;
        return CardDraw.DrawAll(Cards, random);
    }
}

/// <summary>The store's fourteen packs.</summary>
public static class DrawConfig
{
    public static IReadOnlyList<DrawPack> AdsPacks { get; } =
    [
        new(PackFamily.Ads, 0, 8, 0, null, [], Coin: 100000),
        new(PackFamily.Ads, 1, 9, 0, "Open_Special_Pack_Ads", Special([85, 84, 83, 82], [5, 10, 25, 60])),
        new(PackFamily.Ads, 2, 10, 0, "Open_81_84_Pack_Ads", Special([84, 83, 82, 81], [3, 17, 30, 50])),
        new(PackFamily.Ads, 3, 11, 0, "Open_Limited_Pack_Ads", Special([84, 83, 82, 81, 80], [3, 10, 15, 30, 42]), Coin: 50000),
        new(PackFamily.Ads, 4, 12, 0, "Open_Daily_Pack_Ads", [new BandDraw(75, 79, 9)]),
        new(PackFamily.Ads, 5, 13, 0, "Open_82Player_Ads", Special([84, 83, 82], [3, 27, 70])),
    ];

    public static IReadOnlyList<DrawPack> CoinPacks { get; } =
    [
        new(PackFamily.CoinNoLimit, 0, 14, 50000, "Open_Base_Pack_Coin", [new BandDraw(73, 76, 9)]),
        new(PackFamily.CoinNoLimit, 1, 15, 100000, "Open_Standard_Pack_Coin", [new BandDraw(75, 79, 9)]),
        new(PackFamily.CoinNoLimit, 2, 16, 1000000, "Open_80_84_Pack_Coin", Special([84, 83, 82, 81, 80], [5, 10, 15, 20, 50])),
        new(PackFamily.CoinNoLimit, 3, 17, 1500000, "Open_82_84_Pack_Coin", Special([84, 83, 82], [3, 27, 70])),
        new(
            PackFamily.CoinNoLimit,
            4,
            18,
            1250000,
            "Open_Superstar_Pack_Coin",
            Special([84, 83, 82, 81, 80], [3, 12, 20, 25, 37], isSuperStar: true)),
        new(PackFamily.CoinNoLimit, 5, 19, 10000000, "Open_Legend_Pack_Coin", [CardDraw.Fillers, new LegendDraw()]),
    ];

    public static IReadOnlyList<DrawPack> LimitedPacks { get; } =
    [
        new(PackFamily.CoinLimit, 0, 20, 1500000, "Open_England_Pack_Coin", []),
        new(PackFamily.CoinLimit, 1, 21, 1500000, "Open_Spain_Pack_Coin", []),
    ];

    public static IReadOnlyList<int> ListIdLegend { get; } =
        [.. Enumerable.Range(2370, 4), .. Enumerable.Range(3122, 11), .. Enumerable.Range(3139, 6)];

    internal static CardDraw[] Special(int[] ovrOptions, int[] probabilities, bool isSuperStar = false) =>
        [CardDraw.Fillers, new RatedDraw(new RatingOdds(ovrOptions, probabilities), isSuperStar)];
}
