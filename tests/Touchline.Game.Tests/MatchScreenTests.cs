namespace Touchline.Game.Tests;

/// <summary>What the match's own screens show: the intro, the scoreboard, the summary and the rewards.</summary>
public class MatchScreenTests : MatchTest
{
    [Fact]
    public void The_intro_shows_each_club_with_its_own_rating_and_chemistry_and_ends_on_the_kick_off()
    {
        KickOff(Fixtures.Team("Home"), Fixtures.Club(Fixtures.Team("Away")) with { OVRRATING = 83, CHEMISTRY = 64 });
        Game.Wait(3);

        Assert.Equal(
            ["Your Team", "Team Rating", "70", "Chemistry", "100", "Club 1", "Team Rating", "83", "Chemistry", "64", "VS"],
            Game.Seen(Game.Get<IntroMatch>()).Where(sight => !sight.StartsWith('(')));
        Assert.Equal([0.7f, 1, 0.83f, 0.64f], Game.All<Bar>(Game.Get<MatchHud>()).Select(bar => bar.Value));

        // The player's club stands above, its opponent below, each panel clear of the other.
        IntroMatch intro = Game.Get<IntroMatch>();
        List<Box> panels = [.. Game.All<Box>(intro).Where(box => Game.TextsOf(box).Contains("Team Rating"))];
        Assert.Equal(["Your Team", "Club 1"], panels.Select(panel => Game.TextsOf(panel)[0]));
        Assert.InRange(panels[0].CanvasPosition.Y - panels[1].CanvasPosition.Y, panels[0].Height, float.MaxValue);

        Game.Until(() => Game.Seen(intro).Contains("KICK OFF"));
        Game.Until(() => !intro.Active);
    }

    // Each use draws one of ten lines, so a line left empty or said twice would show in the feed.
    [Fact]
    public void Each_kind_of_comment_has_ten_lines_of_its_own()
    {
        IReadOnlyList<string>[] kinds =
        [
            SituationComment.ListDuelMiddleField, SituationComment.ListScoreChanceStart, SituationComment.ListScoreChanceFail,
            SituationComment.ListPenaltyKickFail, SituationComment.ListRedCard, SituationComment.ListYellowCard,
            SituationComment.ListStartMatch, SituationComment.ListHalfTime, SituationComment.ListFullTime,
        ];

        Assert.All(kinds, lines => Assert.Equal(10, lines.Count));
        Assert.All(kinds.SelectMany(lines => lines), line => Assert.Matches(@"^[A-Z].{20,}[!.?]$", line));
        Assert.Distinct(kinds.SelectMany(lines => lines));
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
        Assert.Single(Game.All<Confetti>(Game.Get<EndMatchSummary>()));

        static string Row(List<string> texts) => $"{texts[0]} {texts[^1]}";
    }

    // Three goals fit in the summary's list, so the last of five is reached by scrolling.
    [Fact]
    public void A_summary_of_more_goals_than_fit_scrolls_down_to_the_last()
    {
        Dice.Fix(0, 25, 0);
        Script(OwnGoal, OwnGoal, OwnGoal, OwnGoal, OwnGoal, Miss);
        KickOff();
        Game.Until(() => IsOver, mostSeconds: 120);
        Game.Wait(3);

        EndMatchSummary summary = Game.Get<EndMatchSummary>();
        string[] minutes = [.. Feed.Select(Game.TextsOf).Where(entry => entry[1] == "GOALLLLL!!!").Select(entry => entry[0])];
        Assert.Equal(5, minutes.Length);
        Assert.Equal((true, false), (Game.Seen(summary).Contains(minutes[0]), Game.Seen(summary).Contains(minutes[^1])));
        Game.Wheel(Game.Get<ScrollList>(summary), -40);
        Assert.Equal((false, true), (Game.Seen(summary).Contains(minutes[0]), Game.Seen(summary).Contains(minutes[^1])));
    }

