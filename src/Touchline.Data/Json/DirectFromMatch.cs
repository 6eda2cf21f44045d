namespace Touchline.Data;

/// <summary>What the menu does after a match: the screens to reopen, and the reward cards still to grant.</summary>
public sealed record DirectFromMatch(List<int> ListScreen, List<int> ListIdPlayer) : IStoredRecord
{
    private const string Key = "ListScreenFromMatch";

    public static DirectFromMatch? Load() => PreferenceStore.Instance.GetJson(Key, GameJson.Default.DirectFromMatch);

    public static void Clear() => new DirectFromMatch([], []).Save();

    public void Save() => PreferenceStore.Instance.SetJson(Key, this, GameJson.Default.DirectFromMatch);

    public bool IsWellFormed() => this is { ListScreen: not null, ListIdPlayer: not null };
}
