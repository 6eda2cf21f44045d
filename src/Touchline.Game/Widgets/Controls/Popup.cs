namespace Touchline.Game.Widgets;

/// <summary>A panel over a dimmed screen. It starts hidden, and its cross or a press beside it closes it.</summary>
public class Popup : Node
{
    private const float TitleHeight = 136;

    /// <param name="height">Of the body, below the title.</param>
    /// <param name="canClose">False leaves the popup's own button as the only way out.</param>
    public Popup(string title, float height, float width = 920, bool canClose = true)
    {
        Action? close = canClose ? Close : null;
        Title = new Label(title, Styles.Heading).Top(28, Metrics.Target, 130);
        Body = new Node().Fill(40, TitleHeight, 40, 40);
        Panel = new Box(Skins.Dialog) { BlocksPointer = true }.Sized(width, 0).With(Title, Body);
        this.Fill().Hidden().With(new Button(close).With(new Veil(Palette.Dim)), Panel);
        BodyHeight = height;
        if (close is not null)
            Panel.Add(new IconButton(Icons.Close, close).At(Anchors.TopRight, -28, -28));
    }

    public Node Panel { get; }

    protected Label Title { get; }

    protected Node Body { get; }

    protected float BodyHeight
    {
        get => Body.Height;
        set => Panel.Size = Panel.Size with { Y = value + Body.Margin.Down };
    }

    public void Open()
    {
        Active = true;
        BringToFront();
    }

    public virtual void Close() => Active = false;

    /// <summary>Buttons that share the bottom of the body.</summary>
    protected static Row Buttons(params Node[] buttons) =>
        new Row { Gap = Metrics.Gap }.Bottom(0, Metrics.ButtonHeight).With(buttons.Select(button => button.Fill()));

    /// <summary>The panel's entrance, during which the popup takes no press.</summary>
    protected virtual Tween Enter() => Panel.PopIn(0.9f, 0.18f);

    protected override void OnActivate()
    {
        Interactable = false;
        Enter().Then(() => Interactable = true);
    }
}
