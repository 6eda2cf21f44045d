namespace Touchline.Game.Tests;

public class MissionTests : GameTest
{
    [Fact]
    public void Missions_and_chests_pay_once_a_day_and_the_dot_tells_the_truth()
    {
        for (int day = 1; day <= 2; day++)
        {
            DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, 5);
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
        List<MainMission> quests = MainMissionRepository.Instance.GetListMainMissionByType(0);
        quests.ForEach(quest => MainMissionRepository.Instance.UpdateListMissionsById(quest.ID, quest.AMOUNTMISSION));
        Press("Missions", "CLAIM", "Quests", " Corvale Quest");
        quests.ForEach(_ => Game.Press(Game.All<MissionButton>(Game.Get<PanelDetailMainMission>()).First()));
        AssertShows("Corvale Quest complete!");

        Game.Restart(isKilled: true);
        Assert.True(HasDot("Missions"));
        Press("Missions");
        PressTwice("CLAIM");
        Game.GoHome();
        Assert.Equal((110_000 + quests.Sum(quest => quest.COIN), 2, false), (Coins, CardsWon, HasDot("Missions")));
    }
}
