namespace Touchline.Game.Squad;

/// <summary>Keeps a pitch's chemistry and rating on its bars, and stored for the team's next match.</summary>
public sealed class StrengthController(PitchGamePlan pitch, GamePlanStrengthUi gamePlanStrength, bool isMyDeck)
{
    /// <summary>Shows a whole deck.</summary>
    public void InitStrengthGamePlan(DeckData deck)
    {
        pitch.InitDataPitch(deck);
        CalculatorStrength();
    }

    public void CalculatorStrength()
    {
        (int chemistry, int over) = GetChemistryOverRating();
        StoredStrength.Set(isMyDeck, chemistry, over);
        gamePlanStrength.SetStrengthGamePlan(chemistry, over);
    }

    public (int Chemistry, int Over) GetChemistryOverRating()
    {
        int chemistry = pitch.ChemistryController.CalculatorChemistry();
        int over = Chemistry.GetOverRating(pitch.ListCardGamePlanMain.Select(card => card.PlayerFormation));
        return (chemistry, over);
    }
}
