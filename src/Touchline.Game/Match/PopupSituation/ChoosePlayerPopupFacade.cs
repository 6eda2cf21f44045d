/*
 * Asks the player to press whichever of two cards is higher in a randomly drawn ability. OnSpawned
 * draws the ability and fills the cards, and OnClickButton looks up that same ability on both and
 * judges the press. The index in _attribute links the two steps, so it must not change between
 * them.
 */
namespace Touchline.Game.Match;

/// <summary>Asks which of two cards has the higher value of one ability.</summary>
public sealed class ChoosePlayerPopupFacade : AbilityQuestionPopup
{
    private const float CardZoom = 2.6f;
    private const float CardOffset = 250;

    private readonly Label _nameHomeText = new("", Styles.Subheading.In(Palette.HomeSide));
    private readonly Label _nameOpponentText = new("", Styles.Subheading.In(Palette.AwaySide));
    private readonly ShowUpView _showUpView;
    private int _attribute;

    public ChoosePlayerPopupFacade(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(deckMatch, signalBus, random)
    {
        PlayerCard.Zoomed(CardZoom).Add(new CardButton(() => OnClickButton(Side.Home)));
        OpponentCard.Zoomed(CardZoom).Add(new CardButton(() => OnClickButton(Side.Away)));
        View.With(
            new Row { Gap = 32 }.At(0, 60).With(PlayerCard, OpponentCard),
            _nameHomeText.Sized(460, 50).At(-CardOffset, 436),
            _nameOpponentText.Sized(460, 50).At(CardOffset, 436),
            Verdict);
        _showUpView = new ShowUpView(View, [PlayerCard, OpponentCard], (PlayerCard, 0.3f, 0.25f), (OpponentCard, 0.3f, 0.3f));
    }

    protected override void OnSpawned()
    {
        _attribute = Random.Next(AbilityValues.Names.Count);
        Explain(
            $"Choose player with higher {AbilityValues.Names[_attribute]}", "Judge by position and rating, then press a card.");
        SetUiOnInit([_attribute], [_attribute]);
        OpponentCard.ShowValues(false);
        // The names are read from the cards, so this has to follow SetUiOnInit.
        _nameHomeText.Text = PlayerCard.Card.NAME;
        _nameOpponentText.Text = OpponentCard.Card.NAME;
        _showUpView.Play();
    }

    private void OnClickButton(Side answer)
    {
        _showUpView.Settle();
        // Puts the verdict on the side of the pressed card, at x -250 for home or 250 for away,
        // whether or not the answer is right.
        Verdict.At(answer == Side.Home ? -CardOffset : CardOffset, -370);
        int home = PlayerCard.GetListAttribute()[_attribute];
        int away = OpponentCard.GetListAttribute()[_attribute];
        // The answer is right when both comparisons agree. If HomeWins gives false and the away
        // card was pressed, false == false counts as correct.
        CompletedSituation(ChanceDraws.HomeWins(home, away) == (answer == Side.Home));
    }
}
