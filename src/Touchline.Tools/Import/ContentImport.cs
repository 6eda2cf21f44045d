/*
 * Reads the design tables, builds the database from them, copies the JSON files and stamps the
 * result with a hash. Reading comes first, so a bad table throws while the shipped folder is still
 * untouched.
 */
using System.Security.Cryptography;

namespace Touchline.Tools;

/// <summary>Makes the folder that ships with the game. Nothing there changes until every table has been read.</summary>
internal static class ContentImport
{
    public static DesignData Run(string contentFolder, string shippedFolder)
    {
        DesignData design = new DesignDataParse(contentFolder).ReadAll();
        string formations = Directory.CreateDirectory(Path.Combine(shippedFolder, ShippedContent.FormationsFolder)).FullName;
        var shipped = new ShippedContent(shippedFolder);
        DatabaseManager.ParseDatabase(design, shipped.DatabasePath, shipped);

        // Clears the old formations first, so that one deleted from the content folder does not
        // live on in the shipped one.
        Array.ForEach(Directory.GetFiles(formations), File.Delete);
        foreach (string file in Files("*.json"))
            File.WriteAllBytes(Path.Combine(shippedFolder, Path.GetRelativePath(contentFolder, file)), File.ReadAllBytes(file));

        // Tables go in before JSON files, each group in ordinal order, because the hash depends on
        // the sequence of the bytes.
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in Files("*.csv").Concat(Files("*.json")))
            hash.AppendData(File.ReadAllBytes(file));

        File.WriteAllText(
            Path.Combine(shippedFolder, ShippedContent.HashFile), Convert.ToHexStringLower(hash.GetHashAndReset())[..12]);
        return design;

        IEnumerable<string> Files(string pattern) =>
            Directory.GetFiles(contentFolder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    }
}
