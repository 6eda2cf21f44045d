namespace Touchline.Rules;

/// <summary>Where the player stands with a stage, a ladder match, a login day or a chest.</summary>
public enum Progress
{
    Locked = -1,
    Current = 0,
    Done = 1,
}

public static class ProgressOf
{
    /// <summary>For steps that are taken in order: those before the current one are done, and those after it locked.</summary>
    public static Progress Step(int step, int current) => (Progress)Math.Sign(current - step);
}
