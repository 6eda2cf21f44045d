/*
 * Adds random picking and shuffling to Random, so a seeded generator repeats its draws.
 */
namespace Touchline.Rules;

/// <summary>The ways in which the game draws lots.</summary>
public static class Chance
{
    extension(Random random)
    {
        // An empty list throws here.
        public T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

        /// <summary>A shuffled copy.</summary>
        public List<T> ShuffleList<T>(IEnumerable<T> items)
        {
            List<T> list = [.. items];
            for (int n = list.Count; n > 1; n--)
            {
                // Position n - 1 may swap with itself, which keeps every order possible.
                int k = random.Next(n);
                (list[k], list[n - 1]) = (list[n - 1], list[k]);
            }

            return list;
        }
    }
}
