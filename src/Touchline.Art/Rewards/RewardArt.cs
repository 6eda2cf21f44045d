/*
 * Paints the reward icons, two chests and the pack for the opening scene. Icons is a list of
 * painters turned into sprites, where the place in the list becomes the reward code and part of
 * the sprite's name. One and Bundle return painters that place a Pack on the canvas, while the
 * other Paint methods draw directly and stamp pictures from Trophies and CardArt. A new entry
 * belongs at the place of its code, because inserting one earlier moves the codes of those after
 * it.
 */
namespace Touchline.Art;

/// <summary>What rewards look like.</summary>
public static class RewardArt
{
    /// <summary>
    /// The painters use fixed positions in this box, with 120 as its middle, so changing the side
    /// alone would not rescale them.
    /// </summary>
    private const float Side = 240;

    /// <summary>In the order of the reward codes.</summary>
    public static IReadOnlyList<Sprite> Icons { get; } =
    [
        .. new Action<SKCanvas>[]
        {
            PaintCoins,
            canvas => PaintPurse(canvas, 0xb9772f),
            PaintCardFan,
            One(new(0x8fa3b5, Emblems.Star, "SILVER")),
            One(new(0xd9a21b, Emblems.Star, "GOLD", Splendour.Trimmed)),
            One(new(0xb06a38, Emblems.Star, "BRONZE")),
            One(new(0xc02f8a, Emblems.Gem, "SPECIAL", Splendour.Radiant)),
            PaintExperience,
            canvas => PaintPurse(canvas, 0x1f9d68),
            One(new(0xe0344b, Emblems.Flame, "SPECIAL", Splendour.Radiant)),
            One(new(0x12a0b8, Emblems.Wing, "81-84", Splendour.Trimmed)),
            Bundle(new(0xe8791a, Emblems.Gem, "LIMITED", Splendour.Trimmed), withCoin: true),
            Bundle(new(0x3fae49, Emblems.Sun, "DAILY"), withCoin: false),
            One(new(0x4853e0, Emblems.Eagle, "82+", Splendour.Trimmed)),
            One(new(0xb97443, Emblems.Star, "73-76")),
            One(new(0x3d86dc, Emblems.Star, "75-79")),
            One(new(0xcf9a16, Emblems.Star, "80-84", Splendour.Trimmed)),
            One(new(0x8c3fe0, Emblems.Star, "82-84", Splendour.Trimmed)),
            One(new(0x0f8577, Emblems.Bolt, "SUPER", Splendour.Radiant)),
            One(new(0xcdb274, Emblems.Crown, "LEGEND", Splendour.Radiant)),
            One(new(0x5a2bb0, Emblems.Crown, "ENGLAND", Splendour.Radiant)),
            One(new(0xd1411c, Emblems.Sun, "SPAIN", Splendour.Radiant)),
            One(new(0x1d4fa8, Emblems.Tower, "DRAKLUND", Splendour.Radiant)),
            One(new(0x14965a, Emblems.Flame, "LUMENKO", Splendour.Radiant)),
            One(new(0x9c1f4a, Emblems.Lily, "VANTOLO", Splendour.Radiant)),
            PaintStarPoint,
            One(new(0x2f7fd6, Emblems.Star, "PLAYER", Splendour.Trimmed)),
        }.Select((paint, code) => new Sprite($"REWARD/{code}", Side, Side, paint)),
    ];

    /// <summary>
    /// Differs from ReachedChest in its two colours alone, so both have the same shape and size.
    /// </summary>
    public static Sprite LockedChest { get; } = Chest("locked", wood: 0x3c5670, metal: 0x7f98ad);

    public static Sprite ReachedChest { get; } = Chest("reached", wood: 0x7a3fd0, metal: 0xffcb38);

    /// <summary>The pack that is torn open, 560 by 816.</summary>
    public static Sprite OpeningPack { get; } = new("REWARD/opening", 560, 816, canvas =>
    {
        using SKAutoCanvasRestore placed = canvas.Placed(280, 408, 4);
        // At scale 4 the pack's 140 by 204 fills the sprite's 560 by 816 exactly, so the three
        // sizes depend on each other.
        new Pack(0x1f5fd0, Emblems.Star, "TOUCHLINE", Splendour.Radiant).Paint(canvas);
        // Covers the star that the pack has just painted on its badge. Sizes here are still in the
        // pack's units, so 62 comes out as 248.
        canvas.Stamp(Trophies.Emblem, 0, -17, 62);
    });

    /// <summary>
    /// Gives back a painter and draws nothing yet. The pack is 216 high at scale 1.06, and with the
    /// tilt of 5 degrees it needs about 228, which still fits within 240.
    /// </summary>
    private static Action<SKCanvas> One(Pack pack) => canvas =>
    {
        // The glow is painted before the canvas is moved, so it stays centred and upright behind
        // the pack.
        canvas.Glow(120, 120, 120, 120, Rgb(pack.Colour).Lighter(0.3f).Faded(0.5f));
        using SKAutoCanvasRestore placed = canvas.Placed(120, 120, 1.06f, -5);
        pack.Paint(canvas);
    };

    /// <summary>
    /// Three packs from one: two at the sides, leaning outwards, and the full one in front.
    /// </summary>
    private static Action<SKCanvas> Bundle(Pack pack, bool withCoin) => canvas =>
    {
        (float X, float Degrees, float Scale)[] packs = [(78, -14, 0.8f), (162, 14, 0.8f), (120, 0, 0.98f)];
        // The upright pack is last in the array so that it covers the others. An angle of 0 is
        // what marks it as the front one; the side packs are darker copies with a blank caption,
        // and the copies leave the given pack unchanged.
        foreach ((float x, float degrees, float scale) in packs)
        {
            using SKAutoCanvasRestore placed = canvas.Placed(x, 122, scale, degrees);
            (degrees == 0 ? pack : pack with { Colour = (uint)Rgb(pack.Colour).Darker(0.3f), Caption = " " }).Paint(canvas);
        }

        // Stamped last, over the packs. It reaches 231 across and 235 down, just inside the box.
        if (withCoin)
            canvas.Stamp(Trophies.Coin, 200, 204, 62);
    };

