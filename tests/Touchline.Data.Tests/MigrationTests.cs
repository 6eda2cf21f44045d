/*
 * Checks what survives when a played save is opened against changed shipped content. The
 * constructor plays and commits such a save, then prepares a copy of the content in which one card
 * is gone and another has a new rating. Each test may change the save or the update further, then
 * reopens the save with the update, which is when the progress is carried over. The tests look at
 * the result through the same repositories that the game uses.
 */
using SQLite;

namespace Touchline.Data.Tests;

public class MigrationTests : SaveTest
{
    private const int Retired = 2586;

    private readonly ShippedContent _update;

    // A played save, in which a sold copy has left a gap in the ids after the first copy, and an update that drops one
    // card and raises another.
    public MigrationTests()
    {
        // The first grant of a card gives its catalogue id and later ones give copies, so the ids
        // are 2585, 10,000, 10,001, 2586 and 10,002.
        int[] ids =
            [.. ((int[])[Star, Star, Star, Retired, Retired]).Select(id => Collection.AddPlayerToFootballerTable(id)!.Value)];
        // Selling 10,001 opens the gap between the two copies that the squad is about to use.
        Collection.RemoveFootballer(ids[2]);
        DeckData squad = DeckPrefers.GetOwnSquad();
        // Slot 9 gets the copy of the card that will be dropped, and slot 10 the star's copy, so
        // one slot should empty and the other survive.
        squad.ListMain[9].PlayersUse = PlayerRepository.Instance.GetPlayersUseById(ids[4])!;
        squad.ListMain[10].PlayersUse = PlayerRepository.Instance.GetPlayersUseById(ids[1])!;
        DeckPrefers.SaveDeckData(squad, isMyDeck: true);
        DeckData draft = DeckData.Empty(StarterSquad.Formation, StarterSquad.Roles.Select(role => (int)role));
        draft.ListMain[10].PlayersUse = PlayerRepository.Instance.GetPlayersUseById(Star)!;
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        PlayerPreferConfig.SaveTransferData(new TransferData([new(Retired), new(Star)]));
        FinancePreferConfig.AddCoinBudget(1234);
        CampaignResultRepository.Instance.AddDataToTable(
            index: 1, chapter: 1, league: 1, opponentId: 5, myScore: 3, opponentScore: 1);
        MainMissionRepository.Instance.UpdateListMissionsById(1, 1);
        MainMissionRepository.Instance.UpdateListMissionsById(2, 1);
        MainMissionRepository.Instance.UpdateMainMissionClaim(2);
        MainMissionRepository.Instance.UpdateListMissionsById(5, 1);
        RewardCampaignHistoryRepository.Instance.AddRewardToTable(new RewardCampaignHistory { IDOPPONENT = 5, REWARD = 2 });
        OwedRewards.SpecialPack = [Star];
        PlayerPreferConfig.SetMatchDayLeague(2);
        // A 4-0 win, which leaves the opponent with one defeat and a goal difference of -4.
        NewLeagueRepository.Instance.UpdateMatchLeague(4, 0);
        Save.Commit();

        _update = new ShippedContent(Folder.CopyIn(Path.GetDirectoryName(Save.Content.DatabasePath)!, "update"));
        // The hash file changes along with the database, so the copy no longer carries the hash of
        // the content that the save was made from.
        File.WriteAllText(Folder[$"update/{ShippedContent.HashFile}"], "changed");
        // Closed when the constructor ends, so no test starts with the update still open here.
        using var shipped = new SQLiteConnection(_update.DatabasePath);
        shipped.Execute("DELETE FROM PlayersUse WHERE ID = ?", Retired);
        shipped.Execute("UPDATE PlayersUse SET OVR = 99 WHERE ID = ?", Star);
    }

