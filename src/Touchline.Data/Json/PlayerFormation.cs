using System.Text.Json.Serialization;

namespace Touchline.Data;

/// <summary>One slot of a team. The card in it changes; its role and index never do.</summary>
public sealed class PlayerFormation()
{
    public const int NoRole = -1;

    public PlayerFormation(PlayersUse playersUse, int roleInPitch = NoRole)
        : this()
    {
        PlayersUse = playersUse;
        RoleInPitch = roleInPitch;
    }

    [JsonPropertyName("playersUse")]
    public PlayersUse PlayersUse { get; set; } = new();

    [JsonPropertyName("roleInPitch")]
    public int RoleInPitch { get; set; } = NoRole;

    [JsonPropertyName("indexList")]
    public int IndexList { get; set; } = -1;

    [JsonIgnore]
    public EnumManager.ERole Role => (EnumManager.ERole)RoleInPitch;

    [JsonIgnore]
    public bool IsFilled => !PlayersUse.IsEmpty;
}
