/*
 * Walks the game from screen to screen by pressing buttons and writes a picture at each stop.
 * xUnit builds a new instance for every test case, so each walk starts on its own driver and none
 * relies on another. Within a walk the order of the calls matters: the presses of one Show begin
 * where the last one ended, which is why many start with "close" or "back". Show waits for the
 * screen to settle and also checks the size of its labels, while ShowNotice and the match pictures
 * are timed to catch something that passes.
 */
namespace Touchline.Game.Tests;

/// <summary>Reaches every screen and popup with the pointer, and writes its picture on both canvases.</summary>
public sealed class GalleryTests : IDisposable
{
    private readonly GameDriver _game = new(seed: 7);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tabs()
    {
        // The coins and forty extra cards come before the first picture, so that the home, store
        // and squad screens show them.
        FinancePreferConfig.AddCoinBudget(1_284_500);
        PlayerRepository.Instance.Get8PlayersUseByOvr(74, 85, 40).ForEach(
            id => FootballerRepository.Instance.AddPlayerToFootballerTable(id));
        Show("home");
        Show("settings", "settings");
        Show("store", "close", "Store");
        Show("store-odds", "info");
        Show("store-coins", "close", "Coins");
        Show("store-legends", "info");
        Show("store-purchase", "close", "Base Player");
        Show("reward-info", nameof(ItemReward));
        Show("store-limited", "close", "close", "Limited");
        Show("store-pool", "info");
        // This refusal is a passing notice, so Show, which waits 1.7 s, would come too late for
        // it.
        ShowNotice("store-refusal", "close", "Spain League Pack", nameof(ActionButton));
        Show("squad", "close", "Squad");
        Show("squad-card", nameof(CardButton));
        Show("squad-filter", "close", "filter");
        Show("sell", "close", "SELL", nameof(CardButton));
        Show("sell-confirm", "SELL");
        Show("transfer", "CONFIRM", "back", "Transfer");
        Show("transfer-confirm", nameof(ItemTransfer));
        Show("transfer-signed", nameof(ActionButton));
        Show("career", "CONTINUE", "Career");
        Show("campaign", "CAMPAIGN");
        // The count has to stand here, while the campaign map is open, because the next call
        // leaves it for a ladder.
        Assert.Equal(10, _game.All<ItemLeagueCampaign>().Count());
        Show("ladder", "Stage 1: Turkish");
        Show("ladder-rewards", "REWARDS");
        Show("league", "close", "back", "back", "MY LEAGUE");
        Show("league-rewards", "gift");
        Show("league-refusal", "close", "KICK OFF");
    }

    [Fact]
    public void Lineups()
    {
        PlayerPreferConfig.SetIdMissionNewDraft(3);
        Show("game-plan", "GAME PLAN");
        Show("game-plan-formations", "4-3-3");
        Show("game-plan-tactics", "back", "Long Ball");
        Show("game-plan-detail", "close", nameof(CardButton));
        Show("game-plan-chooser", "REMOVE", nameof(CardButton));
        Show("game-plan-reset", "back", "RESET");
        Show("draft-formations", "CANCEL", "back", "NEW DRAFT");
        Show("draft-captain", nameof(ItemFormation));
        // Stopping after seven picks leaves empty slots, and pressing one opens its offers for the
        // picture. The later call without a number finishes the draft.
        _game.Draft(picks: 7);
        _game.Press(_game.Lineup.First(card => card.Card.IsEmpty));
        Show("draft-offers");
        _game.Draft();
        Show("draft");
        Show("draft-quest", "My Quest");
        Show("draft-summary", "close", "KICK OFF", "SKIP");
    }

