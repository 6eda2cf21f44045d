/*
 * Runs the line-up for a draft, on the deck stored with isMyDeck false. At the start it shows a
 * draft that is under way or else asks for a formation, and InitFirstDeckData saves and shows an
 * empty deck for the formation it is given. CheckMission judges a full team against the daily
 * chemistry task and the main quests, and a flag in the deck for each keeps later swaps from
 * counting again.
 */
namespace Touchline.Game.Squad;

/// <summary>The draft's line-up, which is judged against the quests whenever it is complete.</summary>
public sealed class NewDraftController : LineupController
{
    public NewDraftController()
        : base("DRAFT", isMyDeck: false)
    {
        Ui = new UiNewDraftController(this);
        Tools.Add(Ui.MakeButtonMyMission().Fill());
    }

    public override UiNewDraftController Ui { get; }

    public void InitFirstDeckData(int indexFormation)
    {
        DeckData deck = FormationDeck.EmptyDeck(indexFormation);
        DeckPrefers.SaveDeckData(deck, isMyDeck: false);
        Show(deck);
    }

    public override void ResetDeckData()
    {
        Analytics.LogEvent("Restart_Draft");
        base.ResetDeckData();
    }

    public override void CheckMission()
    {
        if (Deck is not { IsFull: true } deck)
            return;

        int chemistry = GetChemistryOverRating().Chemistry;
        if (!deck.IsCheckMissionDaily && chemistry >= MainMissionDetail.DailyChemistry)
        {
            DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.DraftChemistry, 1);
            Change(stored => stored.IsCheckMissionDaily = true);
        }

        if (!deck.IsCheckMissionMain)
            CheckMissionMain(deck, chemistry);
    }

    protected override void InitDataGamePlan()
    {
        // A stored deck for which GetIndexMain gives zero or less is treated like no draft, and
        // the formation is chosen again.
        if (Deck is { } deck && DraftOffers.GetIndexMain(deck) > 0)
            Show(deck);
        else
            Ui.ShowPanelChooseFormation();
    }

    private void CheckMissionMain(DeckData deck, int chemistry)
    {
        // Nations are looked up by player id. A player without a record gives an empty string,
        // which keeps this list in line with ListMain, slot by slot.
        List<string> nations = deck.ListMain.ConvertAll(
            slot => InformationRepository.Instance.GetInformationById(slot.PlayersUse.ID)?.NATIONAL ?? "");
        var team = new DraftedTeam(deck.ListMain, nations, chemistry, FormationDeck.NameOf(deck.FormationIndex));
        List<(string, string)> notices = [];
        foreach (MainMission quest in MainMissionRepository.Instance.GetListAllDailyMissionsNoClaim())
        {
            var detail = new MainMissionDetail(quest);
            if (!detail.IsMetBy(team))
                continue;

            // The stored value is read before the update below, so one is added to show the new
            // progress: 2 of 5 reads "3/5".
            string progress = $"{quest.VALUEMISSION + 1}/{quest.AMOUNTMISSION}";
            notices.Add((
                $"Mission Complete: {MissionConfig.ListNamePack[quest.TYPEMISSION]} ({progress})",
                detail.GetNameMissionComplete()));
            MainMissionRepository.Instance.UpdateListMissionsById(quest.ID, 1);
        }

        if (notices.Count == 0)
            return;

        // Set only when a quest has advanced, so a full team that met none is judged again after
        // its next swap.
        Change(stored => stored.IsCheckMissionMain = true);
        Ui.NewDraftCompleteMission.ShowNoticeMission(notices);
    }
}
