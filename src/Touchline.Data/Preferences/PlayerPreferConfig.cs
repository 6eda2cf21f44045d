/*
 * Gives named access to the player's progress in the PreferenceStore, one key for each value, with
 * a default for what is missing or unreadable. Getters and setters share their key as literal
 * text, so both must change together, and stored values are lost to view if a key changes. Most
 * setters store what they are given, and checks happen on reading. The reset methods bring daily
 * limits back to their defaults, and GetCurrentTime tells for which day that was last done.
 */
namespace Touchline.Data;

/// <summary>The player's progress: pointers, counters and daily limits.</summary>
public static class PlayerPreferConfig
{
    public const int TransferRefreshesPerDay = 2;

    /// <summary>
    /// Also the filter for the stored England list: an id removed here disappears from that list at
    /// its next read, but an id added here does not join a list already stored.
    /// </summary>
    public static IReadOnlyList<int> EnglandPool { get; } = [2586, 2585, 2577, 2550, 2527, 2576, 2511, 2526, 2512, 2539, 2508];

    public static IReadOnlyList<int> SpainPool { get; } = [2719, 2699, 2701, 2728, 2729, 2689, 2678, 2698, 2722, 2709, 2673];

    /// <summary>
    /// Looked up at each use, so that initialising this class, for instance to read the pools, does
    /// not need the database.
    /// </summary>
    private static PreferenceStore Store => PreferenceStore.Instance;

    /// <summary>
    /// Counts from 1 when nothing is stored, unlike the counters below that fall back to 0.
    /// </summary>
    public static int GetLeagueCampaign() => Store.GetInt("LeagueCampaign", 1);

    public static void SetLeagueCampaign(int value) => Store.SetInt("LeagueCampaign", value);

    public static int GetIndexCampaign() => Store.GetInt("IndexCampaign", 1);

    public static void SetIndexCampaign(int value) => Store.SetInt("IndexCampaign", value);

    public static int GetMatchDayLeague() => Store.GetInt("MatchDayLeague", 1);

    public static void SetMatchDayLeague(int value) => Store.SetInt("MatchDayLeague", value);

    public static int GetChemistryMatch0() => Store.GetInt("ChemistryMatch0");

    public static void SetChemistryMatch0(int value) => Store.SetInt("ChemistryMatch0", value);

    /// <summary>
    /// The key's spelling, "OveRating", must match the setter's and the values already stored.
    /// </summary>
    public static int GetOverRatingMatch0() => Store.GetInt("OveRatingMatch0");

    public static void SetOverRatingMatch0(int value) => Store.SetInt("OveRatingMatch0", value);

    public static int GetChemistryMatch1() => Store.GetInt("ChemistryMatch1");

    public static void SetChemistryMatch1(int value) => Store.SetInt("ChemistryMatch1", value);

    public static int GetOverRatingMatch1() => Store.GetInt("OveRatingMatch1");

    public static void SetOverRatingMatch1(int value) => Store.SetInt("OveRatingMatch1", value);

    public static int GetNumberResetTransfer() => Store.GetInt("NumberResetTransfer", TransferRefreshesPerDay);

    public static void SetNumberResetTransfer(int value) => Store.SetInt("NumberResetTransfer", value);

    public static int GetCurrent7Day() => Store.GetInt("Current7Day");

    public static void SetCurrent7Day(int value) => Store.SetInt("Current7Day", value);

    public static int GetCurrent7DayClaimReward() => Store.GetInt("Current7DayClaimReward");

    public static void SetCurrent7DayClaimReward(int value) => Store.SetInt("Current7DayClaimReward", value);

    public static int GetPointDailyMission() => Store.GetInt("PointDailyMission");

    public static void SetPointDailyMission(int value) => Store.SetInt("PointDailyMission", value);

    public static int GetIdMissionNewDraft() => Store.GetInt("IDMissionNewDraft");

    public static void SetIdMissionNewDraft(int value) => Store.SetInt("IDMissionNewDraft", value);

    public static string GetPlayerName() => Store.GetString("PlayerName", "Your Team");

    public static int GetTeamId() => Store.GetInt("TeamId", KnownIds.OwnClub);