    // The player's own goal is told on a gold ribbon in gold; the opponent's on a plain one in the away colour.
    [Theory]
    [InlineData(OwnGoal, "Home", "1 - 0")]
    [InlineData(TheirGoal, "Away", "0 - 1")]
    public void A_goal_s_banner_names_its_scorer_and_minute_and_then_shows_the_new_score(int roll, string side, string score)
    {
        Script(roll, Miss);
        KickOff();
        Game.Until(() => Game.Find<GoalEffect>() is not null);
        GoalEffect banner = Game.Get<GoalEffect>();
        Game.Wait(1);

        List<string> seen = Game.Seen(banner);
        string minute = Game.TextsOf(Feed[^1])[0];
        string scorer = Game.All<BaseCardPlayer>(Feed[^1]).Single().Card.NAME;
        Assert.Equal(["GOAL!", scorer, minute], seen.Where(sight => sight is "GOAL!" || sight.StartsWith(side) || sight == minute));
        bool isOwn = side == "Home";
        Assert.Equal(isOwn ? Skins.GoldRibbon : Skins.Ribbon, Game.SkinOf(banner));
        Assert.Equal(isOwn ? Palette.Gold : Palette.AwaySide, Game.All<Label>(banner).Single(label => label.Text == "GOAL!").Colour);

        Game.Wait(1.6);
        Assert.Equal((false, true), (Game.Seen(banner).Contains("GOAL!"), Game.Seen(banner).Contains(score)));
    }

