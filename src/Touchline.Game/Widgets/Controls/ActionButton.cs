/*
 * Lays a label, alone or after an icon, on a skinned face and leaves pressing, light and sound to
 * ButtonScale. Text and Look can be changed at any time after construction.
 */
namespace Touchline.Game.Widgets;

/// <summary>A raised button with a word on it, and perhaps a picture before the word.</summary>
public class ActionButton : ButtonScale
{
    private const float IconSide = 52;

    private readonly Box _face = new Box(null).Fill();
    private readonly Label _label;
    private readonly Picture? _icon;

    public ActionButton(string text, ButtonLook look, Action? onClick = null, Sprite? icon = null, TextStyle? style = null)
        : base(onClick)
    {
        // A default only; callers may size the button again.
        Size = new Vector2(440, Metrics.ButtonHeight);
        _label = new Label(text, style ?? Styles.Heading);
        _icon = icon is null ? null : new Picture(icon).Sized(IconSide);
        this.With(_face, _icon is null
            ? _label.Fill(20, 0, 20, ButtonLook.Lip)
            : new Row { Gap = 16 }.Fill(bottom: ButtonLook.Lip).With(_icon, _label));
        // Set last, since the setter colours the label and icon made above.
        Look = look;
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            _face.Skin = value.Skin;
            _label.Colour = value.Text;
            // The coin keeps its own colours; other icons take the colour of the text.
            if (_icon is not null && _icon.Sprite != Trophies.Coin)
                _icon.Tint = value.Text;
        }
    }
}
