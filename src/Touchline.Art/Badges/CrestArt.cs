/*
 * Turns a club id into a layered crest. Crest seeds a Dice with the id for shape, pattern and
 * metal, works out colourway and emblem by arithmetic, and passes them to Make, which wraps the
 * painting in a Sprite. Two ids have fixed looks, and an id outside 1 to 232 gives null, so the
 * caller must fall back to Default itself. Table lengths and order feed the choices, so adding or
 * moving an entry redraws existing clubs.
 */
namespace Touchline.Art;

/// <summary>A club's crest, drawn from its id: a shape, two colours, a pattern and an emblem.</summary>
internal static class CrestArt
{
    public const int OwnClub = 232;

    private const int Legends = 231;
    private const string Shield = "M14 18L60 6L106 18V62Q106 96 60 115Q14 96 14 62Z";
    private const string Sash = "M0 96L96 0H124L0 124Z";

    private static readonly string[] Shapes =
    [
        Shield, Pen.Circle(60, 60, 53), "M16 9H104V70Q104 100 60 114Q16 100 16 70Z", "M60 5L108 32V88L60 115L12 88V32Z",
        "M12 16Q38 22 60 5Q82 22 108 16Q114 88 60 115Q6 88 12 16Z", "M18 8H102V88L60 115L18 88Z",
        "M60 5Q104 5 104 60T60 115Q16 115 16 60T60 5Z", "M26 7H94Q96 21 108 23V66Q104 98 60 115Q16 98 12 66V23Q24 21 26 7Z",
    ];

    private static readonly string[] Patterns =
    [
        Sash,
        "M60 0H120V120H60Z",
        "M24 0H38V120H24ZM53 0H67V120H53ZM82 0H96V120H82Z",
        "M0 22H120V38H0ZM0 54H120V70H0ZM0 86H120V102H0Z",
        "M0 0H60V120H120V60H0Z",
        "M0 0H120V34H0Z",
        "M0 62L60 92L120 62V84L60 114L0 84Z",
        "M48 0H72V46H120V70H72V120H48V70H0V46H48Z",
        "M0 0L120 120V0L0 120Z", "M42 0H78V120H42Z",
    ];

    private static readonly (uint Field, uint Pattern)[] Colourways =
    [
        (0xd92b3e, 0xf6f7fb), (0x1f56c4, 0xf6f7fb), (0x12874f, 0x3cc07c), (0x15192a, 0xf2b923), (0x8e1f3d, 0x62b8ee),
        (0xf07a1c, 0x1b2236),
        (0x6637b8, 0xf6f7fb), (0x11306b, 0xd92b3e), (0x0f8f94, 0x0b3c4e), (0xd92b3e, 0x15192a), (0x3fa5e8, 0x11306b),
        (0x0d6b3f, 0xf6f7fb),
        (0x1f56c4, 0xf2b923), (0xb3202f, 0xf2b923), (0x20242e, 0xe9edf4), (0xd84c93, 0x2a1740), (0x0d6b3f, 0xf2b923),
    ];

    public static Sprite Default { get; } = Make("default", Shield, (0x51677a, 0x6d8497), Sash, Emblems.Star, White);

    public static Sprite? Crest(int id)
    {
        // Throws are spent in argument order below: shape, pattern, metal. Swapping them changes
        // the crests.
        var dice = new Dice(id);

        // Clubs that share their colours never share an emblem.
        (int round, int turn) = Math.DivRem(id, Colourways.Length);
        // With 17 colourways, and 7 sharing no factor with 17, the 17 turns reach 17 different
        // ones. Id 20 is round 1, turn 3: colourway 21 % 17 = 4, emblem (1 + 9) % 17 = 10. Id 37
        // has the same colourway but emblem 11. Rounds stop at 13 here, below the 17 emblems, so
        // no pairing repeats.
        return id switch
        {
            OwnClub => Make($"{id}", Shield, (0x2268dc, 0x5a9bf5), Sash, Emblems.Star, Ink.Gold, hasRoundel: false),
            Legends => Make($"{id}", Shapes[^1], (0x3b2c0c, 0x6b5116), Patterns[^2], Emblems.Crown, Ink.Gold, hasRoundel: false),
            > 0 and < Legends => Make(
                $"{id}", dice.Pick(Shapes), Colourways[turn * 7 % Colourways.Length], dice.Pick(Patterns),
                Emblems.ForClubs[(round + (3 * turn)) % Emblems.ForClubs.Count], dice.Below(2) == 0 ? Ink.Gold : White),
            _ => null,
        };
    }

    private static Sprite Make(
        string name,
        string shape,
        (uint Field, uint Pattern) colours,
        string pattern,
        string emblem,
        Ink metal,
        bool hasRoundel = true) => new($"TEAM/{name}", 120, 120, canvas =>
        {
            canvas.Fill(shape, colours.Field);
            // The clip must end before the edge is stroked, or the outer half of that line would
            // be cut away.
            using (canvas.Within(shape))
            {
                canvas.Fill(pattern, colours.Pattern);
                canvas.Rect(0, 0, 120, 120, Ink.Down(White.Faded(0.14f), Black.Faded(0), Black.Faded(0.25f)));
            }

            if (hasRoundel)
                canvas.Edged(Pen.Circle(60, 58, 29), Rgb(colours.Field).Darker(0.45f), metal, 2);

            canvas.Emblem(emblem, 60, 58, hasRoundel ? 40 : 52, metal);
            canvas.Stroke(shape, hasRoundel ? metal : White, 5);
        });
}
