/*
 * Sets the rating and chemistry meters in one row and refreshes both from a single call.
 */
namespace Touchline.Game.Squad;

/// <summary>The team's rating and chemistry, side by side.</summary>
public sealed class GamePlanStrengthUi : Box
{
    public const float PanelHeight = 108;

    /// <summary>
    /// The chemistry bar is full when the starters all reach the most one player can give; the
    /// rating bar keeps the meter's default of 100.
    /// </summary>
    private const float FullChemistryBar = DeckData.Starters * Chemistry.MostPerStarter;

    private readonly Meter _overRating = Meter.ForRating().Across();
    private readonly Meter _chemistry = Meter.ForChemistry().Across();

    public GamePlanStrengthUi()
        : base(Skins.Panel) =>
            this.Sized(0, PanelHeight).With(new Row { Gap = 56 }.Fill(32, 0, 32, 0).With(_overRating, _chemistry));

    public void SetStrengthGamePlan(int valueChemistry, int valueOver)
    {
        _overRating.Show(valueOver);
        _chemistry.Show(valueChemistry, FullChemistryBar);
    }
}
