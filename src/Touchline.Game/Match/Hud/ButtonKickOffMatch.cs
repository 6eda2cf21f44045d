/*
 * Runs the match's action button. Each call of TweenPosition wipes what the last one left behind,
 * sets the label and look for the situation, and slides the button up from below. Presses count
 * only if a callback is given, and only once the slide has ended; without one the button arrives
 * as a mere notice.
 */
namespace Touchline.Game.Match;

/// <summary>The action button, which slides in from below whenever it changes.</summary>
public sealed class ButtonKickOffMatch : ActionButton
{
    private const float TimeCountDown = 3;

    private static readonly Vector2 TopPosition = new(0, 50);
    private static readonly Vector2 BottomPosition = new(0, -300);

    private readonly Picture _handObject = new Picture(Trophies.Hand).Sized(110).At(Anchors.BottomRight, -30, -40).Hidden();

    public ButtonKickOffMatch()
        : base("", ButtonLook.Waiting, style: Styles.Title)
    {
        this.Sized(640, 140).At(Anchors.Bottom, TopPosition.X, TopPosition.Y).With(_handObject);
        SetUiButton(SituationType.None);
    }

    /// <param name="callBack">Takes the press, from the moment the button has arrived.</param>
    public void TweenPosition(Action? callBack, SituationType type)
    {
        // The old state must go first: a listener left in place would be called together with the
        // new one at the next press.
        StopSequences();
        StopTweens(includeDescendants: true);
        ClearListeners();
        SetUiButton(type);
        Position = BottomPosition;
        _handObject.Active = false;
        Tween slide = this.MoveTo(TopPosition, 0.5f, Ease.InQuart);
        if (callBack is null)
            return;

        Clicked += callBack;
        slide.Then(() => Interactable = true);
        // Counted from this call, not from the arrival, so the hand appears 2.5 seconds after the
        // half-second slide ends.
        RunAfter(TimeCountDown, () => _handObject.FadeIn(0.5f).ThereAndBack());
    }

    private void SetUiButton(SituationType type)
    {
        Interactable = false;
        (Text, Look) = type switch
        {
            SituationType.ScoreChance => ("Attack", ButtonLook.Green),
            SituationType.DefendChance => ("Defend", ButtonLook.Red),
            SituationType.Duel => ("Kick-Off", ButtonLook.Main),
            _ => ("In Progress...", ButtonLook.Waiting),
        };
    }
}
