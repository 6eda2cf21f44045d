/*
 * Paints the coloured pictures as layered vector drawings, back to front, each on a canvas of its
 * own size. Larger pictures stamp smaller ones: the logo holds the emblem, the emblem holds the
 * ball, and the badges hold glyphs from Icons. Pictures that differ in colour or glyph alone share
 * a builder: Booking for cards, Badge for round signs and Cup for the three cups. RewardArt stamps
 * several of these in turn, so a change to the coin or the gold star shows up there as well.
 */
namespace Touchline.Art;

/// <summary>The small pictures in full colour: the game's mark, the ball, coins, stars and cups.</summary>
public static class Trophies
{
    public static Sprite Coin { get; } = new("PRIZE/coin", 64, 64, canvas =>
    {
        // The dark disc ends at y = 63 and the gold one over it at 60, so 3 units of dark show
        // below as the coin's thickness; at the top the gold covers it.
        canvas.Disc(32, 33, 30, 0xb87400);
        canvas.Disc(32, 31, 29, Ink.Gold);
        canvas.Ring(32, 31, 21, 0xd98c0a, 3);
        canvas.Star(32, 32, 14, 0xc47a00);
    });

    public static Sprite Ball { get; } = new("PRIZE/ball", 100, 100, canvas =>
    {
        const uint Patch = 0x1a2433;
        using SKAutoCanvasRestore ball = canvas.Within(Pen.Circle(50, 50, 48));
        // White fills the whole square, and the round clip cuts it to the ball.
        canvas.Rect(0, 0, 100, 100, White);
        canvas.Fill(Pentagon(50, 50, 17), Patch);
        // One outer patch and its seams, repeated at steps of 72 degrees. The canvas is restored
        // after each pass.
        for (int i = 0; i < 5; i++)
        {
            using SKAutoCanvasRestore turned = canvas.Placed(50, 50, degrees: i * 72);
            // The first seam joins the middle pentagon to the outer patch. The second runs to (36,
            // -28), which is where the next patch's corner (-16, -43) lands after a turn of 72
            // degrees, so these numbers must change together.
            canvas.Stroke("M0 -16V-32M15 -43L36 -28", Patch, 2.2f);
            // Reaches 60 from the centre although the ball's radius is 48; the clip trims the
            // patch to the rim.
            canvas.Fill("M0 -31L16 -43L10 -60H-10L-16 -43Z", Patch);
        }

        // Shade over the finished ball, centred up and to the left so that the lower right is
        // darkest. The farthest point of the ball is about 64 from (40, 38), so a radius of 66
        // covers it all.
        canvas.Disc(40, 38, 66, Ink.Outward(Rgb(0x10304a).Faded(0), Rgb(0x10304a).Faded(0.03f), Rgb(0x10304a).Faded(0.45f)));
    });

    public static Sprite GoldStar { get; } = new("PRIZE/star", 100, 100, canvas =>
    {
        // The centre is at 54, not 50, because a star with one point up reaches less far down than
        // up: from 9 to about 90 here, which looks centred in the box.
        canvas.Edged(Pen.StarOutline(50, 54, 45, waist: 0.5f), Ink.Gold, Ink.Down(0xfff2b8, 0xd98c0a), 6);
        canvas.Star(50, 54, 26, White.Faded(0.28f), waist: 0.5f);
    });

    /// <summary>
    /// Has the same outline and edge width as GoldStar, so one can replace the other without a
    /// shift.
    /// </summary>
    public static Sprite EmptyStar { get; } = new("PRIZE/empty-star", 100, 100, canvas =>
        canvas.Edged(Pen.StarOutline(50, 54, 45, waist: 0.5f), 0x0c1c2b, 0x35546e, 6));

    /// <summary>The champion's gold cup, then the silver and the bronze.</summary>
    public static IReadOnlyList<Sprite> Cups { get; } =
        [Cup("gold", 0xffc62e, 0xc47a00), Cup("silver", 0xc3d0dc, 0x66798c), Cup("bronze", 0xd98c4f, 0x8a4a1c)];

    /// <summary>The sizes at which desktops show a program's icon, in title bars, task switchers and docks.</summary>
    public static IReadOnlyList<int> IconSides { get; } = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The game's mark, which is also the window's icon.</summary>
    public static Sprite Emblem { get; } = new("PRIZE/emblem", 256, 256, canvas =>
    {
        // Used for the fill, the clip and the border, which keeps the three in line.
        const string Shield = "M30 40L128 10L226 40V132Q226 204 128 246Q30 204 30 132Z";
        canvas.Fill(Shield, Ink.Down(0x17527a, 0x081a2b));
        // The clip holds in the rays, the pitch and its white line, which all run past the shield.
        // It ends before the border is stroked, since a clip on the same path would cut off the
        // outer half of that stroke.
        using (canvas.Within(Shield))
        {
            canvas.Rays(128, 112, 170, 14, Rgb(0x59c8ff).Faded(0.5f));
            canvas.Fill("M0 186L256 140V256H0Z", Ink.Down(0x1aa56b, 0x0b5a45));
            canvas.Stroke("M0 186L256 140", White, 8);
        }

        // Drawn after the clip has ended, over the pitch, and before the border so that the border
        // stays on top.
        canvas.Stamp(Ball, 128, 114, 116);
        canvas.Stroke(Shield, Ink.Down(0x9dfbe8, 0x1fc4a8), 12);
    });

