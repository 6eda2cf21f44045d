/*
 * Checks the league from the fixture list and table to the payment at the end of a season. The
 * constructor prepares a draft, an opponent and a season of four clubs, but does not store the
 * draft: KickOffWith does that, because the league turns away a kick-off without a full one.
 * SetSeason and EndSeasonWith replace the stored tables outright, so a test can call them again to
 * get another starting point. What the player sees is read row by row from the table and fixture
 * widgets, and compared together with the stored coins, cards and counters.
 */
namespace Touchline.Game.Tests;

public class LeagueTests : MatchTest
{
    /// <summary>
    /// Kept unsaved so that a test can empty one of its slots, or leave it out altogether, before
    /// the kick-off.
    /// </summary>
    private readonly DeckData _draft;

    public LeagueTests()
    {
        _draft = Fixtures.Team("Home");
        Fixtures.ReplaceClubs(Fixtures.Club(Fixtures.Team("Away")));
        SetSeason(isAtHome: true);
        // The keys ending in 1 hold the strength of the drafted team; those ending in 0 belong to
        // the player's own squad.
        PlayerPreferConfig.SetChemistryMatch1(100);
        PlayerPreferConfig.SetOverRatingMatch1(70);
        FixRating(isHigh: false);
    }

    /// <summary>Each row as it is shown: place, club, P, W, D, L, GD and PTS.</summary>
    private List<string> Table => RowsOf(Game.Get<TableLeagueController>());

    /// <summary>
    /// Club 2 has beaten Club 3 by 1-0 in the same round. So a 3-1 win leads on goal difference (2,
    /// 1, -1, -2), and a draw leaves both clubs between them with one point each. A win pays 300
    /// coins, anything else 100.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 1, "Your Team 3 - 1 Club 1", "1 Your Team 1 1 0 0 2 3", "4 Club 1 1 0 0 1 -2 0", 300)]
    [InlineData(false, 3, 1, "Club 1 1 - 3 Your Team", "1 Your Team 1 1 0 0 2 3", "4 Club 1 1 0 0 1 -2 0", 300)]
    [InlineData(true, 1, 1, "Your Team 1 - 1 Club 1", "2 Your Team 1 0 1 0 0 1", "3 Club 1 1 0 1 0 0 1", 100)]
    [InlineData(true, 0, 2, "Your Team 0 - 2 Club 1", "4 Your Team 1 0 0 1 -2 0", "1 Club 1 1 1 0 0 2 3", 100)]
    [InlineData(false, 0, 2, "Club 1 2 - 0 Your Team", "4 Your Team 1 0 0 1 -2 0", "1 Club 1 1 1 0 0 2 3", 100)]
    public void A_result_reaches_the_fixture_and_the_table(
        bool isAtHome, int own, int theirs, string fixture, string ownRow, string theirRow, int coins)
    {
        SetSeason(isAtHome);
        // A campaign reward is stored against the same opponent so that the end of the test can
        // show that a league match leaves it, and the campaign pointer, as they were.
        RewardCampaignHistoryRepository.Instance.AddRewardToTable(new RewardCampaignHistory { IDOPPONENT = 1, REWARD = 1 });
        KickOffWith(_draft);

        PlayTo(own, theirs);
        Assert.Contains("Club 1", Game.TextsOf(Game.Get<EndMatchSummary>()));
        Game.LeaveMatch();

        List<string> fixtures = RowsOf(Game.Get<MatchLeagueController>());
        Assert.Equal(fixture, fixtures[0]);
        Assert.Contains(" vs ", fixtures[1]);
        // Once the first match is played, the marked fixture is the player's next one.
        Assert.Equal([fixtures[1]], Highlighted(Game.Get<MatchLeagueController>()));
        Assert.Superset(new HashSet<string> { ownRow, theirRow }, Table.ToHashSet());
        Assert.Equal([ownRow], Highlighted(Game.Get<TableLeagueController>()));
        // Each figure stands under its own heading.
        string[] headings = ["P", "W", "D", "L", "GD", "PTS"];
        // Club names contain spaces, so the figures are counted from the end of the row: "P", at
        // index 0 of six, is the sixth word from the end, and "PTS" the last.
        Assert.All(
            headings.Index(),
            heading => Assert.Equal(
                Table.Select(row => row.Split(' ')[^(headings.Length - heading.Index)]),
                Game.Under(heading.Item, Game.Get<TableLeagueController>())));
        Assert.Equal((coins, 1, own), (Coins, Counted(DailyTask.LeagueKickOff), Counted(DailyTask.ScoreGoals)));
        Assert.Equal(1, PlayerPreferConfig.GetIndexCampaign());
        Assert.Equal(1, RewardCampaignHistoryRepository.Instance.GetRewardByOpponentId(1)!.REWARD);
        AssertShows("Match day 2");
    }

