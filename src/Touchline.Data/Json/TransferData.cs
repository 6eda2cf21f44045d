/*
 * Carries the transfer offers, each a card id with a purchased flag, under fixed JSON names.
 */
using System.Text.Json.Serialization;

namespace Touchline.Data;

/// <summary>The day's transfer offers.</summary>
public sealed record TransferData([property: JsonPropertyName("listPlayer")] List<PlayerTransfer> ListPlayer) : IStoredRecord
{
    /// <summary>
    /// An empty list passes; a missing list or a null entry does not.
    /// </summary>
    public bool IsWellFormed() => ListPlayer?.TrueForAll(offer => offer is not null) ?? false;
}

public sealed record PlayerTransfer(
    [property: JsonPropertyName("idPlayersUse")] int IdPlayersUse,
    [property: JsonPropertyName("isPurchased")] bool IsPurchased = false);
