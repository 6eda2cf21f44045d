namespace Touchline.Data;

/// <summary>What each daily mission counts; the values are the missions' ids.</summary>
public enum DailyTask
{
    LogIn = 1,
    CampaignKickOff,
    ScoreGoals,
    DraftChemistry,
    OpenPack,
    LeagueKickOff,
    WatchAd,
}

public sealed class DailyMissionRepository : BaseRepository<DailyMission>
{
    public static DailyMissionRepository Instance => DatabaseManager.Instance.Get<DailyMissionRepository>();

    /// <summary>Counts towards a mission while it is open.</summary>
    public void UpdateListMissionsByType(DailyTask type, int count)
    {
        foreach (DailyMission mission in Where("STATUS = 0 AND ID = ?", (int)type))
        {
            mission.COMPLETED += count;
            bool isDone = mission.COMPLETED >= mission.TARGET;
            mission.STATUS = isDone ? 1 : 0;
            DbManager.Update(mission);
            if (isDone)
                MissionNotices.RaiseCompleted();
        }
    }

    public List<DailyMission> GetListAllDailyMissions() => All();

    public DailyMission? GetDailyMissionById(int id) => ById(id);

    /// <summary>Marks a mission's reward as claimed.</summary>
    public void UpdateDailyMission(int id) => DbManager.Execute("UPDATE DAILYMISSION SET CLAIM = 1 WHERE ID = ?", id);

    /// <summary>Begins a new day, on which logging in is already done.</summary>
    public void ResetAllMissions()
    {
        foreach (DailyMission mission in All())
        {
            int done = mission.ID == (int)DailyTask.LogIn ? 1 : 0;
            DbManager.Update(mission with { COMPLETED = done, STATUS = done, CLAIM = 0 });
        }

        PlayerPreferConfig.ResetDaily();
    }
}
