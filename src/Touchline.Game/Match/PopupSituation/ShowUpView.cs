namespace Touchline.Game.Match;

/// <summary>A popup's entry: its parts fade in one by one, and only then do its choices stir and take a press.</summary>
/// <param name="choices">They bob, so each must stand in a layout, where its position is free.</param>
public sealed class ShowUpView(Node view, IReadOnlyList<Node> choices, params (Node Part, float Fade, float Pause)[] steps)
{
    private const string Idle = "Idle";
    private const string ShowUp = "ShowUp";

    private readonly Animator[] _listHomeAnimators =
        [
            .. choices.Select(
                (choice, index) => new Animator(choice) { [Idle] = () => Rest(choice), [ShowUp] = () => Bob(choice, index) }),
        ];

    public void Play() => view.Run(Steps());

    /// <summary>The choice is made; no other is taken.</summary>
    public void Settle()
    {
        view.Interactable = false;
        Array.ForEach(_listHomeAnimators, animator => animator.Trigger(Idle));
    }

    private static IEnumerable<Wait> Rest(Node choice)
    {
        choice.Position = Vector2.Zero;
        choice.Alpha = 1;
        yield break;
    }

    private static IEnumerable<Wait> Bob(Node choice, int index)
    {
        choice.Alpha = 1;
        yield return choice.MoveTo(0, 10, 0.55f, Ease.InOutSine).After(index * 0.1f).ThereAndBack();
    }

    private IEnumerable<Wait> Steps()
    {
        Settle();
        Array.ForEach(steps, step => step.Part.Alpha = 0);
        foreach ((Node part, float fade, float pause) in steps)
        {
            part.FadeTo(1, fade);
            yield return Wait.Seconds(pause);
        }

        Array.ForEach(_listHomeAnimators, animator => animator.Trigger(ShowUp));
        view.Interactable = true;
    }
}
