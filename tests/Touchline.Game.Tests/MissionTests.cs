namespace Touchline.Game.Tests;

public class MissionTests : GameTest
{
    [Fact]
    public void Missions_and_chests_pay_once_a_day_and_the_dot_tells_the_truth()
    {
        for (int day = 1; day <= 2; day++)
        {
            DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 6);
            Assert.Equal(0, PlayerPreferConfig.GetPointDailyMission());
            Assert.True(HasDot("Missions"));
            Press("Missions");
            Game.Press("CLAIM", Game.Get<ScrollList>(within: Game.Get<PanelDailyMissionController>()));
            Game.Press("CLAIM", Game.Get<ScrollList>(within: Game.Get<PanelDailyMissionController>()));
            Game.Press(Game.All<PrizeTile>().First());
            Game.SkipPacks();
            Game.Press(Game.All<PrizeTile>().First());
            Press("close", "back");
            Assert.Equal((30_000 * day, day, false), (Coins, CardsWon, HasDot("Missions")));
            Assert.All(RatingsWon, rating => Assert.InRange(rating, 78, 80));
            Game.ComeBackAfter(2);
        }
    }

    // A roll of 1 gives a chest's best rating, 2 to 10 its middle one and the rest its lowest.
    [Theory]
    [InlineData(0, 20, 11, 78)]
    [InlineData(1, 40, 10, 81)]
    [InlineData(2, 60, 1, 84)]
    public void A_chest_opens_once_at_its_points(int chest, int points, int roll, int rating)
    {
        Dice.Fix(1, 101, roll);
        PlayerPreferConfig.SetPointDailyMission(points - 1);
        Press("Missions");
        PressChest();
        Press("close");

        PlayerPreferConfig.SetPointDailyMission(points);
        PressChest();
        Game.SkipPacks();
        PressChest();

        Assert.Equal([rating], RatingsWon);

        void PressChest() => Game.Press(Game.All<PrizeTile>().ElementAt(chest));
    }

    [Fact]
    public void A_mission_finished_yesterday_cannot_be_claimed_today()
    {
        Press("Missions", "CLAIM");
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 5);
        Press("back", "Missions");
        DailyMissionRepository.Instance.ResetAllMissions();
        Press("CLAIM");
        Assert.Equal(10_000, Coins);
    }

    [Fact]
    public void A_quest_is_taken_from_GO_through_a_draft_to_its_coins()
    {
        MainMission first = MainMissionRepository.Instance.GetMainMissionById(1)!;
        MainMissionRepository.Instance.DeleteTable();
        MainMissionRepository.Instance.AddDataToTable(first with { AMOUNTMISSION = 1, AMOUNTCONDITION = "0/0/0", COIN = 20_000 });
        Press("Missions", "Quests", " Corvale Quest");
        Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First());
        Assert.Equal(1, PlayerPreferConfig.GetIdMissionNewDraft());
        Game.Draft();

        Press("back", "Missions", "Quests", " Corvale Quest");
        Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First());
        Assert.Equal((20_000, 1), (Coins, MainMissionRepository.Instance.GetMainMissionById(1)!.CLAIM));
    }

    [Fact]
    public void A_pack_s_reward_is_offered_until_it_is_claimed()
    {
        List<MainMission> quests = MainMissionRepository.Instance.GetListMainMissionByType(1);
        quests.ForEach(quest => MainMissionRepository.Instance.UpdateListMissionsById(quest.ID, quest.AMOUNTMISSION));
        Press("Missions", "CLAIM", "Quests", "Welgin Quest");
        quests.ForEach(_ => Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First()));
        AssertShows("Welgin Quest complete!");

        Game.Restart(isKilled: true);
        Assert.True(HasDot("Missions"));
        Press("Missions");
        PressTwice("CLAIM");
        Game.GoHome();
        Assert.Equal((110_000 + quests.Sum(quest => quest.COIN), 2, false), (Coins, CardsWon, HasDot("Missions")));
        Assert.True(FootballerRepository.Instance.IsFootballerIdExist(3128));
        Assert.InRange(RatingsWon[0], 80, 82);
    }
}
