/*
 * Checks the screens on which a team is put together: the game plan, the draft, the squad filter,
 * the draft's summary and a card's detail. Most tests store a deck under one of two keys, the own
 * squad or the draft, then open the screen, drag or press cards, and compare what is shown with
 * what was stored. Slots are numbered alike on the screen and in the deck, the eleven starters
 * first and the bench after them. The helpers at the end do the usual gestures and read markers
 * and glow, always from the screen as it stands.
 */
namespace Touchline.Game.Tests;

public class LineupTests : GameTest
{
    /// <summary>
    /// Read from the store on every use, so it follows each change and a restart. It is null when
    /// there is no draft.
    /// </summary>
    private static DeckData? Draft => DeckPrefers.GetDeckData(isMyDeck: false);

    /// <summary>
    /// The card IDs on the screen in slot order, which can be compared directly with the slots of a
    /// stored deck.
    /// </summary>
    private List<int> Shown => Game.Lineup.ConvertAll(card => card.Card.ID);

    // Eleven team-mates in position have 10 each, capped at 100. Two who swap places fall to 5 each, an empty slot to 0.
    [Theory]
    [InlineData(true, "GAME PLAN")]
    [InlineData(false, "NEW DRAFT")]
    public void The_strength_that_is_shown_is_the_one_stored_for_the_match(bool isMyDeck, string screen)
    {
        // Starters have 70 to 80, a mean of 75. The 92 sits in slot 11 on the bench, and must not
        // count until it is moved up.
        DeckPrefers.SaveDeckData(Fixtures.Team("Own", slot => slot == 11 ? 92 : 70 + slot), isMyDeck);
        Press(screen);
        AssertStrength(75, 100);

        Swap(0, 10);
        Swap(1, 9);
        AssertStrength(75, 90);
        Assert.Equal("5 5 10 10 10 10 10 10 10 5 5", string.Join(' ', Markers(1)));

        // Slot 10 holds the 70 by now, so the total rises from 825 to 847 and the mean to 77. The
        // newcomer is in position, which makes eight tens and three fives: 95.
        Swap(10, 11);
        AssertStrength(77, 95);

        void AssertStrength(int rating, int chemistry)
        {
            GamePlanStrengthUi shown = Game.Get<GamePlanStrengthUi>();
            Assert.Equal(($"{rating}", $"{chemistry}"), (Game.Beside("Team Rating", shown), Game.Beside("Chemistry", shown)));
            // Own squad and draft are stored under separate keys, and each run of the test looks
            // at the pair for its own deck.
            Assert.Equal(rating, isMyDeck ? PlayerPreferConfig.GetOverRatingMatch0() : PlayerPreferConfig.GetOverRatingMatch1());
            Assert.Equal(chemistry, isMyDeck ? PlayerPreferConfig.GetChemistryMatch0() : PlayerPreferConfig.GetChemistryMatch1());
        }
    }

    [Fact]
    public void Empty_slots_count_for_nothing_in_a_mean_of_eleven()
    {
        DeckPrefers.SaveDeckData(Fixtures.Team("Own", _ => 80), isMyDeck: true);
        Press("GAME PLAN");

        Assert.Equal(ButtonLook.Main, Game.Get<ButtonKickOff>().Look);
        Remove(0);
        Remove(10);
        // The button only looks inactive: it still takes the press below and answers with the
        // reason.
        Assert.Equal(ButtonLook.Inactive, Game.Get<ButtonKickOff>().Look);
        Press("KICK OFF");

        AssertShows("You must select the full team!");
        // Nine cards of 80 make 720, and over eleven slots that is 65 when rounded down. Nine tens
        // give the chemistry of 90.
        Assert.Equal((65, 90), (PlayerPreferConfig.GetOverRatingMatch0(), PlayerPreferConfig.GetChemistryMatch0()));
    }

