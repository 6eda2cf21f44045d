/*
 * Makes a lineup slot interactive. A tap opens the player panel for an empty slot or the details
 * of a filled one; a drag lifts the card into the lineup's node, tracks a partner under it, and on
 * release puts it back before swapping. Only the PlayersUse moves between slots, while each widget
 * keeps its PlayerFormation and so its role. Each change passes through SetPlayerFormation, which
 * redraws and saves the slot, and CheckMission follows once the whole move is done.
 */
namespace Touchline.Game.Squad;

/// <summary>A card of the draft or the game plan: tapped to fill or inspect its slot, dragged onto another to swap.</summary>
public sealed class CardPlayerGamePlanPitch : CardPlayerGamePlan, IDraggable
{
    private const float LiftedScale = 1.15f;

    private readonly LineupController _lineup;
    private readonly Picture _objAdd = new Picture(Icons.Plus) { Tint = Palette.Accent }.Sized(76);
    /// <summary>
    /// Where the card stood before the drag; set in OnBeginDrag and restored in OnEndDrag.
    /// </summary>
    private (Node Parent, int Index, Vector2 Position, float Zoom) _rest;
    private Vector2 _liftedAt;
    /// <summary>
    /// The filled card now under the dragged one, or null; it is the one that glows.
    /// </summary>
    private CardPlayerGamePlanPitch? _partner;

    public CardPlayerGamePlanPitch(LineupController lineup)
    {
        _lineup = lineup;
        this.With(_objAdd, new CardButton(ClickCardGamePlanSwitch));
    }

    public override void SetDataCardPlayer()
    {
        base.SetDataCardPlayer();
        _objAdd.Active = Card.IsEmpty;
    }

    /// <summary>Puts a card into this slot, and saves the slot.</summary>
    public void SetPlayerFormation(PlayersUse player)
    {
        PlayerFormation.PlayersUse = player;
        SetDataCardPlayer();
        _lineup.ChangePlayerGamePlan(this);
        this.PopIn(0.8f);
    }

    /// <summary>Takes an offered card.</summary>
    public void SwitchPlayerFormation(PlayerFormation offer)
    {
        SetPlayerFormation(offer.PlayersUse);
        _lineup.CheckMission();
    }

    public bool OnBeginDrag(Drag drag)
    {
        // An empty slot has nothing to carry, so the drag is refused and _rest stays unset.
        if (Card.IsEmpty)
            return false;

        SoundMaster.Instance.SoundClick(ESoundButton.Drag);
        _lineup.Ui.HideGamePlanCardDetail();
        _rest = (Parent!, SiblingIndex, Position, Zoom);
        // Read before Reparent, so that OnDrag can add the whole travel to the place where the
        // card was lifted.
        _liftedAt = CanvasPosition;
        Reparent(_lineup);
        this.ScaleTo(LiftedScale, 0.1f);
        return true;
    }

    public void OnDrag(Drag drag)
    {
        CanvasPosition = _liftedAt + drag.Travel;
        // The dragged card itself and empty slots are ruled out, so a card can only trade places
        // with another card.
        SetPlayerCurrentSwap(
            Stage.Current.NodeAt<CardPlayerGamePlanPitch>(CanvasPosition, other => other != this && !other.Card.IsEmpty));
    }

    public void OnEndDrag(Drag drag)
    {
        // Taken before SetPlayerCurrentSwap(null) clears the field; a cancelled drag yields no
        // partner.
        CardPlayerGamePlanPitch? partner = drag.Cancelled ? null : _partner;
        SetPlayerCurrentSwap(null);
        StopTweens();
        // The parent comes back first, since the sibling index and position saved in _rest belong
        // to it.
        Reparent(_rest.Parent);
        SiblingIndex = _rest.Index;
        Position = _rest.Position;
        Zoom = _rest.Zoom;
        Scale = Vector2.One;
        SoundMaster.Instance.SoundClick(ESoundButton.Swap);
        if (partner is not null)
            SwapPlayerFormation(partner);
    }

    private void SetPlayerCurrentSwap(CardPlayerGamePlanPitch? partner)
    {
        _partner?.ActiveFxSwap(false);
        _partner = partner;
        _partner?.ActiveFxSwap(true);
    }

    private void SwapPlayerFormation(CardPlayerGamePlanPitch partner)
    {
        // Held back because the next line overwrites the partner's card. With X here and Y there,
        // the partner gets X and this slot gets the saved Y; without it both would end with X.
        PlayersUse theirs = partner.Card;
        partner.SetPlayerFormation(Card);
        SetPlayerFormation(theirs);
        _lineup.CheckMission();
    }

    private void ClickCardGamePlanSwitch()
    {
        if (Card.IsEmpty)
            _lineup.Ui.ShowPanelChoosePlayer(this);
        else
            _lineup.Ui.ShowGamePlanCardDetail(this);
    }
}
