/*
 * Builds the card layers as sprites once, when the class is initialised. Backgrounds, Overlays and
 * Strokes hold one sprite per entry of Frames, so the same index picks matching layers from all
 * three. The layers, backs and halo share one Outline, which is what makes them line up when
 * stacked. Tokens and star rows are separate small sprites with their own boxes.
 */
namespace Touchline.Art;

/// <summary>The layers of a card, in a box of 180 by 254: background, then the face, then overlay and stroke.</summary>
public static class CardArt
{
    public const float Width = 180;
    public const float Height = 254;

    private const string Outline = "M2 31Q23 29 27 10Q90 -6 153 10Q157 29 178 31V211Q178 226 159 232L90 252L21 232Q2 226 2 211Z";
    /// <summary>
    /// Frames from this index on get rays in the background; those before it get diagonal stripes.
    /// </summary>
    private const int FirstWithRays = 5;
    /// <summary>
    /// Index of the pale frame in Frames, which needs a light plate and a white glow. It has to
    /// move with its entry.
    /// </summary>
    private const int Legend = 10;
    /// <summary>
    /// Types reads this league and the four after it from LeagueArt.Looks. A missing id among 6 to
    /// 10 would throw while this class initialises, making the whole class unusable.
    /// </summary>
    private const int FirstTypeLeague = 6;

    /// <summary>
    /// Must stay above the sprite lists, whose initialisers read its length. Positions matter: 3, 7
    /// and 10 are also used for the card backs.
    /// </summary>
    private static readonly (uint Top, uint Bottom, uint Edge)[] Frames =
    [
        (0x6d7f8e, 0x2b3844, 0xb9c7d2), (0xc07c47, 0x54290f, 0xf0b887), (0x4d9be8, 0x14306b, 0xb5dcff),
        (0xd9a21b, 0x5d3704, 0xffe9a0),
        (0xa558f0, 0x32106e, 0xe6c6ff), (0x1c5560, 0x06141b, 0x43f0cf), (0x5e2c1c, 0x140806, 0xff9a5c),
        (0x173f8f, 0x050c22, 0x59c8ff),
        (0x3b3010, 0x0b0903, 0xffd54a), (0x6a1250, 0x12030f, 0xff6fd0), (0xfffaf0, 0xdcc38a, 0xa9832f),
    ];

    public static IReadOnlyList<Sprite> Backgrounds { get; } = ForEachFrame("background", PaintBackground);

    /// <summary>The plate under the name.</summary>
    public static IReadOnlyList<Sprite> Overlays { get; } = ForEachFrame("overlay", (canvas, frame) =>
    {
        SKColor bottom = Rgb(Frames[frame].Bottom);
        SKColor edge = Rgb(Frames[frame].Edge);
        // Other frames darken their own bottom colour for the plate; the legend frame's is pale,
        // so it gets fixed cream tones.
        PaintPlate(canvas, 172, frame == Legend ? Ink.Down(0xf6e8c4, 0xd8bb7c) : Ink.Down(bottom, bottom.Darker(0.5f)), edge);
    });

    public static IReadOnlyList<Sprite> Strokes { get; } = ForEachFrame("stroke", (canvas, frame) =>
        canvas.Stroke(Outline, Ink.Shaded(Rgb(Frames[frame].Edge)), 4));

    /// <summary>The taller plate of the information card.</summary>
    public static Sprite InfoOverlay { get; } = Layer("info", canvas =>
        PaintPlate(canvas, 128, Ink.Down(Rgb(0x0d1826).Faded(0.96f), Black.Faded(0.6f)), White.Faded(0.5f)));

    public static Sprite LegendInfoOverlay { get; } = Layer("info-legend", canvas =>
        PaintPlate(canvas, 128, Ink.Down(0xf9eed2, 0xd8bb7c), Rgb(Frames[Legend].Edge)));

    public static Sprite Empty { get; } = Layer("empty", canvas =>
        canvas.Edged(Outline, Ink.Down(Rgb(0x12334a).Faded(0.92f), Rgb(0x07141f).Faded(0.92f)), Rgb(0x9bc4de).Faded(0.55f), 3));

    public static Sprite PlainBack { get; } = Back(frame: 7);

    public static Sprite GoldBack { get; } = Back(frame: 3);

    public static Sprite LegendBack { get; } = Back(Legend);

    /// <summary>A white halo to be tinted, 40 larger than the card on every side.</summary>
    public static Sprite Glow { get; } = new("CARD/glow", Width + 80, Height + 80, canvas =>
    {
        canvas.Translate(40, 40);
        canvas.Blur(Outline, White, 14);
        canvas.Blur(Outline, White, 7);
        canvas.Stroke(Outline, White, 9);
    });

    /// <summary>The card's shape in white, to be tinted into a veil.</summary>
    public static Sprite Silhouette { get; } = Layer("silhouette", canvas => canvas.Edged(Outline, White, White, 4));

