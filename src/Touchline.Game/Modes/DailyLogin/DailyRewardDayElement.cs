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

        // The first three reward icons are coins, a purse and cards, as the three kinds are.
        Sprite icon = HomeAsset.Instance.ListItemResources[(int)reward.Reward - 1];
        _iconButton = new ButtonScale(clickIcon).Sized(160).With(new Picture(icon).Fill());
        this.Fill().With(
            new Box(state == DayState.Today ? Skins.Claimable : isPast ? Skins.Well : Skins.Panel).Fill(),
            new Picture(Trophies.Rays) { Tint = Palette.Gold.Faded(0.7f), Active = state == DayState.Today }.Sized(290),
            new Node { Alpha = isPast ? 0.45f : 1 }.Fill().With(
                new Label($"Day {day:D2}", Styles.Subheading).Top(16, 48),
                _iconButton,
                new Label(QuantityOf(reward), Styles.Strong).Bottom(16, 44)),
            new Picture(state == DayState.Claimed ? Trophies.Right : Trophies.Wrong)
            {
                Active = isPast,
                Alpha = state == DayState.Claimed ? 1 : 0.5f,
            }
                .Sized(56).At(Anchors.TopRight, -12, -12),
            new Stamp("CLAIM", 200) { Active = state == DayState.Today, Zoom = 0.7f }.At(Anchors.Right, 0, -48));
    }

    protected override void OnStart() => _iconButton.SetPulsing(_state == DayState.Today);

    private static string QuantityOf(DailyRewardDayData reward) =>
        reward.Quantity.Contains('-') ? (reward.Reward == TypeRewardDailyEnum.Player7580 ? "x1" : "x ???")
        : int.TryParse(reward.Quantity, out int amount) ? $"x{amount:N0}"
        : "Invalid Format!";
}
