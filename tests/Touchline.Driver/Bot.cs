/*
 * Plays the game day by day through a GameDriver and records each match for later study. PlayDay
 * is the main path: it collects rewards, spends coins, improves the squad, plays campaign and
 * league matches, and moves on to the next day. Preferences and card data are read to make
 * decisions, but every action is a press on the screen. The helpers that open a screen mostly go
 * home again, so that the next one finds its button.
 */
using Touchline.Game.Match;
using Touchline.Game.Modes;
using Touchline.Game.Squad;

namespace Touchline.Driver;

/// <summary>
/// Plays from a fresh save with the pointer alone. It thinks about its squad as a player would, but decides
/// everything inside a match at random.
/// </summary>
public sealed class Bot(GameDriver game, Random random)
{
    private const int CampaignMatchesPerDay = 10;
    private const int MostClaims = 30;

    // No pack holds more than a limited pool's eleven cards.
    private const int MostPerPack = 11;

    public int Day { get; private set; }

    public int SeasonsFinished { get; private set; }

    public List<PlayedMatch> Matches { get; } = [];

    public List<PlayedMatch> LeagueMatches { get; } = [];

    public bool HasWonCampaign => PlayerPreferConfig.GetLeagueCampaign() > KnownIds.LastCampaignLeague;

    /// <summary>
    /// Spares are sold only after the squad has been improved, because SellSpares keeps just the
    /// cards that are then in the line-up.
    /// </summary>
    public void PlayDay()
    {
        Day++;
        ClaimLogins();
        OpenPacks();
        BuyTransfer();
        SquadPlanner.Improve(game);
        SellSpares();
        for (int match = 0; match < CampaignMatchesPerDay && !HasWonCampaign; match++)
            PlayCampaignMatch();

        PlayLeagueMatch();
        ClaimMissions();
        game.ComeBackAfter(1);
    }

    public void PlayCampaignMatch()
    {
        int strength =
            SituationTables.Strength(PlayerPreferConfig.GetChemistryMatch0(), PlayerPreferConfig.GetOverRatingMatch0());
        game.KickOffCampaign();
        // The league is read before the match is played, so a win that opens the next league is
        // still recorded under the one it was played in.
        Matches.Add(Play(PlayerPreferConfig.GetLeagueCampaign(), strength));
        game.GoHome();
    }

    private void ClaimLogins()
    {
        foreach (string screen in (string[])["Daily", "7 Days"])
        {
            game.Press(screen);
            ClaimAll();
            game.GoHome();
        }
    }

    private void ClaimAll()
    {
        game.Wait(0.8);
        // The screen is searched afresh after every claim, as claiming may change it. The limit
        // turns an endless loop into an error.
        for (int claims = 0; NextClaim() is { } claim; claims++)
        {
            if (claims > MostClaims)
                throw new InvalidOperationException("Something can be claimed again and again.");
            game.Press(claim);
            game.SkipPacks();
            game.Wait(0.8);
        }

        Label? NextClaim() =>
            game.All<Label>(ScreenManager.Instance.Current).LastOrDefault(label => label.Text == "CLAIM" && IsOnShownPage(label));

        // Canvas positions count from the centre, so a node more than half a width to the side is
        // on a page that is not shown.
        static bool IsOnShownPage(Node node) => Math.Abs(node.CanvasPosition.X) < Stage.Current.Viewport.CanvasSize.X / 2;
    }

    private void ClaimMissions()
    {
        game.Press("Missions");
        ClaimAll();
        game.Press("Quests");
        game.Wait(0.4);
        // A red dot marks a pack with something to claim, and its parent is what gets pressed. The
        // loop ends when claiming has cleared the last dot.
        while (game.All<RedDot>(game.Get<PanelMainMissionController>()).FirstOrDefault() is { Parent: { } pack })
        {
            game.Press(pack);
            ClaimAll();
            game.Press("back");
        }

        game.GoHome();
    }

    private void OpenPacks()
    {
        game.Press("Store");
        BuyAll("Free", DrawConfig.AdsPacks);
        BuyAll("Coins", DrawConfig.CoinPacks.Reverse());
    }