    private static void PaintCoins(SKCanvas canvas)
    {
        // Each entry is the middle of the lowest coin's face and the number of coins. The shorter
        // stack comes second because it stands in front.
        foreach ((float x, float y, int count) in new (float, float, int)[] { (150, 168, 6), (72, 186, 4) })
        {
            // Goes from the bottom up, so each coin covers part of the one below. For y = 168 and
            // six coins the faces lie at 168, 148, 128, 108, 88 and 68, and the loop stops at 48.
            for (float top = y; top > y - (count * 20); top -= 20)
            {
                // The coin's side: down 16, along the lower half of an ellipse, and up again. The
                // step of 20 is 4 more than this, which leaves a thin line of the lower coin in
                // view.
                canvas.Fill(
                    $"M{x - 52} {top}v16a52 20 0 0 0 104 0v-16Z", Ink.Across(Rgb(0xc47a00), Rgb(0xffc62e), Rgb(0xa86a00)));
                // Has the same radii, 52 and 20, as the arc of the side, so the face closes the
                // top of the coin without a gap.
                canvas.Oval(x, top, 52, 20, Ink.Gold);
                canvas.Oval(x, top, 37, 13, Ink.Down(0xe89c10, 0xffd84d));
            }
        }

        canvas.Stamp(Trophies.Coin, 164, 172, 116);
    }

    private static void PaintPurse(SKCanvas canvas, uint cloth)
    {
        // The frilled neck comes first. It ends at 74, the bag begins at 70, and the gold band
        // from 64 to 79 then hides the join.
        canvas.Fill("M92 74L72 26Q96 38 106 22Q120 38 136 22Q146 38 168 26L148 74Z", Ink.Shaded(Rgb(cloth).Darker(0.15f)));
        canvas.Fill(
            "M94 70H146Q214 122 208 180Q204 220 120 220Q36 220 32 180Q26 122 94 70Z",
            Ink.Down(Rgb(cloth).Lighter(0.15f), Rgb(cloth).Darker(0.4f)));
        canvas.Rect(84, 64, 72, 15, Ink.Gold, 7);
        // The coin on the bag's front, then two smaller ones lying at its foot.
        canvas.Stamp(Trophies.Coin, 120, 152, 92);
        canvas.Stamp(Trophies.Coin, 202, 204, 52);
        canvas.Stamp(Trophies.Coin, 40, 208, 44);
    }

    private static void PaintCardFan(SKCanvas canvas)
    {
        (Sprite Back, float Degrees)[] fan = [(CardArt.PlainBack, -16), (CardArt.LegendBack, 16), (CardArt.GoldBack, 0)];
        // The middle card is last and so lies on top. The offset follows the angle: 16 degrees
        // moves a card 35.2 to the right, and -16 the same distance to the left.
        foreach ((Sprite back, float degrees) in fan)
        {
            using SKAutoCanvasRestore placed = canvas.Placed(120 + (degrees * 2.2f), 122, degrees: degrees);
            canvas.Stamp(back, 0, 0, 126);
        }
    }

    private static void PaintExperience(SKCanvas canvas)
    {
        // Six corners at sixths of a turn; 6f keeps the division from rounding down to 0.
        string hexagon = Pen.Polygon(Enumerable.Range(0, 6).Select(i => Pen.Around(120, 120, 98, i / 6f)));
        canvas.Edged(hexagon, Ink.Down(0x2fd9b9, 0x0b7d70), Ink.Down(0xb9fff1, 0x1fc4a8), 12);
        canvas.Text("XP", 118, 122, 92, White);
    }

    private static void PaintStarPoint(SKCanvas canvas)
    {
        canvas.Edged(Pen.Circle(120, 120, 92), Ink.Down(0xa558f0, 0x42168c), Ink.Down(0xe6c6ff, 0x8c3fe0), 12);
        // GoldStar sits 4 units below the middle of its own 100-unit box. At size 134 that is
        // about 5, so stamping at 116 brings the star's centre to about 121, close to the disc's
        // 120.
        canvas.Stamp(Trophies.GoldStar, 120, 116, 134);
    }

    /// <summary>
    /// Body and lid meet at y = 118, and the parts painted after them run across that line and tie
    /// the two together.
    /// </summary>
    private static Sprite Chest(string name, uint wood, uint metal) => new($"REWARD/chest-{name}", Side, Side, canvas =>
    {
        Ink band = Ink.Shaded(Rgb(metal));
        canvas.Edged("M28 118H212L204 206H36Z", Ink.Down(Rgb(wood).Darker(0.2f), Rgb(wood).Darker(0.55f)), band, 10);
        canvas.Edged("M26 118V96Q26 44 76 44H164Q214 44 214 96V118Z", Ink.Shaded(Rgb(wood)), band, 10);
        // The strap is written once, from x = 62 to 80, and mirrored about 120 to 160 and 178. It
        // follows the body and the lid because it crosses both.
        canvas.Mirrored(120, () => canvas.Rect(62, 44, 18, 164, band));
        // The lock plate reaches from 100 to 156, over the join, and carries the star as its
        // keyhole mark.
        canvas.Edged("M98 100H142V138L120 156L98 138Z", band, Rgb(metal).Darker(0.45f), 4);
        canvas.Star(120, 124, 15, Rgb(wood).Darker(0.5f));
    });
}
