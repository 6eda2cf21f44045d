namespace Touchline.Rules;

/// <summary>Where the player stands with a stage, a ladder match, a login day or a chest.</summary>
public enum Progress
{
    Locked = -1,
    Current = 0,
    Done = 1,
}
