namespace Touchline.Data;

/// <summary>
/// What the player has earned and not yet been handed. Each is stored in the frame that earns it and removed in the
/// frame that hands it over, so closing the game in between loses nothing.
/// </summary>
public static class OwedRewards
{
    private const string MatchKey = "OwedMatchReward";
    private const string SpecialPackKey = "OwedSpecialPack";
    private const string MissionPacksKey = "OwedMissionPacks";
    private const string ClaimHistoryKey = "UnwrittenDailyClaims";

    /// <summary>The cards of a league champion's second pack.</summary>
    public static int[] SpecialPack
    {
        get => Store.GetArray(SpecialPackKey) ?? [];
        set => Store.SetArray(SpecialPackKey, value);
    }

    /// <summary>The quest packs whose completion reward waits to be claimed.</summary>
    public static int[] MissionPacks
    {
        get => Store.GetKnownIds(MissionPacksKey, pack => pack is >= 0 and < KnownIds.QuestPacks) ?? [];
        set => Store.SetArray(MissionPacksKey, value);
    }

    /// <summary>The login calendar's history, from the commit of a claim's reward until its file has been written.</summary>
    public static HistoryRewardDaily? UnwrittenClaimHistory
    {
        get => Store.GetJson(ClaimHistoryKey, GameJson.Default.HistoryRewardDaily);
        set
        {
            if (value is null)
                Store.DeleteKey(ClaimHistoryKey);
            else
                Store.SetJson(ClaimHistoryKey, value, GameJson.Default.HistoryRewardDaily);
        }
    }

    private static PreferenceStore Store => PreferenceStore.Instance;

    public static void SetMatchReward(int coins, int exp) => Store.SetArray(MatchKey, [coins, exp]);

    /// <summary>Pays the last match's coins and experience, unless they have been paid.</summary>
    public static void PayMatchReward()
    {
        if (Store.GetArray(MatchKey) is not [int coins, int exp])
            return;

        Store.DeleteKey(MatchKey);
        FinancePreferConfig.AddCoinBudget(coins);
        PlayerPreferConfig.AddPlayerLevel(exp);
    }
}
