namespace Touchline.Game.Shell;

/// <summary>One show or hide in progress. It does nothing on the frame on which it starts.</summary>
internal sealed class ScreenTask(Node taskManager, IEnumerable<Wait> steps)
{
    private readonly Sequence _taskState = taskManager.Run(steps.Prepend(Wait.Frame));

    public bool Running => _taskState.IsRunning;
}
