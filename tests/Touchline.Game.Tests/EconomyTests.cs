/*
 * Plays the store, the card sale, the collection and the transfer market through their own
 * buttons, then checks the coins and cards that result. A test first puts coins, cards or offers
 * into the saved state, next opens a page with Press, and finally compares the texts on screen
 * with Coins, CardsWon and the repositories. That state lies behind static classes and shared
 * instances, so what a test stores before it opens a page is what the page shows. Expected sums
 * are exact, which makes a double charge or a double payment fail at once.
 */
namespace Touchline.Game.Tests;

public class EconomyTests : GameTest
{
    /// <summary>
    /// The pack costs 50,000 and gives 9 cards, so a second purchase in the first row would leave
    /// 100,000 coins and 18 cards. The second row is one coin short, and the third has coins
    /// enough, so that only the stock can refuse it.
    /// </summary>
    [Theory]
    [InlineData(200_000, 1, 150_000, 9, null)]
    [InlineData(49_999, 1, 49_999, 0, "You not enough coin!")]
    [InlineData(200_000, 0, 200_000, 0, "Pack is Sold out!")]
    public void A_purchase_pressed_twice_buys_once_or_takes_nothing(
        int coins, int stock, int coinsLeft, int cards, string? notice)
    {
        FinancePreferConfig.AddCoinBudget(coins);
        Press("Store", "Coins", "Base Player");
        // The numbers are what is left of each pack, as 0 is what brings the sold-out notice. They
        // change while the popup is already open, so the purchase itself has to look at the stock.
        // A stock of 1 stores 2, which leaves one for the second press: only the popup can stop
        // that press, not an empty shelf.
        PlayerPreferConfig.SetSoldPackDrawCoin([2 * stock, 1, 1, 1, 1, 1]);
        PressTwice(nameof(ActionButton), Game.Get<PopupRewardDraw>());
        Assert.Equal((coinsLeft, cards), (Coins, CardsWon));
        Assert.True(notice is null || Game.Shows(notice));
    }

    [Fact]
    public void A_sold_out_pack_is_back_the_next_day()
    {
        Press("Store");
        // This pack pays 100,000 coins and can be opened twice a day, which gives the 200,000
        // below and uses it up.
        Game.Buy(DrawConfig.AdsPacks[0]);
        Game.Buy(DrawConfig.AdsPacks[0]);
        Assert.Equal((200_000, 2, true), (Coins, Counted(DailyTask.WatchAd), Game.Shows("SOLD OUT")));

        Press("Coins");
        Game.Buy(DrawConfig.CoinPacks[0]);
        Game.SkipPacks();
        // The packs are still gone after 0.49 and are back 0.02 later, so the stock returns when
        // the date changes and not a full day after the purchase.
        Game.ComeBackAfter(0.49);
        // Both emptied packs count, the one on the free page and the one on the coin page, though
        // only one page is in view.
        Assert.Equal(2, Game.Texts.Count(text => text == "SOLD OUT"));
        Game.ComeBackAfter(0.02);
        Assert.False(Game.Shows("SOLD OUT"));
    }

