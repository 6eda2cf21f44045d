/*
 * Turns a penalty into a choice among balls, for the player as kicker or as keeper. OnSpawned
 * works out the player's chance from the two cards, turns it into a set of right balls and resets
 * the view. A press travels as ChooseBallEventSignal to ClickBallEvent, which reveals the balls,
 * names the outcome and starts CompleteSituation to tell the match. The indexes in _correct tie
 * the draw to the press.
 */
namespace Touchline.Game.Match;

/// <summary>
/// Twelve balls in a goal, of which a share are right: they score the player's penalty, or save the opponent's.
/// </summary>
public sealed class PenaltyPopupFacade : BasePopup
{
    private readonly BaseCardPlayer _homeCard = new BaseCardPlayer().Zoomed(1.16f).At(Anchors.TopLeft, 40);
    private readonly BaseCardPlayer _awayCard = new BaseCardPlayer().Zoomed(1.16f).At(Anchors.TopRight, -40);
    private readonly Label _nameGoalText = new("", Styles.Subheading.In(Palette.Secondary));
    private readonly Label _percentText = new("", Styles.Giant.In(Palette.Gold));
    private readonly Verdict _verdict = new();
    private readonly ElementBall[] _listBalls;
    private readonly ShowUpView _showUpView;
    private List<int> _correct = [];

