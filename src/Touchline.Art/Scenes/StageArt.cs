/*
 * Paints wide stadium backdrops as sprites, from back to front: sky and stars, skyline, stand and
 * fans, grass, floodlights, centrepiece, and a dark veil on the left. Ground does this for all the
 * pictures, with the caller choosing colour, height and centrepiece. The place number feeds the
 * dice and picks the skyline. Ground and PaintSkyline share that dice, so one extra draw shifts
 * what is scattered after it.
 */
namespace Touchline.Art;

/// <summary>Floodlit grounds, each under its own sky and skyline. The left stays quiet, for text.</summary>
public static class StageArt
{
    /// <summary>
    /// The grass curve, floodlights and centrepieces have fixed x positions that suit this width,
    /// so they must move if it changes.
    /// </summary>
    private const float Width = 1000;

    // Landmarks stand on the origin and rise from it.
    private static readonly string[] Landmarks =
    [
        "M-70 0V-40Q-70 -62 -44 -62Q-40 -108 0 -112Q40 -108 44 -62Q70 -62 70 -40V0ZM-98 0V-130L-92 -164L-86 -130V0ZM86 0V-130L92 -164L98 -130V0Z",
        "M-110 0V-96Q-50 -112 0 -106L14 -76Q60 -76 90 -66V0ZM-96 -56H-80V-82H-96ZM-66 -58H-50V-86H-66ZM-36 -58H-20V-86H-36Z",
        "M-56 0Q-14 -70 -4 -172L0 -196L4 -172Q14 -70 56 0H32Q0 -50 -32 0Z",
        "M-70 0V-70L-56 -140L-42 -70L-34 -90L-20 -176L-6 -90H6L20 -176L34 -90L42 -70L56 -140L70 -70V0Z",
        "M-110 0V-52H20V-104L14 -108V-138L38 -190L62 -138V-108L56 -104V0Z",
    ];

    /// <summary>By stage.</summary>
    public static IReadOnlyList<Sprite> Pictures { get; } =
    [
        .. Enumerable.Range(1, 10)
            .Select(league => Ground($"stage{league}", 340, Rgb(LeagueArt.Looks[league].Colour), league, canvas =>
                canvas.Stamp(LeagueArt.Logo(league)!, 840, 150, 170))),
    ];

    public static Sprite Campaign { get; } = Ground("campaign", 520, Rgb(0x2160c4), 5, canvas =>
    {
        canvas.Stamp(CrestArt.Crest(14)!, 620, 260, 140);
        canvas.Stamp(CrestArt.Crest(51)!, 860, 260, 140);
        canvas.Stamp(CrestArt.Crest(CrestArt.OwnClub)!, 740, 260, 230);
    });

    public static Sprite League { get; } =
        Ground("league", 520, Rgb(0x7a35c4), 2, canvas => canvas.Stamp(Trophies.Cups[0], 750, 260, 340));

    private static Sprite Ground(string name, float height, SKColor sky, int place, Action<SKCanvas> centrepiece) =>
        new($"STAGE/{name}", Width, height, canvas =>
        {
            var dice = new Dice(place);
            float stand = height * 0.64f;
            canvas.Rect(0, 0, Width, height, Ink.Down(sky.Darker(0.7f), sky.Darker(0.15f), sky.Lighter(0.2f)));
            for (int star = 0; star < 40; star++)
                canvas.Disc(dice.Between(0, Width), dice.Between(0, stand / 2), dice.Between(0.6f, 1.6f), White.Faded(0.6f));

            PaintSkyline(canvas, dice, stand, sky.Darker(0.55f), place);
            canvas.Rect(0, stand, Width, height, Ink.Down(sky.Darker(0.8f), sky.Darker(0.45f)));
            // Fans reach down to 0.80 of the height, just where the grass painted over them has
            // its crown: its ends at 0.86 and control point at 0.74 average to 0.80.
            for (int fan = 0; fan < 500; fan++)
            {
                float x = dice.Between(0, Width);
                float y = stand + dice.Between(6, height * 0.16f);
                canvas.Disc(x, y, 2, sky.Lighter(dice.Between(0, 1)).Faded(0.55f));
            }

            string grass = $"M0 {height * 0.86f}Q500 {height * 0.74f} 1000 {height * 0.86f}V{height + 9}H0Z";
            canvas.Edged(grass, Ink.Down(0x1aa56b, 0x0b5a45), White.Faded(0.5f), 3);
            foreach (float x in (float[])[700, 970])
            {
                canvas.Rect(x - 2, stand - 130, 4, 132, sky.Darker(0.8f));
                canvas.Glow(x, stand - 136, 130, 110, White.Faded(0.5f));
                canvas.Rect(x - 22, stand - 146, 44, 20, White, 4);
            }

            canvas.Glow(820, height * 0.46f, 240, height * 0.6f, sky.Lighter(0.6f).Faded(0.55f));
            centrepiece(canvas);
            // Painted after the centrepiece, so it dims whatever lies left of 620; it is fully
            // clear by then and leaves no edge.
            canvas.Rect(
                0, 0, 620, height, Ink.Across(Rgb(0x07111c).Faded(0.88f), Rgb(0x07111c).Faded(0.6f), Rgb(0x07111c).Faded(0)));
        });

    private static void PaintSkyline(SKCanvas canvas, Dice dice, float ground, SKColor colour, int place)
    {
        // Places 1 to 5 get houses and the landmark at place - 1. Higher places get hills and no
        // landmark, which keeps the index within the array.
        bool isTown = place <= Landmarks.Length;
        // Houses are 46 wide and start 30 to 60 apart, so some overlap and others leave gaps of up
        // to 14.
        for (float x = -20; x < Width; x += dice.Between(30, 60))
        {
            float rise = dice.Between(16, 60);
            canvas.Fill(
                isTown ? $"M{x} {ground}v{-rise}h46v{rise}Z" : $"M{x - 90} {ground}l110 {-rise * 2}l110 {rise * 2}Z",
                colour.Faded(0.8f));
        }

        using SKAutoCanvasRestore placed = canvas.Placed(610, ground);
        if (isTown)
            canvas.Fill(Landmarks[place - 1], colour.Darker(0.2f));
    }
}
