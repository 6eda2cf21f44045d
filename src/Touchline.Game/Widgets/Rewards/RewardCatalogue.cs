/*
 * Maps reward codes to the English texts that PopupInfoReward shows: the name becomes its title
 * and the description the line under the picture. The table is built once, when the class is first
 * used, and is exposed read-only. A code needs more than an entry here to be explained, since the
 * popup also takes its picture from HomeAsset by the same code.
 */
namespace Touchline.Game.Widgets;

/// <summary>What each reward code is called, and what it holds.</summary>
public static class RewardCatalogue
{
    /// <summary>
    /// Shared by the bundles that differ in name alone, so an edit here changes the description of
    /// all of them.
    /// </summary>
    private const string NinePlayers = "Contain 9 random players";

    /// <summary>
    /// Entries are set through the indexer, so if two RewardType constants had the same value, the
    /// later line would silently replace the earlier instead of throwing. RewardType.Player has no
    /// line, as its text depends on a rating that the caller passes to the popup.
    /// </summary>
    public static IReadOnlyDictionary<int, (string Name, string Description)> Entries { get; } =
        new Dictionary<int, (string, string)>
        {
            [RewardType.Coin] = ("Coin", "Main currency, can be used to buy player and package"),
            [RewardType.SilverPack] = ("Silver Pack", "Contain 75-78 rating players!"),
            [RewardType.GoldPack] = ("Gold Pack", "Contain 79-80 rating players!"),
            [RewardType.BronzePack] = ("Bronze Pack", "Contain 70-74 rating players!"),
            [RewardType.SpecialPack] = ("Special Pack", "Contain 81-84 rating players!"),
            [RewardType.Exp] = ("Exp", "Used to increase player level"),
            [RewardType.FreeCoinPackage] = ("Free Coin Package", "Contain 100000 Coins"),
            [RewardType.SpecialPackage] = ("Special Package", NinePlayers),
            [RewardType.Package81To84] = ("81-84 Package", NinePlayers),
            [RewardType.LimitedBundle] = ("Limited Bundle", NinePlayers),
            [RewardType.DailyBundle] = ("Daily Bundle", NinePlayers),
            [RewardType.Player82Plus] = ("82+ Player", NinePlayers),
            [RewardType.BasePlayer] = ("Base Player", NinePlayers),
            [RewardType.StandardPlayer] = ("Standard Player", NinePlayers),
            [RewardType.Player80To84] = ("80-84 Player", NinePlayers),
            [RewardType.Player82To84] = ("82-84 Player", NinePlayers),
            [RewardType.SuperstarPackage] = ("Superstar Package", NinePlayers),
            [RewardType.LegendaryPackage] = ("Legendary Package", "Contain 1 Legendary Player"),
            [RewardType.EnglandLeaguePack] = ("England League Pack", "Contain 1 player from England League"),
            [RewardType.SpainLeaguePack] = ("Spain League Pack", "Contain 1 player from Spain League"),
            [RewardType.DraklundPackage] = ("Osvin Draklund Package", "Contain 1 Osvin Draklund"),
            [RewardType.LumenkoPackage] = ("Tavio Lumenko Package", "Contain 1 Tavio Lumenko"),
            [RewardType.VantoloPackage] = ("Ildor Vantolo Package", "Contain 1 Ildor Vantolo"),
            [RewardType.StarPoint] = ("Star Point", "Resource that is used to finish Daily Progress"),
        };
}
