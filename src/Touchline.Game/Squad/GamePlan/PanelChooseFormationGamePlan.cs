/*
 * Fills a grid with formation items the first time it is opened, sends the pressed index to the
 * controller and closes.
 */
namespace Touchline.Game.Squad;

/// <summary>Lists every formation for the own squad.</summary>
public sealed class PanelChooseFormationGamePlan : SlidePanel
{
    private readonly GamePlanController _gamePlan;
    private readonly Grid _listFormation = new(new Vector2(310, 410)) { Gap = Metrics.Gap };

    public PanelChooseFormationGamePlan(GamePlanController gamePlan)
    {
        _gamePlan = gamePlan;
        this.With(
            new ScreenHeader("CHOOSE FORMATION", HideFromLeftPanel),
            new ScrollList(_listFormation).Fill(top: Metrics.BelowHeader));
    }

    public void InitDataFormations()
    {
        // The items are built once and reused. An item's place in FormationTexts is the index that
        // ChangeFormationGamePlan receives, so that order matters.
        if (_listFormation.Children.Count == 0)
            _listFormation.With(HomeAsset.Instance.FormationTexts.Select((_, index) => new ItemFormation(index, ClickFormation)));
    }

    private void ClickFormation(int indexFormation)
    {
        _gamePlan.ChangeFormationGamePlan(indexFormation);
        HideFromLeftPanel();
    }
}
