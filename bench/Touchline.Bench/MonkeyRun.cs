/*
 * Sends 10,000 random inputs into a new game for each seed and then has the monkey check the
 * result. The seed is printed before its game starts, so after an exception the last number shown
 * is the one to replay.
 */
namespace Touchline.Bench;

/// <summary>Random input at full length. The tests run a short form.</summary>
internal static class MonkeyRun
{
    private const int InputsPerSeed = 10_000;

    public static void Run(int firstSeed, int seeds)
    {
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            Console.Write($"{seed} ");
            using var game = new GameDriver(seed) { FrameSeconds = 0.1 };
            // The remainder alternates between 0 and 1: seed 3 adds 30,000,000 coins, seed 4 adds
            // none.
            FinancePreferConfig.AddCoinBudget(seed % 2 * 30_000_000);
            var monkey = new Monkey(game, new Random(seed));
            monkey.Abuse(InputsPerSeed);
            monkey.ProveSound();
        }

        Console.WriteLine($"\n{seeds * InputsPerSeed:N0} inputs: nothing broke.");
    }
}
