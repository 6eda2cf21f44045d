namespace Touchline.Game.Tests;

/// <summary>The mouse as people use it: at the edges of things, and twice in a row.</summary>
public class PressTests : GameTest
{
    // From a quick double click, during which what it opened is still arriving, to the slowest that a desktop allows.
    private static readonly double[] Gaps = [0.1, 0.2, 0.5];

    [Fact]
    public void A_button_or_card_pressed_at_its_very_edge_stays_pressed_and_clicks()
    {
        HoldAndRelease(new Vector2(22, 838));
        Assert.IsType<GamePlanScreen>(ScreenManager.Instance.Current);

        Node card = Game.Lineup[0];
        HoldAndRelease(Game.Stage.Viewport.ToPixels(card.ToCanvas(card.Extent * 0.49f)));
        AssertShows("REMOVE");

        void HoldAndRelease(Vector2 pixel)
        {
            Game.Stage.Input.Press(pixel);
            for (int frame = 0; frame < 4; frame++)
            {
                Game.Frame();
                Assert.Single(Game.All<Button>(), button => button.State == ButtonState.Pressed);
            }

            Game.Stage.Input.Release(pixel);
            Game.Wait(0.5);
        }
    }

    // The knob stands at the right end by default; a press on the track's left end takes it there.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_outer_half_of_a_volume_knob_can_be_dragged(int end)
    {
        Press("settings");
        Node slider = Game.Pressable("Music volume")!;
        if (end < 0)
            Game.Click(slider.ToCanvas(new Vector2(-slider.Width / 2, 0)));
        Assert.Equal(end < 0 ? 0 : 1, SoundMaster.Instance.MusicValue);

        Game.Drag(slider.ToCanvas(new Vector2(end * ((slider.Width / 2) + 20), 0)), slider.CanvasPosition);

        Assert.Equal(0.5f, SoundMaster.Instance.MusicValue);
    }

    [Theory]
    [InlineData("NEW DRAFT", nameof(ItemFormation))]
    [InlineData("Store", "Free Coin Package")]
    public void What_is_still_arriving_takes_no_press_anywhere(params string[] presses)
    {
        Press(presses[0]);
        Game.Click(Game.Pressable(presses[1])!.CanvasPosition);

        Game.Wait(0.15);

        Assert.DoesNotContain(Game.All<Button>(), Game.CanPress);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Store")]
    [InlineData("Transfer")]
    [InlineData("Missions")]
    [InlineData("Squad,SELL,CardButton")]
    [InlineData("GAME PLAN,CardButton,REMOVE")]
    [InlineData("NEW DRAFT")]
    [InlineData("NEW DRAFT,ItemFormation,ItemPlayerGamePlan")]
    [InlineData("Career,CAMPAIGN")]
    public void The_second_half_of_a_double_click_never_presses_anything_else(string way)
    {
        FinancePreferConfig.AddCoinBudget(50_000_000);
        Own(Star);
        byte[] save = [];
        string path = Path.Combine(Game.Settings.DataFolder, DatabaseManager.SaveFile);
        Game.Restart(meanwhile: () => save = File.ReadAllBytes(path));

        for (int tries = 0; tries < 8; tries++)
        {
            Game.Restart(meanwhile: () => File.WriteAllBytes(path, save));
            Press(way.Split(',', StringSplitOptions.RemoveEmptyEntries));
            Game.Wait(1);
            Button first = Random.Pick([.. Game.All<Button>().Where(Game.CanPress)]);
            Vector2 place = first.CanvasPosition;

            Game.Click(place);
            Game.Wait(Gaps[tries % Gaps.Length]);
            List<Button> clicked = [];
            foreach (Button other in Game.All<Button>().Where(button => button != first))
                other.Clicked += () => clicked.Add(other);
            Game.Click(place);

            Assert.Empty(clicked);
        }
    }

    // Seen in a real window: a card picked for sale, a turn of the wheel or a drag of the list, and a click within the
    // time of a double click on the card that has come under the pointer, which must be picked too.
    [Theory]
    [InlineData("wheel", 0.25)]
    [InlineData("drag", 0.45)]
    public void A_card_that_a_scroll_brings_under_the_pointer_can_be_picked_at_once(string scroll, double seconds)
    {
        Own(Enumerable.Repeat(Star, 30));
        Press("Squad", "SELL");
        Game.Wait(1);
        ScrollView list = Game.Get<ScrollView>(Game.Get<PanelSellPlayer>());
        Vector2 spot = Game.All<CardPlayerSquadlist>(list).First().CanvasPosition - new Vector2(0, 80);

        Game.Click(spot);
        DateTimeOffset clicked = Game.Clock.GetUtcNow();
        if (scroll == "wheel")
            Game.Stage.Input.Wheel(-1);
        else
            Game.Drag(list.CanvasPosition, list.CanvasPosition + new Vector2(0, 300));
        Game.Wait(seconds - (Game.Clock.GetUtcNow() - clicked).TotalSeconds);

        CardPlayerSquadlist brought = Game.Stage.Input.TargetAt(spot)!.Closest<CardPlayerSquadlist>()!;
        Game.Click(spot);
        Game.Frame();

        Assert.Contains("Selected", Game.Seen(brought));
        Assert.Contains("2/20", Game.Texts);
    }

    // The driver presses again at the spot of every press that brings something else there: on the way to a league match,
    // and to the next through a draft that is restarted over the formations; into a campaign match and out of it; and to
    // a pack from the store.
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.5)]
    public void A_slow_double_click_does_only_what_its_first_half_does(double gap)
    {
        Game.DoubleClickGap = gap;

        Press("Career", "MY LEAGUE");
        Game.KickOffLeague();
        Game.PlayMatch(Random);
        Game.LeaveMatch();
        Game.KickOffLeague();
        Press("pause", "QUIT");
        Assert.Equal(3, PlayerPreferConfig.GetMatchDayLeague());

        Game.GoHome();
        Game.KickOffCampaign();
        Press("pause", "QUIT");
        Assert.Equal((1, 1), (Counted(DailyTask.CampaignKickOff), PlayerPreferConfig.GetIndexCampaign()));

        int coins = Coins;
        Game.GoHome();
        Press("Store");
        Game.Buy(DrawConfig.AdsPacks[0]);
        Game.SkipPacks();
        Assert.Equal(coins + 100_000, Coins);
    }
}
