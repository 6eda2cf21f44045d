/*
 * Shows a score on the left of a panel and two meters, for nations and leagues, on the right.
 * ResetItem sets all three to zero at once, and InitData then counts them up together over half a
 * second, so the reset comes first.
 */
namespace Touchline.Game.Squad;

/// <summary>The summary's count of nations and leagues.</summary>
public sealed class ItemChemistry : Box
{
    private const float Seconds = 0.5f;

    private readonly Meter _nations = new("Nations", Palette.Floodlight);
    private readonly Meter _leagues = new("Leagues", Palette.Rating);
    private readonly Label _txtNumberHybridScore = new("0", Styles.Score.In(Palette.Accent));

    public ItemChemistry()
        : base(Skins.Panel) => this.Sized(0, 320).With(
        new Column { Gap = 8 }.Sized(320, 0).At(Anchors.Left, 24).With(
            _txtNumberHybridScore.Across(130), new Label("Hybrid Score", Styles.Caption)),
        new Column { Gap = 36 }.Fill(380, 0, 64, 0).With(_nations.Across(), _leagues.Across()));

    public void ResetItem()
    {
        _txtNumberHybridScore.Text = "0";
        _nations.Show(0);
        _leagues.Show(0);
    }

    public void InitData(int nation, int league, int score)
    {
        // A starter can add at most one nation and one league, so the number of starters is the
        // highest value either meter can need.
        _nations.CountTo(nation, DeckData.Starters, Seconds);
        _leagues.CountTo(league, DeckData.Starters, Seconds);
        _txtNumberHybridScore.CountTo(score, Seconds);
    }
}
