/*
 * Checks the random draws of packs, transfer offers, drafts, rewards and seasons, and the wording
 * of quests, against the shipped content. The constructor opens a save in a scratch folder, and
 * the tests then reach the data through static entry points such as PlayerRepository.Instance and
 * DrawConfig, so the save has to be open before they run. One dice object is handed to most draws;
 * a test either pins a roll with Fix or repeats a draw until the set of results can be compared
 * with the expected one. Open and Card turn a pack's name into the cards drawn from it.
 */
namespace Touchline.Rules.Tests;

/// <summary>The draws, on the shipped world.</summary>
public sealed class DrawTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly LoadedDice _random = new();
    /// <summary>
    /// Kept so that Dispose can close it; the tests reach the save's data through the static
    /// repositories and not through this field.
    /// </summary>
    private readonly DatabaseManager _save;

    public DrawTests() => _save = DatabaseManager.Open(_folder.Root, ShippedContent.BesideProgram(), _random);

    public void Dispose()
    {
        // The database was opened under the folder's root, so it is closed before the folder is
        // disposed of.
        _save.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_shown_chances_are_the_drawn_ones_even_where_a_table_falls_short_of_a_hundred()
    {
        // The rates add up to 3 + 12 + 60 = 75. The missing 25 falls to the last rating, which is
        // why 82 is expected at 60 + 25 = 85.
        var odds = new RatingOdds([84, 83, 82], [3, 12, 60]);
        Assert.Equal([(84, 3), (83, 12), (82, 85)], odds.TrueChances());
        // With 20,000 draws, 200 of them make one per cent, so a count divided by 200 is a
        // percentage. The tolerance of 0.7 lets rating 83, expected 2,400 times, come up between
        // 2,260 and 2,540 times.
        Dictionary<int, int> drawn = Enumerable.Range(0, 20_000).CountBy(_ => odds.GetRandomOvrByRate(_random)).ToDictionary();
        Assert.All(odds.TrueChances(), chance => Assert.Equal(chance.Percent, drawn[chance.Ovr] / 200.0, 0.7));
    }

    // Each special card's odds are written as rating:per cent.
    [Theory]
    [InlineData("free 1", "85:5 84:10 83:25 82:60")]
    [InlineData("free 2", "84:3 83:17 82:30 81:50")]
    [InlineData("free 3", "84:3 83:10 82:15 81:30 80:42")]
    [InlineData("free 5", "84:3 83:27 82:70")]
    [InlineData("coins 2", "84:5 83:10 82:15 81:20 80:50")]
    [InlineData("coins 3", "84:3 83:27 82:70")]
    [InlineData("coins 4", "84:3 83:12 82:20 81:25 80:40")]
    [InlineData("league 6", "84:5 83:10 82:25 81:60")]
    public void A_special_pack_holds_eight_fillers_and_one_card_by_its_odds(string pack, string odds)
    {
        List<PlayersUse> specials = [];
        for (int roll = 1; roll <= 100; roll++)
        {
            // Pins the draw from 1 up to but not including 101. The loop thus plays each per cent
            // once, and the counts below are exact percentages rather than estimates.
            _random.Fix(1, 101, roll);
            List<PlayersUse> cards = Open(pack);
            Assert.Equal(9, cards.Count);
            Assert.All(cards[..8], card => Assert.InRange(card.OVR, 70, 72));
            specials.Add(cards[8]);
        }

        // CountBy lists ratings in the order they first turn up, so the text also checks that the
        // low rolls give the best card: for "free 1", rolls 1 to 5 give an 85 and rolls 6 to 15 an
        // 84.
        Assert.Equal(odds, string.Join(' ', specials.CountBy(card => card.OVR).Select(count => $"{count.Key}:{count.Value}")));
        // The special cards of "coins 4" are all of series 1; a hundred openings of another pack
        // must show both series 0 and series 1.
        int[] series = pack == "coins 4" ? [1] : [0, 1];
        Assert.Equal(series, specials.Select(card => card.SERIES).Distinct().Order());
    }

    [Theory]
    [InlineData("free 4", 9, 75, 79)]
    [InlineData("coins 0", 9, 73, 76)]
    [InlineData("coins 1", 9, 75, 79)]
    [InlineData("league 3", 3, 75, 78)]
    [InlineData("league 4", 1, 79, 80)]
    [InlineData("league 5", 9, 70, 74)]
    public void A_plain_pack_holds_its_band_of_ratings_and_then_fillers(string pack, int count, int lowest, int highest)
    {
        // Forty packs give enough cards for the lowest and highest rating to reach both ends of
        // the band. The tightest case is "league 4", with one such card a pack and so 40 draws
        // between 79 and 80.
        List<List<PlayersUse>> packs = [.. Enumerable.Range(0, 40).Select(_ => Open(pack))];

        Assert.All(packs, cards => Assert.Equal(9, cards.Distinct().Count()));
        // The first count cards belong to the band and the rest are fillers. Where count is 9 the
        // slice is empty, as such a pack has no fillers.
        Assert.All(packs.SelectMany(cards => cards[count..]), card => Assert.InRange(card.OVR, 70, 72));
        List<int> ratings = [.. packs.SelectMany(cards => cards[..count]).Select(card => card.OVR)];
        Assert.Equal((lowest, highest), (ratings.Min(), ratings.Max()));
    }

    [Fact]
    public void The_legend_pack_holds_any_legend_but_two()
    {
        // The legend is the ninth card, after eight others. Two hundred packs are opened so that
        // each of the 19 possible legends has ample chance to appear.
        List<PlayersUse> legends = [.. Enumerable.Range(0, 200).Select(_ => Open("coins 5")[8]).Distinct()];

        Assert.Equal(19, legends.Count);
        // Series 2 marks a legend; the cards 3122 and 3126 belong to those that this pack must not
        // give.
        Assert.All(legends, card => Assert.True(card is { SERIES: 2, ID: not (3122 or 3126) }));
    }

    [Fact]
    public void A_day_s_offers_hold_each_band_of_each_position_the_best_first_and_no_legend()
    {
        for (int day = 0; day < 30; day++)
        {
            // Draws a new set of offers and stores it, where GetTransferData then finds it; the
            // two calls must stay in this order.
            CheckNewDay.FindDataTransfer();
            List<PlayersUse> offers =
                PlayerPreferConfig.GetTransferData()!.ListPlayer.ConvertAll(offer => Card(offer.IdPlayersUse));

            // OrderByDescending is stable, so equal ratings keep their places and the comparison
            // fails only where a better card follows a worse one.
            Assert.Equal(offers.OrderByDescending(card => card.OVR), offers);
            Assert.DoesNotContain(offers, card => card.SERIES == 2);
            AssertBands(offers, "GK", (73, 78), (79, 83));
            AssertBands(offers, "LB CB RB", (73, 75), (76, 79), (76, 79), (80, 85));
            AssertBands(offers, "DMF CMF LMF AMF RMF", (73, 75), (76, 80), (76, 80), (81, 85));
            AssertBands(offers, "LWF RWF SS CF", (73, 75), (76, 80), (76, 80), (81, 85));
        }

        // Sorts the ratings of a group upwards and pairs them with the bands in turn, so the bands
        // must be given lowest first. Backs rated 82, 77, 74 and 79 become 74, 77, 79, 82 and fall
        // into 73-75, 76-79, 76-79 and 80-85. The count is compared first because Zip stops at the
        // shorter list and would overlook a missing or surplus card.
        static void AssertBands(List<PlayersUse> offers, string positions, params (int Low, int High)[] bands)
        {
            List<int> ratings =
                [.. offers.Where(card => positions.Split(' ').Contains(card.POSITION)).Select(card => card.OVR).Order()];
            Assert.Equal(bands.Length, ratings.Count);
            Assert.All(ratings.Zip(bands), pair => Assert.InRange(pair.First, pair.Second.Low, pair.Second.High));
        }
    }

    [Fact]
    public void Each_pick_of_a_draft_offers_six_new_footballers_of_its_class_and_position()
    {
        const string Backs = "LB CB RB";
        const string Midfield = "DMF CMF LMF AMF RMF";
        const string Attack = "LWF RWF SS CF";
        // Indexed by pick, as is positions: eleven starters and then five substitutes. Each text
        // holds the draft classes allowed, so "23" accepts class 2 or 3. The first is empty
        // because that pick is judged by ROLE instead.
        string[] classes = ["", "3", "2", "3", "3", "2", "3", "1", "3", "1", "3", "23", "23", "23", "23", "23"];
        string[] positions =
        [
            "GK LB CB RB CMF LWF RWF CF", Backs, Backs, Backs, Backs, Midfield, Midfield, Midfield, Attack, Attack, Attack,
            "GK", Backs, Midfield, Attack, $"{Backs} {Midfield} {Attack}",
        ];

        for (int drafts = 0; drafts < 10; drafts++)
        {
            DeckData draft = DeckData.Empty(StarterSquad.Formation, StarterSquad.Roles.Select(role => (int)role));
            foreach ((int pick, PlayerFormation slot) in draft.Slots.Index())
            {
                List<PlayersUse> offers =
                    pick < 11 ? DraftOffers.RandomPlayerChooseMain(draft, slot.Role) : DraftOffers.RandomPlayerChooseSub(draft);

                // Looks at the slots as they are at this pick, before the chosen card is put in,
                // so it holds the origins taken by earlier picks.
                IEnumerable<int> picked = draft.Slots.Select(own => own.PlayersUse.IDORIGIN);
                // Except works on sets: a result of 6 means six different origins, none of them in
                // the draft yet. Comparing origins and not ids also rules out another card of the
                // same footballer.
                Assert.Equal(6, offers.Select(card => card.IDORIGIN).Except(picked).Count());
                Assert.All(offers, card => Assert.Contains(card.POSITION, positions[pick].Split(' ')));
                Assert.All(
                    offers, card => Assert.True(pick == 0 ? card.ROLE == "1" : classes[pick].Contains($"{card.PLAYERTYPE}")));
                // Taking an offer fills the slot, so that later picks have more footballers to
                // avoid.
                slot.PlayersUse = offers[0];
            }
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_draft_is_offered_legends_until_it_has_two(int legends, bool isOffered)
    {
        DeckData draft = DeckData.Empty(StarterSquad.Formation, StarterSquad.Roles.Select(role => (int)role));
        for (int slot = 0; slot < 7; slot++)
            draft.ListMain[slot].PlayersUse = Card(slot < legends ? 2370 + slot : StarterSquad.CardIds[slot]);
        DeckPrefers.SaveDeckData(draft, isMyDeck: false);

        // Drawn lazily: Any stops at the first legend, while the case that expects none goes
        // through all 60 draws. League 12 is what marks a legend here.
        IEnumerable<PlayersUse> offers =
            Enumerable.Range(0, 60).SelectMany(_ => DraftOffers.RandomPlayerChooseMain(draft, ERole.CB));

        Assert.Equal(isOffered, offers.Any(card => card.LEAGUEID == 12));
    }

    [Fact]
    public void A_calendar_day_s_range_of_coins_includes_both_ends()
    {
        var day = new DailyRewardDayData(TypeRewardDailyEnum.CashRandom, "7-9");

        // Sixty draws must show 7, 8 and 9; a range that left out its upper end would never pay 9.
        IEnumerable<int> paid =
            Enumerable.Range(0, 60).Select(_ => RewardFromDataDailyReward.GenerateRewardByEnum(day, _random).Cash);

        Assert.Equal([7, 8, 9], paid.Distinct().Order());
    }

    [Fact]
    public void A_calendar_day_s_card_is_rated_anywhere_in_its_range()
    {
        var day = new DailyRewardDayData(TypeRewardDailyEnum.Player7580, "75-80");

        // Assert.Single also requires that the reward holds exactly one card before its rating is
        // looked up.
        IEnumerable<int> ratings = Enumerable.Range(0, 200)
            .Select(_ => Card(Assert.Single(RewardFromDataDailyReward.GenerateRewardByEnum(day, _random).ListIdPlayer)).OVR);

        Assert.Equal([75, 76, 77, 78, 79, 80], ratings.Distinct().Order());
    }

    [Fact]
    public void Any_formation_can_be_among_the_six_offered()
    {
        // Fifty offers of six make 300 indexes, plenty for each of the 20 formations to turn up.
        List<List<int>> offers = [.. Enumerable.Range(0, 50).Select(_ => DraftOffers.GetRandomIndexFormation(20, _random))];

        Assert.All(offers, offer => Assert.Equal(6, offer.Distinct().Count()));
        Assert.Equal(Enumerable.Range(0, 20), offers.SelectMany(offer => offer).Distinct().Order());
    }

    [Fact]
    public void A_limited_pool_gives_each_of_its_cards_once()
    {
        DrawPack england = DrawConfig.LimitedPacks[0];
        // Opens the pack as many times as the pool has cards. Equal lists after sorting mean that
        // no card was repeated or left out.
        Assert.Equal(
            PlayerPreferConfig.EnglandPool.Order(),
            PlayerPreferConfig.EnglandPool.SelectMany(_ => england.Open(_random)).Order());
        // The reset comes after the England pack has been emptied: that pack must still have 0
        // cards left, while the second pack has 11.
        PlayerPreferConfig.ResetPackDraw();
        Assert.Equal((0, 11), (england.Remaining, DrawConfig.LimitedPacks[1].Remaining));
    }

    // The catalogue's ratings run from 57 to 85.
    [Theory]
    [InlineData(TypeRewardEndMatch.Player, "97", "85")]
    [InlineData(TypeRewardEndMatch.Player, "40", "57")]
    [InlineData(TypeRewardEndMatch.PlayerRandom, "90-95", "85")]
    [InlineData(TypeRewardEndMatch.PlayerRandom, "30-50", "57")]
    [InlineData(TypeRewardEndMatch.PlayerRandom, "70-72", "70 71 72")]
    public void A_first_win_card_has_a_rating_of_its_range_or_else_the_nearest_that_a_card_has(
        TypeRewardEndMatch type, string ratings, string drawn)
    {
        var rewards = new ClubRewards([], type, ratings);
        // A range outside the catalogue falls back to the nearest end, so "90-95" gives only 85
        // and "30-50" only 57. Inside it, 30 draws must show each rating, as for "70-72".
        IEnumerable<int> seen = Enumerable.Range(0, 30)
            .Select(_ => PlayerRepository.Instance.GetPlayersUseById(Assert.Single(rewards.DrawFirstWinCard(_random)))!.OVR);
        Assert.Equal(drawn, string.Join(' ', seen.Distinct().Order()));
    }

    [Fact]
    public void A_new_season_has_nine_new_clubs_who_all_meet_once()
    {
        // Read into a list now, because SetNewLeague is about to replace the clubs.
        List<int> before = [.. NewLeagueRepository.Instance.GetAllTeam().Select(row => row.IDHOME)];
        // Leaves a played match with 9 home goals, more than the 5 a new fixture may have, so a
        // row carried over from the old season would fail the checks below.
        NewLeague played = NewLeagueRepository.Instance.GetAllLeague()[0] with { KICKED = 1, RESULTHOME = 9 };
        NewLeagueRepository.Instance.UpdateScore(played);

        Season.SetNewLeague(_random);
        List<NewLeague> fixtures = NewLeagueRepository.Instance.GetAllLeague();
        // The sort is stable, so the lists differ only if the rows are not stored in the order of
        // their match days.
        Assert.NotEqual(fixtures.OrderBy(row => row.MATCHDAY), fixtures);
        Assert.All(fixtures, row => Assert.True(row is { KICKED: 0, RESULTHOME: <= 5, RESULTAWAY: <= 5 }));
        // RESULTMATCH is 1 for a home win, 0 for a draw and 2 for an away win. Mapping 2 to -1
        // makes it comparable with the sign of the goal difference: 1-3 gives -1.
        Assert.All(
            fixtures, row => Assert.Equal(row.RESULTMATCH == 2 ? -1 : row.RESULTMATCH, Math.Sign(row.RESULTHOME - row.RESULTAWAY)));
        Assert.Equal([KnownIds.OwnSeasonClub], fixtures.Select(row => row.IDHOME).Intersect(before));
        // Ordering the two ids makes home and away count as the same pair. Ten clubs have 10 × 9 /
        // 2 = 45 pairs.
        Assert.Equal(
            45, fixtures.DistinctBy(row => (Math.Min(row.IDHOME, row.IDAWAY), Math.Max(row.IDHOME, row.IDAWAY))).Count());
        Assert.All(
            fixtures.GroupBy(row => row.MATCHDAY),
            day => Assert.Equal(Season.Clubs, day.SelectMany(row => new[] { row.IDHOME, row.IDAWAY }).Distinct().Count()));
    }

    // Each kind of condition is told its own way, each followed by a comma; a quest without three conditions takes no part.
    [Theory]
    [InlineData("1,4,8", "3/80/0", "17/80/4-4-2", "a/b/4-4-2 Diamond", "Build Draft: 3 Player {club}, TeamRating 80, 4-4-2 Diamond, ", true)]
    [InlineData("2,5,7", "2/0/5", "Wales/70/82", "a/b/c", "Build Draft: 2 Player Wales, Chemistry 70, Player 5, ", true)]
    [InlineData("3,6", "4/0", "1/LB", "a/Full backs", "Build Draft: 4 Player {league}, Full backs, ", false)]
    public void A_quest_s_detail_tells_each_condition_in_its_own_words(
        string types, string amounts, string values, string names, string detail, bool takesPart)
    {
        // The kinds are parted by commas and the other fields by slashes, and entries in the same
        // place belong together: in the first case kind 1 has amount 3 and value 17.
        var quest = new MainMissionDetail(
            new MainMission { TYPECONDITION = types, AMOUNTCONDITION = amounts, VALUECONDITION = values, NAMECONDITION = names });

        // The names are looked up in the content, so the expected text follows a renamed club or
        // league.
        string club = TeamRepository.Instance.GetTeamById(17)!.NAME;
        string league = LeagueRepository.Instance.GetLeagueInDbById(1)!.NAME;
        Assert.Equal(detail.Replace("{club}", club).Replace("{league}", league), quest.GetNameMissionComplete());
        Assert.Equal(takesPart, quest.TakesPart);
    }

    [Fact]
    public void A_condition_that_names_a_missing_club_shows_its_stored_name() =>
        Assert.Equal("Old Boys", new QuestCondition(ConditionType.Club, "Old Boys", "9999", 1).Subject);

    private static PlayersUse Card(int id) => PlayerRepository.Instance.GetPlayersUseById(id)!;

    /// <param name="pack">A page of the store and the pack's place on it, or "league" and the pack's reward code.</param>
    private List<PlayersUse> Open(string pack)
    {
        string[] words = pack.Split(' ');
        int number = int.Parse(words[1]);
        // The number is an index from 0 for the store's pages, so "coins 0" is the first coin
        // pack. Words other than "free" and "coins" lead to the league rewards.
        CardDraw[] draws = words[0] switch
        {
            "free" => DrawConfig.AdsPacks[number].Cards,
            "coins" => DrawConfig.CoinPacks[number].Cards,
            _ => LeagueModeConfig.CardsOf(number),
        };
        return CardDraw.DrawAll(draws, _random).ConvertAll(Card);
    }
}