    /// <summary>Agility, balance, stamina, strength, technique: each looks like the league that is named after it.</summary>
    public static IReadOnlyList<Sprite> Types { get; } =
    [
        .. Enumerable.Range(FirstTypeLeague, 5)
            .Select(league => Token($"type{league}", LeagueArt.Looks[league].Colour, LeagueArt.Looks[league].Emblem)),
    ];

    /// <summary>Ordinary, super star, legend.</summary>
    public static IReadOnlyList<Sprite> Series { get; } =
    [
        Token("ordinary", 0x51677a, Emblems.Star),
        Token("super", 0x0f9f8a, Emblems.Bolt),
        Token("legend", 0xa9832f, Emblems.Crown),
    ];

    /// <summary>Rows of one to five stars.</summary>
    public static IReadOnlyList<Sprite> Rarities { get; } =
    [
        .. Enumerable.Range(1, 5).Select(stars => new Sprite($"CARD/rarity{stars}", 100, 20, canvas =>
        {
            for (int i = 0; i < stars; i++)
            {
                // Centres the row on x = 50. Two stars land at 40.25 and 59.75, five at 11, 30.5,
                // 50, 69.5 and 89. Dividing by 2f keeps the half step that integer division would
                // drop for even counts. The step of 19.5 exceeds twice the radius, so neighbours
                // stay apart.
                float x = 50 + ((i - ((stars - 1) / 2f)) * 19.5f);
                canvas.Edged(Pen.StarOutline(x, 10.5f, 9), Ink.Gold, Rgb(0x7a4a00).Faded(0.85f), 1.1f);
            }
        })),
    ];

    private static Sprite Layer(string name, Action<SKCanvas> paint) => new($"CARD/{name}", Width, Height, paint);

    /// <summary>
    /// Names end in the frame index, from background0 to background10, and each callback captures
    /// its own index.
    /// </summary>
    private static Sprite[] ForEachFrame(string name, Action<SKCanvas, int> paint) =>
        [.. Enumerable.Range(0, Frames.Length).Select(frame => Layer($"{name}{frame}", canvas => paint(canvas, frame)))];

    private static void PaintBackground(SKCanvas canvas, int frame)
    {
        SKColor edge = Rgb(Frames[frame].Edge);
        using SKAutoCanvasRestore card = canvas.Within(Outline);
        // Painted from back to front inside the clip: gradient, then rays or stripes, then the
        // glow on top.
        canvas.Rect(0, 0, Width, Height, Ink.Down(Frames[frame].Top, Frames[frame].Bottom));
        if (frame >= FirstWithRays)
            canvas.Rays(110, 92, 190, 16, edge.Faded(0.42f));
        else
            canvas.Fill("M0 150L120 0H158L0 198ZM0 212L170 0H182L0 228Z", White.Faded(0.12f));

        // The legend edge is darker than its pale ground and would not read as light, hence white.
        canvas.Glow(112, 96, 80, 84, (frame == Legend ? White : edge).Faded(0.4f));
    }

    private static void PaintPlate(SKCanvas canvas, float top, Ink plate, SKColor edge)
    {
        using SKAutoCanvasRestore card = canvas.Within(Outline);
        canvas.Rect(0, top, Width, Height - top, plate);
        canvas.Rect(0, top - 1, Width, 2, edge.Faded(0.75f));
    }

    private static Sprite Back(int frame) => Layer($"back{frame}", canvas =>
    {
        SKColor edge = Rgb(Frames[frame].Edge);
        canvas.Fill(Outline, Ink.Down(Frames[frame].Top, Frames[frame].Bottom));
        using (canvas.Within(Outline))
            canvas.Rays(90, 124, 190, 20, edge.Faded(0.5f));

        // Insets a second outline by centring it at 0.88 scale: 180 * 0.12 / 2 = 10.8 across, and
        // about 15 down. The scale also thins its line to 1.32.
        using (canvas.Placed(10.8f, 15, 0.88f))
            canvas.Stroke(Outline, edge.Faded(0.5f), 1.5f);

        canvas.Stamp(Trophies.Emblem, 90, 124, 108);
        canvas.Stroke(Outline, edge, 4);
    });

    /// <summary>
    /// A hexagon with a corner at the top, since turn 0 is the top of the circle. Radius 22 plus
    /// half the edge is 23.25, inside the half box of 24.
    /// </summary>
    private static Sprite Token(string name, uint colour, string emblem) => new($"CARD/{name}", 48, 48, canvas =>
    {
        canvas.Edged(
            Pen.Polygon(Enumerable.Range(0, 6).Select(i => Pen.Around(24, 24, 22, i / 6f))),
            Ink.Shaded(Rgb(colour)),
            White.Faded(0.85f),
            2.5f);
        canvas.Emblem(emblem, 24, 24, 24, White);
    });
}
