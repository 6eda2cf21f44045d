/*
 * Each skin wraps a lambda that paints whatever box it is handed, so one static instance serves
 * controls of any size. Surface, Button and Band are the shared recipes, and the remaining skins
 * have lambdas of their own. Within a lambda, later calls paint over earlier ones, so their order
 * is part of the look. Heights grow downwards: Bottom is the larger number, and Top + 6 lies
 * inside the box.
 */
using static Touchline.Art.Colours;

namespace Touchline.Game.Widgets;

/// <summary>Every surface of the interface.</summary>
public static class Skins
{
    public static readonly Skin Backdrop = new((canvas, box) =>
    {
        canvas.Rect(
            box with { Right = box.Right + 9, Bottom = box.Bottom + 9 },
            Ink.Down(Palette.Dusk, Palette.Night.Towards(Palette.Dusk, 0.25f), Palette.Night));
        // The two glows mirror each other, 60 in from either side and 40 above the top edge, and
        // go over the gradient just painted.
        canvas.Glow(box.Left + 60, box.Top - 40, 800, 700, Palette.Floodlight.Faded(0.3f));
        canvas.Glow(box.Right - 60, box.Top - 40, 800, 700, Palette.Accent.Faded(0.2f));
    })
    { IsOpaque = true };

    public static readonly Skin Panel = Surface(Palette.PanelTop, Palette.PanelBottom, Palette.Hairline);
    /// <summary>
    /// The radius is more than a low control can use; Surface cuts it to half the height, which
    /// gives round ends.
    /// </summary>
    public static readonly Skin Pill = Surface(Palette.PanelTop, Palette.PanelBottom, Palette.Hairline, radius: 60);
    public static readonly Skin Dialog =
        Surface(Rgb(0x1f4463), Rgb(0x0f2132), Palette.Secondary.Faded(0.4f), radius: 40, edgeWidth: 3);
    public static readonly Skin Well =
        Surface(Palette.Night.Faded(0.6f), Palette.Night.Faded(0.6f), Palette.Hairline, radius: 22);
    public static readonly Skin Chosen = Surface(Rgb(0x1d6a70), Rgb(0x123c4a), Palette.Accent, edgeWidth: 4);
    public static readonly Skin Claimable = Surface(Rgb(0x7a5a14), Rgb(0x33270f), Palette.Gold, edgeWidth: 4);
    public static readonly Skin AccentPill = Surface(Rgb(0x72fbe0), Rgb(0x22cfae), SKColors.Transparent, radius: 60);
    public static readonly Skin PalePill = Surface(Rgb(0xc4dbea), Rgb(0x9bbdd4), SKColors.Transparent, radius: 60);
    public static readonly Skin AccentRow = Surface(Rgb(0x9dfbe8), Rgb(0x43f0cf), SKColors.Transparent, radius: 18);
    public static readonly Skin Row = Surface(Palette.PanelTop, Palette.PanelBottom, Palette.Hairline, radius: 18);
    public static readonly Skin Good = Surface(Rgb(0xe6ffec), Rgb(0xb2f0c2), SKColors.Transparent, radius: 24);
    public static readonly Skin Bad = Surface(Rgb(0xe9efff), Rgb(0xc0cffa), SKColors.Transparent, radius: 24);
    public static readonly Skin Neutral = Surface(Rgb(0xf6f7f9), Rgb(0xd4dae0), SKColors.Transparent, radius: 24);
    public static readonly Skin Wrong = Surface(Rgb(0xffd9dc), Rgb(0xff9aa4), SKColors.Transparent, radius: 24);
    public static readonly Skin Stamp = Surface(Palette.Alert, Rgb(0xd92b3e), SKColors.Transparent, radius: 14);

