/*
 * Plays campaign matches through the real screens with the dice fixed, and reads the outcome from
 * the feed, the HUD, the pitch and the summary. The base class starts each test with every
 * situation a miss and no substitutions. A test changes that with Script, SetSubstitutions or
 * Dice.Fix, enters the match with KickOff, and then lets time run with PlayMatch or Until. Rolls
 * are scripted before KickOff so that they are in place for the first situation.
 */
namespace Touchline.Game.Tests;

public class MatchTests : MatchTest
{
    [Fact]
    public void Matches_over_every_formation_and_strength_band_end_with_a_score_that_the_feed_bears_out()
    {
        // KickOff adds a hundredth of the lead to the home rating of 70, so 300 gives 73 and -4000
        // gives 30.
        int[] leads = [0, 300, 1000, 2000, 4000, -100, -300, -1000, -2000, -4000];
        DeckData home = Fixtures.Team("Home");
        Teams club = Fixtures.Club(Fixtures.Team("Away"));
        int formations = HomeAsset.Instance.FormationTexts.Count;
        SetSubstitutions(areMade: true);
        for (int formation = 0; formation < formations; formation++)
        {
            // The slots come from the formation under test and the players from the fixture team,
            // paired by position in the list.
            DeckData squad = FormationDeck.EmptyDeck(formation);
            foreach ((PlayerFormation slot, PlayerFormation source) in squad.Slots.Zip(home.Slots))
                slot.PlayersUse = source.PlayersUse;
            // Twelve rolls from 1 to 1000, the range that Script fixes. The twelfth repeats if the
            // match needs more.
            Script([.. Enumerable.Range(0, 12).Select(_ => Random.Next(1, 1001))]);

            // The opponent takes the formations from the far end, so the first meets the last. The
            // leads start again after the tenth formation.
            KickOff(squad, club with { FORMATION = formations - 1 - formation }, leads[formation % leads.Length]);
            Game.PlayMatch(Random);

            ILookup<SituationType, SituationFacade> entries = Feed.ToLookup(entry => entry.Type);
            // The score is counted afresh from the goal entries, so two own goals and one against
            // give "2 - 1". A type with no entries counts as 0.
            string score = $"{entries[SituationType.TeamGoal].Count()} - {entries[SituationType.EnemyGoal].Count()}";
            Assert.Contains(score, Game.TextsOf(Game.Get<EndMatchSummary>()));
        }
    }

    [Fact]
    public void The_second_half_brings_each_side_s_one_substitution_and_every_pause_its_banner()
    {
        // The situations stay misses from the base constructor, so no goal banner gets in among
        // the four expected.
        SetSubstitutions(areMade: true);
        KickOff();
        // Add returns false for an effect already in the set, so a banner that stays up over many
        // looks is noted once.
        HashSet<TextEffect> shown = [];
        List<string> banners = [];

        Game.PlayMatch(Random, () => banners.AddRange(Game.All<TextEffect>().Where(shown.Add).SelectMany(Game.TextsOf)));

        Assert.Equal(["Half-Time", "Substitute", "Substitute", "Full Time"], banners);
        List<SituationFacade> changes = Feed.FindAll(entry => entry.Type == SituationType.Swap);
        Assert.Equal([Side.Home, Side.Away], changes.Select(entry => entry.Side));
        // The one going off must be Away1 to Away10 and the replacement Away11 to Away15. Away0
        // going off would fail.
        Assert.Matches(@"^Away([1-9]|10) goes off, with Away1[1-5] the replacement\.$", Game.TextsOf(changes[1])[2]);
    }

    [Theory]
    [InlineData(990, Side.Home, "Yellow Card")]
    [InlineData(1000, Side.Away, "Red Card")]
    public void A_booking_shows_its_card_on_a_player_of_the_side_that_was_drawn(int roll, Side side, string title)
    {
        Script(roll);
        // The side is drawn as 0 or 1, so the enum's own number picks it.
        Dice.Fix(0, 2, (int)side);
        KickOff();

        // The entry for the scripted roll is the second in the feed, which is why the checks read
        // index 1.
        Game.Until(() => Feed.Count == 2);

        Assert.Contains(title, Game.TextsOf(Feed[1]));
        // The fixture teams put their own name before each player's, so the name tells which side
        // he is from.
        Assert.StartsWith($"{side}", Game.Get<BaseCardPlayer>(Feed[1]).Card.NAME);
        Assert.Same(title == "Red Card" ? Trophies.RedCard : Trophies.YellowCard, Game.Get<Picture>(Feed[1]).Sprite);
    }

    [Fact]
    public void A_duel_earns_one_chance_and_no_more()
    {
        // After the one duel the misses repeat, so no later roll can account for a second chance.
        Script(Duel, Miss);
        KickOff();

        Game.PlayMatch(Random);

        Assert.Single(Feed, entry => entry.Type == SituationType.ScoreChance);
    }

