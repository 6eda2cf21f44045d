/*
 * Asks the player to beat one ability of the opponent with one of several of his own. OnSpawned
 * draws a question and writes it on the cards and buttons; a press leads to OnClickButton, which
 * reveals the values, judges the choice and passes the outcome to CompletedSituation. Buttons and
 * options are matched by index throughout.
 */
namespace Touchline.Game.Match;

/// <summary>Shows one ability of the opponent's card, and asks for one of the player's that matches it.</summary>
public sealed class ChooseAttributePopupFacade : AbilityQuestionPopup
{
    private const float CardZoom = 2.35f;

    private readonly ActionButton[] _options;
    private readonly Label _toBeat = new("", Styles.Heading.In(Palette.AwaySide));
    private readonly ShowUpView _showUpView;
    /// <summary>
    /// Both parts are row numbers in the ability lists, with Options in the order of the buttons.
    /// Replaced at each opening.
    /// </summary>
    private (List<int> Options, int Opponent) _question = ([], 0);

    public ChooseAttributePopupFacade(DeckMatch deckMatch, SignalBus signalBus, Random random)
        : base(deckMatch, signalBus, random)
    {
        // The buttons outlive a question, so each captures only its own index, and the option
        // behind it is looked up at the press.
        _options =
        [
            .. Enumerable.Range(0, ChanceDraws.Options)
                .Select(index => new ActionButton("", ButtonLook.Second, () => OnClickButton(index)).Sized(304, 136)),
        ];
        Row cards = new Row { Gap = 72 }.At(0, 168).With(PlayerCard.Zoomed(CardZoom), OpponentCard.Zoomed(CardZoom));
        // The value to beat and the verdict share one spot, so one is switched off whenever the
        // other shows.
        View.With(cards, _toBeat.At(0, -214), new Row { Gap = Metrics.Gap }.At(0, -374).With(_options), Verdict.At(0, -214));
        _showUpView =
            new ShowUpView(View, _options, [(cards, 0.3f, 0.25f), .. _options.Select(option => ((Node)option, 0.3f, 0.25f))]);
    }

    private int OpponentValue => OpponentCard.GetListAttribute()[_question.Opponent];

    protected override void OnSpawned()
    {
        _question = ChanceDraws.AttributeQuestion(Side, Random);
        Explain(
            Side == Side.Home ? "Beat your marker" : "Stop the attack",
            "Pick an ability of your player that is at least as high.");
        // Has to come before OpponentValue is read below, as it puts the new card into
        // OpponentCard.
        SetUiOnInit(_question.Options, [_question.Opponent]);
        _toBeat.Active = true;
        _toBeat.Text = $"To beat: {AbilityValues.Names[_question.Opponent]} {OpponentValue}";
        foreach ((ActionButton button, int option) in _options.Zip(_question.Options))
        {
            button.Text = $"{AbilityValues.Names[option]} ?";
            // The last answer left the buttons inactive, green or red.
            button.Look = ButtonLook.Second;
        }

        _showUpView.Play();
    }

    private void OnClickButton(int index)
    {
        _showUpView.Settle();
        int[] values = PlayerCard.GetListAttribute();
        foreach ((ActionButton button, int option) in _options.Zip(_question.Options))
        {
            button.Text = $"{AbilityValues.Names[option]} {values[option]}";
            button.Look = ButtonLook.Inactive;
        }

        // With options 4, 1 and 3, a press on index 1 compares the player's value in row 1 with
        // the opponent's value.
        bool isRight = ChanceDraws.HomeWins(values[_question.Options[index]], OpponentValue);
        // Comes after the loop, which would otherwise overwrite the colour of the picked button.
        _options[index].Look = isRight ? ButtonLook.Green : ButtonLook.Red;
        _toBeat.Active = false;
        CompletedSituation(isRight);
    }
}
