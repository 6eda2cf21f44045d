/*
 * Holds the rewards of the login track and works out each day's state from two stored numbers: the
 * day reached and the count of days claimed. CheckNewDay advances the first once the second has
 * passed it. Days count from 0.
 */
namespace Touchline.Rules;

/// <summary>The seven-day login track. It waits for the player, so no day is ever lost.</summary>
public static class DayLoginConfig
{
    public static IReadOnlyList<Reward[]> ListReward7Day { get; } =
    [
        [new(RewardType.Coin, 100_000)],
        [new(RewardType.DraklundPackage, 1)],
        [new(RewardType.Coin, 150_000)],
        [new(RewardType.Coin, 200_000)],
        [new(RewardType.LumenkoPackage, 1)],
        [new(RewardType.Coin, 300_000)],
        [new(RewardType.VantoloPackage, 1), new(RewardType.Coin, 150_000)],
    ];

    /// <summary>The card inside each single-card package, by reward code.</summary>
    public static IReadOnlyDictionary<int, int> PackageCards { get; } = new Dictionary<int, int>
    {
        [RewardType.DraklundPackage] = 2585,
        [RewardType.LumenkoPackage] = 3107,
        [RewardType.VantoloPackage] = 2526,
    };

    /// <summary>
    /// After the seventh claim and the next advance both numbers are 7, so days 0 to 6 are done and
    /// none is claimable.
    /// </summary>
    public static bool HasClaimableDay =>
        Enumerable.Range(0, ListReward7Day.Count).Any(day => GetIsActiveItem(day) == Progress.Current);

    public static Progress GetIsActiveItem(int day)
    {
        int reached = PlayerPreferConfig.GetCurrent7Day();
        if (day > reached)
            return Progress.Locked;

        // With day 2 reached, a count of 2 makes it current and a count of 3 makes it done;
        // earlier days are done either way.
        return day == reached && PlayerPreferConfig.GetCurrent7DayClaimReward() == day ? Progress.Current : Progress.Done;
    }
}
