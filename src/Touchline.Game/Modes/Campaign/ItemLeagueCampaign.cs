namespace Touchline.Game.Modes;

/// <summary>One stage on the map.</summary>
public sealed class ItemLeagueCampaign : Poster
{
    public ItemLeagueCampaign(int idLeague, Progress isActive, UiCampaignController ui)
        : base(StageArt.Pictures[idLeague - 1], () =>
        {
            if (isActive == Progress.Locked)
                ui.ShowNotice(" Complete the previous stage!");
            else
                ui.ShowPanelProgress(idLeague);
        })
    {
        int clubs = CampaignScreen.ListTeamCountLeague[idLeague - 1];
        int beaten =
            isActive switch { Progress.Locked => 0, Progress.Done => clubs, _ => PlayerPreferConfig.GetIndexCampaign() - 1 };
        this.Across(340).With(
            new Label(CampaignScreen.TitleOf(idLeague), Styles.Title, Align.Left).Sized(600, 70).At(Anchors.TopLeft, 44, -48),
            new Label($"{beaten}/{clubs}", Styles.Number, Align.Left).Sized(200, 50).At(Anchors.BottomLeft, 44, 84),
            new Bar(Palette.Accent) { Value = (float)beaten / clubs }.Sized(400, 20).At(Anchors.BottomLeft, 44, 52));
        if (isActive == Progress.Locked)
            this.With(
                new Shape(Palette.Night.Faded(0.5f), Metrics.Radius).Fill(),
                new Picture(Icons.Lock).Sized(84).At(Anchors.BottomRight, -36, 32));
        else if (isActive == Progress.Done)
            Add(new Picture(Trophies.Right).Sized(84).At(Anchors.BottomRight, -36, 32));
    }
}
