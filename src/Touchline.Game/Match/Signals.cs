namespace Touchline.Game.Match;

// Everything that the parts of a match tell one another.

/// <summary>An entry has joined the feed.</summary>
public readonly record struct NewSituationSignal;

/// <summary>A goal, as an entry hands it to its handler.</summary>
public readonly record struct GoalSituationSignal(Side Side, int Minutes, int IdPlayer);

/// <summary>The score has changed.</summary>
public readonly record struct EndSituationSignal;

public readonly record struct EndMatchSignal;

public readonly record struct OpenSelectPlayerSignal(List<PlayersUse> ListIndex);

public readonly record struct ConfirmSelectPlayerSignal(PlayersUse Player);

/// <summary>The penalty's popup has nothing more to show.</summary>
public readonly record struct FinishPopupSituationSignal;

/// <summary>Closes the open popup for a penalty.</summary>
public readonly record struct FromScoreChanceToPenaltySignal(int IdPlayerKick, Side Side);

public readonly record struct ChooseBallEventSignal(int IndexBall);

public readonly record struct GoalByKickSignal(Side Side, int IdPlayer);

/// <summary>A chance has been decided, or a penalty missed.</summary>
/// <param name="Result">Whether the attacking side came through.</param>
public readonly record struct NextPopupSituationSignal(Side Side, PopupType Type, bool Result, int IdPlayer = 0);

public readonly record struct AfterDuelSituationSignal(Side SideWin);

public readonly record struct UpdateCommentSituationSignal(string Comment);

public readonly record struct ChooseCorrectBallSignal(ShotOutcome Type);

public readonly record struct PauseMatchGoalSignal(int IdPlayer, int Minutes);

public readonly record struct PauseMatchNormalSignal(TypeEffect Type, Side Result = Side.Home);

public enum PopupType
{
    Duel = 1,
    Chance,
    Penalty,
}

public enum ShotOutcome
{
    /// <summary>Also stands for every goal from open play, of either side.</summary>
    Scored,
    HomeMissed,
    AwayScored,
    AwaySaved,
}