    /// <summary>
    /// Accepts exactly two numbers, a level from 1 to 250 and experience of at least 0; [251, 0]
    /// reads as level 1 with 0. This keeps the level a valid index into XpValueByLevel.
    /// </summary>
    public static PlayerLevel GetPlayerLevel() =>
        Store.GetArray("PlayerLevel") is [>= 1 and <= LevelPlayerConfig.LastLevel and int level, >= 0 and int xp]
            ? new PlayerLevel(level, xp)
            : new PlayerLevel(Level: 1, Xp: 0);

    public static void SetPlayerLevel(PlayerLevel value) => Store.SetArray("PlayerLevel", [value.Level, value.Xp]);

    /// <summary>
    /// From level 1 with 20 experience, a gain of 60 makes 80: 25 goes on level 1 and 50 on level
    /// 2, which stores level 3 with 5. Listeners are told after the store, so they read the new
    /// level.
    /// </summary>
    public static void AddPlayerLevel(int exp)
    {
        SetPlayerLevel(LevelPlayerConfig.Advance(GetPlayerLevel(), exp));
        FinanceEventManager.Instance.ChangeFinance();
    }

    public static TransferData? GetTransferData() => Store.GetJson("TransferData", GameJson.Default.TransferData);

    public static void SaveTransferData(TransferData transferData) =>
        Store.SetJson("TransferData", transferData, GameJson.Default.TransferData);

    public static int[] GetRewardDailyMission() => Store.GetFixedArray("RewardDailyMission", [0, 0, 0]);

    public static void SetRewardDailyMission(int[] value) => Store.SetArray("RewardDailyMission", value);

    /// <summary>
    /// The default's length is also the test for a stored array: one without exactly six entries is
    /// ignored.
    /// </summary>
    public static int[] GetSoldPackDrawAds() => Store.GetFixedArray("SoldOutPackDrawAds", [2, 1, 1, 1, 2, 1]);

    public static void SetSoldPackDrawAds(int[] value) => Store.SetArray("SoldOutPackDrawAds", value);

    public static int[] GetSoldPackDrawCoin() => Store.GetFixedArray("SoldOutPackDrawCoin", [1, 1, 1, 1, 1, 1]);

    public static void SetSoldPackDrawCoin(int[] value) => Store.SetArray("SoldOutPackDrawCoin", value);

    /// <summary>
    /// Starts as a copy of the whole pool, so changing the result leaves the pool alone. A stored
    /// empty array stays empty, because only a missing or corrupt one falls back.
    /// </summary>
    public static int[] GetSoldOutPackEngland() =>
        Store.GetKnownIds("SoldOutPackEngland", EnglandPool.Contains) ?? [.. EnglandPool];

    public static void SetSoldOutPackEngland(int[] value) => Store.SetArray("SoldOutPackEngland", value);

    public static int[] GetSoldOutPackSpain() => Store.GetKnownIds("SoldOutPackSpain", SpainPool.Contains) ?? [.. SpainPool];

    public static void SetSoldOutPackSpain(int[] value) => Store.SetArray("SoldOutPackSpain", value);

    /// <summary>The last day whose resets have run. Where none can be read, today becomes that day.</summary>
    public static DateTime GetCurrentTime(DateTime now)
    {
        const long TicksMask = long.MaxValue >> 1;
        // The mask keeps the low 62 bits and drops the top two, where DateTime.ToBinary puts the
        // kind. The range check then keeps the constructor from throwing: "-1" masks to about
        // 4.6e18, above the largest tick count of about 3.2e18, and counts as unreadable.
        if (long.TryParse(Store.GetString("CurrentTime"), out long encoded) && (encoded & TicksMask) <= DateTime.MaxValue.Ticks)
            return new DateTime(encoded & TicksMask, DateTimeKind.Unspecified);

        // Midnight is stored but now is returned with its time of day, so the next call gives an
        // earlier time on the same date.
        SetCurrentTime(now.Date);
        return now;
    }

    // A date without a kind reads back the same in every time zone.
    public static void SetCurrentTime(DateTime time) => Store.SetString("CurrentTime", time.Ticks.ToString());

    public static void ResetTransfer() => SetNumberResetTransfer(TransferRefreshesPerDay);

    /// <summary>
    /// Deleting the keys makes the getters return their defaults, which are therefore also the
    /// daily allowance.
    /// </summary>
    public static void ResetPackDraw()
    {
        Store.DeleteKey("SoldOutPackDrawAds");
        Store.DeleteKey("SoldOutPackDrawCoin");
    }

    public static void ResetDaily()
    {
        Store.DeleteKey("PointDailyMission");
        Store.DeleteKey("RewardDailyMission");
    }
}
