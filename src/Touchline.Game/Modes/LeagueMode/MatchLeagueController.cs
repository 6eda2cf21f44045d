/*
 * Lists the player's fixtures in match-day order, each with both clubs and either a score or "vs".
 * SetDataMatches rebuilds the list from the repository and the saved match day, so it has to be
 * called again when either changes.
 */
namespace Touchline.Game.Modes;

/// <summary>The player's nine fixtures.</summary>
public sealed class MatchLeagueController : Column
{
    public MatchLeagueController() => Gap = 5;

    public void SetDataMatches()
    {
        int today = PlayerPreferConfig.GetMatchDayLeague();
        // This removes the heading along with the rows, which is why the heading is added again
        // each time.
        DestroyChildren();
        Add(new Label("Fixtures", Styles.Subheading, Align.Left).Across(60, 8));
        this.With(
            NewLeagueRepository.Instance.GetMyMatch()
                .OrderBy(fixture => fixture.MATCHDAY).Select(fixture => ItemMatchLeague(fixture, today)));
    }

    /// <summary>
    /// Only days before today show a score. With today at 4, match day 3 shows its result, 4 is
    /// highlighted with "vs", and 5 is a plain row with "vs".
    /// </summary>
    private static Box ItemMatchLeague(NewLeague fixture, int today)
    {
        TextStyle style = Styles.Strong.In(fixture.MATCHDAY == today ? Palette.OnLight : Palette.Text);
        ClubInformation home = TableLeagueController.ClubOf(fixture.IDHOME);
        ClubInformation away = TableLeagueController.ClubOf(fixture.IDAWAY);
        return new Box(fixture.MATCHDAY == today ? Skins.AccentRow : Skins.Row).Fill().With(
            new Row { Gap = 16 }.Fill(20, 0, 20, 0).With(
                new Label(home.NameClub, style, Align.Right).Across(40),
                CrestOf(home),
                new Label(fixture.MATCHDAY < today ? $"{fixture.RESULTHOME} - {fixture.RESULTAWAY}" : "vs", style).Sized(110, 40),
                CrestOf(away),
                new Label(away.NameClub, style, Align.Left).Across(40)));
    }

    private static Picture CrestOf(ClubInformation club)
    {
        Picture crest = new Picture().Sized(54);
        crest.SetImageTeam(club.IndexImage);
        return crest;
    }
}
