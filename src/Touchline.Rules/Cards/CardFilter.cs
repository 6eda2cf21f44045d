namespace Touchline.Rules;

/// <summary>Which cards a list shows. In each group an empty list lets every card pass.</summary>
public sealed record CardFilter(List<int> ListRarity, List<string> ListPosition, List<int> ListType, List<int> ListSeries)
{
    /// <summary>By rarity and then rating; equal cards keep their order.</summary>
    public static List<PlayersUse> Sort(IEnumerable<PlayersUse> cards, bool ascending) => ascending
        ? [.. cards.OrderBy(card => (card.RARITY, card.OVR))]
        : [.. cards.OrderByDescending(card => (card.RARITY, card.OVR))];

    public bool Passes(PlayersUse card) =>
        Allows(ListRarity, card.RARITY) && Allows(ListPosition, card.POSITION)
            && Allows(ListType, card.TYPECARD) && Allows(ListSeries, card.SERIES);

    private static bool Allows<T>(List<T> wanted, T value) => wanted.Count == 0 || wanted.Contains(value);
}
