/*
 * Gives the campaign screen its popups, its progress panel and the way into a match. A pressed
 * match goes through ClickOpenMatchCampaign, which lets the current one on to the squad check and
 * answers the others with a notice. The reward popup and the intro are created once and reused.
 */
namespace Touchline.Game.Modes;

public sealed class UiCampaignController : UiBaseController
{
    private readonly PopupRewardInfo _popupRewardInfo;
    private readonly KickOffIntro _introObject = new();

    public UiCampaignController()
    {
        _popupRewardInfo = new PopupRewardInfo(this);
        this.With(_popupRewardInfo, _introObject);
    }

    public void ShowPanelProgress(int league) => Add(new PanelProgressCampaign(league, this));

    public void ShowPopupRewardInfo(Teams team) => ShowPopup(_popupRewardInfo).InitDataPopup(team);

    public void ClickOpenMatchCampaign(MatchCampaign match)
    {
        if (match.IsActive == Progress.Current)
            CheckKickOffMatch(match.Team);
        else
            ShowNotice(match.IsActive == Progress.Locked ? "Finish the current match first!" : "You have completed this match!");
    }

    private void CheckKickOffMatch(Teams opponent)
    {
        if (!DeckPrefers.GetOwnSquad().IsFull)
        {
            ShowNotice("You must select the full team!");
            return;
        }

        // The intro runs this callback after its animation and the advert step, just before it
        // saves the match data and loads the scene, so a press refused above does not count
        // towards the daily mission.
        _introObject.ShowIntroMatch(opponent, DeckDataMatch.Campaign, () =>
        {
            DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.CampaignKickOff, 1);
            GameLog.Error("Vao Match");
        });
    }
}
