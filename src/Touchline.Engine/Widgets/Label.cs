using System.Numerics;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// Text, centred on the height of its box. It is never cut: it wraps where there is room and shrinks where there is not.
/// Without a width it is as wide as its text; without a height it is as high as its wrapped lines.
/// </summary>
public class Label(string text, TextStyle style, Align align = Align.Centre) : Node
{
    private string _text = text;
    private SKColor?[]? _colours;
    private TextBlock? _block;
    private Vector2 _blockBox;
    private float? _naturalWidth;
    private (float Width, int Count)? _lines;

    /// <summary>The text as it is shown. Setting it shows every character as it stands.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value != _text || _colours is not null)
                Show(value, null);
        }
    }

    public TextStyle Style { get; } = style;

    public SKColor Colour { get; set; } = style.Colour;

    /// <summary>The size at which the text is set after any shrinking.</summary>
    public float FontSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    protected override float ContentWidth => _naturalWidth ??= _text.Split('\n').Max(line => Font.MeasureText(line));

    protected override float ContentHeight
    {
        get
        {
            if (_lines?.Width != Width)
                _lines = (Width, TextBlock.Wrap(_text, Font, Width).Count);

            return _lines.Value.Count * Style.Size * TextBlock.Leading;
        }
    }

    private SKFont Font => Fonts.Get(Style.Face, Style.Size);

    private TextBlock Block
    {
        get
        {
            if (_block is not null && _blockBox == Extent)
                return _block;

            _block?.Release();
            _blockBox = Extent;
            _block = new TextBlock(_text, _colours, Style, align, _blockBox);
            return _block;
        }
    }

    /// <summary>Shows text with the tags of <see cref="RichText"/>.</summary>
    public void SetMarkup(string markup)
    {
        (string plain, SKColor?[] colours) = RichText.Parse(markup);
        Show(plain, colours);
    }

    protected internal override void Draw(Brush brush) => Block.Draw(brush, Colour);

    protected override void OnDestroy() => ReleaseBlock();

    private void ReleaseBlock()
    {
        _block?.Release();
        _block = null;
    }

    private void Show(string shown, SKColor?[]? colours)
    {
        ReleaseBlock();
        _text = shown;
        _colours = colours;
        _naturalWidth = null;
        _lines = null;
        if (Size.X == 0 || Size.Y == 0)
            InvalidateLayout();
    }
}
