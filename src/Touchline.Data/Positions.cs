/*
 * Sorts roles into four groups, and reaches a card's group by first parsing its position text into
 * a role.
 */
using static Touchline.Data.EnumManager;

namespace Touchline.Data;

public enum PositionGroup
{
    Goalkeeper,
    Defender,
    Midfielder,
    Forward,
}

/// <summary>The four groups into which the thirteen roles fall.</summary>
public static class Positions
{
    /// <summary>
    /// The comparisons rely on the declaration order of ERole, so a role added or moved there can
    /// change group without any error here.
    /// </summary>
    public static PositionGroup GroupOf(ERole role) => role switch
    {
        ERole.GK => PositionGroup.Goalkeeper,
        <= ERole.RB => PositionGroup.Defender,
        <= ERole.RMF => PositionGroup.Midfielder,
        _ => PositionGroup.Forward,
    };

    public static PositionGroup GroupOf(PlayersUse card) => GroupOf(RoleOf(card));

    /// <summary>
    /// Throws when the text names no role; case matters.
    /// </summary>
    public static ERole RoleOf(PlayersUse card) => Enum.Parse<ERole>(card.POSITION);

    /// <summary>The position texts of a group.</summary>
    public static List<string> NamesOf(PositionGroup group) =>
        [.. Enum.GetValues<ERole>().Where(role => GroupOf(role) == group).Select(role => role.ToString())];
}