    [Fact]
    public void No_version_of_a_footballer_joins_the_squad_twice()
    {
        // The extra card is of another series but has the same IDORIGIN, and it is this origin,
        // not the card's ID, that decides whether two cards are one footballer.
        Own(Star, Star, Fixtures.Store(Fixtures.Plain with { SERIES = 1, IDORIGIN = Star }).ID);
        Press("GAME PLAN");
        Remove(9);
        Remove(10);
        Game.Choose(Game.Lineup[10], Star);

        Game.Press(Game.Lineup[9]);
        Game.Wait(1);
        List<BaseCardPlayer> versions =
            [.. Game.All<BaseCardPlayer>(Game.Get<CardList>()).Where(widget => widget.Card.IDORIGIN == Star)];
        // The check runs both ways: each version of the footballer carries the sign, and no other
        // card does.
        Assert.All(
            Game.All<BaseCardPlayer>(Game.Get<CardList>()),
            widget => Assert.Equal(widget.Card.IDORIGIN == Star, Game.Seen(widget).Contains("In use")));
        versions.ForEach(Game.Press);

        Assert.Equal(2, versions.Count);
        AssertShows("This player has been used!");
        // Both versions were pressed, and the slot must still be empty.
        Assert.False(DeckPrefers.GetOwnSquad().ListMain[9].IsFilled);

        // The choices of the filter start switched on, so this press switches Super Star off and
        // leaves one of the two versions.
        Press("filter", "Super Star", "APPLY");
        Assert.Single(Game.All<BaseCardPlayer>(Game.Get<CardList>()), widget => widget.Card.IDORIGIN == Star);
    }

    [Fact]
    public void Restarting_a_draft_spares_the_own_squad()
    {
        // The two decks get different names so that the last check can tell which of them
        // survived.
        DeckPrefers.SaveDeckData(Fixtures.Team("Own"), isMyDeck: true);
        DeckPrefers.SaveDeckData(Fixtures.Team("Drafted"), isMyDeck: false);

        Press("NEW DRAFT", "RESTART", "CONFIRM");

        Assert.Null(Draft);
        Assert.Equal("Own0", DeckPrefers.GetOwnSquad().ListMain[0].PlayersUse.NAME);
    }

    [Fact]
    public void A_tactic_counts_only_once_it_is_confirmed()
    {
        Press("GAME PLAN", "Long Ball");
        Assert.Equal("Long Ball", Highlighted());
        PanelChooseTactics panel = Game.Get<PanelChooseTactics>();
        Assert.Equal(
            [
                "Choose Tactic", "Long Ball", "Counter Attack", "Out Wide", "Possession Ball", "Down Middle", "All-Out-Defense",
                "CONFIRM",
            ],
            Game.Seen(panel).Where(sight => !sight.StartsWith('(')));
        // A press moves the highlight at once but stores nothing, so closing the panel must leave
        // the tactic at 0 and the next opening must light Long Ball again.
        Press("Down Middle");
        Assert.Equal("Down Middle", Highlighted());
        Press("close");
        Assert.Equal(0, DeckPrefers.GetOwnSquad().TacticIndex);

        Press("Long Ball");
        Assert.Equal("Long Ball", Highlighted());
        Press("Out Wide", "CONFIRM");
        AssertShows("Change tactic successful!");
        // A killed game has only its store to go by. Index 2 is Out Wide, third in the list above
        // counted from 0.
        Game.Restart(isKilled: true);
        Press("GAME PLAN");

        AssertShows("Out Wide");
        Assert.Equal(2, DeckPrefers.GetOwnSquad().TacticIndex);
        Press("Out Wide");
        Assert.Equal("Out Wide", Highlighted());

        // The chosen tile alone is lit, in a well of its own look, with its icon in the accent and its name in the text colour.
        string Highlighted()
        {
            List<ButtonScale> tiles = [.. Game.All<ButtonScale>(Game.Get<PanelChooseTactics>())];
            ButtonScale chosen = Assert.Single(tiles, tile => Game.SkinOf(tile) == Skins.Chosen);
            Label name = Game.Get<Label>(chosen);
            Assert.Equal(
                [name.Text],
                tiles.SelectMany(tile => Game.All<Label>(tile)).Where(label => label.Colour == Palette.Text).Select(label => label.Text));
            Assert.Equal(
                [Game.Get<Picture>(chosen)],
                tiles.SelectMany(tile => Game.All<Picture>(tile)).Where(icon => icon.Tint == Palette.Accent));
            return name.Text;
        }
    }

