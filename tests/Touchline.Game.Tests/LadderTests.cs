namespace Touchline.Game.Tests;

public class LadderTests : GameTest
{
    // Stage 1 has twenty clubs, so the fifth rung of the pointer stands 4 / 20 of the way up a finished ladder.
    [Fact]
    public void A_finished_stage_opens_at_the_height_of_the_pointer_s_rung()
    {
        PlayerPreferConfig.SetLeagueCampaign(2);
        PlayerPreferConfig.SetIndexCampaign(5);

        Press("Career", "CAMPAIGN", "Stage 1: Turkish");
        Game.Frame();

        Assert.Equal(0.2f, Game.Get<ScrollList>(Game.Get<PanelProgressCampaign>()).NormalizedPosition, 0.001f);
    }
}
