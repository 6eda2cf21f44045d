/*
 * Builds the node tree of the line-up editor: header, strength display, tool row, pitch, bench and
 * bottom buttons. BuildLayout places the pitch, the kick-off button and the tactic tile, so the
 * constructor must have made them before it calls this.
 */
namespace Touchline.Game.Squad;

public abstract partial class LineupController
{
    /// <summary>The height of everything above the pitch, which a card's detail covers.</summary>
    public const float HeadHeight = 324;

    private const float BenchHeight = 216;

    private readonly GamePlanStrengthUi _gamePlanStrength = new();
    private readonly ButtonKickOff _btnKickOff;
    private readonly TacticsUi _tacticsUi;

    /// <summary>The row of buttons over the pitch.</summary>
    protected Row Tools { get; } = new() { Gap = Metrics.Gap };

    private void BuildLayout(string title)
    {
        // The bench cards are drawn outside the pitch node but belong to its list. They are added
        // before the tree is built because the bench row below takes its cards from that list.
        Pitch.ListCardGamePlanSub.AddRange(
            Enumerable.Range(0, DeckData.Substitutes)
                .Select(_ => new CardPlayerGamePlanPitch(this) { TypePlayer = EPlayer.Sub }));
        // The bench's top edge lies 210 above Metrics.AboveButtons (216 - 6) and the pitch ends
        // 224 above it (216 + 8), which leaves a gap of 14.
        this.Fill().With(
            new ScreenHeader(title, ScreenManager.Instance.HideCurrent),
            _gamePlanStrength.Top(104, sides: Metrics.Margin),
            Tools.Top(HeadHeight - 96, Metrics.Target, Metrics.Margin).With(_tacticsUi.Fill()),
            Pitch.Fit(20, HeadHeight + 6, 20, Metrics.AboveButtons + BenchHeight + 8),
            new Box(Skins.Panel).Bottom(Metrics.AboveButtons - 6, BenchHeight, Metrics.Margin).With(
                new Label("BENCH", Styles.Caption) { Rotation = 90 }.Sized(160, 40).At(Anchors.Left, -40),
                new Row().Fill(64, 0, 8, 0).With(Pitch.ListCardGamePlanSub.Select(card => new Node().Fill().With(card)))),
            new Row { Gap = Metrics.Gap }.Bottom(Metrics.Margin, Metrics.ButtonHeight, Metrics.Margin).With(
                new ActionButton(IsMyDeck ? "RESET" : "RESTART", ButtonLook.Second, () => Ui.ShowPopupRestart(), Icons.Refresh)
                    .Sized(380, Metrics.ButtonHeight),
                _btnKickOff.Fill()));
    }
}
