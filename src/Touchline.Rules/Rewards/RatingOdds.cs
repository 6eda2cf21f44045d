namespace Touchline.Rules;

/// <summary>Ratings with their chances in per cent, the rarest first. Whatever the chances leave over goes to the last.</summary>
public sealed record RatingOdds(int[] OvrOptions, int[] Probabilities)
{
    /// <summary>The best of three ratings comes once in a hundred, the next nine times.</summary>
    public static RatingOdds From(int lowest) => new([lowest + 2, lowest + 1, lowest], [1, 9, 90]);

    public int GetRandomOvrByRate(Random random) => OvrAt(random.Next(1, 101));

    public int OvrAt(int roll)
    {
        int reached = 0;
        for (int i = 0; i < OvrOptions.Length; i++)
        {
            reached += Probabilities[i];
            if (reached >= roll)
                return OvrOptions[i];
        }

        return OvrOptions[^1];
    }

    /// <summary>The chances as they really fall, found by trying every roll.</summary>
    public IEnumerable<(int Ovr, int Percent)> TrueChances() =>
        Enumerable.Range(1, 100).CountBy(OvrAt).Select(count => (count.Key, count.Value));
}
