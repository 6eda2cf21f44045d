/*
 * Plays campaign matches through the game's own screens and checks what they leave behind: coins,
 * cards, mission counts, stored results and the place reached on the ladder. The constructor gives
 * each test the same start, with the clubs replaced by one built from the Away team, the Home team
 * saved as the player's deck and the rating fixed low. Tests about star money go through PayFor,
 * which plays a match, returns home and reports the change in coins. Others drive the buttons
 * themselves, and some quit or kill the game midway to see what was saved.
 */
namespace Touchline.Game.Tests;

public class CampaignTests : MatchTest
{
    /// <summary>
    /// Kept so that a test can put a copy with another FirstTimeReward in its place before kicking
    /// off.
    /// </summary>
    private readonly Teams _club;

    public CampaignTests()
    {
        _club = Fixtures.Club(Fixtures.Team("Away"));
        Fixtures.ReplaceClubs(_club);
        DeckPrefers.SaveDeckData(Fixtures.Team("Home"), isMyDeck: true);
        FixRating(isHigh: false);
    }

    /// <summary>
    /// Starts at (1, 1). A win moves it to (1, 2), and a win in the stage's last match to (2, 1).
    /// </summary>
    private static (int Stage, int Rung) Pointer =>
        (PlayerPreferConfig.GetLeagueCampaign(), PlayerPreferConfig.GetIndexCampaign());

    /// <summary>
    /// The win's 5,300 coins are 100 and 200 for two stars plus 5,000 for the first win; a draw or
    /// defeat at a low rating earns one star, 100. The points are a separate figure: a draw shows
    /// 3,900 yet pays 100.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "VICTORY", "5,300", 5300, "Club 2")]
    [InlineData(1, 1, "DRAW", "3,900", 100, "Club 1")]
    [InlineData(1, 2, "DEFEAT", "3,900", 100, "Club 1")]
    public void Only_a_win_climbs_the_ladder_and_pays_the_first_win(
        int own, int theirs, string word, string points, int coins, string nextClub)
    {
        Game.KickOffCampaign();
        PlayTo(own, theirs);
        AssertShows(word);
        Press("Next");
        AssertShows(points);
        Press("CONTINUE");

        // Goals counted for the mission must equal the player's own, so the opponent's two in the
        // 1 - 2 defeat add nothing.
        Assert.Equal((coins, 1, own), (Coins, Counted(DailyTask.CampaignKickOff), Counted(DailyTask.ScoreGoals)));
        Assert.Contains(nextClub, Game.TextsOf(Game.Get<ItemMatchCampaignCurrent>()));
        Assert.Equal(word == "VICTORY", Game.Shows($"{own} - {theirs}"));
        Assert.Equal((1, word == "VICTORY" ? 2 : 1), Pointer);
        Assert.Superset(new HashSet<string> { $"{coins:N0}", "10/25" }, Game.TextsOf(Game.Get<HomeTopPanel>()).ToHashSet());
    }

    /// <summary>
    /// Stars pay 100, 200 and 400 in turn, less what the club has paid already. The defeat at a
    /// high rating earns two stars, 300 coins; the next two matches earn no third star and pay
    /// nothing; the win at a high rating adds the third, 400, and 5,000 for the first win.
    /// </summary>
    [Fact]
    public void Each_star_of_a_club_is_paid_once_whatever_the_result()
    {
        Assert.Equal(100 + 200, PayFor(0, 1, isRatedHigh: true));
        Assert.Equal(0, PayFor(0, 0, isRatedHigh: false));
        Assert.Equal(0, PayFor(0, 1, isRatedHigh: true));
        Assert.Equal(400 + 5000, PayFor(2, 0, isRatedHigh: true));
        Assert.Equal(3, RewardCampaignHistoryRepository.Instance.GetRewardByOpponentId(1)!.REWARD);

        // The win has moved the ladder on, so this match meets another club, whose first star is
        // still unpaid.
        Assert.Equal(100, PayFor(0, 0, isRatedHigh: false));
    }

