/*
 * Remembers the reward tied to each campaign opponent, looked up by opponent and not by row id.
 */
namespace Touchline.Data;

public sealed class RewardCampaignHistoryRepository : BaseRepository<RewardCampaignHistory>
{
    public static RewardCampaignHistoryRepository Instance => DatabaseManager.Instance.Get<RewardCampaignHistoryRepository>();

    public RewardCampaignHistory? GetRewardByOpponentId(int opponentId) => Where("IDOPPONENT = ?", opponentId).FirstOrDefault();

    public void AddRewardToTable(RewardCampaignHistory reward) => AddDataToTable(reward);

    /// <summary>
    /// Changes nothing when the opponent has no row yet; AddRewardToTable has to come first.
    /// </summary>
    public void UpdateRewardHistory(int rewardId, int opponentId) =>
        DbManager.Execute("UPDATE RewardCampaignHistory SET REWARD = ? WHERE IDOPPONENT = ?", rewardId, opponentId);

    public List<RewardCampaignHistory> GetListRewardCampaignHistory() => All();

    /// <summary>
    /// Runs as one nested transaction, so a failure keeps the earlier rows.
    /// </summary>
    internal void ResetDatabaseUpdateVersion(List<RewardCampaignHistory> results) => ReplaceAll(results);
}
