/*
 * A single set of controls is refilled for each reward shown. InitDataPopup works from a reward
 * code, while the two player variants build their text from a rating, because RewardCatalogue has
 * no entry for a plain player card.
 */
namespace Touchline.Game.Widgets;

/// <summary>Explains one kind of reward.</summary>
public sealed class PopupInfoReward : Popup
{
    private const string NoneOwned = "Your own: x0";

    private readonly Picture _imgReward = new Picture().Sized(300).At(Anchors.Top);
    private readonly Label _txtDesReward = new Label("", Styles.Body).Top(316, 96);
    private readonly Label _tmpCounting = new Label("", Styles.Strong.In(Palette.Accent)).Bottom(0, 50);

    public PopupInfoReward()
        : base("", 480, 820) => Body.With(_imgReward, _txtDesReward, _tmpCounting);

    public void InitDataPopup(int type)
    {
        _imgReward.Sprite = HomeAsset.Instance.ListItemResources[type];
        if (RewardCatalogue.Entries.TryGetValue(type, out (string Name, string Description) entry))
            (Title.Text, _txtDesReward.Text) = entry;

        // The balance is read at each call and isn't refreshed while the popup stays open. Only
        // coins and star points have one to read; Exp shows no count.
        _tmpCounting.Text = type switch
        {
            RewardType.Coin => $"Your own : x{FinancePreferConfig.LoadCoinBudget():N0}",
            RewardType.StarPoint => $"Your own : x{PlayerPreferConfig.GetPointDailyMission():N0}",
            RewardType.Exp => "",
            _ => NoneOwned,
        };
    }

    /// <summary>
    /// One text serves as both title and rating: "80-84" gives "Player 80-84" and "Contain 1 random
    /// 80-84 rating player!".
    /// </summary>
    public void InitDataPopupForCampaign(string des) => InitDataPopupForPlayer(des, des);

    /// <summary>One random card, as the calendar and the missions give.</summary>
    public void InitDataPopupForPlayer(string des, string ovr)
    {
        _imgReward.Sprite = HomeAsset.Instance.ListItemResources[RewardType.Player];
        Title.Text = $"Player {des}";
        _txtDesReward.Text = $"Contain 1 random {ovr} rating player!";
        _tmpCounting.Text = NoneOwned;
    }
}