    public static readonly Skin TabBar = new((canvas, box) =>
    {
        canvas.Rect(box, Ink.Down(Rgb(0x15293c), Rgb(0x0b1824)));
        // Moving Bottom to just under Top leaves a strip 2 high along the upper edge.
        canvas.Rect(box with { Bottom = box.Top + 2 }, Palette.Hairline);
    });

    public static readonly Skin OpenTab = new((canvas, box) =>
    {
        canvas.Rect(box, Ink.Down(Palette.Accent.Faded(0.34f), Palette.Accent.Faded(0.02f)));
        canvas.Rect(box with { Bottom = box.Top + 6 }, Palette.Accent);
    });

    /// <summary>Rounds the corners of a picture that fills its box, by painting them over.</summary>
    public static readonly Skin PictureFrame = new((canvas, box) =>
    {
        // The box is a copy, so growing it doesn't affect the caller. It now reaches 8 past the
        // control on each side, which is the amount that Bleed declares.
        box.Inflate(8, 8);
        canvas.Frame(box, Palette.PanelBottom, 16, Metrics.Radius);
        // With the radius taken at the middle of the line, as in Surface, both frames share an
        // outer corner: 28 + 8 and 35 + 1 are both 36.
        canvas.Frame(box, Palette.Secondary.Faded(0.35f), 2, Metrics.Radius + 7);
    })
    { Bleed = 8 };

    /// <summary>The ribbon of a match banner.</summary>
    public static readonly Skin Ribbon = Band(Rgb(0x0a1a2b), Rgb(0x17527a), Palette.Accent);
    public static readonly Skin GoldRibbon = Band(Rgb(0x2a1a05), Rgb(0x9a6a10), Palette.Gold);

    /// <summary>
    /// Paints the lip colour over the whole box, then the face over all but the bottom 9, then a
    /// gloss on the face's upper half. A button 120 high gets a face of 111, and its gloss runs
    /// from 6 to 55.5.
    /// </summary>
    internal static Skin Button(uint top, uint bottom, uint lip) => new((canvas, box) =>
    {
        const float Radius = 26;
        canvas.Rect(box, lip, Radius);
        // Must come before the face and the gloss, as both are measured from the shortened box.
        box.Bottom -= ButtonLook.Lip;
        canvas.Rect(box, Ink.Down(top, bottom), Radius);
        canvas.Rect(
            new SKRect(box.Left + 8, box.Top + 6, box.Right - 8, box.MidY),
            Ink.Down(White.Faded(0.28f), White.Faded(0.08f)),
            Radius - 6);
    });

    private static Skin Surface(SKColor top, SKColor bottom, SKColor edge, float radius = Metrics.Radius, float edgeWidth = 2) =>
        new((canvas, box) =>
        {
            // Keeps the corners from exceeding a half circle: a radius of 60 in a box 96 high
            // becomes 48.
            float corner = Math.Min(radius, box.Height / 2);
            canvas.Rect(box, Ink.Down(top, bottom), corner);
            // The radius is reduced by half the line's width to follow the fill's corner. A
            // transparent edge leaves no visible line.
            canvas.Frame(box, edge, edgeWidth, corner - (edgeWidth / 2));
        });

    private static Skin Band(SKColor ends, SKColor middle, SKColor edge) => new((canvas, box) =>
    {
        canvas.Rect(box, Ink.Across(ends, middle, ends));
        // Slanted stripes, 50 wide and 150 apart, each leaning right by half the height. For a box
        // from 0 that is 100 high, they start at -100, 50, 200 and so on.
        for (float x = box.Left - box.Height; x < box.Right; x += 150)
            canvas.Fill(
                $"M{x} {box.Bottom}l{box.Height / 2} {-box.Height}h50l{-box.Height / 2} {box.Height}Z", White.Faded(0.05f));

        // Drawn last, so that the edge lines cover the ends of the stripes.
        canvas.Rect(box with { Bottom = box.Top + 6 }, edge);
        canvas.Rect(box with { Top = box.Bottom - 6 }, edge);
    });
}
