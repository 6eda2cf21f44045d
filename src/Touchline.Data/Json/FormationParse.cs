using System.Text.Json;
using System.Text.Json.Serialization;

namespace Touchline.Data;

/// <summary>A formation's layout file.</summary>
public sealed record FormationParse([property: JsonPropertyName("playerFormation")] List<PlayerFormationParse> PlayerFormation)
{
    public static List<PlayerFormationParse> Read(string text) =>
        JsonSerializer.Deserialize(text, GameJson.Default.FormationParse)?.PlayerFormation
            ?? throw new JsonException("No slots.");
}

/// <summary>Where one slot stands, counted from the middle of the pitch, and which role it expects.</summary>
public sealed record PlayerFormationParse(
    [property: JsonPropertyName("_posX")] float PosX,
    [property: JsonPropertyName("_posY")] float PosY,
    [property: JsonPropertyName("_localposX")] float LocalPosX,
    [property: JsonPropertyName("_localposY")] float LocalPosY,
    [property: JsonPropertyName("_role")] int Role);

/// <summary>A formation's link file: for each slot, the slots that are its neighbours.</summary>
public sealed record ChemistryFormation(
    [property: JsonPropertyName("listChemistryFormation")] List<List<int>> ListChemistryFormation)
{
    public static List<List<int>> Read(string text) =>
        JsonSerializer.Deserialize(text, GameJson.Default.ChemistryFormation)?.ListChemistryFormation
            ?? throw new JsonException("No links.");
}
