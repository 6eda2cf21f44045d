using System.Text.Json.Serialization;

namespace Touchline.Data;

/// <summary>A team: the own squad, a draft, or an opponent during a match.</summary>
public sealed class DeckData : IStoredRecord
{
    public const int Starters = 11;
    public const int Substitutes = 5;
    public const int Tactics = 6;

    [JsonPropertyName("listMain")]
    public List<PlayerFormation> ListMain { get; set; } = [];

    [JsonPropertyName("listSub")]
    public List<PlayerFormation> ListSub { get; set; } = [];

    [JsonPropertyName("formationIndex")]
    public int FormationIndex { get; set; } = -1;

    [JsonPropertyName("tacticIndex")]
    public int TacticIndex { get; set; }

    /// <summary>The draft has played its one league match.</summary>
    [JsonPropertyName("isKicked")]
    public bool IsKicked { get; set; }

    /// <summary>The draft has advanced a quest, and is not judged again.</summary>
    [JsonPropertyName("isCheckMissionMain")]
    public bool IsCheckMissionMain { get; set; }

    /// <summary>The draft has been counted for the daily chemistry mission.</summary>
    [JsonPropertyName("isCheckMissionDaily")]
    public bool IsCheckMissionDaily { get; set; }

    [JsonIgnore]
    public IEnumerable<PlayerFormation> Slots => ListMain.Concat(ListSub);

    [JsonIgnore]
    public bool IsFull =>
        ListMain.Count(slot => slot.IsFilled) == Starters && ListSub.Count(slot => slot.IsFilled) == Substitutes;

    /// <summary>Every id under which a footballer of this team is known, so that no version of him joins it twice.</summary>
    [JsonIgnore]
    public List<int> UsedIds =>
        [
            .. Slots.Where(slot => slot.IsFilled).SelectMany(slot => new[] { slot.PlayersUse.ID, slot.PlayersUse.IDORIGIN })
                .Distinct(),
        ];

    /// <summary>A team of empty slots with the given roles.</summary>
    public static DeckData Empty(int formationIndex, IEnumerable<int> roles) => new()
    {
        FormationIndex = formationIndex,
        ListMain = [.. roles.Select((role, index) => new PlayerFormation { RoleInPitch = role, IndexList = index })],
        ListSub = [.. Enumerable.Range(0, Substitutes).Select(index => new PlayerFormation { IndexList = index })],
    };

    public bool IsWellFormed() =>
        this is { ListMain.Count: Starters, ListSub.Count: Substitutes, TacticIndex: >= 0 and < Tactics }
        && DatabaseManager.Instance.Content.HasFormation(FormationIndex)
        && ListMain.Index().Concat(ListSub.Index()).All(
            slot => slot.Item?.PlayersUse is not null && slot.Item.IndexList == slot.Index)
        && ListMain.TrueForAll(slot => Enum.IsDefined(slot.Role))
        && ListMain.Count(slot => slot.Role == EnumManager.ERole.GK) == 1;
}
