/*
 * Explains a rating by listing the points of each component above a bar of the total. Everything
 * is worked out once in the constructor from the given MatchRating, so a new rating needs a new
 * popup.
 */
namespace Touchline.Game.Match;

/// <summary>The ten components of a match's rating, and how far their total got towards three stars.</summary>
public sealed class EndMatchBreakdownPopup : Popup
{
    /// <summary>
    /// Zip pairs these with rating.Contributions by position and stops at the shorter list, so the
    /// order and the count must match there.
    /// </summary>
    private static readonly string[] Captions =
        [
            "Victory", "Goals", "Shots", "Shots on target", "Chances created", "Passes", "Tackles", "Interceptions",
            "Dribbles", "Corners",
        ];

    public EndMatchBreakdownPopup(MatchRating rating)
        : base("Rating breakdown", 1050) => Body.With(
        new Column { Gap = 8 }.Top(0).With(
            Captions.Zip(rating.Contributions, (caption, points) => new Box(Skins.Row).Across(68).With(
                new Label(caption, Styles.Body).At(Anchors.Left, 28),
                new Label($"{points:N0}", Styles.Strong).At(Anchors.Right, -28)))),
        new Label($"{rating.Points:N0}", Styles.Banner).At(Anchors.BottomLeft, 8, 160),
        new StarRow(rating.Stars, 88).At(Anchors.BottomRight, -8, 170),
        new Bar(Palette.Gold) { Value = (float)rating.Points / MatchRating.ThreeStarPoints }.Bottom(76, 22, 44)
            .With(
                ((int[])[0, MatchRating.TwoStarPoints, MatchRating.ThreeStarPoints])
                    .Select(points => Mark(points, rating.Points >= points))));

    /// <summary>
    /// Destroyed rather than hidden, as each opening builds a new popup.
    /// </summary>
    public override void Close() => Destroy();

    /// <summary>
    /// Places a star on the bar by its share of ThreeStarPoints, the scale of the bar's Value: 0
    /// points stands at X 0 and ThreeStarPoints at X 1. The fill thus meets a star just as its
    /// points are reached.
    /// </summary>
    private static Picture Mark(int points, bool isReached) =>
        new Picture(isReached ? Trophies.GoldStar : Trophies.EmptyStar) { Origin = Anchors.Centre }.Sized(60)
            .At(new Vector2((float)points / MatchRating.ThreeStarPoints, 0.5f)).With(
                new Label($"{points:N0}", Styles.Caption).At(0, -56));
}
