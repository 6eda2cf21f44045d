/*
 * Draws the rungs of a ladder as buttons. The base class makes the crest, name and number from the
 * match and wires the press to ui.ClickOpenMatchCampaign, but places nothing; each derived
 * constructor fits those parts into its own layout. PanelProgressCampaign gives the taller
 * ItemMatchCampaignCurrent to the rung that is next and ItemMatchCampaign to the rest.
 */
namespace Touchline.Game.Modes;

/// <summary>What every rung shows: the club's crest, its name and the match's number.</summary>
public abstract class BaseItemMatchCampaign : ButtonScale
{
    protected BaseItemMatchCampaign(MatchCampaign match, UiCampaignController ui, TextStyle nameStyle)
        : base(() => ui.ClickOpenMatchCampaign(match))
    {
        ImgTeamAway.SetImageTeam(match.Team.ID);
        TxtNameTeamAway = new Label(match.Team.NAME, nameStyle, Align.Left);
        TxtMatchNumber = new Label($"Match {match.Team.INDEX}", Styles.Caption, Align.Left);
    }

    protected Picture ImgTeamAway { get; } = new();

    protected Label TxtNameTeamAway { get; }

    protected Label TxtMatchNumber { get; }
}

/// <summary>A club that has been beaten, or is still out of reach.</summary>
public sealed class ItemMatchCampaign : BaseItemMatchCampaign
{
    public ItemMatchCampaign(MatchCampaign match, UiCampaignController ui)
        : base(match, ui, Styles.Subheading)
    {
        // Whatever is not Done gets the lock and the upcoming colour, so a Current match passed
        // here would look locked.
        bool isDone = match.IsActive == Progress.Done;
        // The insets depend on the height of 136: the number keeps 136 - 20 - 80 = 36 and the name
        // 136 - 60 - 28 = 48.
        this.Across(136).With(
            new Box(isDone ? Skins.Panel : Skins.Well).Fill(),
            ImgTeamAway.Sized(100).At(Anchors.Left, 24),
            TxtMatchNumber.Fill(148, 20, 300, 80),
            TxtNameTeamAway.Fill(148, 60, 300, 28),
            new Label(match.NumberScore, Styles.Heading.In(isDone ? Palette.Text : Palette.Upcoming))
                .Sized(170, 60).At(Anchors.Right, -104),
            new Picture(isDone ? Trophies.Right : Icons.Lock) { Tint = isDone ? Palette.Text : Palette.Upcoming }
                .Sized(56).At(Anchors.Right, -32));
    }
}

/// <summary>The next opponent.</summary>
public sealed class ItemMatchCampaignCurrent : BaseItemMatchCampaign
{
    /// <summary>
    /// The rung itself and PLAY lead to the same call, while REWARDS opens the club's reward popup.
    /// The insets count from a height of 500, so the meters share 500 - 140 - 180 = 180.
    /// </summary>
    public ItemMatchCampaignCurrent(MatchCampaign match, UiCampaignController ui)
        : base(match, ui, Styles.Title) => this.Across(500).With(
        new Box(Skins.Chosen).Fill(),
        new Picture(Trophies.Rays) { Tint = Palette.Accent.Faded(0.45f) }.Sized(340).At(Anchors.TopLeft, 0, -4),
        ImgTeamAway.Sized(230).At(Anchors.TopLeft, 55, -58),
        TxtMatchNumber.Fill(350, 32, 40, 432),
        TxtNameTeamAway.Fill(350, 72, 40, 364),
        new Column { Gap = 12 }.Fill(350, 140, 48, 180).With(
            Meter.ForRating().Show(match.Team.OVRRATING).Across(), Meter.ForChemistry().Show(match.Team.CHEMISTRY).Across()),
        new Row { Gap = Metrics.Gap }.Bottom(32, Metrics.ButtonHeight, 32).With(
            new ActionButton("REWARDS", ButtonLook.Second, () => ui.ShowPopupRewardInfo(match.Team), Icons.Gift)
                .Sized(390, Metrics.ButtonHeight),
            new ActionButton("PLAY", ButtonLook.Main, () => ui.ClickOpenMatchCampaign(match)).Fill()));
}
