/*
 * Shows a team rating as a large number, with five stars and two meters below it: chemistry out of
 * 100, and rating plus chemistry out of 200. ResetItem empties all of it and InitData animates it
 * upwards, so they are called in that order.
 */
namespace Touchline.Game.Squad;

/// <summary>The summary's team rating, with its stars, chemistry and their sum.</summary>
public sealed class ItemRating : Box
{
    private readonly Label _txtNumberRating = new("0", Styles.Giant.In(Palette.Gold));
    private readonly Meter _chemistry = Meter.ForChemistry();
    private readonly Meter _squadRating = new("Squad Rating", Palette.Accent);
    private readonly Picture[] _listStar = [.. Enumerable.Range(0, 5).Select(_ => new Picture(Trophies.GoldStar))];

    public ItemRating()
        : base(Skins.Panel) => this.Sized(0, 720).With(
        new Picture(Trophies.Rays) { Tint = Palette.Gold.Faded(0.3f) }.Sized(440).At(Anchors.Top, 0, 10),
        new Label("Team Rating", Styles.Subheading.In(Palette.Secondary)).Top(44, 50),
        _txtNumberRating.Top(120, 170),
        new Row { Gap = 12 }.Top(320, 100).With(_listStar),
        _chemistry.Bottom(160, sides: 64),
        _squadRating.Bottom(52, sides: 64));

    /// <summary>
    /// Turns true when the count begins, not when it ends, so a caller can tell whether InitData
    /// has still to be called.
    /// </summary>
    public bool IsFilled { get; private set; }

    public void ResetItem()
    {
        IsFilled = false;
        _txtNumberRating.Text = "0";
        _chemistry.Show(0);
        _squadRating.Show(0);
        Array.ForEach(_listStar, star => star.Scale = Vector2.Zero);
    }

    public void InitData(int rating, int chemistry)
    {
        IsFilled = true;
        _txtNumberRating.CountTo(rating, 1);
        _chemistry.CountTo(chemistry, 100, 1);
        _squadRating.CountTo(rating + chemistry, 200, 1);
        // Delays are 0, 0.2, 0.4, 0.6 and 0.8 s, so the last star is full after 1.05 s, just as
        // the numbers finish.
        foreach ((int index, Picture star) in _listStar.Index())
            star.ScaleTo(1, 0.25f, Ease.OutBack).After(index * 0.2f);
    }
}
