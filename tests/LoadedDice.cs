namespace Touchline;

/// <summary>Chance, except for the draws that a test has fixed. A draw is known by its range, not by its turn.</summary>
public sealed class LoadedDice() : Random(1)
{
    private readonly Dictionary<(int Least, int End), Queue<int>> _fixed = [];

    /// <summary>The next draws from a range give these values, and the last of them from then on.</summary>
    public void Fix(int least, int end, params int[] values) => _fixed[(least, end)] = new Queue<int>(values);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        if (!_fixed.TryGetValue((minValue, maxValue), out Queue<int>? values))
            return base.Next(minValue, maxValue);
        return values.Count > 1 ? values.Dequeue() : values.Peek();
    }
}
