/*
 * Builds the line icons from SVG path text. Nearly all go through Lines, which strokes an outline
 * in white on a 64 by 64 canvas; the settings wheel paints itself, because it needs a ring and
 * solid teeth. Circles from Pen.Circle are path text too, so they are joined to an outline and
 * stroked along with it. The lists at the end reuse some of the single icons, and since static
 * initialisers run from top to bottom, those icons must stay above the lists.
 */
namespace Touchline.Art;

/// <summary>White glyphs in a box of 64, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Two half circles of radius 24 round (32, 32), from x = 8 to 56 and back. One arc could not
    /// do it, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private const string Dial = "M8 32a24 24 0 1 0 48 0a24 24 0 1 0 -48 0Z";

    /// <summary>
    /// T continues a curve with the control point mirrored: (23, 8) about (32, 8) gives (41, 8), so
    /// the two halves of the handle match. The lock's shackle and the cup's bowl are made in the
    /// same way.
    /// </summary>
    public static Sprite Store { get; } = Lines("store", "M14 22H50L53 56H11ZM23 28V18Q23 8 32 8T41 18V28");
    public static Sprite Squad { get; } = Lines("squad", "M23 10Q32 19 41 10L57 19L51 30L45 27V55H19V27L13 30L7 19Z");
    public static Sprite Home { get; } = Lines("home", "M7 31L32 9L57 31M14 26V55H26V39H38V55H50V26");
    /// <summary>
    /// The lower arrow is the upper one turned half a circle round (32, 32), so a change to one
    /// needs the matching change to the other.
    /// </summary>
    public static Sprite Transfer { get; } = Lines("transfer", "M9 21H54L43 10M55 43H10L21 54");
    public static Sprite Career { get; } =
        Lines("career", "M19 9H45V25Q45 39 32 39T19 25ZM19 14H9Q9 29 20 30M45 14H55Q55 29 44 30M32 39V54M21 55H43");
    public static Sprite Calendar { get; } = Lines("calendar", "M10 15H54V55H10ZM10 27H54M21 8V18M43 8V18");
    public static Sprite Gift { get; } =
        Lines("gift", "M8 22H56V33H8ZM12 33V56H52V33M32 22V56M32 22Q28 5 19 10Q14 19 32 22Q50 19 45 10Q36 5 32 22");
    public static Sprite Missions { get; } = Lines("missions", "M11 9H53V55H11ZM22 33L29 40L43 24");
    public static Sprite Close { get; } = Lines("close", "M16 16L48 48M48 16L16 48", 7);
    public static Sprite Back { get; } = Lines("back", "M39 13L20 32L39 51", 7);
    /// <summary>
    /// Points up. Trophies puts it on the coming-on badge as it is and turns it 180 degrees for
    /// going off, so another direction here would change both.
    /// </summary>
    public static Sprite Arrow { get; } = Lines("arrow", "M32 54V11M15 27L32 10L49 27", 7);
    /// <summary>
    /// The last half unit, from 20.5 to 21, is the dot above the stem.
    /// </summary>
    public static Sprite Info { get; } = Lines("info", Dial + "M32 30V44M32 20.5V21");
    public static Sprite Check { get; } = Lines("check", "M13 34L26 47L51 18", 8);
    public static Sprite Plus { get; } = Lines("plus", "M32 12V52M12 32H52", 7);
    public static Sprite Lock { get; } = Lines("lock", "M13 28H51V56H13ZM21 28V19Q21 8 32 8T43 19V28M32 39V46");
    public static Sprite Filter { get; } = Lines("filter", "M8 11H56L38 33V50L26 56V33Z");
    /// <summary>
    /// The arc flags choose the long way round from (52, 23) to (54, 36), which leaves a gap on the
    /// right where the arrowhead's corner sits at (54, 24).
    /// </summary>
    public static Sprite Refresh { get; } = Lines("refresh", "M52 23A22 22 0 1 0 54 36M54 9V24H39");
    public static Sprite Pause { get; } = Lines("pause", "M22 15V49M42 15V49", 9);
    public static Sprite Video { get; } = Lines("video", "M7 13H57V51H7ZM27 24L40 32L27 40Z");
    public static Sprite Clock { get; } = Lines("clock", Dial + "M32 18V33L42 39");
    public static Sprite Sound { get; } = Lines("sound", "M8 25H18L32 12V52L18 39H8ZM41 24Q47 32 41 40M48 16Q61 32 48 48");
    /// <summary>
    /// Each stem starts at the right edge of its note: 17 + 7 = 24 and 46 + 7 = 53. Moving a circle
    /// means moving its stem too.
    /// </summary>
    public static Sprite Music { get; } = Lines("music", "M24 47V14L53 9V42" + Pen.Circle(17, 48, 7) + Pen.Circle(46, 43, 7));
    /// <summary>
    /// The joining lines stop just outside the circles of radius 8, for example at x = 24 beside
    /// the one centred on 15, so the rings stay open. Also the midfielder's icon in Positions,
    /// which would hold null if this were declared below it.
    /// </summary>
    public static Sprite Link { get; } = Lines(
        "link", "M20 41L28 22M36 22L44 41M24 48H40" + Pen.Circle(32, 15, 8) + Pen.Circle(15, 48, 8) + Pen.Circle(49, 48, 8));
    /// <summary>
    /// Serves both as the last entry of Tactics and as the defender in Positions, so it must be
    /// initialised before them, and a change to it shows in all three places.
    /// </summary>
    public static Sprite Shield { get; } = Lines("shield", "M11 14L32 7L53 14V33Q53 49 32 58Q11 49 11 33ZM23 32L30 39L42 25");
    /// <summary>
    /// A pitch seen from above, stroked at 4 because its lines lie closer together. The two penalty
    /// areas are both 8 deep, 7 to 15 and 49 to 57.
    /// </summary>
    public static Sprite Formation { get; } =
        Lines("formation", "M11 7H53V57H11ZM11 32H53M23 7V15H41V7M23 57V49H41V57" + Pen.Circle(32, 32, 7), 4);
    public static Sprite Bolt { get; } = Lines("bolt", "M38 6L14 36H30L26 58L50 27H34Z");
    public static Sprite Settings { get; } = new("ICON/settings", 64, 64, canvas =>
    {
        canvas.Ring(32, 32, 15, White, 10);
        // Eight teeth 45 degrees apart make the full turn. The canvas is restored at the end of
        // each pass, so the angles do not add up.
        for (int tooth = 0; tooth < 8; tooth++)
        {
            using SKAutoCanvasRestore turned = canvas.Placed(32, 32, degrees: tooth * 45);
            // Drawn round the moved origin: x from -5 to 5 centres the tooth on its axis, and y
            // from -28 to -16 sets its foot against the ring.
            canvas.Rect(-5, -28, 10, 12, White, 2.5f);
        }
    });

    /// <summary>Long ball, counter attack, out wide, possession, down the middle, all-out defence.</summary>
    public static IReadOnlyList<Sprite> Tactics { get; } =
    [
        Lines("long-ball", "M11 44Q26 -8 52 38M53 24V39L39 36" + Pen.Circle(10, 52, 4)),
        Lines("counter", "M16 10V42Q16 55 30 55T44 42V10M33 20L44 9L55 20"),
        Lines("wide", "M28 55Q11 48 12 11M4 20L12 10L21 20M36 55Q53 48 52 11M43 20L52 10L60 20"),
        Lines(
            "possession",
            "M27 15L12 41M19 52H45M52 41L37 15" + Pen.Circle(32, 9, 3)
                + Pen.Circle(9, 51, 3) + Pen.Circle(55, 51, 3) + Pen.Circle(32, 37, 5)),
        Lines("middle", "M32 56V9M20 21L32 8L44 21M20 35L32 22L44 35M8 14V52M56 14V52"),
        Shield,
    ];

    /// <summary>Goalkeeper, defender, midfielder, forward.</summary>
    public static IReadOnlyList<Sprite> Positions { get; } =
    [
        Lines(
            "glove",
            "M19 57V47L9 33Q12 26 20 34V13Q24 7 28 13V28V9Q32 3 36 9V28V12Q40 6 44 12V29V19Q48 13 52 19V38L47 47V57Z",
            4),
        Shield,
        Link,
        Lines("target", Dial + Pen.Circle(32, 32, 12) + "M32 32V32.5"),
    ];

    /// <summary>
    /// Strokes and does not fill, so closed shapes stay hollow and any solid part has to be painted
    /// by other means. The white lets a tint give the final colour.
    /// </summary>
    private static Sprite Lines(string name, string outline, float width = 5) =>
        new($"ICON/{name}", 64, 64, canvas => canvas.Stroke(outline, White, width));
}
