namespace Touchline.Data;

/// <summary>Tells whoever shows coins or the level that they may have changed.</summary>
public sealed class FinanceEventManager
{
    public event Action? OnChangeFinance;

    public static FinanceEventManager Instance => DatabaseManager.Instance.Finance;

    public void ChangeFinance() => OnChangeFinance?.Invoke();
}
