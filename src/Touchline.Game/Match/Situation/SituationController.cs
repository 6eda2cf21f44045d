/*
 * Drives the match from Tick: a countdown leads to KickOff, then each running tick advances the
 * clock and ends in HalfTime, FullTime or the countdown to the next draw. GetSituation draws a
 * type and Spawn makes the entry, which applies its effects. Duels and chances stop the clock
 * through AwaitPress, and the signals subscribed in OnStart bring the outcome back.
 * timer.IsRunning is the gate: while it is false nothing is drawn, so no draw can replace the
 * entry under decision.
 */
namespace Touchline.Game.Match;

/// <summary>
/// The heart of a match: it runs the clock, draws the next situation, and stops for decisions and banners.
/// This file holds the running clock; what follows from a decision stands beside it.
/// </summary>
public sealed partial class SituationController(
    Fixture fixture,
    Timer timer,
    Random random,
    SignalBus signalBus,
    SituationSpawner situationSpawner,
    PopupLayer popups,
    GoalEffectSpawner goalEffectSpawner,
    ButtonKickOffMatch buttonKickOff,
    PitchController pitchController,
    MatchHud hud,
    PopupPauseGame popupPauseGame) : Node, ITicking
{
    private const int HalfTimeMinute = 45;
    private const int FullTimeMinute = 94;

    // Each side substitutes once, the home side first.
    private readonly Queue<Side> _swapsToCome = new([Side.Home, Side.Away]);
    private SituationFacade? _situationFacade;
    /// <summary>
    /// Set by AfterDuel and used up by the next draw, so one duel leads to one chance; null means a
    /// random draw.
    /// </summary>
    private Side? _duelWinner;
    private float _countDownStart = 6.8f;
    private float _timeSpawn = 1.5f;
    private bool _isHalfTimeToCome = true;

    public void Tick(float delta)
    {
        // The menu holds the match by itself, whatever pause ends beneath it.
        pitchController.IsHeld = popupPauseGame.Active;
        if (popupPauseGame.Active)
            return;

        // A null entry means the match has not kicked off. KickOff fills it, which ends this
        // branch for good.
        if (_situationFacade is null)
        {
            _countDownStart -= delta;
            if (_countDownStart < 0)
                KickOff();

            return;
        }

        if (!timer.IsRunning)
            return;

        timer.Tick(delta);
        hud.ShowTime(timer);
        if (_isHalfTimeToCome && timer.Minutes >= HalfTimeMinute)
            HalfTime();
        else if (timer.Minutes >= FullTimeMinute)
            FullTime();
        else
            CountDownToDraw(delta);
    }

    protected override void OnStart()
    {
        hud.ButtonPause.Clicked += popupPauseGame.Open;
        signalBus.Subscribe<FinishPopupSituationSignal>(this, _ => OnContinue());
        signalBus.Subscribe<EndSituationSignal>(this, _ => hud.SetScore());
        signalBus.Subscribe<FromScoreChanceToPenaltySignal>(this, FromScoreChanceToPenalty);
        signalBus.Subscribe<GoalByKickSignal>(this, SpawnGoal);
        signalBus.Subscribe<NextPopupSituationSignal>(this, NextPopup);
        signalBus.Subscribe<AfterDuelSituationSignal>(this, AfterDuel);
        signalBus.Subscribe<UpdateCommentSituationSignal>(this, update => _situationFacade?.SetCommentText(update.Comment));
        signalBus.Subscribe<PauseMatchGoalSignal>(this, PauseGoal);
        signalBus.Subscribe<PauseMatchNormalSignal>(this, PauseNormal);
    }

    /// <summary>
    /// The field changes only after SpawnSituation returns, so the signals fired while a goal entry
    /// is being made go out with the previous entry still in place.
    /// </summary>
    private void Spawn(Side side, SituationType type, int idPlayer = 0) =>
        _situationFacade = situationSpawner.SpawnSituation(side, type, timer.Minutes, idPlayer);

    private void KickOff()
    {
        pitchController.PlayerAnimation();
        Spawn(Side.Home, SituationType.StartMatch);
        hud.ButtonPause.Active = true;
    }

    private void HalfTime()
    {
        // Without this, later ticks would come back here, as Minutes stays at or above 45. The
        // entry is stamped 45 even if a long tick carried the clock past it.
        _isHalfTimeToCome = false;
        _situationFacade = situationSpawner.SpawnSituation(Side.Home, SituationType.HalfTime, HalfTimeMinute, idPlayer: 0);
        PauseNormal(new(TypeEffect.HalfTime));
    }

    private void FullTime()
    {
        Spawn(Side.Home, SituationType.FullTime);
        hud.ButtonPause.Active = false;
        signalBus.Fire(new EndMatchSignal());
        // FullTime is the one effect that does not resume, so Tick then stops at its IsRunning
        // check instead of ending the match again.
        PauseNormal(new(TypeEffect.FullTime));
    }

    private void CountDownToDraw(float delta)
    {
        _timeSpawn -= delta;
        if (_timeSpawn <= 0)
            GetSituation();
    }

    private void GetSituation()
    {
        _timeSpawn = SituationTables.NextDrawSeconds(random);
        (Side side, SituationType type) = _duelWinner switch
        {
            Side.Home => (Side.Home, SituationType.ScoreChance),
            Side.Away => (Side.Away, SituationType.DefendChance),
            _ => RandomSituation(),
        };
        _duelWinner = null;
        if (type is SituationType.Duel or SituationType.ScoreChance or SituationType.DefendChance)
            AwaitPress(type);
        else if (type is SituationType.Swap)
            PauseNormal(new(TypeEffect.Sub));

        Spawn(side, type);
    }

    /// <summary>
    /// A roll of 1 to 1000 picks the type, but from minute 46 a swap may take its place. Next(100)
    /// gives 0 to 99, so a percentage of 25 passes on 0 to 24.
    /// </summary>
    private (Side Side, SituationType Type) RandomSituation()
    {
        SituationType type = SituationTables.GetSituation(fixture.DiffTotalPower, random.Next(1, 1001));
        GameLog.Info($"diff: {fixture.DiffTotalPower} {type}");
        bool isTimeForSwap =
            timer.Minutes > HalfTimeMinute && random.Next(100) < SituationTables.GetPercentSituationSwap(fixture.DiffTotalPower);
        // The queue is touched only after the roll succeeds, so a failed roll costs no side its
        // turn. Once it is empty, the drawn type stands.
        if (isTimeForSwap && _swapsToCome.TryDequeue(out Side swapping))
            return (swapping, SituationType.Swap);

        return type switch
        {
            SituationType.DefendChance or SituationType.EnemyGoal or SituationType.EnemyMiss => (Side.Away, type),
            SituationType.YellowCard or SituationType.RedCard => ((Side)random.Next(2), type),
            _ => (Side.Home, type),
        };
    }
}