    [Fact]
    public void The_opponent_lines_up_in_its_own_formation()
    {
        Script(Duel);

        // Its midfield begins with the fifth card, where the 4-3-3 still has a back.
        KickOff(Fixtures.Team("Home"), Fixtures.Club(Fixtures.Team("Away")) with { FORMATION = 0 });
        // Each draw below an end of 2 to 12 gives the last index, which leaves the cards in their
        // order.
        KeepOrderInShuffles();
        // Must follow KeepOrderInShuffles, which fixes this same range to 2. The later call
        // replaces it with 0.
        Dice.Fix(0, 3, 0);
        Game.Until(() => Game.Pressable("Kick-Off") is not null);
        Press("Kick-Off", "CHOOSE PLAYER", nameof(CardButton), "CONFIRM");
        Game.Until(() => Game.Find<Verdict>() is not null);

        // The names count from zero, so Away4 is the fifth card.
        AssertShows("Away4");
    }

    /// <summary>
    /// The home side has rating 70 and chemistry 100. The first case differs from it in chemistry
    /// alone, 55 against 100, and the second in rating alone, 86 against 70.
    /// </summary>
    [Theory]
    [InlineData(55, 70, "1 - 0")]
    [InlineData(100, 86, "0 - 1")]
    public void The_same_roll_is_a_goal_for_whichever_side_is_much_the_stronger(int theirChemistry, int theirRating, string score)
    {
        // Between level sides 600 lies past the roll for an own chance, 540, and short of the one
        // for theirs, 690. Here the gap in strength makes it a goal.
        Script(600, Miss);
        Teams away = Fixtures.Club(Fixtures.Team("Away")) with { CHEMISTRY = theirChemistry, OVRRATING = theirRating };
        KickOff(Fixtures.Team("Home"), away);

        Game.Until(() => Feed.Count == 2);

        Assert.Equal(score, Score);
    }

    [Fact]
    public void Half_time_comes_once_even_when_the_clock_jumps_over_its_minute()
    {
        KickOff();
        // A second entry shows that the clock is running before it is made to jump.
        Game.Until(() => Feed.Count > 1);

        // The stage would shorten so long a frame, so the match is ticked past it.
        Game.Get<SituationController>().Tick(16);
        Game.Until(() => IsOver, mostSeconds: 120);

        // Single fails on none as well as on two, so a half-time that is skipped is caught like
        // one that is repeated.
        SituationFacade halfTime = Assert.Single(Feed, entry => entry.Type == SituationType.HalfTime);
        // The entry must read 45' although the clock jumped past that minute.
        Assert.Equal(("45'", "94'"), (Game.TextsOf(halfTime)[0], Game.TextsOf(Feed[^1])[0]));
    }

    [Fact]
    public void Each_side_s_strength_stands_under_its_own_crest_and_a_goal_s_banner_over_the_pitch()
    {
        Script(OwnGoal);
        // The away values differ from the home side's 70 and 100, so figures under the wrong crest
        // would fail.
        KickOff(Fixtures.Team("Home"), Fixtures.Club(Fixtures.Team("Away")) with { OVRRATING = 71, CHEMISTRY = 99 });
        Game.Until(() => Game.Find<GoalEffect>() is not null);

        // The score and the clock stand in the middle, between the two sides.
        string[] own = ["Your Team", "Rating 70", "Chemistry 100"];
        string[] theirs = ["Club 1", "Rating 71", "Chemistry 99"];
        // Labels within 100 of the middle are left out, and the sign of X sorts the rest into left
        // and right.
        ILookup<bool, string> byHalf = Game.All<Label>(Game.Get<MatchHud>())
            .Where(label => Math.Abs(label.CanvasPosition.X) > 100)
            .ToLookup(label => label.CanvasPosition.X < 0, label => label.Text);
        Assert.Equal(own, byHalf[true]);
        Assert.Equal(theirs, byHalf[false]);
        Assert.Equal(Game.Get<PitchController>().CanvasPosition, Game.Get<Box>(Game.Get<GoalEffect>()).CanvasPosition);
    }

