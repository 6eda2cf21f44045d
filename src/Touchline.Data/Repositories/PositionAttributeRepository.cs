/*
 * Looks up and removes position attribute rows by card id; a copied card has a row of its own.
 */
namespace Touchline.Data;

public sealed class PositionAttributeRepository : BaseRepository<PositionAttribute>
{
    public static PositionAttributeRepository Instance => DatabaseManager.Instance.Get<PositionAttributeRepository>();

    public PositionAttribute? GetPositionAttributeById(int index) => ById(index);

    public void RemovePositionAttributeUseById(int id) => RemoveById(id);
}