    [Fact]
    public void A_draft_counts_once_for_each_quest_that_it_meets_and_once_for_the_daily_mission()
    {
        MainMissionRepository.Instance.DeleteTable();
        // The quests differ by a single number each. The second asks for 86 where the first asks
        // for 90, just above the 85 reached first, and the third asks for 71 in place of 70, which
        // this team never meets.
        foreach ((int id, string amounts) in ((int, string)[])[(1, "70/90/11"), (2, "70/86/11"), (3, "71/90/11")])
        {
            MainMissionRepository.Instance.AddDataToTable(new MainMission
            {
                ID = id,
                AMOUNTMISSION = 5,
                TYPECONDITION = "4,5,2",
                VALUECONDITION = "0/0/Wales",
                AMOUNTCONDITION = amounts,
            });
        }

        DailyMissionRepository.Instance.DeleteTable();
        // With a target of 5, a single count leaves the mission unfinished, so a second one would
        // show.
        DailyMissionRepository.Instance.AddDataToTable(new DailyMission { ID = (int)DailyTask.DraftChemistry, TARGET = 5 });
        DeckData draft = Fixtures.Team("Own");
        // One empty place on the bench keeps the draft incomplete through the first swaps.
        draft.ListSub[0].PlayersUse = new PlayersUse();
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        Press("NEW DRAFT");

        // Nothing counts before the bench is full, nor at the chemistry of 85 that five misplaced players leave.
        Swap(0, 10);
        Swap(1, 9);
        Swap(1, 5);
        // This fills the bench, so from here the chemistry of 85 alone holds the counters back.
        Game.Draft();
        Assert.Equal(0, Counted(DailyTask.DraftChemistry));

        // Undoing the swap leaves four misplaced players, 7 x 10 + 4 x 5 = 90, which meets the
        // first two quests.
        Swap(1, 5);
        AssertShows("Mission Complete:  Corvale Quest (1/5)");
        // Another change to a draft that has already counted must not count again.
        Swap(2, 3);

        Assert.Equal([1, 1, 0], MainMissionRepository.Instance.GetListAllDailyMissions().Select(quest => quest.VALUEMISSION));
        Assert.Equal(1, Counted(DailyTask.DraftChemistry));
    }

    [Fact]
    public void An_unfinished_draft_survives_a_kill_and_can_be_finished()
    {
        Press("NEW DRAFT");
        Game.Draft(picks: 5);
        List<int> picked = Shown;
        Game.Restart(isKilled: true);
        // The kick-off is tried with the five picks, which must be refused without losing them.
        Press("NEW DRAFT", "KICK OFF");
        Assert.Equal(picked, Shown);
        AssertShows("You must select the full team!");
        Assert.Equal(ButtonLook.Inactive, Game.Get<ButtonKickOff>().Look);

        Game.Draft();
        Assert.Equal(ButtonLook.Main, Game.Get<ButtonKickOff>().Look);
        Assert.True(Draft!.IsFull);
        // A pick has to fit the group of its slot, such as defence, but not its exact role.
        Assert.All(Draft.ListMain, slot => Assert.Equal(Positions.GroupOf(slot.Role), Positions.GroupOf(slot.PlayersUse)));
        // Compared by origin, so that two versions of one footballer would fail as well.
        Assert.Distinct(Game.Lineup.Select(card => card.Card.IDORIGIN));
        Assert.Equal(Shown, Draft.Slots.Select(slot => slot.PlayersUse.ID));
    }

