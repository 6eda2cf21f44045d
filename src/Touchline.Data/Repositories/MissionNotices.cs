namespace Touchline.Data;

public static class MissionNotices
{
    /// <summary>A daily mission or a quest has reached its target.</summary>
    public static event Action? Completed;

    internal static void RaiseCompleted() => Completed?.Invoke();
}
