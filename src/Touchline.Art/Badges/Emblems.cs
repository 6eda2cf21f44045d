/*
 * Holds the emblem outlines as SVG path data and draws them at a requested size. The art classes
 * pass an outline to Emblem, which scales it about the origin, so a new figure has to be centred
 * there and about 40 across to match the rest. Inner pieces that should show as holes must run in
 * the opposite direction to the outer piece, because parsed paths fill by winding.
 */
namespace Touchline.Art;

/// <summary>Heraldic figures, each about 40 across and centred on the origin.</summary>
internal static class Emblems
{
    public const string Crown = "M-19 13L-21 -12L-10 -2L0 -17L10 -2L21 -12L19 13ZM-19 16H19V20H-19Z";
    public const string Bolt = "M6 -22L-14 4H-2L-6 22L14 -5H2Z";
    public const string Tower = "M-15 20L-12 -4L-16 -8V-19H-9V-13H-4V-19H4V-13H9V-19H16V-8L12 -4L15 20H5V10Q0 2 -5 10V20Z";
    public const string Eagle =
        "M0 -20L7 -16L3 -13L4 -7L22 -15L19 -6L21 -4L16 2L17 4L6 7L10 19L0 15L-10 19L-6 7L-17 4L-16 2L-21 -4L-19 -6L-22 -15L-4 -7L-4 -16Z";
    public const string Flame =
        "M1 -22Q4 -10 12 -3Q21 10 9 19Q12 8 1 2Q1 9 -4 9Q-9 14 -5 21Q-22 13 -13 -5Q-11 0 -8 0Q-9 -14 1 -22Z";
    public const string Heart = "M0 19Q-24 2 -19 -11Q-12 -23 0 -10Q12 -23 19 -11Q24 2 0 19Z";
    public const string Wing = "M-19 17Q-17 -10 22 -19Q19 -9 7 -5L16 -5Q12 4 1 5L8 7Q1 15 -12 12Z";
    public const string Gem = "M-11 -15H11L21 -4L0 20L-21 -4Z";
    public const string Lily =
        "M0 -22Q11 -10 4 3Q10 -11 19 -5Q23 4 13 7H8V11H4Q7 17 0 22Q-7 17 -4 11H-8V7H-13Q-23 4 -19 -5Q-10 -11 -4 3Q-11 -10 0 -22Z";
    public const string Crescent =
        "M10 -17A19 19 0 1 0 10 17A17.2 17.2 0 0 1 10 -17ZM11 -7L13 -2H19L14 2L16 8L11 4L6 8L8 2L3 -2H9Z";
    public const string Scales =
        "M-2 -19H2V-14H18V-11H16L22 4Q14 12 6 4L12 -11H2V15H10V19H-10V15H-2V-11H-12L-6 4Q-14 12 -22 4L-16 -11H-18V-14H-2Z";
    public const string Weight = "M-22 -7H-18V-14H-10V-3H10V-14H18V-7H22V7H18V14H10V3H-10V14H-18V7H-22Z";

    /// <summary>
    /// Centred at y = 1 because a five-pointed star reaches 22 up but only about 17.8 down; it
    /// spans -21 to 18.8.
    /// </summary>
    public static readonly string Star = Pen.StarOutline(0, 1, 22);
    public static readonly string Sun = Pen.StarOutline(0, 0, 22, 12, 0.62f);

    /// <summary>
    /// Star and Sun must stay declared above this list, since static initialisers run in textual
    /// order and they would still be null here. CrestArt indexes by position and count, so
    /// reordering changes crests.
    /// </summary>
    public static IReadOnlyList<string> ForClubs { get; } =
    [
        Crown, Bolt, Tower, Eagle, Flame, Wing, Gem, Lily, Star, Sun, Pen.StarOutline(0, 0, 23, 4, 0.3f),
        "M0 -22L11 -7H6L16 6H9L19 16H3V22H-3V16H-19L-9 6H-16L-6 -7H-11Z",
        "M-22 16L-7 -16L2 1L9 -8L22 16Z",
        "M2 -22Q18 -8 17 7H2ZM-2 -14V7H-16ZM-21 11H21L14 20H-14Z",
        "M-17 -21L-6 -11H6L17 -21L19 2L6 13L0 21L-6 13L-19 2ZM-11 -3L-9 2L-3 3ZM11 -3L3 3L9 2Z",
        "M-3 -21H3V-12H10V-7H3V13Q11 12 14 5L10 4L19 -3L21 8L18 7Q13 20 0 22Q-13 20 -18 7L-21 8L-19 -3L-10 4L-14 5Q-11 12 -3 13V-7H-10V-12H-3Z",
        "M-22 -2Q-10 -18 0 -3Q10 -18 22 -2Q10 -8 0 7Q-10 -8 -22 -2ZM-18 13Q-9 8 0 13T18 13V18Q9 23 0 18T-18 18Z",
    ];

    /// <summary>
    /// A size of 40 draws the outline at scale 1, and 52 at 1.3. The canvas transform is restored
    /// on return.
    /// </summary>
    public static void Emblem(this SKCanvas canvas, string emblem, float x, float y, float size, Ink ink)
    {
        using SKAutoCanvasRestore placed = canvas.Placed(x, y, size / 40);
        canvas.Fill(emblem, ink);
    }
}
