namespace Touchline.Rules;

/// <summary>A prize for the number of calendar days claimed.</summary>
public sealed record Milestone(int Days, string Rating, CardDraw Card);

public static class LoginMilestones
{
    public static IReadOnlyList<Milestone> All { get; } =
    [
        new(2, "75-80", new BandDraw(75, 80, 1)), new(3, "80", RatedDraw.Exactly(80)), new(5, "82", RatedDraw.Exactly(82)),
        new(8, "83", RatedDraw.Exactly(83)), new(15, "84", RatedDraw.Exactly(84)),
    ];

    public static int ClaimedDays(HistoryRewardDaily history) =>
        history.ListDailyClaimState.Skip(history.StartPointDay).Count(state => state == 1);

    public static Progress StateOf(int milestone, HistoryRewardDaily history) =>
        ClaimedDays(history) < All[milestone].Days
            ? Progress.Locked
            : history.ListPointClaimState[milestone] == 0 ? Progress.Current : Progress.Done;
}
