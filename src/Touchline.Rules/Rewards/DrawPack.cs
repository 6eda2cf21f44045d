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
/// <param name="Index">Its place in its family, under which its daily counter is stored.</param>
/// <param name="Type">Its reward code.</param>
public sealed record DrawPack(PackFamily Family, int Index, int Type)
{
    public int Price { get; init; }

    /// <summary>The analytics event of its opening.</summary>
    public string? Event { get; init; }

    /// <summary>What it holds. A limited pack holds one card of its <see cref="Pool"/> instead.</summary>
    public CardDraw[] Cards { get; init; } = [];

    public int Coin { get; init; }

    /// <summary>Every card that a limited pack began with.</summary>
    public IReadOnlyList<int> Pool { get; init; } = [];

    /// <summary>What its purchase popup lists: the pack, and any coins that come on top of its cards.</summary>
    public IEnumerable<Reward> ShownItems =>
        Coin > 0 && Cards.Length > 0 ? [new(Type, 1), new(RewardType.Coin, Coin)] : [new(Type, 1)];

    /// <summary>Openings left today, or cards left in the pool.</summary>
    public int Remaining => Family == PackFamily.CoinLimit ? Stock.Length : Stock[Index];

    /// <summary>The family's daily counters, or this pack's pool.</summary>
    public int[] Stock
    {
        get => (Family, Type) switch
        {
            (PackFamily.Ads, _) => PlayerPreferConfig.GetSoldPackDrawAds(),
            (PackFamily.CoinNoLimit, _) => PlayerPreferConfig.GetSoldPackDrawCoin(),
            (_, RewardType.EnglandLeaguePack) => PlayerPreferConfig.GetSoldOutPackEngland(),
            _ => PlayerPreferConfig.GetSoldOutPackSpain(),
        };
        private set
        {
            Action<int[]> store = (Family, Type) switch
            {
                (PackFamily.Ads, _) => PlayerPreferConfig.SetSoldPackDrawAds,
                (PackFamily.CoinNoLimit, _) => PlayerPreferConfig.SetSoldPackDrawCoin,
                (_, RewardType.EnglandLeaguePack) => PlayerPreferConfig.SetSoldOutPackEngland,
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
