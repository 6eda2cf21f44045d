/*
 * Paints a face from back to front out of choices thrown by a Dice seeded with the image id. Paint
 * settles skin, hair, cut and jaw, then calls the body, beard and feature painters, which go on
 * throwing the same Dice, so the order of throws is part of each face's identity. Adding, removing
 * or moving a throw, or changing the length of a table, changes existing faces. HairStyle paints
 * in two passes, one before the body and one after everything else.
 */
namespace Touchline.Art;

/// <summary>A footballer's bust, drawn from his image id.</summary>
internal static class FaceArt
{
    private const float Middle = 70;
    private const string Shoulders = "M4 152Q6 122 34 116L56 107H84L106 116Q134 122 136 152Z";

    /// <summary>
    /// Ordered from light to dark; Paint compares the index with 3 and 4 to choose hair and iris
    /// ranges.
    /// </summary>
    private static readonly uint[] Skins = [0xfbd9bf, 0xf3c6a2, 0xeab48a, 0xdda173, 0xc98a5b, 0xa96c42, 0x87512f, 0x633a22];
    private static readonly uint[] DarkHair = [0x17120f, 0x24170f, 0x2e1d12, 0x1b1c22];
    /// <summary>
    /// Spreads DarkHair, which must therefore be declared first.
    /// </summary>
    private static readonly uint[] AnyHair = [.. DarkHair, 0x4a2c17, 0x6b4122, 0x8f5a26, 0xc9953c, 0xe0bb68, 0xa8481c, 0x8d9096];
    /// <summary>
    /// The first two are brown, and they are the only ones used from tone 3 upward.
    /// </summary>
    private static readonly uint[] Irises = [0x2b1a10, 0x4a2d16, 0x2f5f8f, 0x3f6b46];
    private static readonly uint[] Shirts =
        [0xe23a4a, 0x2b6fe0, 0x1fa863, 0xf4f6fa, 0xffc62e, 0x7a45d6, 0x171c26, 0xff7a2e, 0x4fc3f7, 0x8e1f3d];

    /// <summary>
    /// Fragments that continue the skull in Head: each starts at its right end, (100, 52), and
    /// closes back to the left one at (40, 52).
    /// </summary>
    private static readonly string[] Jaws =
    [
        "V70Q98 88 84 98Q70 107 56 98Q42 88 40 70Z", "V76Q99 92 86 100Q70 106 54 100Q41 92 40 76Z",
        "V66Q97 86 80 101Q70 108 60 101Q43 86 40 66Z", "V70Q101 103 70 104Q39 103 40 70Z",
        "V78L92 94Q82 104 70 104Q58 104 48 94L40 78Z",
    ];

    private static readonly string[] Brows = ["M49 53L63 54.5", "M49 54Q56 50 63 53", "M49 52L63 55.5", "M50 54L55 51.5L63 53.5"];
    private static readonly string[] Noses =
        ["M69 63L66 75Q70 78 74 75", "M64.5 74Q65 78 70 78Q75 78 75.5 74", "M71 62L74 75Q70 78 67 76"];
    private static readonly string[] Mouths = ["M61 86Q70 91 79 86", "M62 87H78", "M61 87Q71 90 79 85", "M62 87Q70 89 78 87"];

    public static Sprite Default { get; } = new("FACE/Default", 140, 150, canvas =>
        canvas.Fill(Shoulders + "M57 110V90H83V110Z" + Head(Jaws[0]), Ink.Down(0x3a5670, 0x1b3045)));

    /// <summary>
    /// The Dice is created inside the callback, so painting the sprite again starts from the same
    /// state and gives the same face.
    /// </summary>
    public static Sprite Face(int id) => new($"FACE/{id}", 140, 150, canvas => Paint(canvas, new Dice(id)));

    private static string Head(string jaw) => "M40 52Q40 20 70 20Q100 20 100 52" + jaw;

    private static void Paint(SKCanvas canvas, Dice dice)
    {
        int tone = dice.Below(Skins.Length);
        SKColor skin = Rgb(Skins[tone]);
        // Tones 0 to 3 pick from all hair colours without a throw of twelve, thanks to the short
        // circuit. Darker tones do so one time in twelve and otherwise pick a dark one.
        SKColor hair = Rgb(dice.Pick(tone < 4 || dice.Below(12) == 0 ? AnyHair : DarkHair));
        HairStyle style = dice.Pick(HairStyle.All);
        string head = Head(dice.Pick(Jaws));

        style.PaintBehind(canvas, hair);
        PaintBody(canvas, dice, skin);
        // Ears come before the head, which then covers their inner halves.
        canvas.Mirrored(Middle, () =>
        {
            canvas.Oval(39, 66, 5, 8, skin.Darker(0.08f));
            canvas.Oval(38.5f, 66, 2, 4, skin.Darker(0.22f));
        });
        canvas.Fill(head, skin);
        // The clip lets shading, cheeks and beard use rough outlines wider than the face, since
        // the jaw trims them.
        using (canvas.Within(head))
        {
            canvas.Fill("M86 10Q97 64 76 110H110V10Z", skin.Darker(0.1f));
            canvas.Glow(60, 42, 20, 12, White.Faded(0.18f));
            canvas.Mirrored(Middle, () => canvas.Glow(52, 76, 10, 8, Rgb(0xe0533f).Faded(0.16f)));
            PaintBeard(canvas, dice, hair);
        }

        // The iris is thrown while the arguments are evaluated, so before any throw inside
        // PaintFeatures.
        PaintFeatures(canvas, dice, skin, hair, Rgb(Irises[dice.Below(tone < 3 ? Irises.Length : 2)]));
        style.PaintInFront(canvas, hair);
    }

