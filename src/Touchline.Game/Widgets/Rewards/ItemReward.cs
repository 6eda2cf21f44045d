using Touchline.Game.Modes;

namespace Touchline.Game.Widgets;

/// <summary>A reward cell that is explained by the controller of the screen that owns it.</summary>
public sealed class ItemReward : RewardCell
{
    private EHomeScreen _eHomeScreen;
    private string _nameMore = "";

    public ItemReward InitDataItem(int type, int number, EHomeScreen eHomeScreen)
    {
        _eHomeScreen = eHomeScreen;
        InitDataItem(type, number);
        return this;
    }

    /// <summary>The rating, or range of ratings, of a reward that is one card.</summary>
    public void InitDataMore(string nameMore) => _nameMore = nameMore;

    protected override void ClickInfoReward()
    {
        UiBaseController? owner = _eHomeScreen switch
        {
            EHomeScreen.StoreScreen => UiStoreController.Instance,
            EHomeScreen.CampaignScreen => UiCampaignController.Instance,
            EHomeScreen.LeagueScreen => UiLeagueController.Instance,
            EHomeScreen.DayLoginScreen => Ui7DayLoginController.Instance,
            EHomeScreen.MissionScreen => UiMissionController.Instance,
            _ => null,
        };
        if (owner is UiCampaignController campaign && Type == RewardType.Player)
            campaign.ShowInfoReward(_nameMore);
        else
            owner?.ShowInfoReward(Type);
    }
}
