namespace Touchline.Game.Match;

/// <summary>The pause menu. The match stands still for as long as it is open.</summary>
public sealed class PopupPauseGame : Popup
{
    public PopupPauseGame(Fixture fixture, EndMatchController endMatch)
        : base("Paused", 300) => Body.With(
        new Label(
            fixture.IsLeague
                ? "If you quit, the match is lost and this team cannot play again."
                : "If you quit, nothing is won, but the match counts as played for your missions. You can play this club again.",
            Styles.Body).Top(0, 140),
        Buttons(
            new ActionButton("QUIT", ButtonLook.Red, () => endMatch.QuitMatch(SceneNames.Menu)),
            new ActionButton("RESUME", ButtonLook.Main, Close)));
}
