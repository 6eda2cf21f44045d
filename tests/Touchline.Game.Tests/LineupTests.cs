namespace Touchline.Game.Tests;

public class LineupTests : GameTest
{
    private static DeckData? Draft => DeckPrefers.GetDeckData(isMyDeck: false);

    private List<int> Shown => Game.Lineup.ConvertAll(card => card.Card.ID);

    [Fact]
    public void An_unfinished_draft_survives_a_kill_and_can_be_finished()
    {
        Press("NEW DRAFT");
        Game.Draft(picks: 5);
        List<int> picked = Shown;
        Game.Restart(isKilled: true);
        Press("NEW DRAFT", "KICK OFF");
        Assert.Equal(picked, Shown);
        AssertShows("You must select the full team!");

        Game.Draft();
        Assert.True(Draft!.IsFull);
        Assert.Distinct(Game.Lineup.Select(card => card.Card.IDORIGIN));
        Assert.Equal(Chemistry.GetOverRating(Draft.ListMain), PlayerPreferConfig.GetOverRatingMatch1());
    }

    [Fact]
    public void A_second_formation_pressed_during_the_slide_is_ignored()
    {
        Press("NEW DRAFT");
        List<Vector2> tiles = [.. Game.All<ItemFormation>().Select(tile => tile.CanvasPosition)];
        Game.Click(tiles[0]);
        int chosen = Draft!.FormationIndex;
        Game.Click(tiles[1]);
        Assert.Equal(chosen, Draft.FormationIndex);
    }

    [Fact]
    public void A_draft_opened_over_a_dying_one_still_takes_picks()
    {
        Press("NEW DRAFT");
        ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.NewDraftScreen);
        Game.Wait(0.5);
        Game.Draft(picks: 2);
        Assert.Equal(2, Draft!.Slots.Count(slot => slot.IsFilled));
    }

    [Theory]
    [InlineData(540, 960, 0, 10)]
    [InlineData(1500, 700, 3, 12)]
    public void A_dragged_card_follows_the_pointer_and_swaps_on_the_drop(int width, int height, int from, int to)
    {
        Game.Resize(new SKSizeI(width, height));
        Press("GAME PLAN");
        List<int> expected = Shown;
        (expected[from], expected[to]) = (expected[to], expected[from]);
        Vector2 target = Game.Lineup[to].CanvasPosition;
        Game.Drag(Game.Lineup[from].CanvasPosition, target, drops: false);
        Assert.InRange(Vector2.Distance(target, Game.Lineup[from].CanvasPosition), 0, 0.5);

        Game.Stage.Input.Release(Game.Stage.Viewport.ToPixels(target));
        Assert.Equal(expected, Shown);
        Assert.Equal(expected, DeckPrefers.GetOwnSquad().Slots.Select(slot => slot.PlayersUse.ID));
        Assert.Equal(
            Chemistry.OfTeam(DeckPrefers.GetOwnSquad().ListMain, ChemistryDeck.GetPlayByFormation(StarterSquad.Formation)),
            PlayerPreferConfig.GetChemistryMatch0());
    }

    [Fact]
    public void Losing_focus_puts_a_dragged_card_back_and_the_pitch_stays_alive()
    {
        Press("GAME PLAN");
        (List<int> before, Vector2 home, Vector2 away) = (Shown, Game.Lineup[0].CanvasPosition, Game.Lineup[5].CanvasPosition);
        Game.Drag(home, away, drops: false);
        Game.ComeBackAfter(0);
        Assert.Equal(before, Shown);
        Assert.Equal(home, Game.Lineup[0].CanvasPosition);

        Game.Drag(home, away);
        Assert.Equal(before[5], Shown[0]);
    }

    [Fact]
    public void The_home_pitch_follows_a_new_signing_a_new_formation_and_a_reset()
    {
        Own(Star);
        Press("GAME PLAN");
        Game.Press(Game.Lineup[10]);
        Press("REMOVE");
        Game.Choose(Game.Lineup[10], Star);
        Press("4-3-3");
        Game.Press(Game.All<ItemFormation>().First());
        Game.Wait(0.5);
        Game.GoHome();
        Assert.Contains(Star, AtHome());
        Assert.Equal(
            ChemistryDeck.GetPlayByFormation(0).Sum(links => links.Count) / 2, Game.All<Line>(Game.Get<PitchGamePlan>()).Count());

        Press("GAME PLAN", "RESET", "CONFIRM", "back");
        Assert.Equal(StarterSquad.CardIds.Take(DeckData.Starters), AtHome());

        IEnumerable<int> AtHome() => Game.Get<PitchGamePlan>().ListCardGamePlanMain.Select(card => card.Card.ID);
    }

    [Fact]
    public void Filter_edits_count_only_when_applied()
    {
        Press("Squad", "filter", "Keeper", "close", "filter", "APPLY");
        Assert.Equal(4, Groups().Count);

        Press("filter", "Keeper", "APPLY");
        Assert.DoesNotContain(PositionGroup.Goalkeeper, Groups());

        List<PositionGroup> Groups() =>
            [.. Game.All<CardPlayerSquadlist>().Select(card => Positions.GroupOf(card.Card)).Distinct()];
    }
}
