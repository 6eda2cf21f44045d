using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Touchline.Data;

/// <summary>Every record that is read or written as JSON. <c>Default</c> writes compact text.</summary>
[JsonSerializable(typeof(DeckData))]
[JsonSerializable(typeof(DeckDataMatch))]
[JsonSerializable(typeof(FormationParse))]
[JsonSerializable(typeof(ChemistryFormation))]
[JsonSerializable(typeof(TransferData))]
[JsonSerializable(typeof(DirectFromMatch))]
[JsonSerializable(typeof(DailyRewardData))]
[JsonSerializable(typeof(HistoryRewardDaily))]
[JsonSerializable(typeof(ServerTimeResponse))]
public sealed partial class GameJson : JsonSerializerContext
{
    /// <summary>For files that people read.</summary>
    public static GameJson Indented =>
        field ??= new(
            new JsonSerializerOptions
            {
                WriteIndented = true,
                NewLine = "\n",
                Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            });
}

/// <summary>The time server's reply.</summary>
public sealed record ServerTimeResponse([property: JsonPropertyName("serverTime")] string? ServerTime);