    private static void PaintBody(SKCanvas canvas, Dice dice, SKColor skin)
    {
        int kit = dice.Below(Shirts.Length);
        SKColor shirt = Rgb(Shirts[kit]);
        // Shirts with green above 190 (white, yellow and light blue) get a red or navy trim, as
        // white would hardly show.
        SKColor trim = shirt.Green > 190 ? Rgb(dice.Pick<uint>([0xe23a4a, 0x16325c])) : White;
        canvas.Fill(Shoulders, Ink.Shaded(shirt));
        using (canvas.Within(Shoulders))
        {
            // Thrown outside the callback because Mirrored runs it twice; a throw inside would
            // give the two halves different patterns.
            string half = dice.Pick([
                "M30 112L34 152H40L37 110Z", "M22 110H34V152H22ZM50 110H61V152H50Z", "M0 134H70V143H0Z",
                "M0 152V110H30Q22 130 24 152Z", "M20 120L70 140V148L12 125Z", "M8 128L54 108L55 112L7 133Z",
            ]);
            canvas.Mirrored(Middle, () => canvas.Fill(half, trim.Faded(0.55f)));
        }

        string neckline = dice.Pick(["M56 108Q70 126 84 108", "M56 108L70 124L84 108"]);
        // The open neckline is closed up to y = 88 to form the neck, darkest at the top under the
        // chin. The clip has ended by now, as the neck rises above the shoulders.
        canvas.Fill(neckline + "L83 88H57Z", Ink.Down(skin.Darker(0.38f), skin.Darker(0.1f)));
        canvas.Stroke(neckline, trim, 3.5f);
    }

    private static void PaintBeard(SKCanvas canvas, Dice dice, SKColor hair)
    {
        // The last piece runs against the outer one and so leaves a hole for the mouth.
        const string Full = "M38 64Q44 80 54 82Q62 77 70 80Q78 77 86 82Q96 80 102 64V112H38ZM60 87Q70 96 80 87Q70 82 60 87Z";
        const string Moustache = "M58 85Q62 78 70 80Q78 78 82 85Q70 81.5 58 85Z";
        (string Outline, float Density)? beard = dice.Below(10) switch
        {
            0 or 1 => (Full, 0.95f),
            2 or 3 => (Full, 0.26f),
            4 => (Moustache + "M61 95Q70 91 79 95L80 110H60Z", 0.92f),
            5 => ("M38 62Q46 96 70 96Q94 96 102 62V112H38Z", 0.85f),
            _ => null,
        };
        // Throws 6 to 9 leave the face clean-shaven. Throws 2 and 3 reuse the full beard at low
        // density, which reads as stubble.
        if (beard is { } worn)
            canvas.Fill(worn.Outline, hair.Faded(worn.Density));
    }

    private static void PaintFeatures(SKCanvas canvas, Dice dice, SKColor skin, SKColor hair, SKColor iris)
    {
        string brow = dice.Pick(Brows);
        float browWidth = dice.Between(2.4f, 3.8f);
        float x = dice.Between(56, 58);
        float opening = dice.Between(2.7f, 3.7f);
        canvas.Mirrored(Middle, () =>
        {
            canvas.Oval(x, 61.5f, 5.4f, opening, 0xfdfbf7);
            canvas.Disc(x + 0.3f, 61.4f, 2.8f, iris);
            canvas.Disc(x + 0.3f, 61.4f, 1.4f, Black);
            // A quadratic curve rises only halfway to its control point, so the lid peaks at 61 -
            // opening. With an opening of 3 the control is at 55 and the peak at 58, just over the
            // eye white, whose top is at 58.5.
            canvas.Stroke($"M{x - 5.6f} 61Q{x} {61 - (2 * opening)} {x + 5.6f} 61", skin.Darker(0.65f), 1.3f);
            canvas.Stroke(brow, hair.Darker(0.2f), browWidth);
        });
        canvas.Stroke(dice.Pick(Noses), skin.Darker(0.3f), 1.9f);

        SKColor lips = skin.Towards(Rgb(0x6e1e1a), 0.62f);
        if (dice.Below(4) == 0)
            canvas.Edged("M61.5 85.5Q70 87 78.5 85.5Q70 95 61.5 85.5Z", White, lips, 1.4f);
        else
            canvas.Stroke(dice.Pick(Mouths), lips, 2.3f);
    }
}