    /// <summary>
    /// After the page and the pack come the price, the coins and the cards of one opening, and the
    /// stock. The free coin package thus ends at 2 x 100,000 coins and no cards, and a league pack
    /// at 11 cards for 16,500,000 coins.
    /// </summary>
    [Theory]
    [InlineData("Free", "Free Coin Package", 0, 100_000, 0, 2)]
    [InlineData("Free", "Special Package", 0, 0, 9, 1)]
    [InlineData("Free", "81-84 Package", 0, 0, 9, 1)]
    [InlineData("Free", "Limited Bundle", 0, 50_000, 9, 1)]
    [InlineData("Free", "Daily Bundle", 0, 0, 9, 2)]
    [InlineData("Free", "82+ Player", 0, 0, 9, 1)]
    [InlineData("Coins", "Base Player", 50_000, 0, 9, 1)]
    [InlineData("Coins", "Standard Player", 100_000, 0, 9, 1)]
    [InlineData("Coins", "80-84 Player", 1_000_000, 0, 9, 1)]
    [InlineData("Coins", "82-84 Player", 1_500_000, 0, 9, 1)]
    [InlineData("Coins", "Superstar Package", 1_250_000, 0, 9, 1)]
    [InlineData("Coins", "Legendary Package", 10_000_000, 0, 9, 1)]
    [InlineData("Limited", "England League Pack", 1_500_000, 0, 1, 11)]
    [InlineData("Limited", "Spain League Pack", 1_500_000, 0, 1, 11)]
    public void Each_pack_costs_its_price_until_its_stock_is_gone(
        string page, string pack, int price, int coins, int cards, int stock)
    {
        // The budget is exactly the price of the whole stock, so a single overcharge would leave a
        // later purchase short.
        FinancePreferConfig.AddCoinBudget(price * stock);
        Press("Store", page);
        Node tile = Game.All<PanelButtonStore>().Single(tile => tile.Name == pack);
        Assert.Contains(price == 0 ? "FREE" : $"{price:N0}", Game.TextsOf(tile));

        for (int bought = 0; bought < stock; bought++)
        {
            Game.Press(Game.Get<ActionButton>(tile));
            // The coin line is expected only where a pack gives both coins and cards, which here
            // is the Limited Bundle with x50,000. The Free Coin Package gives coins alone and must
            // not show such a line.
            Assert.Equal(coins > 0 && cards > 0, Game.TextsOf(Game.Get<PopupRewardDraw>()).Contains($"x{coins:N0}"));
            Game.Press(nameof(ActionButton), Game.Get<PopupRewardDraw>());
            // The opening has to be skipped before the tile can be pressed for the next round.
            Game.SkipPacks();
        }

        // The budget is spent to the last coin, so what remains is only what the packs themselves
        // paid out.
        Assert.Equal((coins * stock, cards * stock), (Coins, CardsWon));
        Assert.Contains("SOLD OUT", Game.TextsOf(tile));
        // Exactly one such text may exist, so selling out one pack must not mark another.
        Assert.Single(Game.Texts, "SOLD OUT");
        Assert.Contains($"{coins * stock:N0}", Game.TextsOf(Game.Get<HomeTopPanel>()));
    }

    [Fact]
    public void A_new_store_tells_how_often_each_pack_can_still_be_opened()
    {
        Press("Store");

        // The tiles of all three pages exist as soon as the store opens, and the order compared is
        // that of the pages: free, coins, limited. Single fails for a tile with no counter as well
        // as for one with two.
        Assert.Equal(
            [
                "Free Coin Package 2/Day", "Special Package 1/Day", "81-84 Package 1/Day", "Limited Bundle 1/Day",
                "Daily Bundle 2/Day", "82+ Player 1/Day", "Base Player 1/Day", "Standard Player 1/Day", "80-84 Player 1/Day",
                "82-84 Player 1/Day", "Superstar Package 1/Day", "Legendary Package 1/Day", "England League Pack 11 Times",
                "Spain League Pack 11 Times",
            ],
            Game.All<PanelButtonStore>().Select(tile => $"{tile.Name} {Game.TextsOf(tile).Single(IsCounter)}"));

        static bool IsCounter(string text) => text.EndsWith("/Day", StringComparison.Ordinal) || text.EndsWith(" Times", StringComparison.Ordinal);
    }

