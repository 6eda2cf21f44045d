/*
 * Adds a lineup badge and a tap handler to an owned card. The set of lineup ids comes from the
 * creator, so many cards can share one.
 */
namespace Touchline.Game.Squad;

/// <summary>An owned card, marked when it stands in the own squad.</summary>
public class CardPlayerSquadlist : BaseCardPlayer
{
    private readonly HashSet<int> _listIdPlayerInLine;
    private readonly Shape _objInLine;

    public CardPlayerSquadlist(HashSet<int> listIdPlayerInLine, Action<CardPlayerSquadlist> onClick)
    {
        _listIdPlayerInLine = listIdPlayerInLine;
        _objInLine = Add(new Shape(Palette.Accent, Shape.Round).Sized(44).At(Anchors.TopRight)
            .With(new Picture(Icons.Squad) { Tint = Palette.OnAccent }.Sized(30)));
        Add(new CardButton(() => onClick(this)));
    }

    public bool IsInLine => _listIdPlayerInLine.Contains(Card.ID);

    public override void InitDataCard(PlayersUse card)
    {
        base.InitDataCard(card);
        // The badge is set only when a card is loaded, whereas IsInLine looks in the set on each
        // call.
        _objInLine.Active = IsInLine;
    }
}