    [Fact]
    public void The_offers_name_their_slot_and_leave_it_and_the_quest_in_reach()
    {
        // The quest is chosen before the draft is opened, so that its button is there to be
        // pressed.
        PlayerPreferConfig.SetIdMissionNewDraft(1);
        Press("NEW DRAFT", "My Quest", "close");
        Game.Press(Game.All<ItemFormation>().First());
        Game.Wait(0.3);
        // The captain is offered before any slot is chosen, so no line beginning with "for" and no
        // bench may be seen yet.
        Assert.Equal(
            ["Choose Captain"],
            Game.Seen(Game.Get<PanelChoosePlayer>()).Where(sight => sight is "Bench" || sight.StartsWith("Choose") || sight.StartsWith("for ")));
        Game.Draft(picks: 1);
        CardPlayerGamePlan slot = Game.Lineup.First(card => card.Card.IsEmpty);

        Game.Press(slot);
        Press("My Quest", "close");

        AssertShows($"for {slot.PlayerFormation.Role}");
        Node tile = Game.All<ItemPlayerGamePlan>().First();
        float offersTop = tile.ToCanvas(tile.Extent / 2).Y;
        List<CardPlayerGamePlan> team = [.. Game.All<CardPlayerGamePlan>(Game.Get<PanelChoosePlayer>())];
        // Extents are measured from the centre and Y grows upward, so this compares the lower edge
        // of each card with the upper edge of the offers: all eleven starters must stand clear of
        // them.
        Assert.Equal(11, team.Count(card => card.ToCanvas(-card.Extent / 2).Y > offersTop));
    }

    // In the 4-3-3 the left centre-back links with the keeper, the left back, his partner and two of the midfield.
    [Fact]
    public void A_slot_s_offers_show_what_they_share_with_its_neighbours_who_alone_stay_lit()
    {
        DeckData draft = Fixtures.Team("Own");
        // Emptying slot 2 alone makes it the one place for which offers can be opened, with all
        // its neighbours filled.
        draft.ListMain[2].PlayersUse = new PlayersUse();
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        Press("NEW DRAFT");

        Game.Press(Game.Lineup[2]);
        Game.Wait(0.3);
        PanelChoosePlayer panel = Game.Get<PanelChoosePlayer>();
        Assert.Equal(["Choose Player", "for CB"], Game.Seen(panel).Where(sight => sight is "Choose Player" or "for CB"));
        List<CardPlayerGamePlan> team = [.. Game.All<CardPlayerGamePlan>(Game.Get<PitchGamePlan>(panel)).Take(11)];
        // Lit are the slot itself, the keeper (0), the left back (1), the partner (3) and two of
        // the midfield (5 and 6).
        Assert.Equal(
            [0, 1, 2, 3, 5, 6],
            team.Index().Where(starter => !Game.Seen(starter.Item).Any(IsFaint)).Select(starter => starter.Index));
        Assert.All(
            team.Index().Where(starter => starter.Index is 4 or >= 7),
            starter => Assert.All(Game.Seen(starter.Item), sight => Assert.True(IsFaint(sight), sight)));

        List<ItemPlayerGamePlan> offers = [.. Game.All<ItemPlayerGamePlan>(panel)];
        Assert.Equal(PlayerRepository.OffersPerPick, offers.Count);
        foreach (ItemPlayerGamePlan offer in offers)
        {
            PlayersUse card = Game.Get<BaseCardPlayer>(offer).Card;
            string league = LeagueRepository.Instance.GetLeagueInDbById(card.LEAGUEID)!.NAME;
            string club = TeamRepository.Instance.GetTeamById(card.TEAMID)!.NAME!;
            // The last three labels of an offer are its nation, league and club. The whole team is
            // from Wales, league 1 and club 1, so these are the values that take the chemistry
            // colour.
            Assert.Equal(
                [(card.NATIONAL, Shared(card.NATIONAL == "Wales")), (league, Shared(card.LEAGUEID == 1)), (club, Shared(card.TEAMID == 1))],
                Game.All<Label>(offer).TakeLast(3).Select(label => (label.Text, label.Colour)));
        }

        static bool IsFaint(string sight) => sight.StartsWith("faint ", StringComparison.Ordinal);

        static SKColor Shared(bool isShared) => isShared ? Palette.Chemistry : Palette.Text;
    }

