/*
 * The state lives in the constructor's isOn parameter, which the click handler captures and flips.
 * The switch is redrawn before the owner hears of the change, and the starting state isn't
 * reported.
 */
namespace Touchline.Game.Widgets;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : ButtonScale
{
    private readonly Shape _track = new Shape(default, Shape.Round).Fill(0, 8, 0, 8);
    private readonly Shape _knob = new Shape(Palette.Text, Shape.Round).Sized(56);

    public Toggle(bool isOn, Action<bool> changed)
    {
        Radius = Shape.Round;
        this.Sized(140, Metrics.Target).With(_track, _knob);
        Show(isOn);
        Clicked += () =>
        {
            isOn = !isOn;
            Show(isOn);
            changed(isOn);
        };
    }

    private void Show(bool isOn)
    {
        _track.Colour = isOn ? Palette.Accent.Darker(0.15f) : Palette.Well;
        // At 34 from the middle, the 56-wide knob stops 8 short of the track's end: 70 - 34 - 28.
        _knob.MoveTo(isOn ? 34 : -34, 0, 0.12f);
    }
}
