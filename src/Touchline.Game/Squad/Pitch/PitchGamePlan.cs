/*
 * Lays out a team on the pitch from its DeckData. InitDataPitch looks up the layout and links by
 * formation index, creates missing cards and markers, places and fills them by slot, and finally
 * hands them to ChemistryController to draw the links. Slot numbers tie everything together: the
 * same index addresses the layout, ListMain, the cards, the markers and the links.
 */
namespace Touchline.Game.Squad;

/// <summary>Eleven cards where their formation puts them, with their markers and links.</summary>
public sealed class PitchGamePlan : Box
{
    /// <summary>
    /// Makes each starter's widget, so the screen decides which kind of card stands on the pitch.
    /// </summary>
    private readonly Func<CardPlayerGamePlan> _pbPlayerGamePlan;
    private readonly List<CardPlayerDecord> _listCardDecord = [];

    public PitchGamePlan(Func<CardPlayerGamePlan> pbPlayerGamePlan)
        : base(PitchArt.Leaning)
    {
        _pbPlayerGamePlan = pbPlayerGamePlan;
        this.Sized(PitchGeometry.Width, PitchGeometry.Height).With(ChemistryController);
    }

    public ChemistryController ChemistryController { get; } = new();

    public List<CardPlayerGamePlan> ListCardGamePlanMain { get; } = [];

    /// <summary>The bench, where the screen has one.</summary>
    public List<CardPlayerGamePlan> ListCardGamePlanSub { get; } = [];

    public void InitDataPitch(DeckData deckData) =>
        InitDataPitch(
            deckData,
            FormationDeck.GetPlayByFormation(deckData.FormationIndex),
            ChemistryDeck.GetPlayByFormation(deckData.FormationIndex));

    public void InitDataPitch(DeckData deckData, List<PlayerFormationParse> layout, List<List<int>> links)
    {
        // Widgets are made only when the lists are too short, so a later call reuses them: the
        // first layout of 11 adds 11 pairs, the next adds none.
        while (ListCardGamePlanMain.Count < layout.Count)
        {
            ListCardGamePlanMain.Add(Add(_pbPlayerGamePlan()));
            _listCardDecord.Add(Add(new CardPlayerDecord()));
        }

        foreach ((int slot, PlayerFormationParse place) in layout.Index())
        {
            ListCardGamePlanMain[slot].At(place.LocalPosX, place.LocalPosY).InitDataCard(deckData.ListMain[slot]);
            // The marker shares its card's horizontal place, shifted by MarkerDrop.
            _listCardDecord[slot].At(place.LocalPosX, place.LocalPosY - PitchGeometry.MarkerDrop)
                .InitDataPlayerDecord(deckData.ListMain[slot].Role);
        }

        // Zip stops at the shorter list, so a screen without bench cards skips this step.
        foreach ((CardPlayerGamePlan card, PlayerFormation seat) in ListCardGamePlanSub.Zip(deckData.ListSub))
            card.InitDataCard(seat);

        // Must come last, because the link lines run between the markers' positions set above.
        ChemistryController.InitDataChemistry(ListCardGamePlanMain, _listCardDecord, links);
    }

    /// <summary>The first slot that expects the role.</summary>
    public CardPlayerGamePlan? GetCardCaptain(ERole role) => ListCardGamePlanMain.Find(card => card.PlayerFormation.Role == role);
}