    [Fact]
    public void A_second_formation_pressed_during_the_slide_is_ignored()
    {
        Press("NEW DRAFT");
        // The places are noted before the first click, because the tiles slide away after it and
        // the second click is meant for where one used to be.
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
        // Opens a second draft screen while the first has not been left, so the picks below must
        // reach the new one and be stored.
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
        // The two cases cover a tall and a wide window, and a swap between starters as well as one
        // with the bench.
        Game.Resize(new SKSizeI(width, height));
        Press("GAME PLAN");
        List<int> expected = Shown;
        (expected[from], expected[to]) = (expected[to], expected[from]);
        Vector2 target = Game.Lineup[to].CanvasPosition;
        // The pointer stays down here, so the next checks see the drag in progress: the card
        // within half a unit of the pointer, only the target lit, and the dragged card last among
        // those of the pitch.
        Game.Drag(Game.Lineup[from].CanvasPosition, target, drops: false);
        Assert.InRange(Vector2.Distance(target, Game.Lineup[from].CanvasPosition), 0, 0.5);
        Assert.Equal([Game.Lineup[to]], Game.Lineup.Where(IsLit));
        Assert.Same(Game.Lineup[from], Game.All<CardPlayerGamePlanPitch>().Last());

        // The input takes window pixels, so the canvas point is converted first.
        Game.Stage.Input.Release(Game.Stage.Viewport.ToPixels(target));
        Assert.DoesNotContain(Game.Lineup, IsLit);
        Assert.Equal(expected, Shown);
        Assert.Equal(expected, DeckPrefers.GetOwnSquad().Slots.Select(slot => slot.PlayersUse.ID));
    }

    [Fact]
    public void Losing_focus_puts_a_dragged_card_back_and_the_pitch_stays_alive()
    {
        Press("GAME PLAN");
        List<int> before = Shown;
        Vector2 home = Game.Lineup[0].CanvasPosition;
        Vector2 away = Game.Lineup[5].CanvasPosition;
        Game.Drag(home, away, drops: false);
        // Focus is lost in mid-drag, and the card must return to exactly where it was, with no
        // swap made.
        Game.ComeBackAfter(0);
        Assert.Equal(before, Shown);
        Assert.Equal(home, Game.Lineup[0].CanvasPosition);

        // The same drag once more, this time dropped, proves that the interrupted one left nothing
        // stuck.
        Game.Drag(home, away);
        Assert.Equal(before[5], Shown[0]);
    }

    // The left centre-back comes from another nation, league and club than the rest. Of his neighbours, the keeper and
    // two of the midfield share nothing with him, the left back his nation and league, and his partner his nation alone;
    // the left back shares no more than his club with the others.
    [Fact]
    public void Each_link_is_a_line_between_neighbours_in_the_colour_of_how_much_they_share()
    {
        DeckData team = Fixtures.Team("Own");
        // The others are from Wales, league 1 and club 1. Each changed card keeps the position of
        // its slot, so that only nation, league and club differ.
        foreach ((int slot, PlayersUse card) in ((int, PlayersUse)[])[
            (1, Fixtures.Plain with { NATIONAL = "Scotland", LEAGUEID = 2 }),
            (2, Fixtures.Plain with { NATIONAL = "Scotland", LEAGUEID = 2, TEAMID = 2 }),
            (3, Fixtures.Plain with { NATIONAL = "Scotland" })])
        {
            team.ListMain[slot].PlayersUse = Fixtures.Store(card with { POSITION = $"{team.ListMain[slot].Role}" });
        }

        DeckPrefers.SaveDeckData(team, isMyDeck: true);
        Press("GAME PLAN");

        // The colours for nothing in common, for one thing, and for two or more.
        SKColor none = new(235, 64, 52), one = new(255, 236, 64), more = new(143, 255, 64);
        List<(int From, int To, SKColor Colour)> links = [.. Game.All<Line>(Game.Get<PitchGamePlan>()).Select(Link)];
        Assert.Equal(
            [(0, 2, none), (1, 2, more), (2, 3, one), (2, 5, none), (2, 6, none)],
            links.Where(link => link.To == 2 || link.From == 2).Order());
        // Away from slot 2, the left back (1) has only his club in common with the others. The
        // partner (3) still shares league and club, which is enough for the highest colour.
        Assert.All(
            links.Where(link => link.From != 2 && link.To != 2),
            link => Assert.Equal(link.From == 1 || link.To == 1 ? one : more, link.Colour));

        // The slots of the two cards nearest its ends, the lower first.
        (int, int, SKColor) Link(Line line)
        {
            float half = (line.Extent.X - line.Extent.Y) / 2;
            int[] ends = [.. ((float[])[-half, half]).Select(along => NearestSlot(line.ToCanvas(new Vector2(along, 0)))).Order()];
            return (ends[0], ends[1], line.Colour);
        }

        // Only starters are searched, since a bench card might otherwise be the nearest.
        int NearestSlot(Vector2 point) =>
            Game.Lineup.Take(DeckData.Starters).Index().MinBy(card => Vector2.Distance(card.Item.CanvasPosition, point)).Index;
    }

