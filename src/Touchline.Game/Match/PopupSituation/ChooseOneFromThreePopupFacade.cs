/*
 * Runs a blind pick between two hands of three cards. OnSpawned deals both hands into slots built
 * once by the constructor, hides the ratings and plays the entry. A press on a home card starts
 * FirstClick, which shows the player's pick, draws the opponent's answer through SecondClick and
 * hands both cards to ShowResult to compare and report. Since the slots are reused, OnSpawned has
 * to undo what the last round left on them.
 */
namespace Touchline.Game.Match;

/// <summary>The player picks one of three cards without seeing their ratings; the opponent answers at random.</summary>
public sealed class ChooseOneFromThreePopupFacade : BasePopup
{
    private const int Cards = 3;
    private const float CardZoom = 1.46f;
    private const float PickedScale = 1.1f;

    private readonly CardSelectPlayer[] _playerElement;
    private readonly CardSelectPlayer[] _enemyElement =
        [.. Enumerable.Range(0, Cards).Select(_ => new CardSelectPlayer(CardZoom, Side.Away))];
    private readonly Label _versus = new("VS", Styles.Title.In(Palette.Gold));
    private readonly Verdict _verdict = new();
    private readonly ShowUpView _showUpView;

    public ChooseOneFromThreePopupFacade(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(deckMatch, signalBus, random)
    {
        _playerElement =
        [
            .. Enumerable.Range(0, Cards)
                .Select(index => new CardSelectPlayer(CardZoom, Side.Home, () => Run(FirstClick(index)))),
        ];
        Row enemies = new Row { Gap = 48 }.At(0, 266).With(_enemyElement);
        Row players = new Row { Gap = 48 }.At(0, -266).With(_playerElement);
        View.With(enemies, _versus, players, _verdict);
        _showUpView = new ShowUpView(View, _playerElement, [.. EntryOf(enemies), .. EntryOf(players)]);
    }

    protected override void OnSpawned()
    {
        Explain(
            Side == Side.Home ? "Choose Your Attacker" : "Choose Your Defender",
            "Ratings are hidden. Pick the one you trust: the higher wins.");
        (List<PlayersUse> home, List<PlayersUse> away) = GetListPlayer(Cards);
        for (int i = 0; i < Cards; i++)
        {
            SetUiOnInit(_playerElement[i], home[i]);
            SetUiOnInit(_enemyElement[i], away[i]);
            _enemyElement[i].IsFaceDown = true;
        }

        _verdict.Active = false;
        _showUpView.Play();
    }

    /// <summary>
    /// The row comes first, then its cards, which pause 0.05, 0.05 and 0.25 seconds. With the row's
    /// own 0.3 a side takes 0.65 seconds, so the cards can be pressed about 1.3 seconds after the
    /// entry starts.
    /// </summary>
    private static IEnumerable<(Node, float, float)> EntryOf(Row side) =>
        [(side, 0.3f, 0.3f), .. side.Children.Select((card, index) => (card, 0.1f, index == Cards - 1 ? 0.25f : 0.05f))];

    private static void SetUiOnInit(CardSelectPlayer slot, PlayersUse card)
    {
        slot.InitDataCard(card);
        slot.HideRating();
        slot.UnselectCard();
        // The last round's pick was left at PickedScale, so the scale has to be put back here.
        slot.Scale = Vector2.One;
    }

    private static PlayersUse ShowUiCardSelect(CardSelectPlayer[] side, int index)
    {
        Array.ForEach(side, card => card.SetDataCardPlayer());
        side[index].SelectCard();
        side[index].ScaleTo(PickedScale, 0.25f, Ease.OutBack);
        return side[index].Card;
    }

    private IEnumerable<Wait> FirstClick(int index)
    {
        // Settling comes first, as it stops the view taking presses and so keeps a second pick
        // from starting another run.
        _showUpView.Settle();
        PlayersUse home = ShowUiCardSelect(_playerElement, index);
        Array.ForEach(_enemyElement, card => card.IsFaceDown = false);
        // The answer is a plain random index and takes no account of the ratings.
        int answer = Random.Next(Cards);
        yield return Wait.Seconds(1.5f);

        // SecondClick runs while this argument is evaluated, so the opponent's pick is shown
        // before ShowResult begins its own wait of 2.25 seconds.
        yield return Wait.For(ShowResult(home, SecondClick(answer)));
    }

    private PlayersUse SecondClick(int index)
    {
        SoundMaster.Instance.Play(Sounds.CardTurn);
        return ShowUiCardSelect(_enemyElement, index);
    }

    private IEnumerable<Wait> ShowResult(PlayersUse home, PlayersUse away)
    {
        yield return Wait.Seconds(2.25f);

        bool homeWins = ChanceDraws.HomeWins(home.OVR, away.OVR);
        _verdict.Show(homeWins, "You win", "You lose");
        yield return Wait.For(Report(homeWins, 1.25f, (home, away)));
    }
}
