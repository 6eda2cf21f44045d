using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using SQLite;

namespace Touchline.Data;

[Table("Preferences")]
internal sealed class Preference
{
    [PrimaryKey]
    public string Key { get; set; } = "";

    public string Value { get; set; } = "";
}

/// <summary>Small values by key. They live in the game's database, so they are committed together with its rows.</summary>
public sealed class PreferenceStore
{
    /// <summary>Ends the key under which a text that could not be read is kept.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private const byte Int32Code = 1;

    private readonly Database _database;

    internal PreferenceStore(Database database) => _database = database;

    public static PreferenceStore Instance => DatabaseManager.Instance.Preferences;

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key)
    {
        if (HasKey(key))
            _database.Execute("DELETE FROM Preferences WHERE Key = ?", key);
    }

    public string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    // Screens store their values whenever they are drawn; an unchanged one must not cost a commit.
    public void SetString(string key, string value)
    {
        if (Find(key) != value)
            _database.Execute("INSERT OR REPLACE INTO Preferences (Key, Value) VALUES (?, ?)", key, value);
    }

    public int GetInt(string key, int fallback = 0) => int.TryParse(Find(key), out int value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Find(key), out float value) && float.IsFinite(value) ? value : fallback;

    public void SetFloat(string key, float value) => SetString(key, value.ToString());

    /// <returns>Null when the key is missing or its text is corrupt.</returns>
    public int[]? GetArray(string key)
    {
        if (Find(key) is not { } text)
            return null;

        byte[] bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out int length) || length % sizeof(int) != 1)
            GameLog.Error($"Corrupt preference file for {key}");
        else if (bytes[0] != Int32Code)
            GameLog.Error($"{key} is not a Int32 array");
        else
            return [.. bytes[1..length].Chunk(sizeof(int)).Select(element => BinaryPrimitives.ReadInt32LittleEndian(element))];

        return null;
    }

    /// <summary>An array that is indexed by position: one of another length reads as the default.</summary>
    public int[] GetFixedArray(string key, int[] fallback) =>
        GetArray(key) is { } stored && stored.Length == fallback.Length ? stored : fallback;

    public void SetArray(string key, IReadOnlyList<int> values)
    {
        byte[] bytes = new byte[1 + (values.Count * sizeof(int))];
        bytes[0] = Int32Code;
        for (int i = 0; i < values.Count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + (i * sizeof(int))), values[i]);

        SetString(key, Convert.ToBase64String(bytes));
    }

    /// <returns>Null when there is no text, or when it is unreadable; that text is then moved to another key.</returns>
    public T? GetJson<T>(string key, JsonTypeInfo<T> type)
        where T : class, IStoredRecord
    {
        string text = GetString(key);
        if (text.Length == 0)
            return null;

        try
        {
            return JsonSerializer.Deserialize(text, type) is { } record && record.IsWellFormed()
                ? record
                : throw new JsonException("The record is incomplete.");
        }
        catch (JsonException error)
        {
            SetAside(key, error);
            return null;
        }
    }

    public void SetJson<T>(string key, T record, JsonTypeInfo<T> type) => SetString(key, JsonSerializer.Serialize(record, type));

    /// <summary>Moves a text that cannot be used to another key, where it is kept but no longer read.</summary>
    internal void SetAside(string key, Exception? cause = null)
    {
        GameLog.Error($"The preference {key} is unreadable and is kept as {key}{UnreadableSuffix}.", cause);
        SetString(key + UnreadableSuffix, GetString(key));
        DeleteKey(key);
    }

    /// <summary>An array of ids, less any that mean nothing to the game.</summary>
    internal int[]? GetKnownIds(string key, Predicate<int> isKnown)
    {
        int[]? stored = GetArray(key);
        if (stored is null || Array.TrueForAll(stored, isKnown))
            return stored;

        int[] known = Array.FindAll(stored, isKnown);
        SetAside(key);
        SetArray(key, known);
        return known;
    }

    internal List<Preference> GetAll() => _database.Query<Preference>("SELECT * FROM Preferences");

    internal void CreateTable() => _database.CreateTable<Preference>();

    private string? Find(string key) =>
        _database.Scalars<string>("SELECT Value FROM Preferences WHERE Key = ?", key).FirstOrDefault();
}
