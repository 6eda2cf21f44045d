/*
 * Shows a stage's picture, title and share of beaten clubs, then adds a shade and lock, or a mark
 * for a finished stage. A press goes to ClickItemLeague, which answers a locked stage with a
 * notice and opens the ladder for the others.
 */
namespace Touchline.Game.Modes;

/// <summary>One stage on the map.</summary>
public sealed class ItemLeagueCampaign : Poster
{
    public ItemLeagueCampaign(int idLeague, Progress isActive, UiCampaignController ui)
        : base(StageArt.Pictures[idLeague - 1], () => ClickItemLeague(idLeague, isActive, ui))
    {
        int clubs = CampaignScreen.ListTeamCountLeague[idLeague - 1];
        // The saved index is the next match, counted from 1: index 4 in a stage of 20 means 3
        // beaten, so "3/20" and a bar at 0.15. The cast to float keeps that division from giving
        // 0.
        int beaten = isActive switch
        {
            Progress.Locked => 0,
            Progress.Done => clubs,
            _ => PlayerPreferConfig.GetIndexCampaign() - 1,
        };
        this.Across(340).With(
            new Label(CampaignScreen.TitleOf(idLeague), Styles.Title, Align.Left).Sized(600, 70).At(Anchors.TopLeft, 44, -48),
            new Box(Skins.Pill).Sized(460, 76).At(Anchors.BottomLeft, 36, 36).With(
                new Label($"{beaten}/{clubs}", Styles.Strong).Sized(124, 44).At(Anchors.Left, 16),
                new Bar(Palette.Accent) { Value = (float)beaten / clubs }.Sized(280, 18).At(Anchors.Right, -32)));

        if (isActive == Progress.Locked)
        {
            Add(new Shape(Palette.Night.Faded(0.5f), Metrics.Radius).Fill());
            Add(new Picture(Icons.Lock).Sized(84).At(Anchors.BottomRight, -36, 32));
        }
        else if (isActive == Progress.Done)
        {
            Add(new Picture(Trophies.Right).Sized(84).At(Anchors.BottomRight, -36, 32));
        }
    }

    private static void ClickItemLeague(int idLeague, Progress isActive, UiCampaignController ui)
    {
        if (isActive == Progress.Locked)
            ui.ShowNotice(" Complete the previous stage!");
        else
            ui.ShowPanelProgress(idLeague);
    }
}
