/*
 * Builds the stage map in OnStart, one item per league id in rising order, each marked by its
 * place relative to the saved stage. The items share _ui, which opens a stage's ladder or shows a
 * notice; without a CareerScreen the current stage's ladder opens at once.
 */
namespace Touchline.Game.Modes;

/// <summary>The map of the ten stages.</summary>
public sealed class CampaignScreen : BaseScreen
{
    private readonly Column _objContainer = new() { Gap = Metrics.Gap };
    private readonly ScrollList _scroll;
    private readonly UiCampaignController _ui = new();

    public CampaignScreen()
    {
        _scroll = new ScrollList(_objContainer);
        this.With(
            new Backdrop(),
            new ScreenHeader("CAMPAIGN", CloseScreen),
            _scroll.Fill(top: Metrics.BelowHeader - 8),
            _ui);
    }

    public static IReadOnlyList<string> ListNameLeague { get; } =
        ["Turkish", "Italy", "France", "Spain", "England", "Agility", "Balance", "Stamina", "Strength", "Technique"];

    public static IReadOnlyList<int> ListTeamCountLeague { get; } = [20, 20, 18, 20, 20, 15, 15, 15, 15, 15];

    /// <summary>
    /// Stages count from 1, so stage 3 reads index 2 and gives "Stage 3: France"; 0 or 11 throws.
    /// </summary>
    public static string TitleOf(int stage) => $"Stage {stage}: {ListNameLeague[stage - 1]}";

    // From the career tab the player chooses a stage; from anywhere else he is on his way to the next match.
    protected override void OnStart()
    {
        InitDataCampaign();
        if (CareerScreen.Instance is null
            && PlayerPreferConfig.GetLeagueCampaign() is >= 1 and <= KnownIds.LastCampaignLeague and int current)
            _ui.ShowPanelProgress(current);
    }

    private void InitDataCampaign()
    {
        int current = PlayerPreferConfig.GetLeagueCampaign();
        foreach (int stage in TeamRepository.Instance.GetLeagueIdsExceptZero().Order())
            _objContainer.Add(new ItemLeagueCampaign(stage, ProgressOf.Step(stage, current), _ui));

        // Relies on stage n standing at index n - 1. Where no item stands there, nothing is
        // centred.
        if (_objContainer.Children.ElementAtOrDefault(current - 1) is { } item)
            _scroll.CentreOn(item);
    }
}
