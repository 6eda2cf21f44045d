namespace Touchline.Rules;

/// <summary>The rating and chemistry with which a team goes into its next match.</summary>
public static class StoredStrength
{
    public static void Set(bool isMyDeck, int chemistry, int rating)
    {
        if (isMyDeck)
        {
            PlayerPreferConfig.SetChemistryMatch0(chemistry);
            PlayerPreferConfig.SetOverRatingMatch0(rating);
        }
        else
        {
            PlayerPreferConfig.SetChemistryMatch1(chemistry);
            PlayerPreferConfig.SetOverRatingMatch1(rating);
        }
    }

    /// <summary>A draft can play without being looked at again, although an update may have changed its cards.</summary>
    public static void RefreshDraft(ShippedContent content)
    {
        if (DeckPrefers.GetDeckData(isMyDeck: false) is not { } draft)
            return;

        List<List<int>> links = ChemistryFormation.Read(content.Formations[draft.FormationIndex].LinksText);
        Set(isMyDeck: false, Chemistry.OfTeam(draft.ListMain, links), Chemistry.GetOverRating(draft.ListMain));
    }
}
