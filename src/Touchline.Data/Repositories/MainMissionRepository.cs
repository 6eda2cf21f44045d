/*
 * Stores the draft quests and their progress. Counting and migration both end in Store, which
 * compares the value with the target, writes the row and raises the completion notice. Claiming
 * bypasses it and sets only CLAIM.
 */
namespace Touchline.Data;

/// <summary>The draft quests.</summary>
public sealed class MainMissionRepository : BaseRepository<MainMission>
{
    public static MainMissionRepository Instance => DatabaseManager.Instance.Get<MainMissionRepository>();

    /// <summary>Every quest.</summary>
    public List<MainMission> GetListAllDailyMissions() => All();

    /// <summary>The quests that are still open.</summary>
    public List<MainMission> GetListAllDailyMissionsNoClaim() => Where("CLAIM != 1 AND STATUS != 1");

    public MainMission? GetMainMissionById(int id) => ById(id);

    public List<MainMission> GetListMainMissionByType(int type) => Where("TYPEMISSION = ?", type);

    public void UpdateMainMissionClaim(int id) => DbManager.Execute("UPDATE MAINMISSION SET CLAIM = 1 WHERE ID = ?", id);

    /// <summary>Counts towards a quest while it is open.</summary>
    public void UpdateListMissionsById(int id, int count) =>
        Where("STATUS = 0 AND ID = ?", id).ForEach(
            mission => Store(mission with { VALUEMISSION = mission.VALUEMISSION + count }));

    /// <summary>Progress comes over only while the number of quests is the same.</summary>
    internal void ResetDatabaseUpdateVersion(List<MainMission> listMain)
    {
        List<MainMission> shipped = All();
        if (shipped.Count != listMain.Count)
            return;

        // Quests are paired by their place in ID order, not by equal ids. The target stays the
        // shipped one, so an old value of 5 completes a quest whose target is now 5.
        foreach ((MainMission mission, MainMission old) in shipped.OrderBy(row => row.ID).Zip(listMain.OrderBy(row => row.ID)))
            Store(mission with { VALUEMISSION = old.VALUEMISSION, STATUS = old.STATUS, CLAIM = old.CLAIM });
    }

    private void Store(MainMission mission)
    {
        // STATUS is only ever raised here: a value below the target leaves it as passed in, so a
        // finished quest stays finished.
        bool reached = mission.VALUEMISSION >= mission.AMOUNTMISSION;
        DbManager.Update(reached ? mission with { STATUS = 1 } : mission);
        if (reached)
            MissionNotices.RaiseCompleted();
    }
}
