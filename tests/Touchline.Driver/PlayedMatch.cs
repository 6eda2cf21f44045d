namespace Touchline.Driver;

/// <summary>One match of the bot's.</summary>
/// <param name="Stage">The campaign's stage, or the league's season.</param>
/// <param name="Strength">That of the bot's own team.</param>
/// <param name="Decisions">For each duel, flank and one-of-three, whether the bot won it.</param>
public sealed record PlayedMatch(int Stage, int Day, int Strength, bool Won, IReadOnlyList<bool> Decisions);
