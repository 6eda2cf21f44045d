using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Touchline.Data;

[SuppressMessage("Naming", "CA1711", Justification = "The name that the reward table's designers use.")]
public enum TypeRewardDailyEnum
{
    Cash = 1,
    CashRandom = 2,
    Player7580 = 3,
}

/// <summary>The login calendar's rewards by day of the year, running on a month past the year's end.</summary>
public sealed record DailyRewardData(List<DailyRewardDayData> ListDailyRewardData);

/// <param name="Quantity">A number, or a range "low-high".</param>
public sealed record DailyRewardDayData(TypeRewardDailyEnum Reward, string Quantity);

/// <summary>Which days and milestones of the login calendar have been claimed (1) and which not (0).</summary>
public sealed class HistoryRewardDaily : IStoredRecord
{
    public const int Milestones = 5;

    /// <summary>One for each day of this month and the next.</summary>
    public List<int> ListDailyClaimState { get; set; } = [];

    public List<int> ListPointClaimState { get; set; } = [];

    [JsonPropertyName("startMonth")]
    public int StartMonth { get; set; }

    /// <summary>The first day that counts towards the milestones.</summary>
    [JsonPropertyName("startPointDay")]
    public int StartPointDay { get; set; }

    /// <summary>Older files lack it, and count as this year's.</summary>
    [JsonPropertyName("startYear")]
    public int? StartYear { get; set; }

    public bool IsWellFormed() =>
        this is
        {
            ListDailyClaimState: not null, ListPointClaimState.Count: Milestones, StartMonth: >= 1 and <= 12, StartPointDay: >= 0,
        };
}