    [Fact]
    public void The_home_pitch_follows_a_new_signing_a_new_formation_and_a_reset()
    {
        Own(Star);
        Press("GAME PLAN");
        Remove(10);
        Game.Choose(Game.Lineup[10], Star);
        Press("4-3-3");
        // The panel opened by "4-3-3" lists the formations, and its first one gives the roles and
        // the 17 links checked below.
        Game.Press(Game.All<ItemFormation>().First());
        Game.Wait(0.5);
        Game.GoHome();
        Assert.Contains(Star, AtHome());
        Assert.Equal("GK CB CB CB DMF LMF CMF CMF RMF CF CF", string.Join(' ', Markers(0)));
        Assert.Equal(17, Game.All<Line>(Game.Get<PitchGamePlan>()).Count());

        Press("GAME PLAN", "RESET", "CONFIRM", "back");
        Assert.Equal(StarterSquad.CardIds.Take(DeckData.Starters), AtHome());

        // Looks up the pitch anew on each call, since it is read once after the signing and again
        // after the reset.
        IEnumerable<int> AtHome() => Game.Get<PitchGamePlan>().ListCardGamePlanMain.Select(card => card.Card.ID);
    }

    [Fact]
    public void Filter_edits_count_only_when_applied()
    {
        string[] choices =
        [
            "1 star", "2 stars", "3 stars", "4 stars", "5 stars", "Keeper", "Defence", "Midfield", "Attack",
            "Agility", "Balance", "Stamina", "Strength", "Technique", "Ordinary", "Super Star", "Legend",
        ];
        Press("Squad", "filter");
        Assert.Equal(
            ["Filter", "Rarity", .. choices[..5], "Position", .. choices[5..9], "Type", .. choices[9..14], "Series", .. choices[14..]],
            Game.Seen(Game.Get<PanelFilter>()).Where(sight => sight is not ['(', ..] and not "CLEAR" and not "APPLY"));
        Assert.Equal(choices, Lit());
        Press("Keeper");
        Assert.Equal(choices.Except(["Keeper"]), Lit());
        // Closing drops the edit, so the reopened panel shows every choice lit again.
        Press("close", "filter");
        Assert.Equal(choices, Lit());
        Press("APPLY");
        // With everything switched on, the squad list must have all four position groups.
        Assert.Equal(4, Groups().Count);

        Press("filter", "Keeper", "APPLY");
        Assert.DoesNotContain(PositionGroup.Goalkeeper, Groups());
        Press("filter");
        Assert.Equal(choices.Except(["Keeper"]), Lit());
        Press("CLEAR");
        Assert.Empty(Lit());

        // A switched-on choice is in the chosen look, and the others are dimmed.
        List<string> Lit()
        {
            List<ButtonScale> buttons =
                [.. Game.All<ButtonScale>(Game.Get<PanelFilter>()).Where(button => button.GetType().Name == "ButtonFilter")];
            // A choice is marked in two ways, by its skin and by the full opacity of its caption,
            // and both must name the same buttons.
            List<string> chosen = [.. buttons.Where(button => Game.SkinOf(button) == Skins.Chosen).Select(Caption)];
            Assert.Equal(chosen, buttons.Where(button => Game.Get<Label>(button).AlphaInTree == 1).Select(Caption));
            return chosen;
        }

        string Caption(ButtonScale button) => Game.Get<Label>(button).Text;

        List<PositionGroup> Groups() =>
            [.. Game.All<CardPlayerSquadlist>().Select(card => Positions.GroupOf(card.Card)).Distinct()];
    }

