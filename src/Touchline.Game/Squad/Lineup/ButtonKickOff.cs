namespace Touchline.Game.Squad;

/// <summary>
/// Gold when its team can play, grey when not. It can be pressed either way, and its handler says what is missing.
/// </summary>
public sealed class ButtonKickOff(bool isMyDeck, Action onClick) : ActionButton("KICK OFF", ButtonLook.Inactive, onClick)
{
    public void CheckButtonKickOff() => Look = CheckActive() ? ButtonLook.Main : ButtonLook.Inactive;

    private bool CheckActive() => DeckPrefers.GetDeckData(isMyDeck) is { IsKicked: false, IsFull: true };
}