    // The odds are those of the pack table. The super stars' add up to 97, and the last of them takes the rest.
    [Theory]
    [InlineData("Free", "Limited Bundle", "8 players rated 70-72|1 special player|Rated 84|3%|Rated 83|10%|Rated 82|15%|Rated 81|30%|Rated 80|42%|50,000 coins")]
    [InlineData("Coins", "Superstar Package", "8 players rated 70-72|1 super star|Rated 84|3%|Rated 83|12%|Rated 82|20%|Rated 81|25%|Rated 80|40%")]
    [InlineData("Free", "Daily Bundle", "9 players rated 75-79")]
    public void A_pack_s_odds_are_shown_as_it_draws_them(string page, string pack, string odds)
    {
        Press("Store", page);
        Game.Press(Game.Get<IconButton>(Game.All<PanelButtonStore>().Single(tile => tile.Name == pack)));

        // The whole list is compared in order, with the pack's name first. For the super stars 3,
        // 12, 20 and 25 make 60, so the last line must read 40% although the table holds 37 for
        // it.
        Assert.Equal([pack, .. odds.Split('|')], Game.TextsOf(Game.Get<PopupInfoRateDraw>()));
    }

    // The lit name is that of the page in view, whether its name was pressed or the pages were swiped.
    [Fact]
    public void The_store_lights_the_name_of_the_page_in_view()
    {
        Press("Store");
        Assert.Equal(("Free", "Free Coin Package"), Shown());

        Press("Limited");
        Assert.Equal(("Limited", "England League Pack"), Shown());

        // A drag to the right brings back the page before, here from Limited to Coins. The wait
        // lets the pages come to rest before they are read.
        Game.Drag(new Vector2(-300, -200), new Vector2(300, -200));
        Game.Wait(1);
        Assert.Equal(("Coins", "Base Player"), Shown());

        // The lit name, and the first pack in view.
        (string, string) Shown()
        {
            // Fails when no name is lit and also when two are, as happens if the old one is not
            // put out.
            ItemButtonSort lit = Assert.Single(
                Game.All<ItemButtonSort>(Game.Get<Segments>()), dot => Game.SkinOf(dot) == Skins.AccentPill);
            // Tiles of the other pages are found too, so the first one with anything visible tells
            // which page is in view.
            PanelButtonStore first = Game.All<PanelButtonStore>().First(tile => Game.Seen(tile).Count > 0);
            return (Game.Get<Label>(lit).Text, first.Name);
        }
    }

    [Fact]
    public void A_purchase_popup_shows_only_the_pack_that_it_was_opened_for()
    {
        Press("Store");
        // The Limited Bundle gives coins and cards, the Special Package cards alone. Opening the
        // larger one first, and the smaller one twice, would reveal rewards left over from an
        // earlier opening as extra items.
        foreach (string pack in (string[])["Limited Bundle", "Special Package"])
        {
            Game.Press(Game.All<ActionButton>(Game.All<PanelButtonStore>().Single(tile => tile.Name == pack)).First());
            Press("close");
        }

        Game.Press(Game.All<ActionButton>(Game.All<PanelButtonStore>().Single(tile => tile.Name == "Special Package")).First());
        Assert.Single(Game.All<ItemReward>(Game.Get<PopupRewardDraw>()));
    }

    [Fact]
    public void The_store_and_the_market_count_down_to_midnight()
    {
        foreach ((string tab, string prefix) in ((string, string)[])[("Store", "Tine Refresh: "), ("Transfer", "")])
        {
            Press(tab);
            for (int look = 0; look < 3; look++)
            {
                TimeSpan now = CustomTimeManager.Instance.GetCurrentTime().TimeOfDay;
                // Fractions of a second are dropped from the time of day, so the time left is
                // rounded up. At 13:05:10.6 it is 86,400 - 47,110 = 39,290 seconds, shown as 10h
                // 54m 50s.
                var left = TimeSpan.FromSeconds((24 * 3600) - ((now.Hours * 3600) + (now.Minutes * 60) + now.Seconds));
                Assert.Contains($"{prefix}{left.Hours}h {left.Minutes}m {left.Seconds}s", Game.Texts);
                // Moves the clock on between looks, so that a text written only once when the tab
                // opened would fail.
                Game.Wait(7.5);
            }
        }
    }

