/*
 * Shows one offered card beside its nation, league and club, and passes the card's PlayerFormation
 * to the callback on a click. A tile is meant to be reused: SetDataItemPlayer replaces its
 * contents and makes it visible, while hiding a tile that has no offer is left to its owner.
 */
namespace Touchline.Game.Squad;

/// <summary>One offer: the card, and the three things that chemistry is made of.</summary>
public sealed class ItemPlayerGamePlan : ButtonScale
{
    private readonly BaseCardPlayer _card = new();
    private readonly Picture _imgNational = new();
    private readonly Picture _imgLeague = new();
    private readonly Picture _imgClub = new();
    private readonly Label _txtNameNational = new("", Styles.Tag, Align.Left);
    private readonly Label _txtNameLeague = new("", Styles.Tag, Align.Left);
    private readonly Label _txtNameClub = new("", Styles.Tag, Align.Left);

    public ItemPlayerGamePlan(Action<PlayerFormation> clickItemChoose)
    {
        // The card is read at the click and not when the tile is built, so a reused tile passes on
        // what it holds at that moment.
        Clicked += () => clickItemChoose(_card.PlayerFormation);
        this.Fill().With(
            new Box(Skins.Well).Fill(),
            _card.Zoomed(0.88f).At(Anchors.Left, 14),
            new Column { Gap = 4 }.Fill(188, 0, 8, 0).With(
                Fact(_imgNational, _txtNameNational), Fact(_imgLeague, _txtNameLeague), Fact(_imgClub, _txtNameClub)));

        static Node Fact(Picture picture, Label name) =>
            new Node().Across(70).With(picture.Sized(52).At(Anchors.Left), name.Fill(left: 64));
    }

    /// <param name="bonds">What the card shares with the slot's neighbours, which is shown in the links' green.</param>
    public void SetDataItemPlayer(PlayerFormation offer, Bond bonds)
    {
        PlayersUse card = offer.PlayersUse;
        Active = true;
        _card.InitDataCard(card);
        _imgNational.SetImageNational(card.NATIONAL);
        _imgLeague.SetImageLeague(card.LEAGUEID);
        _imgClub.SetImageTeam(card.TEAMID);
        _txtNameNational.Text = card.NATIONAL;
        // The nation is stored as text and can be shown directly, but league and club are ids
        // whose names must be looked up. An id without a record leaves its label empty.
        _txtNameLeague.Text = LeagueRepository.Instance.GetLeagueInDbById(card.LEAGUEID)?.NAME ?? "";
        _txtNameClub.Text = TeamRepository.Instance.GetTeamById(card.TEAMID)?.NAME ?? "";
        _txtNameNational.Colour = ColourOf(Bond.Nation);
        _txtNameLeague.Colour = ColourOf(Bond.League);
        _txtNameClub.Colour = ColourOf(Bond.Club);

        // Bonds are flags, so several lines can be coloured at once. Nation and Club together
        // colour the first and third lines and leave the league in the plain text colour.
        SKColor ColourOf(Bond kind) => bonds.HasFlag(kind) ? Palette.Chemistry : Palette.Text;
    }
}