    // Two stars earned in a defeat stay on show after a one-star match against the same club, which pays neither.
    [Fact]
    public void A_poorer_match_still_shows_the_stars_earned_against_the_club_before()
    {
        PayFor(0, 1, isRatedHigh: true);
        // PayFor leaves the rating high, so it has to be lowered or the draw would earn two stars
        // by itself.
        FixRating(isHigh: false);
        Game.KickOffCampaign();
        PlayTo(0, 0);
        PressTwice("Next");
        Game.Wait(3);

        IEnumerable<ButtonScale> starSlots = Game.All<ButtonScale>(Game.Get<EndMatchReward>())
            .Where(slot => Game.All<Picture>(slot).Any(picture => CardArt.Rarities.Contains(picture.Sprite)));
        Assert.Equal([1f, 1f, 0.25f], starSlots.Select(slot => slot.Alpha));
    }

    [Fact]
    public void Winning_a_stage_s_last_match_unlocks_the_next()
    {
        Press("Career", "CAMPAIGN", "Stage 2: Italy");
        AssertShows(" Complete the previous stage!");
        Game.GoHome();

        // Two wins finish the stage here: the first moves the ladder to rung 2, the second to
        // stage 2.
        PayFor(1, 0, isRatedHigh: false);
        PayFor(3, 0, isRatedHigh: false);

        Assert.Equal((2, 1), Pointer);
        Press("Career", "CAMPAIGN", "Stage 1: Turkish", "3 - 0");
        AssertShows("You have completed this match!");
        Press("back", "Stage 2: Italy");
        Assert.Contains("Club 3", Game.TextsOf(Game.Get<ItemMatchCampaignCurrent>()));
    }

    [Theory]
    [InlineData("Club 2", -1, "Finish the current match first!")]
    [InlineData("PLAY", 4, "You must select the full team!")]
    [InlineData("PLAY", 15, "You must select the full team!")]
    public void A_later_club_or_a_short_squad_cannot_kick_off(string press, int emptySlot, string notice)
    {
        DeckData squad = DeckPrefers.GetOwnSquad();
        // For -1, ElementAtOrDefault returns null and the assignment is skipped, so that squad
        // stays full and the choice of a later club is the one obstacle.
        squad.Slots.ElementAtOrDefault(emptySlot)?.PlayersUse = new PlayersUse();
        DeckPrefers.SaveDeckData(squad, isMyDeck: true);

        Press("Career", "CAMPAIGN", "Stage 1: Turkish", press);
        AssertShows(notice);
        // Gives a kick-off that was wrongly accepted time to change the scene before the checks.
        Game.Wait(2);

        Assert.IsType<LoginScene>(Game.Stage.Scene);
        Assert.Equal(0, Counted(DailyTask.CampaignKickOff));
    }

    [Fact]
    public void A_draw_brings_no_first_win_card()
    {
        Fixtures.ReplaceClubs(_club with { FirstTimeReward = "2/80" });

        PayFor(1, 1, isRatedHigh: true);

        Assert.Equal(0, CardsWon);
    }

    [Fact]
    public void A_match_that_is_quit_while_leading_stores_and_pays_nothing()
    {
        Script(OwnGoal, Miss);
        Game.KickOffCampaign();
        Game.Until(() => Score == "1 - 0");

        Press("pause", "QUIT");

        Assert.Equal(((1, 1), 0, 0), (Pointer, Coins, Counted(DailyTask.ScoreGoals)));
    }

    // The kick-off has counted already, so two matches quit at once complete "Play 2 campaign matches".
    [Fact]
    public void The_pause_menu_says_that_a_match_which_is_quit_counts_as_played()
    {
        for (int match = 0; match < 2; match++)
        {
            Game.KickOffCampaign();
            Press("pause");
            Assert.Contains(Game.Texts, text => text.Contains("counts as played for your missions", StringComparison.Ordinal));
            Press("QUIT");
            Game.GoHome();
        }

        Assert.Equal(2, Counted(DailyTask.CampaignKickOff));
        Assert.Equal((1, 1), Pointer);
    }

