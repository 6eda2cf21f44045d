/*
 * Builds the league table as a column: a heading line, then a box for each club in the order that
 * Season.Table gives. InitDataTableLeague rebuilds it all from the repository, and ClubOf supplies
 * the picture and name of each row.
 */
namespace Touchline.Game.Modes;

/// <summary>The standings.</summary>
public sealed class TableLeagueController : Column
{
    private static readonly string[] Headings = ["P", "W", "D", "L", "GD", "PTS"];

    public TableLeagueController() => Gap = 5;

    /// <summary>A club of the season as it is shown; club 0 is the player's.</summary>
    public static ClubInformation ClubOf(int id) => id == KnownIds.OwnSeasonClub
        ? new ClubInformation(PlayerPreferConfig.GetTeamId(), PlayerPreferConfig.GetPlayerName())
        : new ClubInformation(id, TeamRepository.Instance.GetTeamById(id)?.NAME ?? "");

    public void InitDataTableLeague()
    {
        DestroyChildren();
        Add(new Node().Across(40).With(
            new Label("Table", Styles.Subheading).At(Anchors.Left, 8), Numbers(Headings, Styles.Caption)));
        this.With(Season.Table(RankLeagueRepository.Instance.GetAll()).Select(ItemTableLeague));
    }

    /// <summary>
    /// Headings and rows share this layout, so a number stands under its heading as long as both
    /// lists keep the same order, P to PTS. Six cells of 78 take 468, with the 12 at the right 480,
    /// which the club name's right inset of 486 clears.
    /// </summary>
    private static Row Numbers(IEnumerable<string> texts, TextStyle style) =>
        new Row().At(Anchors.Right, -12).With(texts.Select(text => new Label(text, style).Sized(78, 40)));

    private static Box ItemTableLeague(RankLeague row, int place)
    {
        bool isOwn = row.ID == KnownIds.OwnSeasonClub;
        TextStyle style = Styles.Strong.In(isOwn ? Palette.OnLight : Palette.Text);
        ClubInformation club = ClubOf(row.ID);
        var imgClub = new Picture();
        imgClub.SetImageTeam(club.IndexImage);
        return new Box(isOwn ? Skins.AccentRow : Skins.Row).Fill().With(
            new Label($"{place + 1}", style).Sized(64, 40).At(Anchors.Left, 4),
            imgClub.Sized(54).At(Anchors.Left, 70),
            new Label(club.NameClub, style, Align.Left).Fill(138, 14, 486, 14),
            Numbers(((int[])[row.P, row.W, row.D, row.L, row.GD, row.PTS]).Select(number => $"{number}"), style));
    }
}