    // Of the eleven starters, two come from other nations and one from another league.
    [Theory]
    [InlineData(null)]
    [InlineData(0.2)]
    [InlineData(2.0)]
    public void A_finished_draft_s_summary_ends_on_its_own_numbers_whether_watched_or_skipped(double? skippedAfter)
    {
        DeckData draft = Fixtures.Team("Own", _ => 80);
        foreach ((int slot, PlayersUse card) in ((int, PlayersUse)[])[
            (1, Fixtures.Plain with { NATIONAL = "Scotland" }),
            (2, Fixtures.Plain with { NATIONAL = "England" }),
            (3, Fixtures.Plain with { LEAGUEID = 2 })])
        {
            // The rating stays at 80 like the rest, so the mean is still 80 and only the counts of
            // nations and leagues change.
            draft.ListMain[slot].PlayersUse = Fixtures.Store(card with { OVR = 80, POSITION = $"{draft.ListMain[slot].Role}" });
        }

        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        // These draws are settled before the summary opens; the 93 is the Hybrid Score expected
        // below.
        Dice.Fix(80, 101, 93);
        Dice.Fix(0, 4, 2);
        Press("NEW DRAFT");
        // The chemistry is read from the draft screen as the fourth text, after the rating and the
        // two names, so the summary is held to the number shown before it.
        string chemistry = Game.TextsOf(Game.Get<GamePlanStrengthUi>())[3];
        // Pressed through the driver, because the Press helper would wait 0.4 s and the case that
        // skips after 0.2 s would come too late.
        Game.Press("KICK OFF");
        PanelDraftMode summary = Game.Get<PanelDraftMode>();
        if (skippedAfter is { } seconds)
        {
            Game.Wait(seconds);
            Press("SKIP");
            Game.Wait(1);
        }
        else
        {
            Game.Wait(5);
        }

        // Skipping must end on the same numbers as watching. Squad Rating is 80 plus the
        // chemistry, and the nations are Wales, Scotland and England.
        Assert.Equal(
            [
                "(back)", "YOUR TEAM", "Team Rating", "80", .. Enumerable.Repeat($"({Trophies.GoldStar.Name})", 5),
                "Chemistry", chemistry, "Squad Rating", $"{80 + int.Parse(chemistry)}", "Where they come from",
                "93", "Hybrid Score", "Nations", "3", "Leagues", "2", "*Tip: Players with high OVR will increase Team Rating",
                "TO THE LEAGUE",
            ],
            Game.Seen(summary).Where(sight => sight is not "(rays)"));
        // Each bar is a share of its own maximum: 100 for chemistry, 200 for the squad rating, and
        // eleven for nations and leagues.
        Assert.Equal(
            [int.Parse(chemistry) / 100f, (80 + int.Parse(chemistry)) / 200f, 1, 3 / 11f, 2 / 11f],
            Game.All<Bar>(summary).Select(bar => bar.Value));
    }

