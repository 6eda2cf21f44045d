namespace Touchline.Game.Widgets;

/// <summary>A word stamped aslant over something that can no longer be had.</summary>
public sealed class Stamp : Box
{
    public Stamp(string word, float width)
        : base(Skins.Stamp)
    {
        Rotation = 10;
        this.Sized(width, 88).With(new Label(word, Styles.Heading).Fill(16, 0, 16, 0));
    }
}
