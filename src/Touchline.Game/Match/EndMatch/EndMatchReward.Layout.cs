/*
 * Builds the reward screen for one rated match. BuildLayout reads _payout to decide which slots
 * are claimed, doubled or shown, so Owe must have set it first. Slots start dimmed or transparent,
 * and the lists and fields kept here let TurnOnHideObject reveal them and TurnOnX2Reward mark them
 * later.
 */
namespace Touchline.Game.Match;

public sealed partial class EndMatchReward
{
    /// <summary>
    /// In star order, lowest first, since the reveal takes as many from the front as there are
    /// stars to show.
    /// </summary>
    private readonly List<Node> _listRankSlots = [];

    // Only on what an ad really doubles.
    private readonly List<Node> _listX2RewardObject = [];
    /// <summary>
    /// Holds the total and both buttons, hidden until the slots have been revealed, so nobody can
    /// leave or double before that.
    /// </summary>
    private readonly Node _rest = new Node().Fill().Hidden();
    private readonly Label _total = new("", Styles.Heading.In(Palette.Gold));
    private Node _firstWinSlot = new();
    private ActionButton? _adsRewardObject;

    public ActionButton BackHomeObject { get; } = new("CONTINUE", ButtonLook.Main);

    /// <summary>
    /// A card takes precedence over the type. What is neither card nor XP counts as coins, even
    /// None, whose slot BuildLayout turns off.
    /// </summary>
    private int FirstWinRewardType => fixture.Rewards switch
    {
        { FirstWinIsCard: true } => RewardType.Player,
        { FirstWinType: TypeRewardEndMatch.Exp } => RewardType.Exp,
        _ => RewardType.Coin,
    };

    private void BuildLayout(MatchRating rating)
    {
        ClubRewards club = fixture.Rewards;
        // Select also passes the index, so the star in StarSlot counts from 0.
        _listRankSlots.AddRange(club.StarCoins.Select(StarSlot));
        _firstWinSlot = Slot(
            new Label("First win", Styles.Caption),
            FirstWinRewardType,
            club.FirstWinIsCard ? 1 : club.FirstWinCoins,
            ShowPopupRewardFirstTime,
            isDoubled: false);
        // When inactive, the slot is also left out of the reveal.
        _firstWinSlot.Active = _payout.IsFirstWin && club.FirstWinType != TypeRewardEndMatch.None;
        // Transparent until the reveal fades it in, whereas the experience slot is visible from
        // the start.
        _firstWinSlot.Alpha = 0;
        Node experienceSlot = Slot(
            new Label("Experience", Styles.Caption),
            RewardType.Exp,
            MatchPayout.Experience,
            () => ShowInfoReward(RewardType.Exp),
            isDoubled: true);
        _adsRewardObject = new ActionButton("DOUBLE", ButtonLook.Green, ClickAds, Icons.Video);
        this.With(
            new Backdrop(),
            new Column { Gap = 28 }.Sized(1016, 0).At(0, 120).With(
                new Label("MATCH RATING", Styles.Title),
                new StarRow(rating.Stars, 190),
                new Row { Gap = Metrics.Gap }.With(
                    new Label($"{rating.Points:N0}", Styles.Score), new IconButton(Icons.Info, () => OpenBreakdown(rating))),
                new Row { Gap = Metrics.Gap }.With(_listRankSlots),
                new Row { Gap = Metrics.Gap }.With(experienceSlot, _firstWinSlot)),
            _rest.With(
                _total.Bottom(204, 70),
                new Row { Gap = Metrics.Gap }.Bottom(48, Metrics.ButtonHeight, Metrics.Margin).With(
                    _adsRewardObject.Fill(), BackHomeObject.Fill())));
    }

    private Node StarSlot(int coins, int star)
    {
        Node slot = Slot(
            new Picture(CardArt.Rarities[star]).Sized(200, 40),
            RewardType.Coin,
            coins,
            () => ShowInfoReward(RewardType.Coin),
            _payout.PaysStar(star));
        // Only the slots of stars shown by the reveal are brought to full strength; the others
        // stay dim.
        slot.Alpha = 0.25f;
        // With 2 stars paid before, slots 0 and 1 get the stamp and slot 2 does not.
        return star < _payout.StarsPaidBefore ? slot.With(new Stamp("CLAIMED", 270)) : slot;
    }

    /// <param name="isDoubled">Whether the slot gets an "x2" mark, which is kept to be shown once an ad has paid.</param>
    private ButtonScale Slot(Node heading, int type, int amount, Action explain, bool isDoubled)
    {
        // The type is used as an index into ListItemResources, so the RewardType values must
        // follow the order of that list.
        ButtonScale slot = new ButtonScale(explain).Sized(316, 370).With(
            new Box(Skins.Panel).Fill(),
            heading.At(Anchors.Top, 0, -24),
            new Picture(HomeAsset.Instance.ListItemResources[type]).Sized(210),
            new Label($"x{amount:N0}", Styles.Number).Bottom(22, 50, 12));
        if (isDoubled)
        {
            Stamp doubled = slot.Add(new Stamp("x2", 110).At(Anchors.Right, 4, 60).Hidden());
            _listX2RewardObject.Add(doubled);
        }

        return slot;
    }
}
