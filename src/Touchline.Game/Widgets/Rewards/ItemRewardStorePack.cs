/*
 * Puts a half-size player card in the same cell as the reward's picture. Each init method sets
 * both Active flags, so a cell can be refilled either way and shows just one.
 */
namespace Touchline.Game.Widgets;

/// <summary>A cell of a pack's contents, which may be one particular card.</summary>
public abstract class ItemRewardStorePack : RewardCell
{
    private readonly BaseCardPlayer _cardItem = new();

    protected ItemRewardStorePack(UiBaseController ui)
        : base(ui) => Add(_cardItem.Zoomed(0.5f).At(Anchors.Top, 0, -6).Hidden());

    /// <summary>
    /// Doesn't set Type, so on a fresh cell the inherited press handler explains nothing.
    /// </summary>
    public void InitDataCardItem(int idPlayer)
    {
        _cardItem.Active = true;
        ImgReward.Active = false;
        TxtNumber.Text = "x1";
        _cardItem.InitDataCard(idPlayer);
    }

    public override void InitDataItem(int type, int number)
    {
        _cardItem.Active = false;
        ImgReward.Active = true;
        base.InitDataItem(type, number);
    }
}
