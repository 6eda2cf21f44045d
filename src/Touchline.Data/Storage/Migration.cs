/*
 * Moves a player's save to the database of the current content version. UpdateDataOnUpdate opens
 * the old save, and constructing a Migration reads the progress into its fields through the
 * repositories' static instances. The old database is then closed, a second DatabaseManager is
 * opened on the fresh copy, and the same instances write the lists back. So a Migration has to be
 * constructed while the old save is open and applied while the new one is.
 */
namespace Touchline.Data;

/// <summary>
/// Carries a save over to a new version: the shipped database is copied beside the old one, the player's progress is
/// written into the copy, and one rename swaps it in. Until then the old save is only read.
/// </summary>
internal sealed class Migration
{
    public const string VersionKey = "version";

    private readonly List<CampaignResult> _listCampaignResults = CampaignResultRepository.Instance.GetListCampaignResults();
    private readonly List<Footballer> _listFootballers = FootballerRepository.Instance.GetListFootballer();
    private readonly List<NewLeague> _listNewLeagues = NewLeagueRepository.Instance.GetAllLeague();
    private readonly List<RankLeague> _listRankLeagues = RankLeagueRepository.Instance.GetAll();
    private readonly List<RewardCampaignHistory> _listRewardCampaignHistories =
        RewardCampaignHistoryRepository.Instance.GetListRewardCampaignHistory();

    /// <summary>
    /// Despite the name of the method, these rows are main missions.
    /// </summary>
    private readonly List<MainMission> _listMainMissions = MainMissionRepository.Instance.GetListAllDailyMissions();
    private readonly List<Preference> _preferences = PreferenceStore.Instance.GetAll();

    public static void UpdateDataOnUpdate(string path, ShippedContent content, Random random)
    {
        if (PrepareDataToUpdateVersion(path, content, random) is not { } migration)
            return;

        // An exception in the callback leaves the old save in place, because the rename comes only
        // after the callback has returned.
        SafeFile.Replace(path, beside =>
        {
            OverrideDatabase(beside, content);
            // Disposed as the callback ends, so the copy is closed before it is synced and
            // renamed.
            using var next = new DatabaseManager(beside, content, random);
            migration.UpdateDataOnUpdateVersion();
            // Has to follow the copying of the old preferences, which bring the old version along
            // under this same key and would otherwise overwrite the new one.
            next.Preferences.SetString(VersionKey, content.Version);
            next.Commit();

            // The old save is closed by now, so a log that is still there is another program's, and would spoil the new file.
            if (Database.FilesBeside(path).Any(File.Exists))
                throw SaveException.InUse(path);
        });
    }

    /// <summary>
    /// Gives null, and so leaves the save alone, when its stored version is empty or equals the
    /// content's. Only equality is tested, so a changed content hash is enough to migrate, and so
    /// is an older program.
    /// </summary>
    private static Migration? PrepareDataToUpdateVersion(string path, ShippedContent content, Random random)
    {
        using var old = new DatabaseManager(path, content, random);
        old.CheckIntegrity();
        string version = old.Preferences.GetString(VersionKey);
        return version.Length == 0 || version == content.Version ? null : new Migration();
    }

    private static void OverrideDatabase(string path, ShippedContent content)
    {
        // A log left by an interrupted attempt belongs to other contents and must not be there
        // when the new database is opened.
        Array.ForEach(Database.FilesBeside(path), File.Delete);
        // Writing the bytes makes an ordinary file, where File.Copy would also copy a read-only
        // mark.
        File.WriteAllBytes(path, File.ReadAllBytes(content.DatabasePath));
        GameLog.Info("overrided database");
    }

