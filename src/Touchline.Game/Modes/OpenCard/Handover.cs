namespace Touchline.Game.Modes;

public static class Handover
{
    /// <summary>Gives the player a prize: its cards through the pack opening, its coins with a toast.</summary>
    public static void HandOver(this UiBaseController ui, List<int> cards, int coin)
    {
        OpenCardScreen.Grant(cards);
        if (coin <= 0)
            return;

        ui.ShowAnimReward(coin);
        FinancePreferConfig.AddCoinBudget(coin);
    }
}
