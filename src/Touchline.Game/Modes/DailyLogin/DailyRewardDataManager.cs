using System.Text.Json;

namespace Touchline.Game.Modes;

/// <summary>The monthly login calendar: today's place in it, and the history of claims.</summary>
public sealed class DailyRewardDataManager(IReadOnlyList<DailyRewardDayData> table) : Node
{
    private const TypeJsonData File = TypeJsonData.HistoryDailyClaim;

    /// <summary>The day has moved on, or the milestones have begun again.</summary>
    public event Action? Changed;

    public static DailyRewardDataManager Instance => Stage.Required<DailyRewardDataManager>();

    /// <summary>False until the clock's first check.</summary>
    public bool FinishInit { get; private set; }

    /// <summary>The first of this month.</summary>
    public DateTime StartDay { get; private set; }

    /// <summary>Today's day of the month.</summary>
    public int CurrentDay { get; private set; }

    public HistoryRewardDaily HistoryRewardDaily { get; private set; } = new();

    public bool HasClaimable => FinishInit && (!StateRewardToday() || HasClaimableMilestone);

    private bool HasClaimableMilestone => Enumerable.Range(0, LoginMilestones.All.Count)
        .Any(milestone => LoginMilestones.StateOf(milestone, HistoryRewardDaily) == Progress.Current);

    private int TotalDay => GetTotalDaysOfTwoConsecutiveMonths(StartDay.Year, StartDay.Month);

    public static int GetTotalDaysOfTwoConsecutiveMonths(int year, int startMonth) =>
        (new DateTime(year, startMonth, 1).AddMonths(2) - new DateTime(year, startMonth, 1)).Days;

    public void InitDataAfterLoadTime()
    {
        DateTime month = StartDay;
        int day = CurrentDay;
        ReInitCurrentDay();
        InitHistoryClaim();
        bool hasRestarted = CheckResetLoginPoint();
        FinishInit = true;
        if (hasRestarted || month != StartDay || day != CurrentDay)
            Changed?.Invoke();
    }

    public bool StateRewardToday() => HistoryRewardDaily.ListDailyClaimState[CurrentDay - 1] == 1;

    public List<DailyRewardDayData> GetFirstMonthListRewards() =>
        [.. table.Skip(StartDay.DayOfYear - 1).Take(DateTime.DaysInMonth(StartDay.Year, StartDay.Month))];

    public DailyRewardElementData GenerateRewardDataForClaim() =>
        RewardFromDataDailyReward.GenerateRewardByEnum(GetFirstMonthListRewards()[CurrentDay - 1], Stage.Current.Random);

    /// <summary>
    /// Call this after the reward has been granted. The history is first committed to the database together with that
    /// reward, and only then written to its file, so no kill or failed write can part a claim from its reward.
    /// </summary>
    /// <returns>False when the file could not be written; the database then keeps the history.</returns>
    public bool SaveDataAfterClaim()
    {
        OwedRewards.UnwrittenClaimHistory = HistoryRewardDaily;
        DatabaseManager.Instance.Commit();
        bool isWritten = JsonDataManager.Instance.SaveDataJsonFileByType(HistoryRewardDaily, File);
        if (isWritten)
            OwedRewards.UnwrittenClaimHistory = null;

        return isWritten;
    }

    protected override void OnCreate()
    {
        Publish(this);
        CustomTimeManager.Instance.OnChecked(this, InitDataAfterLoadTime);
    }

    private void ReInitCurrentDay()
    {
        DateTime now = CustomTimeManager.Instance.GetCurrentTime();
        StartDay = new DateTime(now.Year, now.Month, 1);
        CurrentDay = now.Day;
    }

    private void InitHistoryClaim()
    {
        HistoryRewardDaily? unwritten = OwedRewards.UnwrittenClaimHistory;
        HistoryRewardDaily? stored = unwritten ?? LoadHistory();
        HistoryRewardDaily = stored is not null && IsThisMonths(stored) ? stored : NewHistory(isFirstEver: stored is null);
        HistoryRewardDaily.StartYear = StartDay.Year;
        if (HistoryRewardDaily != stored || unwritten is not null)
            SaveDataAfterClaim();
    }

    private HistoryRewardDaily NewHistory(bool isFirstEver) => new()
    {
        ListDailyClaimState = [.. new int[TotalDay]],
        ListPointClaimState = [.. new int[HistoryRewardDaily.Milestones]],
        StartMonth = StartDay.Month,
        StartPointDay = isFirstEver ? CurrentDay - 1 : 0,
    };

    private bool IsThisMonths(HistoryRewardDaily history) =>
        history.StartMonth == StartDay.Month && (history.StartYear ?? StartDay.Year) == StartDay.Year;

    private HistoryRewardDaily? LoadHistory()
    {
        if (!JsonDataManager.Instance.CheckExistFile(File))
            return null;

        try
        {
            var history = JsonDataManager.Instance.LoadDataJsonFileByType<HistoryRewardDaily>(File);
            return history.IsWellFormed() && (!IsThisMonths(history) || history.ListDailyClaimState.Count == TotalDay)
                ? history
                : throw new JsonException("Its lists have the wrong length.");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            GameLog.Error("The claim history is unreadable; it is moved aside and started afresh.", error);
            JsonDataManager.Instance.MoveAside(File);
            return null;
        }
    }

    // Once all five milestones are claimed they begin again, counting from the day after the last claim.
    private bool CheckResetLoginPoint()
    {
        if (HistoryRewardDaily.ListPointClaimState.Contains(0))
            return false;

        HistoryRewardDaily.ListPointClaimState = [.. new int[HistoryRewardDaily.Milestones]];
        HistoryRewardDaily.StartPointDay = HistoryRewardDaily.ListDailyClaimState.LastIndexOf(1) + 1;
        SaveDataAfterClaim();
        return true;
    }
}
