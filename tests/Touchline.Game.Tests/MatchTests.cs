namespace Touchline.Game.Tests;

public class MatchTests : GameTest
{
    private static Teams FirstClub => TeamRepository.Instance.GetListTeamsByLeague(1).First(club => club.INDEX == 1);

    [Fact]
    public void Matches_over_every_formation_and_strength_band_end_with_a_score_that_the_feed_bears_out()
    {
        int[] gaps = [0, 300, 1000, 2000, 4000, -100, -300, -1000, -2000, -4000];
        int formations = HomeAsset.Instance.FormationTexts.Count;
        HashSet<string> seen = [];
        for (int formation = 0; formation < formations; formation++)
        {
            DeckData squad = FormationDeck.EmptyDeck(formation);
            foreach ((PlayerFormation slot, int id) in squad.Slots.Zip(StarterSquad.CardIds))
                slot.PlayersUse = PlayerRepository.Instance.GetPlayersUseById(id)!;

            DeckPrefers.SaveDeckData(squad, isMyDeck: true);
            KickOff(FirstClub with { FORMATION = formations - 1 - formation }, gaps[formation % gaps.Length]);
            Game.PlayMatch(Random, () =>
            {
                seen.UnionWith(Game.All<BasePopup>().Select(popup => popup.Name));
                seen.UnionWith(Game.All<BaseEffect>().SelectMany(banner => Game.All<Label>(banner)).Select(label => label.Text));
            });

            List<SituationFacade> feed = [.. Game.Get<SituationSpawner>().Descendants().OfType<SituationFacade>()];
            Assert.Single(feed, entry => entry.Type == SituationType.HalfTime);
            ILookup<SituationType, SituationFacade> entries = feed.ToLookup(entry => entry.Type);
            string score = $"{entries[SituationType.TeamGoal].Count()} - {entries[SituationType.EnemyGoal].Count()}";
            Assert.Contains(Game.All<Label>(Game.Get<EndMatchSummary>()), label => label.Text == score);
            Assert.Equal($"Full time: {score}", Game.Log.Last(line => line.StartsWith("Full time:", StringComparison.Ordinal)));
            Game.LeaveMatch();
            Game.GoHome();
        }

        Assert.Superset(
            new HashSet<string>
            {
                nameof(DuelMiddleFieldPopupFacade), nameof(DirectionDefAtkPopupFacade), nameof(ChooseOneFromThreePopupFacade),
                nameof(ChooseAttributePopupFacade), nameof(ChoosePlayerPopupFacade), nameof(PenaltyPopupFacade),
                "Miss Chance", "Ball Blocked", "The Ball is our", "Possession Lost", "Substitute", "Half-Time", "Full Time",
            },
            seen);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("""{"teamOpponent":{"IDPLAYER":"1,2,x"},"indexMatch":1,"formationText":""}""")]
    public void A_bad_hand_over_leads_back_to_the_menu_and_counts_nothing(string record)
    {
        DeckPrefers.SaveDeckData(DeckPrefers.GetOwnSquad(), isMyDeck: false);
        PreferenceStore.Instance.SetString("DeckMatch", record);
        Scenes.Load(Scenes.Match);
        Game.Wait(0.3);
        AssertShows("The match could not be started.");
        Assert.Equal((1, false), (PlayerPreferConfig.GetMatchDayLeague(), DeckPrefers.GetDeckData(isMyDeck: false)!.IsKicked));
    }

    [Fact]
    public void A_banner_that_ends_under_the_pause_menu_leaves_the_clock_stopped()
    {
        KickOff(FirstClub, 0);
        Game.PlayMatch(Random, () =>
        {
            if (Game.Find<BaseEffect>() is null || Game.Pressable("pause") is null)
                return;

            Press("pause");
            List<string> hud = Hud();
            Game.Wait(6);
            Assert.Equal(hud, Hud());
            Press("RESUME");
            Game.Log.Enqueue("paused under a banner");
        });
        Assert.Contains("paused under a banner", Game.Log);

        List<string> Hud() => [.. Game.All<Label>(Game.Get<MatchHud>()).Select(label => label.Text)];
    }

    [Fact]
    public void However_long_the_frames_half_time_comes_and_a_duel_gives_its_winner_the_next_chance()
    {
        Game.FrameSeconds = 0.9;
        int duels = 0;
        for (int match = 0; match < 8; match++)
        {
            KickOff(FirstClub, 0);
            Game.PlayMatch(Random, mostSeconds: 9000);
            List<SituationType> feed =
                [.. Game.Get<SituationSpawner>().Descendants().OfType<SituationFacade>().Select(entry => entry.Type)];
            Assert.True(feed.Remove(SituationType.HalfTime));
            foreach ((_, SituationType next) in feed.Zip(feed.Skip(1)).Where(pair => pair.First == SituationType.Duel))
            {
                duels++;
                Assert.Contains(
                    next, (SituationType[])[SituationType.ScoreChance, SituationType.DefendChance, SituationType.FullTime]);
            }
        }

        Assert.True(duels > 8);
    }

    [Fact]
    public void A_penalty_for_an_unknown_kicker_is_credited_to_the_one_who_takes_it()
    {
        KickOff(FirstClub, 0);
        Game.Wait(1);
        Game.Get<PopupLayer>().SpawnPenalty(9999, Side.Home);
        PenaltyPopupFacade penalty = Game.Get<PenaltyPopupFacade>();
        Assert.Equal(Game.All<BaseCardPlayer>(penalty).First().Card.ID, penalty.IdPlayerKick);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("quits")]
    [InlineData("is killed")]
    public void A_win_pays_exactly_once_however_the_reward_panel_is_left(string how)
    {
        KickOff(FirstClub with { Star1 = "1/1000", Star2 = "1/0", Star3 = "1/0", FirstTimeReward = "2/80" }, 4000);
        Game.PlayMatch(Random);
        PressTwice("Next");
        Press("DOUBLE");
        int stars = RewardCampaignHistoryRepository.Instance.GetRewardByOpponentId(FirstClub.ID)!.REWARD;
        Assert.Equal(stars + 1, Game.Texts.Count(text => text == "x2"));
        if (how == "leaves")
            PressTwice("CONTINUE");
        else
            Game.Restart(isKilled: how == "is killed");

        Assert.IsType<OpenCardScreen>(ScreenManager.Instance.Current);
        Game.Restart();
        Assert.Equal((2000, 20, 1), (Coins, PlayerPreferConfig.GetPlayerLevel()[1], CardsWon));
        Assert.Equal(
            Assert.Single(CampaignResultRepository.Instance.GetListCampaignResults()).MYSCORE, Counted(DailyTask.ScoreGoals));
    }

    private void KickOff(Teams club, int gap)
    {
        PlayerPreferConfig.SetChemistryMatch0(1);
        PlayerPreferConfig.SetOverRatingMatch0(SituationTables.Strength(club.CHEMISTRY, club.OVRRATING) + gap);
        DeckPrefers.SaveDeckDataMatch(
            new DeckDataMatch { TeamOpponent = club, IndexMatch = DeckDataMatch.Campaign, FormationText = "" });
        Scenes.Load(Scenes.Match);
        Game.Frame();
    }
}