    [Fact]
    public void A_limited_pack_s_pool_marks_the_card_just_drawn_as_received()
    {
        FinancePreferConfig.AddCoinBudget(1_500_000);
        Press("Store", "Limited");
        Node tile = Game.All<PanelButtonStore>().Single(tile => tile.Name == "England League Pack");
        Assert.Equal((11, 0), (Pool().Count, Received().Count));
        Assert.Contains("11 Times", Game.TextsOf(tile));

        Game.Press(Game.Get<ActionButton>(tile));
        Game.Press(nameof(ActionButton), Game.Get<PopupRewardDraw>());
        Game.SkipPacks();

        Assert.Contains("10 Times", Game.TextsOf(tile));
        // The new card is found as the only owned one that is not in the starter squad, without
        // relying on what the popup says.
        int drawn = Assert.Single(FootballerRepository.Instance.GetListIdFootballer().Except(StarterSquad.CardIds));
        Assert.Equal([drawn], Received());
        // A drawn card stays in the pool's list with its mark; only the counter on the tile goes
        // down.
        Assert.Equal(11, Pool().Count);

        // Opens the pool, reads it and closes it again, so it can be called at any time with the
        // store in view. The cards are copied into a list before the popup is closed, because the
        // mark is read from what is visible.
        List<(int Id, bool IsReceived)> Pool()
        {
            Game.Press(Game.Get<IconButton>(tile));
            List<(int, bool)> cards = [
                .. Game.All<CardPlayerDrawLimit>(Game.Get<PopupInfoDrawLimit>())
                    .Select(card => (card.Card.ID, Game.Seen(card).Contains("Received"))),
            ];
            Press("close");
            return cards;
        }

        List<int> Received() => [.. Pool().Where(card => card.IsReceived).Select(card => card.Id)];
    }

    [Fact]
    public void The_top_bar_follows_the_level()
    {
        // The first level takes 25 and the second 50, which leaves 30 of the 75 that the third
        // needs: 30 / 75 = 0.4 of the bar.
        PlayerPreferConfig.AddPlayerLevel(25 + 50 + 30);

        Assert.Equal(["3", "Level", "30/75", "0"], Game.TextsOf(Game.Get<HomeTopPanel>()));
        Assert.Equal(0.4f, Game.Get<Bar>(Game.Get<HomeTopPanel>()).Value, 0.001f);
    }

    [Fact]
    public void A_sale_pays_for_exactly_the_chosen_cards_and_spares_the_line_up()
    {
        OwnWorth988(3);
        Press("Squad", "SELL");
        ActionButton sell = Game.All<ActionButton>(Game.Get<PanelSellPlayer>()).Single(button => button.Text == "SELL");
        // With nothing chosen the button only looks inactive; it still takes the press and answers
        // with a notice.
        Assert.Equal(ButtonLook.Inactive, sell.Look);
        Press("SELL");
        AssertShows("Please select player first!");
        List<CardPlayerSquadlist> cards = ForSale();

        // The second press on card 1 takes it back out, which leaves cards 0 and 2. Card 3 comes
        // after the three that were added, so it is one of the starter squad and is refused.
        foreach (int card in (int[])[0, 1, 2, 1, 3])
            Game.Press(cards[card]);
        // This is the twelfth id of the starter squad, so the rule must cover more than the first
        // eleven.
        Game.Press(cards.Single(widget => widget.Card.ID == StarterSquad.CardIds[11]));
        AssertShows("You can't sell player in lineup!");
        Assert.Equal(ButtonLook.Main, sell.Look);
        Assert.Equal([true, false, true], cards.Take(3).Select(card => Game.Seen(card).Contains("Selected")));
        Assert.Equal(["2/20", "+1,976"], Game.TextsOf(Game.Get<PanelSellPlayer>()).Where(text => text is "2/20" or "+1,976"));
        Press("SELL");
        Popup confirm = Game.Get<Popup>();
        // The pattern with the plus sign lets through any text that starts with one, so a second
        // or wrong sum would break the comparison.
        Assert.Equal(
            ["Sell these players?", "+1,976", "CANCEL", "CONFIRM"],
            Game.Seen(confirm).Where(sight => sight is "Sell these players?" or ['+', ..] or "CANCEL" or "CONFIRM"));
        Assert.Equal(2, Game.All<BaseCardPlayer>(confirm).Count());
        Press("CANCEL");
        // Cancelling keeps the choice. Dropping one card must then give a popup with one card and
        // 988, not the contents of the last one.
        Game.Press(cards[2]);
        Press("SELL");
        Assert.Single(Game.All<BaseCardPlayer>(Game.Get<Popup>()));
        Assert.Contains("+988", Game.Seen(Game.Get<Popup>()));
        Press("CANCEL");
        Game.Press(cards[2]);
        Press("SELL");
        // A click on a card while the popup is open must not change the choice, or the sum of two
        // cards below would be wrong.
        Game.Click(Game.Get<BaseCardPlayer>().CanvasPosition);
        PressTwice("CONFIRM");

        // Nothing is chosen after the sale, so this press must not open another confirmation.
        Press("SELL");
        Assert.Null(Game.Pressable("CONFIRM"));
        // Two sales at 988 make 1,976 even though CONFIRM was pressed twice, and the one card left
        // is the one that was taken back out.
        Assert.Equal((1976, 1), (Coins, CardsWon));
        Assert.True(FootballerRepository.Instance.IsFootballerIdExist(cards[1].Card.ID));
    }

