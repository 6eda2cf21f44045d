/*
 * Draws a footballer's card from stacked pictures and labels, or a bare background when the slot
 * is empty. The InitDataCard overloads for a card or an id store the card in a slot and call
 * SetDataCardPlayer, which fills the player's details and then the frame art. The overload for a
 * PlayerFormation only stores it, so its caller must call SetDataCardPlayer to see it. Derived
 * cards extend these virtual steps and move or hide the protected parts.
 */
namespace Touchline.Game.Widgets;

/// <summary>A footballer's card. It is laid out once, 180 by 254, and zoomed to the size wanted.</summary>
public class BaseCardPlayer : Node
{
    private const int LegendFrame = 10;

    private readonly Picture _imgBgCard = new Picture(CardArt.Empty).Fill();
    private readonly Picture _imgStrokeCard = new Picture().Fill();
    /// <summary>
    /// ID of the card whose pictures were last asked for; SetInforPlayer uses it to tell a new
    /// player from a redraw.
    /// </summary>
    private int _pictured;

    public BaseCardPlayer() => this.Sized(CardArt.Width, CardArt.Height).With(
        _imgBgCard,
        ObjParentPlayer.With(
            ImgFacePlayer, ImgOverlayCard, _imgStrokeCard, TxtOvrPlayer, TxtRolePlayer, ImgNationalPlayer, ImgLeaguePlayer,
            TxtNamePlayer, ImgTypeCard, ImgRarity, ImgSeries));

    public PlayerFormation PlayerFormation { get; private set; } = new();

    /// <summary>
    /// Read through the slot each time, so a card changed in the slot appears at the next
    /// SetDataCardPlayer.
    /// </summary>
    public PlayersUse Card => PlayerFormation.PlayersUse;

    /// <summary>
    /// Holds all but the background, so one switch hides the whole player. It starts hidden because
    /// a new card widget has no player yet.
    /// </summary>
    protected Node ObjParentPlayer { get; } = new Node().Fill().Hidden();

    protected Picture ImgFacePlayer { get; } = Put(new Picture(), 44, 31, 132, 141);

    protected Picture ImgOverlayCard { get; } = new Picture().Fill();

    protected Picture ImgNationalPlayer { get; } = Put(new Picture(), 14, 104, 36, 24);

    protected Picture ImgLeaguePlayer { get; } = Put(new Picture(), 17, 133, 30, 30);

    protected Picture ImgTypeCard { get; } = Put(new Picture(), 14, 205, 24, 24);

    protected Picture ImgSeries { get; } = Put(new Picture(), 142, 205, 24, 24);

    protected Picture ImgRarity { get; } = Put(new Picture(), 42, 211, 96, 19);

    protected Label TxtOvrPlayer { get; } = Put(new Label("", Styles.CardRating), 5, 35, 58, 42);

    protected Label TxtRolePlayer { get; } = Put(new Label("", Styles.CardRole), 6, 77, 56, 24);

    protected Label TxtNamePlayer { get; } = Put(new Label("", Styles.CardName), 8, 177, 164, 28);

    protected SKColor TextColour => Card.IsLegend ? Palette.LegendText : Palette.Text;

    /// <summary>
    /// Index into the background, overlay and stroke lists, five rarities to a series: rarity 2 in
    /// series 1 gives 2 + 5 = 7. The numbers stay distinct, and clear of the legends' 10, only
    /// while rarity is 0 to 4 and series is 0 or 1.
    /// </summary>
    public static int FrameOf(PlayersUse card) => card.IsLegend ? LegendFrame : card.RARITY + (5 * card.SERIES);

    /// <summary>Keeps the slot without drawing it.</summary>
    public virtual void InitDataCard(PlayerFormation playerFormation) => PlayerFormation = playerFormation;

    public virtual void InitDataCard(PlayersUse card)
    {
        // Makes a new slot for the card, so a slot given earlier is let go and not changed.
        PlayerFormation = new PlayerFormation(card);
        SetDataCardPlayer();
    }

    /// <summary>Shows the card with that id, or the empty card when there is none.</summary>
    public void InitDataCard(int id) => InitDataCard(PlayerRepository.Instance.GetPlayersUseById(id) ?? new PlayersUse());

    public virtual void SetDataCardPlayer()
    {
        ObjParentPlayer.Active = !Card.IsEmpty;
        if (Card.IsEmpty)
        {
            // The old frame has to be replaced here, as the background lies outside the hidden
            // parent. The other parts keep their old content unseen until the next player is set.
            _imgBgCard.Sprite = CardArt.Empty;
            return;
        }

        SetInforPlayer();
        SetInforCard();
    }

    /// <summary>Places a part by its top left corner, counted downward as the card's art is.</summary>
    protected static T Put<T>(T part, float x, float y, float width, float height)
        where T : Node => part.Sized(width, height).At(Anchors.TopLeft, x, -y);

    /// <summary>A card-shaped light in the given colour, hidden behind the card until it is wanted.</summary>
    protected Picture AddGlow(SKColor colour)
    {
        Picture glow = Add(new Picture(CardArt.Glow) { Tint = colour }.Hidden());
        glow.SendToBack();
        return glow;
    }

    /// <summary>A hidden veil that darkens the card and bears a word.</summary>
    protected Node AddVeil(string word) =>
        Add(new Picture(CardArt.Silhouette) { Tint = Palette.Night.Faded(0.62f) }.Fill().Hidden().With(
            new Chip(word, Palette.Accent, Styles.CardRole)));

    protected virtual void SetInforPlayer()
    {
        // The pictures load later, so the last player's face, flag and league would stay on a new
        // player's card until then. They are cleared only when the ID changes, which spares a
        // redraw of the same card from flickering.
        if (_pictured != Card.ID)
        {
            _pictured = Card.ID;
            ImgFacePlayer.Sprite = null;
            ImgNationalPlayer.Sprite = null;
            ImgLeaguePlayer.Sprite = null;
        }

        ImgFacePlayer.SetImagePlayer(Card);
        ImgNationalPlayer.SetImageNational(Card.NATIONAL);
        ImgLeaguePlayer.SetImageLeague(Card.LEAGUEID);
        TxtNamePlayer.Text = Card.DISPLAYNAME;
        TxtOvrPlayer.Text = $"{Card.OVR}";
        TxtRolePlayer.Text = Card.POSITION;
    }

    /// <summary>
    /// Takes the art from HomeAsset's lists by the card's own numbers, so rarity, series and type
    /// must be valid indexes there. An empty card never gets this far, since SetDataCardPlayer
    /// returns first.
    /// </summary>
    protected virtual void SetInforCard()
    {
        HomeAsset assets = HomeAsset.Instance;
        int frame = FrameOf(Card);
        _imgBgCard.Sprite = assets.ListBgCards[frame];
        ImgOverlayCard.Sprite = assets.ListOverlayCards[frame];
        _imgStrokeCard.Sprite = assets.ListStrokeCards[frame];
        ImgTypeCard.Sprite = assets.ListTypeCard[Card.TYPECARD];
        ImgSeries.Sprite = assets.ListSeries[Card.SERIES];
        ImgRarity.Sprite = assets.ListRarity[Card.RARITY];
        TxtNamePlayer.Colour = TextColour;
        TxtOvrPlayer.Colour = TextColour;
        TxtRolePlayer.Colour = TextColour;
    }
}
