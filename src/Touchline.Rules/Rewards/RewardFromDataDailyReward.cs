/*
 * Pays one entry of the login calendar. GenerateRewardByEnum chooses a generator by the entry's
 * reward kind, and the quantity text is read as a single number or as a "low-high" range to suit.
 * The result carries either coins or drawn cards, with the other part left at zero or empty.
 */
namespace Touchline.Rules;

/// <summary>What one claim of the login calendar pays.</summary>
public sealed record DailyRewardElementData(int Cash, List<int> ListIdPlayer);

/// <summary>Turns an entry of the daily reward table into a reward.</summary>
public static class RewardFromDataDailyReward
{
    public static DailyRewardElementData GenerateRewardByEnum(DailyRewardDayData day, Random random) => day.Reward switch
    {
        TypeRewardDailyEnum.Cash => GenerateCashReward(day.Quantity),
        TypeRewardDailyEnum.CashRandom => GenerateCashRandomReward(ParseRange(day.Quantity), random),
        TypeRewardDailyEnum.Player7580 => GeneratePlayerRandomReward(ParseRange(day.Quantity), random),
        _ => throw new ArgumentOutOfRangeException(nameof(day), day.Reward, "typeRewardDailyEnum"),
    };

    /// <summary>Reads "low-high".</summary>
    public static (int Min, int Max) ParseRange(string text) =>
        text.Trim().Split('-') is [string min, string max]
            ? (int.Parse(min), int.Parse(max))
            : throw new FormatException($"{text} is not a range.");

    private static DailyRewardElementData GenerateCashReward(string quantity)
    {
        // An unreadable amount is logged, not thrown: TryParse leaves cash at 0, so the claim pays
        // nothing.
        if (!int.TryParse(quantity, out int cash))
            GameLog.Error("Error String Quantity Reward");

        return new(cash, []);
    }

    /// <summary>
    /// Next excludes its upper bound, so the added 1 lets "100-200" pay 200 as well.
    /// </summary>
    private static DailyRewardElementData GenerateCashRandomReward((int Min, int Max) range, Random random) =>
        new(random.Next(range.Min, range.Max + 1), []);

    private static DailyRewardElementData GeneratePlayerRandomReward((int Min, int Max) range, Random random) =>
        new(0, new BandDraw(range.Min, range.Max, 1).Draw(random));
}
