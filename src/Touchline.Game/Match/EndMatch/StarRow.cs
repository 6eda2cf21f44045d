namespace Touchline.Game.Match;

/// <summary>Three stars, of which the first few are lit.</summary>
public sealed class StarRow : Row
{
    public StarRow(int lit, float side)
    {
        Gap = side / 8;
        this.With(
            Enumerable.Range(0, 3).Select(star => new Picture(star < lit ? Trophies.GoldStar : Trophies.EmptyStar).Sized(side)));
    }
}
