using Touchline.Game.Squad;

namespace Touchline.Driver;

/// <summary>Looks for a stronger eleven in the collection, and puts it on the pitch through the game plan.</summary>
internal static class SquadPlanner
{
    public static void Improve(GameDriver game)
    {
        List<PlayersUse> wanted = Plan();
        game.Press("GAME PLAN");
        List<CardPlayerGamePlan> lineup = game.Lineup;

        // First make room, so that no wanted footballer is still in use elsewhere.
        foreach ((CardPlayerGamePlan slot, PlayersUse card) in lineup.Zip(wanted)
            .Where(pair => pair.First.Card.ID != pair.Second.ID))
        {
            game.Press(slot);
            game.Press("REMOVE");
        }

        foreach ((CardPlayerGamePlan slot, PlayersUse card) in lineup.Zip(wanted).Where(pair => pair.First.Card.IsEmpty))
            game.Choose(slot, card.ID);

        game.GoHome();
    }

    // One change at a time, for as long as any makes the team stronger.
    private static List<PlayersUse> Plan()
    {
        DeckData deck = DeckPrefers.GetOwnSquad();
        List<List<int>> links = ChemistryDeck.GetPlayByFormation(deck.FormationIndex);
        List<PlayersUse> owned = CardList.Owned();
        int before;
        do
        {
            before = Strength();
            foreach (PlayerFormation slot in deck.ListMain)
            {
                foreach (PlayersUse card in owned.Where(
                    card => Positions.RoleOf(card) == slot.Role && !deck.UsedIds.Contains(card.IDORIGIN)))
                {
                    int without = Strength();
                    PlayersUse dropped = slot.PlayersUse;
                    slot.PlayersUse = card;
                    if (Strength() <= without)
                        slot.PlayersUse = dropped;
                }
            }
        }
        while (Strength() > before);
        return [.. deck.Slots.Select(slot => slot.PlayersUse)];

        // Chemistry counts a little less than it does in a match, or the starters' own would never be given up.
        int Strength() => (Chemistry.OfTeam(deck.ListMain, links) + 40) * deck.ListMain.Sum(slot => slot.PlayersUse.OVR - 30);
    }
}
