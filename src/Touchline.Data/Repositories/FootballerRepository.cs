namespace Touchline.Data;

/// <summary>The player's collection.</summary>
public sealed class FootballerRepository : BaseRepository<Footballer>
{
    public static FootballerRepository Instance => DatabaseManager.Instance.Get<FootballerRepository>();

    /// <summary>Gives the player a card; one already owned becomes a copy.</summary>
    /// <returns>The id under which it is owned, or null when there is no such card.</returns>
    public int? AddPlayerToFootballerTable(int id)
    {
        if (FootballerAdapter.ConvertToFootballerToAddPlayer(id) is not { } owned)
        {
            GameLog.Error($"Card {id} is not in the catalogue and was skipped.");
            return null;
        }

        AddDataToTable(owned);
        return owned.ID;
    }

    public List<int> GetListIdFootballer() => DbManager.Scalars<int>("SELECT DISTINCT ID FROM Footballer");

    public bool IsFootballerIdExist(int id) => GetFootballerInDbById(id) is not null;

    public Footballer? GetFootballerInDbById(int id) => ById(id);

    public List<Footballer> GetListFootballer() => All();

    /// <summary>Takes a card from the player. A copy's rows go with it; the catalogue's stay.</summary>
    public void RemoveFootballer(int id)
    {
        RemoveById(id);
        if (id < KnownIds.FirstCopy)
            return;

        AbilityRepository.Instance.RemoveAbilityById(id);
        PositionAttributeRepository.Instance.RemovePositionAttributeUseById(id);
        InformationRepository.Instance.RemoveInformationById(id);
        PlayerRepository.Instance.RemovePlayersUseById(id);
    }

    /// <returns>For each old id that came over, the id that the card has now.</returns>
    internal Dictionary<int, int> ResetDatabaseUpdateVersion(List<Footballer> results)
    {
        DeleteTable();
        Dictionary<int, int> newIds = [];
        foreach (Footballer old in results)
        {
            if (AddPlayerToFootballerTable(old.ID < KnownIds.FirstCopy ? old.ID : old.IDORIGIN) is { } id)
                newIds[old.ID] = id;
        }

        return newIds;
    }
}
