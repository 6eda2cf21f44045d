/*
 * Plays the career modes with random choices, a campaign stage's last match and a whole league
 * season, and checks that progress, tables and rewards add up. Long stretches are shortened by
 * writing results, match days or table rows straight to the stores before the screens are opened.
 * The last two tests follow the card packs that such rewards bring, through a kill and through a
 * skipped reveal.
 */
namespace Touchline.Game.Tests;

public class CareerTests : GameTest
{
    [Fact]
    public void Winning_a_stage_s_last_match_unlocks_the_next()
    {
        Press("Career", "CAMPAIGN", "Stage 2: Italy");
        AssertShows(" Complete the previous stage!");
        Game.GoHome();
        // Records a 1 - 0 win over each club of stage 1 with an index below 20, so that the
        // stage's last match is what remains to be played.
        foreach (Teams club in TeamRepository.Instance.GetListTeamsByLeague(1).Where(club => club.INDEX < 20))
            CampaignResultRepository.Instance.AddDataToTable(club.INDEX, club.CHAPTERID, 1, club.ID, 1, 0);

        // Random play may fail to win, so the match is repeated until the stage changes; twenty
        // failures end the test instead of looping for ever.
        for (int tries = 0; PlayerPreferConfig.GetLeagueCampaign() == 1; tries++)
        {
            Assert.True(tries < 20);
            Game.GoHome();
            Game.KickOffCampaign();
            Game.PlayMatch(Random);
            Game.LeaveMatch();
        }

        Game.SkipPacks();
        Assert.Equal(1, CardsWon);
        Assert.Contains(Game.All<Label>(Game.Get<PanelProgressCampaign>()), label => label.Text == "Stage 2: Italy");
        Game.Frame();
        Assert.NotNull(Game.Pressable("PLAY"));
    }

    [Fact]
    public void Nothing_can_be_pressed_during_the_kick_off_intro()
    {
        Press("Career", "CAMPAIGN", "Stage 1: Turkish");
        Vector2 back = Game.Pressable("back")!.CanvasPosition;
        PressTwice("PLAY");
        Game.Click(back);
        Game.Until(() => Game.Stage.Scene is MatchScene);
        Assert.Equal(1, Counted(DailyTask.CampaignKickOff));
    }

    [Theory]
    [InlineData("0/0", false)]
    [InlineData("4/777", true)]
    public void The_preview_shows_every_first_win_that_a_match_can_pay(string firstWin, bool isShown)
    {
        Press("Career", "CAMPAIGN");
        // The popup is given an altered copy of the club directly, which leaves the repository's
        // own row as it was.
        UiCampaignController.Instance!.ShowPopupRewardInfo(
            TeamRepository.Instance.GetListTeamsByLeague(1)[0] with { FirstTimeReward = firstWin });
        Assert.Equal(isShown, Game.Shows("First win"));
        Assert.Equal(isShown, Game.Texts.Exists(text => text.Contains("777")));
    }

    [Fact]
    public void A_season_is_played_to_its_reward_with_a_table_that_adds_up()
    {
        Press("Career", "MY LEAGUE");
        for (int day = 0; day < Season.MatchDays; day++)
        {
            Game.KickOffLeague();
            Game.PlayMatch(Random);
            Game.LeaveMatch();
        }

        List<RankLeague> table = RankLeagueRepository.Instance.GetAll();
        Assert.All(table, row => Assert.Equal((9, 9, (3 * row.W) + row.D), (row.P, row.W + row.D + row.L, row.PTS)));
        // Goal differences cancel out because each goal counts once for and once against, and each
        // win is another club's defeat.
        Assert.Equal((0, table.Sum(row => row.W)), (table.Sum(row => row.GD), table.Sum(row => row.L)));
        Assert.Equal(1, Counted(DailyTask.LeagueKickOff));

        // Worked out before claiming, because the claim changes the coins and then clears the
        // table from which the rank is read.
        int expected = Coins + LeagueModeConfig.RewardsOf(Season.CheckRankReward(table))[^1].Amount;
        PressTwice("CLAIM");
        Game.SkipPacks();
        Assert.Equal(expected, Coins);
        Assert.True(CardsWon >= 9);
        AssertShows("Match day 1");
        Assert.All(RankLeagueRepository.Instance.GetAll(), row => Assert.Equal(0, row.P));
    }

    [Fact]
    public void The_champion_s_second_pack_survives_a_kill_during_the_first()
    {
        // A match day past the last one makes the season finished, and 27 points, nine wins at
        // three each, put the player's club on top.
        PlayerPreferConfig.SetMatchDayLeague(Season.MatchDays + 1);
        RankLeagueRepository.Instance.UpdateRank(new RankLeague { ID = KnownIds.OwnSeasonClub, PTS = 27 });
        Press("Career", "MY LEAGUE", "CLAIM");
        Game.Restart(isKilled: true);
        Assert.Equal(9, CardsWon);

        // The first visit pays the pack still owed, and the second shows that it is not paid
        // again: 9 + 9 cards.
        Press("Career", "MY LEAGUE");
        Game.GoHome();
        Press("Career", "MY LEAGUE");
        Assert.Equal((18, 100_000), (CardsWon, Coins));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(1.5)]
    [InlineData(3.5)]
    public void A_skip_at_any_moment_of_a_reveal_shows_each_card_once_and_leaves_other_tweens_running(double after)
    {
        // Two named cards and seven drawn by rating make the nine that are counted below.
        OpenCardScreen.Grant([2370, Star, .. PlayerRepository.Instance.Get8PlayersUseByOvr(70, 72, 7)]);
        Game.Wait(1.5);
        // An endless tween outside the reveal, there to show that SKIP finishes the reveal's own
        // tweens without stopping others.
        Tween elsewhere = Game.Stage.Root.Add(new Node()).RotateTo(360, 1).Loop();
        Game.Drag(new Vector2(-200, 300), new Vector2(200, 300));
        Game.Wait(after);
        Press("SKIP");
        Game.Wait(5);
        Assert.Equal(
            9,
            Game.All<CardPlayerOpenCard>()
                .Count(card => Game.All<Label>(card).Any(label => label.Text == card.Card.DISPLAYNAME)));
        Assert.True(elsewhere.IsRunning);
        Press("CONFIRM");
        Assert.Equal((9, 1), (CardsWon, Counted(DailyTask.OpenPack)));
    }
}