    [Fact]
    public void A_match_that_is_quit_keeps_its_drawn_result_and_uses_up_the_draft()
    {
        KickOffWith(_draft);

        Press("pause");
        AssertShows("If you quit, the match is lost and this team cannot play again.");
        Press("QUIT");
        // The fixture already holds a 0-5 defeat before it is played, and quitting leaves it
        // there, hence the goal difference of -5 and last place.
        Assert.Equal("4 Your Team 1 0 0 1 -5 0", Table[^1]);

        Press("KICK OFF");
        AssertShows("Each league match is played by a freshly drafted team.");
        Press("GO TO DRAFT", "KICK OFF");
        AssertShows("You need to draft a new team!");
    }

    /// <summary>
    /// No slot number means that no draft is stored at all. Slot 10 is the last of the eleven
    /// starters and slot 11 the first of the bench, so both sides of that border are covered.
    /// </summary>
    [Theory]
    [InlineData(null, "Each league match is played")]
    [InlineData(10, "Your drafted team is not complete.")]
    [InlineData(11, "Your drafted team is not complete.")]
    public void Without_a_full_draft_there_is_no_kick_off(int? emptySlot, string refusal)
    {
        if (emptySlot is { } slot)
        {
            _draft.Slots.ElementAt(slot).PlayersUse = new PlayersUse();
            DeckPrefers.SaveDeckData(_draft, isMyDeck: false);
        }

        Press("Career", "MY LEAGUE", "KICK OFF");
        // A match that did start would have had time to do so, and would have moved the counters
        // checked below.
        Game.Wait(2);

        Assert.Contains(Game.Texts, text => text.StartsWith(refusal, StringComparison.Ordinal));
        Assert.Equal((1, 0), (PlayerPreferConfig.GetMatchDayLeague(), Counted(DailyTask.LeagueKickOff)));
    }

    // The other clubs have 18, 16, 14 and so on down to 2 points, each with a goal difference of 0.
    [Theory]
    [InlineData(18, 1, "1", 100_000, 18, 81, 84)]
    [InlineData(18, -1, "2", 80_000, 9, 79, 80)]
    [InlineData(15, 30, "3", 40_000, 9, 79, 80)]
    [InlineData(13, 0, "4", 30_000, 9, 75, 78)]
    [InlineData(11, 0, "5", 20_000, 9, 75, 78)]
    [InlineData(9, 0, "6", 10_000, 9, 70, 74)]
    [InlineData(0, 0, "10", 10_000, 9, 70, 74)]
    public void The_final_rank_is_paid_once_and_the_next_season_begins(
        int points, int goalDifference, string rank, int coins, int cards, int bestFrom, int bestTo)
    {
        // Club 9 has 18 points, so 18 with a goal difference of 1 comes first and with -1 second.
        // With 15 only 18 and 16 are ahead, which makes third place whatever the goal difference.
        EndSeasonWith(points, goalDifference);

        Press("Career", "MY LEAGUE");
        PopupRewardEndLeague popup = Game.Get<PopupRewardEndLeague>();
        Assert.Contains(rank, Game.TextsOf(popup));
        string[] cups = ["(gold-cup)", "(silver-cup)", "(bronze-cup)"];
        // From the fourth place on, ElementAtOrDefault gives null, which then demands that no cup
        // is seen.
        Assert.Equal(cups.ElementAtOrDefault(int.Parse(rank) - 1), Game.Seen(popup).SingleOrDefault(cups.Contains));
        Assert.Equal(rank == "1" ? Palette.Gold : Palette.Text, Game.All<Label>(popup).First(label => label.Text == rank).Colour);
        // Two clicks in one frame must still pay only once.
        PressTwice("CLAIM");
        Game.SkipPacks();

        // The champion's 18 cards are two packs of nine; the other ranks get one pack.
        Assert.Equal((coins, cards), (Coins, CardsWon));
        Assert.InRange(RatingsWon[^1], bestFrom, bestTo);
        AssertShows("Match day 1");
        Assert.Equal(4, Table.Count);
        // The pattern admits the player and clubs numbered 4 or higher, so Clubs 1 to 3 of the old
        // season must be gone, and the new rows must be all zeros.
        Assert.All(Table, row => Assert.Matches(@"(Your Team|Club ([4-9]|\d\d)) 0 0 0 0 0 0$", row));
    }