    /// <summary>
    /// Looks up each filled slot's card again under the id that newIdOf gives. A card that is not
    /// found is logged under its old id and replaced by an empty one, so the other slots keep their
    /// places.
    /// </summary>
    private static void CarryDeck(bool isMyDeck, Func<int, int> newIdOf)
    {
        if (DeckPrefers.GetStoredDeck(isMyDeck) is not { } deck)
            return;

        foreach (PlayerFormation slot in deck.Slots.Where(slot => slot.IsFilled))
        {
            PlayersUse? card = PlayerRepository.Instance.GetPlayersUseById(newIdOf(slot.PlayersUse.ID));
            if (card is null)
                LogDropped(slot.PlayersUse.ID, isMyDeck ? "squad" : "draft");
            slot.PlayersUse = card ?? new PlayersUse();
        }

        DeckPrefers.SaveDeckData(deck, isMyDeck);
    }

    private static void CarryOffers()
    {
        if (PlayerPreferConfig.GetTransferData() is not { } offers)
            return;

        // The loop walks a copy of the list, because removing from a list while enumerating it
        // throws.
        foreach (PlayerTransfer offer in offers.ListPlayer.ToList())
        {
            if (PlayerRepository.Instance.GetPlayersUseById(offer.IdPlayersUse) is not null)
                continue;
            LogDropped(offer.IdPlayersUse, "transfer offers");
            offers.ListPlayer.Remove(offer);
        }

        PlayerPreferConfig.SaveTransferData(offers);
    }

    private static void LogDropped(int id, string from) =>
        GameLog.Error($"Card {id} is no longer in the catalogue and has left the {from}.");

    // The heir takes over the fixtures, and with them the results so far.
    private static void ReplaceDroppedClubs()
    {
        NewLeagueRepository fixtures = NewLeagueRepository.Instance;
        List<int> clubs = fixtures.GetAllTeam().ConvertAll(row => row.IDHOME);
        List<int> dropped = clubs.FindAll(club => club != KnownIds.OwnSeasonClub && !IsOpponent(club));
        // Pairs by position: dropped clubs 12 and 40 with heirs 7, 9 and 11 give 12 to 7 and 40 to
        // 9, and 11 is not used.
        foreach ((int club, int heir) in dropped.Zip(fixtures.FindTeamInLeague(clubs)))
        {
            GameLog.Error($"Club {club} is no longer in the game; club {heir} takes its place in the season.");
            // Fixtures and standings both know a club by its id, so the two have to change
            // together.
            fixtures.SetNewId(club, heir);
            RankLeagueRepository.Instance.SetNewId(club, heir);
        }

        // A club that is not found is null, which fails the pattern just as a league outside the
        // range does.
        static bool IsOpponent(int club) =>
            TeamRepository.Instance.GetTeamById(club) is { LEAGUEID: >= 1 and <= KnownIds.LastCampaignLeague };
    }

    /// <summary>
    /// ReplaceDroppedClubs reads the season's fixtures and changes the standings, so it must come
    /// after both have been restored.
    /// </summary>
    private void UpdateDataOnUpdateVersion()
    {
        _preferences.ForEach(preference => PreferenceStore.Instance.SetString(preference.Key, preference.Value));
        CampaignResultRepository.Instance.ResetDatabaseUpdateVersion(_listCampaignResults);
        // Maps old card ids to new ones for the squad below. An id that the map lacks stays as it
        // is below FirstCopy and otherwise becomes 0, the id of an empty card.
        Dictionary<int, int> newIds = FootballerRepository.Instance.ResetDatabaseUpdateVersion(_listFootballers);
        NewLeagueRepository.Instance.ResetDatabaseUpdateVersion(_listNewLeagues);
        RankLeagueRepository.Instance.ResetDatabaseUpdateVersion(_listRankLeagues);
        RewardCampaignHistoryRepository.Instance.ResetDatabaseUpdateVersion(_listRewardCampaignHistories);
        MainMissionRepository.Instance.ResetDatabaseUpdateVersion(_listMainMissions);

        // A copy that did not come over must not be mistaken for the one that now has its id.
        CarryDeck(isMyDeck: true, id => newIds.GetValueOrDefault(id, id < KnownIds.FirstCopy ? id : 0));
        CarryDeck(isMyDeck: false, id => id);
        CarryOffers();
        ReplaceDroppedClubs();
    }
}
