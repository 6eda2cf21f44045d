/*
 * Checks the campaign map and a stage's ladder against progress written straight into the store.
 * Each test first sets the pointer (league and index), the match results or the paid rewards, and
 * only then presses its way from the home tab, so that the screens are built from that state. The
 * expected values are read back from what is seen on the screen.
 */
namespace Touchline.Game.Tests;

public class LadderTests : GameTest
{
    // Stage 1 has twenty clubs, so the fifth rung of the pointer stands 4 / 20 of the way up a finished ladder.
    [Fact]
    public void A_finished_stage_opens_at_the_height_of_the_pointer_s_rung()
    {
        // The pointer is in stage 2, which makes stage 1 finished, yet its index still sets the
        // height: (5 - 1) / 20 = 0.2.
        PlayerPreferConfig.SetLeagueCampaign(2);
        PlayerPreferConfig.SetIndexCampaign(5);

        Press("Career", "CAMPAIGN", "Stage 1: Turkish");
        Game.Frame();

        Assert.Equal(0.2f, Game.Get<ScrollList>(Game.Get<PanelProgressCampaign>()).NormalizedPosition, 0.001f);
    }

    // On the fourth rung of stage 2, three of its twenty clubs are beaten; every club of stage 1 is, and none after.
    [Fact]
    public void Each_stage_of_the_map_counts_the_clubs_beaten_there()
    {
        PlayerPreferConfig.SetLeagueCampaign(2);
        PlayerPreferConfig.SetIndexCampaign(4);
        PlayerPreferConfig.SetMatchDayLeague(3);

        Press("Career");
        Assert.Superset(new HashSet<string> { "Progress: 2-4", "Match day 3" }, Game.Seen().ToHashSet());
        Press("CAMPAIGN");

        List<ItemLeagueCampaign> stages = [.. Game.All<ItemLeagueCampaign>()];
        // The first sight of each stage is left out and the rest joined. Three clubs beaten of
        // twenty is also the 0.15 of the second bar below.
        Assert.Equal(
            ["Stage 1: Turkish 20/20 (right)", "Stage 2: Italy 3/20", "Stage 3: France 0/18 (lock)"],
            stages.Take(3).Select(stage => string.Join(' ', Game.Seen(stage)[1..])));
        Assert.Equal(["Stage 10: Technique", "0/15"], Game.TextsOf(stages[9]));
        Assert.Equal([1, 0.15f, 0], stages.Take(3).Select(stage => Game.Get<Bar>(stage).Value));
    }

    [Fact]
    public void The_rewards_of_a_club_tick_the_stars_already_paid_against_it()
    {
        Teams first = TeamRepository.Instance.GetListTeamsByLeague(1).MinBy(club => club.INDEX)!;
        // Two stars are paid against the first club, so the first two of the three must be ticked
        // and the third not.
        RewardCampaignHistoryRepository.Instance.AddRewardToTable(new RewardCampaignHistory { IDOPPONENT = first.ID, REWARD = 2 });

        Press("Career", "CAMPAIGN", "Stage 1: Turkish", "REWARDS");

        IEnumerable<ItemReward> stars = Game.All<ItemReward>(Game.Get<PopupRewardInfo>()).Take(3);
        Assert.Equal([true, true, false], stars.Select(star => Game.Seen(star).Contains("(right)")));
    }

    // The first two clubs are beaten, the second one first in the store; the ladder climbs from its first club upward.
    [Fact]
    public void The_ladder_shows_each_club_s_result_in_order_and_the_next_match_between_them_and_the_locked_ones()
    {
        List<Teams> clubs = [.. TeamRepository.Instance.GetListTeamsByLeague(1).OrderBy(club => club.INDEX)];
        CampaignResultRepository results = CampaignResultRepository.Instance;
        // Stored in reverse, so the ladder can only be right if it orders the results itself.
        results.AddDataToTable(index: 2, clubs[1].CHAPTERID, league: 1, clubs[1].ID, myScore: 2, opponentScore: 0);
        results.AddDataToTable(index: 1, clubs[0].CHAPTERID, league: 1, clubs[0].ID, myScore: 3, opponentScore: 1);

        Press("Career", "CAMPAIGN", "Stage 1: Turkish");

        // The tree holds the rungs from the top down, so they are reversed to line up with the
        // clubs, which start at the lowest index.
        List<BaseItemMatchCampaign> rungs = [.. Game.All<BaseItemMatchCampaign>(Game.Get<PanelProgressCampaign>()).Reverse()];
        Assert.Equal(clubs.Select(club => club.NAME), rungs.Select(rung => Game.TextsOf(rung)[1]));
        // Rung 2 is left out here because it is the next match, which has a widget type of its own
        // and is checked below.
        Assert.Equal(
            ["Match 1 3 - 1 (right)", "Match 2 2 - 0 (right)", "Match 4 ? - ? (lock)"],
            rungs.Where((_, rung) => rung is 0 or 1 or 3).Select(rung => string.Join(' ', Game.Seen(rung).Where(IsPart))));
        Assert.IsType<ItemMatchCampaignCurrent>(rungs[2]);
        Assert.Equal(
            [Palette.Text, Palette.Text, Palette.Upcoming],
            rungs.Where((_, rung) => rung is 0 or 1 or 3).Select(rung => Game.All<Label>(rung).Single(IsScore).Colour));

        static bool IsPart(string sight) => sight.StartsWith("Match") || sight.Contains(" - ") || sight is "(right)" or "(lock)";

        static bool IsScore(Label label) => label.Text.Contains(" - ");
    }
}
