/*
 * Makes a card selectable by adding a glow that marks the choice, a cover for its back and, if an
 * action is given, a button over it. The cover's Active flag is itself the face-down state, so the
 * two cannot disagree.
 */
namespace Touchline.Game.Match;

/// <summary>A card among others, of which one is picked.</summary>
public sealed class CardSelectPlayer : BaseCardPlayer
{
    private readonly Picture _objChoosePlayer;
    private readonly Picture _cover = new Picture(CardArt.PlainBack).Fill().Hidden();

    public CardSelectPlayer(float zoom, Side side, Action? onClick = null)
    {
        Zoom = zoom;
        _objChoosePlayer = AddGlow(Palette.OfSide(side));
        Add(_cover);
        if (onClick is not null)
            Add(new CardButton(onClick));
    }

    public bool IsFaceDown
    {
        get => _cover.Active;
        set
        {
            _cover.Active = value;
            // An empty card keeps its player parts hidden even when turned face up.
            ObjParentPlayer.Active = !value && !Card.IsEmpty;
        }
    }

    public void SelectCard() => _objChoosePlayer.Active = true;

    public void UnselectCard() => _objChoosePlayer.Active = false;

    /// <summary>Until the card is drawn again.</summary>
    public void HideRating() => TxtOvrPlayer.Text = "?";
}