    // A press that slides off a card works it only if it comes back before it is let go; one that slides onto the card
    // beside it works neither, and one that drags the list works none of the cards that the list carries under it.
    [Fact]
    public void A_card_is_chosen_only_by_a_press_that_is_let_go_on_it()
    {
        OwnWorth988(2);
        Press("Squad", "SELL");
        List<CardPlayerSquadlist> cards = [.. ForSale().Take(2)];
        // The slides below run sideways, so they need the two cards to stand in the same row.
        Assert.Equal(cards[0].CanvasPosition.Y, cards[1].CanvasPosition.Y, 1);
        // Measured from the middle of the card: 4 units inside its right border, and 8 units
        // outside it for the next point. With a width of 200 these are 96 and 108.
        Vector2 edge = cards[0].ToCanvas(new Vector2((cards[0].Extent.X / 2) - 4, 0));
        Vector2 off = cards[0].ToCanvas(new Vector2((cards[0].Extent.X / 2) + 8, 0));

        Game.Slide(edge, off);
        Game.Wait(1);
        Game.Slide(cards[0].CanvasPosition, edge, cards[1].CanvasPosition);
        Game.Wait(1);
        Assert.Equal([false, false], cards.Select(card => Game.Seen(card).Contains("Selected")));

        Game.Slide(edge, off, edge);
        Game.Wait(1);
        Assert.Equal([true, false], cards.Select(card => Game.Seen(card).Contains("Selected")));

        Game.Drag(cards[1].CanvasPosition, cards[1].CanvasPosition + new Vector2(0, 150));
        Game.Wait(1);
        // The drag began and ended with card 1 under it, yet the count stays at the one card
        // chosen before.
        Assert.Contains("1/20", Game.TextsOf(Game.Get<PanelSellPlayer>()));
    }

    [Fact]
    public void At_most_twenty_cards_are_sold_at_once()
    {
        // One more than the limit, so the last press of the loop is the one refused: 20 x 988 =
        // 19,760.
        OwnWorth988(21);
        Press("Squad", "SELL");

        for (int card = 0; card < 21; card++)
            Game.Press(ForSale()[card]);
        AssertShows("Player limit reached!");
        Assert.Superset(new HashSet<string> { "20/20", "+19,760" }, Game.Texts.ToHashSet());
        // The notice has to be gone by now, or the check after the next press would see the old
        // one.
        Game.Wait(3);

        CardPlayerSquadlist kept = ForSale()[0];
        Game.Press(kept);
        Assert.Superset(new HashSet<string> { "19/20", "+18,772" }, Game.Texts.ToHashSet());
        // Giving up one card makes room for the one refused before, which brings the count back to
        // 20 without a notice.
        Game.Press(ForSale()[20]);
        Assert.False(Game.Shows("Player limit reached!"));
        Assert.Contains("20/20", Game.Texts);
        Press("SELL", "CONFIRM");

        Assert.Equal((19_760, 1), (Coins, CardsWon));
        Assert.True(FootballerRepository.Instance.IsFootballerIdExist(kept.Card.ID));
    }

