namespace Touchline.Rules;

/// <summary>The kinds of reward. A code also picks the reward's icon and description.</summary>
public static class RewardType
{
    public const int Coin = 0;
    public const int Purse = 1;
    public const int CardFan = 2;

    // What a season pays.
    public const int SilverPack = 3;
    public const int GoldPack = 4;
    public const int BronzePack = 5;
    public const int SpecialPack = 6;

    public const int Exp = 7;

    // The store's free packs.
    public const int FreeCoinPackage = 8;
    public const int SpecialPackage = 9;
    public const int Package81To84 = 10;
    public const int LimitedBundle = 11;
    public const int DailyBundle = 12;
    public const int Player82Plus = 13;

    // Its packs for coins.
    public const int BasePlayer = 14;
    public const int StandardPlayer = 15;
    public const int Player80To84 = 16;
    public const int Player82To84 = 17;
    public const int SuperstarPackage = 18;
    public const int LegendaryPackage = 19;

    // Its limited packs.
    public const int EnglandLeaguePack = 20;
    public const int SpainLeaguePack = 21;

    // The seven-day track's cards.
    public const int DraklundPackage = 22;
    public const int LumenkoPackage = 23;
    public const int VantoloPackage = 24;

    public const int StarPoint = 25;

    /// <summary>One random card. Its rating is explained by whoever offers it.</summary>
    public const int Player = 26;
}

public readonly record struct Reward(int Type, int Amount);
