/*
 * Lays won cards out in rows of three and reveals them. The first InitCardPlayer builds the cards,
 * and each call then starts one of two sequences: Reveal deals and turns them one by one,
 * SkipReveal all together. Both end in ShowConfirm, which notifies the owner and brings in the
 * confirm button. Slots depend on the number of cards in _listObjCard, so the list must be
 * complete before the first deal.
 */
namespace Touchline.Game.Modes;

/// <summary>Deals a pack's cards from a stack and turns them over.</summary>
public sealed class PanelFinalCard : Node
{
    private const int Columns = 3;
    /// <summary>
    /// Counted from zero, this is the centre of a full grid of three by three.
    /// </summary>
    private const int MiddleCard = 4;

    private static readonly Vector2 Stack = new(0, 60);

    private readonly List<CardPlayerOpenCard> _listObjCard = [];
    private readonly Node _containerCardPlayer = new();
    private readonly Label _title = new("NEW PLAYERS", Styles.Title.In(Palette.Gold));
    private readonly ActionButton _btnConfirm;
    private readonly Action _revealed;

    public PanelFinalCard(Action confirm, Action revealed)
    {
        _revealed = revealed;
        _btnConfirm =
            new ActionButton("CONFIRM", ButtonLook.Main, confirm).Sized(620, Metrics.ButtonHeight).At(Anchors.Bottom, 0, 64);
        this.Fill().With(_title.Top(10, 80).Hidden(), _containerCardPlayer, _btnConfirm.Hidden());
    }

    public void InitCardPlayer(List<int> listId, bool isSkip)
    {
        // A skip can arrive while the normal reveal is running. The cards already built are then
        // kept, the new list is ignored, and only the sequence is replaced.
        if (_listObjCard.Count == 0)
            Build(listId);

        StopSequences();
        Run(isSkip ? SkipReveal() : Reveal());
    }

    private void Build(List<int> listId)
    {
        // One or two cards are enlarged to fill the space; three or more share the smallest zoom.
        float zoom = listId.Count switch { 1 => 3.4f, 2 => 2.5f, _ => 1.72f };
        foreach (int id in listId)
        {
            var card = new CardPlayerOpenCard { Zoom = zoom, Position = Stack };
            _containerCardPlayer.Add(card);
            _listObjCard.Add(card);
            card.InitDataCard(id);
        }

        // A pack of fewer than five cards has no such index, and the null is passed over.
        _listObjCard.ElementAtOrDefault(MiddleCard)?.BringToFront();
        _containerCardPlayer.PopIn(0.3f);
        _title.Text = listId.Count == 1 ? "NEW PLAYER" : "NEW PLAYERS";
    }

    /// <summary>
    /// Finds a slot in steps from the stack, centring each row on its own count. Of nine cards,
    /// index 5 is row 1, column 2, which gives (1, 0), one step to the right. Of four cards, index
    /// 3 is alone in row 1 of two, which gives (0, -0.5).
    /// </summary>
    private Vector2 SlotOf(int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        int rows = (_listObjCard.Count + Columns - 1) / Columns;
        int inRow = Math.Min(Columns, _listObjCard.Count - (row * Columns));
        Vector2 step = (_listObjCard[index].Extent * _listObjCard[index].Zoom) + new Vector2(28);
        return Stack + (step * new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row));
    }

    private void Deal(int index) => _listObjCard[index].DealTo(SlotOf(index));

    // In a full pack the middle card's slot is the stack itself, so it is dealt without a pause.
    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(0.02f);
        for (int index = 0; index < _listObjCard.Count; index++)
        {
            Deal(index);
            if (index == MiddleCard)
                continue;

            SoundMaster.Instance.SoundClick(ESoundButton.Drag);
            yield return Wait.Seconds(0.25f);
        }

        foreach (CardPlayerOpenCard card in _listObjCard)
        {
            card.PlayerAnimCard();
            // A special card is held longer: nine cards with one special take 8 × 0.55 + 1.25 =
            // 5.65 seconds to turn.
            yield return Wait.Seconds(card.IsSpecial ? 1.25f : 0.55f);
        }

        ShowConfirm();
    }

    /// <summary>
    /// One sound and one fixed wait serve the whole pack, however many cards it has.
    /// </summary>
    private IEnumerable<Wait> SkipReveal()
    {
        SoundMaster.Instance.Play(Sounds.CardTurn);
        for (int index = 0; index < _listObjCard.Count; index++)
        {
            _listObjCard[index].PlayerAnimCardSkip();
            Deal(index);
        }

        yield return Wait.Seconds(1.2f);
        ShowConfirm();
    }

    private void ShowConfirm()
    {
        // The owner hides its skip button here, so a finished reveal cannot be started again from
        // it.
        _revealed();
        _title.FadeIn(0.5f);
        _btnConfirm.FadeIn(0.5f);
    }
}
