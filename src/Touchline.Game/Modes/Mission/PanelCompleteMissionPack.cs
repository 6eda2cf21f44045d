/*
 * Offers the reward of a completed quest pack and hands it over on CLAIM. InitData must set the
 * pack index first, as the claim uses it for the debt, the cards and the coins.
 */
namespace Touchline.Game.Modes;

/// <summary>A finished pack's reward. It stays owed, and is offered again, until it is claimed.</summary>
public sealed class PanelCompleteMissionPack : Popup
{
    private readonly UiMissionController _ui;
    private readonly Action _claimed;
    private readonly Row _listItemReward = new() { Gap = Metrics.Gap };
    private int _indexPack;

    public PanelCompleteMissionPack(UiMissionController ui, Action claimed)
        : base("", 460)
    {
        _ui = ui;
        _claimed = claimed;
        Body.With(_listItemReward.Top(0, 300), Buttons(new ActionButton("CLAIM", ButtonLook.Main, ClickClaimReward)));
    }

    public void InitData(int indexPack)
    {
        _indexPack = indexPack;
        Title.Text = $"{MissionConfig.ListNamePack[indexPack].Trim()} complete!";
        _listItemReward.DestroyChildren();
        _listItemReward.With(ItemRewardMissionPack.CellsOf(_ui, indexPack, 1.6f));
    }

    protected override Tween Enter() => Panel.PopIn(0, 0.7f);

    private void ClickClaimReward()
    {
        // The debt is removed before _claimed runs, because the redraw behind it reads OwedRewards
        // for the red dots. Claiming pack 2 turns [2, 4] into [4].
        OwedRewards.MissionPacks = [.. OwedRewards.MissionPacks.Except([_indexPack])];
        _ui.HandOver(
            [MissionConfig.ListIdPlayerPack[_indexPack], .. MissionConfig.PackCard.Draw(Stage.Current.Random)],
            MissionConfig.ListRewardCoinPack[_indexPack]);
        Analytics.LogEvent($"Complete_MissionMain_{_indexPack}");
        Close();
        _claimed();
    }
}
