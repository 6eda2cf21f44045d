/*
 * Plays the monthly reward calendar, its milestones and the track of seven gifts through the
 * game's screens, then compares coins, cards and shown texts. Play begins on 10 March 2027;
 * ComeBackAfter and the clock move the date on, and Restart shows what was really saved. Claims
 * are kept in History, where a day's place in the list is its number less one, so index 9 is the
 * 10th. Some tests write claims there directly instead of playing the days.
 */
namespace Touchline.Game.Tests;

public class CalendarTests : GameTest
{
    /// <summary>
    /// Looked up through the manager at each use, so that a test does not go on reading an old
    /// history after a restart.
    /// </summary>
    private static HistoryRewardDaily History => DailyRewardDataManager.Instance.HistoryRewardDaily;

    private string HistoryFile => Path.Combine(Game.Settings.DataFolder, "HistoryDailyClaim.json");

    /// <summary>
    /// The cases cover neighbouring days, a gap, the ends of a month and a year, 29 February, and
    /// the same date a year later, which would seem claimed already if only day and month were
    /// compared.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", "2027-03-11", "2027-03-15")]
    [InlineData("2027-04-30", "2027-05-01")]
    [InlineData("2027-12-31", "2028-01-01")]
    [InlineData("2028-02-28", "2028-02-29", "2028-03-01")]
    [InlineData("2027-03-10", "2028-03-10")]
    public void Each_day_played_pays_exactly_once(params string[] days)
    {
        foreach (string day in days)
        {
            // ComeBackAfter takes a number of days, so the date is turned into its distance from
            // the day the game last checked; that day must already be set.
            Game.ComeBackAfter((DateTime.Parse(day) - CustomTimeManager.Instance.CheckedDay!.Value).TotalDays);
            (int, int) before = (Coins, CardsWon);
            Press("Daily");
            PressTwice("CLAIM", Today());
            (int, int) paid = (Coins, CardsWon);
            Assert.NotEqual(before, paid);

            // The game is killed rather than closed, so the claim must already have been saved
            // when it was made. Pressing the day again then only brings the notice and pays
            // nothing.
            Game.Restart(isKilled: true);
            Press("Daily");
            Game.Press(Game.All<Label>(Today()).First());
            AssertShows("You have been claimed");
            Assert.Equal(paid, (Coins, CardsWon));
            Press("back");
        }
    }

    [Fact]
    public void Opened_after_midnight_at_a_month_s_end_it_shows_the_new_month()
    {
        // 21 days after the 10th is 31 March. The 13 hours that follow cross midnight while the
        // game keeps running, so it has to notice the new month without a restart.
        Game.ComeBackAfter(21);
        Press("Daily", "CLAIM");
        Game.GoHome();
        Game.Clock.Advance(TimeSpan.FromHours(13));
        Game.Frame();
        Press("Daily");
        AssertShows("April");
        Assert.Equal((30, 4), (Game.All<DailyRewardDayElement>().Count(), History.StartMonth));
        // March's claim must not be carried into April's list.
        Assert.DoesNotContain(1, History.ListDailyClaimState);
    }

    [Fact]
    public void A_milestone_pays_once_when_its_days_are_claimed()
    {
        Press("Daily", "CLAIM");
        Game.GoHome();
        // Claims on the 10th and the 13th reach the first milestone of two days, which shows that
        // the days need not be consecutive.
        Game.ComeBackAfter(3);
        Press("Daily", "CLAIM");
        Game.SkipPacks();
        // Counted only after the daily claims, which may bring cards too, so that the difference
        // is the milestone's alone.
        int before = CardsWon;
        Game.Press(Game.All<PrizeTile>().First());
        Game.SkipPacks();
        Game.Press(Game.All<PrizeTile>().First());
        Assert.Equal(before + 1, CardsWon);
    }

