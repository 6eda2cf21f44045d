/*
 * Builds the starting team from fixed lists of roles and card ids. DeckPrefers asks for it
 * whenever no own squad is stored, and it is built anew each time.
 */
using static Touchline.Data.EnumManager;

namespace Touchline.Data;

/// <summary>The squad that every player begins with.</summary>
public static class StarterSquad
{
    public const int Formation = 19;

    /// <summary>
    /// Matched to CardIds by position: 2344 goes to GK, 2345 to LB.
    /// </summary>
    public static IReadOnlyList<ERole> Roles { get; } =
        [ERole.GK, ERole.LB, ERole.CB, ERole.CB, ERole.RB, ERole.CMF, ERole.CMF, ERole.CMF, ERole.LWF, ERole.RWF, ERole.CF];

    /// <summary>The starters in slot order, then the bench.</summary>
    public static IReadOnlyList<int> CardIds { get; } =
        [2344, 2345, 2349, 2369, 2347, 1406, 2908, 271, 2366, 2365, 1001, 393, 2355, 2356, 2358, 2363];

    internal static DeckData MyTeam()
    {
        DeckData deck = DeckData.Empty(Formation, Roles.Select(role => (int)role));
        // Zip stops at the shorter sequence, and an id without a row leaves an empty card instead
        // of null.
        foreach ((PlayerFormation slot, int id) in deck.Slots.Zip(CardIds))
            slot.PlayersUse = PlayerRepository.Instance.GetPlayersUseById(id) ?? new PlayersUse();

        return deck;
    }
}
