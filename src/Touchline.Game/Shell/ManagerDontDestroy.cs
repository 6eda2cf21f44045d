namespace Touchline.Game.Shell;

/// <summary>Holds the managers that outlive every scene.</summary>
public sealed class ManagerDontDestroy : Node
{
    protected override void OnCreate() => GameLog.Info("Load Game object");
}