    // A card of rarity r lights r + 1 stars; the position's picture is of its group, and the area's of the position itself.
    [Theory]
    [InlineData("RB", ERole.RB, 3, 0, "Strength", PositionGroup.Defender)]
    [InlineData("SS", ERole.SS, 1, 4, "Balance", PositionGroup.Forward)]
    [InlineData("GK", ERole.GK, 0, 2, "Agility", PositionGroup.Goalkeeper)]
    public void A_card_s_detail_shows_all_about_its_footballer(
        string position, ERole role, int type, int rarity, string typeName, PositionGroup group)
    {
        PlayersUse card = Fixtures.Plain with { NAME = "Petrov", OVR = 84, POSITION = position, TYPECARD = type, RARITY = rarity };
        // Card, abilities and personal data live in separate tables and are joined by the same ID,
        // so all three must be stored before the detail opens.
        PlayerRepository.Instance.AddPlayerUseToTable(card);
        AbilityRepository.Instance.AddDataToTable(new Ability
        {
            ID = card.ID,
            ATTACKING = 61,
            TECHNICAL = 72,
            CREATIVITY = 83,
            DEFENDING = 44,
            STAMINA = 95,
            GOALKEEPER = 10,
        });
        InformationRepository.Instance.AddDataToTable(
            new Information { ID = card.ID, AGE = 31, HEIGHT = 182, WEIGHT = 77, NATIONAL = "Wales" });
        DeckData team = Fixtures.Team("Own");
        team.ListMain[4].PlayersUse = card;
        DeckPrefers.SaveDeckData(team, isMyDeck: true);
        Press("GAME PLAN");

        Game.Press(Game.Lineup[4]);
        Assert.Equal([Game.Lineup[4]], Game.Lineup.Where(IsLit));
        GamePlanCardDetail detail = Game.Get<GamePlanCardDetail>();
        // The detail contains a full card with sights of its own. As many as that card shows are
        // skipped, which leaves the detail's own content.
        List<string> seen = [.. Game.Seen(detail).Skip(Game.Seen(Game.Get<BaseCardPlayer>(detail)).Count)];
        Assert.Equal(
            [
                "84", "Petrov", $"({Icons.Positions[(int)group].Name})", position, $"({CardArt.Types[type].Name})", typeName,
                .. Enumerable.Range(0, 5).Select(star => star <= rarity ? "(star)" : "(empty-star)"),
                $"({NameNational.GetNational("Wales")})", "31yrs   182cm   77kg", $"({PitchArt.Roles[(int)role].Name})",
                "ATT", "61", "TEC", "72", "CRE", "83", "DEF", "44", "STA", "95", "REMOVE", "(close)",
            ],
            seen);
        string[] abilities = ["ATT", "TEC", "CRE", "DEF", "STA"];
        // The order of the sights does not prove where they stand, so each figure is also looked
        // up beneath its heading.
        Assert.Equal(["61", "72", "83", "44", "95"], abilities.Select(ability => Game.Under(ability, detail).FirstOrDefault()));

        // A card picked up from the pitch closes the detail, which would otherwise tell of a card that has moved.
        Game.Drag(Game.Lineup[0].CanvasPosition, Game.Lineup[0].CanvasPosition + new Vector2(0, 200), drops: false);
        Assert.Null(Game.Find<GamePlanCardDetail>());
    }

    // The glow tells which card the detail is of, so it leaves a card whose detail gives way to another's.
    [Fact]
    public void A_detail_lights_only_the_card_that_it_tells_of()
    {
        Press("GAME PLAN");

        Game.Press(Game.Lineup[4]);
        // The first detail is still open when the second card is pressed, so the glow has to move
        // and not just be added.
        Game.Press(Game.Lineup[9]);

        Assert.Equal([Game.Lineup[9]], Game.Lineup.Where(IsLit));
    }

    /// <param name="label">0 for the markers' roles, 1 for their chemistry.</param>
    private IEnumerable<string> Markers(int label) =>
        Game.All<CardPlayerDecord>(Game.Get<PitchGamePlan>()).Select(marker => Game.TextsOf(marker)[label]);

    /// <summary>
    /// The glow is a picture within the card, found only while the card is lit, so its presence is
    /// the test.
    /// </summary>
    private bool IsLit(CardPlayerGamePlan card) => Game.All<Picture>(card).Any(picture => picture.Sprite == CardArt.Glow);

    /// <summary>
    /// Drags from the centre of one card to that of the other, with both places read before the
    /// pointer goes down.
    /// </summary>
    private void Swap(int slot, int other) => Game.Drag(Game.Lineup[slot].CanvasPosition, Game.Lineup[other].CanvasPosition);

    private void Remove(int slot)
    {
        // The press opens the card's detail, which holds the REMOVE button. The slot has to be
        // filled for this to work.
        Game.Press(Game.Lineup[slot]);
        Press("REMOVE");
    }
}
