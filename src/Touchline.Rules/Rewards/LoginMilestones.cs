/*
 * Tells whether a login milestone can be collected. The claims since the history's start point are
 * counted and compared with the milestone's days, and only once these are reached does its own
 * claim flag matter.
 */
namespace Touchline.Rules;

/// <summary>A prize for the number of calendar days claimed.</summary>
public sealed record Milestone(int Days, string Rating, CardDraw Card);

public static class LoginMilestones
{
    public static IReadOnlyList<Milestone> All { get; } =
    [
        new(Days: 2, Rating: "75-80", new BandDraw(75, 80, Count: 1)),
        new(Days: 3, Rating: "80", RatedDraw.Exactly(80)),
        new(Days: 5, Rating: "82", RatedDraw.Exactly(82)),
        new(Days: 8, Rating: "83", RatedDraw.Exactly(83)),
        new(Days: 15, Rating: "84", RatedDraw.Exactly(84)),
    ];

    /// <summary>
    /// Entries before StartPointDay are skipped, so claims made before it do not count.
    /// </summary>
    public static int ClaimedDays(HistoryRewardDaily history) =>
        history.ListDailyClaimState.Skip(history.StartPointDay).Count(state => state == 1);

    public static Progress StateOf(int milestone, HistoryRewardDaily history)
    {
        if (ClaimedDays(history) < All[milestone].Days)
            return Progress.Locked;
        return history.ListPointClaimState[milestone] == 0 ? Progress.Current : Progress.Done;
    }
}
