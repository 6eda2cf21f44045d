namespace Touchline.Game.Modes;

/// <summary>What a match against a club can pay.</summary>
public sealed class PopupRewardInfo() : Popup("Match Rewards", 650)
{
    public void InitDataPopup(Teams teams)
    {
        ClubRewards rewards = ClubRewards.Of(teams);
        int starsPaid = RewardCampaignHistoryRepository.Instance.GetRewardByOpponentId(teams.ID)?.REWARD ?? 0;
        ItemReward firstWin = rewards.FirstWinIsCard ? Cell(RewardType.Player, 1) : Cell(RewardType.Coin, rewards.FirstWinCoins);
        firstWin.InitDataMore(rewards.FirstWinValue);
        Body.DestroyChildren();
        Body.With(
            new Row { Gap = 40 }.Top(0, 310).With(rewards.StarCoins.Select((coins, star) => Headed(
                new Picture(CardArt.Rarities[star]).Sized(220, 44),
                Cell(RewardType.Coin, coins).With(
                    new Picture(Trophies.Right) { Active = star < starsPaid }.Sized(48).At(Anchors.TopRight, 10, 10))))),
            new Row { Gap = 40 }.Bottom(0, 310).With(
                Headed(new Label("Every match", Styles.Caption), Cell(RewardType.Exp, teams.RWXPUSER)),
                Headed(
                    new Label("First win", Styles.Caption), firstWin, isShown: rewards.FirstWinType != TypeRewardEndMatch.None)));
    }

    private static ItemReward Cell(int type, int number) =>
        new ItemReward().Zoomed(1.35f).InitDataItem(type, number, EHomeScreen.CampaignScreen);

    private static Column Headed(Node heading, Node cell, bool isShown = true) =>
        new Column { Gap = 14, Active = isShown }.With(heading, cell);
}
