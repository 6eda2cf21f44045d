/*
 * Looks up and removes information rows by card id; a copied card has a row of its own.
 */
namespace Touchline.Data;

public sealed class InformationRepository : BaseRepository<Information>
{
    public static InformationRepository Instance => DatabaseManager.Instance.Get<InformationRepository>();

    public Information? GetInformationById(int playerId) => ById(playerId);

    public void RemoveInformationById(int id) => RemoveById(id);
}