    [Fact]
    public void The_five_milestones_pay_their_ratings_and_then_begin_again()
    {
        // Marks the 10th to the 24th as claimed, the 15 days that the last milestone needs. They
        // are saved before the game comes back on the 24th.
        for (int day = 0; day < 15; day++)
            History.ListDailyClaimState[9 + day] = 1;
        DailyRewardDataManager.Instance.SaveDataAfterClaim();
        Game.ComeBackAfter(14);
        Press("Daily");

        // Claimed from the last to the first, which shows that the order is free. The first
        // milestone's card, won last, is expected at the front of RatingsWon.
        for (int milestone = 4; milestone >= 0; milestone--)
        {
            Game.Press(Game.All<PrizeTile>().ElementAt(milestone));
            Game.SkipPacks();
        }

        Assert.InRange(RatingsWon[0], 75, 80);
        Assert.Equal([80, 82, 83, 84], RatingsWon[1..]);
        Game.Press(Game.All<PrizeTile>().First());
        Assert.All(Game.All<PrizeTile>(), tile => Assert.Equal(Progress.Done, tile.Progress));
        Press("close");
        Game.GoHome();
        // With the five milestones paid, the next day's claim starts a new round: the count shows
        // 1, not 16, and the tiles are locked again.
        Game.ComeBackAfter(1);
        Press("Daily", "CLAIM");
        Assert.Equal("1", Game.TextsOf(Game.Get<BottomUiTotalClaimDailyReward>())[1]);
        Assert.All(Game.All<PrizeTile>(), tile => Assert.Equal(Progress.Locked, tile.Progress));
        Assert.Equal([0, 0, 0, 0, 0], History.ListPointClaimState);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(3, 8)]
    [InlineData(4, 15)]
    public void A_milestone_is_reached_by_its_number_of_days(int milestone, int days)
    {
        // Checked before each added day, so a milestone that opened too early would fail here; the
        // check after the loop catches one that opens too late.
        for (int day = 0; day < days; day++)
        {
            Assert.Equal(Progress.Locked, LoginMilestones.StateOf(milestone, History));
            History.ListDailyClaimState[9 + day] = 1;
        }

        Assert.Equal(Progress.Current, LoginMilestones.StateOf(milestone, History));
    }

    [Fact]
    public void A_claim_pays_the_table_s_entry_for_that_day_of_the_year()
    {
        // Each entry pays its own number in coins, so the total won tells which entry was used. 10
        // March is entry 31 + 28 + 10 = 69 in a year without a leap day.
        List<DailyRewardDayData> table =
            [.. Enumerable.Range(1, 397).Select(day => new DailyRewardDayData(TypeRewardDailyEnum.Cash, $"{day}"))];
        // The new manager has to load its data before the calendar is opened.
        Game.Stage.Root.Add(new DailyRewardDataManager(table)).InitDataAfterLoadTime();

        Press("Daily", "CLAIM");

        Assert.Equal(31 + 28 + 10, Coins);
    }

    /// <summary>
    /// The second text is valid JSON, but its list holds a single day, too few for a month. Both
    /// must be kept unchanged beside the new history, and the day can still be claimed.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"ListDailyClaimState":[1],"ListPointClaimState":[0,0,0,0,0],"startMonth":3,"startPointDay":0}""")]
    public void An_unreadable_history_is_moved_aside_and_the_calendar_opens(string text)
    {
        Game.Restart(meanwhile: () => File.WriteAllText(HistoryFile, text));
        Press("Daily", "CLAIM");
        Assert.Equal(text, File.ReadAllText(HistoryFile + ".unreadable"));
    }

    [Fact]
    public void A_failed_write_is_told_and_parts_no_claim_from_its_reward()
    {
        // A folder standing where the new file should go makes the write fail.
        Directory.CreateDirectory(HistoryFile + ".new");
        Press("Daily", "CLAIM");
        AssertShows("Your reward is safe, but the calendar's file could not be written.");
        // After a kill the day must still count as claimed and the reward still be there: neither
        // may be lost without the other.
        Game.Restart(isKilled: true);
        Assert.True(DailyRewardDataManager.Instance.StateRewardToday());
        Assert.NotEqual((0, 0), (Coins, CardsWon));
    }

    [Fact]
    public void The_seven_gifts_come_one_for_each_day_played()
    {
        // A visit without a claim loses nothing.
        Game.ComeBackAfter(1);
        // Nine visits for seven gifts: the last two must show no dot and offer nothing to claim.
        for (int visit = 0; visit < 9; visit++)
        {
            Assert.Equal(visit < 7, HasDot("7 Days"));
            Press("7 Days");
            // If the second press took another gift, the track would be finished before the
            // seventh visit.
            if (visit < 7)
                PressTwice("CLAIM");

            Game.GoHome();
            Assert.False(HasDot("7 Days"));
            // Gaps of one, two and three days in turn show that missed days do not cost a gift.
            Game.ComeBackAfter(1 + (visit % 3));
        }

        Assert.Equal((900_000, 3), (Coins, CardsWon));
        Assert.All([2585, 3107, 2526], id => Assert.True(FootballerRepository.Instance.IsFootballerIdExist(id)));
    }