    public static Sprite Logo { get; } = new("PRIZE/logo", 900, 640, canvas =>
    {
        canvas.Glow(450, 220, 330, 220, Rgb(0x43f0cf).Faded(0.3f));
        canvas.Stamp(Emblem, 450, 220, 360);
        canvas.Text("TOUCHLINE", 450, 500, 148, Ink.Down(0xffffff, 0xbfe3f7), 850);
        // A slanted bar that fades out at both ends. The ends use the same colour at zero opacity,
        // so the hue does not change along the fade.
        canvas.Fill("M70 584H840L834 598H64Z", Ink.Across(Rgb(0x43f0cf).Faded(0), Rgb(0x43f0cf), Rgb(0x43f0cf).Faded(0)));
    });

    public static Sprite Hand { get; } = new("PRIZE/hand", 64, 64, canvas => canvas.Edged(
        "M21 34V9Q26 1 31 9V25Q36 21 39 27Q44 23 47 30Q55 27 55 35V46Q54 54 49 60H27L10 40Q11 32 21 40Z",
        Ink.Down(0xffffff, 0xd5e4ef),
        0x16283a,
        3));

    /// <summary>White beams, to be tinted and turned behind a prize.</summary>
    public static Sprite Rays { get; } = new("PRIZE/rays", 400, 400, canvas =>
    {
        canvas.Rays(200, 200, 200, 14, White.Faded(0.85f));
        // Lies over the beams to hide the point where they meet.
        canvas.Glow(200, 200, 150, 150, White.Faded(0.8f));
    });

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Halo { get; } = new("PRIZE/halo", 200, 200, canvas => canvas.Glow(100, 100, 100, 100, White));

    public static Sprite YellowCard { get; } = Booking(0xffd21f);

    public static Sprite RedCard { get; } = Booking(0xf0303f);

    public static Sprite ComingOn { get; } = Badge("on", 0x1fb85e, Icons.Arrow);

    /// <summary>
    /// The same arrow as on ComingOn, turned to point down.
    /// </summary>
    public static Sprite GoingOff { get; } = Badge("off", 0xf0303f, Icons.Arrow, 180);

    public static Sprite Right { get; } = Badge("right", 0x1fb85e, Icons.Check);

    public static Sprite Wrong { get; } = Badge("wrong", 0xf0303f, Icons.Close);

    /// <summary>
    /// Dividing by 5f keeps the fractions 0, 0.2, 0.4, 0.6 and 0.8; whole-number division would put
    /// all five corners in one place.
    /// </summary>
    private static string Pentagon(float x, float y, float r) =>
        Pen.Polygon(Enumerable.Range(0, 5).Select(i => Pen.Around(x, y, r, i / 5f)));

    /// <summary>
    /// The colour is part of the name, so the yellow and the red card get different names.
    /// </summary>
    private static Sprite Booking(uint colour) => new($"PRIZE/booking{colour}", 64, 64, canvas =>
    {
        using SKAutoCanvasRestore tilted = canvas.Placed(32, 32, degrees: 12);
        canvas.Edged("M-17 -25H17V25H-17Z", Ink.Shaded(Rgb(colour)), White, 3);
    });

    /// <summary>
    /// The glyph's own white is kept on the coloured disc. The turn applies to the whole badge,
    /// though the round disc does not change its outline.
    /// </summary>
    private static Sprite Badge(string name, uint colour, Sprite glyph, float degrees = 0) =>
        new($"PRIZE/{name}", 64, 64, canvas =>
        {
            using SKAutoCanvasRestore turned = canvas.Placed(32, 32, degrees: degrees);
            canvas.Edged(Pen.Circle(0, 0, 29), Ink.Shaded(Rgb(colour)), White, 3.5f);
            canvas.Stamp(glyph, 0, 0, 40);
        });

    private static Sprite Cup(string name, uint metal, uint shadow) => new($"PRIZE/{name}-cup", 200, 200, canvas =>
    {
        SKColor bright = Rgb(metal);
        // Two fifths of the way from the metal to its shadow, used for the shaded side of the bowl
        // and the lower edge of the trim.
        SKColor dull = bright.Towards(Rgb(shadow), 0.4f);
        Ink trim = Ink.Down(bright.Lighter(0.35f), dull);
        // Just the left handle is written out; Mirrored repeats it about x = 100, the middle of
        // the cup. It comes first so that the bowl hides its inner ends.
        canvas.Mirrored(100, () => canvas.Stroke("M56 36H22Q20 88 68 96", trim, 11));
        // The stem runs from 116 to 156. The bowl, which reaches down to 124, and the collar, from
        // 150 to 164, are painted later and cover both of its ends.
        canvas.Fill("M90 116H110L116 156H84Z", Ink.Down(shadow, metal));
        canvas.Fill("M50 18H150V60Q150 118 100 124Q50 118 50 60Z", Ink.Across(bright, bright.Lighter(0.6f), bright, dull));
        // Wider than the bowl by 6 on each side, so it hides the bowl's straight top edge.
        canvas.Rect(44, 12, 112, 13, trim, 6);
        canvas.Star(100, 68, 26, shadow);
        canvas.Rect(70, 150, 60, 14, trim, 5);
        canvas.Rect(56, 162, 88, 28, Ink.Down(0x35546e, 0x16283a), 6);
        // The blank nameplate, centred on the plinth.
        canvas.Rect(80, 171, 40, 10, trim, 3);
    });
}
