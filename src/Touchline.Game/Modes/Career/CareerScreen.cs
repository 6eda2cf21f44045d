/*
 * Builds the career menu: two posters that open the campaign and the league, and two greyed tiles
 * with no press action. The progress chips are created empty, placed in the posters by the
 * constructor, and filled by LoadDataCareer when the screen starts. A poster's press hands an
 * EHomeScreen value to ScreenManager, which does the switching.
 */
namespace Touchline.Game.Modes;

/// <summary>The way into the campaign and the league.</summary>
public sealed class CareerScreen : BaseHomeScreen
{
    private readonly Chip _txtProgressCampaign = new("", Palette.Accent, Styles.Strong);
    private readonly Chip _txtProgressLeague = new("", Palette.Accent, Styles.Strong);

    public CareerScreen() => this.With(
        new ScreenHeader("CAREER", null),
        new Column { Gap = Metrics.Gap }.Fill(Metrics.Margin, Metrics.BelowHeader - 8, Metrics.Margin, Metrics.Gap).With(
            Mode(
                "CAMPAIGN",
                "Climb ten stages with your own squad.",
                StageArt.Campaign,
                _txtProgressCampaign,
                ClickButtonCampaign),
            Mode(
                "MY LEAGUE",
                "Nine match days. Draft a new team for each.",
                StageArt.League,
                _txtProgressLeague,
                ClickButtonMyLeague),
            new Row { Gap = Metrics.Gap }.Across(280).With(
                Unavailable("QUICK MATCH", Icons.Bolt), Unavailable("KNOCK-OUT", Icons.Career))));

    /// <summary>
    /// Null while no career screen is published, so callers must check before using it. OnCreate
    /// does the publishing.
    /// </summary>
    public static CareerScreen? Instance => Stage.Published<CareerScreen>();

    protected override void OnCreate() => Publish(this);

    protected override void OnStart()
    {
        base.OnStart();
        // The texts are read from the saved preferences here and nowhere else in this class, so
        // progress made while the screen stays open needs another call to show.
        LoadDataCareer();
    }

    private static void ClickButtonCampaign() => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.CampaignScreen);

    private static void ClickButtonMyLeague() => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.LeagueScreen);

    /// <summary>
    /// The chip is passed in rather than made here because the screen keeps a reference to it and
    /// changes its text later.
    /// </summary>
    private static Poster Mode(string name, string blurb, Sprite picture, Chip progress, Action open) =>
        new Poster(picture, open).Fill().With(
            new Label(name, Styles.Banner, Align.Left).Sized(520, 90).At(Anchors.TopLeft, 48, -56),
            new Label(blurb, Styles.Body, Align.Left).Sized(430, 0).At(Anchors.TopLeft, 48, -164),
            progress.At(Anchors.BottomLeft, 48, 48));

    /// <summary>
    /// A plain Box takes the place of a Poster, so there is no action to pass.
    /// </summary>
    private static Box Unavailable(string name, Sprite icon) => new Box(Skins.Well) { Alpha = 0.7f }.Fill().With(
        new Picture(icon) { Tint = Palette.Secondary }.Sized(90).At(0, 62),
        new Label(name, Styles.Subheading.In(Palette.Secondary)).At(0, -24),
        new Row { Gap = 10 }.At(0, -84).With(
            new Picture(Icons.Lock) { Tint = Palette.Secondary }.Sized(32), new Label("Not available", Styles.Caption)));

    private void LoadDataCareer()
    {
        // League and index are joined by a dash: league 3 with index 7 reads "Progress: 3-7".
        _txtProgressCampaign.Text = $"Progress: {PlayerPreferConfig.GetLeagueCampaign()}-{PlayerPreferConfig.GetIndexCampaign()}";
        _txtProgressLeague.Text = $"Match day {PlayerPreferConfig.GetMatchDayLeague()}";
    }
}
