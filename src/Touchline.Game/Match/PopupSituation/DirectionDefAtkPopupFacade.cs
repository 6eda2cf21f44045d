/*
 * Plays a two-against-two chance in two steps. OnSpawned shows the flank buttons and hides the
 * rest; a press runs OnChooseSideAttack, which first plays the flank's animation and then lets
 * GetSideAttack deal the pairs, sum their ratings and report the winner. The two steps are chained
 * with Wait.For, so the cards are dealt after the buttons have faded.
 */
namespace Touchline.Game.Match;

/// <summary>The player picks a flank; then two cards of each side meet, and the higher sum wins.</summary>
public sealed class DirectionDefAtkPopupFacade : BasePopup
{
    private const float LaneWidth = 312;

    private readonly ElementDirectionDefAtk _home = new(Side.Home);
    private readonly ElementDirectionDefAtk _away = new(Side.Away);
    private readonly Shape _lane = new(Palette.Gold.Faded(0.16f), Metrics.Radius);
    private readonly Row _firstStepObject = new() { Gap = 16 };
    private readonly Verdict _verdict = new();
    private readonly ShowUpView _showUpView;

    public DirectionDefAtkPopupFacade(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(deckMatch, signalBus, random)
    {
        View.With(
            new Box(PitchArt.Upright).Fill(),
            _lane.Sized(LaneWidth, 908),
            _away.At(0, 260),
            _home.At(0, -260),
            _firstStepObject.With(Enum.GetValues<DirectionAttack>().Select(FlankButton)),
            _verdict);
        _showUpView = new ShowUpView(View, _firstStepObject.Children, (_firstStepObject, 0.25f, 0.25f));
    }

    protected override void OnSpawned()
    {
        Explain(
            Side == Side.Home ? "Select Direction Of Attack" : "Select Direction Of Defend",
            "Two against two. The higher total rating wins.");
        _home.Active = false;
        _away.Active = false;
        _lane.Active = false;
        _verdict.Active = false;
        _firstStepObject.Active = true;
        // The entry also repairs the last round: its parts fade the row back in, and its Settle
        // rests the buttons, which returns those dimmed to 0.1 to full alpha.
        _showUpView.Play();
    }

    /// <summary>
    /// The arrow leans by flank: values 0, 1 and 2 give rotations of 35, 0 and -35.
    /// </summary>
    private ButtonScale FlankButton(DirectionAttack flank) =>
        new ButtonScale(() => Run(OnChooseSideAttack(flank))).Sized(LaneWidth - 16, 640).With(
            new Box(Skins.Well).Fill(),
            new Picture(Icons.Arrow) { Tint = Palette.Gold, Rotation = (1 - (int)flank) * 35 }.Sized(200).At(0, 60),
            new Label($"{flank}", Styles.Title).At(0, -170));

    // The flank sets only the picture; the cards come from a flank of their own drawing.
    private IEnumerable<Wait> OnChooseSideAttack(DirectionAttack flank)
    {
        _showUpView.Settle();
        yield return Wait.For(OnChooseDirection(flank));
        yield return Wait.For(GetSideAttack());
    }

    private IEnumerable<Wait> OnChooseDirection(DirectionAttack flank)
    {
        // A button's position among the children is compared with the flank's number, so the enum
        // values must count up from 0 in the order in which the buttons were added.
        foreach (Node other in _firstStepObject.Children.Where((_, index) => index != (int)flank))
            other.FadeTo(0.1f, 0.75f);

        // The step is 312 + 16 = 328, so flanks 0, 1 and 2 put the lane at x -328, 0 and 328.
        _lane.At(((int)flank - 1) * (LaneWidth + 16), 0).FadeIn(0.75f);
        yield return Wait.Seconds(1.75f);
        // The row fades as a whole, taking the chosen button with it; the wait of one second
        // outlasts the fade of 0.75.
        _firstStepObject.FadeTo(0, 0.75f);
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> GetSideAttack()
    {
        _firstStepObject.Active = false;

        (List<PlayersUse> home, List<PlayersUse> away) = GetListPlayer(2);
        // The player's pair is shown two seconds before the opponent's, so the first total can be
        // read before the second appears.
        _home.SetUiElement(home);
        yield return Wait.Seconds(2);
        _away.SetUiElement(away);
        yield return Wait.Seconds(2 + 2.25f);

        // Sums decide, not single cards: 80 and 70 make 150, which is compared with 145 for 90 and
        // 55.
        bool homeState = ChanceDraws.HomeWins(home.Sum(card => card.OVR), away.Sum(card => card.OVR));
        GameLog.Info($"Side: {(int)Side} home state: {homeState}");
        _home.SetWinState(homeState);
        _away.SetWinState(!homeState);
        _verdict.Show(homeState, "You win", "You lose");
        // Report takes one card from each side, so one of each pair is drawn at random to stand
        // for it. The draw has no bearing on the result, which is already settled.
        yield return Wait.For(Report(homeState, 1.25f, (Random.Pick(home), Random.Pick(away))));
    }

    /// <summary>One side's pair, with its summed rating.</summary>
    private sealed class ElementDirectionDefAtk : Row
    {
        private const int CountFrom = 25;

        private readonly CardSelectPlayer[] _listCardPlayers;
        private readonly Label _ovrText;
        private readonly Picture _winImage = new();

        public ElementDirectionDefAtk(Side side)
        {
            Gap = 28;
            _listCardPlayers = [new(1.42f, side), new(1.42f, side)];
            _ovrText = new Label("", Styles.Score.In(Palette.OfSide(side)));
            this.With(_listCardPlayers).With(new Box(Skins.Well).Sized(290, 200).With(
                new Label(side == Side.Home ? "You" : "Opponent", Styles.Caption).Top(16, 36),
                _ovrText.Fill(16, 50, 16, 10),
                _winImage.Sized(84).At(Anchors.TopRight, 26, 30)));
        }

        /// <summary>
        /// Needs a card for each of the two slots, as a shorter list fails on the index. Also
        /// clears the mark and the selection left by SetWinState in an earlier round.
        /// </summary>
        public void SetUiElement(List<PlayersUse> cards)
        {
            Active = true;
            _ovrText.Text = "...";
            _winImage.Active = false;
            foreach ((int index, CardSelectPlayer card) in _listCardPlayers.Index())
            {
                card.InitDataCard(cards[index]);
                card.UnselectCard();
                card.FadeIn(0.5f).After(index * 0.3f);
            }

            // The second card starts at 0.3 seconds and fades for 0.5, so the count begins at 0.8,
            // just as both cards are fully visible.
            _ovrText.CountTo(cards.Sum(card => card.OVR), 1, CountFrom, Ease.Linear).After(0.8f);
        }

        /// <summary>
        /// Both sides get a mark, but the winning pair alone is selected.
        /// </summary>
        public void SetWinState(bool hasWon)
        {
            _winImage.Sprite = hasWon ? Trophies.Right : Trophies.Wrong;
            _winImage.PopIn(2);
            if (hasWon)
                Array.ForEach(_listCardPlayers, card => card.SelectCard());
        }
    }
}
