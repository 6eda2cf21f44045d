/*
 * Asks for confirmation before a reset. CONFIRM hands the reset callback to AdsController and
 * closes the popup, so the callback is not invoked here directly; CANCEL only closes.
 */
namespace Touchline.Game.Squad;

/// <summary>Asks before a team is thrown away.</summary>
public sealed class PopupRestartDraft : Popup
{
    private readonly Action _resetDeck;

    public PopupRestartDraft(string question, Action resetDeck)
        : base("Start again?", 300)
    {
        _resetDeck = resetDeck;
        Body.With(
            new Label(question, Styles.Body).Top(0, 140),
            Buttons(
                new ActionButton("CANCEL", ButtonLook.Second, Close),
                new ActionButton("CONFIRM", ButtonLook.Main, ClickConfirm)));
    }

    private void ClickConfirm()
    {
        AdsController.Instance.ShowInterResetDraft(_resetDeck);
        Close();
    }
}
