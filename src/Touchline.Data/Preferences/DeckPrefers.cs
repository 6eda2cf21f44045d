namespace Touchline.Data;

/// <summary>The stored teams, the own squad and the draft, and the record that is handed to a match.</summary>
public static class DeckPrefers
{
    private const string MatchKey = "DeckMatch";
    private const int LegendsPerDraft = 2;

    /// <summary>The own squad was saved or reset.</summary>
    public static event Action? OwnSquadChanged;

    private static PreferenceStore Store => PreferenceStore.Instance;

    /// <summary>The own squad, which is the starter squad until another is saved.</summary>
    public static DeckData GetOwnSquad() => GetStoredDeck(isMyDeck: true) ?? StarterSquad.MyTeam();

    /// <returns>The own squad, or the draft; null when there is no draft.</returns>
    public static DeckData? GetDeckData(bool isMyDeck) => isMyDeck ? GetOwnSquad() : GetStoredDeck(isMyDeck);

    public static void SaveDeckData(DeckData deckData, bool isMyDeck)
    {
        Store.SetJson(KeyOf(isMyDeck), deckData, GameJson.Default.DeckData);
        if (isMyDeck)
            OwnSquadChanged?.Invoke();
    }

    public static void ResetDeck(bool isMyDeck)
    {
        Store.DeleteKey(KeyOf(isMyDeck));
        if (isMyDeck)
            OwnSquadChanged?.Invoke();
    }

    /// <summary>Whether the draft holds as many legends as it may.</summary>
    public static bool GetNoLeagueLegend() =>
        GetDeckData(isMyDeck: false)?.Slots.Count(slot => slot.PlayersUse.LEAGUEID == KnownIds.LegendLeague) >= LegendsPerDraft;

    public static DeckDataMatch? GetDeckDataMatch()
    {
        if (Store.GetString(MatchKey) is { Length: > 0 } text)
            GameLog.Info($"deck MATCH: {text}");

        return Store.GetJson(MatchKey, GameJson.Default.DeckDataMatch);
    }

    public static void SaveDeckDataMatch(DeckDataMatch deckData) =>
        Store.SetJson(MatchKey, deckData, GameJson.Default.DeckDataMatch);

    /// <summary>A card that is nonsense is read again from its row, so that the rest of the team is kept.</summary>
    internal static DeckData? GetStoredDeck(bool isMyDeck)
    {
        string key = KeyOf(isMyDeck);
        DeckData? deck = Store.GetJson(key, GameJson.Default.DeckData);
        if (deck is null || deck.Slots.All(slot => slot.PlayersUse.IsWellFormed()))
            return deck;

        Store.SetAside(key);
        foreach (PlayerFormation slot in deck.Slots.Where(slot => !slot.PlayersUse.IsWellFormed()))
            slot.PlayersUse = PlayerRepository.Instance.GetPlayersUseById(slot.PlayersUse.ID) ?? new PlayersUse();
        Store.SetJson(key, deck, GameJson.Default.DeckData);
        return deck;
    }

    private static string KeyOf(bool isMyDeck) => isMyDeck ? "MyDeck" : "Deck";
}
