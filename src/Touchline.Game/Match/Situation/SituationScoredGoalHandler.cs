/*
 * Adds the goal before firing EndSituationSignal, whose handler calls hud.SetScore, so the goal is
 * in place by then; PauseMatchGoalSignal comes last and brings up the goal banner.
 */
namespace Touchline.Game.Match;

/// <summary>Records a goal and raises its pause.</summary>
public sealed class SituationScoredGoalHandler(DeckMatch deckMatch, SignalBus signalBus)
{
    public void SetUi(GoalSituationSignal goal)
    {
        SoundMaster.Instance.SoundMatch(ESoundMatch.GoalSound);
        signalBus.Fire(new ChooseCorrectBallSignal(ShotOutcome.Scored));
        List<PlayerGoalInformation> goals = deckMatch.GoalsOf(goal.Side);
        goals.Add(new PlayerGoalInformation(goal.IdPlayer, goal.Minutes));
        GameLog.Info($"Count list {(goal.Side == Side.Home ? "home" : "away")} goal: {goals.Count}");
        signalBus.Fire(new EndSituationSignal());
        signalBus.Fire(new PauseMatchGoalSignal(goal.IdPlayer, goal.Minutes));
    }
}