    // Played on the 10th and, by a press on its reward, the 12th of March, and opened on the 13th before its claim. The
    // shipped table gives March 10 to 14 60,000 coins, a card, 30,000 coins, a purse and a card.
    [Fact]
    public void The_month_shows_each_day_as_claimed_missed_today_or_to_come_and_tells_why_it_cannot_be_claimed()
    {
        Press("Daily", "CLAIM");
        Game.GoHome();
        Assert.False(HasDot("Daily"));
        Game.ComeBackAfter(2);
        Press("Daily");
        int before = Coins;
        // Presses the reward's own button instead of CLAIM, which must claim today's 30,000 coins
        // just the same.
        Game.Press(Game.All<ButtonScale>(Today()).Last());
        Assert.Equal(before + 30_000, Coins);
        Game.GoHome();
        Assert.True(HasDot("Daily"));
        Game.ComeBackAfter(1);
        Press("Daily");

        List<DailyRewardDayElement> days = [.. Game.All<DailyRewardDayElement>()];
        Assert.Equal(31, days.Count);
        Assert.Equal(
            [
                "faint Day 10 faint x60,000 (right)", "faint Day 11 faint x1 (wrong)", "faint Day 12 faint x30,000 (right)",
                "(rays) Day 13 x ??? CLAIM", "Day 14 x1",
            ],
            days[9..14].Select(Look));
        BottomUiTotalClaimDailyReward milestones = Game.Get<BottomUiTotalClaimDailyReward>();
        Assert.Equal(["Days claimed", "2"], Game.TextsOf(milestones)[..2]);
        // Two claimed days reach one milestone of five, hence 0.2; two days of 15 would give 0.13.
        Assert.Equal(0.2f, Game.Get<Bar>(milestones).Value);
        Assert.Equal([Progress.Current, Progress.Locked], Game.All<PrizeTile>().Take(2).Select(tile => tile.Progress));
        Assert.Equal(
            ["75-80 CLAIM", "80 3 days", "82 5 days", "83 8 days", "84 15 days"],
            Game.All<PrizeTile>().Select(tile => string.Join(' ', Game.TextsOf(tile))));

        (int Day, string Notice)[] refusals =
            [(11, "You skipped this day’s reward"), (14, "The day has not come yet"), (12, "You have been claimed")];
        foreach ((int day, string notice) in refusals)
        {
            // Pressing the day's label tells why it cannot be claimed, whereas pressing its
            // reward, as the next loop does, opens a popup that describes the reward.
            Game.Press(Game.All<Label>(days[day - 1]).First());
            AssertShows(notice);
            Game.Wait(3);
        }

        (int Day, string Name)[] rewards = [(11, "Player 75-80 Player"), (12, "Coin")];
        foreach ((int day, string name) in rewards)
        {
            Game.Press(Game.All<ButtonScale>(days[day - 1]).Last());
            Assert.Equal(name, Game.TextsOf(Game.Get<PopupInfoReward>())[0]);
            Press("close");
        }

        // The day, its reward's amount, whether it is lit and what it is marked with; not its pictures.
        string Look(DailyRewardDayElement day) =>
            string.Join(' ', Game.Seen(day).Where(sight => !sight.EndsWith(')') || IsMark(sight)));

        static bool IsMark(string sight) => sight.EndsWith("(right)") || sight.EndsWith("(wrong)") || sight.EndsWith("(rays)");
    }

    [Fact]
    public void A_gift_of_the_track_is_claimed_by_a_press_anywhere_on_it_and_the_others_say_why_not()
    {
        Press("7 Days", "CLAIM");
        Game.SkipPacks();
        Game.GoHome();
        Game.ComeBackAfter(1);
        Press("7 Days");

        List<ItemReward7Day> gifts = [.. Game.All<ItemReward7Day>()];
        Assert.Equal(
            ["Day 1 (right)", "Day 2 CLAIM", "Day 3 (lock)", "Day 7 (lock)"],
            gifts.Where((_, day) => day is 0 or 1 or 2 or 6).Select(Look));
        // A gift already received is drawn faint, and only today's has the claimable skin.
        Assert.Contains(Game.Seen(gifts[0]), sight => sight.StartsWith("faint"));
        Assert.Equal([false, true, false], gifts.Take(3).Select(gift => Game.SkinOf(gift) == Skins.Claimable));
        (int Day, string Notice)[] refusals =
            [(3, "The day to receive the reward has not come yet!"), (1, "You have received your reward!")];
        foreach ((int day, string notice) in refusals)
        {
            Game.Press(Game.All<Label>(gifts[day - 1]).First());
            AssertShows(notice);
            Game.Wait(3);
        }

        // Clicks the picture of the reward and not the CLAIM button, to show that the rest of the
        // gift claims too.
        Game.Click(Game.All<ItemReward>(gifts[1]).First().CanvasPosition);
        Game.Wait(0.4);
        Game.SkipPacks();
        Assert.Equal(2, PlayerPreferConfig.GetCurrent7DayClaimReward());
        Assert.Equal("Day 2 (right)", Look(Game.All<ItemReward7Day>().ElementAt(1)));

        string Look(ItemReward7Day gift) =>
            string.Join(' ', Game.Seen(gift).Where(sight => sight.StartsWith("Day") || sight is "CLAIM" or "(right)" or "(lock)"));
    }

    /// <summary>
    /// Searches the screen at each call, so it is right after a restart or a change of day, but
    /// needs the calendar to be open. CurrentDay counts from 1 and the elements from 0.
    /// </summary>
    private DailyRewardDayElement Today() =>
        Game.All<DailyRewardDayElement>().ElementAt(DailyRewardDataManager.Instance.CurrentDay - 1);
}
