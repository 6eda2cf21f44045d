/*
 * Splits a quest's condition texts once, on construction: types are separated by commas; amounts,
 * values and names by slashes; and entries at the same place form one QuestCondition. IsMetBy then
 * judges a draft by these conditions, and GetNameMissionComplete words them as a title.
 */
namespace Touchline.Rules;

/// <summary>A quest with its condition texts taken apart.</summary>
public sealed class MainMissionDetail
{
    public const int ConditionsPerQuest = 3;

    /// <summary>The team chemistry that the daily drafting mission asks for.</summary>
    public const int DailyChemistry = 90;

    public MainMissionDetail(MainMission mainMission)
    {
        MainMission = mainMission;
        int[] types = GetListType(mainMission.TYPECONDITION, ',');
        int[] amounts = GetListType(mainMission.AMOUNTCONDITION, '/');
        string[] values = mainMission.VALUECONDITION.Split('/');
        string[] names = mainMission.NAMECONDITION.Split('/');
        // Names are not counted, since a missing one merely becomes an empty text.
        TakesPart =
            types.Length == ConditionsPerQuest && amounts.Length == ConditionsPerQuest && values.Length == ConditionsPerQuest;
        // The types set the number of conditions; gaps in the other lists become empty text or 0
        // instead of throwing.
        Conditions =
        [
            .. types.Select((type, i) => new QuestCondition(
                (ConditionType)type,
                names.ElementAtOrDefault(i) ?? "",
                values.ElementAtOrDefault(i) ?? "",
                amounts.ElementAtOrDefault(i))),
        ];
    }

    public MainMission MainMission { get; }

    public IReadOnlyList<QuestCondition> Conditions { get; }

    /// <summary>Only a quest with exactly three conditions can be completed.</summary>
    public bool TakesPart { get; }

    /// <summary>
    /// All would also accept a quest with one or two conditions, so TakesPart is tested first.
    /// </summary>
    public bool IsMetBy(DraftedTeam team) => TakesPart && Conditions.All(condition => condition.Holds(team));

    public string GetNameMissionComplete() => "Build Draft: " + string.Concat(Conditions.Select(condition => condition.Type switch
    {
        ConditionType.Club or ConditionType.Nation or ConditionType.League => $"{condition.Amount} Player {condition.Subject}, ",
        ConditionType.TeamRating or ConditionType.Chemistry => $"{condition.Subject} {condition.Value}, ",
        ConditionType.RatedPlayers => $"Player {condition.Amount}, ",
        ConditionType.Positions or ConditionType.Formation => $"{condition.Name}, ",
        _ => "",
    }));

    /// <summary>
    /// An unreadable type becomes 0, which ConditionType does not define, so that condition cannot
    /// hold.
    /// </summary>
    private static int[] GetListType(string input, char separator) =>
        Array.ConvertAll(input.Split(separator), part => int.TryParse(part, out int number) ? number : 0);
}
