/*
 * Builds a stage's ladder by pairing its clubs, in INDEX order, with the saved results by
 * position, then adds the rungs in reverse so that the first match is at the bottom. On start it
 * centres on the current rung or, where there is none, scrolls by the saved match index.
 */
namespace Touchline.Game.Modes;

/// <summary>One rung of a stage's ladder.</summary>
public sealed record MatchCampaign(Teams Team, Progress IsActive, string NumberScore);

/// <summary>A stage's ladder, which is climbed from the bottom up.</summary>
public sealed class PanelProgressCampaign : Node
{
    private readonly ScrollList _scroll;

    public PanelProgressCampaign(int idLeague, UiCampaignController ui)
    {
        var rows = new Column { Gap = 16 };
        foreach (MatchCampaign match in InitDataMatchCampaign(idLeague).Reverse())
        {
            bool isNext = match.IsActive == Progress.Current;
            rows.Add<Node>(isNext ? new ItemMatchCampaignCurrent(match, ui) : new ItemMatchCampaign(match, ui));
        }

        _scroll = new ScrollList(rows);
        this.Fill().With(
            new Backdrop(),
            new ScreenHeader(CampaignScreen.TitleOf(idLeague), Destroy),
            _scroll.Fill(top: Metrics.BelowHeader - 8));
    }

    protected override void OnStart()
    {
        if (_scroll.Content.Children.OfType<ItemMatchCampaignCurrent>().FirstOrDefault() is { } current)
            _scroll.CentreOn(current);
        else
            _scroll.NormalizedPosition = (PlayerPreferConfig.GetIndexCampaign() - 1f) / _scroll.Content.Children.Count;
    }

    private static IEnumerable<MatchCampaign> InitDataMatchCampaign(int idLeague)
    {
        // Keeps one result per opponent, the one with the lowest INDEX, so a club played twice
        // does not move the ladder on by an extra rung.
        List<CampaignResult> results =
            [
                .. CampaignResultRepository.Instance.GetListCampaignResultsByLeague(idLeague)
                    .OrderBy(result => result.INDEX).DistinctBy(result => result.OPPONENTID),
            ];
        bool isCurrentStage = idLeague == PlayerPreferConfig.GetLeagueCampaign();
        IEnumerable<Teams> ladder = TeamRepository.Instance.GetListTeamsByLeague(idLeague).OrderBy(team => team.INDEX);
        foreach ((int rung, Teams team) in ladder.Index())
        {
            // Rungs count from 0: with 3 results, rungs 0 to 2 have scores and rung 3 is level
            // with the count. In a stage other than the current one, each rung is Done.
            Progress state = isCurrentStage ? ProgressOf.Step(rung, current: results.Count) : Progress.Done;
            string score = rung < results.Count ? $"{results[rung].MYSCORE} - {results[rung].OPPONENTSCORE}" : "? - ?";
            yield return new MatchCampaign(team, state, score);
        }
    }
}
