/*
 * Checks what surrounds the matches: screens and tabs, settings and music, and the widgets that
 * draw cards, rewards, bars and lists. Tests of screens press or click and then wait, because
 * ScreenManager queues its shows and hides, and IsBusy tells when the queue has run. Tests of
 * widgets add one to the stage's root, fill it, run a frame and read back its nodes, or the pixels
 * of a snapshot where only the drawing can tell.
 */
namespace Touchline.Game.Tests;

public class ShellTests : GameTest
{
    private static ScreenManager Screens => ScreenManager.Instance;

    [Fact]
    public void The_intro_leads_to_the_menu_and_the_bar_shows_one_tab_at_a_time()
    {
        SceneLoader.Load(SceneNames.Intro);
        Game.Wait(3);
        Assert.IsType<ProcessScene>(Game.Stage.Scene);
        foreach (string tab in (string[])["Store", "Squad", "Transfer", "Career", "Home"])
        {
            Press(tab);
            // Single also fails if the tab that was left is still on the stage beside the new one.
            Assert.StartsWith(tab, Assert.Single(Game.All<BaseHomeScreen>()).Name);
        }
    }

    [Fact]
    public void A_repeated_hide_leaves_a_namesake_alone()
    {
        // Both screens bear the same name, so only the instance tells them apart. Hiding by name
        // could take the wrong one.
        BaseScreen first = Screens.Show(nameof(DayLoginScreen));
        BaseScreen second = Screens.Show(nameof(DayLoginScreen));
        int hides = 0;
        first.WasHidden += _ => hides++;

        Screens.Hide(first);
        Game.Until(() => !Screens.IsBusy);

        // The hidden screen is destroyed and reports it once, and a lookup by name now finds the
        // other.
        Assert.Equal((true, 1), (first.IsDestroyed, hides));
        Assert.Same(second, Screens.GetScreenByName(nameof(DayLoginScreen)));
        Press("back");
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void A_close_pressed_before_a_queued_show_has_run_closes_nothing()
    {
        Press("7 Days");
        // The button's place is read before the show is queued, so that the click can follow at
        // once, while that show is still waiting.
        Vector2 close = Game.Pressable("back")!.CanvasPosition;
        Screens.Show(nameof(MissionScreen));
        Game.Click(close);
        Game.Until(() => !Screens.IsBusy);
        // Both screens are there in the order they were shown: the click neither closed the first
        // nor cancelled the second.
        Assert.Equal(
            [nameof(DayLoginScreen), nameof(MissionScreen)], Game.All<BaseScreen>(Screens).Select(screen => screen.Name));
    }

    [Fact]
    public void Screens_can_be_asked_for_by_type_and_all_hidden_at_once()
    {
        // The first list is hidden and the second shown in its order, so the last type named,
        // MissionScreen, ends up current.
        new ShowHideScreensOfType([], [typeof(DayLoginScreen), typeof(MissionScreen)]).Click();
        Game.Until(() => Screens.Current is MissionScreen);
        new ShowHideScreensByPrefab { HideAll = true, ShowScreens = [nameof(LeagueScreen)] }.Click();
        Game.Until(() => !Screens.IsBusy);
        // HideAll must clear both screens shown above, or Single would find more than
        // LeagueScreen.
        Assert.IsType<LeagueScreen>(Assert.Single(Game.All<BaseScreen>(Screens)));
    }

    // A window up to 1.44 times as tall as it is wide gets the tablet's canvas, a taller one the phone's.
    [Fact]
    public void The_canvas_follows_the_shape_of_the_window_whenever_it_changes()
    {
        var tablet = new Vector2(1440, 2074);
        // The ratios are 1.44, exactly on the limit and still a tablet, then 1.5 and about 1.33.
        // Going back to a tablet at the end shows that the choice is made anew on each resize. The
        // canvas has a fixed size for either shape, whatever the window's exact ratio.
        var phone = new Vector2(1080, 1920);
        (int Width, int Height, Vector2 Canvas)[] windows = [(1000, 1440, tablet), (1000, 1500, phone), (768, 1024, tablet)];
        foreach ((int width, int height, Vector2 canvas) in windows)
        {
            Game.Stage.Viewport.Resize(width, height);
            Game.Frame();
            Assert.Equal(canvas, Game.Stage.Viewport.CanvasSize);
        }
    }

    [Fact]
    public void A_button_lights_under_the_pointer_and_gives_while_it_is_held()
    {
        ButtonScale missions = Game.Pressable("Missions")!.Closest<ButtonScale>()!;
        // The input takes window pixels, unlike Game.Click, which takes canvas units, so the
        // places are converted first.
        Vector2 on = Game.Stage.Viewport.ToPixels(missions.CanvasPosition);
        Vector2 off = Game.Stage.Viewport.ToPixels(missions.CanvasPosition + new Vector2(0, 600));
        // Puts the light and the squeeze into one text, such as "lit 0.9", so that a single
        // comparison checks both.
        string Look() => $"{(Game.All<Shape>(missions).Any(light => light.Colour == missions.LightColour) ? "lit" : "dark")} {missions.Squeeze}";

        Game.Stage.Input.Move(on);
        Game.Frame();
        Assert.Equal("lit 1", Look());
        Game.Stage.Input.Press(on);
        Game.Frame();
        Assert.Equal("lit 0.9", Look());
        // The button is still held here. Leaving it must put out the light and undo the squeeze
        // without waiting for the release.
        Game.Stage.Input.Move(off);
        Game.Frame();
        Assert.Equal("dark 1", Look());
    }

    [Fact]
    public void The_settings_act_at_once_and_are_remembered()
    {
        Press("settings");
        // A click on the middle of the slider sets the music to 0.5, the value looked for after
        // the restart.
        Game.Click(Game.Pressable("Music volume")!.CanvasPosition);

        // Effects are at full volume at a tenth of the stored value, which the sound slider spans.
        Game.Click(Game.Pressable("Sound volume")!.CanvasPosition);
        // The middle stores 0.05, half of that tenth, while the right end, clicked next, stores 1.
        Assert.Equal(0.05f, SoundMaster.Instance.SoundValue, 0.001f);
        Node sound = Game.Pressable("Sound volume")!;
        Game.Click(sound.ToCanvas(new Vector2(sound.Width / 2, 0)));
        Assert.Equal(1, SoundMaster.Instance.SoundValue);
        Press("Sound switch");
        Game.Wait(1);
        // Only the music's player is left, and with its slider at half it plays at a volume of
        // 0.1.
        Assert.Equal(0.1, Assert.Single(Game.All<AudioPlayer>()).Volume, 0.001);
        // Only the sound has been switched off so far, so the two switches must look different.
        Assert.Equal((Palette.Well, -34), Switch("Sound"));
        Assert.Equal((Palette.Accent.Darker(0.15f), 34), Switch("Music"));

        Press("Music switch");
        Game.Wait(1);
        Assert.False(Assert.Single(Game.All<AudioPlayer>()).IsPlaying);

        // Nothing is saved by hand before this restart, so the settings must have been stored as
        // they were changed.
        Game.Restart(isKilled: true);
        Assert.Equal(
            (false, false, 0.5f), (SoundMaster.Instance.SoundOn, SoundMaster.Instance.MusicOn, SoundMaster.Instance.MusicValue));

        // A switch that is on is lit and has its knob to the right.
        (SKColor Track, float Knob) Switch(string name)
        {
            // Relies on the order of the switch's shapes: the track comes first and the knob
            // second.
            Shape[] parts = [.. Game.All<Shape>(Game.Pressable($"{name} switch"))];
            return (parts[0].Colour, parts[1].Position.X);
        }
    }

    [Fact]
    public void A_match_has_its_own_music_and_keeps_the_screen_awake_for_good_and_the_menu_takes_its_music_back()
    {
        Assert.False(Game.Stage.KeepsScreenAwake);
        Game.KickOffCampaign();
        // The music needs time to change over. Playing fails if two music players are still
        // running, so the old one must have stopped by now.
        Game.Wait(2);
        Assert.Contains(Playing(), Sounds.MatchMusic);
        Assert.True(Game.Stage.KeepsScreenAwake);
        Press("pause", "QUIT");
        Game.Wait(2);
        Assert.Contains(Playing(), Sounds.HomeMusic);
        Assert.True(Game.Stage.KeepsScreenAwake);

        // Finds the music by its player's name, as sound effects have players too, and gives the
        // clip, which may be any one of the expected list.
        AudioClip Playing() => Game.All<AudioPlayer>().Single(player => player is { Name: "music", IsPlaying: true }).Clip!;
    }

    [Theory]
    [InlineData("GK", 0, 0, 0, "61 40 56")]
    [InlineData("DMF", 0, 4, 4, "61 40 40")]
    [InlineData("LMF", 1, 3, 8, "61 48 37")]
    [InlineData("SS", 2, 1, 10, "52 48 37")]
    public void A_large_card_wears_its_frame_and_sums_its_abilities_up_for_its_position(
        string position, int series, int rarity, int frame, string summary)
    {
        // Each ability has a different value, so a number shown in the wrong place can't pass
        // unnoticed.
        var ability =
            new Ability { ATTACKING = 51, TECHNICAL = 41, CREATIVITY = 40, DEFENDING = 31, STAMINA = 30, GOALKEEPER = 80 };
        CardPlayerInfor widget = Game.Stage.Root.Add(new CardPlayerInfor());

        PlayersUse card = Fixtures.Plain with { POSITION = position, SERIES = series, RARITY = rarity };
        widget.InitDataCard(Fixtures.Store(card, ability));

        // The background has to be the first picture, since later ones are drawn over it.
        Assert.Same(CardArt.Backgrounds[frame], Game.All<Picture>(widget).First().Sprite);
        Sprite overlay = series == 2 ? CardArt.LegendInfoOverlay : CardArt.InfoOverlay;
        Assert.Contains(Game.All<Picture>(widget), picture => picture.Sprite == overlay);
        Game.Frame();
        Assert.Contains(Game.All<Picture>(widget), picture => picture.Sprite?.Path == $"TEAM/{card.TEAMID}");
        // Only the summary's texts hold a space, as in "FWD 61", so their first words give the
        // three headings in order.
        Assert.Equal(["FWD", "MID", "BACK"], Game.TextsOf(widget).Where(text => text.Contains(' ')).Select(text => text.Split(' ')[0]));
        // Takes the last word of each text and keeps those that start with a digit: "FWD 61" gives
        // 61, and a bare "51" gives itself.
        IEnumerable<string> numbers =
            Game.TextsOf(widget).Select(text => text.Split(' ')[^1]).Where(text => char.IsDigit(text[0]));
        // The order is the rating of 70, the three sums, then the six abilities. The same
        // abilities sum up differently by position: BACK is 56 for a GK, 40 for a DMF and 37 for
        // an LMF.
        Assert.Equal($"70 {summary} 51 41 40 31 30 80", string.Join(' ', numbers));
    }

    // A legend wears frame 10 and brown texts; every other card the frame of its rarity, five further on for a super star.
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 4, 2, 4)]
    [InlineData(1, 0, 1, 5)]
    [InlineData(1, 3, 4, 8)]
    [InlineData(2, 1, 3, 10)]
    public void A_card_wears_the_frame_and_icons_of_its_series_rarity_and_type(int series, int rarity, int type, int frame)
    {
        BaseCardPlayer widget = Game.Stage.Root.Add(new BaseCardPlayer());
        widget.InitDataCard(Fixtures.Plain with { ID = 1, SERIES = series, RARITY = rarity, TYPECARD = type });
        Game.Frame();

        List<string> seen = Game.Seen(widget);
        // Seen gives a picture as its sprite's name in brackets. Superset asks only that these six
        // are among what is seen, so the card may show more.
        Assert.Superset(
            new HashSet<string>
            {
                $"(background{frame})", $"(overlay{frame})", $"(stroke{frame})",
                $"({CardArt.Types[type].Name})", $"({CardArt.Series[series].Name})", $"({CardArt.Rarities[rarity].Name})",
            },
            seen.ToHashSet());
        SKColor text = series == 2 ? new SKColor(89, 77, 44) : SKColors.White;
        Assert.All(Game.All<Label>(widget).Where(label => label.Text is "Plain" or "70" or "CF"), label => Assert.Equal(text, label.Colour));
    }

    [Fact]
    public void A_card_shows_its_footballer_s_own_face_flag_and_league()
    {
        PlayersUse card = PlayerRepository.Instance.GetPlayersUseById(Star)!;
        BaseCardPlayer widget = Game.Stage.Root.Add(new BaseCardPlayer());
        widget.InitDataCard(Star);
        Game.Frame();
        // The face and the league go by the card's own ids, but the flag goes by the name that
        // NameNational gives for its nationality.
        Assert.Superset(
            new HashSet<string?>
            {
                $"FACE/{card.IMAGEID}", $"NATIONAL/{NameNational.GetNational(card.NATIONAL)}", $"LEAGUE/{card.LEAGUEID}",
            },
            Game.All<Picture>(widget).Select(picture => picture.Sprite?.Path).ToHashSet());
    }

    [Fact]
    public void A_redrawn_card_shows_its_latest_footballer_and_defaults_for_what_is_unknown()
    {
        BaseCardPlayer widget = Game.Stage.Root.Add(new BaseCardPlayer());
        widget.InitDataCard(Star);
        // The card is filled again before a frame has run, so art asked for by the first
        // footballer must not turn up on the second. The name looks like markup and has to appear
        // as it is written.
        widget.InitDataCard(
            new PlayersUse { ID = 1, IMAGEID = "nobody", NATIONAL = "Atlantis", LEAGUEID = 99, DISPLAYNAME = "<b>" });
        Game.Frame();
        // The case of these paths counts in the comparison: the face's default has a capital, the
        // other two don't.
        Assert.Superset(
            new HashSet<string?> { "FACE/Default", "NATIONAL/default", "LEAGUE/default" },
            Game.All<Picture>(widget).Select(picture => picture.Sprite?.Path).ToHashSet());
        AssertShows("<b>");
    }

    [Fact]
    public void Every_card_of_the_catalogue_can_be_read_and_their_art_stays_within_bounds()
    {
        // An empty scene leaves only the twenty cards on the stage, so the check of font sizes
        // measures no other labels.
        Game.Stage.LoadScene(() => new Node());
        BaseCardPlayer[] widgets =
            [.. Enumerable.Range(0, 20).Select(_ => Game.Stage.Root.Add(new BaseCardPlayer().Zoomed(1.3f)))];
        foreach (PlayersUse[] batch in PlayerRepository.Instance.GetListPlayerByIds(Enumerable.Range(1, 9999))
            .Chunk(widgets.Length))
        {
            // The same widgets are filled again for each batch. Zip stops at the shorter side, so
            // after a short last batch the remaining widgets keep their earlier cards.
            foreach ((BaseCardPlayer widget, PlayersUse card) in widgets.Zip(batch))
                widget.InitDataCard(card);

            Game.Frame();
            Game.Renderer.Record();
            Assert.All(Game.All<Label>(), label => Assert.True(label.FontSize >= 15, $"{label.Text} is too small."));
            // The limit, 64 << 20, is 67,108,864 bytes. The lower bound of 1 makes sure that
            // recording has cached something at all.
            Assert.InRange(Game.Renderer.Cache.Bytes, 1, 64 << 20);
        }
    }

    // Each reward's cell explains it: its name, what it holds and how many are owned, with 12,345 coins and 30 points.
    [Theory]
    [InlineData(0, "Coin", "Main currency, can be used to buy player and package", "Your own : x12,345")]
    [InlineData(3, "Silver Pack", "Contain 75-78 rating players!", "Your own: x0")]
    [InlineData(4, "Gold Pack", "Contain 79-80 rating players!", "Your own: x0")]
    [InlineData(5, "Bronze Pack", "Contain 70-74 rating players!", "Your own: x0")]
    [InlineData(6, "Special Pack", "Contain 81-84 rating players!", "Your own: x0")]
    [InlineData(7, "Exp", "Used to increase player level", "")]
    [InlineData(8, "Free Coin Package", "Contain 100000 Coins", "Your own: x0")]
    [InlineData(9, "Special Package", "Contain 9 random players", "Your own: x0")]
    [InlineData(10, "81-84 Package", "Contain 9 random players", "Your own: x0")]
    [InlineData(11, "Limited Bundle", "Contain 9 random players", "Your own: x0")]
    [InlineData(12, "Daily Bundle", "Contain 9 random players", "Your own: x0")]
    [InlineData(13, "82+ Player", "Contain 9 random players", "Your own: x0")]
    [InlineData(14, "Base Player", "Contain 9 random players", "Your own: x0")]
    [InlineData(15, "Standard Player", "Contain 9 random players", "Your own: x0")]
    [InlineData(16, "80-84 Player", "Contain 9 random players", "Your own: x0")]
    [InlineData(17, "82-84 Player", "Contain 9 random players", "Your own: x0")]
    [InlineData(18, "Superstar Package", "Contain 9 random players", "Your own: x0")]
    [InlineData(19, "Legendary Package", "Contain 1 Legendary Player", "Your own: x0")]
    [InlineData(20, "England League Pack", "Contain 1 player from England League", "Your own: x0")]
    [InlineData(21, "Spain League Pack", "Contain 1 player from Spain League", "Your own: x0")]
    [InlineData(22, "Osvin Draklund Package", "Contain 1 Osvin Draklund", "Your own: x0")]
    [InlineData(23, "Tavio Lumenko Package", "Contain 1 Tavio Lumenko", "Your own: x0")]
    [InlineData(24, "Ildor Vantolo Package", "Contain 1 Ildor Vantolo", "Your own: x0")]
    [InlineData(25, "Star Point", "Resource that is used to finish Daily Progress", "Your own : x30")]
    public void A_reward_s_cell_tells_what_the_reward_is(int type, string name, string description, string owned)
    {
        // This adds to the balance, so the expected 12,345 holds only if the game starts without
        // coins.
        FinancePreferConfig.AddCoinBudget(12_345);
        PlayerPreferConfig.SetPointDailyMission(30);
        Press("Squad");
        ItemReward cell = Game.Get<SquadlistScreen>().Add(new ItemReward(Game.Get<UiSquadlistController>(), type, 1));

        Game.Press(cell);

        // The texts must match to the letter: coins and star points have a space before the colon,
        // the packages have none, and Exp has an empty line there.
        Assert.Equal(
            [name, $"({HomeAsset.Instance.ListItemResources[type].Name})", description, owned, "(close)"],
            Game.Seen(Game.Get<PopupInfoReward>()));
    }

    // A bar is filled from its left end for its share of the width; a sliver still shows a round end, and nothing none.
    [Theory]
    [InlineData(0.5f, new[] { true, true, false, false })]
    [InlineData(1.2f, new[] { true, true, true, true })]
    [InlineData(0.01f, new[] { true, false, false, false })]
    [InlineData(0f, new[] { false, false, false, false })]
    public void A_bar_shows_its_share_filled_from_the_left(float value, bool[] filled)
    {
        Bar bar = Game.Stage.Root.Add(new Bar(Palette.Gold) { Value = value }.Sized(800, 40));
        Game.Frame();

        using SKImage picture = Game.Renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        // The bar reaches from -400 to 400. At 0.5 it is filled up to 0, so the first two points
        // are gold, and 1.2 counts as full. At 0.01 its share is 8 units, up to -392, so the point
        // at -390 is gold only because of the round end.
        float[] along = [-390, -150, 150, 390];
        Assert.Equal(
            filled,
            along.Select(x => Game.Stage.Viewport.ToPixels(bar.CanvasPosition + new Vector2(x, 0)))
                .Select(point => pixels.GetPixel((int)point.X, (int)point.Y) == Palette.Gold));
    }

    // The open tab is lit: its highlight shows, its icon is in the accent and its name in the text colour.
    [Fact]
    public void The_tab_bar_lights_the_open_tab_alone()
    {
        PanelButtonScreen bar = Game.Get<PanelButtonScreen>();
        Assert.Equal(["Home"], Lit());
        // Home is open at the start and comes last, so every press moves to another tab.
        foreach (string tab in (string[])["Store", "Squad", "Transfer", "Career", "Home"])
        {
            Press(tab);
            Assert.Equal([tab], Lit());
        }

        List<string> Lit()
        {
            List<ButtonScale> tabs = [.. Game.All<ButtonScale>(bar)];
            // The highlight decides which tabs count as open. The icon's tint and the name's
            // colour must then pick out the same ones, so a tab lit only in part fails.
            List<string> open = [.. tabs.Where(tab => Game.All<Box>(tab).Any()).Select(tab => Game.Get<Label>(tab).Text)];
            Assert.Equal(open, tabs.Where(tab => Game.Get<Picture>(tab).Tint == Palette.Accent).Select(tab => Game.Get<Label>(tab).Text));
            Assert.Equal(open, tabs.Where(tab => Game.Get<Label>(tab).Colour == Palette.Text).Select(tab => Game.Get<Label>(tab).Text));
            return open;
        }
    }

    // A window of 1,000 onto 3,000 and a gap shows a thumb of a third of its height at the end it has reached; a window
    // onto less shows none.
    [Theory]
    [InlineData(3000, 1, "450 200")]
    [InlineData(3000, 0, "-200 -450")]
    [InlineData(900, 1, "")]
    public void A_list_s_thumb_is_as_long_as_its_share_and_stands_where_it_has_scrolled(
        float contentHeight, float position, string drawnAt)
    {
        // The content is an empty node on a black ground, so any other colour at the right edge
        // must be the thumb.
        Game.Stage.Root.Add(new Shape(SKColors.Black).Fill());
        ScrollList list = Game.Stage.Root.Add(new ScrollList(new Node().Sized(0, contentHeight)).Sized(800, 1000));
        Game.Frame();
        list.NormalizedPosition = position;
        Game.Frame();

        using SKImage picture = Game.Renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        // The window reaches from 500 down to -500, and the thumb is about 333 long. At position 1
        // it covers 450 and 200, at position 0 it covers -200 and -450, and the middle stays clear
        // in both.
        float[] heights = [450, 200, 0, -200, -450];
        IEnumerable<float> drawn = heights.Where(y =>
        {
            Vector2 point = Game.Stage.Viewport.ToPixels(list.CanvasPosition + new Vector2(388, y));
            return pixels.GetPixel((int)point.X, (int)point.Y) != SKColors.Black;
        });
        Assert.Equal(drawnAt, string.Join(' ', drawn));
    }
}