    // Each side faces the other from its own half with its keeper on his line: the home side defends the left goal.
    [Fact]
    public void Both_sides_line_up_in_their_own_halves_and_run_only_while_the_clock_does()
    {
        // A duel brings up a decision, which the last part of the test needs.
        Script(Duel);
        KickOff();
        PitchController pitch = Game.Get<PitchController>();
        MatchHud hud = Game.Get<MatchHud>();
        // The home side's eleven come first and the away side's after them. The slices below rely
        // on that order.
        List<PlayerDot> dots = [.. Game.All<PlayerDot>(pitch)];
        float halfLength = pitch.Extent.X / 2;

        Assert.Equal(
            [.. Enumerable.Repeat("DOT/Home/FACE/Default", 11), .. Enumerable.Repeat("DOT/Away/FACE/Default", 11)],
            dots.Select(dot => dot.Sprite!.Path));
        Assert.Equal((Palette.HomeSide, false), LookOf(dots[0]));
        Assert.Equal((Palette.Alert, true), LookOf(dots[^1]));
        AssertLinedUp(dots[..11], facing: 1);
        AssertLinedUp(dots[11..], facing: -1);

        // The pause button can be pressed once play is under way, so this waits out the start.
        Game.Until(() => Game.CanPress(hud.ButtonPause));
        Assert.True(Moves(), "The players run once the ball is kicked off.");
        Game.Press(hud.ButtonPause);
        Assert.False(Moves(), "The players stand still while the game is paused.");
        Game.Press("RESUME");
        Assert.True(Moves(), "The players run on once the game resumes.");
        Game.Until(() => Game.Pressable("Kick-Off") is not null);
        Assert.False(Moves(), "The players stand still while a decision waits.");
        Assert.Contains($"({Trophies.Halo.Name})", Game.Seen(pitch));

        // Every player stands in his own half, the keeper alone near his goal line.
        void AssertLinedUp(List<PlayerDot> side, float facing)
        {
            // Gives each dot's distance from its own goal line. With a half length of 100, a home
            // dot at -90 gives -90 + 100 = 10, and an away dot at 90 gives the same once facing
            // has turned its sign.
            List<float> fromOwnGoal =
                [.. side.Select(dot => ((dot.CanvasPosition.X - pitch.CanvasPosition.X) * facing) + halfLength).Order()];
            Assert.All(fromOwnGoal, distance => Assert.InRange(distance, 0, halfLength));
            // After sorting, the first distance is the keeper's, within 15% of the half. The
            // second is the nearest outfield player's, at least 30% out.
            Assert.InRange(fromOwnGoal[0], 0, halfLength * 0.15f);
            Assert.InRange(fromOwnGoal[1], halfLength * 0.3f, halfLength);
        }

        // A home badge is round and an away badge square, each with a band of its side's colour at the foot.
        static (SKColor Band, bool IsSquare) LookOf(PlayerDot dot)
        {
            using SKImage image = dot.Sprite!.Bake(100, 100);
            using var pixels = SKBitmap.FromImage(image);
            // The point (14, 14) is about 51 from the centre of the 100 by 100 image, just outside
            // a circle of radius 50, so it is opaque on a square badge and clear on a round one.
            // The point (50, 92) falls in the band.
            return (pixels.GetPixel(50, 92), pixels.GetPixel(14, 14).Alpha == 255);
        }

        // Lets 0.3 seconds of the game pass on each call, so calling it also moves the match on.
        // One dot that has shifted is enough for true.
        bool Moves()
        {
            List<Vector2> before = [.. dots.Select(dot => dot.CanvasPosition)];
            Game.Wait(0.3);
            return !before.SequenceEqual(dots.Select(dot => dot.CanvasPosition));
        }
    }

    [Fact]
    public void The_spotlight_stays_on_the_ball_when_the_window_is_resized()
    {
        Script(Duel);
        KickOff();
        Game.Until(() => Game.Pressable("Kick-Off") is not null);

        Game.Resize(GameDriver.Tablet);
        // A frame has to run for the new size to reach the layout before the places are compared.
        Game.Frame();

        Assert.Equal(PlaceOf(Trophies.Ball), PlaceOf(Trophies.Halo));

        Vector2 PlaceOf(Sprite sprite) =>
            Game.All<Picture>(Game.Get<PitchController>()).First(picture => picture.Sprite == sprite).CanvasPosition;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("""{"teamOpponent":{"IDPLAYER":"1,2,x"},"indexMatch":1,"formationText":""}""")]
    [InlineData("""{"teamOpponent":{"IDPLAYER":"1,2,3"},"indexMatch":1,"formationText":""}""")]
    [InlineData("""{"teamOpponent":{"FORMATION":99,"IDPLAYER":"1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16"},"indexMatch":1}""")]
    public void A_bad_hand_over_leads_back_to_the_menu_and_counts_nothing(string record)
    {
        // Stores a squad for the match, so that there is an IsKicked mark to read at the end.
        DeckPrefers.SaveDeckData(DeckPrefers.GetOwnSquad(), isMyDeck: false);
        // Written straight to the store, since SaveDeckDataMatch takes a finished object and could
        // not produce broken JSON or an ID that is not a number.
        PreferenceStore.Instance.SetString("DeckMatch", record);

        SceneLoader.Load(SceneNames.Match);
        Game.Wait(0.3);

        AssertShows("The match could not be started.");
        // The match day is still 1 and the squad is not marked as kicked off, so the failed start
        // used nothing up.
        Assert.Equal((1, false), (PlayerPreferConfig.GetMatchDayLeague(), DeckPrefers.GetDeckData(isMyDeck: false)!.IsKicked));
    }

    [Fact]
    public void A_banner_that_ends_under_the_pause_menu_leaves_the_clock_stopped()
    {
        KickOff();
        // The pause has to come while a banner is up, as the case is about the banner ending
        // during the pause.
        Game.Until(() => Game.Find<BaseEffect>() is not null);
        Press("pause");
        List<string> held = Game.TextsOf(Game.Get<MatchHud>());

        // Long enough for the banner to end. The HUD's texts, the clock among them, must be the
        // same afterwards.
        Game.Wait(6);
        Assert.Equal(held, Game.TextsOf(Game.Get<MatchHud>()));

        Press("RESUME");
        Assert.NotEqual(held, Game.TextsOf(Game.Get<MatchHud>()));
    }
}
