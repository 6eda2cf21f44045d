/*
 * Shows a footballer's card, position, type, stars, personal facts and abilities in one box. The
 * constructor lays out empty labels and pictures once, and InitDataPanel fills them again for each
 * card, partly from the card and partly from the information and ability records found by its ID.
 * The box starts hidden and fades in when it is filled.
 */
namespace Touchline.Game.Squad;

/// <summary>Everything about one footballer, over the head of a line-up so that the pitch stays in play.</summary>
public sealed class GamePlanCardDetail : Box
{
    /// <summary>
    /// TYPECARD is the index both here and in CardArt.Types, so the two must keep the same order.
    /// With five names, a value outside 0 to 4 throws.
    /// </summary>
    public static readonly string[] ListNameTypeCard = ["Agility", "Balance", "Stamina", "Strength", "Technique"];

    private readonly BaseCardPlayer _cardPlayer = new();
    private readonly Label _txtOvrPlayer = new("", Styles.Title.In(Palette.Gold));
    private readonly Label _txtNamePlayer = new("", Styles.Subheading, Align.Left);
    private readonly Picture _imgPosition = new Picture().Sized(40);
    private readonly Label _txtPosition = new("", Styles.Strong);
    private readonly Picture _imgTypeCard = new Picture().Sized(40);
    private readonly Label _txtNameTypeCard = new("", Styles.Tag);
    /// <summary>
    /// There is one star for each entry in CardArt.Rarities, so a new rarity adds a star without a
    /// change here.
    /// </summary>
    private readonly Picture[] _listImgStar = [.. CardArt.Rarities.Select(_ => new Picture().Sized(32))];
    private readonly Picture _imgAreaPosition = new();
    private readonly Picture _imgNational = new Picture().Sized(54, 36);
    private readonly Label _txtInformation = new("", Styles.Caption);
    /// <summary>
    /// The last ability name is skipped, so there is one label fewer than there are names. Both
    /// places that pair labels by Zip stop at the shorter side, which leaves the last ability out
    /// of the row.
    /// </summary>
    private readonly Label[] _txtAbilities = [.. AbilityValues.Names.SkipLast(1).Select(_ => new Label("", Styles.Number))];

    public GamePlanCardDetail(Action close)
        : base(Skins.Dialog)
    {
        BlocksPointer = true;
        this.Top(-16, LineupController.HeadHeight + 16, 16).Hidden().With(
            _cardPlayer.Zoomed(1.12f).At(Anchors.Left, 24),
            new Node().Fill(250, 20, 24, 20).With(
                new Row
                {
                    Gap = 18,
                    Margin = new Insets(0, 0, 100, 0),
                    Stretch = Stretch.Across,
                    Anchor = Anchors.Top,
                    Size = new(0, 70),
                }
                    .With(_txtOvrPlayer, _txtNamePlayer.Across(44)),
                new Row { Gap = 12 }.At(Anchors.TopLeft, 0, -80).With(
                    _imgPosition, _txtPosition, _imgTypeCard, _txtNameTypeCard, new Row().With(_listImgStar)),
                new Row { Gap = 16 }.At(Anchors.TopLeft, 0, -138).With(_imgNational, _txtInformation),
                _imgAreaPosition.Sized(76, 98).At(Anchors.TopRight, -6, -92),
                Footer.Bottom(0, 96).With(_txtAbilities.Zip(AbilityValues.Names, (value, name) =>
                    new Box(Skins.Well).Fill().With(new Label(name, Styles.Caption).Top(8, 32), value.Bottom(8, 46))))),
            new IconButton(Icons.Close, close).At(Anchors.TopRight, -18, -18));
    }

    /// <summary>The row of abilities, to which a screen may add a button.</summary>
    public Row Footer { get; } = new() { Gap = 10 };

    /// <summary>
    /// The same box is reused from card to card, so each field must be written on each call, or it
    /// would still show the previous footballer.
    /// </summary>
    public void InitDataPanel(PlayersUse playersUse)
    {
        this.FadeIn(0.12f);
        InitDataDetailPlayer(playersUse);
        // A footballer without a record gets an empty one, so the line shows default values
        // instead of failing. The abilities below are treated the same way.
        Information information = InformationRepository.Instance.GetInformationById(playersUse.ID) ?? new Information();
        _imgNational.SetImageNational(information.NATIONAL);
        _txtInformation.Text = $"{information.AGE}yrs   {information.HEIGHT}cm   {information.WEIGHT}kg";
        Ability ability = AbilityRepository.Instance.GetAbilityInDbById(playersUse.ID) ?? new Ability();
        foreach ((Label label, int value) in _txtAbilities.Zip(AbilityValues.Of(ability)))
            label.Text = $"{value}";
    }

    /// <summary>
    /// Position group, role and card type all serve as array indexes, so the icon and art tables
    /// must follow the order of those numbers.
    /// </summary>
    private void InitDataDetailPlayer(PlayersUse card)
    {
        PositionGroup group = Positions.GroupOf(card);
        _cardPlayer.InitDataCard(card);
        _txtNamePlayer.Text = card.NAME;
        _txtOvrPlayer.Text = $"{card.OVR}";
        _txtPosition.Text = card.POSITION;
        _imgPosition.Sprite = Icons.Positions[(int)group];
        _imgPosition.Tint = Palette.OfGroup(group);
        _txtPosition.Colour = Palette.OfGroup(group);
        _imgAreaPosition.Sprite = PitchArt.Roles[(int)Positions.RoleOf(card)];
        _imgTypeCard.Sprite = CardArt.Types[card.TYPECARD];
        _txtNameTypeCard.Text = ListNameTypeCard[card.TYPECARD];
        // Rarity counts from zero, so even the lowest has one gold star: a RARITY of 2 turns stars
        // 0, 1 and 2 gold and leaves the rest empty.
        for (int star = 0; star < _listImgStar.Length; star++)
            _listImgStar[star].Sprite = card.RARITY >= star ? Trophies.GoldStar : Trophies.EmptyStar;
    }
}
