/*
 * Shows a mark and a word for a right or wrong decision, staying hidden until Show fills it in.
 */
namespace Touchline.Game.Match;

/// <summary>Says whether a decision went the player's way.</summary>
public sealed class Verdict : Box
{
    private const string RightHex = "000000";
    private const string WrongHex = "290c0c";

    private readonly Picture _mark = new Picture().Sized(80);
    private readonly Label _word = new("", Styles.Title);

    public Verdict()
        : base(null) => this.Sized(460, 116).Hidden().With(new Row { Gap = 20 }.With(_mark, _word));

    /// <summary>
    /// Sets the look, mark and word before popping in, so a verdict reused from an earlier round
    /// does not show its old result.
    /// </summary>
    public void Show(bool isRight, string right, string wrong)
    {
        Skin = isRight ? Skins.Good : Skins.Wrong;
        _mark.Sprite = isRight ? Trophies.Right : Trophies.Wrong;
        _word.SetMarkup(ColorTextUtility.GetStringFromHex(isRight ? RightHex : WrongHex, isRight ? right : wrong));
        this.PopIn(0.3f);
    }
}
