/*
 * Maps league ids to a colour and an emblem and paints them as a round logo. Logo looks the id up
 * and returns null when it has no entry, as for 11, leaving the caller to use Default. CardArt
 * reads the same table for its type tokens, so a change here shows there too.
 */
namespace Touchline.Art;

/// <summary>Each league's colour and emblem, which its logo and its stage's picture share.</summary>
internal static class LeagueArt
{
    public static IReadOnlyDictionary<int, (uint Colour, string Emblem)> Looks { get; } = new Dictionary<int, (uint, string)>
    {
        [1] = (0xd92b3e, Emblems.Crescent),
        [2] = (0x14965a, Emblems.Tower),
        [3] = (0x2456c9, Emblems.Lily),
        [4] = (0xe8791a, Emblems.Sun),
        [5] = (0x6d35c4, Emblems.Crown),
        [6] = (0x12a9c4, Emblems.Wing),
        [7] = (0x5d9a24, Emblems.Scales),
        [8] = (0xd63d7c, Emblems.Heart),
        [9] = (0xb5481e, Emblems.Weight),
        [10] = (0x4853e0, Emblems.Gem),
        [12] = (0xa9832f, Emblems.Eagle),
        [13] = (0x3c5d7a, Emblems.Star),
    };

    public static Sprite Default { get; } = Make("default", 0x51677a, Emblems.Bolt);

    public static Sprite? Logo(int id) =>
        Looks.TryGetValue(id, out (uint Colour, string Emblem) look) ? Make($"{id}", look.Colour, look.Emblem) : null;

    private static Sprite Make(string name, uint colour, string emblem) => new($"LEAGUE/{name}", 120, 120, canvas =>
    {
        // The edge straddles the circle, reaching 55 + 3.5 = 58.5 from the centre, which just fits
        // the box of 120.
        canvas.Edged(Pen.Circle(60, 60, 55), Ink.Shaded(Rgb(colour)), White, 7);
        canvas.Emblem(emblem, 60, 60, 66, White);
    });
}
