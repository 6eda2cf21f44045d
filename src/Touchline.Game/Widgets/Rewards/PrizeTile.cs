namespace Touchline.Game.Widgets;

/// <summary>
/// A prize on a track: dim while out of reach, lit and breathing when it can be claimed, ticked once it has been.
/// </summary>
public sealed class PrizeTile : ButtonScale
{
    private readonly Picture _prize;

    public PrizeTile(Sprite prize, string rating, string needs, Progress progress, Action onClick)
        : base(onClick)
    {
        Progress = progress;
        _prize = new Picture(prize) { Alpha = progress == Progress.Done ? 0.4f : 1 }.Fill(10, 44, 10, 48);
        this.With(
            new Box(progress == Progress.Current ? Skins.Claimable : Skins.Well).Fill(),
            _prize,
            new Label(rating, Styles.Tag.In(Palette.Gold)).Top(10, 34, 8),
            new Label(progress == Progress.Current ? "CLAIM" : needs, progress == Progress.Current ? Styles.Tag : Styles.Caption)
                .Bottom(12, 34, 8),
            new Picture(Trophies.Right) { Active = progress == Progress.Done });
    }

    public Progress Progress { get; }

    protected override void OnStart() => _prize.SetPulsing(Progress == Progress.Current);
}
