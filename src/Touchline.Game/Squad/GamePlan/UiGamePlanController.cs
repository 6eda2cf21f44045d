/*
 * Opens the own squad's two slide panels, one for choosing a player and one for choosing a
 * formation. Both are built once with the controller, then shown and filled on each request.
 */
namespace Touchline.Game.Squad;

public sealed class UiGamePlanController : UiLineupController
{
    private readonly PanelChoosePlayerGamePlan _panelChoosePlayerGamePlan;
    private readonly PanelChooseFormationGamePlan _panelChooseFormation;

    public UiGamePlanController(GamePlanController gamePlan)
        : base(gamePlan, "Your line-up goes back to the starter squad. You keep every card.", ("TO THE CAMPAIGN", ClickCareer))
    {
        _panelChoosePlayerGamePlan = Add(new PanelChoosePlayerGamePlan(this));
        _panelChooseFormation = Add(new PanelChooseFormationGamePlan(gamePlan));
        GamePlanCardDetail.Footer.Add(
            new ActionButton("REMOVE", ButtonLook.Red, RemovePlayer, style: Styles.Subheading).Sized(200, 96));
    }

    public override void ShowPanelChoosePlayer(CardPlayerGamePlanPitch card)
    {
        // Requests are ignored while the panel is open, so the pitch card it was opened for stays
        // the one to be filled.
        if (_panelChoosePlayerGamePlan.Active)
            return;

        HideGamePlanCardDetail();
        _panelChoosePlayerGamePlan.ShowFromLeftPanel();
        _panelChoosePlayerGamePlan.InitDataChoosePlayer(card);
    }

    public void ShowPanelChooseFormation()
    {
        _panelChooseFormation.ShowFromLeftPanel();
        _panelChooseFormation.InitDataFormations();
    }

    /// <summary>
    /// It has to be static, because it is passed to the base constructor, where the instance cannot
    /// be used yet.
    /// </summary>
    private static void ClickCareer() => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.CampaignScreen);
}