    [Fact]
    public void A_filter_never_hides_a_card_that_is_about_to_be_sold()
    {
        OwnWorth988(2);
        Press("Squad", "SELL");
        Game.Press(ForSale()[0]);

        Press("filter", "Attack", "APPLY");

        // Pressing Attack switches the forwards off. Both added cards are forwards, and the one
        // still listed is the chosen one.
        Assert.Equal(1, ForSale().Count(widget => Positions.GroupOf(widget.Card) == PositionGroup.Forward));
        Press("SELL", "CONFIRM");
        Assert.Equal((988, 1), (Coins, CardsWon));
    }

    // The first card is of rarity 2, a forward, of the agility type and a super star; the second is none of these.
    [Theory]
    [InlineData("3 stars")]
    [InlineData("Attack")]
    [InlineData("Agility")]
    [InlineData("Super Star")]
    public void Each_kind_of_filter_hides_just_what_is_switched_off(string choice)
    {
        // Removes the starter squad's cards, so that the two stored next are the only ones listed.
        FootballerRepository.Instance.DeleteTable();
        Own(Fixtures.Store(Fixtures.Plain with { RARITY = 2, SERIES = 1 }).ID);
        Own(Fixtures.Store(Fixtures.Plain with { NAME = "Other", RARITY = 1, POSITION = "DMF", TYPECARD = 3 }).ID);

        // Each choice starts switched on, so one press turns it off and hides the first card.
        // Rarity counts from 0, which makes rarity 2 the 3 stars.
        Press("Squad", "filter", choice, "APPLY");
        Assert.Equal("Other", Assert.Single(Game.All<CardPlayerSquadlist>()).Card.NAME);

        // After CLEAR the same press switches the choice on instead, and only the card that
        // matches it is left.
        Press("filter", "CLEAR", choice, "APPLY");
        Assert.Equal("Plain", Assert.Single(Game.All<CardPlayerSquadlist>()).Card.NAME);
    }

    [Fact]
    public void The_collection_counts_its_cards_marks_those_in_the_squad_and_turns_its_order()
    {
        Own(Fixtures.Store(Fixtures.Plain with { NAME = "Top", RARITY = 4, OVR = 90 }).ID);
        Own(Fixtures.Store(Fixtures.Plain with { NAME = "Low", RARITY = 0, OVR = 50 }).ID);
        Press("Squad");

        // The 16 cards of the starter squad and the two added here.
        Assert.Contains("18", Game.Seen(Game.Get<ScreenHeader>()));
        List<CardPlayerSquadlist> cards = [.. Game.All<CardPlayerSquadlist>()];
        Assert.Equal(
            StarterSquad.CardIds.Order(),
            cards.Where(card => Game.Seen(card).Contains("(squad)")).Select(card => card.Card.ID).Order());
        Assert.Equal("Top", cards[0].Card.NAME);

        IconButton sort = Game.All<IconButton>(Game.Get<ScreenHeader>()).First(button => button.Icon.Sprite == Icons.Arrow);
        float downward = sort.Icon.Rotation;
        Game.Press(sort);
        Assert.Equal("Low", Game.All<CardPlayerSquadlist>().First().Card.NAME);
        Assert.Equal(180, Math.Abs(sort.Icon.Rotation - downward));
        Game.Press(sort);
        // The arrow must return to its exact first angle, so turning it by another 180 degrees in
        // the same direction would fail.
        Assert.Equal(("Top", downward), (Game.All<CardPlayerSquadlist>().First().Card.NAME, sort.Icon.Rotation));
    }

