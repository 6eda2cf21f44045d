/*
 * Prices a card from its rating, rarity, series, type and age. Both public prices start from the
 * same value: buying rounds it down to a multiple of ten, selling takes two per cent of it.
 */
namespace Touchline.Rules;

/// <summary>What a card is worth: on the transfer market, and when it is sold back.</summary>
public static class SellPlayerConfig
{
    private const int LowestOvr = 57;
    private const int LowestAge = 15;
    private const float SellShare = 0.02f;

    private static readonly int[] OvrPrice =
    [
        24, 26, 28, 30, 32, 34, 36, 40, 65, 66, 67, 68, 69, 70, 71,
        72, 146, 222, 375, 608, 1001, 1638, 2686, 4400, 7209, 11808, 19339, 23268, 51850,
    ];

    /// <summary>
    /// Rarity, series and type index their tables directly, so a code outside a table throws.
    /// </summary>
    private static readonly int[] RarityPrice = [100, 500, 5000, 25000, 100000];
    private static readonly float[] SeriesPrice = [1, 7.5f, 30];
    private static readonly float[] TypeCardPrice = [1.145f, 1.13f, 1.15f, 1.14f, 1.135f];

    private static readonly int[] AgePrice =
    [
        5000, 5500, 6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000, 14000, 16000, 18000, 20000, 12000,
        12000, 12000, 12000, 12000, 12000, 10000, 10000, 10000, 10000, 10000, 8000, 5000, 3000, 1000,
    ];

    public static int SellPrice(PlayersUse card, int age) => (int)(Value(card, age) * SellShare);

    /// <summary>
    /// The cast comes before the integer division, so a value of 12347.8 becomes 12347 and then
    /// 12340.
    /// </summary>
    public static int BuyPrice(PlayersUse card, int age) => (int)Value(card, age) / 10 * 10;

    public static int AgeOf(PlayersUse card) => InformationRepository.Instance.GetInformationById(card.ID)?.AGE ?? 0;

    private static double Value(PlayersUse card, int age)
    {
        // Rating 85 is index 28, or 51850; with rarity 0 and series 0 the strength is 51950 before
        // the type's exponent.
        float strength = SeriesPrice[card.SERIES] * (Entry(OvrPrice, card.OVR - LowestOvr, 24) + RarityPrice[card.RARITY]);
        return Math.Pow(strength, TypeCardPrice[card.TYPECARD]) + Entry(AgePrice, age - LowestAge, 1000);
    }

    /// <summary>
    /// Ratings outside 57 to 85 count as 24, and ages outside 15 to 43 as 1000, which covers the 0
    /// of an unknown card.
    /// </summary>
    private static int Entry(int[] table, int index, int missing) => index >= 0 && index < table.Length ? table[index] : missing;
}
