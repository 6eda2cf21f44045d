namespace Touchline.Game.Match;

/// <summary>An open decision, as the match keeps it.</summary>
public interface IPopupSituation
{
    void OnClose();
}

/// <summary>
/// What the six decisions share: a sheet under the pitch with a title and a hint, and the way to report a chance.
/// </summary>
public abstract class BasePopup : Node, IPopupSituation
{
    private readonly Label _titleText = new("", Styles.Title);
    private readonly Label _hintText = new("", Styles.Hint);
    private readonly Box _sheet = new(Skins.Dialog);
    private Action? _despawn;

    protected BasePopup(DeckMatch deckMatch, SignalBus signalBus, Random random)
    {
        DeckMatch = deckMatch;
        SignalBus = signalBus;
        Random = random;
        this.Fill().With(
            new Veil(),
            _sheet.Fill(16, 0, 16, 16).With(
                _titleText.Top(26, 72, 32), _hintText.Top(100, 48, 32), View.Sized(1000, 940).Fit(16, 160, 16, 16)));
    }

    protected DeckMatch DeckMatch { get; }

    protected SignalBus SignalBus { get; }

    protected Random Random { get; }

    /// <summary>Who attacks, or takes the penalty.</summary>
    protected Side Side { get; private set; }

    /// <summary>The room under the hint: 1000 by 940 on every canvas.</summary>
    protected Node View { get; } = new();

    public void OnClose()
    {
        StopTweens(includeDescendants: true);
        _despawn?.Invoke();
    }

    internal void Open(Side side, Action despawn)
    {
        Side = side;
        _despawn = despawn;
        _sheet.Position = new Vector2(0, -260);
        _sheet.MoveTo(0, 0, 0.25f, Ease.OutQuart);
        OnSpawned();
    }

    protected static void PlayResult(bool homeWins) =>
        SoundMaster.Instance.SoundMatch(homeWins ? ESoundMatch.WinSound : ESoundMatch.LossSound);

    /// <summary>Resets and fills the view; a popup is used again and again.</summary>
    protected abstract void OnSpawned();

    protected void Explain(string title, string hint)
    {
        _titleText.Text = title;
        _hintText.Text = hint;
    }

    protected (List<PlayersUse> Home, List<PlayersUse> Away) GetListPlayer(int countGet) =>
        ChanceDraws.GetListPlayer(DeckMatch, Side, countGet, Random);

    /// <summary>Lets the result be seen, then reports it: an attack that came through goes on to a penalty.</summary>
    /// <param name="kickers">For each side, who would take that penalty.</param>
    protected IEnumerable<Wait> Report(bool homeWins, float seconds, (PlayersUse Home, PlayersUse Away) kickers)
    {
        PlayResult(homeWins);
        yield return Wait.Seconds(seconds);
        GameLog.Info($"Fire event: {(int)Side} {homeWins}");
        if (homeWins == (Side == Side.Home))
        {
            int idPlayer = (homeWins ? kickers.Home : kickers.Away).ID;
            GameLog.Info($"id player: {idPlayer}");
            SignalBus.Fire(new NextPopupSituationSignal(Side, PopupType.Chance, Result: true, idPlayer));
            yield break;
        }

        SignalBus.Fire(new UpdateCommentSituationSignal(Random.Pick(SituationComment.ListScoreChanceFail)));
        SignalBus.Fire(new NextPopupSituationSignal(Side, PopupType.Chance, Result: false));
    }
}
