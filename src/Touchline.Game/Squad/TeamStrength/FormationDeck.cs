/*
 * Reads formation data out of the texts in HomeAsset. One formation index addresses the layouts,
 * the names and the chemistry links, so those collections must keep the same order.
 */
namespace Touchline.Game.Squad;

/// <summary>Reads the formations' layouts.</summary>
public static class FormationDeck
{
    public static List<PlayerFormationParse> GetPlayByFormation(int formationIndex) =>
        FormationParse.Read(HomeAsset.Instance.FormationTexts[formationIndex]);

    public static string NameOf(int formationIndex) => HomeAsset.Instance.FormationImages[formationIndex].Name;

    /// <summary>
    /// Takes only the roles from the layout, in slot order, so the deck's slots match the pitch's.
    /// </summary>
    public static DeckData EmptyDeck(int formationIndex) =>
        DeckData.Empty(formationIndex, GetPlayByFormation(formationIndex).Select(slot => slot.Role));
}

/// <summary>Reads the formations' chemistry links.</summary>
public static class ChemistryDeck
{
    public static List<List<int>> GetPlayByFormation(int formationIndex) =>
        ChemistryFormation.Read(HomeAsset.Instance.ChemistryText[formationIndex]);

    /// <summary>
    /// Parses the formation's whole text to return one slot's links.
    /// </summary>
    public static List<int> GetListLinked(int formationIndex, int index) => GetPlayByFormation(formationIndex)[index];
}
