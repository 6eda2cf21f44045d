namespace Touchline.Rules;

public enum TypeRewardEndMatch
{
    None,
    Cash,
    Player,
    PlayerRandom,
    Exp,
}

/// <summary>What a match against a club can pay.</summary>
/// <param name="FirstWinValue">An amount, a rating, or a range of ratings.</param>
public sealed record ClubRewards(int[] StarCoins, TypeRewardEndMatch FirstWinType, string FirstWinValue)
{
    private const int Candidates = 20;
    private const int RatingsSearched = 100;

    /// <summary>An experience reward is paid in coins too.</summary>
    public int FirstWinCoins => FirstWinType is TypeRewardEndMatch.Cash or TypeRewardEndMatch.Exp ? int.Parse(FirstWinValue) : 0;

    public bool FirstWinIsCard => FirstWinType is TypeRewardEndMatch.Player or TypeRewardEndMatch.PlayerRandom;

    public (int Min, int Max) FirstWinRatings => FirstWinType == TypeRewardEndMatch.Player
        ? (int.Parse(FirstWinValue), int.Parse(FirstWinValue))
        : RewardFromDataDailyReward.ParseRange(FirstWinValue);

    /// <exception cref="FormatException">A reward text of the club is malformed.</exception>
    public static ClubRewards Of(Teams club)
    {
        if (club.FirstTimeReward?.Split('/') is not [string code, string value, ..]
            || !Enum.IsDefined((TypeRewardEndMatch)int.Parse(code)))
            throw new FormatException($"{club.FirstTimeReward} is not a first-win reward.");

        var rewards = new ClubRewards(
            [GetRewardStar(club.Star1), GetRewardStar(club.Star2), GetRewardStar(club.Star3)],
            (TypeRewardEndMatch)int.Parse(code),
            value);

        // Reading the value now brings its faults to light before a match, not after it.
        _ = rewards.FirstWinIsCard ? rewards.FirstWinRatings.Min : rewards.FirstWinCoins;
        return rewards;
    }

    /// <summary>The first-win card. Where no card has the rating, the nearest rating that has one serves.</summary>
    public List<int> DrawFirstWinCard(Random random)
    {
        (int min, int max) = FirstWinRatings;
        PlayerRepository cards = PlayerRepository.Instance;
        for (int off = 0; off < RatingsSearched; off++)
        {
            List<int> ids = FirstWinType == TypeRewardEndMatch.Player
                ? [.. new[] { min - off, max + off }.Distinct().SelectMany(ovr => cards.Get1PlayersUseByOvr(ovr, Candidates))]
                : cards.Get8PlayersUseByOvr(min - off, max + off, Candidates);
            if (ids.Count > 0)
                return [random.Pick(ids)];
        }

        return [];
    }

    private static int GetRewardStar(string? text) =>
        text?.Split('/') is [_, string coins, ..] ? int.Parse(coins) : throw new FormatException($"{text} is not a star reward.");
}
