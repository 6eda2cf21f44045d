/*
 * Turns the stored hand-over record into the Fixture and DeckMatch that the other match services
 * are built from. InstallsDeckMatchSettings reads and checks the record, and throws a
 * FormatException for whatever it cannot use; TryInstall logs that and returns false. Only after
 * those checks is a league match counted, so a refused record leaves the league as it was.
 */
using Microsoft.Extensions.DependencyInjection;
using Touchline.Game.Squad;

namespace Touchline.Game.Match;

/// <summary>Who the player faces, for what, and how strong both sides are.</summary>
public sealed record Fixture(Teams Opponent, ClubRewards Rewards, bool IsLeague, int Chemistry, int OvrRating)
{
    /// <summary>
    /// Positive when the home side is the stronger. Strength takes the chemistry first and the
    /// rating second; both are ints, so the compiler would not notice a swap.
    /// </summary>
    public int DiffTotalPower =>
        SituationTables.Strength(Chemistry, OvrRating) - SituationTables.Strength(Opponent.CHEMISTRY, Opponent.OVRRATING);
}

/// <summary>Builds a match's state from the hand-over record.</summary>
internal static class MatchSettingInstaller
{
    public static bool TryInstall(IServiceCollection services)
    {
        Fixture fixture;
        try
        {
            fixture = InstallsDeckMatchSettings(services);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Reached by the explicit checks below and by int.Parse, which throws FormatException
            // for an id that is blank or not a number and OverflowException for one beyond the int
            // range. Other exceptions go on to the caller.
            GameLog.Error("No match can be made of the hand-over record.", error);
            return false;
        }

        if (fixture.IsLeague)
            KickOffLeague();

        SoundMaster.Instance.PlayMusicMatch();
        return true;
    }

    private static Fixture InstallsDeckMatchSettings(IServiceCollection services)
    {
        DeckDataMatch record = DeckPrefers.GetDeckDataMatch() ?? throw new FormatException("There is no record.");
        Teams club = record.TeamOpponent;
        bool isLeague = record.IndexMatch == DeckDataMatch.League;
        // A league match is played with the drafted deck, any other with the player's own. The
        // pattern turns down a missing deck as well as an incomplete one.
        DeckData home = DeckPrefers.GetDeckData(isMyDeck: !isLeague) is { IsFull: true } deck
            ? deck
            : throw new FormatException("The team is not complete.");
        GameLog.Info($"Length data: {home.ListMain.Count}");
        var fixture = new Fixture(
            club,
            ClubRewards.Of(club),
            isLeague,
            isLeague ? PlayerPreferConfig.GetChemistryMatch1() : PlayerPreferConfig.GetChemistryMatch0(),
            isLeague ? PlayerPreferConfig.GetOverRatingMatch1() : PlayerPreferConfig.GetOverRatingMatch0());
        // The fixture is added before the opponent's deck is built and checked, so after a failure
        // the collection may already hold it. The caller has to drop the collection then, as
        // MatchScene.TryCreate does.
        services.AddSingleton(fixture).AddSingleton(new DeckMatch(
            home,
            InitDeckOpponent(club.FORMATION, Array.ConvertAll(club.IDPLAYER.Split(','), int.Parse)),
            new ClubInformation(PlayerPreferConfig.GetTeamId(), PlayerPreferConfig.GetPlayerName()),
            new ClubInformation(club.ID, club.NAME ?? "")));
        return fixture;
    }

    private static DeckData InitDeckOpponent(int indexFormation, int[] ids)
    {
        if (!DatabaseManager.Instance.Content.HasFormation(indexFormation))
            throw new FormatException($"There is no formation {indexFormation}.");

        DeckData deck = FormationDeck.EmptyDeck(indexFormation);
        // Ids go to the slots in order, and Zip stops at the shorter list: surplus ids are
        // ignored, and slots without one stay as EmptyDeck made them. An unknown id gets a blank
        // card. The IsFull check below then decides whether the deck will do.
        foreach ((PlayerFormation slot, int id) in deck.Slots.Zip(ids))
            slot.PlayersUse = PlayerRepository.Instance.GetPlayersUseById(id) ?? new PlayersUse();

        return deck.IsFull ? deck : throw new FormatException("The opponent does not name sixteen cards.");
    }

    // From here the match counts, even if it is quit.
    private static void KickOffLeague()
    {
        // Cannot be null here, as InstallsDeckMatchSettings has just loaded this same deck and
        // refuses a league match without it.
        DeckData draft = DeckPrefers.GetDeckData(isMyDeck: false)!;
        draft.IsKicked = true;
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        PlayerPreferConfig.SetMatchDayLeague(PlayerPreferConfig.GetMatchDayLeague() + 1);
        NewLeagueRepository.Instance.UpdateRank();
    }
}
