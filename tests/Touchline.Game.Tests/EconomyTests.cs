namespace Touchline.Game.Tests;

public class EconomyTests : GameTest
{
    [Theory]
    [InlineData(200_000, 1, 150_000, 9, null)]
    [InlineData(49_999, 1, 49_999, 0, "You not enough coin!")]
    [InlineData(200_000, 0, 200_000, 0, "Pack is Sold out!")]
    public void A_purchase_pressed_twice_buys_once_or_takes_nothing(
        int coins, int stock, int coinsLeft, int cards, string? notice)
    {
        FinancePreferConfig.AddCoinBudget(coins);
        Press("Store", "Coins", "Base Player");
        PlayerPreferConfig.SetSoldPackDrawCoin([2 * stock, 1, 1, 1, 1, 1]);
        PressTwice(nameof(ActionButton), Game.Get<PopupRewardDraw>());
        Assert.Equal((coinsLeft, cards), (Coins, CardsWon));
        Assert.True(notice is null || Game.Shows(notice));
    }

    [Fact]
    public void A_sold_out_pack_is_back_the_next_day()
    {
        Press("Store");
        Game.Buy(DrawConfig.AdsPacks[0]);
        Game.Buy(DrawConfig.AdsPacks[0]);
        Assert.Equal((200_000, 2, true), (Coins, Counted(DailyTask.WatchAd), Game.Shows("SOLD OUT")));

        Game.ComeBackAfter(0.49);
        Assert.True(Game.Shows("SOLD OUT"));
        Game.ComeBackAfter(0.02);
        Assert.False(Game.Shows("SOLD OUT"));
    }

    [Fact]
    public void A_sale_pays_for_exactly_the_chosen_cards_and_spares_the_line_up()
    {
        Own(Star, Star);
        int price = SellPlayerConfig.SellPrice(
            CardList.Owned().First(card => card.ID == Star), InformationRepository.Instance.GetInformationById(Star)!.AGE);
        Press("Squad", "SELL");
        List<CardPlayerSquadlist> cards = [.. Game.All<CardPlayerSquadlist>(Game.Get<PanelSellPlayer>()).Take(3)];
        cards.ForEach(Game.Press);
        AssertShows("You can't sell player in lineup!");

        Press("SELL");
        Game.Click(Game.Get<BaseCardPlayer>().CanvasPosition);
        PressTwice("CONFIRM");
        Assert.Equal((2 * price, 0), (Coins, CardsWon));
    }

    [Fact]
    public void A_long_collection_is_listed_in_batches_to_its_end_and_in_order()
    {
        Own(Enumerable.Range(1, 100));
        Press("Squad");
        CardList list = Game.Get<CardList>();
        Assert.InRange(list.Content.Children.Count, 15, 30);
        for (int turn = 0; turn < 12; turn++)
            Game.Wheel(list, -20);

        List<PlayersUse> listed = [.. list.Content.Children.Cast<BaseCardPlayer>().Select(widget => widget.Card)];
        Assert.Equal(116, listed.Distinct().Count());
        Assert.Equal(listed.OrderByDescending(card => card.RARITY).ThenByDescending(card => card.OVR), listed);
    }

    [Fact]
    public void An_offer_is_bought_once_and_one_without_a_card_is_left_out()
    {
        FinancePreferConfig.AddCoinBudget(50_000_000);
        PlayerPreferConfig.SaveTransferData(new TransferData([new(9999), new(Star)]));
        Press("Transfer");
        int price = Assert.Single(Game.All<ItemTransfer>()).Price;
        Press(nameof(ItemTransfer));
        PressTwice(nameof(ActionButton));
        Game.Restart(isKilled: true);
        Press("Transfer", nameof(ItemTransfer));
        AssertShows("This player has purchased!");
        Assert.Equal((50_000_000 - price, 1), (Coins, CardsWon));
    }

    [Fact]
    public void The_market_can_be_refreshed_twice_a_day()
    {
        Press("Transfer", "Free (2/2)", "Free (1/2)", "Free (0/2)");
        AssertShows("Transfers refreshes are used up!");
        Assert.Equal(14, Game.All<ItemTransfer>().Count());
        Game.ComeBackAfter(1);
        AssertShows("Free (2/2)");
    }
}
