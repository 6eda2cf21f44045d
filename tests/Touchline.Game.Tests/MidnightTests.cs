/*
 * Lets midnight pass under an open screen and checks that daily things renew while work in
 * progress is kept. The game's day begins as 10 March 2027, and PassHours(12) is enough to reach
 * the 11th. PassHours moves the clock with the window open, whereas ComeBackAfter stands for
 * leaving and returning on another day.
 */
namespace Touchline.Game.Tests;

/// <summary>A window that stays open, and keeps its focus, while the date changes.</summary>
public class MidnightTests : MatchTest
{
    [Fact]
    public void The_packs_and_the_home_tab_s_dot_come_back()
    {
        Press("Daily", "CLAIM");
        Game.GoHome();
        Assert.False(HasDot("Daily"));
        PassHours(12);
        Assert.True(HasDot("Daily"));

        Press("Store");
        Game.Buy(DrawConfig.AdsPacks[1]);
        Game.SkipPacks();
        AssertShows("SOLD OUT");
        // A full day crosses one midnight at whatever hour it starts.
        PassHours(24);
        Assert.False(Game.Shows("SOLD OUT"));
    }

    [Fact]
    public void A_match_that_ends_after_midnight_counts_for_the_new_day()
    {
        // This goal belongs to the old day. The count must end at 2, from the match alone, and not
        // at 3.
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 1);
        KickOff();

        // Passes before PlayTo, which needs a match that has not begun.
        PassHours(12);
        PlayTo(2, 0);
        Game.LeaveMatch();

        Assert.Equal(2, Counted(DailyTask.ScoreGoals));
    }

    [Fact]
    public void A_signing_that_is_being_confirmed_buys_what_it_shows()
    {
        // Exactly the price of the offered player, so buying him leaves 0.
        FinancePreferConfig.AddCoinBudget(49_410);
        PlayersUse offered = Fixtures.Store(Fixtures.Plain with { OVR = 80, RARITY = 2 });
        PlayerPreferConfig.SaveTransferData(new TransferData([new(offered.ID)]));
        Press("Transfer", nameof(ItemTransfer));

        // The day changes between opening the offer and confirming it, and the transfer list is
        // renewed behind it.
        PassHours(12);
        Press(nameof(ActionButton));

        Assert.Equal((0, 1), (Coins, CardsWon));
        Assert.True(FootballerRepository.Instance.IsFootballerIdExist(offered.ID));
        // The saved list held one offer, so fourteen tiles still to buy show that a new list has
        // taken its place.
        Assert.Equal(14, Game.All<ItemTransfer>().Count(tile => !tile.PlayerTransfer.IsPurchased));
    }

    [Theory]
    [InlineData(0, "March", "Day 11")]
    [InlineData(21, "April", "Day 01")]
    public void An_open_calendar_moves_on_to_the_new_day(int daysLater, string month, string day)
    {
        // Zero days stays on 10 March, and 21 days leads to the 31st, so the next midnight also
        // turns the month.
        Game.ComeBackAfter(daysLater);
        Press("Daily");

        PassHours(12);

        AssertShows(month);
        Node today = Game.Pressable("CLAIM")!.Closest<DailyRewardDayElement>()!;
        Assert.Contains(day, Game.TextsOf(today));
        Press("CLAIM");
        // The day's reward may be coins or cards, so either one counts.
        Assert.NotEqual((0, 0), (Coins, CardsWon));
    }

    // Without a time server the device's clock is the game's, and a day that it steps back to is a new day too.
    [Fact]
    public void A_device_clock_set_back_a_day_brings_a_new_day()
    {
        Press("Store");
        Game.Buy(DrawConfig.AdsPacks[1]);
        Game.SkipPacks();
        // Together with the sold-out pack, this gives two daily states that the new day has to
        // clear.
        PlayerPreferConfig.SetPointDailyMission(30);
        Game.GoHome();

        Game.ComeBackAfter(-1);

        Assert.Equal(new DateTime(2027, 3, 9), CustomTimeManager.Instance.CheckedDay);
        Assert.Equal(0, PlayerPreferConfig.GetPointDailyMission());
        Press("Store");
        Assert.False(Game.Shows("SOLD OUT"));
    }

    /// <summary>
    /// Moves the clock first, so that the long frame already sees the new date. The second,
    /// ordinary frame lets the screens show what changed.
    /// </summary>
    private void PassHours(double hours)
    {
        TimeSpan span = TimeSpan.FromHours(hours);
        Game.Clock.Advance(span);
        Game.Game.Frame(span.TotalSeconds);
        Game.Frame();
    }
}
