/*
 * Throws random input at the game and then checks that its save still holds together. Abuse makes
 * random acts through the GameDriver; ProveSound then works back to a screen where Home can be
 * pressed, restarts the game and compares the stored squad, cards, coins and progress. The one
 * Random picks the acts, points and pauses and also plays any match met on the way home, so one
 * extra draw changes all that follows.
 */
using Touchline.Game.Match;

namespace Touchline.Driver;

/// <summary>Presses, drags, scrolls, resizes and leaves at random, and then shows that the game is still sound.</summary>
public sealed class Monkey(GameDriver game, Random random)
{
    public void Abuse(int inputs)
    {
        for (int input = 0; input < inputs; input++)
        {
            Act();
            // Zero to three frames follow, so some acts meet the next with no frame between.
            for (int frames = random.Next(4); frames > 0; frames--)
                game.Frame();
        }
    }

    /// <exception cref="InvalidOperationException">A screen cannot be left, or the save is broken.</exception>
    public void ProveSound()
    {
        // A drag may have ended without a drop, so the pointer is cancelled before anything else
        // is pressed.
        game.Stage.Input.Cancel();
        game.Resize(GameDriver.Phone);
        FindWayHome();
        // A killed restart skips Game.Quit, so the checks below read a save that got no quit
        // notice.
        game.Restart(isKilled: true);
        HashSet<int> owned = [.. FootballerRepository.Instance.GetListIdFootballer()];
        DeckData squad = DeckPrefers.GetOwnSquad();
        List<PlayersUse> fielded = [.. squad.Slots.Where(slot => slot.IsFilled).Select(slot => slot.PlayersUse)];
        Require(FinancePreferConfig.LoadCoinBudget() >= 0, "the coins are overdrawn");
        Require(PlayerRepository.Instance.GetListPlayerByIds(owned).Count == owned.Count, "an owned card has no row");
        Require(
            fielded.TrueForAll(card => owned.Contains(card.ID) || StarterSquad.CardIds.Contains(card.ID)),
            "the squad fields a card that is not owned");
        // Compares IDORIGIN, not ID, so two different cards of one footballer fail too.
        Require(fielded.DistinctBy(card => card.IDORIGIN).Count() == fielded.Count, "the squad holds a footballer twice");
        Require(PlayerPreferConfig.GetMatchDayLeague() <= Season.MatchDays + 1, "the season has run past its end");
        Require(RankLeagueRepository.Instance.GetAll().Sum(row => row.GD) == 0, "the table does not add up");
        // The pointer starts at 1 with no results: at 4, exactly three must be stored.
        Require(
            CampaignResultRepository.Instance.GetListCampaignResultsByLeague(PlayerPreferConfig.GetLeagueCampaign())
                .Count == PlayerPreferConfig.GetIndexCampaign() - 1,
            "the campaign's pointer and results disagree");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidOperationException($"The save is broken: {fault}.");
    }

    /// <summary>
    /// Canvas points are centred on zero, so a width of 540 gives X from -270 up to, but not
    /// including, 270.
    /// </summary>
    private Vector2 AnyPoint() =>
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * game.Stage.Viewport.ScreenSize;

    // Blind presses would seldom get far, so most are aimed at something that can be pressed.
    private Vector2 AnyTarget()
    {
        for (int attempt = 0; attempt < 12; attempt++)
        {
            Vector2 point = AnyPoint();
            if (game.Stage.Input.ButtonAt(point) is ButtonScale)
                return point;
        }

        return AnyPoint();
    }

    private void Act()
    {
        Vector2 target = AnyTarget();
        // The bounds are cumulative: below 620 is 62% of acts, 620 to 739 another 12%, and a
        // restart only 0.1%.
        switch (random.Next(1000))
        {
            case < 620:
                game.Click(target);
                break;
            case < 740:
                game.Click(target);
                game.Wait(random.Next(3) * 0.1);
                game.Click(target);
                break;
            case < 800:
                game.Click(AnyPoint());
                break;
            case < 900:
                game.Drag(target, AnyTarget(), drops: random.Next(8) > 0, frames: 2);
                break;
            case < 960:
                game.Stage.Input.Move(game.Stage.Viewport.ToPixels(target));
                // The upper bound is exclusive, so the wheel turns by -6 to 6.
                game.Stage.Input.Wheel(random.Next(-6, 7));
                break;
            case < 975:
                game.Resize(new SKSizeI(random.Next(200, 1600), random.Next(200, 1400)));
                break;
            case < 996:
                game.Stage.SetFocus(!game.Stage.HasFocus);
                break;
            case < 999:
                // From -1 to 11 days, so the clock may also go back.
                game.ComeBackAfter(random.Next(-1, 12));
                break;
            default:
                game.Restart(isKilled: random.Next(2) == 0);
                break;
        }
    }

    private void FindWayHome()
    {
        // Order is priority: the first name that can be pressed wins.
        string[] waysOut = ["close", "back", "SKIP", "CONFIRM", "CONTINUE", "Next", "CLAIM", "ItemPlayerGamePlan"];
        for (int step = 0; game.Pressable("Home") is null; step++)
        {
            if (step > 200)
                throw new InvalidOperationException($"This screen cannot be left: {string.Join(" | ", game.Texts.TakeLast(30))}");

            // Once the summary or reward is found, the match is left by its buttons instead of
            // played.
            bool isPlaying = game.Stage.Scene is MatchScene
                && game.Find<EndMatchSummary>() is null
                && game.Find<EndMatchReward>() is null;
            if (isPlaying && game.Find<PopupPauseGame>() is null)
                game.PlayMatch(random);
            else if (waysOut.Select(way => game.Pressable(way)).FirstOrDefault(way => way is not null) is { } way)
                game.Click(way.CanvasPosition);

            game.Wait(0.5);
        }
    }
}
