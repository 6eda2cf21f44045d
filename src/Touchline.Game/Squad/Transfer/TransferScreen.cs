/*
 * Lists the stored transfer offers as tiles, filters them by position, and carries out purchases
 * and refreshes. Stored data drives it: each change is saved first, then InitDataTransfer reads it
 * back and rebuilds the tiles. When nothing is stored, ResetTransfer makes new offers behind the
 * loading veil and comes back to InitDataTransfer. Popups and notices go through
 * UiTransferController, which must exist before this screen is made.
 */
namespace Touchline.Game.Squad;

/// <summary>The day's transfer offers.</summary>
public sealed class TransferScreen : BaseHomeScreen
{
    private readonly UiTransferController _ui = UiTransferController.Instance;
    private readonly Grid _objContainer = new(new Vector2(310, 500)) { Gap = Metrics.Gap };
    private readonly ScrollList _scroll;
    private readonly Segments _listItemButton;
    private readonly ActionButton _btnReset;

    public TransferScreen()
    {
        _btnReset = new ActionButton("", ButtonLook.Second, ClickResetByAds, Icons.Refresh, Styles.Subheading)
            .Sized(310, Metrics.Target);
        _listItemButton = new Segments(["All", "GK", "DEF", "MID", "FWD"], ClickSortByRole);
        _scroll = new ScrollList(_objContainer);
        this.With(
            new ScreenHeader(
                "TRANSFER",
                null,
                new Picture(Icons.Clock) { Tint = Palette.Secondary }.Sized(38),
                new Countdown("").Sized(176, 40),
                _btnReset),
            _listItemButton.Top(104, sides: Metrics.Margin),
            _scroll.Fill(top: 210));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The same method serves the first showing and a new day, so it must be able to run again
        // on a filled screen.
        CustomTimeManager.Instance.OnNewDay(this, InitDataTransfer);
        InitDataTransfer();
    }

    private void InitDataTransfer()
    {
        _btnReset.Text = $"Free ({PlayerPreferConfig.GetNumberResetTransfer()}/{PlayerPreferConfig.TransferRefreshesPerDay})";
        if (PlayerPreferConfig.GetTransferData() is { } data)
            SetDataTransfer(data);
        else
            Run(ResetTransfer());
    }

    /// <summary>
    /// The offers are looked for at once and the veil stays up for a second. InitDataTransfer then
    /// reads the store again, and would start another round if it were still empty.
    /// </summary>
    private IEnumerable<Wait> ResetTransfer()
    {
        _ui.ObjLoading.Active = true;
        CheckNewDay.FindDataTransfer();
        yield return Wait.Seconds(1);
        _ui.ObjLoading.Active = false;
        InitDataTransfer();
    }

    private void SetDataTransfer(TransferData data)
    {
        _objContainer.DestroyChildren();
        // False sorts before true, so signed offers go last; the sort is stable, so the stored
        // order holds within both groups.
        foreach (PlayerTransfer offer in data.ListPlayer.OrderBy(offer => offer.IsPurchased))
        {
            // An offer whose card is not in the repository gets no tile.
            if (PlayerRepository.Instance.GetPlayersUseById(offer.IdPlayersUse) is { } card)
                _objContainer.Add(new ItemTransfer(offer, card, ClickBuyItem));
        }

        // New tiles have no filter applied, so the choice goes back to "All" to match them.
        ClickSortByRole(0);
    }

    private void ClickSortByRole(int index)
    {
        // Segment 0 shows all tiles, and the others are one ahead of PositionGroup: segment 2,
        // "DEF", keeps the group with value 1. The cast needs the grid to hold nothing but
        // ItemTransfer tiles.
        foreach (ItemTransfer tile in _objContainer.Children.Cast<ItemTransfer>())
            tile.Active = index == 0 || Positions.GroupOf(tile.Player) == (PositionGroup)(index - 1);

        _listItemButton.Select(index);
        _scroll.NormalizedPosition = 1;
    }

    private void ClickBuyItem(ItemTransfer tile)
    {
        if (tile.PlayerTransfer.IsPurchased)
            _ui.ShowNotice("This player has purchased!");
        else
            _ui.ShowPopConfirmSale(tile, () => PurchaseItemTransfer(tile));
    }

    /// <summary>
    /// Runs after the confirm panel has compared the price with the budget, and does not compare
    /// again. The offer must be saved as purchased before the last call, which rebuilds the tiles
    /// from the store.
    /// </summary>
    private void PurchaseItemTransfer(ItemTransfer tile)
    {
        FinancePreferConfig.SubtractCoinBudget(tile.Price);
        FootballerRepository.Instance.AddPlayerToFootballerTable(tile.Player.ID);
        _ui.ShowPopCompleteSale(tile.Player);
        SaveDataItemPurchased(tile.PlayerTransfer);
        InitDataTransfer();
    }

    private static void SaveDataItemPurchased(PlayerTransfer offer)
    {
        // Leaves without saving when no offers are stored or this one is no longer among them;
        // IndexOf gives -1 then.
        if (PlayerPreferConfig.GetTransferData() is not { } data || data.ListPlayer.IndexOf(offer) is not (>= 0 and int index))
            return;

        data.ListPlayer[index] = offer with { IsPurchased = true };
        PlayerPreferConfig.SaveTransferData(data);
    }

    private void ClickResetByAds()
    {
        if (PlayerPreferConfig.GetNumberResetTransfer() <= 0)
            _ui.ShowNotice("Transfers refreshes are used up!");
        else
            AdsController.Instance.ShowRewardDoubleReward(ResetDataByAds);
    }

    private void ResetDataByAds()
    {
        // The refresh is counted here, in the callback handed to the ad, and not at the press.
        PlayerPreferConfig.SetNumberResetTransfer(PlayerPreferConfig.GetNumberResetTransfer() - 1);
        Run(ResetTransfer());
    }
}
