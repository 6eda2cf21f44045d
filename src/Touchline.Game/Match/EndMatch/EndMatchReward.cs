/*
 * Turns a score into a rating, a payout and an animated reward screen. SetUiOnOpen runs the steps
 * in a fixed order: rate, owe, build the layout, start the reveal. Owe keeps the payout, the
 * stored debt and the total on screen in step, and runs again with a doubled payout once an ad has
 * paid. The paying itself is left to the controller.
 */
namespace Touchline.Game.Match;

/// <summary>Rates the match and works out what it pays. That is stored as owed at once, and paid at the exit.</summary>
public sealed partial class EndMatchReward(Fixture fixture, Random random) : UiBaseController
{
    /// <summary>
    /// Pays for no stars; SetUiOnOpen replaces it before the layout reads it.
    /// </summary>
    private MatchPayout _payout = new(fixture.Rewards, 0, 0, IsFirstWin: false);

    /// <returns>The cards that were won.</returns>
    public List<int> SetUiOnOpen(int homeScore, int awayScore)
    {
        // Drawn with the random source, so the one rating is passed on rather than worked out
        // again.
        MatchRating rating = MatchRating.RandomResult(homeScore, awayScore, random);
        // A league match touches no star history: it passes 0 stars paid before and no first win.
        Owe(new MatchPayout(
            fixture.Rewards,
            rating.Stars,
            fixture.IsLeague ? 0 : RaiseStarHistory(rating.Stars),
            !fixture.IsLeague && homeScore > awayScore));
        BuildLayout(rating);
        Run(TurnOnHideObject());
        return _payout.IsFirstWin && fixture.Rewards.FirstWinIsCard ? fixture.Rewards.DrawFirstWinCard(random) : [];
    }

    /// <returns>The stars that had been paid against this club before.</returns>
    private int RaiseStarHistory(int stars)
    {
        // The stored stars only rise: with 2 on record, a match of 1 star changes nothing and one
        // of 3 writes 3. A club without a record gets one, and counts as 0 paid before.
        RewardCampaignHistoryRepository history = RewardCampaignHistoryRepository.Instance;
        RewardCampaignHistory? before = history.GetRewardByOpponentId(fixture.Opponent.ID);
        if (before is null)
            history.AddRewardToTable(new RewardCampaignHistory { IDOPPONENT = fixture.Opponent.ID, REWARD = stars });
        else if (stars > before.REWARD)
            history.UpdateRewardHistory(stars, fixture.Opponent.ID);

        return before?.REWARD ?? 0;
    }

    private void Owe(MatchPayout payout)
    {
        _payout = payout;
        OwedRewards.SetMatchReward(payout.Coins, payout.XpReward);
        _total.Text = $"+{payout.Coins:N0} coins    +{payout.XpReward} XP";
    }

    private IEnumerable<Wait> TurnOnHideObject()
    {
        GameLog.Info($"type: {_payout.StarsShown}");
        // One slot every 0.3 seconds, each still fading as the next begins. Two stars and an
        // active first win make three slots, so the buttons appear after 0.9 seconds.
        foreach (Node slot in _listRankSlots.Take(_payout.StarsShown).Concat(_firstWinSlot.Active ? [_firstWinSlot] : []))
        {
            slot.FadeTo(1, 0.35f);
            slot.PopIn(0.8f);
            SoundMaster.Instance.SoundClick(ESoundButton.Swap);
            yield return Wait.Seconds(0.3f);
        }

        _rest.FadeIn(0.35f);
    }

    private void OpenBreakdown(MatchRating rating)
    {
        GameLog.Info($"fill amount: {(float)rating.Points / MatchRating.ThreeStarPoints}");
        ShowPopup(Add(new EndMatchBreakdownPopup(rating)));
    }

    private void ClickAds()
    {
        // Keeps a payout from being doubled twice.
        if (_payout.IsDoubled)
            ShowNotice("Ads've been showed");
        else
            AdsController.Instance.ShowRewardDoubleReward(TurnOnX2Reward);
    }

    private void TurnOnX2Reward()
    {
        // Stored as owed at once, so the exit pays the doubled sum.
        Owe(_payout with { IsDoubled = true });
        _listX2RewardObject.ForEach(mark => mark.PopIn(2));
        // Not null here, as only the button's own press leads to this callback.
        _adsRewardObject!.Look = ButtonLook.Inactive;
        SoundMaster.Instance.SoundClick(ESoundButton.Sell);
    }

    private void ShowPopupRewardFirstTime()
    {
        // For a card, the value of the reward itself is explained, not its type.
        if (fixture.Rewards.FirstWinIsCard)
            ShowInfoReward(fixture.Rewards.FirstWinValue);
        else
            ShowInfoReward(FirstWinRewardType);
    }
}
