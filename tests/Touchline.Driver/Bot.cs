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

    public int Day { get; private set; }

    public int SeasonsFinished { get; private set; }

    /// <summary>Every campaign match: its stage and day, the squad's strength and the result.</summary>
    public List<(int Stage, int Day, int Strength, bool Won)> Matches { get; } = [];

    public bool HasWonCampaign => PlayerPreferConfig.GetLeagueCampaign() > KnownIds.LastCampaignLeague;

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
        while (game.All<Label>(ScreenManager.Instance.Current)
            .LastOrDefault(label => label.Text == "CLAIM" && IsOnShownPage(label)) is { } claim)
        {
            game.Press(claim);
            game.SkipPacks();
            game.Wait(0.8);
        }

        static bool IsOnShownPage(Node node) => Math.Abs(node.CanvasPosition.X) < Stage.Current.Viewport.CanvasSize.X / 2;
    }

    private void ClaimMissions()
    {
        game.Press("Missions");
        ClaimAll();
        game.Press("Quests");
        game.Wait(0.4);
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
        foreach (
            (string page, IEnumerable<DrawPack> packs) in new[]
            {
                ("Free", DrawConfig.AdsPacks), ("Coins", DrawConfig.CoinPacks.Reverse()),
            })
        {
            game.Press(page);
            game.Wait(0.4);
            foreach (DrawPack pack in packs)
            {
                while (pack.Remaining > 0 && FinancePreferConfig.LoadCoinBudget() >= pack.Price * 2)
                {
                    game.Buy(pack);
                    game.SkipPacks();
                }
            }
        }
    }

    private void BuyTransfer()
    {
        game.Press("Transfer");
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
        foreach (CardPlayerSquadlist card in game.All<CardPlayerSquadlist>(game.Get<PanelSellPlayer>())
            .Where(card => !card.IsInLine && card.Card.OVR < 73).Take(15).ToList())
            game.Press(card);

        game.Press("SELL");
        game.Wait(0.3);
        if (game.Pressable("CONFIRM") is { } confirm)
            game.Press(confirm);

        game.Press("back");
        game.GoHome();
    }

    private void PlayCampaignMatch()
    {
        (int stage, int wins) =
            (PlayerPreferConfig.GetLeagueCampaign(), CampaignResultRepository.Instance.GetListCampaignResults().Count);
        int strength =
            SituationTables.Strength(PlayerPreferConfig.GetChemistryMatch0(), PlayerPreferConfig.GetOverRatingMatch0());
        game.KickOffCampaign();
        game.PlayMatch(random);
        game.LeaveMatch();
        game.GoHome();
        Matches.Add((stage, Day, strength, CampaignResultRepository.Instance.GetListCampaignResults().Count > wins));
    }

    private void PlayLeagueMatch()
    {
        game.Press("Career");
        game.Press("MY LEAGUE");
        game.KickOffLeague(card => card.OVR + (card.LEAGUEID == 5 ? 5 : 0) + (card.NATIONAL == "England" ? 5 : 0));
        game.PlayMatch(random);
        game.LeaveMatch();
        if (game.Find<PopupRewardEndLeague>() is not null)
        {
            game.Press("CLAIM");
            SeasonsFinished++;
        }

        game.GoHome();
    }
}
