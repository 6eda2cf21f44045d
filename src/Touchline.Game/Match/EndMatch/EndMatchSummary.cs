/*
 * Shows how the match ended and holds the player until it has been seen. SetUi reads the final
 * score and the timer, builds the parts and starts FadeIn, so it must wait for the end of the
 * match and is meant to run once. ParentScore lists the goals through SetUiPlayer, and NextButton,
 * which the controller listens to, works only when the fade is over.
 */
namespace Touchline.Game.Match;

/// <summary>The final score and its scorers, in the order of their minutes.</summary>
public sealed class EndMatchSummary(DeckMatch deckMatch, Timer timer) : Node
{
    private const int RowsInView = 3;

    public ActionButton NextButton { get; } = new("Next", ButtonLook.Main) { Interactable = false };

    public void SetUi()
    {
        (string word, SKColor colour) = Math.Sign(deckMatch.HomeScore - deckMatch.AwayScore) switch
        {
            1 => ("VICTORY", Palette.Gold),
            0 => ("DRAW", Palette.Secondary),
            _ => ("DEFEAT", Palette.AwaySide),
        };
        // The order here is also the order in which FadeIn reveals the parts.
        Node[] parts =
        [
            new Node().Top(70, 330).With(
                new Picture(Trophies.Rays) { Tint = colour.Faded(0.4f) }.Sized(760), new Label(word, Styles.Giant.In(colour))),
            new Box(Skins.Panel).Top(410, 230, Metrics.Margin).With(
                new ScoreLine(deckMatch).Top(28, sides: 12), new Chip($"{timer}", Palette.Accent, Styles.Strong).At(0, -56)),
            new Box(Skins.Well).Fill(Metrics.Margin, 664, Metrics.Margin, Metrics.AboveButtons + 16).With(ParentScore()),
            NextButton.Bottom(48, sides: Metrics.Margin),
        ];
        // The backdrop is added first and is not among the parts, so it stands behind them at once
        // without fading.
        this.With(new Backdrop()).With(parts).Active = true;
        Run(FadeIn(parts));
        if (deckMatch.HomeScore > deckMatch.AwayScore)
            Add(new Confetti(Palette.Gold, Palette.Accent, Palette.Text).At(Anchors.Top, 0, -240)).Burst(700);
    }

    private static Node SetUiPlayer(PlayerGoalInformation goal, Side side)
    {
        GameLog.Info($"Id Player: {goal.IdPlayer}");
        var card = new BaseCardPlayer();
        // Must come before the name label below, which reads card.Card.
        card.InitDataCard(goal.IdPlayer);
        // Mirrors the row by side: a home goal has its ball at -116, its card at -280 and the name
        // at 270, an away goal the same with the signs turned.
        float outward = side == Side.Home ? -1 : 1;
        return new Node().Across(270).With(
            new Shape(Palette.Hairline) { Stretch = Stretch.Down }.Sized(4, 0),
            new Shape(Palette.PanelTop, Shape.Round).Sized(96).With(new Label($"{goal.Minutes}'", Styles.Strong)),
            new Picture(Trophies.Ball).Sized(60).At(outward * 116, 0),
            card.At(outward * 280, 0),
            new Label(card.Card.NAME, Styles.Strong.In(Palette.OfSide(side)), side == Side.Home ? Align.Left : Align.Right)
                .Sized(380, 100).At(outward * -270, 0));
    }

    private Node ParentScore()
    {
        // The goals of both sides are merged before sorting. OrderBy is stable, so goals of the
        // same minute stay in the order of the Side values.
        Node[] rows =
        [
            .. Enum.GetValues<Side>().SelectMany(side => deckMatch.GoalsOf(side).Select(goal => (Goal: goal, Side: side)))
                .OrderBy(row => row.Goal.Minutes).Select(row => SetUiPlayer(row.Goal, row.Side)),
        ];
        Column list = new Column().With(rows.Length > 0 ? rows : [new Label("No goals were scored.", Styles.Hint)]);
        // Three goals fit without scrolling; a fourth puts the column in a ScrollList.
        return rows.Length > RowsInView ? new ScrollList(list).Fill(0, 4, 0, 4) : list.Fill();
    }

    private IEnumerable<Wait> FadeIn(Node[] parts)
    {
        // All parts are cleared before the first fade, or the later ones would show until their
        // turn.
        Array.ForEach(parts, part => part.Alpha = 0);
        foreach (Node part in parts)
        {
            part.FadeTo(1, 0.4f);
            yield return Wait.Seconds(0.35f);
        }

        // Reached after four parts of 0.35 seconds each, so the button takes presses after 1.4
        // seconds.
        NextButton.Interactable = true;
    }
}
