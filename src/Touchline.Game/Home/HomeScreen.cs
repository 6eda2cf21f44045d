/*
 * Shows the stored own squad and its strength on the first tab. The constructor ties the pitch and
 * the strength panel to one StrengthController, and UpdateHomePitch feeds that controller from
 * DeckPrefers, at start and again on OwnSquadChanged. Both the pitch area and the GAME PLAN button
 * lead to the game plan screen.
 */
using Touchline.Game.Squad;

namespace Touchline.Game.Home;

/// <summary>The first tab: the own squad on its pitch, and the ways to everything that is done daily.</summary>
public sealed class HomeScreen : BaseHomeScreen
{
    private readonly StrengthController _homeStrength;

    public HomeScreen()
    {
        var gamePlanStrength = new GamePlanStrengthUi();
        var pitch = new PitchGamePlan(() => new CardPlayerGamePlan());
        _homeStrength = new StrengthController(pitch, gamePlanStrength, isMyDeck: true);
        this.With(
            new PanelButtonFeature().Top(0, 96, Metrics.Margin),
            gamePlanStrength.Top(116, sides: Metrics.Margin),
            pitch.Fit(16, 240, 16, 164),
            new ButtonScale(OpenGamePlan) { SoundButton = ESoundButton.None, LightColour = Palette.Accent.Faded(0.05f) }
                .Named("btnPitch").Fill(16, 240, 16, 164),
            PanelButtonHome().Bottom(Metrics.Gap, Metrics.ButtonHeight, Metrics.Margin));
    }

    public void UpdateHomePitch() => _homeStrength.InitStrengthGamePlan(DeckPrefers.GetOwnSquad());

    protected override void OnStart()
    {
        base.OnStart();
        UpdateHomePitch();
        // Subscribed before the replay below, so a squad change raised while the replay grants
        // cards already reaches the pitch.
        DeckPrefers.OwnSquadChanged += UpdateHomePitch;
        DirectScreenFromMatch.Replay();
    }

    /// <summary>
    /// The event belongs to DeckPrefers and not to this screen; without this line it would go on
    /// calling a destroyed screen.
    /// </summary>
    protected override void OnDestroy() => DeckPrefers.OwnSquadChanged -= UpdateHomePitch;

    private static Row PanelButtonHome() => new Row { Gap = Metrics.Gap }.With(
        new ActionButton("GAME PLAN", ButtonLook.Second, OpenGamePlan).Fill(),
        new ActionButton("NEW DRAFT", ButtonLook.Main, OpenDraft).Fill());

    private static void OpenDraft() => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.NewDraftScreen);

    private static void OpenGamePlan() => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.GamePlanScreen);
}
