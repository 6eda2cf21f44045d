using System.Text.Json;

namespace Touchline.Data;

/// <summary>A formation's two files, and its name as screens and quests know it.</summary>
public sealed record FormationFiles(string Name, string LayoutText, string LinksText);

/// <summary>The folder of content that ships with the game, which is never written.</summary>
public sealed class ShippedContent(string folder)
{
    public const string DatabaseFile = "shipped.db";
    public const string HashFile = "hash.txt";
    public const string DailyRewardsFile = "daily-rewards.json";
    public const string FormationsFolder = "formations";
    public const string LayoutEnding = ".layout.json";
    public const string LinksEnding = ".links.json";

    public string DatabasePath => Path.Combine(folder, DatabaseFile);

    /// <summary>The program's version with the content's hash, so that changed content migrates existing saves.</summary>
    public string Version => field ??= string.Join(
        '+',
        typeof(ShippedContent).Assembly.GetName().Version?.ToString(3),
        File.ReadAllText(Path.Combine(folder, HashFile)).Trim());

    /// <summary>By formation index. The files are named "index_name".</summary>
    public IReadOnlyList<FormationFiles> Formations => field ??=
    [
        .. Directory.GetFiles(Path.Combine(folder, FormationsFolder), "*" + LayoutEnding)
            .Select(path => path[..^LayoutEnding.Length])
            .Order(StringComparer.Ordinal)
            .Select(stem => new FormationFiles(
                Path.GetFileName(stem).Split('_', 2)[^1],
                File.ReadAllText(stem + LayoutEnding),
                File.ReadAllText(stem + LinksEnding))),
    ];

    public IReadOnlyList<DailyRewardDayData> DailyRewards => field ??=
        JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder, DailyRewardsFile)), GameJson.Default.DailyRewardData)
            ?.ListDailyRewardData ?? [];

    public static ShippedContent BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool HasFormation(int index) => index >= 0 && index < Formations.Count;

    /// <exception cref="MissingContentException">A file or folder is not there.</exception>
    internal void RequireAllFiles()
    {
        string formations = Path.Combine(folder, FormationsFolder);
        string[] needed = [folder, DatabasePath, Path.Combine(folder, HashFile), Path.Combine(folder, DailyRewardsFile)];
        Array.ForEach([.. needed, formations], Require);

        // A gap would shift every later formation's index, by which saves know it.
        foreach (string file in Directory.GetFiles(formations, "*.json"))
        {
            Require(file.Replace(LinksEnding, LayoutEnding));
            Require(file.Replace(LayoutEnding, LinksEnding));
        }

        if (!HasFormation(StarterSquad.Formation))
            throw new MissingContentException(Path.Combine(formations, $"{StarterSquad.Formation}_*"));

        static void Require(string path)
        {
            if (!Path.Exists(path))
                throw new MissingContentException(path);
        }
    }
}
