namespace Touchline.Rules;

/// <summary>What a draft is offered next.</summary>
public static class DraftOffers
{
    public const int FormationsOffered = 6;

    public static List<int> GetRandomIndexFormation(int formations, Random random) =>
        [.. random.ShuffleList(Enumerable.Range(0, formations)).Take(FormationsOffered)];

    public static int GetIndexMain(DeckData draft) => draft.ListMain.Count(slot => slot.IsFilled);

    public static int GetIndexSub(DeckData draft) => draft.ListSub.Count(slot => slot.IsFilled);

    /// <summary>The captain may play any role of the formation; later starters belong to the group of their slot.</summary>
    public static List<string> GetListRole(DeckData draft, ERole? slotRole) => slotRole is { } role && GetIndexMain(draft) > 0
        ? Positions.NamesOf(Positions.GroupOf(role))
        : draft.ListMain.ConvertAll(slot => slot.Role.ToString());

    public static List<PlayersUse> RandomPlayerChooseMain(DeckData draft, ERole? slotRole) =>
        PlayerRepository.Instance.GetRandomPlayerMain(GetIndexMain(draft), draft.UsedIds, GetListRole(draft, slotRole));

    public static List<PlayersUse> RandomPlayerChooseSub(DeckData draft) =>
        PlayerRepository.Instance.GetRandomPlayerSub(GetIndexSub(draft), draft.UsedIds);
}
