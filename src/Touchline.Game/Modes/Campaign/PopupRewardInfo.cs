/*
 * Shows what a match against one club can pay: a cell per star, the pay of every match, and the
 * first-win prize. InitDataPopup reads the club's rewards and the stars already paid, then
 * rebuilds the body out of small columns made by Star, FirstWin and Cell. The popup is kept and
 * refilled for each club, so it holds no club of its own between calls.
 */
namespace Touchline.Game.Modes;

/// <summary>What a match against a club can pay.</summary>
public sealed class PopupRewardInfo(UiBaseController ui) : Popup("Match Rewards", 650)
{
    public void InitDataPopup(Teams teams)
    {
        ClubRewards rewards = ClubRewards.Of(teams);
        // A club with no history row counts as zero stars paid. Stars are numbered from 0, so a
        // REWARD of 2 ticks stars 0 and 1 and leaves star 2 unticked.
        int starsPaid = RewardCampaignHistoryRepository.Instance.GetRewardByOpponentId(teams.ID)?.REWARD ?? 0;
        Column everyMatch = Headed(new Label("Every match", Styles.Caption), Cell(RewardType.Exp, teams.RWXPUSER));

        Body.DestroyChildren();
        Body.With(
            new Row { Gap = 40 }.Top(0, 310).With(rewards.StarCoins.Select((coins, star) => Star(star, coins, star < starsPaid))),
            new Row { Gap = 40 }.Bottom(0, 310).With(everyMatch, FirstWin(rewards)));
    }

    private static Column Headed(Node heading, Node cell) => new Column { Gap = 14 }.With(heading, cell);

    private Column Star(int star, int coins, bool isPaid)
    {
        ItemReward cell = Cell(RewardType.Coin, coins);
        cell.Add(new Picture(Trophies.Right) { Active = isPaid }.Sized(48).At(Anchors.TopRight, 10, 10));
        return Headed(new Picture(CardArt.Rarities[star]).Sized(220, 44), cell);
    }

    private Column FirstWin(ClubRewards rewards)
    {
        ItemReward cell = rewards.FirstWinIsCard ? Cell(RewardType.Player, 1) : Cell(RewardType.Coin, rewards.FirstWinCoins);
        cell.InitDataMore(rewards.FirstWinValue);
        Column column = Headed(new Label("First win", Styles.Caption), cell);
        // The cell is built in every case; a club without a first-win prize just has its column
        // switched off.
        column.Active = rewards.FirstWinType != TypeRewardEndMatch.None;
        return column;
    }

    private ItemReward Cell(int type, int number) => new ItemReward(ui, type, number).Zoomed(1.35f);
}
