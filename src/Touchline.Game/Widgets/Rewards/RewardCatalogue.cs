namespace Touchline.Game.Widgets;

/// <summary>What each reward code is called, and what it holds.</summary>
public static class RewardCatalogue
{
    private const string NinePlayers = "Contain 9 random players";

    public static IReadOnlyDictionary<int, (string Name, string Description)> Entries { get; } =
        new Dictionary<int, (string, string)>
        {
            [0] = ("Coin", "Main currency, can be used to buy player and package"),
            [3] = ("Silver Pack", "Contain 75-78 rating players!"),
            [4] = ("Gold Pack", "Contain 79-80 rating players!"),
            [5] = ("Bronze Pack", "Contain 70-74 rating players!"),
            [6] = ("Special Pack", "Contain 81-84 rating players!"),
            [7] = ("Exp", "Used to increase player level"),
            [8] = ("Free Coin Package", "Contain 100000 Coins"),
            [9] = ("Special Package", NinePlayers),
            [10] = ("81-84 Package", NinePlayers),
            [11] = ("Limited Bundle", NinePlayers),
            [12] = ("Daily Bundle", NinePlayers),
            [13] = ("82+ Player", NinePlayers),
            [14] = ("Base Player", NinePlayers),
            [15] = ("Standard Player", NinePlayers),
            [16] = ("80-84 Player", NinePlayers),
            [17] = ("82-84 Player", NinePlayers),
            [18] = ("Superstar Package", NinePlayers),
            [19] = ("Legendary Package", "Contain 1 Legendary Player"),
            [20] = ("England League Pack", "Contain 1 player from England League"),
            [21] = ("Spain League Pack", "Contain 1 player from Spain League"),
            [22] = ("Osvin Draklund Package", "Contain 1 Osvin Draklund"),
            [23] = ("Tavio Lumenko Package", "Contain 1 Tavio Lumenko"),
            [24] = ("Ildor Vantolo Package", "Contain 1 Ildor Vantolo"),
            [25] = ("Star Point", "Resource that is used to finish Daily Progress"),
        };
}
