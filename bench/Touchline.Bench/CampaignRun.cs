/*
 * Lets the bot play whole campaigns and reports how hard each stage was. For each seed a short
 * game with the starter squad comes first, then a full one, and their matches are pooled across
 * seeds into the printed tables. A single seed that does not win the campaign turns the exit code
 * to 1.
 */
namespace Touchline.Bench;

/// <summary>The bot plays the whole campaign, and a league match each day, once for each seed.</summary>
internal static class CampaignRun
{
    private const int MostDays = 200;
    private const int StarterMatches = 5;

    /// <returns>The exit code: 0 when every seed won all ten stages.</returns>
    public static int Run(int firstSeed, int seeds)
    {
        List<PlayedMatch> starters = [];
        List<PlayedMatch> campaign = [];
        List<PlayedMatch> league = [];
        bool isAlwaysWon = true;
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            // This disposes its own driver before the next line makes another, so the two games of
            // a seed do not overlap.
            starters.AddRange(PlayWithStarters(seed));

            using var game = new GameDriver(seed) { FrameSeconds = 0.1 };
            var bot = new Bot(game, new Random(seed));
            // A won campaign alone does not end the loop: the bot plays on until a league season
            // is finished too. At day 200 it stops regardless, and a campaign still open then
            // counts as not won.
            while ((!bot.HasWonCampaign || bot.SeasonsFinished == 0) && bot.Day < MostDays)
                bot.PlayDay();

            Console.WriteLine(
                $"Seed {seed}: {bot.Day} days, {bot.Matches.Count} campaign matches, {bot.SeasonsFinished} seasons.");
            campaign.AddRange(bot.Matches);
            league.AddRange(bot.LeagueMatches);
            isAlwaysWon &= bot.HasWonCampaign;
        }

        Console.WriteLine("\nstage   days  matches  won  own strength  decisions won");
        // GroupBy keeps the order of first appearance, so the stages print in the order in which
        // the first seed reached them.
        foreach (IGrouping<int, PlayedMatch> stage in campaign.GroupBy(match => match.Stage))
            PrintStage(stage);
        Console.WriteLine();
        // A league match carries its season in Stage, so 1 selects the first season here, not a
        // campaign stage.
        PrintWins("League, first season", league.FindAll(match => match.Stage == 1));
        PrintWins("League, later seasons", league.FindAll(match => match.Stage > 1));
        PrintWins("Untouched starter squad, first five matches", starters);
        return isAlwaysWon ? 0 : 1;
    }

    private static List<PlayedMatch> PlayWithStarters(int seed)
    {
        using var game = new GameDriver(seed) { FrameSeconds = 0.1 };
        var bot = new Bot(game, new Random(seed));
        while (bot.Matches.Count < StarterMatches)
            bot.PlayCampaignMatch();
        return bot.Matches;
    }

    private static void PrintStage(IGrouping<int, PlayedMatch> stage)
    {
        // The first day is padded on the left and the last on the right, which keeps the dashes in
        // one column.
        string days = $"{stage.Min(match => match.Day),3}-{stage.Max(match => match.Day),-3}";
        string strengths = $"{stage.Min(match => match.Strength)}-{stage.Max(match => match.Strength)}";
        string won = Share(stage.Select(match => match.Won));
        string decisions = Share(stage.SelectMany(match => match.Decisions));
        Console.WriteLine($"{stage.Key,5} {days} {stage.Count(),7} {won,4}  {strengths,12}  {decisions,13}");
    }

    private static void PrintWins(string what, List<PlayedMatch> matches) =>
        Console.WriteLine($"{what}: {Share(matches.Select(match => match.Won))} of {matches.Count} won");

    /// <summary>
    /// An empty sequence gets a single false, because Average would throw on nothing; it prints 0%.
    /// Three wins in four give 75%.
    /// </summary>
    private static string Share(IEnumerable<bool> outcomes) => $"{outcomes.DefaultIfEmpty().Average(won => won ? 100 : 0):F0}%";
}
