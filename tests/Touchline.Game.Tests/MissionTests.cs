/*
 * Follows daily missions, their chests and the quest packs from progress to payment, through the
 * screens a player would press. Progress is mostly written straight to the repositories, and the
 * tests then open the mission screen, claim, and compare coins, cards and the home tab's dot. The
 * "Log in" mission can be claimed from the start, so a first CLAIM often pays its 10,000 coins and
 * 10 points.
 */
namespace Touchline.Game.Tests;

public class MissionTests : GameTest
{
    [Fact]
    public void Missions_and_chests_pay_once_a_day_and_the_dot_tells_the_truth()
    {
        for (int day = 1; day <= 2; day++)
        {
            // Six goals overshoot the mission's five, which still completes it.
            DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 6);
            Assert.Equal(0, PlayerPreferConfig.GetPointDailyMission());
            Assert.True(HasDot("Missions"));
            Press("Missions");
            // The search is kept to the mission list, because a chest within reach says CLAIM as
            // well.
            Game.Press("CLAIM", Game.Get<ScrollList>(within: Game.Get<PanelDailyMissionController>()));
            // The two claims, "Log in" and the goals, pay 10,000 + 20,000 coins and 10 + 10
            // points. That is the 30,000 a day checked below and the 20 points of the first chest.
            Game.Press("CLAIM", Game.Get<ScrollList>(within: Game.Get<PanelDailyMissionController>()));
            Game.Press(Game.All<PrizeTile>().First());
            Game.SkipPacks();
            // A second press on the opened chest must give nothing, so the cards won stay at one a
            // day.
            Game.Press(Game.All<PrizeTile>().First());
            Press("close", "back");
            Assert.Equal((30_000 * day, day, false), (Coins, CardsWon, HasDot("Missions")));
            Assert.All(RatingsWon, rating => Assert.InRange(rating, 78, 80));
            // The next round starts on a new day, where the points must be back at 0.
            Game.ComeBackAfter(2);
        }
    }

    // Missions that can be claimed come first, then the rest by how far they have come, and those claimed last.
    [Fact]
    public void The_day_s_missions_are_listed_by_how_near_they_are_with_their_progress_rewards_and_buttons()
    {
        // These three stand at 2/2, 3/5 and 1/3, which gives the bars 1, 0.6 and 0.33 and so their
        // order. "Log in" is claimed next and drops to the end.
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.CampaignKickOff, 2);
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 3);
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.OpenPack, 1);
        Press("Missions");
        Game.Press("CLAIM", RowsOf().Single(row => Game.TextsOf(row).Contains("Log in")));

        // The coins and points claimed are told one after the other, and then go.
        ClaimRewardController told = Game.Get<ClaimRewardController>(Game.Get<UiMissionController>());
        string coin = $"({HomeAsset.Instance.ListItemResources[RewardType.Coin].Name})";
        string point = $"({HomeAsset.Instance.ListItemResources[RewardType.StarPoint].Name})";
        Game.Wait(0.25);
        Assert.Equal([coin, " + 10,000"], Game.Seen(told));
        Game.Wait(0.55);
        // By 0.8 seconds the points have joined the coins. Either may be partly faded by then, so
        // the "faint " mark is taken off before comparing.
        Assert.Equal([coin, " + 10,000", point, " + 10"], Game.Seen(told).Select(sight => sight.Replace("faint ", "")));
        Game.Wait(1.5);
        Assert.Empty(Game.Seen(told));

        List<string> rows = [.. RowsOf().Select(Row)];
        Assert.Equal(
            [
                "Play 2 campaign matches (2/2) x20,000 x10 CLAIM 1",
                "Score 5 goals (3/5) x20,000 x10 GO 0.6",
                "Open 3 packs (1/3) x15,000 x10 GO 0.33",
            ],
            rows[..3]);
        Assert.Equal("Log in (1/1) x10,000 x10 (right) 1", rows[^1]);
        PanelPointDailyMission chests = Game.Get<PanelPointDailyMission>();
        Assert.Contains("10", Game.TextsOf(chests));
        // The bar is full at the last chest's 60 points, so 10 points fill a sixth of it.
        Assert.Equal(10 / 60f, Game.Get<Bar>(chests).Value, 0.001f);
        Assert.All(Game.All<PrizeTile>(chests), chest => Assert.Contains($"({RewardArt.LockedChest.Name})", Game.Seen(chest)));
        Assert.Equal(
            ["78+", "20 points", "80+", "40 points", "82+", "60 points"],
            Game.All<PrizeTile>(chests).SelectMany(Game.TextsOf));
        // Pressing a chest out of reach tells what it holds and does not open it.
        Game.Press(Game.All<PrizeTile>(chests).ElementAt(1));
        Assert.Equal(["Player 80+ Pack", "Contain 1 random 80+ rating player!"], Game.TextsOf(Game.Get<PopupInfoReward>()).Take(2));
        Press("close");

        // Claiming the campaign mission brings the points from 10 to 20, just enough for the first
        // chest.
        Game.Press("CLAIM", RowsOf().First());
        Assert.Equal(
            [RewardArt.ReachedChest, RewardArt.LockedChest, RewardArt.LockedChest],
            Game.All<PrizeTile>(Game.Get<PanelPointDailyMission>()).Select(chest => Game.All<Picture>(chest).First().Sprite));

        // The chest within reach is lit and says so; once opened it is ticked and dimmed.
        PrizeTile first = Game.All<PrizeTile>(Game.Get<PanelPointDailyMission>()).First();
        string chest = $"({RewardArt.ReachedChest.Name})";
        Assert.Equal(Skins.Claimable, Game.SkinOf(first));
        Assert.Equal([chest, "78+", "CLAIM"], Game.Seen(first));
        Game.Press(first);
        Game.SkipPacks();
        // Looked up again, so that the checks read the tile now on the screen.
        first = Game.All<PrizeTile>(Game.Get<PanelPointDailyMission>()).First();
        Assert.Equal(Skins.Well, Game.SkinOf(first));
        Assert.Equal([$"faint {chest}", "78+", "20 points", "(right)"], Game.Seen(first));

        IEnumerable<Box> RowsOf()
        {
            ScrollList list = Game.Get<ScrollList>(Game.Get<PanelDailyMissionController>());
            // A row is a box directly under the list's content. Boxes nested inside a row are left
            // out.
            return Game.All<Box>(list).Where(row => row.Parent == list.Content);
        }

        // Keeps the plain texts, a progress such as "(2/5)" and the tick "(right)", and drops the
        // other pictures, which are also written in brackets. The bar's value, rounded to two
        // places, comes last, so a third reads 0.33.
        string Row(Box row) =>
            $"{string.Join(' ', Game.Seen(row).Where(sight => !sight.StartsWith('(') || sight.EndsWith(')') && sight.Contains('/') || sight == "(right)"))} "
            + $"{Math.Round(Game.Get<Bar>(row).Value, 2)}";
    }

    [Theory]
    [InlineData("Play 2 campaign matches", typeof(CareerScreen))]
    [InlineData("Score 5 goals", typeof(CareerScreen))]
    [InlineData("Play a league match", typeof(CareerScreen))]
    [InlineData("Open 3 packs", typeof(StoreScreen))]
    [InlineData("Take 2 free rewards", typeof(StoreScreen))]
    [InlineData("Draft a team with 90 chemistry", typeof(NewDraftScreen))]
    public void GO_leads_to_where_a_mission_is_done(string mission, Type screen)
    {
        Press("Missions");
        ScrollList list = Game.Get<ScrollList>(Game.Get<PanelDailyMissionController>());
        // "GO" stands on several rows, so the press is confined to the row with this mission's
        // text.
        Game.Press("GO", Game.All<Box>(list).Single(row => row.Parent == list.Content && Game.TextsOf(row).Contains(mission)));

        Assert.Null(Game.Find<MissionScreen>());
        // The type must match exactly and the screen must show something, so a hidden screen does
        // not count.
        Assert.Contains(Game.All<Node>(), node => node.GetType() == screen && Game.Seen(node).Count > 0);
    }

    // The first pack's first two quests are claimed and its third done; the second pack's are all claimed.
    [Fact]
    public void Each_quest_pack_has_its_name_counts_its_claimed_quests_and_marks_a_waiting_reward_or_its_end()
    {
        MainMissionRepository quests = MainMissionRepository.Instance;
        List<MainMission> first = quests.GetListMainMissionByType(0);
        List<MainMission> second = quests.GetListMainMissionByType(1);
        // Progress is filled in before anything is claimed. With three quests done and two
        // claimed, the first pack is left with one reward waiting.
        foreach (MainMission quest in first.Take(3).Concat(second))
            quests.UpdateListMissionsById(quest.ID, quest.AMOUNTMISSION);
        foreach (MainMission quest in first.Take(2).Concat(second))
            quests.UpdateMainMissionClaim(quest.ID);

        Press("Missions", "Quests");

        // A pack's button is told from the panel's other buttons by the player card inside it.
        List<ButtonScale> packs =
            [.. Game.All<ButtonScale>(Game.Get<PanelMainMissionController>()).Where(pack => Game.All<BaseCardPlayer>(pack).Any())];
        // Names are compared whole, so the space at the start of the first one matters here and
        // wherever it is pressed.
        string[] names =
        [
            " Corvale Quest", "Welgin Quest", "Arnwy Quest", "Tenrik Quest", "Yusmo Quest", "Ulmo Quest", "Pelko Quest",
            "Vos Harlind Quest",
        ];
        Assert.Equal(names.Length, packs.Count);
        Assert.All(names.Zip(packs), pair => Assert.Contains(pair.First, Game.TextsOf(pair.Second)));
        Assert.Equal($"2/{first.Count}", Game.TextsOf(packs[0]).Single(text => text.Contains('/')));
        Assert.Equal((float)2 / first.Count, Game.Get<Bar>(packs[0]).Value, 0.001f);
        // A waiting reward shows the red dot without the tick, and a finished pack shows the tick
        // without the dot.
        Assert.Equal((true, false), (Game.All<RedDot>(packs[0]).Any(), Game.Seen(packs[0]).Contains("(right)")));
        Assert.Equal($"{second.Count}/{second.Count}", Game.TextsOf(packs[1]).Single(text => text.Contains('/')));
        Assert.Equal((false, true), (Game.All<RedDot>(packs[1]).Any(), Game.Seen(packs[1]).Contains("(right)")));
    }

    [Fact]
    public void A_mission_completed_while_the_home_tab_is_open_lights_its_dot_at_once()
    {
        // Claiming "Log in" puts the dot out, so the goals alone can light it again.
        Press("Missions", "CLAIM", "back");
        Assert.False(HasDot("Missions"));

        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 5);
        // A single frame must be enough, with no return to the tab.
        Game.Frame();

        Assert.True(HasDot("Missions"));
    }

    // A roll of 1 gives a chest's best rating, 2 to 10 its middle one and the rest its lowest.
    [Theory]
    [InlineData(0, 20, 11, 78)]
    [InlineData(1, 40, 10, 81)]
    [InlineData(2, 60, 1, 84)]
    public void A_chest_opens_once_at_its_points(int chest, int points, int roll, int rating)
    {
        // The rolls 11, 10 and 1 stand at the edges of the three bands, so a limit that is off by
        // one changes a rating.
        Dice.Fix(1, 101, roll);
        // One point short of the chest. The press then opens its description, which has to be
        // closed.
        PlayerPreferConfig.SetPointDailyMission(points - 1);
        Press("Missions");
        PressChest();
        Press("close");

        PlayerPreferConfig.SetPointDailyMission(points);
        PressChest();
        Game.SkipPacks();
        // The chest is already open, so this press must not add a second rating to the list.
        PressChest();

        Assert.Equal([rating], RatingsWon);

        void PressChest() => Game.Press(Game.All<PrizeTile>().ElementAt(chest));
    }

    [Fact]
    public void A_mission_finished_yesterday_cannot_be_claimed_today()
    {
        Press("Missions", "CLAIM");
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 5);
        // Leaving and coming back puts the finished goals mission on the list with its CLAIM
        // button.
        Press("back", "Missions");
        // The reset happens under the open screen, so the next press meets a mission that is no
        // longer done.
        DailyMissionRepository.Instance.ResetAllMissions();
        Press("CLAIM");
        // The goals mission would have added 20,000, so 10,000 is the pay for "Log in" alone.
        Assert.Equal(10_000, Coins);
    }

    // A club, league or nation shows its own crest, logo or flag; the other conditions a glyph of their kind.
    [Fact]
    public void A_quest_s_conditions_show_what_they_ask_on_its_pack_and_in_the_draft_s_reminder()
    {
        // Read into a list before the table is emptied. The three are then the only quests put
        // back, which keeps the panel to the conditions listed below.
        List<MainMission> shipped = [.. ((int[])[1, 2, 4]).Select(id => MainMissionRepository.Instance.GetMainMissionById(id)!)];
        MainMissionRepository.Instance.DeleteTable();
        shipped.ForEach(MainMissionRepository.Instance.AddDataToTable);
        Press("Missions", "Quests", " Corvale Quest");

        string england = $"({NameNational.GetNational("England")})";
        Assert.Equal(
            [
                "(shield)", "TeamRating:", "76 or more", "(link)", "Chemistry:", "45 or more", "(5)", "England League:", "2 players",
                "(formation)", "Formation:", "Back four", "(link)", "Chemistry:", "50 or more", england, "England:", "2 players",
                "(squad)", "Player OVR:", "3 rated 82+", "(link)", "Chemistry:", "50 or more", "(2)", "Italy League:", "1 player",
            ],
            Game.All<ConditionRow>(Game.Get<PanelDetailMainMission>()).SelectMany(Game.Seen));
        Game.Press(Game.All<ItemRewardMissionPack>(Game.Get<PanelDetailMainMission>()).ElementAt(1));
        Assert.Equal(["Player 80+ Pack", "Contain 1 random 80+ rating player!"], Game.TextsOf(Game.Get<PopupInfoReward>()).Take(2));
        Press("close");

        // The reminder names a club, league or nation without a colon.
        PlayerPreferConfig.SetIdMissionNewDraft(2);
        Game.GoHome();
        Press("NEW DRAFT", "My Quest");
        Assert.Equal(
            [
                " Corvale Quest", "(formation)", "Formation:", "Back four", "(link)", "Chemistry:", "50 or more",
                england, "England", "2 players", $"({HomeAsset.Instance.ListItemResources[RewardType.Coin].Name})", "x25,000", "(close)",
            ],
            Game.Seen(Game.Get<PopupNewDraftMyMission>()));
    }

    [Fact]
    public void A_quest_is_taken_from_GO_through_a_draft_to_its_coins()
    {
        MainMission first = MainMissionRepository.Instance.GetMainMissionById(1)!;
        MainMissionRepository.Instance.DeleteTable();
        // One draft now completes the quest and its conditions ask for nothing, so whatever team
        // Draft picks will do.
        MainMissionRepository.Instance.AddDataToTable(first with { AMOUNTMISSION = 1, AMOUNTCONDITION = "0/0/0", COIN = 20_000 });
        Press("Missions", "Quests", " Corvale Quest");
        Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First());
        Assert.Equal(1, PlayerPreferConfig.GetIdMissionNewDraft());
        Game.Draft();

        Press("back", "Missions", "Quests", " Corvale Quest");
        // The same button that led to the draft now claims the reward, as the quest is done.
        Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First());
        Assert.Equal((20_000, 1), (Coins, MainMissionRepository.Instance.GetMainMissionById(1)!.CLAIM));
    }

    [Fact]
    public void A_pack_s_reward_is_offered_until_it_is_claimed()
    {
        List<MainMission> quests = MainMissionRepository.Instance.GetListMainMissionByType(1);
        quests.ForEach(quest => MainMissionRepository.Instance.UpdateListMissionsById(quest.ID, quest.AMOUNTMISSION));
        Press("Missions", "CLAIM", "Quests", "Welgin Quest");
        // Each press claims one quest from the top of the list, so there are as many presses as
        // quests.
        quests.ForEach(_ => Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First()));
        AssertShows("Welgin Quest complete!");

        // The app is killed with the pack's reward still unclaimed, so the offer has to survive in
        // what was stored.
        Game.Restart(isKilled: true);
        Assert.True(HasDot("Missions"));
        Press("Missions");
        // The second press must not pay again, which the exact totals below would show.
        PressTwice("CLAIM");
        Game.GoHome();
        // Of the 110,000 coins, 10,000 come from "Log in" and the rest from the pack's reward. The
        // quests' own coins are added to that.
        Assert.Equal((110_000 + quests.Sum(quest => quest.COIN), 2, false), (Coins, CardsWon, HasDot("Missions")));
        Assert.True(FootballerRepository.Instance.IsFootballerIdExist(3128));
        Assert.InRange(RatingsWon[0], 80, 82);
    }
}
