/*
 * Turns one line of marks into a picture of a flag. Flag looks a design up by index and hands it
 * to Make, which clips the canvas to the rounded cloth, paints the design and then strokes the
 * edge. The first Paint splits a design at spaces and commas, and the second draws one mark
 * through its switch. Marks land in reading order, so a later one covers an earlier one. The
 * ensign mark calls the first Paint again to put a small Union flag in the corner.
 */
namespace Touchline.Art;

/// <summary>Draws the flags of <see cref="FlagTable"/> in a box of 60 by 40.</summary>
internal static class FlagArt
{
    private const string Cloth = "M3 0H57Q60 0 60 3V37Q60 40 57 40H3Q0 40 0 37V3Q0 0 3 0Z";
    /// <summary>
    /// Painted by the 'u' mark. The order matters: each red stroke follows a wider white one, 3
    /// over 8 and 7 over 13, so white borders remain, and the cross covers the middle of the
    /// saltire.
    /// </summary>
    private const string Union = "hN xW,8 xR,3 +W,13 +R,7";

    /// <summary>
    /// The position in this array is the flag's index, so it follows the line order of the table.
    /// Only the text after ": " is kept, and a line without that separator would make the type's
    /// initialisation fail. Marks are not checked here; a bad one throws when its flag is painted.
    /// </summary>
    private static readonly string[] Designs = [.. FlagTable.Countries.Split('\n').Select(line => line.Split(": ")[1])];

    /// <summary>
    /// Its design is written here and needs no table line. Flag does not fall back on it: an index
    /// past the end gives null, and the caller chooses what to show.
    /// </summary>
    public static Sprite Default { get; } = Make("default", "hS oW,30,20,10 sW,30,20,6");

    /// <summary>
    /// The index must not be negative, since only the upper end is tested. Each call builds a new
    /// Sprite.
    /// </summary>
    public static Sprite? Flag(int index) => index < Designs.Length ? Make($"{index}", Designs[index]) : null;

    private static Sprite Make(string name, string design) => new($"NATIONAL/{name}", 60, 40, canvas =>
    {
        using SKAutoCanvasRestore cloth = canvas.Within(Cloth);
        // The design comes first so that the faint edge lies over it. The clip lasts until the
        // lambda ends, which trims marks that run past the box, such as stripes and thick
        // diagonals.
        Paint(canvas, design);
        canvas.Stroke(Cloth, Black.Faded(0.18f), 1.5f);
    });

    private static void Paint(SKCanvas canvas, string design)
    {
        // In "oW,30,20,6" the first piece gives kind 'o' and colour W, and the rest become the
        // numbers 30, 20 and 6. Two spaces in a row would give an empty mark, which has no kind to
        // read and throws.
        foreach (string[] mark in design.Split(' ').Select(mark => mark.Split(',')))
            Paint(canvas, mark[0][0], [.. mark[0][1..].Select(ColourOf)], [.. mark[1..].Select(float.Parse)]);
    }

