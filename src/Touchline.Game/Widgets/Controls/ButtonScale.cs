namespace Touchline.Game.Widgets;

/// <summary>The base of everything that is pressed: it lights under the pointer, gives under a press, and clicks.</summary>
public class ButtonScale(Action? onClick = null) : Button(onClick)
{
    private const float PressedScale = 0.9f;

    private Node? _light;

    /// <summary>With <see cref="ESoundButton.None"/> the button does not give, and clicks as others do.</summary>
    public ESoundButton SoundButton { get; init; } = ESoundButton.Click;

    /// <summary>The corners of its light.</summary>
    public float Radius { get; init; } = Metrics.Radius;

    public SKColor LightColour { get; init; } = Palette.Hover;

    /// <summary>What gives under the press.</summary>
    protected virtual Node Body => this;

    protected override void Click(Vector2 point)
    {
        base.Click(point);
        SoundMaster.Instance.SoundClick(SoundButton == ESoundButton.None ? ESoundButton.Click : SoundButton);
    }

    protected virtual Node MakeLight() => new Shape(LightColour, Radius).Fill();

    protected override void OnStateChanged()
    {
        _light ??= Add(MakeLight());
        _light.Active = State != ButtonState.Normal;
        if (SoundButton != ESoundButton.None)
            Body.Squeeze = State == ButtonState.Pressed ? PressedScale : 1;
    }
}
