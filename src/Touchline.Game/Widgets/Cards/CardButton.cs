namespace Touchline.Game.Widgets;

/// <summary>Added to a card, makes the whole card something to press.</summary>
public sealed class CardButton : ButtonScale
{
    public CardButton(Action onClick)
        : base(onClick)
    {
        SoundButton = ESoundButton.Tap;
        this.Fill();
    }

    protected override Node Body => Parent!;

    protected override Node MakeLight() => new Picture(CardArt.Silhouette) { Tint = Palette.Hover }.Fill();
}
