namespace Touchline.Game.Widgets;

/// <summary>A value from 0 to 1, set by dragging the knob or pressing the track.</summary>
public sealed class Slider : Button, IDraggable
{
    private const float KnobSide = 52;

    private readonly Bar _track = new Bar(Palette.Accent).Across(18);
    private readonly Shape _knob = new Shape(Palette.Text, Shape.Round) { Origin = Anchors.Centre }.Sized(KnobSide);
    private readonly Action<float> _changed;

    public Slider(float value, Action<float> changed)
    {
        _changed = changed;
        this.Sized(0, Metrics.Target).With(_track, _knob);
        Show(value);
    }

    public bool OnBeginDrag(Drag drag) => true;

    public void OnDrag(Drag drag) => MoveTo(drag.Point);

    public void OnEndDrag(Drag drag) => SoundMaster.Instance.SoundClick(ESoundButton.Tap);

    // At either end, half of the knob stands beyond the track.
    protected override bool Covers(Vector2 local) =>
        Math.Abs(local.X) <= (Width + KnobSide) / 2 && Math.Abs(local.Y) <= Height / 2;

    protected override void Click(Vector2 point)
    {
        MoveTo(point);
        SoundMaster.Instance.SoundClick(ESoundButton.Tap);
    }

    protected override void OnStateChanged() => _knob.Colour = State == ButtonState.Normal ? Palette.Text : Palette.Gold;

    // In steps of a twentieth, or a drag would be saved on every frame.
    private void MoveTo(Vector2 point)
    {
        Show(MathF.Round(((FromCanvas(point).X / Width) + 0.5f) * 20) / 20);
        _changed(_track.Value);
    }

    private void Show(float value)
    {
        _track.Value = Math.Clamp(value, 0, 1);
        _knob.Anchor = new Vector2(_track.Value, 0.5f);
    }
}
