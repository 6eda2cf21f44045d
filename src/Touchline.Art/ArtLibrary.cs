namespace Touchline.Art;

/// <summary>Faces, crests, league logos and flags by path.</summary>
public static class ArtLibrary
{
    /// <returns>The picture, or null when the path names none.</returns>
    public static Sprite? Find(string path) => path.Split('/') switch
    {
        ["FACE", "Default"] => FaceArt.Default,
        ["TEAM", "default"] => CrestArt.Default,
        ["LEAGUE", "default"] => LeagueArt.Default,
        ["NATIONAL", "default"] => FlagArt.Default,
        [string folder, string name] when int.TryParse(name, out int id) && id >= 0 => folder switch
        {
            "FACE" => FaceArt.Face(id),
            "TEAM" => CrestArt.Crest(id),
            "LEAGUE" => LeagueArt.Logo(id),
            "NATIONAL" => FlagArt.Flag(id),
            _ => null,
        },
        _ => null,
    };
}
