/*
 * Holds the shared course of an ability question. A subclass calls SetUiOnInit on opening, which
 * draws one card a side and hides the player's values, and CompletedSituation once it has an
 * answer. That reveals the values and the verdict, then reports the result after 1.5 seconds.
 */
namespace Touchline.Game.Match;

/// <summary>What the two questions about abilities share: a large card of each side, and a right or wrong answer.</summary>
public abstract class AbilityQuestionPopup(DeckMatch deckMatch, SignalBus signalBus, Random random)
    : BasePopup(deckMatch, signalBus, random)
{
    protected CardInforAbility PlayerCard { get; } = new();

    protected CardInforAbility OpponentCard { get; } = new();

    protected Verdict Verdict { get; } = new();

    protected void SetUiOnInit(IReadOnlyList<int> playerValues, IReadOnlyList<int> opponentValues)
    {
        (List<PlayersUse> home, List<PlayersUse> away) = GetListPlayer(1);
        PlayerCard.SetUi(home[0], playerValues, Side.Home);
        OpponentCard.SetUi(away[0], opponentValues, Side.Away);
        // Must follow SetUi, which records the rows that ShowValues masks.
        PlayerCard.ShowValues(false);
        Verdict.Active = false;
    }

    protected void CompletedSituation(bool isRight)
    {
        PlayerCard.ShowValues(true);
        OpponentCard.ShowValues(true);
        Verdict.Show(isRight, "Correct", "Wrong");
        Run(Report(isRight, 1.5f, (PlayerCard.Card, OpponentCard.Card)));
    }
}
