/*
 * Holds the popups and the kick-off intro of the league mode and opens them on request. The rank
 * and notice popups are shown first and then filled with the caller's number. CellsOf turns a rank
 * into reward cells, both for the end-of-season popup and for the nested list of season rewards.
 */
namespace Touchline.Game.Modes;

public sealed class UiLeagueController : UiBaseController
{
    private readonly PopupRewardEndLeague _popupRewardEndLeague;
    private readonly PopupNotifyLeague _popupNotifyLeague = new();
    private readonly KickOffIntro _introObject = new();
    private Popup? _popRewardInfo;

    public UiLeagueController(Action setNewLeague)
    {
        // Built here and not in a field initialiser, which could not refer to this.
        _popupRewardEndLeague = new PopupRewardEndLeague(this, setNewLeague);
        this.With(_popupRewardEndLeague, _popupNotifyLeague, _introObject);
    }

    public void ShowPopupRewardEndLeague(int rank) => ShowPopup(_popupRewardEndLeague).InitDataPopup(rank);

    public void ShowPopupNotify(int index) => ShowPopup(_popupNotifyLeague).InitDataPopup(index);

    public void ShowPopupReward()
    {
        // Built on the first request, then kept for the later ones.
        _popRewardInfo ??= Add(new PopupSeasonRewards(this));
        ShowPopup(_popRewardInfo);
    }

    /// <summary>
    /// The mission count and the event sit in the callback handed to the intro, so they wait until
    /// the intro invokes it.
    /// </summary>
    public void ShowIntroMatch(Teams opponent) => _introObject.ShowIntroMatch(opponent, DeckDataMatch.League, () =>
    {
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.LeagueKickOff, 1);
        Analytics.LogEvent("Kick_Off_League");
    });

    /// <summary>The cells of a final rank's reward.</summary>
    public IEnumerable<ItemReward> CellsOf(int rank, float zoom) =>
        LeagueModeConfig.RewardsOf(rank).Select(reward => new ItemReward(this, reward.Type, reward.Amount).Zoomed(zoom));

    private sealed class PopupSeasonRewards : Popup
    {
        /// <summary>
        /// The index is the rank passed to CellsOf: "1st" is 0 and "6th-10th" is 5, so that last
        /// row shows the reward of rank 5.
        /// </summary>
        private static readonly string[] Places = ["1st", "2nd", "3rd", "4th", "5th", "6th-10th"];

        public PopupSeasonRewards(UiLeagueController ui)
            : base("Season Rewards", 1200) =>
            Body.Add(new Column { Gap = 12 }.Fill().With(Places.Select((place, rank) => RowOf(ui, place, rank))));

        private static Box RowOf(UiLeagueController ui, string place, int rank) => new Box(Skins.Panel).Fill().With(
            new Label(place, Styles.Heading.In(rank == 0 ? Palette.Gold : Palette.Text)).At(Anchors.Left, 36),
            new Row { Gap = 16 }.At(Anchors.Right, -16).With(ui.CellsOf(rank, 0.92f)));
    }
}
