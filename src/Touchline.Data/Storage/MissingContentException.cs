namespace Touchline.Data;

/// <summary>Something that ships with the game is gone. The message is one line, written for the player.</summary>
public sealed class MissingContentException(string path)
    : Exception($"The game's own {path} is missing. Install the game again; your save is not affected.");