    /// <summary>
    /// The last two numbers bound the rating of the card won, matching what follows the slash: 2/80
    /// must give an 80, 3/73-74 a 73 or a 74.
    /// </summary>
    [Theory]
    [InlineData("leaves", "2/80", 80, 80)]
    [InlineData("quits", "3/73-74", 73, 74)]
    [InlineData("is killed", "2/77", 77, 77)]
    public void A_win_pays_its_coins_and_card_exactly_once_however_the_reward_panel_is_left(
        string how, string firstWin, int lowest, int highest)
    {
        Fixtures.ReplaceClubs(_club with { FirstTimeReward = firstWin });
        Game.KickOffCampaign();
        PlayTo(2, 0);
        PressTwice("Next");
        Game.Until(() => Game.Pressable("DOUBLE") is not null);
        ActionButton doubles = Game.Pressable("DOUBLE")!.Closest<ActionButton>()!;
        Assert.NotEqual(ButtonLook.Inactive.Skin, Game.SkinOf(doubles));
        Press("DOUBLE");
        Assert.Equal(ButtonLook.Inactive.Skin, Game.SkinOf(doubles));
        // The button can still be pressed while it looks inactive, but the second press brings a
        // notice and no further doubling, as the 600 coins below confirm.
        Press("DOUBLE");
        AssertShows("Ads've been showed");
        Assert.Equal(3, Game.Texts.Count(text => text == "x2"));
        Game.ComeBackAfter(0);

        if (how == "leaves")
            PressTwice("CONTINUE");
        else
            Game.Restart(isKilled: how == "is killed");
        Assert.IsType<OpenCardScreen>(ScreenManager.Instance.Current);
        // A kill while the card is being shown must neither lose the card nor grant it a second
        // time.
        Game.Restart(isKilled: true);

        // Two stars pay 100 + 200, doubled to 600. The first win pays a card here, so there are no
        // 5,000 coins.
        Assert.Equal((600, true), (Coins, Game.Shows("20/25")));
        Assert.InRange(Assert.Single(RatingsWon), lowest, highest);
        Assert.Single(CampaignResultRepository.Instance.GetListCampaignResults());
    }

    [Fact]
    public void A_card_that_is_still_owed_outlasts_a_lost_focus_and_a_quit()
    {
        new DirectFromMatch([(int)EHomeScreen.CampaignScreen], [Star]).Save();

        Game.ComeBackAfter(0);
        Game.Restart();

        Assert.True(FootballerRepository.Instance.IsFootballerIdExist(Star));
    }

    [Fact]
    public void A_lost_focus_forgets_a_way_back_that_owes_no_card()
    {
        new DirectFromMatch([(int)EHomeScreen.CampaignScreen], []).Save();

        Game.ComeBackAfter(0);

        Assert.Empty(DirectFromMatch.Load()!.ListScreen);
    }

    [Fact]
    public void Nothing_can_be_pressed_during_the_kick_off_intro()
    {
        Press("Career", "CAMPAIGN", "Stage 1: Turkish");
        // The position is read before the intro starts, so that the click can be aimed at the
        // place without looking the button up again.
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
        Fixtures.ReplaceClubs(_club with { FirstTimeReward = firstWin });

        Press("Career", "CAMPAIGN", "Stage 1: Turkish", "REWARDS");

        // Take(3) leaves out the first-win amount, which also starts with an x.
        Assert.Equal(["x100", "x200", "x400"], Game.Texts.Where(text => text.StartsWith('x')).Take(3));
        Assert.Equal((isShown, isShown), (Game.Shows("First win"), Game.Shows("x777")));
    }

    /// <summary>
    /// Subtracting the earlier coins leaves this match's gain. The rating stays as it was set here,
    /// and the game ends at home, ready for another call.
    /// </summary>
    private int PayFor(int own, int theirs, bool isRatedHigh)
    {
        int before = Coins;
        FixRating(isRatedHigh);
        Game.KickOffCampaign();
        PlayTo(own, theirs);
        Game.LeaveMatch();
        Game.GoHome();
        return Coins - before;
    }
}
