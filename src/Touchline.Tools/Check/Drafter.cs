/*
 * Plays one greedy draft per call of TryDraft and tells whether the team meets the goal. It
 * settles on a formation, fills the starters pick by pick, then uses the substitutes' offers to
 * improve the eleven. Each choice places a card on trial and compares Score. The deck and links
 * are fields that BeginsWell replaces, so one Drafter can be used again and again, but not by two
 * drafts at once.
 */
namespace Touchline.Tools;

/// <summary>A simple drafter that aims at some conditions. It sees only what the game's real offers show.</summary>
internal sealed class Drafter(IReadOnlyList<QuestCondition> goal, IReadOnlyList<FormationFiles> formations, Random random)
{
    private DeckData _deck = new();
    private List<List<int>> _links = [];

    /// <summary>
    /// Built anew from the deck on each read, chemistry included, so Score keeps one copy in a
    /// local. It reads the nation of unfilled slots too, so their PlayersUse must not be null.
    /// </summary>
    private DraftedTeam Team => new(
        _deck.ListMain,
        _deck.ListMain.ConvertAll(slot => slot.PlayersUse.NATIONAL),
        Chemistry.OfTeam(_deck.ListMain, _links),
        formations[_deck.FormationIndex].Name);

    public bool TryDraft()
    {
        // BeginsWell has a side effect that this relies on: Exists stops at the first formation
        // that suits, which leaves _deck and _links set up for it.
        if (!DraftOffers.GetRandomIndexFormation(formations.Count, random).Exists(BeginsWell))
            return false;

        // The first offer is not tied to a slot, so a card may only go where its exact role is.
        Pick(DraftOffers.RandomPlayerChooseMain(_deck, null), (slot, offer) => slot.Role == Positions.RoleOf(offer));
        // Each Pick fills one slot, which brings the loop to its end. At least one offer must fit
        // an open slot, as MaxBy throws on an empty sequence of tuples.
        while (_deck.ListMain.Find(slot => !slot.IsFilled) is { } open)
            Pick(
                DraftOffers.RandomPlayerChooseMain(_deck, open.Role),
                (slot, _) => Positions.GroupOf(slot.Role) == Positions.GroupOf(open.Role));

        foreach (PlayerFormation seat in _deck.ListSub)
        {
            if (IsMet())
                return true;

            // A substitute is taken for what he would add in a starter's place.
            seat.PlayersUse =
                DraftOffers.RandomPlayerChooseSub(_deck).MaxBy(offer => _deck.ListMain.Max(slot => ScoreWith(slot, offer)))!;
            PlayerFormation best = _deck.ListMain.MaxBy(slot => ScoreWith(slot, seat.PlayersUse))!;
            // Only a strict gain is worth a swap; the replaced starter then takes the substitute's
            // seat.
            if (ScoreWith(best, seat.PlayersUse) > Score())
                (best.PlayersUse, seat.PlayersUse) = (seat.PlayersUse, best.PlayersUse);
        }

        return IsMet();
    }

    private bool IsMet() => goal.All(condition => condition.Holds(Team));

    /// <summary>
    /// Formation and Positions conditions are tested while the deck is still empty, so a formation
    /// that cannot serve them is dropped before any card is picked.
    /// </summary>
    private bool BeginsWell(int formation)
    {
        _deck = DeckData.Empty(formation, FormationParse.Read(formations[formation].LayoutText).Select(slot => slot.Role));
        _links = ChemistryFormation.Read(formations[formation].LinksText);
        return goal.Where(condition => condition.Type is ConditionType.Formation or ConditionType.Positions)
            .All(condition => condition.Holds(Team));
    }

    // Any open slot of the group will do, since cards can be swapped once the slots are filled.
    private void Pick(List<PlayersUse> offers, Func<PlayerFormation, PlayersUse, bool> fits)
    {
        (PlayerFormation chosen, PlayersUse card) = offers
            .SelectMany(offer =>
                _deck.ListMain.Where(slot => !slot.IsFilled && fits(slot, offer)).Select(slot => (Slot: slot, Offer: offer)))
            .MaxBy(choice => ScoreWith(choice.Slot, choice.Offer));
        chosen.PlayersUse = card;
    }

    /// <summary>
    /// Puts the card in the slot just long enough to score the team, then restores the old one, so
    /// comparing choices leaves the deck unchanged.
    /// </summary>
    private double ScoreWith(PlayerFormation slot, PlayersUse card)
    {
        PlayersUse before = slot.PlayersUse;
        slot.PlayersUse = card;
        double score = Score();
        slot.PlayersUse = before;
        return score;
    }

    /// <summary>
    /// Progress is capped at each target, so a surplus on one condition cannot outweigh a shortfall
    /// on another. With a chemistry target of 60 and a kinship of 4, a chemistry of 50 scores 52,
    /// while both 60 and 70 score 62. Kinship needs at least one filled slot, which holds because
    /// callers score with a card in place.
    /// </summary>
    private double Score()
    {
        DraftedTeam team = Team;
        return goal.Sum(condition => condition.Type switch
        {
            ConditionType.TeamRating =>
                Math.Min(team.Starters.Sum(slot => slot.PlayersUse.OVR), condition.Amount * DeckData.Starters) * 0.7,
            ConditionType.Chemistry => Math.Min(team.Chemistry, condition.Amount) + (Kinship(team) * 0.5),
            _ => Math.Min(condition.Reached(team), condition.Amount) * 20,
        });
    }

    // How many share the commonest league and nation, which later picks can link to.
    private static int Kinship(DraftedTeam team) =>
        team.Starters.Where(slot => slot.IsFilled).CountBy(slot => (slot.PlayersUse.LEAGUEID, slot.PlayersUse.NATIONAL))
            .Max(kin => kin.Value);
}
