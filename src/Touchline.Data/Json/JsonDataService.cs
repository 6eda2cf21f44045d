/*
 * Stores one record per file as JSON, with the path made by joining the data folder and a relative
 * path that brings its own leading slash. Saving turns file errors into false, while loading logs
 * and throws when the file is missing or holds no usable record. After such a failure MoveAside
 * takes the file out of the way, so that CheckExistFile reports it as absent.
 */
using System.Text.Json;

namespace Touchline.Data;

/// <summary>Keeps whole records in files of the data folder.</summary>
public interface IDataService
{
    bool SaveData<T>(string relativePath, T data, bool encrypted);

    T LoadData<T>(string relativePath, bool encrypted);

    bool CheckExistFile(string relativePath);

    void DeleteFile(string relativePath);

    /// <summary>Renames a file that cannot be used, so that it is kept but no longer read.</summary>
    void MoveAside(string relativePath);
}

/// <summary>Plain indented JSON; nothing is encrypted.</summary>
public sealed class JsonDataService(string dataFolder) : IDataService
{
    public bool SaveData<T>(string relativePath, T data, bool encrypted)
    {
        string path = dataFolder + relativePath;
        GameLog.Info(
            File.Exists(path) ? "Data exists. Deleting old file and writing a new one" : "Creating file for the first time!");
        try
        {
            // The text is written to the path that Replace hands to the callback, not to the
            // target itself. T must be listed on GameJson, whose metadata is looked up by type at
            // run time.
            SafeFile.Replace(
                path, beside => File.WriteAllText(beside, JsonSerializer.Serialize(data, typeof(T), GameJson.Indented)));
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.Error($"Unable to save data due to: {error.Message} {error.StackTrace}");
            return false;
        }
    }

    public T LoadData<T>(string relativePath, bool encrypted)
    {
        string path = dataFolder + relativePath;
        if (!File.Exists(path))
        {
            GameLog.Error(Missing(path));
            throw new FileNotFoundException($"{path} does not exist!");
        }

        try
        {
            // A file that holds just the JSON word null gives no T, so it is turned into a
            // JsonException and takes the same logged path as broken syntax. Errors from reading
            // the file pass through without a log entry.
            return JsonSerializer.Deserialize(File.ReadAllText(path), typeof(T), GameJson.Default) is T record
                ? record
                : throw new JsonException("No record.");
        }
        catch (JsonException error)
        {
            GameLog.Error($"Failed to load data due to: {error.Message} {error.StackTrace}");
            throw;
        }
    }

    public bool CheckExistFile(string relativePath)
    {
        bool exists = File.Exists(dataFolder + relativePath);
        if (!exists)
            GameLog.Info(Missing(dataFolder + relativePath));

        return exists;
    }

    public void DeleteFile(string relativePath)
    {
        if (CheckExistFile(relativePath))
            File.Delete(dataFolder + relativePath);
    }

    /// <summary>
    /// For example, "/managerType.json" becomes "/managerType.json.unreadable", replacing an
    /// earlier one. A file error is only logged, and the file then stays under its old name.
    /// </summary>
    public void MoveAside(string relativePath)
    {
        try
        {
            File.Move(dataFolder + relativePath, $"{dataFolder}{relativePath}.unreadable", overwrite: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.Error($"{relativePath} could not be moved aside.", error);
        }
    }

    private static string Missing(string path) => $"Cannot load file at {path}. File does not exist!";
}
