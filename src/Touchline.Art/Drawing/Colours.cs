/*
 * Builds colours from hex numbers and derives variants of them for the art code. Lighter and
 * Darker both go through Towards, which blends the three colour channels and leaves alpha alone,
 * while Faded changes only alpha. Shares and alphas are meant to lie between 0 and 1.
 */
namespace Touchline.Art;

public static class Colours
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Black = SKColors.Black;

    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    extension(SKColor colour)
    {
        // Replaces the alpha rather than multiplying it, so fading twice keeps only the last
        // value. The cast truncates: 0.5 gives 127.
        public SKColor Faded(float alpha) => colour.WithAlpha((byte)(255 * alpha));

        public SKColor Lighter(float share) => colour.Towards(White, share);

        public SKColor Darker(float share) => colour.Towards(Black, share);

        public SKColor Towards(SKColor other, float share) => new(
            (byte)float.Lerp(colour.Red, other.Red, share),
            (byte)float.Lerp(colour.Green, other.Green, share),
            (byte)float.Lerp(colour.Blue, other.Blue, share),
            colour.Alpha);
    }
}
