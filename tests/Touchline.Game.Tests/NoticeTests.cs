namespace Touchline.Game.Tests;

/// <summary>A notice may lie over a picture or a title, never over a way out, a button or a popup's figures.</summary>
public class NoticeTests : GameTest
{
    [Theory]
    [InlineData("Store,Coins,80-84 Player,ActionButton", "You not enough coin!")]
    [InlineData("Store,Coins,SOLD OUT", "Pack is Sold out!")]
    [InlineData("Transfer,ItemTransfer,ActionButton", "Not enough coins!")]
    [InlineData("Transfer,Free (2/2),Free (1/2),Free (0/2)", "Transfers refreshes are used up!")]
    [InlineData("Squad,SELL,SELL", "Please select player first!")]
    [InlineData("GAME PLAN,Long Ball,Possession Ball,CONFIRM", "Change tactic successful!")]
    [InlineData("Career,CAMPAIGN,Stage 2: Italy", " Complete the previous stage!")]
    [InlineData("Career,CAMPAIGN,Stage 1: Turkish,Match 2", "Finish the current match first!")]
    [InlineData("Daily,Day 12", "The day has not come yet")]
    [InlineData("7 Days,Day 3", "The day to receive the reward has not come yet!")]
    public void A_notice_covers_nothing_that_is_pressed_or_weighed(string way, string notice)
    {
        PlayerPreferConfig.SetSoldPackDrawCoin([0, 1, 1, 1, 1, 1]);
        string[] presses = way.Split(',');
        Press(presses[..^1]);
        Game.Press(presses[^1]);

        NoticeToast toast = Game.All<NoticeToast>().Single(toast => Game.TextsOf(toast).Contains(notice));
        AssertCoversNothingNeeded(toast);
    }

    // The quests' notices stand beside the draft's title, where the panels that open over the draft have their tools.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quest_s_notice_lies_under_the_offers_or_a_card_s_detail(bool opensOffers)
    {
        DeckData draft = Fixtures.Team("Draft");
        draft.Slots.Last().PlayersUse = new PlayersUse();
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        PlayerPreferConfig.SetIdMissionNewDraft(1);
        Press("NEW DRAFT");
        Game.Press(Game.Lineup.First(card => card.Card.IsEmpty == opensOffers));
        Game.Wait(1);

        NewDraftCompleteMission notices = Game.Get<NewDraftCompleteMission>();
        notices.ShowNoticeMission([("Mission Complete: First Steps (1/1)", "Build Draft: TeamRating 76, Chemistry 45")]);

        AssertCoversNothingNeeded(notices);
    }

    // Looks, for as long as a toast lasts, at what lies under the notice: nothing that it is drawn over may take a press,
    // nor be part of an open popup. The dim behind a popup, which closes it, may be covered.
    private void AssertCoversNothingNeeded(Node notice)
    {
        const float Step = 16;
        for (double shown = 0; shown < 2 && notice.IsActiveInTree; shown += Game.FrameSeconds)
        {
            Dictionary<Node, int> drawn = Game.All<Node>().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
            foreach (Box part in Game.All<Box>(notice).Where(part => part.AlphaInTree > 0))
            {
                Vector2 lower = part.ToCanvas(-part.Extent / 2);
                Vector2 upper = part.ToCanvas(part.Extent / 2);
                for (float x = lower.X; x <= upper.X; x += Step)
                {
                    for (float y = lower.Y; y <= upper.Y; y += Step)
                    {
                        Node? under = Game.Stage.Input.TargetAt(new Vector2(x, y));
                        Assert.False(
                            under is not null && drawn[under] < drawn[notice] && IsNeeded(under),
                            $"'{Game.TextsOf(notice).FirstOrDefault()}' covers {under} at ({x:0}, {y:0})");
                    }
                }
            }

            Game.Frame();
        }
    }

    private static bool IsNeeded(Node node) =>
        (node.Closest<Popup>() is { } popup && node.IsWithin(popup.Panel))
        || (node.Closest<Button>() is { IsInteractableInTree: true } button && button.Children is not [Veil]);
}
