using SQLite;

namespace Touchline.Data;

/// <summary>Owns the open save: its connection, its repositories, its preferences and its files.</summary>
public sealed class DatabaseManager : IDisposable
{
    public const string SaveFile = "touchline.db";

    private static DatabaseManager? _instance;

    private readonly Database _dbManager;
    private readonly Dictionary<Type, BaseRepository> _repositories = [];
    private FileStream? _folderLock;

    internal DatabaseManager(string path, ShippedContent content, Random random, bool create = false)
    {
        _dbManager = new Database(path, random, create);
        Content = content;
        Preferences = new PreferenceStore(_dbManager);
        Files = new JsonDataManager(new JsonDataService(Path.GetDirectoryName(path)!));
        InitRepository();
        _instance = this;
    }

    public static DatabaseManager Instance => _instance ?? throw new InvalidOperationException("No save is open.");

    public ShippedContent Content { get; }

    internal PreferenceStore Preferences { get; }

    internal JsonDataManager Files { get; }

    internal FinanceEventManager Finance { get; } = new();

    /// <summary>Opens the save of a data folder, making it on first run and migrating it when the version has changed.</summary>
    /// <exception cref="SaveException">The folder or the save cannot be used; neither has been harmed.</exception>
    /// <exception cref="MissingContentException">The game is not installed whole.</exception>
    public static DatabaseManager Open(string dataFolder, ShippedContent content, Random random)
    {
        content.RequireAllFiles();
        FileStream folderLock = LockFolder(dataFolder);
        string path = Path.Combine(dataFolder, SaveFile);
        try
        {
            if (!File.Exists(path))
                CopyShipped(path, content);

            RequireWritable(path);
            Migration.UpdateDataOnUpdate(path, content, random);
            var manager = new DatabaseManager(path, content, random) { _folderLock = folderLock };
            manager._dbManager.MakeCommitsDurable();
            manager.Preferences.SetString(Migration.VersionKey, content.Version);
            manager.Commit();
            return manager;
        }
        catch (Exception error)
            when (error is SaveException or SQLiteException or InvalidDataException || SafeFile.IsFileError(error))
        {
            _instance?.Dispose();
            folderLock.Dispose();
            throw SaveException.For(error, path)
                ?? new SaveException($"The save {path} cannot be used and was left as it is: {error.Message}", error);
        }
    }

    /// <summary>Writes a shipped database in one transaction. An earlier file stays until the new one is whole.</summary>
    public static void ParseDatabase(DesignData design, string path, ShippedContent content) => SafeFile.Replace(path, beside =>
    {
        Array.ForEach(Database.FilesBeside(beside), File.Delete);
        using var manager = new DatabaseManager(beside, content, new Random(0), create: true);
        manager.Preferences.CreateTable();
        manager.Get<PlayerRepository>().SetTableData(design.Players);
        manager.Get<TeamRepository>().SetTableData(design.Teams);
        manager.Get<LeagueRepository>().SetTableData(design.Leagues);
        manager.Get<AbilityRepository>().SetTableData(design.Abilities);
        manager.Get<PositionAttributeRepository>().SetTableData(design.PositionAttributes);
        manager.Get<InformationRepository>().SetTableData(design.Information);
        manager.Get<FootballerRepository>().SetTableData(design.Footballers);
        manager.Get<CampaignResultRepository>().SetTableData([]);
        manager.Get<NewLeagueRepository>().SetTableData(design.Fixtures);
        manager.Get<RankLeagueRepository>().SetTableData(design.Standings);
        manager.Get<RewardCampaignHistoryRepository>().SetTableData([]);
        manager.Get<DailyMissionRepository>().SetTableData(design.DailyMissions);
        manager.Get<MainMissionRepository>().SetTableData(design.MainMissions);
        manager.Commit();
    });

    /// <summary>Puts everything written since the last commit on disk. Costs nothing when nothing was.</summary>
    public void Commit() => _dbManager.Commit();

    public void Rollback() => _dbManager.Rollback();

    /// <summary>Closes the save. What has not been committed is dropped.</summary>
    public void Dispose()
    {
        _dbManager.Dispose();
        _folderLock?.Dispose();
        if (_instance == this)
            _instance = null;
    }

    internal T Get<T>()
        where T : BaseRepository => (T)_repositories[typeof(T)];

    internal void CheckIntegrity()
    {
        if (_dbManager.Scalars<string>("PRAGMA quick_check") is not ["ok"])
            throw new InvalidDataException("the database is damaged");
    }

    private static FileStream LockFolder(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "touchline.lock");
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new SaveException(
                error is IOException && File.Exists(path)
                    ? $"The data folder {dataFolder} is in use by another running copy of the game."
                    : $"The data folder {dataFolder} cannot be written: {error.Message}",
                error);
        }
    }

    // SQLite would open a read-only save without a word, and leave files beside it that stay read-only after the cure.
    private static void RequireWritable(string path)
    {
        foreach (string file in Database.FilesBeside(path).Prepend(path).Where(File.Exists))
        {
            if (!SafeFile.IsWritable(file))
                throw SaveException.ReadOnly(file);
        }
    }

    private static void CopyShipped(string path, ShippedContent content)
    {
        // The log of a save that was deleted must not be replayed into the new one.
        Array.ForEach(Database.FilesBeside(path), File.Delete);
        SafeFile.Replace(path, beside => File.WriteAllBytes(beside, File.ReadAllBytes(content.DatabasePath)));
    }

    private void InitRepository()
    {
        BaseRepository[] repositories =
        [
            new PlayerRepository(), new TeamRepository(), new LeagueRepository(), new FootballerRepository(),
            new AbilityRepository(), new PositionAttributeRepository(), new InformationRepository(),
            new CampaignResultRepository(), new NewLeagueRepository(), new RankLeagueRepository(),
            new RewardCampaignHistoryRepository(), new DailyMissionRepository(), new MainMissionRepository(),
        ];
        foreach (BaseRepository repository in repositories)
        {
            repository.Init(_dbManager);
            _repositories[repository.GetType()] = repository;
        }
    }
}