    [Fact]
    public void A_long_collection_is_listed_in_batches_to_its_end_and_in_order()
    {
        Own(Enumerable.Range(1, 100));
        Press("Squad");
        CardList list = Game.Get<CardList>();
        // Only a first batch of widgets is made on opening, far fewer than the 116 cards owned;
        // scrolling adds the rest.
        Assert.InRange(list.Content.Children.Count, 15, 30);
        for (int turn = 0; turn < 12; turn++)
            Game.Wheel(list, -20);

        List<PlayersUse> listed = [.. list.Content.Children.Cast<BaseCardPlayer>().Select(widget => widget.Card)];
        Assert.Equal(116, listed.Distinct().Count());
        // The sort is stable, so cards equal in rarity and rating may stand in any order among
        // themselves.
        Assert.Equal(listed.OrderByDescending(card => card.RARITY).ThenByDescending(card => card.OVR), listed);
    }

    [Fact]
    public void An_offer_is_bought_once_at_its_full_price_and_one_without_a_card_is_left_out()
    {
        // One coin less than the price of 49,410, so the first attempt has to be refused.
        FinancePreferConfig.AddCoinBudget(49_409);
        // No card has the id 9999, and its offer must vanish without taking the valid one along.
        PlayerPreferConfig.SaveTransferData(new TransferData([new(9999), new(StoreWorth988().ID)]));
        Press("Transfer");
        Assert.Contains("49,410", Game.TextsOf(Assert.Single(Game.All<ItemTransfer>())));
        Assert.Equal(new SKColor(255, 99, 99), PriceColour());

        Press(nameof(ItemTransfer));
        List<string> offered = Game.Seen(Game.Get<Popup>());
        Assert.Equal("Sign this player?", offered[0]);
        Assert.Equal(["CANCEL", "(coin)", "49,410", "(close)"], offered[^4..]);
        Assert.Contains("Plain", offered);
        // The fixture stores empty side rows for the card, hence the zeros here and in the
        // abilities below.
        Assert.Equal(["FWD 0", "MID 0", "BACK 0"], offered.Where(sight => sight.Split(' ')[0] is "FWD" or "MID" or "BACK"));
        Assert.Equal(
            ["ATT", "0", "TEC", "0", "CRE", "0", "DEF", "0", "STA", "0", "GK", "0"],
            offered.SkipWhile(sight => sight != "ATT").Take(12));
        Press(nameof(ActionButton));
        AssertShows("Not enough coins!");
        Assert.Equal((49_409, 0), (Coins, CardsWon));

        // Exactly enough is enough.
        FinancePreferConfig.AddCoinBudget(1);
        Press("CANCEL");
        // The market is left and entered again so that its price is drawn anew for the new
        // balance.
        Game.GoHome();
        Press("Transfer");
        Assert.Equal(Palette.Text, PriceColour());
        Press(nameof(ItemTransfer));
        PressTwice(nameof(ActionButton));
        Assert.Contains("Plain", Game.Seen(Game.Get<Popup>()));
        AssertShows("Welcome to the club!");
        // The purchase must already be saved when the game is killed, as the offer has to come
        // back faint and refuse a second sale.
        Game.Restart(isKilled: true);
        Press("Transfer");
        Assert.All(Game.Seen(Game.Get<BaseCardPlayer>(Game.Get<ItemTransfer>())), sight => Assert.StartsWith("faint ", sight));
        Press(nameof(ItemTransfer));
        AssertShows("This player has purchased!");
        Assert.Equal((0, 1), (Coins, CardsWon));

        SKColor PriceColour() => Game.All<Label>(Game.Get<ItemTransfer>()).Single(label => label.Text == "49,410").Colour;
    }

