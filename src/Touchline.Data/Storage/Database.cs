using SQLite;
using SQLitePCL;

namespace Touchline.Data;

/// <summary>
/// One open database. The first write opens a transaction and <see cref="Commit"/> ends it, so everything written
/// in between reaches the disk wholly or not at all.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly SQLiteConnection _connection;

    public Database(string path, Random random, bool create = false)
    {
        _connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadWrite | (create ? SQLiteOpenFlags.Create : 0));
        Random = random;
        raw.sqlite3_create_function(
            _connection.Handle, "random", 0, null, (call, _, _) => raw.sqlite3_result_int64(call, random.NextInt64()));
    }

    /// <summary>Also behind SQL's <c>RANDOM()</c>, so that a seed replays every draw.</summary>
    public Random Random { get; }

    private SQLiteConnection Writer
    {
        get
        {
            if (!_connection.IsInTransaction)
                _connection.BeginTransaction();

            return _connection;
        }
    }

    /// <summary>What SQLite keeps beside a database while it is open, and replays into whatever file then has its name.</summary>
    public static string[] FilesBeside(string path) => [path + "-wal", path + "-shm", path + "-journal"];

    public List<T> Query<T>(string sql, params object[] arguments)
        where T : new() => _connection.Query<T>(sql, arguments);

    public T? First<T>(string sql, params object[] arguments)
        where T : class, new() => Query<T>(sql, arguments).FirstOrDefault();

    public List<T> Scalars<T>(string sql, params object[] arguments) => _connection.QueryScalars<T>(sql, arguments);

    public void Execute(string sql, params object[] arguments) => Writer.Execute(sql, arguments);

    /// <summary>An auto-increment key is left to the database and written back into the row.</summary>
    public void Insert(object row) => Writer.Insert(row);

    public void InsertKeepingKey(object row) => Writer.InsertOrReplace(row);

    public void Update(object row) => Writer.Update(row);

    public void CreateTable<T>() => Writer.CreateTable<T>();

    public string TableOf<T>() => _connection.GetMapping<T>().TableName;

    /// <summary>Nests inside the open transaction: a failure undoes just these writes.</summary>
    public void InTransaction(Action writes) => Writer.RunInTransaction(writes);

    /// <summary>Each commit then costs one sync of the write-ahead log, and survives a power cut.</summary>
    public void MakeCommitsDurable()
    {
        _connection.EnableWriteAheadLogging();
        _connection.Execute("PRAGMA synchronous = FULL");
    }

    public void Commit() => _connection.Commit();

    public void Rollback() => _connection.Rollback();

    public void Dispose() => _connection.Dispose();
}
