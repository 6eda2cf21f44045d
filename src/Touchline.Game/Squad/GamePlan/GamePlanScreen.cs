namespace Touchline.Game.Squad;

/// <summary>Where the player's own squad is edited.</summary>
public sealed class GamePlanScreen : BaseScreen
{
    public GamePlanScreen()
    {
        var gamePlan = new GamePlanController();
        this.With(new Backdrop(), gamePlan, gamePlan.Ui);
    }
}
