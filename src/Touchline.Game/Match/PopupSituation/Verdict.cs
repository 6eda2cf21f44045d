namespace Touchline.Game.Match;

/// <summary>Says whether a decision went the player's way.</summary>
public sealed class Verdict : Box
{
    private static readonly string[] ListResultHex = ["290c0c", "000000"];

    private readonly Picture _mark = new Picture().Sized(80);
    private readonly Label _word = new("", Styles.Title);

    public Verdict()
        : base(null) => this.Sized(460, 116).Hidden().With(new Row { Gap = 20 }.With(_mark, _word));

    public void Show(bool isRight, string right, string wrong)
    {
        (Skin, _mark.Sprite) = isRight ? (Skins.Good, Trophies.Right) : (Skins.Wrong, Trophies.Wrong);
        _word.SetMarkup(ColorTextUtility.GetStringFromHex(ListResultHex[isRight ? 1 : 0], isRight ? right : wrong));
        this.PopIn(0.3f);
    }
}
