/*
 * Turns ids into sprite paths, each with a second path to fall back on, and asks SpriteLoader for
 * them. The plain methods return the sprite at once, while the Async ones give a task. The Picture
 * extensions hand such a task to ShowWhenLoaded, so a card can be filled without waiting for its
 * pictures.
 */
namespace Touchline.Game.Widgets;

/// <summary>The one place that knows the paths of faces, crests, league logos and flags.</summary>
public static class ResourceLoadUtils
{
    private static SpriteLoader Loader => SpriteLoader.Instance;

    public static Sprite? LoadPlayersImageId(string imageId) => Loader.Load($"FACE/{imageId}", "FACE/Default");

    public static Sprite? LoadTeamImageId(int imageId) => Loader.Load($"TEAM/{imageId}", "TEAM/default");

    public static Task<Sprite?> LoadPlayersImageIdAsync(string imageId, Func<bool>? cancelCheck = null) =>
        Loader.LoadAsync($"FACE/{imageId}", "FACE/Default", cancelCheck);

    /// <summary>
    /// Falls back on the own club's crest, where LoadTeamImageId falls back on the default one.
    /// </summary>
    public static Task<Sprite?> LoadTeamImageIdAsync(int imageId, Func<bool>? cancelCheck = null) =>
        Loader.LoadAsync($"TEAM/{imageId}", $"TEAM/{KnownIds.OwnClub}", cancelCheck);

    public static Task<Sprite?> LoadLeagueImageIdAsync(int imageId, Func<bool>? cancelCheck = null) =>
        Loader.LoadAsync($"LEAGUE/{imageId}", "LEAGUE/default", cancelCheck);

    public static Task<Sprite?> LoadNationalImageIdAsync(string imageId, Func<bool>? cancelCheck = null) =>
        Loader.LoadAsync($"NATIONAL/{imageId}", "NATIONAL/default", cancelCheck);

    // A hidden picture's load goes on, or the picture would be wrong when it is shown again.
    extension(Picture picture)
    {
        // The check reads IsDoomed whenever the loader asks, so a picture removed during its load
        // can call it off.
        public void SetImagePlayer(PlayersUse card) =>
            picture.ShowWhenLoaded(LoadPlayersImageIdAsync(card.IMAGEID, () => picture.IsDoomed));

        public void SetImageTeam(int id) => picture.ShowWhenLoaded(LoadTeamImageIdAsync(id, () => picture.IsDoomed));

        public void SetImageLeague(int id) => picture.ShowWhenLoaded(LoadLeagueImageIdAsync(id, () => picture.IsDoomed));

        // Flags are filed under what NameNational gives for the nation, not under the card's own
        // text.
        public void SetImageNational(string nation) =>
            picture.ShowWhenLoaded(LoadNationalImageIdAsync($"{NameNational.GetNational(nation)}", () => picture.IsDoomed));
    }
}
