/*
 * Plays long runs with the bot or with random input, one driven game per seed. Campaign prints a
 * table by stage and returns an exit code, while Monkey reports by reaching its last line, since
 * an exception on the way would end it early.
 */
namespace Touchline.Bench;

/// <summary>The full-length forms of the bot and the monkey, of which the tests run short ones.</summary>
internal static class LongRuns
{
    private const int MostDays = 200;
    private const int InputsPerSeed = 10_000;

    public static int Campaign(int seed)
    {
        using var game = new GameDriver(seed) { FrameSeconds = 0.1 };
        var bot = new Bot(game, new Random(seed));
        // Both a won campaign and a finished season are needed to stop before day 200.
        while ((!bot.HasWonCampaign || bot.SeasonsFinished == 0) && bot.Day < MostDays)
            bot.PlayDay();

        Console.WriteLine("stage   days  matches  won  own strength");
        foreach (var stage in bot.Matches.GroupBy(match => match.Stage))
        {
            (var first, var last, int won) = (stage.First(), stage.Last(), 100 * stage.Count(match => match.Won) / stage.Count());
            // The strengths are those of the first and last match of the stage, not the extremes.
            // The share won is cut to a whole number, so 2 of 3 prints 66%.
            Console.WriteLine(
                $"{stage.Key,5} {first.Day,3}-{last.Day,-3} {stage.Count(),7} {won,3}%  {first.Strength}-{last.Strength}");
        }

        Console.WriteLine($"{bot.Day} days, {bot.Matches.Count} campaign matches, {bot.SeasonsFinished} seasons finished.");
        return bot.HasWonCampaign ? 0 : 1;
    }

    public static void Monkey(int firstSeed, int seeds)
    {
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            Console.Write($"{seed} ");
            using var game = new GameDriver(seed) { FrameSeconds = 0.1 };
            // Odd seeds add 30,000,000 coins and even ones add 0, so both a rich and a poor game
            // get abused.
            FinancePreferConfig.AddCoinBudget(seed % 2 * 30_000_000);
            var monkey = new Monkey(game, new Random(seed));
            monkey.Abuse(InputsPerSeed);
            monkey.ProveSound();
        }

        Console.WriteLine($"\n{seeds * InputsPerSeed:N0} inputs: nothing broke.");
    }
}
