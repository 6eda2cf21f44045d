/*
 * Pins down the cards whose ids or ratings must not be left to chance, and sorts ratings into
 * classes. WorldGenerator pairs Starters with the starter ids by place, so reordering one list
 * alone gives ratings to the wrong cards. It also picks the role of each star by its place in
 * Stars.
 */
using static Touchline.Data.EnumManager.ERole;

namespace Touchline.Tools;

/// <summary>The cards that the game knows by id.</summary>
internal static class FixedCards
{
    /// <summary>In the order of <see cref="StarterSquad.CardIds"/>.</summary>
    public static IReadOnlyList<(ERole Position, int Ovr)> Starters { get; } =
    [
        (GK, 60), (CB, 61), (CB, 60), (CF, 62), (RB, 61), (AMF, 67), (CMF, 66), (DMF, 65), (LWF, 61), (RWF, 62), (SS, 69),
        (CB, 64), (CMF, 63), (CMF, 63), (AMF, 63), (CMF, 63),
    ];

    /// <summary>The login and quest cards.</summary>
    public static IReadOnlyDictionary<int, (string First, string Display)> Names { get; } =
        new OrderedDictionary<int, (string, string)>
        {
            [2585] = ("Osvin", "Draklund"),
            [3107] = ("Tavio", "Lumenko"),
            [2526] = ("Ildor", "Vantolo"),
            [3125] = ("Edric", "Corvale"),
            [3128] = ("Anso", "Welgin"),
            [2576] = ("Gethin", "Arnwy"),
            [2728] = ("Joren", "Tenrik"),
            [2577] = ("Kadel", "Yusmo"),
            [2832] = ("Dario", "Ulmo"),
            [2567] = ("Miro", "Pelko"),
            [2673] = ("Teun", "Vos Harlind"),
        };

    /// <summary>The cards rated 82 or more that are not legends, with their leagues.</summary>
    public static IEnumerable<(int Id, int League)> Stars =>
    [
        .. PlayerPreferConfig.EnglandPool.Select(id => (id, 5)), .. PlayerPreferConfig.SpainPool.Select(id => (id, 4)),
        (3107, 2), (2832, 2), (2567, 5),
    ];

    /// <summary>
    /// The arms are tried from the lowest up: 69 gives 0, 70 gives 1, 75 gives 2 and 81 gives 3.
    /// </summary>
    public static int RarityOf(int ovr) => ovr switch { <= 69 => 0, <= 74 => 1, <= 80 => 2, _ => 3 };

    /// <summary>
    /// Tried from the highest down, and a greater result is not a better card: 82 gives 1, 81 gives
    /// 2, 77 gives 3 and 71 gives 0.
    /// </summary>
    public static int PlayerTypeOf(int ovr) => ovr switch { >= 82 => 1, >= 78 => 2, >= 72 => 3, _ => 0 };
}
