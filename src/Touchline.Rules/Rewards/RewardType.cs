namespace Touchline.Rules;

/// <summary>The reward codes that the rules name. A code also picks the reward's icon and description.</summary>
public static class RewardType
{
    public const int Coin = 0;
    public const int SilverPack = 3;
    public const int GoldPack = 4;
    public const int BronzePack = 5;
    public const int SpecialPack = 6;
    public const int Exp = 7;
    public const int StarPoint = 25;

    /// <summary>One random card. Its rating is explained by whoever offers it.</summary>
    public const int Player = 26;
}

public readonly record struct Reward(int Type, int Amount);
