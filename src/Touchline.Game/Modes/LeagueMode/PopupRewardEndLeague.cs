/*
 * Shows the season's final rank with its prize cells and pays the prize out when CLAIM is pressed.
 * InitDataPopup must run before the button is used, because it stores the rank that
 * ClickClaimReward passes to LeagueModeConfig.RewardsOf. The claim pays the rewards in turn,
 * closes the popup and only then calls the action that sets the new league.
 */
namespace Touchline.Game.Modes;

/// <summary>The final rank and its reward. Claiming it begins the next season.</summary>
public sealed class PopupRewardEndLeague : Popup
{
    private readonly UiLeagueController _ui;
    private readonly Action _setNewLeague;
    private readonly Picture _trophy = new();
    private readonly Label _txtNumberRank = new("", Styles.Giant);
    private readonly Row _objContainerItem = new() { Gap = Metrics.Gap };
    private readonly Confetti _confetti = new(Palette.Gold, Palette.Accent, Palette.Text);
    private int _rank;

    public PopupRewardEndLeague(UiLeagueController ui, Action setNewLeague)
        : base("Season complete", 780, canClose: false)
    {
        _ui = ui;
        _setNewLeague = setNewLeague;
        Body.With(
            new Row { Gap = 60 }.Top(0, 320).With(
                _trophy.Sized(300),
                new Column().With(new Label("Your rank", Styles.Subheading.In(Palette.Secondary)), _txtNumberRank)),
            _objContainerItem.Top(350, 270),
            Buttons(new ActionButton("CLAIM", ButtonLook.Main, ClickClaimReward)),
            _confetti.At(0, 220));
    }

    public void InitDataPopup(int rank)
    {
        // Ranks count from 0, so rank 0 reads "1" and takes the first cup. A rank past the last
        // cup shows the player's team image and gets no confetti.
        bool isOnPodium = rank < Trophies.Cups.Count;
        _rank = rank;
        _txtNumberRank.Text = $"{rank + 1}";
        _txtNumberRank.Colour = rank == 0 ? Palette.Gold : Palette.Text;
        _trophy.Sprite = isOnPodium ? Trophies.Cups[rank] : ResourceLoadUtils.LoadTeamImageId(PlayerPreferConfig.GetTeamId());
        // The popup is reused, so old cells are removed first or they would pile up beside the new
        // ones.
        _objContainerItem.DestroyChildren();
        _objContainerItem.With(_ui.CellsOf(rank, 1.45f));
        if (isOnPodium)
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
        switch (reward.Type)
        {
            case RewardType.Coin:
                FinancePreferConfig.AddCoinBudget(reward.Amount);
                break;
            case RewardType.SpecialPack:
                GameLog.Error($"Cards in the second pack: {cards.Count}");
                // Appended, so cards still owed from before are kept: [a, b] owed and [c] drawn
                // leaves [a, b, c].
                OwedRewards.SpecialPack = [.. OwedRewards.SpecialPack, .. cards];
                break;
            default:
                OpenCardScreen.Grant(cards);
                break;
        }
    }
}
