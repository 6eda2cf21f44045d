namespace Touchline.Data;

/// <param name="Xp">The experience gained within the level.</param>
public readonly record struct PlayerLevel(int Level, int Xp)
{
    public int XpNeeded => LevelPlayerConfig.XpValueByLevel[Level];
}

public static class LevelPlayerConfig
{
    public const int LastLevel = 250;

    /// <summary>By level: the experience needed to rise to the next.</summary>
    public static IReadOnlyList<int> XpValueByLevel { get; } =
    [
        .. Enumerable.Range(0, LastLevel + 1).Select(level => level switch
        {
            <= 8 => 25 * level,
            <= 18 => 275,
            <= 28 => 325,
            <= 38 => 375,
            <= 48 => 425,
            _ => 500,
        }),
    ];

    /// <summary>Spends experience on levels. At the last level the bar fills and stays full.</summary>
    internal static PlayerLevel Advance(PlayerLevel from, int gained)
    {
        int level = from.Level;
        long xp = (long)from.Xp + gained;
        while (level < LastLevel && xp >= XpValueByLevel[level])
        {
            xp -= XpValueByLevel[level];
            level++;
        }

        return new PlayerLevel(level, (int)Math.Min(xp, XpValueByLevel[level]));
    }
}
