/*
 * Keeps campaign wins and advances the campaign position held in the preferences. The six-argument
 * AddDataToTable stores the win, then CheckNextMatch moves the position on; the inherited
 * one-argument overload and ResetDatabaseUpdateVersion only write rows, so restoring old results
 * leaves the position alone.
 */
namespace Touchline.Data;

/// <summary>The campaign's wins. Storing one moves the campaign on.</summary>
public sealed class CampaignResultRepository : BaseRepository<CampaignResult>
{
    public static CampaignResultRepository Instance => DatabaseManager.Instance.Get<CampaignResultRepository>();

    public static void CheckNextMatch()
    {
        int league = PlayerPreferConfig.GetLeagueCampaign();
        int index = PlayerPreferConfig.GetIndexCampaign();
        // The index counts from 1, so with 10 teams in the league, 9 becomes 10, while 10 goes
        // back to 1 and the league rises by one.
        bool stageGoesOn = index < TeamRepository.Instance.GetListTeamsByLeague(league).Count;
        PlayerPreferConfig.SetIndexCampaign(stageGoesOn ? index + 1 : 1);
        if (!stageGoesOn)
            PlayerPreferConfig.SetLeagueCampaign(league + 1);
    }

    public void AddDataToTable(int index, int chapter, int league, int opponentId, int myScore, int opponentScore)
    {
        AddDataToTable(new CampaignResult
        {
            INDEX = index,
            CHAPTERID = chapter,
            LEAGUEID = league,
            OPPONENTID = opponentId,
            MYSCORE = myScore,
            OPPONENTSCORE = opponentScore,
        });
        CheckNextMatch();
    }

    public List<CampaignResult> GetListCampaignResultsByLeague(int leagueId) => Where("LEAGUEID = ?", leagueId);

    public List<CampaignResult> GetListCampaignResults() => All();

    internal void ResetDatabaseUpdateVersion(List<CampaignResult> results) => ReplaceAll(results);
}
