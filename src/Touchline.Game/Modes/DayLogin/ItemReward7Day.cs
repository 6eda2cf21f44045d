/*
 * Draws one day of the login track with its gifts and, below them, a claim button, a tick or a
 * lock. The state is read once in the constructor and fixes the look for good, so the owner builds
 * new tiles after a claim or a new day.
 */
namespace Touchline.Game.Modes;

/// <summary>One day of the track. While it can be claimed, a press anywhere on it claims it.</summary>
public sealed class ItemReward7Day : ButtonScale
{
    private readonly Progress _isActive;
    private readonly Row _listItemReward;

    public ItemReward7Day(int day, UiBaseController ui, Action clickClaimReward)
        : base(clickClaimReward)
    {
        _isActive = DayLoginConfig.GetIsActiveItem(day);
        bool isClaimable = _isActive == Progress.Current;
        // While the day can be claimed the gifts let presses through, so that a press on one
        // reaches the tile and claims. In the other states they take presses themselves.
        _listItemReward = new Row { Gap = 40, IgnoresPointer = isClaimable, Alpha = _isActive == Progress.Done ? 0.45f : 1 }.With(
            DayLoginConfig.ListReward7Day[day].Select(reward => new ItemReward(ui, reward.Type, reward.Amount).Zoomed(1.6f)));
        this.Fill().With(
            new Box(isClaimable ? Skins.Claimable : Skins.Panel).Fill(),
            new Label($"Day {day + 1}", Styles.Heading).Top(28, 60),
            _listItemReward,
            _isActive switch
            {
                Progress.Current =>
                    new ActionButton("CLAIM", ButtonLook.Main, clickClaimReward, style: Styles.Subheading)
                        .Sized(256, 84).At(Anchors.Bottom, 0, 20),
                Progress.Done => new Picture(Trophies.Right).At(Anchors.Bottom, 0, 30),
                _ => new Picture(Icons.Lock) { Tint = Palette.Secondary }.Sized(52).At(Anchors.Bottom, 0, 36),
            });
    }

    /// <summary>
    /// The gifts pulse only while they can be claimed.
    /// </summary>
    protected override void OnStart() => _listItemReward.SetPulsing(_isActive == Progress.Current);
}