    // It keeps as many coins as it spends.
    private void BuyAll(string page, IEnumerable<DrawPack> packs)
    {
        game.Press(page);
        game.Wait(0.4);
        foreach (DrawPack pack in packs)
        {
            // With 1,200 coins and a price of 500 it buys one and stops at 700, as a second would
            // need 1,000.
            for (int bought = 0; pack.Remaining > 0 && FinancePreferConfig.LoadCoinBudget() >= pack.Price * 2; bought++)
            {
                // Reached after twelve purchases, one more than the largest pool allows.
                if (bought == MostPerPack + 1)
                    throw new InvalidOperationException($"Pack {pack.Type} never sells out.");

                game.Buy(pack);
                game.SkipPacks();
            }
        }
    }

    private void BuyTransfer()
    {
        game.Press("Transfer");
        // The tiles may arrive after the screen does, and searching too early would look like an
        // empty market.
        game.Until(() => game.Find<ItemTransfer>() is not null);
        if (game.All<ItemTransfer>()
            .FirstOrDefault(
                tile => !tile.PlayerTransfer.IsPurchased && tile.Price <= FinancePreferConfig.LoadCoinBudget()) is { } best)
        {
            game.Press(best);
            game.Press(nameof(ActionButton));
            game.Press("CONTINUE");
        }

        game.GoHome();
    }

    private void SellSpares()
    {
        game.Press("Squad");
        game.Press("SELL");
        game.Press("arrow");
        // The list is completed before the first press, because All walks the live tree and a
        // press may change it. At most 15 cards rated below 73 go at a time.
        foreach (CardPlayerSquadlist card in game.All<CardPlayerSquadlist>(game.Get<PanelSellPlayer>())
            .Where(card => !card.IsInLine && card.Card.OVR < 73).Take(15).ToList())
            game.Press(card);

        game.Press("SELL");
        game.Wait(0.3);
        // Looked up once and not waited for: with nothing to sell there may be no such button, and
        // Press would throw after 20 seconds.
        if (game.Pressable("CONFIRM") is { } confirm)
            game.Press(confirm);

        game.Press("back");
        game.GoHome();
    }

    private void PlayLeagueMatch()
    {
        game.Press("Career");
        game.Press("MY LEAGUE");
        // Favours cards that share a league and a nation: an 80 with both counts as 90 and beats
        // an 89 with neither.
        game.KickOffLeague(card => card.OVR + (card.LEAGUEID == 5 ? 5 : 0) + (card.NATIONAL == "England" ? 5 : 0));
        // Read after the kick-off, unlike in the campaign, because the team is chosen during it.
        int strength =
            SituationTables.Strength(PlayerPreferConfig.GetChemistryMatch1(), PlayerPreferConfig.GetOverRatingMatch1());
        // The season under way is one more than those finished, and the count rises only after
        // this match is recorded.
        LeagueMatches.Add(Play(SeasonsFinished + 1, strength));
        if (game.Find<PopupRewardEndLeague>() is not null)
        {
            game.Press("CLAIM");
            SeasonsFinished++;
        }

        game.GoHome();
    }

    private PlayedMatch Play(int stage, int strength)
    {
        PopupLayer popups = game.Get<PopupLayer>();
        List<bool> decisions = [];
        // Remembers the verdict seen last, so one that stays on screen over several calls is
        // counted once. It returns to null when the verdict goes, ready for the next.
        Verdict? counted = null;
        game.PlayMatch(random, () =>
        {
            Node? popup = popups.Children.FirstOrDefault(child => child.Active);
            // Only in these popups is the verdict recorded as a decision. Others leave the list
            // alone.
            bool comparesRatings =
                popup is DuelMiddleFieldPopupFacade or DirectionDefAtkPopupFacade or ChooseOneFromThreePopupFacade;
            Verdict? verdict = comparesRatings ? game.All<Verdict>(popup).FirstOrDefault() : null;
            if (verdict is not null && verdict != counted)
                decisions.Add(game.TextsOf(verdict) is ["Ball won" or "You win"]);
            counted = verdict;
        });

        // Read before leaving, since the result is gone from the screen afterwards.
        bool isWon = game.Shows("VICTORY");
        game.LeaveMatch();
        return new PlayedMatch(stage, Day, strength, isWon, decisions);
    }
}
