/*
 * Works out prices from its own copy of the tables and compares them with SellPlayerConfig. Cards
 * supplies the cases, and the test looks up one entry in each table and puts them through the
 * formula. Since a case departs from the first entries in one table at most, a failure points to a
 * single entry.
 */
namespace Touchline.Rules.Tests;

/// <summary>Every entry of the price tables, each varied alone while the others stay at their first entry.</summary>
public class PriceTableTests
{
    // As the rules list them: ratings from 57, ages from 15; a rating or an age beyond them counts 24 or 1,000.
    private static readonly int[] Ratings =
    [
        24, 26, 28, 30, 32, 34, 36, 40, 65, 66, 67, 68, 69, 70, 71,
        72, 146, 222, 375, 608, 1001, 1638, 2686, 4400, 7209, 11808, 19339, 23268, 51850,
    ];

    private static readonly int[] Rarities = [100, 500, 5000, 25000, 100000];

    private static readonly float[] Series = [1, 7.5f, 30];

    private static readonly float[] Exponents = [1.145f, 1.13f, 1.15f, 1.14f, 1.135f];

    private static readonly int[] Ages =
    [
        5000, 5500, 6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000, 14000, 16000, 18000, 20000, 12000,
        12000, 12000, 12000, 12000, 12000, 10000, 10000, 10000, 10000, 10000, 8000, 5000, 3000, 1000,
    ];

    public static TheoryData<int, int, int, int, int> Cards
    {
        get
        {
            TheoryData<int, int, int, int, int> cards = [];
            // Runs from one below the table to one above it, 57 to 85, so that the fallback is
            // tried at both ends; the ages do the same around 15 to 43. The other loops start at
            // 1, as this one covers their first entries.
            for (int ovr = 56; ovr <= 86; ovr++)
                cards.Add(ovr, 0, 0, 0, 15);
            for (int rarity = 1; rarity < Rarities.Length; rarity++)
                cards.Add(57, rarity, 0, 0, 15);
            for (int series = 1; series < Series.Length; series++)
                cards.Add(57, 0, series, 0, 15);
            for (int type = 1; type < Exponents.Length; type++)
                cards.Add(57, 0, 0, type, 15);
            for (int age = 14; age <= 44; age++)
                cards.Add(57, 0, 0, 0, age);
            return cards;
        }
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Every_entry_of_the_price_tables_counts(int ovr, int rarity, int series, int type, int age)
    {
        var card = new PlayersUse { OVR = ovr, RARITY = rarity, SERIES = series, TYPECARD = type };

        // For a first-entry card this is 1 × (24 + 100) = 124. Raised to 1.145 it gives about 249,
        // and age 15 adds 5000: 5249, which sells for 104 and costs 5240.
        float strength = Series[series] * (Entry(Ratings, ovr - 57, 24) + Rarities[rarity]);
        double value = Math.Pow(strength, Exponents[type]) + Entry(Ages, age - 15, 1000);
        int sells = (int)(value * 0.019999999552965164);
        // The cast comes before the division, so whole numbers are divided and the last digit
        // becomes 0.
        int costs = (int)value / 10 * 10;
        Assert.Equal((sells, costs), (SellPlayerConfig.SellPrice(card, age), SellPlayerConfig.BuyPrice(card, age)));
    }

    private static int Entry(int[] table, int index, int missing) => index >= 0 && index < table.Length ? table[index] : missing;
}
