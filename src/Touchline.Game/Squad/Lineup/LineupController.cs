/*
 * Keeps a team on screen in step with its stored copy. Starting and resetting both call
 * InitDataGamePlan, where a derived class can load a deck and pass it to Show. Later edits go
 * through Change, which reads the stored deck, alters it and saves it, and the method that made
 * the edit then refreshes the views it affects. IsMyDeck selects which stored deck all of this
 * works on.
 */
namespace Touchline.Game.Squad;

/// <summary>The line-up editor that the draft and the game plan share. Every change is saved at once.</summary>
public abstract partial class LineupController : Node
{
    private readonly StrengthController _strength;

    protected LineupController(string title, bool isMyDeck)
    {
        IsMyDeck = isMyDeck;
        // The pitch is made first because the strength controller takes it.
        Pitch = new PitchGamePlan(() => new CardPlayerGamePlanPitch(this));
        _strength = new StrengthController(Pitch, _gamePlanStrength, isMyDeck);
        _btnKickOff = new ButtonKickOff(isMyDeck, ClickKickOff);
        // Ui is read inside the lambda, at the click, because a derived constructor sets it only
        // after this one has run.
        _tacticsUi = new TacticsUi(() => Ui.ShowPopupChooseTactic());
        BuildLayout(title);
    }

    public bool IsMyDeck { get; }

    public PitchGamePlan Pitch { get; }

    public abstract UiLineupController Ui { get; }

    /// <summary>The team as it is stored now; null when there is no draft.</summary>
    public DeckData? Deck => DeckPrefers.GetDeckData(IsMyDeck);

    public (int Chemistry, int Over) GetChemistryOverRating() => _strength.GetChemistryOverRating();

    public void ChangePlayerGamePlan(CardPlayerGamePlan card)
    {
        bool isStarter = card.TypePlayer == EPlayer.Pitch;
        // IndexList is a position within whichever list the card's type selects, so TypePlayer
        // must be right or a slot in the other list is overwritten.
        Change(deck => (isStarter ? deck.ListMain : deck.ListSub)[card.PlayerFormation.IndexList] = card.PlayerFormation);
        if (isStarter)
            _strength.CalculatorStrength();

        _btnKickOff.CheckButtonKickOff();
    }

    public void SetTactic(int tacticIndex)
    {
        Change(deck => deck.TacticIndex = tacticIndex);
        _tacticsUi.SetTacticGamePlan(tacticIndex);
    }

    public virtual void ResetDeckData()
    {
        DeckPrefers.ResetDeck(IsMyDeck);
        InitDataGamePlan();
    }

    /// <summary>Called after a pick or a swap.</summary>
    public virtual void CheckMission()
    {
    }

    protected abstract void InitDataGamePlan();

    protected override void OnStart() => InitDataGamePlan();

    protected virtual void Show(DeckData deck)
    {
        _strength.InitStrengthGamePlan(deck);
        _tacticsUi.SetTacticGamePlan(deck.TacticIndex);
        _btnKickOff.CheckButtonKickOff();
    }

    /// <summary>
    /// Does nothing when no deck is stored, so callers need no check of their own.
    /// </summary>
    protected void Change(Action<DeckData> change)
    {
        if (Deck is not { } deck)
            return;

        change(deck);
        DeckPrefers.SaveDeckData(deck, IsMyDeck);
    }

    private void ClickKickOff()
    {
        // A draft that has been kicked off can still be full, so this test comes first; otherwise
        // the summary would open for it again.
        if (Deck is { IsKicked: true } && !IsMyDeck)
            Ui.ShowNotice("You need to draft a new team!");
        else if (Deck is { IsFull: true })
            Ui.ShowPanelDraftMode();
        else
            Ui.ShowNotice("You must select the full team!");
    }
}