    // The offers are stored by rating, and a bought one moves behind every one that is still for sale.
    [Fact]
    public void Bought_offers_go_to_the_end_of_the_market_and_the_rest_keep_their_order()
    {
        FinancePreferConfig.AddCoinBudget(10_000_000);
        int[] ids =
            [.. ((int[])[84, 82, 80, 78]).Select(ovr => Fixtures.Store(Fixtures.Plain with { NAME = $"Rated {ovr}", OVR = ovr }).ID)];
        PlayerPreferConfig.SaveTransferData(new TransferData([.. ids.Select(id => new PlayerTransfer(id))]));
        Press("Transfer");

        foreach (string name in (string[])["Rated 82", "Rated 78"])
        {
            Game.Press(Game.All<ItemTransfer>().Single(tile => tile.Player.NAME == name));
            Press(nameof(ActionButton), "CONTINUE");
        }

        // The order is checked on a fresh visit to the market, after both purchases.
        Game.GoHome();
        Press("Transfer");
        Assert.Equal(
            ["Rated 84", "Rated 80", "Rated 82", "Rated 78"],
            Game.All<ItemTransfer>().Select(tile => tile.Player.NAME));
        Assert.Equal([false, false, true, true], Game.All<ItemTransfer>().Select(tile => Game.Seen(tile).Contains("SIGNED")));
    }

    [Fact]
    public void The_market_can_be_refreshed_twice_a_day()
    {
        Press("Transfer");
        List<List<int>> seen = [Offers()];
        // The third press finds no refresh left: it brings the notice, and the offers stay as they
        // were after the second.
        foreach (string refresh in (string[])["Free (2/2)", "Free (1/2)", "Free (0/2)"])
        {
            Game.Press(refresh);
            seen.Add(Offers());
        }

        AssertShows("Transfers refreshes are used up!");
        Game.ComeBackAfter(1);
        AssertShows("Free (2/2)");
        Assert.Equal(seen[2], seen[3]);
        // Lists compare by reference, so the ids are joined into strings to compare contents. The
        // three sets of the first day and that of the next must all differ.
        Assert.Distinct(seen[..3].Append(Offers()).Select(ids => string.Join(' ', ids)));

        List<int> Offers()
        {
            Game.Wait(1.1);
            return [.. Game.All<ItemTransfer>().Select(tile => tile.Player.ID)];
        }
    }

    [Theory]
    [InlineData("GK", "GK", 2)]
    [InlineData("DEF", "LB CB RB", 4)]
    [InlineData("FWD", "LWF RWF SS CF", 4)]
    public void A_tab_of_the_market_shows_its_own_positions(string tab, string positions, int count)
    {
        Press("Transfer");

        Segments tabs = Game.Get<Segments>();
        Assert.Equal(["All", "GK", "DEF", "MID", "FWD"], Game.Seen(tabs));
        Game.Press(tab, tabs);

        // Just the pressed tab may be lit; a second lit one would add its name to the list.
        Assert.Equal(
            [tab],
            Game.All<ItemButtonSort>(tabs).Where(button => Game.SkinOf(button) == Skins.AccentPill).Select(Game.TextsOf).SelectMany(texts => texts));
        Assert.Equal(count, Game.All<ItemTransfer>().Count());
        Assert.All(Game.All<ItemTransfer>(), tile => Assert.Contains(tile.Player.POSITION, positions.Split(' ')));
    }

    // Its value is (4,400 + 5,000) to the power 1.145, plus 14,000 for its age: 49,410. A sale pays a fiftieth.
    private static PlayersUse StoreWorth988() => Fixtures.Store(Fixtures.Plain with { OVR = 80, RARITY = 2 });

    /// <summary>
    /// Each card is stored separately and so has an id of its own, though they are otherwise alike.
    /// </summary>
    private static void OwnWorth988(int count) => Own(Enumerable.Range(0, count).Select(_ => StoreWorth988().ID));

    /// <summary>
    /// Reads the list as it stands at the moment of the call, so an index is only good until the
    /// list changes.
    /// </summary>
    private List<CardPlayerSquadlist> ForSale() => [.. Game.All<CardPlayerSquadlist>(Game.Get<PanelSellPlayer>())];
}
