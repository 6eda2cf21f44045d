namespace Touchline.Data;

/// <summary>Wraps plain cards in slots that have no role and no index.</summary>
public static class PlayerFormationAdapter
{
    public static List<PlayerFormation> ConvertListPlayerUseToPlayerFormation(IEnumerable<PlayersUse> playersList) =>
        [.. playersList.Select(ConvertToPlayerFormation)];

    public static PlayerFormation ConvertToPlayerFormation(PlayersUse playerUse) => new(playerUse);
}