    public PenaltyPopupFacade(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(deckMatch, signalBus, random)
    {
        _listBalls =
        [
            .. Enumerable.Range(0, PenaltyOdds.Balls)
                .Select(index => new ElementBall(() => signalBus.Fire(new ChooseBallEventSignal(index)))),
        ];
        Node head = new Node().Fill().With(_homeCard, _awayCard, _nameGoalText.Top(0, 44), _percentText.Top(48, 130));
        Box enemyGoal = new Box(PitchArt.Goal).Bottom(0, 620).With(
            new Grid(new Vector2(200, 156)) { Columns = 4, Gap = 8 }.Top(40, sides: 44).With(_listBalls));
        View.With(head, enemyGoal, _verdict.At(0, 224));
        // The pauses add up to 0.25 + 0.1 + 12 × 0.015 = 0.53 seconds before the balls can be
        // pressed.
        _showUpView = new ShowUpView(
            View,
            _listBalls,
            [(head, 0.3f, 0.25f), (enemyGoal, 0.1f, 0.1f), .. _listBalls.Select(ball => ((Node)ball, 0.02f, 0.015f))]);
        signalBus.Subscribe<ChooseBallEventSignal>(this, tap => ClickBallEvent(tap.IndexBall));
    }

    /// <summary>
    /// PopupLayer sets this before it opens the popup. OnSpawned then overwrites it with the id of
    /// the card that really kicks, so a goal is credited to the fallback kicker when the requested
    /// one is not found.
    /// </summary>
    public int IdPlayerKick { get; set; }

    protected override void OnSpawned()
    {
        bool isOwn = Side == Side.Home;
        PlayersUse kicker = DeckMatch.FindOutfield(Side, IdPlayerKick) ?? FallbackKicker();
        // The keeper comes from the side that is not kicking.
        PlayersUse keeper = DeckMatch.KeeperOf(isOwn ? Side.Away : Side.Home);
        // A card without an ability row counts as 0. Attacking 80 against defending 65 gives 15,
        // or 80 if the keeper has no row.
        int difference = (AbilityOf(kicker)?.ATTACKING ?? 0) - (AbilityOf(keeper)?.DEFENDING ?? 0);
        // The percentage is seen from the player's side: the chance to score when home kicks, or
        // to save when away does.
        int percent = PenaltyOdds.PlayersChance(Side, PenaltyOdds.GetPercentKick(difference, Random));
        IdPlayerKick = kicker.ID;
        _correct = PenaltyOdds.GetListIndexCorrect(PenaltyOdds.CorrectBalls(percent), Random);
        GameLog.Info($"different: {difference} percentKick: {percent} totalCorrect: {_correct.Count}");

        Explain(
            isOwn ? "Team Goal Chance" : "Enemy Goal Chance",
            isOwn ? "Press a ball to place your shot." : "Press a ball to dive for it.");
        _nameGoalText.Text = isOwn ? "Score Chance" : "Save Chance";
        _percentText.Text = $"{percent}%";
        _verdict.Active = false;
        // The left card is the player's own, so it holds the kicker in attack and the keeper in
        // defence.
        _homeCard.InitDataCard(isOwn ? kicker : keeper);
        _awayCard.InitDataCard(isOwn ? keeper : kicker);
        Array.ForEach(_listBalls, ball => ball.SetUiDefault());
        _showUpView.Play();
    }

    private static Ability? AbilityOf(PlayersUse card) => AbilityRepository.Instance.GetAbilityInDbById(card.ID);

    private PlayersUse FallbackKicker()
    {
        GameLog.Info("null player kick");
        return DeckMatch.OutfieldOf(Side)[0].PlayersUse;
    }

    private void ClickBallEvent(int indexBall)
    {
        bool isOwn = Side == Side.Home;
        bool isCorrect = _correct.Contains(indexBall);
        _showUpView.Settle();
        // Each ball is uncovered, not just the pressed one, so the player sees where the right
        // ones were.
        foreach ((int index, ElementBall ball) in _listBalls.Index())
            ball.SetUiOnClick(_correct.Contains(index), isChosen: index == indexBall);

        // A right ball serves the player, not the kicker. If away kicks and the pressed index is
        // in _correct, the outcome is AwaySaved.
        ShotOutcome outcome = (Side, isCorrect) switch
        {
            (Side.Home, true) => ShotOutcome.Scored,
            (Side.Home, false) => ShotOutcome.HomeMissed,
            (_, true) => ShotOutcome.AwaySaved,
            (_, false) => ShotOutcome.AwayScored,
        };
        _verdict.Show(isCorrect, right: isOwn ? "Goal!" : "Saved!", wrong: isOwn ? "Missed" : "Beaten");
        SignalBus.Fire(new ChooseCorrectBallSignal(outcome));
        // Passes whether a goal fell, which differs from isCorrect on an away penalty: there a
        // wrong ball is the goal.
        Run(CompleteSituation(isGoal: outcome is ShotOutcome.Scored or ShotOutcome.AwayScored));
    }

    private IEnumerable<Wait> CompleteSituation(bool isGoal)
    {
        yield return Wait.Seconds(3.5f);

        if (isGoal)
        {
            // The goal is announced before the popup reports that it has finished, and the early
            // exit keeps the miss signals below from following it.
            SignalBus.Fire(new GoalByKickSignal(Side, IdPlayerKick));
            SignalBus.Fire(new FinishPopupSituationSignal());
            yield break;
        }

        // Result speaks for the kicking side, so it is false for a save by the player too.
        SignalBus.Fire(new NextPopupSituationSignal(Side, PopupType.Penalty, Result: false));
        SignalBus.Fire(new UpdateCommentSituationSignal(Random.Pick(SituationComment.ListPenaltyKickFail)));
        SignalBus.Fire(new FinishPopupSituationSignal());
        SignalBus.Fire(new PauseMatchNormalSignal(TypeEffect.MissChance));
    }

    private sealed class ElementBall : ButtonScale
    {
        private readonly Picture _ballImage = new Picture(Trophies.Ball).Fill(6, 6, 6, 6);
        private readonly Picture _stateImage = new Picture().Fill();

        public ElementBall(Action onClick)
            : base(onClick)
        {
            Radius = Shape.Round;
            this.Sized(140).With(_ballImage, _stateImage);
        }

        /// <summary>
        /// Resets the tint and the mark but not the alpha. The entry does that, as each ball is one
        /// of its parts and is faded from 0 to 1.
        /// </summary>
        public void SetUiDefault()
        {
            _ballImage.Tint = Palette.Text;
            _stateImage.Active = false;
        }

        /// <summary>
        /// The pressed ball pops its mark in; the others tell right from wrong by tint and dim to
        /// 0.6.
        /// </summary>
        public void SetUiOnClick(bool isCorrect, bool isChosen)
        {
            _ballImage.Tint = isCorrect ? Palette.Chemistry : Palette.AwaySide;
            _stateImage.Sprite = isCorrect ? Trophies.Right : Trophies.Wrong;
            if (isChosen)
                _stateImage.PopIn(2.2f);
            else
                this.FadeTo(0.6f, 0.3f);
        }
    }
}
