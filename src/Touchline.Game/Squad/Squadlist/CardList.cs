namespace Touchline.Game.Squad;

/// <summary>A sorted, filtered list of owned cards whose widgets are made in batches as it is scrolled.</summary>
public sealed class CardList : ScrollList
{
    public const int CardBatchSize = 15;

    private const float LoadMoreAt = 0.1f;

    private readonly Func<CardFilter, IEnumerable<PlayersUse>> _source;
    private readonly Func<BaseCardPlayer> _pbCard;
    private readonly Chip _txtNumberPlayer = new("", Palette.Accent, Styles.Strong);
    private readonly IconButton _objImgSort;
    private readonly Label _txtEmpty;
    private readonly PanelFilter _panelFilter;
    private List<PlayersUse> _footballers = [];
    private bool _isSortRarity;

    /// <param name="ui">Gets the filter's popup.</param>
    /// <param name="source">The cards to show under a filter, in any order.</param>
    public CardList(
        UiBaseController ui, Func<CardFilter, IEnumerable<PlayersUse>> source, Func<BaseCardPlayer> pbCard, string whenEmpty)
        : base(new Grid(new Vector2(232, 328)) { Gap = Metrics.Gap })
    {
        _source = source;
        _pbCard = pbCard;
        _panelFilter = ui.Add(new PanelFilter(LoadAgainDataPanel));
        _txtEmpty = Add(new Label(whenEmpty, Styles.Hint).Across(120, 120));
        _objImgSort = new IconButton(Icons.Arrow, ClickChangeSort);
        _objImgSort.Icon.Rotation = 180;
        Tools = [_txtNumberPlayer, _objImgSort, new IconButton(Icons.Filter, () => ui.ShowPopup(_panelFilter).InitData())];
    }

    /// <summary>The count and the sort and filter buttons, for the screen's header.</summary>
    public Node[] Tools { get; }

    public static List<PlayersUse> Owned() =>
        PlayerRepository.Instance.GetListPlayerByIds(FootballerRepository.Instance.GetListIdFootballer());

    /// <summary>The cards that stand in the own squad.</summary>
    public static HashSet<int> LoadPlayerInLine() => [.. DeckPrefers.GetOwnSquad().Slots.Select(slot => slot.PlayersUse.ID)];

    /// <summary>Reads the cards anew under the filter that is in force.</summary>
    public void LoadAgainDataPanel() => LoadAfterBackAllScreen(_source(_panelFilter.Applied));

    // Asked on every frame rather than on a scroll, because a batch that fits the view cannot be scrolled.
    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (Range <= 0 || NormalizedPosition <= LoadMoreAt)
            CreateCardBatch();
    }

    private void ClickChangeSort()
    {
        _isSortRarity = !_isSortRarity;
        _objImgSort.Icon.Rotation = _isSortRarity ? 0 : 180;
        LoadAfterBackAllScreen(_footballers);
    }

    private void LoadAfterBackAllScreen(IEnumerable<PlayersUse> cards)
    {
        _footballers = CardFilter.Sort(cards, ascending: _isSortRarity);
        _txtNumberPlayer.Text = $"{_footballers.Count}";
        _txtEmpty.Active = _footballers.Count == 0;
        Content.DestroyChildren();
        NormalizedPosition = 1;
        CreateCardBatch();
    }

    private void CreateCardBatch()
    {
        int end = Math.Min(Content.Children.Count + CardBatchSize, _footballers.Count);
        for (int i = Content.Children.Count; i < end; i++)
            Content.Add(_pbCard().Fit()).InitDataCard(_footballers[i]);
    }
}
