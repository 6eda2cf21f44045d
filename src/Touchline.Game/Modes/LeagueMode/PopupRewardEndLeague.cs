namespace Touchline.Game.Modes;

/// <summary>The final rank and its reward. Claiming it begins the next season.</summary>
public sealed class PopupRewardEndLeague : Popup
{
    private const int Podium = 3;

    private readonly Action _setNewLeague;
    private readonly Label _txtNumberRank = new("", Styles.Giant.In(Palette.Gold));
    private readonly Row _objContainerItem = new() { Gap = Metrics.Gap };
    private readonly Confetti _confetti = new(Palette.Gold, Palette.Accent, Palette.Text);
    private int _rank;

    public PopupRewardEndLeague(Action setNewLeague)
        : base("Season complete", 780, canClose: false)
    {
        _setNewLeague = setNewLeague;
        Body.With(
            new Row { Gap = 60 }.Top(0, 320).With(
                new Picture(Trophies.Cup).Sized(300),
                new Column().With(new Label("Your rank", Styles.Subheading.In(Palette.Secondary)), _txtNumberRank)),
            _objContainerItem.Top(350, 270),
            Buttons(new ActionButton("CLAIM", ButtonLook.Main, ClickClaimReward)),
            _confetti.At(0, 220));
    }

    public void InitDataPopup(int rank)
    {
        (_rank, _txtNumberRank.Text) = (rank, $"{rank + 1}");
        _objContainerItem.DestroyChildren();
        _objContainerItem.With(UiLeagueController.CellsOf(rank, 1.45f));
        if (rank < Podium)
            _confetti.Burst();
    }

    private void ClickClaimReward()
    {
        Array.ForEach(LeagueModeConfig.RewardsOf(_rank), ClaimReward);
        Close();
        _setNewLeague();
    }

    // The special pack waits in the save until the first pack's reveal is over.
    private static void ClaimReward(Reward reward)
    {
        List<int> cards = CardDraw.DrawAll(LeagueModeConfig.CardsOf(reward.Type), Stage.Current.Random);
        if (reward.Type == RewardType.Coin)
            FinancePreferConfig.AddCoinBudget(reward.Amount);
        else if (reward.Type == RewardType.SpecialPack)
            OwedRewards.SpecialPack = [.. OwedRewards.SpecialPack, .. cards];
        else
            OpenCardScreen.Grant(cards);
    }
}