    [Fact]
    public void A_summary_without_goals_says_so()
    {
        KickOff();
        PlayTo(0, 0);
        Assert.False(Game.CanPress(Game.Get<EndMatchSummary>().NextButton), "The summary is still being shown.");
        Game.Wait(3);

        Assert.True(Game.CanPress(Game.Get<EndMatchSummary>().NextButton));
        List<string> seen = Game.Seen(Game.Get<EndMatchSummary>());
        Assert.Equal(["DRAW", "0 - 0"], seen.Where(sight => sight is "DRAW" || sight.Contains(" - ")));
        Assert.Contains("No goals were scored.", seen);
        Assert.Empty(Game.All<BaseCardPlayer>(Game.Get<EndMatchSummary>()));
        Assert.Empty(Game.All<Confetti>(Game.Get<EndMatchSummary>()));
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

    // The five draws of a rating, from its ranges 10-19, 3-7 (four times), 200-299, 5-19 and 2-4, make its parts by hand.
    // The total stands over the stars that it earns, and the bar beneath marks the points of each star.
    [Theory]
    [InlineData(2, 0, new[] { 19, 7, 299, 19, 4 }, "1,000 800 1,425 700 700 2,990 70 70 190 80", "8,025 (star) (star) (star)")]
    [InlineData(0, 0, new[] { 16, 3, 299, 11, 2 }, "0 0 1,200 300 300 2,990 30 30 110 40", "5,000 (star) (star) (empty-star)")]
    [InlineData(1, 2, new[] { 10, 3, 200, 5, 2 }, "0 400 750 300 300 2,000 30 30 50 40", "3,900 (star) (empty-star) (empty-star)")]
    public void The_breakdown_shows_the_ten_parts_of_the_rating_and_the_stars_that_its_total_reaches(
        int own, int theirs, int[] draws, string parts, string total)
    {
        (int Least, int End)[] ranges = [(10, 20), (3, 8), (200, 300), (5, 20), (2, 5)];
        foreach (((int least, int end), int draw) in ranges.Zip(draws))
            Dice.Fix(least, end, draw);
        KickOff();
        PlayTo(own, theirs);
        Press("Next");
        Game.Press(Game.Get<IconButton>(Game.Get<EndMatchReward>()));

        EndMatchBreakdownPopup breakdown = Game.Get<EndMatchBreakdownPopup>();
        List<string> seen = Game.Seen(breakdown);
        string[] captions =
        [
            "Victory", "Goals", "Shots", "Shots on target", "Chances created", "Passes", "Tackles", "Interceptions",
            "Dribbles", "Corners",
        ];
        Assert.Equal(parts, string.Join(' ', captions.Select(caption => Game.Beside(caption, breakdown))));
        Assert.Equal(total, string.Join(' ', seen.Skip(seen.IndexOf("Corners") + 2).Take(4)));
        string marks = string.Join(' ', total.Split(' ')[1..].Zip(["0", "5,000", "8,000"], (star, points) => $"{star} {points}"));
        Assert.Equal(marks, string.Join(' ', seen.SkipLast(1).TakeLast(6)));
    }

    [Theory]
    [InlineData("2/80", "Player 80", "Contain 1 random 80 rating player!")]
    [InlineData("3/73-75", "Player 73-75", "Contain 1 random 73-75 rating player!")]
    [InlineData("1/5000", "Coin", "Main currency, can be used to buy player and package")]
    [InlineData("4/300", "Exp", "Used to increase player level")]
    public void The_first_win_tells_what_it_pays(string firstWin, string name, string description)
    {
        KickOff(Fixtures.Team("Home"), Fixtures.Club(Fixtures.Team("Away")) with { FirstTimeReward = firstWin });
        PlayTo(1, 0);
        Press("Next");
        Game.Press("First win");

        Assert.Equal([name, description], Game.TextsOf(Game.Get<PopupInfoReward>())[..2]);
    }

    // Between decisions the button only says that the match goes on: it takes no press, and no hand points at it.
    [Fact]
    public void A_button_that_waits_for_no_decision_says_so_and_takes_no_press()
    {
        ButtonKickOffMatch button = Game.Stage.Root.Add(new ButtonKickOffMatch());
        button.TweenPosition(() => { }, SituationType.Duel);
        Game.Wait(1);
        Assert.Equal(("Kick-Off", true), (button.Text, Game.CanPress(button)));

        button.TweenPosition(null, SituationType.None);
        Game.Wait(4);
        Assert.Equal(("In Progress...", false), (button.Text, Game.CanPress(button)));
        Assert.DoesNotContain("(hand)", Game.Seen(button));
    }

    // The action button tells whose move it is: a gold kick-off for a duel, a green attack for the player's chance and a
    // red defence for the opponent's, each with its words in a colour of its own, and a grey face while play runs on.
    [Theory]
    [InlineData(Duel, "Kick-Off", "gold", 0x2b1600)]
    [InlineData(OwnChance, "Attack", "green", 0x002c01)]
    [InlineData(TheirChance, "Defend", "red", 0x2c0000)]
    public void The_action_button_wears_the_look_of_the_move_that_it_waits_for(int roll, string words, string face, uint ink)
    {
        Dictionary<string, Skin> faces = new()
        {
            ["gold"] = ButtonLook.Main.Skin,
            ["green"] = ButtonLook.Green.Skin,
            ["red"] = ButtonLook.Red.Skin,
        };
        Script(roll, Miss);
        KickOff();
        ButtonKickOffMatch button = Game.Get<ButtonKickOffMatch>();
        Assert.Equal(("In Progress...", ButtonLook.Waiting.Skin, Colours.Rgb(0xeaeaea)), LookOf(button));

        Game.Until(() => Game.CanPress(button));
        Assert.Equal((words, faces[face], Colours.Rgb(ink)), LookOf(button));

        (string, Skin?, SKColor) LookOf(Node action)
        {
            Label label = Game.Get<Label>(action);
            return (label.Text, Game.SkinOf(action), label.Colour);
        }
    }

    // A hand points at the action button once it has waited for a press for three seconds, and never sooner.
    [Fact]
    public void A_hand_points_at_a_button_that_has_waited_three_seconds()
    {
        Script(Duel);
        KickOff();
        Game.Until(() => Game.Find<ButtonKickOffMatch>() is { Text: "Kick-Off" });
        ButtonKickOffMatch button = Game.Get<ButtonKickOffMatch>();

        Assert.False(Game.SeenWithin(2.9, IsPointed));
        Assert.True(Game.SeenWithin(0.6, IsPointed));

        bool IsPointed() => Game.Seen(button).Contains("(hand)");
    }

    // Rolls of the table for level sides, and for a booking the side that the second draw names. The favourable look
    // is green, the unfavourable one blue and the neutral one grey.
    [Theory]
    [InlineData(340, 0, "Duel in Midfield", "Neutral", Side.Home, null)]
    [InlineData(540, 0, "Team Goal Chance", "Good", Side.Home, null)]
    [InlineData(690, 0, "Enemy Goal Chance", "Bad", Side.Away, "Enemy Goal Chance")]
    [InlineData(790, 0, "GOALLLLL!!!", "Good", Side.Home, "Goooall!!!")]
    [InlineData(890, 0, "GOALLLLL!!!", "Bad", Side.Away, "Goooall!!!")]
    [InlineData(915, 0, "Miss Chance", "Bad", Side.Home, "Miss Chance")]
    [InlineData(940, 0, "Miss Chance", "Good", Side.Away, "Miss Chance")]
    [InlineData(990, 0, "Yellow Card", "Bad", Side.Home, null)]
    [InlineData(990, 1, "Yellow Card", "Good", Side.Away, null)]
    [InlineData(1000, 0, "Red Card", "Bad", Side.Home, null)]
    [InlineData(1000, 1, "Red Card", "Good", Side.Away, null)]
    public void Each_kind_of_feed_entry_has_its_title_look_club_and_comment(
        int roll, int side, string title, string look, Side club, string? comment)
    {
        Script(roll, Miss);
        Dice.Fix(0, 2, side);
        KickOff();
        Game.Until(() => Feed.Count == 2);

        SituationFacade entry = Feed[1];
        List<string> texts = Game.TextsOf(entry);
        Assert.Equal(["4'", title], texts[..2]);
        if (comment is null)
            Assert.NotEqual(title, texts[2]);
        else
            Assert.Equal(comment, texts[2]);

        Dictionary<string, Skin> looks = new() { ["Good"] = Skins.Good, ["Bad"] = Skins.Bad, ["Neutral"] = Skins.Neutral };
        Assert.Equal(looks[look], Game.SkinOf(entry));
        List<string> crests = [.. Game.Seen(Game.Get<ScoreLine>(Game.Get<MatchHud>())).Where(sight => sight.StartsWith('('))];
        Assert.Equal(crests[(int)club], Game.Seen(entry).First(sight => sight.StartsWith('(')));

        // A favourable entry flashes green as it arrives; a goal of either side shows the pitch's goal banner.
        Shape flash = Game.All<Shape>(entry).Last();
        bool[] seen = Game.WatchFor(
            1.5, () => flash.AlphaInTree > 0.5f, () => Game.Seen(Game.Get<PitchController>()).Contains("GOAL!"));
        Assert.Equal([look == "Good", title == "GOALLLLL!!!"], seen);
    }

    // With a miss every nine minutes the feed has outgrown its box by half-time, and the clock stops there on 45.
    [Fact]
    public void The_feed_keeps_its_newest_entry_in_view_and_half_time_stops_the_clock_at_45()
    {
        KickOff();
        Game.Until(() => Feed.Any(entry => entry.Type == SituationType.HalfTime), mostSeconds: 60);

        MatchHud hud = Game.Get<MatchHud>();
        Assert.StartsWith("45:", Game.TextsOf(hud).Single(text => text.Contains(':')));
        Assert.Contains("Half-Time", Game.Seen(Feed[^1]));
        Assert.Empty(Game.Seen(Feed[0]));
        Game.Until(() => Game.All<TextEffect>().Any(banner => Game.Seen(banner).Contains("Half-Time")), mostSeconds: 1);
        Game.Wait(2);
        Assert.DoesNotContain(Game.All<TextEffect>(), banner => Game.Seen(banner).Count > 0);
    }
}
