/*
 * Turns a card id into the collection row that FootballerRepository then stores. A first card only
 * needs that row, while a duplicate first gets its own card, information, ability and position
 * rows here.
 */
namespace Touchline.Data;

internal static class FootballerAdapter
{
    /// <summary>The collection's row for a card. For one already owned, this makes the copy with all its side rows.</summary>
    public static Footballer? ConvertToFootballerToAddPlayer(int idPlayer)
    {
        if (PlayerRepository.Instance.GetPlayersUseById(idPlayer) is not { } card)
            return null;

        if (!FootballerRepository.Instance.IsFootballerIdExist(idPlayer))
            return new Footballer { ID = idPlayer, IDORIGIN = card.IDORIGIN };

        // Must run first: the insert overwrites card.ID with the new key, which the side rows
        // below are stored under, though they are read by idPlayer.
        PlayerRepository.Instance.AddPlayerUseToTable(card);
        InformationRepository.Instance.AddDataToTable(
            InformationRepository.Instance.GetInformationById(idPlayer)! with { ID = card.ID });
        AbilityRepository.Instance.AddDataToTable(AbilityRepository.Instance.GetAbilityInDbById(idPlayer)! with { ID = card.ID });
        PositionAttributeRepository.Instance.AddDataToTable(
            PositionAttributeRepository.Instance.GetPositionAttributeById(idPlayer)! with { ID = card.ID });
        // A copy of a copy still points to the first copy's origin, not to the copy.
        return new Footballer { ID = card.ID, IDORIGIN = idPlayer < KnownIds.FirstCopy ? idPlayer : card.IDORIGIN };
    }
}
