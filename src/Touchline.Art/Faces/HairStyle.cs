/*
 * Defines the haircuts and paints the chosen one in two passes around the head. FaceArt calls
 * PaintBehind before the body and PaintInFront after the features, so long hair falls behind the
 * neck while the fringe covers the forehead. Any part may be null and is then skipped. Coordinates
 * are those of FaceArt's bust, with the head centred on x = 70, so a change to the skull there has
 * to be matched here.
 */
namespace Touchline.Art;

/// <summary>A haircut, as outlines behind and in front of the head.</summary>
/// <param name="Shaved">Clipped so short that the skin shows through.</param>
internal sealed record HairStyle(string? Front, string? Behind = null, string? Shaved = null, string? Strands = null)
{
    private const string Buzz = "M39.5 60Q36 18 70 18Q104 18 100.5 60L96 46L93 37Q70 32 47 37L44 46Z";
    private const string Cap = "M39 60Q33 15 70 15Q107 15 101 60L96 47Q92 34 70 35Q48 34 44 47Z";

    /// <summary>
    /// FaceArt picks by position and count, so inserting or removing a cut changes existing faces.
    /// </summary>
    public static IReadOnlyList<HairStyle> All { get; } =
    [
        new(Cap),
        new(null, Shaved: Buzz),
        new(null, Shaved: "M40 62V44Q43 40 45 40L44 54ZM100 62V44Q97 40 95 40L96 54Z"),
        new(
            "M39 60Q31 24 52 17Q84 6 99 26Q105 40 101 60L96 44Q70 44 56 31Q46 38 44 48Z",
            Strands: "M58 24Q76 33 94 34M62 18Q80 20 94 28"),
        new(
            "M44 39Q38 16 58 11Q76 2 96 12Q92 15 97 22Q100 30 96 39Q70 29 44 39Z",
            Shaved: Buzz,
            Strands: "M54 29Q58 16 78 11M68 28Q74 19 88 16"),
        new("M43 39L38 23L48 24L48 11L58 18L64 6L72 16L82 7L85 19L97 14L94 25L102 26L97 39Q70 30 43 39Z", Shaved: Buzz),
        new(Cap, Pen.Circle(70, 42, 39)),
        new(Cap, Pen.Circle(70, 13, 11), Strands: "M52 31Q58 21 66 18M88 31Q82 21 74 18M70 30V19"),
        new(
            "M37 72Q30 14 70 15Q110 14 103 72Q96 44 70 30Q44 44 37 72Z",
            "M35 50Q28 92 40 100H100Q112 92 105 50Z",
            Strands: "M64 22Q48 30 41 50"),
        new("M58 36Q55 14 70 6Q85 14 82 36Q70 33 58 36Z", Shaved: Buzz, Strands: "M66 28Q66 18 70 12"),
        new(Curls(31, 8, 9) + Curls(21, 8, 6), Shaved: Buzz),
        new(
            "M39 58Q33 15 70 15Q107 15 101 58L96 44L88 46L83 40L75 46L69 40L60 46L55 41L44 46Z",
            Strands: "M56 24L52 34M72 22L70 32M86 25L88 35"),
        new("M43 38V17Q43 11 52 11H88Q97 11 97 17V38Q70 33 43 38Z", Shaved: Buzz),
        new(Cap, Locks(), Strands: "M47 36L41 30M56 31L52 21M66 30L65 18M76 30L78 18M86 32L91 23"),
        new(
            "M39 60Q33 13 70 13Q107 13 101 60L97 46L93 31Q80 33 70 37Q60 33 47 31L43 46Z",
            Strands: "M54 27Q58 19 66 17M76 29Q80 21 86 20"),
        new(Curls(33, 9, 9) + Cap, Curls(38, 9, 10)),
    ];

    public void PaintBehind(SKCanvas canvas, SKColor hair)
    {
        // Filled in one go, unlike the front: the circles, curls or locks within one outline run
        // the same way, so their overlaps stay solid.
        if (Behind is not null)
            canvas.Fill(Behind, Ink.Shaded(hair.Darker(0.08f)));
    }

    public void PaintInFront(SKCanvas canvas, SKColor hair)
    {
        // The clipped layer goes first, so longer hair on top hides it and skin shows only through
        // what remains.
        if (Shaved is not null)
            canvas.Fill(Shaved, hair.Faded(0.6f));

        // Each closed piece is filled alone, or overlaps would leave holes.
        foreach (string piece in Front?.Split('Z', StringSplitOptions.RemoveEmptyEntries) ?? [])
            canvas.Fill(piece + 'Z', Ink.Down(hair.Lighter(0.08f), hair));

        if (Strands is not null)
            canvas.Stroke(Strands, hair.Lighter(0.2f), 1.5f);
    }

    /// <summary>
    /// Spreads circles along an arc over the crown, from 0.19 of a turn left of the top to 0.19
    /// right. For reach 31 and count 9 the first centre is (41.2, 37.6) and the fifth (70, 18). The
    /// count must be at least 2, as 1 would divide zero by zero.
    /// </summary>
    private static string Curls(float reach, float size, int count) => string.Concat(Enumerable.Range(0, count)
        .Select(i => Pen.Around(70, 49, reach, float.Lerp(-0.19f, 0.19f, i / (count - 1f))))
        .Select(curl => Pen.Circle(MathF.Round(curl.X, 1), MathF.Round(curl.Y, 1), size)));

    /// <summary>
    /// Three locks on either side, mirrored about x = 70: left edges 28 and 106 with width 6 span
    /// 28 to 34 and 106 to 112.
    /// </summary>
    private static string Locks() =>
        Lock(28, 78) + Lock(35, 92) + Lock(42, 98) + Lock(92, 98) + Lock(99, 92) + Lock(106, 78);

    // A hank that leaves the crown and hangs down to the given end.
    private static string Lock(int left, int end)
    {
        int right = left + 6;
        // The top end is pulled 30% of the way towards the middle. For left = 28 it starts at x =
        // 40, drops to (28, 78) and returns to x = 46.
        string down = $"M{float.Lerp(left, 67, 0.3f):0} 28Q{left} 36 {left} {end}";
        string up = $"Q{right} 36 {float.Lerp(right, 73, 0.3f):0} 28Z";
        // The half circle of radius 3 spans the width of 6 and rounds the tip below the given end,
        // so changing the width means changing the arc too.
        return down + "a3 3 0 0 0 6 0" + up;
    }
}