    [Fact]
    public void Progress_comes_over_and_the_squad_follows_its_cards()
    {
        // These lists are read before the reopening, because afterwards the repositories answer
        // from the migrated save.
        List<RankLeague> table = RankLeagueRepository.Instance.GetAll();
        List<NewLeague> fixtures = NewLeagueRepository.Instance.GetAllLeague();
        List<MainMission> quests = MainMissionRepository.Instance.GetListAllDailyMissions();
        Reopen(_update);
        Assert.Equal((1234, 2), (FinancePreferConfig.LoadCoinBudget(), PlayerPreferConfig.GetIndexCampaign()));
        Assert.Equal(3, Assert.Single(CampaignResultRepository.Instance.GetListCampaignResults()).MYSCORE);
        Assert.Equal(quests, MainMissionRepository.Instance.GetListAllDailyMissions());
        Assert.Equal(2, RewardCampaignHistoryRepository.Instance.GetRewardByOpponentId(5)?.REWARD);
        Assert.Equal([Star], OwedRewards.SpecialPack);
        Assert.Equal(99, DeckPrefers.GetDeckData(isMyDeck: false)!.ListMain[10].PlayersUse.OVR);
        Assert.Equal(fixtures, NewLeagueRepository.Instance.GetAllLeague());
        Assert.Equal(table, RankLeagueRepository.Instance.GetAll());
        // Of the five cards granted, the sold copy, the dropped card and the dropped card's copy
        // are gone. The star and its first copy remain beside the starters.
        Assert.Equal([Star, KnownIds.FirstCopy], Collection.GetListIdFootballer().Except(StarterSquad.CardIds).Order());

        List<PlayerFormation> starters = DeckPrefers.GetOwnSquad().ListMain;
        Assert.False(starters[9].IsFilled);
        // The copy shows 99 too, so a new rating has to reach copies as well as the catalogue
        // card.
        Assert.Equal((KnownIds.FirstCopy, 99), (starters[10].PlayersUse.ID, starters[10].PlayersUse.OVR));
        Assert.Equal([new PlayerTransfer(Star)], PlayerPreferConfig.GetTransferData()!.ListPlayer);
    }

    [Fact]
    public void A_failure_leaves_the_old_save_whole_and_is_retried()
    {
        // The save is closed first, so that the bytes read next are its final state and can be
        // compared after the failure.
        Save.Dispose();
        byte[] save = File.ReadAllBytes(SavePath);
        byte[] shipped = File.ReadAllBytes(_update.DatabasePath);
        // Without this table the update cannot be used, which makes the opening fail.
        using (var broken = new SQLiteConnection(_update.DatabasePath))
            broken.Execute("DROP TABLE MAINMISSION");

        // Open is called directly because the save is already closed. When it throws, Save still
        // refers to the closed manager, which Reopen below disposes a second time.
        Assert.Throws<SaveException>(() => Open(_update));
        Assert.Equal(save, File.ReadAllBytes(SavePath));

        File.WriteAllBytes(_update.DatabasePath, shipped);
        Reopen(_update);
        Assert.Equal((1234, 99), (FinancePreferConfig.LoadCoinBudget(), PlayerRepository.Instance.GetPlayersUseById(Star)!.OVR));
    }

    [Fact]
    public void An_update_waits_until_no_other_program_holds_the_save()
    {
        using (var other = new SQLiteConnection(SavePath))
        {
            // SQLite does not touch a database file until a statement needs it, so this read is
            // what makes the other connection hold the save.
            other.ExecuteScalar<int>("SELECT COUNT(*) FROM Footballer");
            // Takes the balance from 1234 to 1235, to show that coins committed while the other
            // program was connected are carried over later.
            FinancePreferConfig.AddCoinBudget(1);
            Save.Commit();

            Assert.Contains("open in another program", Assert.Throws<SaveException>(() => Reopen(_update)).Message);
            // The refused attempt must not leave a half-made new save in the folder.
            Assert.Empty(Directory.GetFiles(Folder.Root, "*.new*"));
        }

        // The other connection is closed by now, so the same update goes through.
        Reopen(_update);
        Assert.Equal((1235, 99), (FinancePreferConfig.LoadCoinBudget(), PlayerRepository.Instance.GetPlayersUseById(Star)!.OVR));
    }