    [Fact]
    public void Rewards()
    {
        Show("daily", "Daily");
        Show("seven-days", "back", "7 Days");
        Show("missions", "back", "Missions");
        Show("quests", "Quests");
        Show("quest-pack", " Corvale Quest");
        OwedRewards.MissionPacks = [1];
        Show("quest-complete", "back", "back", "Missions");
        // Match day 10 ends the season, so opening the league next brings up the rewards.
        PlayerPreferConfig.SetMatchDayLeague(10);
        NewLeagueRepository.Instance.UpdateRank();
        Show("season-end", "close", "back", "Career", "MY LEAGUE");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void Pack_opening(int cards)
    {
        // Take cuts the list from the front: 1 gives card 2370 alone, 2 adds 2585, and 9 takes
        // both and the seven drawn by rating.
        OpenCardScreen.Grant([.. ((int[])[2370, 2585, .. PlayerRepository.Instance.Get8PlayersUseByOvr(68, 84, 7)]).Take(cards)]);
        Show("pack-sealed");
        _game.Drag(new Vector2(-200, 300), new Vector2(200, 300));
        _game.Shoot("pack-torn");
        // The moment is caught by the card's size, not by a fixed delay, since the picture is
        // wanted while it is enlarged.
        _game.Until(() => _game.All<CardPlayerOpenCard>().Any(card => card.Scale.X > 1.34f));
        _game.Wait(0.7);
        _game.Shoot($"pack-legend-{cards}");
        _game.Until(() => _game.Pressable("CONFIRM") is not null);
        Show($"pack-{cards}");
    }

    [Fact]
    public void Match()
    {
        HashSet<string> shot = [];
        // Matches are played until sixteen different moments are shot. Each is seeded by its
        // number, and after twelve (0 to 11) the test fails with the names it has.
        for (int match = 0; shot.Count < 16; match++)
        {
            Assert.True(match < 12, $"Only these were seen: {string.Join(", ", shot)}");
            _game.KickOffCampaign();
            _game.Wait(3);
            Once("intro", 0);
            if (match == 0)
                ShowPause();

            _game.PlayMatch(new Random(match), () =>
            {
                // A popup gives two pictures, one before its verdict and one after, because the
                // suffix makes a second name.
                if (_game.Find<BasePopup>() is { } popup)
                    Once(
                        popup.Name + (_game.Find<Verdict>() is null ? "" : "-result"), _game.Find<Verdict>() is null ? 1.7 : 0.5);

                if ((_game.Find<BaseEffect>() ?? (Node?)_game.Find<PopupSelectPlayer>()) is { } other)
                    Once(other.Name, 0.7);
            });
            if (match == 0)
                ShowEnd();
            else
                _game.LeaveMatch();

            _game.GoHome();
        }

        void Once(string name, double after)
        {
            // Add returns false for a name already shot, so a repeated moment costs no waiting.
            if (!shot.Add(name))
                return;

            _game.Wait(after);
            _game.Shoot($"match-{name}");
        }
    }

    private void ShowPause()
    {
        Show("match-paused", "pause");
        _game.Press("RESUME");
    }

    private void ShowEnd()
    {
        Show("match-summary");
        Show("match-reward", "Next", "DOUBLE");
        Show("match-breakdown", "info");
        _game.Press("close");
        _game.Press("CONTINUE");
    }

    // A notice is gone within 1.6 s, so it is shot on its way up.
    private void ShowNotice(string name, params string[] presses)
    {
        foreach (string press in presses)
            _game.Press(press);

        _game.Wait(0.3);
        _game.Shoot(name);
    }

    private void Show(string name, params string[] presses)
    {
        foreach (string press in presses)
        {
            _game.Press(press);
            _game.Wait(0.35);
        }

        _game.Wait(1.7);
        _game.Shoot(name);
        // The size is measured as drawn: a font of 30 at a zoom of 0.7 comes to 21 and fails
        // outside a card, where 22 is needed.
        Assert.All(_game.All<Label>().Where(label => label.Text.Length > 0), label => Assert.True(
            label.FontSize * label.ZoomInTree >= (label.Closest<BaseCardPlayer>() is null ? 22 : 8),
            $"'{label.Text}' is too small on {name}."));
    }
}
