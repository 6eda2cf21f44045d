/*
 * Segments lays its buttons out in a padded row and lights the one at the index that Select is
 * given. A press only runs the button's callback, so the light moves when the owner calls Select
 * from there. The first button is lit from the start, without its callback being run.
 */
namespace Touchline.Game.Widgets;

/// <summary>A row of choices of which one is lit.</summary>
public sealed class Segments : Box
{
    public Segments(IEnumerable<string> captions, Action<int> choose)
        : this(captions.Select((caption, index) => new ItemButtonSort(caption, () => choose(index))))
    {
    }

    public Segments(IEnumerable<ItemButtonSort> buttons)
        : base(Skins.Pill)
    {
        // Runs the lazy query once, so that the buttons laid out are the same objects that Select
        // changes.
        Buttons = [.. buttons];
        this.Sized(0, 96).With(new Row { Gap = 8 }.Fill(8, 8, 8, 8).With(Buttons));
        Select(0);
    }

    public IReadOnlyList<ItemButtonSort> Buttons { get; }

    /// <summary>
    /// An index outside the row, such as -1, matches no button and so leaves all of them unlit.
    /// </summary>
    public void Select(int index)
    {
        for (int i = 0; i < Buttons.Count; i++)
            Buttons[i].SetActiveButton(i == index);
    }
}

/// <summary>One choice of a <see cref="Segments"/> row.</summary>
public class ItemButtonSort : ButtonScale
{
    private readonly Box _imgButton = new Box(null).Fill();
    private readonly Label _caption;

    public ItemButtonSort(string caption, Action? onClick)
        : base(onClick)
    {
        Radius = Shape.Round;
        _caption = new Label(caption, Styles.Strong).Fill(10, 18, 10, 18);
        this.Fill().With(_imgButton, _caption);
    }

    protected virtual Skin? SkinWhenOff => null;

    protected virtual SKColor TextWhenOff => Palette.Secondary;

    public void SetActiveButton(bool isActive)
    {
        _imgButton.Skin = isActive ? Skins.AccentPill : SkinWhenOff;
        _caption.Colour = isActive ? Palette.OnAccent : TextWhenOff;
    }
}
