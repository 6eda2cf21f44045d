namespace Touchline.Art;

/// <summary>Choices that follow from a number alone, so that a picture is the same on every run and every runtime.</summary>
internal sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed * 0x2545F4914F6CDD1D;

    public int Below(int bound)
    {
        _state += 0x9E3779B97F4A7C15;
        ulong mixed = _state;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed >> 33) % (ulong)bound);
    }

    public float Between(float low, float high) => float.Lerp(low, high, Below(10001) / 10000f);

    public T Pick<T>(IReadOnlyList<T> options) => options[Below(options.Count)];
}
