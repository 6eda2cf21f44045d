namespace Touchline.Game.Match;

/// <summary>A ribbon over the pitch that is wiped in from the left, and out again to the right.</summary>
public abstract class BaseEffect : Node
{
    private const float WipeSeconds = 0.3f;

    protected BaseEffect(Skin ribbon, float height)
    {
        HolderRect = new Box(ribbon);
        this.Fill().With(HolderRect.Top(MatchScene.PitchMiddle - (height / 2), height));
    }

    protected Box HolderRect { get; }

    protected override void OnStart()
    {
        GameLog.Info($"x size: {Width}");
        HolderRect.Mask = new Insets(0, 0, Width, 0);
        this.TweenValue(Width, 0, WipeSeconds, right => HolderRect.Mask = new Insets(0, 0, right, 0));
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Hold());
            this.TweenValue(0, Width, WipeSeconds, left => HolderRect.Mask = new Insets(left, 0, 0, 0));
        }
    }

    /// <summary>What happens between the two wipes.</summary>
    protected abstract IEnumerable<Wait> Hold();
}

public sealed class TextEffect : BaseEffect
{
    public TextEffect(string information)
        : base(Skins.Ribbon, 190) => HolderRect.Add(new Label(information, Styles.Score).Fill(40, 0, 40, 0));

    protected override IEnumerable<Wait> Hold() => [Wait.Seconds(1)];
}
