using Touchline.Game.Modes;

namespace Touchline.Game.Widgets;

/// <summary>A cell of a pack's contents, which may be one particular card.</summary>
public class ItemRewardStorePack : RewardCell
{
    /// <summary>The kind of content whose number is a card's id.</summary>
    public const int CardContent = 3;

    private readonly BaseCardPlayer _cardItem;

    public ItemRewardStorePack() => _cardItem = Add(new BaseCardPlayer().Zoomed(0.5f).At(Anchors.Top, 0, -6).Hidden());

    public void InitReward(int index, int id, int number)
    {
        if (index == CardContent)
            InitDataCardItem(PlayerRepository.Instance.GetPlayersUseById(number) ?? new PlayersUse());
        else
            InitDataItem(id, number);
    }

    public void InitDataCardItem(PlayersUse card)
    {
        _cardItem.Active = true;
        ImgReward.Active = false;
        TxtNumber.Text = "x1";
        _cardItem.InitDataCard(card);
    }

    public override void InitDataItem(int type, int number)
    {
        _cardItem.Active = false;
        ImgReward.Active = true;
        base.InitDataItem(type, number);
    }

    protected override void ClickInfoReward()
    {
        if (Type != -1)
            UiStoreController.Instance?.ShowInfoReward(Type);
    }
}
