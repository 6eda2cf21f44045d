/*
 * Lets the player try out tactics before one is stored. A click on an item only moves the
 * highlight and sets _indexTemp; the line-up changes when CONFIRM is pressed. InitDataPanel has to
 * run at each opening, or the highlight would still show a choice that was never confirmed.
 */
namespace Touchline.Game.Squad;

/// <summary>Highlights a tactic, and stores it when it is confirmed.</summary>
public sealed class PanelChooseTactics : Popup
{
    private readonly LineupController _lineup;
    private readonly ItemChooseTactics[] _listItemTactics;
    private int _indexTemp;

    public PanelChooseTactics(LineupController lineup)
        : base("Choose Tactic", 660, 980)
    {
        _lineup = lineup;
        // One item is made for each name, so an item's position in ListNameTactics is the tactic
        // index that gets stored.
        _listItemTactics = [.. TacticsUi.ListNameTactics.Select((_, index) => new ItemChooseTactics(index, SetIndexTactic))];
        Body.With(
            new Grid(new Vector2(280, 240)) { Gap = Metrics.Gap }.Top(0).With(_listItemTactics),
            Buttons(new ActionButton("CONFIRM", ButtonLook.Main, ClickConfirm)));
    }

    /// <summary>
    /// Starts from the stored tactic, or from index 0 when there is no deck.
    /// </summary>
    public void InitDataPanel() => SetIndexTactic(_lineup.Deck?.TacticIndex ?? 0);

    private void SetIndexTactic(int index)
    {
        _indexTemp = index;
        // Each item compares the chosen index with its own, so one pass both clears the old
        // highlight and sets the new one. With index 2, the third item lights up and the others go
        // plain.
        Array.ForEach(_listItemTactics, item => item.InitDataItem(index));
    }

    private void ClickConfirm()
    {
        Close();
        // Without a deck there is nothing to store, so the popup closes with no success notice.
        if (_lineup.Deck is null)
            return;

        _lineup.SetTactic(_indexTemp);
        _lineup.Ui.ShowNotice("Change tactic successful!");
    }

    private sealed class ItemChooseTactics : ButtonScale
    {
        private readonly int _indexItem;
        private readonly Box _imgBg = new Box(null).Fill();
        private readonly Picture _icon;
        private readonly Label _txtNameTactic;

        public ItemChooseTactics(int indexItem, Action<int> clickItemTactic)
            : base(() => clickItemTactic(indexItem))
        {
            _indexItem = indexItem;
            _icon = new Picture(Icons.Tactics[indexItem]).Sized(120).At(0, 26);
            _txtNameTactic = new Label(TacticsUi.ListNameTactics[indexItem], Styles.Strong).Bottom(22, 40, 12);
            this.Fill().With(_imgBg, _icon, _txtNameTactic);
        }

        public void InitDataItem(int index)
        {
            bool isChosen = index == _indexItem;
            _imgBg.Skin = isChosen ? Skins.Chosen : Skins.Well;
            _icon.Tint = isChosen ? Palette.Accent : Palette.Secondary;
            _txtNameTactic.Colour = isChosen ? Palette.Text : Palette.Secondary;
        }
    }
}
