namespace Touchline.Rules;

public enum ConditionType
{
    Club = 1,
    Nation,
    League,
    TeamRating,
    Chemistry,
    Positions,
    RatedPlayers,
    Formation,
}

/// <summary>A complete draft, as quests judge it.</summary>
public sealed record DraftedTeam(
    IReadOnlyList<PlayerFormation> Starters, IReadOnlyList<string> Nations, int Chemistry, string FormationName);

/// <summary>One of a quest's three conditions.</summary>
public sealed record QuestCondition(ConditionType Type, string Name, string Value, int Amount)
{
    /// <summary>The club, league or rating that the value names.</summary>
    public int Number => int.TryParse(Value, out int number) ? number : -1;

    /// <summary>What the condition is about. A club or league that no longer exists goes by the stored name.</summary>
    public string Subject => Type switch
    {
        ConditionType.Club => TeamRepository.Instance.GetTeamById(Number)?.NAME ?? Name,
        ConditionType.League => LeagueRepository.Instance.GetLeagueInDbById(Number)?.NAME ?? Name,
        ConditionType.Nation => Value,
        ConditionType.TeamRating => "TeamRating",
        ConditionType.Chemistry => "Chemistry",
        ConditionType.RatedPlayers => "Player OVR",
        _ => "Formation",
    };

    /// <summary>How much of <see cref="Amount"/> a team has.</summary>
    public int Reached(DraftedTeam team) => Type switch
    {
        ConditionType.Club => team.Starters.Count(slot => slot.PlayersUse.TEAMID == Number),
        ConditionType.Nation => team.Nations.Count(nation => nation == Value),
        ConditionType.League => team.Starters.Count(slot => slot.PlayersUse.LEAGUEID == Number),
        ConditionType.TeamRating => Chemistry.GetOverRating(team.Starters),
        ConditionType.Chemistry => team.Chemistry,
        ConditionType.Positions => Value.Split(',').Sum(role => team.Starters.Count(slot => slot.Role.ToString() == role)),
        ConditionType.RatedPlayers => team.Starters.Count(slot => slot.PlayersUse.OVR >= Number),
        _ => 0,
    };

    public bool Holds(DraftedTeam team) => Type switch
    {
        ConditionType.Formation => team.FormationName == Value,
        ConditionType.Positions => Reached(team) == Amount,
        _ => Enum.IsDefined(Type) && Reached(team) >= Amount,
    };
}