    // The season pays a special pack, a gold one and 100,000 coins to its champion, down to a bronze pack and 10,000.
    [Fact]
    public void The_league_screen_heads_its_table_and_offers_each_place_s_rewards()
    {
        Press("Career", "MY LEAGUE");
        List<string> seen = Game.Seen(Game.Get<LeagueScreen>());
        Assert.Equal(["Table", "P", "W", "D", "L", "GD", "PTS"], seen.SkipWhile(sight => sight != "Table").Take(7));
        Assert.Contains("Fixtures", seen);

        // The gift button is picked out of the header by its sprite.
        Game.Press(Game.All<IconButton>(Game.Get<ScreenHeader>(Game.Get<LeagueScreen>())).Single(button => button.Icon.Sprite == Icons.Gift));
        Game.Wait(0.4);
        string special = Pack(RewardType.SpecialPack), gold = Pack(RewardType.GoldPack), silver = Pack(RewardType.SilverPack);
        string bronze = Pack(RewardType.BronzePack), coin = Pack(RewardType.Coin);
        Assert.Equal(
            [
                "Season Rewards",
                "1st", special, "x1", gold, "x1", coin, "x100,000",
                "2nd", gold, "x1", coin, "x80,000",
                "3rd", gold, "x1", coin, "x40,000",
                "4th", silver, "x1", coin, "x30,000",
                "5th", silver, "x1", coin, "x20,000",
                "6th-10th", bronze, "x1", coin, "x10,000",
                "(close)",
            ],
            Game.Seen(Game.Get<Popup>()));
        Assert.Equal(
            ["1st"],
            Game.All<Label>(Game.Get<Popup>()).Where(label => label.Colour == Palette.Gold).Select(label => label.Text));

        static string Pack(int type) => $"({HomeAsset.Instance.ListItemResources[type].Name})";
    }

    [Fact]
    public void The_champion_s_second_pack_survives_a_kill_during_the_first()
    {
        EndSeasonWith(27, 0);
        Press("Career", "MY LEAGUE", "CLAIM");

        Game.Restart(isKilled: true);
        // Nine cards rated up to 79 or 80 are those of the gold pack, so it was granted before its
        // opening was over, and the special pack is still owed.
        Assert.Equal(9, CardsWon);
        Assert.InRange(RatingsWon[^1], 79, 80);

        Press("Career", "MY LEAGUE");
        Game.GoHome();
        // The first return to the league hands over the second pack. This second return must add
        // neither cards nor coins.
        Press("Career", "MY LEAGUE");
        Assert.Equal((18, 100_000), (CardsWon, Coins));
    }

    // Four clubs and two days. The player's first match is drawn as a defeat by five; Club 2 beats Club 3 by one.
    private static void SetSeason(bool isAtHome)
    {
        // Both lists hold the same four results with home and away exchanged, goals included: Club
        // 2 beats Club 3 as 1-0 in one and as 0-1 in the other.
        NewLeague[] fixtures = isAtHome
            ? [Fixture(0, 1, 0, 5), Fixture(2, 3, 1, 0), Fixture(3, 0, 4, 0), Fixture(1, 2, 0, 0)]
            : [Fixture(1, 0, 5, 0), Fixture(3, 2, 0, 1), Fixture(0, 3, 0, 4), Fixture(2, 1, 0, 0)];

        NewLeagueRepository.Instance.DeleteTable();
        // IDs count from 1, and halving the index puts two fixtures on each day: indexes 0 and 1
        // on day 1, 2 and 3 on day 2.
        foreach ((int index, NewLeague fixture) in fixtures.Index())
            NewLeagueRepository.Instance.AddDataToTable(fixture with { ID = index + 1, MATCHDAY = 1 + (index / 2) });
        RankLeagueRepository.Instance.DeleteTable();
        // Club 0 is the player's. The rows start with no points or goals.
        for (int club = 0; club < 4; club++)
            RankLeagueRepository.Instance.AddDataToTable(new RankLeague { ID = club });
    }

    /// <summary>
    /// ID and match day are left at zero here, and SetSeason fills them in from the place in its
    /// list.
    /// </summary>
    private static NewLeague Fixture(int home, int away, int homeGoals, int awayGoals) =>
        new() { IDHOME = home, IDAWAY = away, RESULTHOME = homeGoals, RESULTAWAY = awayGoals };

    /// <summary>
    /// Match day 10 makes the league treat the season as over. The row without an ID is club 0, the
    /// player's, and Clubs 1 to 9 get 2 to 18 points.
    /// </summary>
    private static void EndSeasonWith(int points, int goalDifference)
    {
        PlayerPreferConfig.SetMatchDayLeague(10);
        RankLeagueRepository.Instance.DeleteTable();
        RankLeagueRepository.Instance.AddDataToTable(new RankLeague { PTS = points, GD = goalDifference });
        for (int club = 1; club <= 9; club++)
            RankLeagueRepository.Instance.AddDataToTable(new RankLeague { ID = club, PTS = 2 * club });
    }

    private void KickOffWith(DeckData draft)
    {
        // The draft must be stored before the press, since the league reads it from there when it
        // decides on the kick-off.
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);
        Press("Career", "MY LEAGUE", "KICK OFF");
        Game.Until(() => Game.Stage.Scene is MatchScene);
    }

    // The rows on the light background that marks the player's own.
    private List<string> Highlighted(Node list) =>
        [.. list.Children.OfType<Box>().Where(row => row.Skin == Skins.AccentRow).Select(row => string.Join(' ', Game.TextsOf(row)))];

    /// <summary>
    /// Takes only the direct children that are boxes, and joins the texts of each into one line.
    /// </summary>
    private List<string> RowsOf(Node list) => [.. list.Children.OfType<Box>().Select(row => string.Join(' ', Game.TextsOf(row)))];
}
