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
}
