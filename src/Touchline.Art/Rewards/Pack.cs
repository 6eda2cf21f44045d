/*
 * Draws one foil pack from a colour, an emblem, a caption and a degree of splendour. Paint works
 * from back to front: foil, rays, sheen and crimped seams inside a clip, then the round badge and
 * the caption over them. It draws round the origin, so the caller must first move the canvas, and
 * scale or turn it, as RewardArt does.
 */
namespace Touchline.Art;

/// <summary>
/// Paint tests for Plain to choose the trim and for Radiant to add rays, so a new value would get
/// gold trim and no rays.
/// </summary>
internal enum Splendour
{
    /// <summary>
    /// Trimmed in a much lighter tint of the pack's own colour.
    /// </summary>
    Plain,

    /// <summary>With a gold trim.</summary>
    Trimmed,

    /// <summary>With a gold trim and rays.</summary>
    Radiant,
}

/// <summary>A crimped foil pack, 140 by 204, centred on the origin.</summary>
internal sealed record Pack(uint Colour, string Emblem, string Caption, Splendour Splendour = Splendour.Plain)
{
    /// <summary>
    /// The outline runs clockwise so that its edges do not cross: the top from left to right, then
    /// the right side, the bottom from right to left and the left side. The 21 points are 7 apart,
    /// from -70 to 70, and alternate between 97 and 102 to make the teeth. The sides are drawn in
    /// to 67 between the wider ends.
    /// </summary>
    private static readonly string Foil = Pen.Polygon([
        .. Enumerable.Range(0, 21).Select(i => (-70f + (i * 7), i % 2 == 0 ? -97f : -102f)),
        (67, -80), (67, 80),
        .. Enumerable.Range(0, 21).Select(i => (70f - (i * 7), i % 2 == 0 ? 97f : 102f)),
        (-67, 80), (-67, -80),
    ]);

    /// <summary>
    /// Leaves the canvas as it found it, since its one clip ends with the using block, so a caller
    /// can go on drawing over the pack.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        SKColor colour = Rgb(Colour);
        Ink trim = Splendour == Splendour.Plain ? colour.Lighter(0.65f) : Ink.Gold;
        canvas.Fill(Foil, Ink.Down(colour.Lighter(0.15f), colour, colour.Darker(0.6f)));
        using (canvas.Within(Foil))
        {
            if (Splendour == Splendour.Radiant)
                canvas.Rays(0, -14, 150, 16, White.Faded(0.5f));

            canvas.Fill("M-70 40L30 -102H62L-70 86ZM-70 98L70 -100V-88L-70 110Z", White.Faded(0.13f));
            // Dark at both edges with a light band left of the middle, which makes the flat foil
            // look swollen. The two clear stops, white and then black, let the tint change where
            // nothing shows, so no grey band appears.
            Ink bulge = Ink.Across(Black.Faded(0.3f), White.Faded(0.1f), White.Faded(0), Black.Faded(0), Black.Faded(0.38f));
            canvas.Rect(-70, -102, 140, 204, bulge);
            // The tops of the two crimps, each 18 high: -102 to -84 and 84 to 102.
            foreach (float seam in (float[])[-102, 84])
            {
                canvas.Rect(-70, seam, 140, 18, Black.Faded(0.22f));
                // Twenty fine ridges from -66.5 to 66.5, each midway between two neighbouring
                // points of the toothed edge.
                canvas.Stroke(
                    string.Concat(Enumerable.Range(0, 20).Select(i => $"M{-66.5f + (i * 7)} {seam}v18")), White.Faded(0.14f), 1);
            }

            canvas.Stroke("M-70 -83H70M-70 83H70", trim, 1.8f);
        }

        // Painted after the clip, over the sheen, so that the badge and its emblem are not dulled
        // by it.
        canvas.Edged(Pen.Circle(0, -18, 37), Ink.Down(colour.Darker(0.72f), colour.Darker(0.5f)), trim, 3.5f);
        canvas.Emblem(Emblem, 0, -18, 44, trim);
        // A soft shadow, 1 to the right and 2 down, which must come before the white caption.
        canvas.Text(Caption, 1, 52, 29, Black.Faded(0.35f), 114);
        canvas.Text(Caption, 0, 50, 29, White, 114);
    }
}
