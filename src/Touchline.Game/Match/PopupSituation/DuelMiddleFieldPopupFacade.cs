/*
 * Stages the midfield duel, from the offer to the result. OnSpawned draws the offer and resets the
 * slots; OpenSelectPlayer sends the offer out as a signal, and the pick comes back as
 * ConfirmSelectPlayerSignal. SelectCompleted then shows the chosen card and starts
 * WaitingOpponent, which draws the answer, compares ratings and announces the winning side with
 * AfterDuelSituationSignal.
 */
namespace Touchline.Game.Match;

/// <summary>
/// The midfield duel: the player sends one of three, the opponent answers, and the higher rating takes the ball.
/// </summary>
public sealed class DuelMiddleFieldPopupFacade : BasePopup
{
    private readonly CardSelectPlayer _playerElement;
    private readonly CardSelectPlayer _opponentElement = new(2.1f, Side.Away);
    private readonly Picture _waiting = new Picture(Icons.Plus) { Tint = Palette.Accent }.Sized(76);
    private readonly ActionButton _choose;
    private readonly Verdict _winImage = new();
    private readonly ShowUpView _showUpView;
    private List<PlayersUse> _offer = [];

    public DuelMiddleFieldPopupFacade(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(deckMatch, signalBus, random)
    {
        _playerElement = new CardSelectPlayer(2.1f, Side.Home, OpenSelectPlayer);
        _playerElement.Add(_waiting);
        _choose =
            new ActionButton("CHOOSE PLAYER", ButtonLook.Main, OpenSelectPlayer).Sized(620, Metrics.ButtonHeight).At(0, -330);
        View.With(
            new Row { Gap = 36 }.At(0, 120).With(
                _playerElement, new Label("VS", Styles.Banner.In(Palette.Gold)), _opponentElement),
            _choose,
            _winImage.At(0, -330));
        _showUpView = new ShowUpView(View, [_playerElement], (_playerElement, 0.2f, 0.1f), (_opponentElement, 0.2f, 0.2f));
        // Subscribed once, in the constructor, so a reused popup does not gather a second handler
        // each time it spawns.
        signalBus.Subscribe<ConfirmSelectPlayerSignal>(this, chosen => SelectCompleted(chosen.Player));
    }

    protected override void OnSpawned()
    {
        GameLog.Info("DueMiddleFieldPopupFacade initialized");
        Explain("Duel in Midfield", "Send in a player. The higher rating wins the ball.");
        // Drawn once per spawn and kept, so opening the picker again offers the same cards.
        _offer = ChanceDraws.DuelOffer(DeckMatch, Random);
        // A blank card clears the last duel's player, and the plus sign stands over it until a
        // pick arrives.
        _playerElement.InitDataCard(new PlayersUse());
        _opponentElement.IsFaceDown = true;
        _waiting.Active = true;
        _choose.Active = true;
        _winImage.Active = false;
        _playerElement.UnselectCard();
        _opponentElement.UnselectCard();
        _showUpView.Play();
    }

    /// <summary>
    /// Serves both the empty card slot and the button, so either one opens the picker.
    /// </summary>
    private void OpenSelectPlayer() => SignalBus.Fire(new OpenSelectPlayerSignal(_offer));

    private void SelectCompleted(PlayersUse chosen)
    {
        // Stops further presses on the view, so the picker cannot be opened again from here while
        // the duel plays out.
        _showUpView.Settle();
        _playerElement.InitDataCard(chosen);
        _playerElement.PopIn();
        _waiting.Active = false;
        _choose.Active = false;
        Run(WaitingOpponent(chosen));
    }

    private IEnumerable<Wait> WaitingOpponent(PlayersUse chosen)
    {
        yield return Wait.Seconds(1);

        // The answer is drawn after the player's choice but is not given it, so the chosen card
        // does not steer the draw through this call.
        _opponentElement.InitDataCard(ChanceDraws.DuelAnswer(DeckMatch, Random));
        _opponentElement.IsFaceDown = false;
        _opponentElement.PopIn();
        // The opponent's rating is read back from the slot, so InitDataCard must have run first.
        bool homeWins = ChanceDraws.HomeWins(chosen.OVR, _opponentElement.Card.OVR);
        (homeWins ? _playerElement : _opponentElement).SelectCard();
        _winImage.Show(homeWins, "Ball won", "Ball lost");
        PlayResult(homeWins);
        yield return Wait.Seconds(2.5f);
        // Fired 2.5 seconds after the verdict appears, which leaves time to read it before the
        // match hears who won.
        SignalBus.Fire(new AfterDuelSituationSignal(homeWins ? Side.Home : Side.Away));
    }
}
