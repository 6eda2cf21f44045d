/*
 * Plays days, a whole league season and thousands of random inputs through a GameDriver, then
 * checks the saved progress and tables. Fixed seeds are handed to the random sources, and frames
 * of 0.1 seconds get through long runs in fewer steps.
 */
namespace Touchline.Game.Tests;

/// <summary>Short forms of the bench's long runs.</summary>
public class EnduranceTests
{
    [Fact]
    public void A_bot_wins_the_first_stage_within_four_days()
    {
        using var game = new GameDriver { FrameSeconds = 0.1 };
        var bot = new Bot(game, new Random(1));
        while (bot.Day < 4)
            bot.PlayDay();

        Assert.True(PlayerPreferConfig.GetLeagueCampaign() > 1);
        Assert.True(bot.Matches[^1].Strength > bot.Matches[0].Strength);
    }

    [Fact]
    public void A_season_is_drafted_and_played_to_its_end_with_a_table_that_adds_up()
    {
        using var game = new GameDriver { FrameSeconds = 0.1 };
        game.Press("Career");
        game.Press("MY LEAGUE");

        for (int day = 0; day < 9; day++)
        {
            // Checked before each match, so a season that ends early fails here.
            Assert.Null(game.Find<PopupRewardEndLeague>());
            game.KickOffLeague();
            game.PlayMatch(new Random(day));
            game.LeaveMatch();
        }

        List<RankLeague> table = RankLeagueRepository.Instance.GetAll();
        Assert.All(table, row => Assert.Equal((9, 9), (row.P, row.W + row.D + row.L)));
        // One side's goals and wins are the other's, so goal differences cancel out and wins equal
        // losses over the table.
        Assert.Equal((0, table.Sum(row => row.W)), (table.Sum(row => row.GD), table.Sum(row => row.L)));
        Assert.NotNull(game.Find<PopupRewardEndLeague>());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 30_000_000)]
    public void Random_input_breaks_nothing(int seed, int coins)
    {
        using var game = new GameDriver(seed) { FrameSeconds = 0.1 };
        // The second run is rich enough to reach purchases that the first cannot afford.
        FinancePreferConfig.AddCoinBudget(coins);
        var monkey = new Monkey(game, new Random(seed));
        monkey.Abuse(10_000);
        monkey.ProveSound();
    }
}
