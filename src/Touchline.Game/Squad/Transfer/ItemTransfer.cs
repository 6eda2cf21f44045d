/*
 * Builds one tile of the offer list: it works out the price, lays out the card and price, and
 * hands itself to the callback when pressed. Price, colour and stamp are settled in the
 * constructor, so a changed offer or budget needs a new tile.
 */
namespace Touchline.Game.Squad;

/// <summary>One offer, with its price.</summary>
public sealed class ItemTransfer : ButtonScale
{
    public ItemTransfer(PlayerTransfer offer, PlayersUse player, Action<ItemTransfer> clickBuyItem)
    {
        PlayerTransfer = offer;
        Player = player;
        Price = SellPlayerConfig.BuyPrice(player, SellPlayerConfig.AgeOf(player));
        Clicked += () => clickBuyItem(this);
        // A signed offer is only dimmed and can still be pressed, so the callback has to turn it
        // away.
        var cardPlayer = new BaseCardPlayer { Alpha = offer.IsPurchased ? 0.35f : 1 };
        cardPlayer.InitDataCard(player);
        // A price equal to the budget still counts as affordable.
        SKColor priceColour = FinancePreferConfig.LoadCoinBudget() < Price ? Palette.Unaffordable : Palette.Text;
        this.Fill().With(
            new Box(Skins.Panel).Fill(),
            cardPlayer.Fit(20, 20, 20, 116),
            new Box(Skins.Well).Bottom(16, 84, 16).With(
                new Row { Gap = 12 }.With(
                    new Picture(Trophies.Coin).Sized(44), new Label($"{Price:N0}", Styles.Strong.In(priceColour)))));
        if (offer.IsPurchased)
            Add(new Stamp("SIGNED", 250).At(0, 50));
    }

    public PlayerTransfer PlayerTransfer { get; }

    public PlayersUse Player { get; }

    public int Price { get; }
}
