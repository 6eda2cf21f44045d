using System.Text.Json.Serialization;

namespace Touchline.Data;

/// <summary>What the campaign or the league hands to a match.</summary>
public sealed class DeckDataMatch : IStoredRecord
{
    public const int Campaign = 0;
    public const int League = 1;

    [JsonPropertyName("teamOpponent")]
    public Teams TeamOpponent { get; set; } = new();

    [JsonPropertyName("indexMatch")]
    public int IndexMatch { get; set; } = -1;

    /// <summary>The text of the opponent's formation layout.</summary>
    [JsonPropertyName("formationText")]
    public string? FormationText { get; set; }

    public bool IsWellFormed() =>
        this is { TeamOpponent.IDPLAYER: not null, IndexMatch: Campaign or League, FormationText: not null };
}
