namespace Touchline.Data;

/// <summary>The one gate to a table. Nothing is cached: every read is a fresh query.</summary>
public abstract class BaseRepository
{
    private protected Database DbManager { get; private set; } = null!;

    internal void Init(Database database) => DbManager = database;
}

/// <summary>What every table can do.</summary>
public abstract class BaseRepository<TRow> : BaseRepository
    where TRow : class, new()
{
    private string Table => DbManager.TableOf<TRow>();

    public void AddDataToTable(TRow row) => DbManager.Insert(row);

    public void DeleteTable() => DbManager.Execute($"DELETE FROM \"{Table}\"");

    /// <summary>Makes the table of a shipped database. The rows keep their ids.</summary>
    internal virtual void SetTableData(List<TRow> rows)
    {
        DbManager.CreateTable<TRow>();
        rows.ForEach(DbManager.InsertKeepingKey);
    }

    private protected List<TRow> All() => DbManager.Query<TRow>($"SELECT * FROM {Table}");

    private protected List<TRow> Where(string condition, params object[] arguments) =>
        DbManager.Query<TRow>($"SELECT * FROM {Table} WHERE {condition}", arguments);

    private protected TRow? ById(int id) => DbManager.First<TRow>($"SELECT * FROM {Table} WHERE ID = ?", id);

    private protected void RemoveById(int id) => DbManager.Execute($"DELETE FROM {Table} WHERE ID = ?", id);

    private protected void ReplaceAll(List<TRow> rows) => DbManager.InTransaction(() =>
    {
        DeleteTable();
        rows.ForEach(AddDataToTable);
    });
}
