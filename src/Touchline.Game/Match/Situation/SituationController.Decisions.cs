/*
 * Handles the time when the clock stands still: a drawn duel or chance waits for a press, the
 * press opens a popup, and signals bring back its outcome. AfterDuel and NextPopup turn that
 * outcome into a new comment, a further popup, a new entry or a banner. Banner pauses go through
 * Pause, which stops the clock and restarts it through Resume unless told not to. _situationFacade
 * is the entry being decided, so it must be edited before Spawn replaces it.
 */
namespace Touchline.Game.Match;

public sealed partial class SituationController
{
    private const float BannerSeconds = 1.5f;
    private const float GoalSeconds = 3.5f;

    private IPopupSituation? _popupSituation;

    private void AwaitPress(SituationType type)
    {
        timer.IsRunning = false;
        pitchController.StopAnimation();
        buttonKickOff.TweenPosition(ClickKickOffEvent, type);
    }

    private void ClickKickOffEvent()
    {
        // The pause button stays off from the press until OnContinue, and clearing the listeners
        // keeps a second press from spawning a second popup.
        hud.ButtonPause.Active = false;
        buttonKickOff.ClearListeners();
        _popupSituation = _situationFacade!.Type == SituationType.Duel
            ? popups.SpawnDuel()
            : popups.SpawnChance(_situationFacade.Side);
    }

    // After a goal the clock stays stopped: the goal's own pause starts it.
    private void OnContinue()
    {
        bool afterGoal = _situationFacade!.Type is SituationType.TeamGoal or SituationType.EnemyGoal;
        if (!afterGoal)
            Resume();

        hud.ButtonPause.Active = true;
        buttonKickOff.TweenPosition(null, SituationType.None);
        _popupSituation?.OnClose();
    }

    /// <summary>
    /// OnContinue restarts the clock and PauseNormal then stops it again for the 1.5-second banner.
    /// The stored winner decides the next draw: Home gives ScoreChance, Away gives DefendChance.
    /// </summary>
    private void AfterDuel(AfterDuelSituationSignal duel)
    {
        _situationFacade!.SetUiDuel(duel.SideWin);
        _duelWinner = duel.SideWin;
        OnContinue();
        PauseNormal(new(TypeEffect.Duel, duel.SideWin));
    }

    private void NextPopup(NextPopupSituationSignal outcome)
    {
        if (outcome.Type == PopupType.Penalty)
        {
            // The save is written on the chance's entry, which is the current one only until Spawn
            // below.
            if (outcome.Side == Side.Away)
                _situationFacade!.SetCommentText("Saved by Goalkeeper");

            Spawn(outcome.Side, outcome.Side == Side.Home ? SituationType.TeamMiss : SituationType.EnemyMiss);
        }
        else if (outcome.Result)
        {
            signalBus.Fire(new FromScoreChanceToPenaltySignal(outcome.IdPlayer, outcome.Side));
        }
        else
        {
            _situationFacade!.SetCommentText("Ball Blocked");
            OnContinue();
            if (outcome.Side == Side.Home)
                PauseNormal(new(TypeEffect.BallBlock));
        }
    }

    private void FromScoreChanceToPenalty(FromScoreChanceToPenaltySignal penalty)
    {
        _popupSituation?.OnClose();
        _popupSituation = popups.SpawnPenalty(penalty.IdPlayerKick, penalty.Side);
    }

    private void SpawnGoal(GoalByKickSignal goal) =>
        Spawn(goal.Side, goal.Side == Side.Home ? SituationType.TeamGoal : SituationType.EnemyGoal, goal.IdPlayer);

    private void PauseGoal(PauseMatchGoalSignal goal) =>
        Run(Pause(goalEffectSpawner.SpawnGoal(goal.IdPlayer, goal.Minutes), GoalSeconds, resumes: true));

    /// <summary>
    /// The banner is made at once, as an argument; the clock stops when Run first steps the
    /// iterator.
    /// </summary>
    private void PauseNormal(PauseMatchNormalSignal pause) =>
        Run(Pause(
            goalEffectSpawner.SpawnEffect(pause.Type, pause.Result),
            BannerSeconds,
            resumes: pause.Type != TypeEffect.FullTime));

    private IEnumerable<Wait> Pause(BaseEffect banner, float seconds, bool resumes)
    {
        timer.IsRunning = false;
        pitchController.StopAnimationGoal();
        yield return Wait.Seconds(seconds);
        banner.Destroy();
        if (resumes)
            Resume();
    }

    private void Resume()
    {
        timer.IsRunning = true;
        pitchController.PlayerAnimation();
    }
}
