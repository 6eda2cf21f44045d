namespace Touchline.Bench;

/// <summary>What a kill has left of the write that it was aimed at.</summary>
internal enum Write
{
    Whole,
    Absent,
    Broken,
}
