/*
 * Leads the user from choosing a formation to filling the slots of a new draft.
 * ShowPanelChooseFormation opens the first panel, and its choice comes back through
 * ClickFormation, which sets up the deck and opens the player panel for the captain. After that,
 * tapping an empty slot opens the same player panel for that slot. The quest id in
 * PlayerPreferConfig decides whether the quest buttons show and which quest their popup recalls.
 */
using Touchline.Game.Modes;

namespace Touchline.Game.Squad;

public sealed class UiNewDraftController : UiLineupController
{
    private readonly NewDraftController _draft;
    private readonly PanelChooseFormation _panelChooseFormation;
    private readonly PanelChoosePlayer _panelChoosePlayer;
    private readonly PopupNewDraftMyMission _popupNewDraftMyMission;

    public UiNewDraftController(NewDraftController draft)
        : base(draft, "This team will be released, and a new draft begins.", ("TO THE LEAGUE", ClickCareer))
    {
        _draft = draft;
        // Each panel gets a quest button of its own, made by a separate call.
        _panelChooseFormation = new PanelChooseFormation(ClickFormation, MakeButtonMyMission());
        _panelChoosePlayer = new PanelChoosePlayer(draft, MakeButtonMyMission());
        _popupNewDraftMyMission = new PopupNewDraftMyMission(this);
        this.With(_panelChooseFormation, _panelChoosePlayer, _popupNewDraftMyMission, NewDraftCompleteMission);

        // The quests' notices belong to the draft's own screen: whatever opens over it covers them.
        NewDraftCompleteMission.SendToBack();
    }

    /// <summary>
    /// Created by its initialiser, so it already exists when the constructor adds it to the screen.
    /// </summary>
    public NewDraftCompleteMission NewDraftCompleteMission { get; } = new();

    /// <summary>Hidden unless the draft was started from a quest.</summary>
    public TileButton MakeButtonMyMission() =>
        new TileButton(Icons.Missions, "My Quest", ShowPanelMyMission) { Active = PlayerPreferConfig.GetIdMissionNewDraft() != 0 }
            .Sized(270, Metrics.Target);

    public void ShowPanelChooseFormation()
    {
        _panelChooseFormation.ShowFromLeftPanel();
        _panelChooseFormation.GetRandomIndexFormation();
    }

    /// <param name="card">Null for the captain, whose position decides his slot.</param>
    public override void ShowPanelChoosePlayer(CardPlayerGamePlanPitch? card)
    {
        // A choice already in progress is kept: a second call neither restarts the panel nor
        // changes the slot it fills.
        if (_panelChoosePlayer.Active)
            return;

        HideGamePlanCardDetail();
        _panelChoosePlayer.ShowFromLeftPanel();
        _panelChoosePlayer.InitDataChoosePlayer(card);
    }

    public void ShowPanelMyMission()
    {
        // If the repository finds no quest for the stored id, nothing opens.
        if (MainMissionRepository.Instance.GetMainMissionById(PlayerPreferConfig.GetIdMissionNewDraft()) is { } quest)
            ShowPopup(_popupNewDraftMyMission).InitDataItem(new MainMissionDetail(quest));
    }

    // The league opens afresh, so that it sees the new team.
    private static void ClickCareer()
    {
        if (LeagueScreen.Instance is not null)
            ScreenManager.Instance.Hide(ScreenManager.DictScreenHome[EHomeScreen.LeagueScreen]);

        ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.LeagueScreen);
    }

    private void ClickFormation(int indexFormation)
    {
        // The deck must be laid out for the chosen formation before the captain is picked, because
        // his position has to find a slot in it.
        _draft.InitFirstDeckData(indexFormation);
        _panelChooseFormation.HideFromRightPanel();
        ShowPanelChoosePlayer(null);
    }
}
