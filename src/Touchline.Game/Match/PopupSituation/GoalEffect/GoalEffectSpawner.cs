/*
 * Names the kinds of pause banner and builds the matching effect as a child of this node, with
 * goals going through SpawnGoal and text banners through SpawnEffect.
 */
namespace Touchline.Game.Match;

public enum TypeEffect
{
    Goal,
    MissChance,
    BallBlock,
    Duel,
    Sub,
    HalfTime,
    FullTime,
}

/// <summary>Lays a banner over the match while it pauses. Whoever asked for it destroys it.</summary>
public sealed class GoalEffectSpawner(DeckMatch deckMatch) : Node
{
    /// <summary>
    /// An id with no player gives a blank card, so the banner still appears.
    /// </summary>
    public BaseEffect SpawnGoal(int idPlayer, int minutes) =>
        Add(new GoalEffect(PlayerRepository.Instance.GetPlayersUseById(idPlayer) ?? new PlayersUse(), minutes, deckMatch));

    /// <summary>
    /// The result matters for Duel alone. Goal has no text here and throws, as it needs a scorer
    /// and a minute.
    /// </summary>
    public BaseEffect SpawnEffect(TypeEffect type, Side result) => Add(new TextEffect(type switch
    {
        TypeEffect.MissChance => "Miss Chance",
        TypeEffect.BallBlock => "Ball Blocked",
        TypeEffect.Duel => result == Side.Home ? "The Ball is our" : "Possession Lost",
        TypeEffect.Sub => "Substitute",
        TypeEffect.HalfTime => "Half-Time",
        TypeEffect.FullTime => "Full Time",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such text banner."),
    }));
}