    private static void Paint(SKCanvas canvas, char kind, SKColor[] colours, float[] n)
    {
        // A mark needs at least one colour letter. Stripes use the whole list; the other kinds
        // read just the first.
        Ink ink = colours[0];
        switch (kind)
        {
            case 'h' or 'v':
                // Each stripe runs on under the next, so that no seam shows.
                for (int i = 0; i < colours.Length; i++)
                {
                    // A repeated letter makes a broader stripe: vRWWR has four parts of 15, so
                    // white runs from 15 to 45.
                    float left = kind == 'v' ? 60f * i / colours.Length : 0;
                    float top = kind == 'h' ? 40f * i / colours.Length : 0;
                    canvas.Rect(left, top, 60, 40, colours[i]);
                }

                break;
            case 'r': canvas.Rect(n[0], n[1], n[2], n[3], ink); break;
            case 'd': canvas.Disc(n[0], n[1], n[2], ink); break;
            case 'o': canvas.Ring(n[0], n[1], n[2], ink, n[2] / 4); break;
            case 's': canvas.Star(n[0], n[1], n[2], ink, waist: 0.4f); break;
            case '*': canvas.Star(n[0], n[1], n[2], ink, 12, 0.6f); break;
            // Emblems take a full size where discs and stars take a radius, so the number is
            // doubled: aK,30,20,12 is 24 across, as a disc of radius 12 would be.
            case 'a': canvas.Emblem(Emblems.Eagle, n[0], n[1], n[2] * 2, ink); break;
            case 'm': canvas.Emblem(Emblems.Crescent, n[0], n[1], n[2] * 2, ink); break;
            case 'k': canvas.Emblem(Emblems.Crown, n[0], n[1], n[2] * 2, ink); break;
            case 'e': canvas.Emblem("M-16 -20H16V4Q16 16 0 22Q-16 16 -16 4Z", n[0], n[1], n[2] * 2, ink); break;
            // The number is how far the point reaches from the hoist: 24 puts it at (24, 20), and
            // 60 at the far edge.
            case 't': canvas.Fill($"M0 0L{n[0]} 20L0 40Z", ink); break;
            // Numbers are read in pairs as x and y, so an odd count throws at the last corner.
            case 'p': canvas.Fill(Pen.Polygon(n.Chunk(2).Select(corner => (corner[0], corner[1]))), ink); break;
            case 'l': canvas.Stroke($"M{n[0]} {n[1]}L{n[2]} {n[3]}", ink, n[4]); break;
            case '/': canvas.Stroke("M0 40L60 0", ink, n[0]); break;
            case 'x': canvas.Stroke("M0 40L60 0M0 0L60 40", ink, n[0]); break;
            case '+': canvas.Stroke("M30 0V40M0 20H60", ink, n[0]); break;
            case 'n': canvas.Stroke("M22 0V40M0 20H60", ink, n[0]); break;
            // Numbers are the centre, the radius and the count of stars. Dividing by the float
            // n[3] gives fractions of a turn: four stars stand at 0, 0.25, 0.5 and 0.75. The
            // stars' own size is fixed.
            case 'c':
                foreach ((float x, float y) in Enumerable.Range(0, (int)n[3]).Select(i => Pen.Around(n[0], n[1], n[2], i / n[3])))
                    canvas.Star(x, y, 2.2f, ink);
                break;
            case 'u':
                // The ground goes first, then the Union flag in the top left corner. Scaling
                // before clipping shrinks the clip as well, so uN,.5 fills 30 by 20 and cannot
                // spill over the ground. Both settings end with the using blocks, so the marks
                // that follow are at full size again.
                canvas.Rect(0, 0, 60, 40, ink);
                using (canvas.Placed(0, 0, n[0]))
                using (canvas.Within("M0 0H60V40H0Z"))
                    Paint(canvas, Union);
                break;
            default: throw new FormatException($"No flag mark is called '{kind}'.");
        }
    }

    /// <summary>
    /// Colour letters are capitals and mark letters are small, so 'T' here and the 't' triangle do
    /// not clash. An unknown letter throws instead of painting a wrong colour.
    /// </summary>
    private static SKColor ColourOf(char letter) => Rgb(letter switch
    {
        'R' => 0xd81e34,
        'W' => 0xffffff,
        'K' => 0x15151a,
        'Y' => 0xfcd116,
        'G' => 0x109a4a,
        'D' => 0x0a6238,
        'B' => 0x1450b4,
        'N' => 0x0f2668,
        'L' => 0x63b4e8,
        'O' => 0xff8418,
        'M' => 0x8a1538,
        'A' => 0xc89b2e,
        'T' => 0x0aa0b0,
        'S' => 0x64798c,
        _ => throw new FormatException($"No flag colour is called '{letter}'."),
    });
}
