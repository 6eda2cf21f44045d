using Touchline.Game.Modes;

namespace Touchline.Game.Home;

/// <summary>Brings the player back to where a match was started, and grants the match's reward cards.</summary>
public sealed class DirectScreenFromMatch : Node
{
    public static void Replay()
    {
        if (DirectFromMatch.Load() is not { ListScreen.Count: > 0 } record)
            return;

        record.ListScreen.ForEach(screen => ScreenManager.Instance.ShowScreenByEnumBackMatch((EHomeScreen)screen));
        OpenCardScreen.Grant(record.ListIdPlayer);
        DirectFromMatch.Clear();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            OnQuit();
    }

    // Screens can be forgotten; cards that have not been granted cannot.
    protected override void OnQuit()
    {
        if (DirectFromMatch.Load() is not { ListIdPlayer.Count: > 0 })
            DirectFromMatch.Clear();
    }
}
