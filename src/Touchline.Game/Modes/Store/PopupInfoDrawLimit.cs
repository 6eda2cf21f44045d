namespace Touchline.Game.Modes;

/// <summary>The cards of a limited pack's pool, with those already drawn marked; or the legends.</summary>
public sealed class PopupInfoDrawLimit : PopupInfoRateDraw
{
    public const int Legends = 3;

    public PopupInfoDrawLimit(int index)
        : base(index == Legends ? "Legends" : RewardCatalogue.Entries[DrawConfig.LimitedPacks[index].Type].Name, 1010)
    {
        var objContainer =
            new Grid(new Vector2(index == Legends ? 170 : 216, index == Legends ? 244 : 306)) { Gap = 16, CentresLastRow = true };
        Body.With(
            new Label(
                index == Legends
                    ? "Eight players rated 70-72 and one legend."
                    : "Each pack holds one of the cards that are left.",
                Styles.Hint).Top(0, 44),
            objContainer.Top(68));
        InitDataPackLimit(index, objContainer);
        BodyHeight = objContainer.Height + 68;
    }

    private static void InitDataPackLimit(int index, Node objContainer)
    {
        IReadOnlyList<int> shown =
            index switch { 0 => PlayerPreferConfig.EnglandPool, 1 => PlayerPreferConfig.SpainPool, _ => DrawConfig.ListIdLegend };
        IReadOnlyList<int> inPlay = index == Legends ? shown : DrawConfig.LimitedPacks[index].Stock;
        foreach (PlayersUse card in shown.Select(PlayerRepository.Instance.GetPlayersUseById).OfType<PlayersUse>())
            objContainer.Add(new CardPlayerDrawLimit().Fit()).InitDataCard(card, isReceive: !inPlay.Contains(card.ID));
    }
}
