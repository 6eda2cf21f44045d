/*
 * Turns ten component values into points by position, then points into one to three stars. Only
 * the result and the home goals come from the match; the other eight values are drawn at random.
 */
namespace Touchline.Rules;

/// <summary>A match's points, made of ten weighted components, and the stars that they earn.</summary>
public sealed record MatchRating(IReadOnlyList<int> ListResult)
{
    public const int TwoStarPoints = 5000;
    public const int ThreeStarPoints = 8000;

    private static readonly int[] PointEach = [1, 400, 75, 100, 100, 10, 10, 10, 10, 20];
    /// <summary>
    /// Ends are excluded. Weighted, these eight add 3500 to 6225 points, so a 2-0 win, worth 1800
    /// more, earns at least two stars.
    /// </summary>
    private static readonly (int Least, int End)[] Drawn =
        [(10, 20), (3, 8), (3, 8), (200, 300), (3, 8), (3, 8), (5, 20), (2, 5)];

    public IEnumerable<int> Contributions => ListResult.Zip(PointEach, (value, weight) => value * weight);

    public int Points => Contributions.Sum();

    public int Stars => Points switch { >= ThreeStarPoints => 3, >= TwoStarPoints => 2, _ => 1 };

    public static MatchRating RandomResult(int homeScore, int awayScore, Random random) =>
        new([homeScore > awayScore ? 1000 : 0, homeScore, .. Drawn.Select(range => random.Next(range.Least, range.End))]);
}
