namespace Touchline.Rules;

/// <summary>What one match pays. In the campaign each star of a club is paid once; in the league, every time.</summary>
/// <param name="StarsPaidBefore">Always 0 in the league.</param>
public sealed record MatchPayout(ClubRewards Club, int Stars, int StarsPaidBefore, bool IsFirstWin, bool IsDoubled = false)
{
    public const int Experience = 10;

    public int StarsShown => Math.Max(Stars, StarsPaidBefore);

    /// <summary>The star coins, which an ad doubles, and the first-win coins, which it does not.</summary>
    public int Coins =>
        (Club.StarCoins.Where((_, star) => PaysStar(star)).Sum() * Factor) + (IsFirstWin ? Club.FirstWinCoins : 0);

    public int XpReward => Experience * Factor;

    private int Factor => IsDoubled ? 2 : 1;

    /// <param name="star">From 0.</param>
    public bool PaysStar(int star) => star >= StarsPaidBefore && star < Stars;
}
