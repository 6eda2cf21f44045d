/*
 * Owns the card detail, summary, tactic panel and restart popup of a line-up, and opens them on
 * request. _cardDetail holds the pitch card whose detail is open, so that its swap effect can be
 * switched off later, and is null when none is open. The summary and the restart popup close the
 * detail first, so that no card stays marked beneath them.
 */
namespace Touchline.Game.Squad;

/// <summary>The panels and popups that the draft and the game plan share.</summary>
public abstract class UiLineupController : UiBaseController
{
    private CardPlayerGamePlanPitch? _cardDetail;

    /// <param name="wayOn">What the summary's button says, and what it does.</param>
    protected UiLineupController(LineupController lineup, string restartQuestion, (string Text, Action Go) wayOn)
    {
        GamePlanCardDetail = Add(new GamePlanCardDetail(HideGamePlanCardDetail));
        PanelDraftMode = Add(new PanelDraftMode(lineup, wayOn.Text, wayOn.Go));
        PanelChooseTactics = Add(new PanelChooseTactics(lineup));
        // ResetDeckData is virtual, so the popup runs the derived line-up's override.
        PopupRestart = Add(new PopupRestartDraft(restartQuestion, lineup.ResetDeckData));
    }

    protected GamePlanCardDetail GamePlanCardDetail { get; }

    private PanelDraftMode PanelDraftMode { get; }

    private PanelChooseTactics PanelChooseTactics { get; }

    private PopupRestartDraft PopupRestart { get; }

    /// <summary>Offers cards for an empty slot.</summary>
    public abstract void ShowPanelChoosePlayer(CardPlayerGamePlanPitch card);

    public void ShowGamePlanCardDetail(CardPlayerGamePlanPitch card)
    {
        // The previous card's effect is cleared before _cardDetail is overwritten, or that card
        // would stay marked.
        HideGamePlanCardDetail();
        _cardDetail = card;
        card.ActiveFxSwap(true);
        GamePlanCardDetail.InitDataPanel(card.Card);
    }

    public void HideGamePlanCardDetail()
    {
        _cardDetail?.ActiveFxSwap(false);
        _cardDetail = null;
        GamePlanCardDetail.Active = false;
    }

    public void ShowPanelDraftMode()
    {
        HideGamePlanCardDetail();
        PanelDraftMode.InitDataPanel();
    }

    public void ShowPopupRestart()
    {
        HideGamePlanCardDetail();
        ShowPopup(PopupRestart);
    }

    /// <summary>
    /// The tactic panel is reused, so its highlight is set back to the stored tactic at each
    /// opening.
    /// </summary>
    public void ShowPopupChooseTactic() => ShowPopup(PanelChooseTactics).InitDataPanel();

    protected void RemovePlayer()
    {
        // Puts an empty card into the slot. This must come before the hide, which sets _cardDetail
        // to null.
        _cardDetail?.SetPlayerFormation(new PlayersUse());
        HideGamePlanCardDetail();
    }
}
