/*
 * Draws one calendar day as a pressable card with an icon that is a button of its own. The caller
 * works out the DayState and supplies both press actions; the card only turns the state into skin,
 * fading, mark and stamp. The state is fixed at construction, so a changed day needs a new card.
 */
namespace Touchline.Game.Modes;

public enum DayState
{
    Claimed,
    Missed,
    Today,
    ToCome,
}

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardDayElement : ButtonScale
{
    private readonly Node _iconButton;
    private readonly DayState _state;

    public DailyRewardDayElement(int day, DailyRewardDayData reward, DayState state, Action clickDay, Action clickIcon)
        : base(clickDay)
    {
        _state = state;
        bool isPast = state is DayState.Claimed or DayState.Missed;

        Sprite icon = HomeAsset.Instance.ListItemResources[IconOf(reward.Reward)];
        _iconButton = new ButtonScale(clickIcon).Sized(160).With(new Picture(icon).Fill());
        // Every state but Claimed gets the Wrong mark here, today and coming days included. The
        // next statement hides it for those, so just a missed day shows it.
        Picture mark = state == DayState.Claimed ? new(Trophies.Right) : new(Trophies.Wrong) { Alpha = 0.5f };
        mark.Active = isPast;

        this.Fill().With(
            new Box(SkinOf(state)).Fill(),
            new Picture(Trophies.Rays) { Tint = Palette.Gold.Faded(0.7f), Active = state == DayState.Today }.Sized(290),
            new Node { Alpha = isPast ? 0.45f : 1 }.Fill().With(
                new Label($"Day {day:D2}", Styles.Subheading).Top(16, 48),
                _iconButton,
                new Label(QuantityOf(reward), Styles.Strong).Bottom(16, 44)),
            mark.Sized(56).At(Anchors.TopRight, -12, -12),
            new Stamp("CLAIM", 200) { Active = state == DayState.Today, Zoom = 0.7f }.At(Anchors.Right, 0, -48));
    }

    /// <summary>
    /// Pulsing starts once the node is on stage, and only today's unclaimed icon pulses.
    /// </summary>
    protected override void OnStart() => _iconButton.SetPulsing(_state == DayState.Today);

    private static Skin SkinOf(DayState state) => state switch
    {
        DayState.Today => Skins.Claimable,
        DayState.ToCome => Skins.Panel,
        _ => Skins.Well,
    };

    private static int IconOf(TypeRewardDailyEnum kind) => kind switch
    {
        TypeRewardDailyEnum.Cash => RewardType.Coin,
        TypeRewardDailyEnum.CashRandom => RewardType.Purse,
        _ => RewardType.CardFan,
    };

    /// <summary>
    /// Quantity is text because it may hold a range. A dash marks a range: the 75-80 player is a
    /// single card, "x1", and any other range stays hidden as "x ???". Plain numbers get group
    /// separators, so "1500" becomes "x1,500" in an English culture, and text that is no integer
    /// shows the error wording.
    /// </summary>
    private static string QuantityOf(DailyRewardDayData reward)
    {
        if (reward.Quantity.Contains('-'))
            return reward.Reward == TypeRewardDailyEnum.Player7580 ? "x1" : "x ???";
        return int.TryParse(reward.Quantity, out int amount) ? $"x{amount:N0}" : "Invalid Format!";
    }
}
