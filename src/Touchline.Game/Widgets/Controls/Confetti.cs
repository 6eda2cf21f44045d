namespace Touchline.Game.Widgets;

/// <summary>A burst of paper from the node's centre.</summary>
public sealed class Confetti(params SKColor[] colours) : Node
{
    private const int Pieces = 70;
    private const float Seconds = 1.9f;
    private const float GoldenAngle = 2.39996f;

    private float _age = Seconds;
    private float _reach;

    public void Burst(float reach = 560)
    {
        _reach = reach;
        _age = 0;
        this.TweenProperty(nameof(Burst), () => 0, age => _age = age, Seconds, Seconds, Ease.Linear);
    }

    // The pieces are spread by arithmetic, so that a show never uses up the game's random numbers.
    protected override void Draw(Brush brush)
    {
        for (int i = 0; i < Pieces && _age < Seconds; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            float flown = _reach * (0.2f + (0.8f * MathF.Sqrt((float)i / Pieces))) * (1 - MathF.Exp(-4 * _age));
            var size = new Vector2(10 + (i % 3 * 5), 4 + (18 * Math.Abs(MathF.Sin((_age * 7) + i))));
            SKColor colour = colours[i % colours.Length].Faded(Math.Min(1, (Seconds - _age) * 2));
            brush.Shape(size, 3, colour, new Vector2(cos * flown, (sin * flown) - (70 * _age * _age)));
        }
    }
}
