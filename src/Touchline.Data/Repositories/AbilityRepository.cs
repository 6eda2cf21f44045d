/*
 * Looks up and removes ability rows by card id; a copied card has its own row.
 */
namespace Touchline.Data;

public sealed class AbilityRepository : BaseRepository<Ability>
{
    public static AbilityRepository Instance => DatabaseManager.Instance.Get<AbilityRepository>();

    public Ability? GetAbilityInDbById(int index) => ById(index);

    public void RemoveAbilityById(int id) => RemoveById(id);
}
