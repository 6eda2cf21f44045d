namespace Touchline.Data;

/// <summary>Lets a list of any length be bound as one argument.</summary>
internal static class SqlQueryUtils
{
    /// <summary>Stands after IN; its argument is made by <see cref="Bind"/>.</summary>
    public const string BoundList = "(SELECT value FROM json_each(?))";

    public static string Bind(IEnumerable<int> ids) => $"[{string.Join(',', ids)}]";

    public static string SelectTableWithIds(string tableName, string columnName) =>
        $"SELECT * FROM {tableName} WHERE {columnName} IN {BoundList}";
}
