/*
 * Maps each kind of record to a fixed file name and passes the saving, loading and moving aside on
 * to the data service. A failed save is logged and reported as false, whereas a failed load
 * throws, so callers can test CheckExistFile before they load.
 */
namespace Touchline.Data;

/// <summary>Saves and loads records by their kind.</summary>
public sealed class JsonDataManager(IDataService jsonDataService)
{
    public static JsonDataManager Instance => DatabaseManager.Instance.Files;

    public bool CheckExistFile(TypeJsonData typeJsonData) => jsonDataService.CheckExistFile(FileOf(typeJsonData));

    /// <returns>Whether the record is on disk.</returns>
    public bool SaveDataJsonFileByType<T>(T? data, TypeJsonData typeJsonData)
    {
        if (data is not null && jsonDataService.SaveData(FileOf(typeJsonData), data, encrypted: true))
            return true;

        GameLog.Error(data is null ? "Data Save is null!" : "Could not save file!");
        return false;
    }

    public T LoadDataJsonFileByType<T>(TypeJsonData typeJsonData) =>
        jsonDataService.LoadData<T>(FileOf(typeJsonData), encrypted: true);

    public void MoveAside(TypeJsonData typeJsonData) => jsonDataService.MoveAside(FileOf(typeJsonData));

    /// <summary>
    /// A member name of the enum is also its file name, so renaming a member would lose sight of
    /// the file already on disk. The leading slash is needed because the service simply appends
    /// this text to its folder.
    /// </summary>
    private static string FileOf(TypeJsonData kind) => kind switch
    {
        TypeJsonData.TimeLifeSeasonLeague => "/timeLifeSeasonLeague.json",
        TypeJsonData.ManagerType => "/managerType.json",
        _ => $"/{kind}.json",
    };
}
