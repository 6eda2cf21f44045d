namespace Touchline.Data;

/// <summary>The coin balance. It may go below zero, and saturates rather than overflows.</summary>
public static class FinancePreferConfig
{
    private const string Key = "_Coin";

    public static int LoadCoinBudget() => PreferenceStore.Instance.GetInt(Key);

    public static void AddCoinBudget(int value) => Change(value);

    public static void SubtractCoinBudget(int value) => Change(-(long)value);

    private static void Change(long by)
    {
        PreferenceStore.Instance.SetInt(Key, int.CreateSaturating(LoadCoinBudget() + by));
        FinanceEventManager.Instance.ChangeFinance();
    }
}
