namespace Touchline.Game.Tests;

/// <summary>What the match's own screens show: the intro, the scoreboard, the summary and the rewards.</summary>
public class MatchScreenTests : MatchTest
{
    [Fact]
    public void The_intro_shows_each_club_with_its_own_rating_and_chemistry()
    {
        KickOff(Fixtures.Team("Home"), Fixtures.Club(Fixtures.Team("Away")) with { OVRRATING = 83, CHEMISTRY = 64 });
        Game.Wait(3);

        Assert.Equal(
            ["Your Team", "Team Rating", "70", "Chemistry", "100", "Club 1", "Team Rating", "83", "Chemistry", "64", "VS"],
            Game.Seen(Game.Get<IntroMatch>()).Where(sight => !sight.StartsWith('(')));
    }

    // Ninety minutes take thirty seconds, so a frame of a sixteenth of a second is 11.25 seconds of the match.
    [Fact]
    public void The_clock_shows_the_minutes_and_seconds_of_the_time_played()
    {
        Game.FrameSeconds = 1 / 16.0;
        KickOff();
        MatchHud hud = Game.Get<MatchHud>();
        Game.Until(() => Game.TextsOf(hud).Contains("00:11"));

        List<string> clock = [];
        foreach (int frames in (int[])[3, 1, 12, 64, 1])
        {
            for (int frame = 0; frame < frames; frame++)
                Game.Frame();

            clock.Add(Game.TextsOf(hud).Single(text => text.Contains(':')));
        }

        Assert.Equal(["00:45", "00:56", "03:11", "15:11", "15:22"], clock);
    }

    // The first draw comes after 4.5 minutes and each later one 9 minutes after the last: the goals fall at 4, 13 and 22.
    [Fact]
    public void The_summary_lists_every_goal_by_its_minute_with_its_scorer_on_the_scorer_s_side()
    {
        Dice.Fix(0, 25, 0);
        Script(OwnGoal, TheirGoal, OwnGoal, Miss);
        KickOff();
        Game.Until(() => IsOver, mostSeconds: 120);
        List<string> scored = [.. Feed.Select(Game.TextsOf).Where(entry => entry[1] == "GOALLLLL!!!").Select(Row)];
        Game.Wait(3);

        List<BaseCardPlayer> scorers = [.. Game.All<BaseCardPlayer>(Game.Get<EndMatchSummary>())];
        Assert.Equal(["4'", "13'", "22'"], scored.Select(row => row.Split(' ')[0]));
        Assert.Equal(scored, scorers.Select(card => Row(Game.TextsOf(card.Parent!))));
        Assert.Equal([-1, 1, -1], scorers.Select(card => Math.Sign(card.Position.X)));
        Assert.Equal(
            [Palette.HomeSide, Palette.AwaySide, Palette.HomeSide],
            scorers.Select(card => Game.All<Label>(card.Parent!).Last().Colour));
        Assert.Contains(Game.Seen(Game.Get<EndMatchSummary>()), sight => sight.StartsWith("94:", StringComparison.Ordinal));

        static string Row(List<string> texts) => $"{texts[0]} {texts[^1]}";
    }

    // The club's stars pay 100, 200 and 400 and its first win 5,000. A low rating is 3,500 points and a high one 6,225,
    // before 400 for each goal and 1,000 for a win: 1 star below 5,000 points, 3 from 8,000.
    [Theory]
    [InlineData(0, true, 0, 1, "2 stars", "x100|x200|faint x400|Experience x10", "+300 coins    +10 XP")]
    [InlineData(2, true, 2, 0, "3 stars", "x100 CLAIMED|x200 CLAIMED|x400|Experience x10|First win x5,000", "+5,400 coins    +10 XP")]
    [InlineData(2, false, 1, 2, "1 star", "x100 CLAIMED|x200 CLAIMED|faint x400|Experience x10", "+0 coins    +10 XP")]
    [InlineData(3, false, 1, 0, "1 star", "x100 CLAIMED|x200 CLAIMED|x400 CLAIMED|Experience x10|First win x5,000", "+5,000 coins    +10 XP")]
    public void The_rewards_light_the_stars_earned_and_stamp_those_paid_before(
        int paidBefore, bool isRatedHigh, int own, int theirs, string stars, string slots, string total)
    {
        if (paidBefore > 0)
            RewardCampaignHistoryRepository.Instance.AddRewardToTable(new RewardCampaignHistory { IDOPPONENT = 1, REWARD = paidBefore });
        FixRating(isRatedHigh);
        KickOff();
        PlayTo(own, theirs);
        Press("Next");
        Game.Wait(3);

        EndMatchReward reward = Game.Get<EndMatchReward>();
        int lit = Game.Seen(Game.Get<StarRow>()).Count(star => star == "(star)");
        Assert.Equal(stars, lit == 1 ? "1 star" : $"{lit} stars");
        Assert.Equal(slots, string.Join('|', Game.All<ButtonScale>(reward).Select(Words).Where(words => words.Contains('x'))));
        Assert.Contains(total, Game.Seen(reward));

        string Words(Node slot) => string.Join(' ', Game.Seen(slot).Where(sight => !sight.Contains('(')));
    }
}
