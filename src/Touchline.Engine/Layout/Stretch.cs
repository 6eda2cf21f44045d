namespace Touchline.Engine;

/// <summary>How a node takes the room that its parent gives it.</summary>
public enum Stretch
{
    None,
    Across,
    Down,
    Both,

    /// <summary>Keeps its size and is zoomed, as a whole, to the largest that fits.</summary>
    Fit,
}