    [Fact]
    public void A_club_that_is_dropped_in_mid_season_hands_its_fixtures_and_points_to_another()
    {
        NewLeague played = NewLeagueRepository.Instance.GetMatchCurrentByMatchDay(1)!;
        // The player's own club counts as 0 in a fixture, so the sum is the opponent's id
        // whichever side is at home: 0 + 7 and 7 + 0 both give 7.
        int dropped = played.IDHOME + played.IDAWAY;
        using (var shipped = new SQLiteConnection(_update.DatabasePath))
            shipped.Execute("DELETE FROM Teams WHERE ID = ?", dropped);

        Reopen(_update);

        played = NewLeagueRepository.Instance.GetMatchCurrentByMatchDay(1)!;
        int heir = played.IDHOME + played.IDAWAY;
        Assert.InRange(TeamRepository.Instance.GetTeamById(heir)!.LEAGUEID, 1, 10);
        Assert.Equal(9, NewLeagueRepository.Instance.GetMatchIdToMatchday(heir, 10).Count);
        // The heir takes over the defeat that the dropped club suffered in the constructor's 4-0
        // match.
        Assert.Contains(new RankLeague { ID = heir, P = 1, L = 1, GD = -4 }, RankLeagueRepository.Instance.GetAll());
        // Still ten clubs, so the heir replaces the dropped one and is not added beside it.
        Assert.Equal(10, RankLeagueRepository.Instance.GetAll().Count);
    }

    // Card 28 is a super-star version of card 544. Beside it the save holds a copy of it, a copy of the star, and a
    // copy of the card that the update drops, which stands between them.
    [Fact]
    public void Every_kind_of_owned_card_comes_over_as_itself()
    {
        const int SuperStar = 28;
        // The first grant gives card 28 itself and the second a copy of it.
        Collection.AddPlayerToFootballerTable(SuperStar);
        Collection.AddPlayerToFootballerTable(SuperStar);
        Save.Commit();

        Reopen(_update);

        List<PlayersUse> owned =
        [
            .. Collection.GetListIdFootballer().Except(StarterSquad.CardIds)
                .Select(id => PlayerRepository.Instance.GetPlayersUseById(id)!),
        ];
        Assert.Equal(
            ["Osvin Draklund 99 0", "Osvin Draklund 99 0", "Selim Sarıdere 84 1", "Selim Sarıdere 84 1"],
            owned.Select(card => $"{card.NAME} {card.OVR} {card.SERIES}").Order());
        // Ids below the first copy id belong to catalogue cards, which must keep their numbers.
        Assert.Equal([SuperStar, Star], owned.Where(card => card.ID < KnownIds.FirstCopy).Select(card => card.ID).Order());
        // Copies may be renumbered on the way, so each is checked through its origin: the name
        // must match, and it must have its own information row.
        foreach (PlayersUse copy in owned.Where(card => card.ID >= KnownIds.FirstCopy))
        {
            int origin = Collection.GetFootballerInDbById(copy.ID)!.IDORIGIN;
            Assert.Equal(copy.NAME, PlayerRepository.Instance.GetPlayersUseById(origin)!.NAME);
            Assert.NotNull(InformationRepository.Instance.GetInformationById(copy.ID));
        }
    }

    // Two more copies of the star come over as 10,001 and 10,002, the id that the dropped copy in the squad had.
    [Fact]
    public void A_squad_slot_of_a_dropped_copy_is_left_empty_even_when_its_id_is_taken_again()
    {
        Collection.AddPlayerToFootballerTable(Star);
        Collection.AddPlayerToFootballerTable(Star);
        Save.Commit();

        Reopen(_update);

        List<PlayerFormation> starters = DeckPrefers.GetOwnSquad().ListMain;
        // Proves that the id is in use again. Otherwise the empty slot below would show nothing,
        // as a card that no longer exists could not fill it.
        Assert.Contains(KnownIds.FirstCopy + 2, Collection.GetListIdFootballer());
        Assert.False(starters[9].IsFilled);
        Assert.Equal(KnownIds.FirstCopy, starters[10].PlayersUse.ID);
    }
}
