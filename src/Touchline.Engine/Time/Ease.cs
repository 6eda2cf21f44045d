/*
 * Reshapes a tween's linear progress, from 0 to 1, into the share of the way it has covered.
 */
namespace Touchline.Engine;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InQuart,
    OutQuart,
    OutExpo,
    OutBack,
    OutBounce,
}

internal static class Easing
{
    /// <summary>
    /// Carries OutBack about 10% past its end, near t = 0.58, before it settles.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The early return lands each curve exactly on 1, where OutExpo's formula would give 1 -
    /// 2^-10.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    // A fall and three ever lower hops, each a parabola about its peak.
    private static float Bounce(float x)
    {
        (float peak, float height) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // For t = 0.5, x is 1.375, in the hop about 1.5: 0.75 + 0.125 * 0.125 = 0.765625.
        return height + ((x - peak) * (x - peak));
    }
}
