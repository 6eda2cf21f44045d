/*
 * Wraps the system clock for the benchmarks and turns lists of times into percentiles.
 */
namespace Touchline.Bench;

internal static class Stopclock
{
#pragma warning disable RS0030 // Measuring real time is the benchmark's whole job.
    public static TimeProvider Real => TimeProvider.System;
#pragma warning restore RS0030

    public static double Milliseconds(Action work)
    {
        long began = Real.GetTimestamp();
        work();
        return Since(began);
    }

    public static double Since(long timestamp) => Real.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// Sorts a copy and takes the element at the truncated index: of 300 values, a share of 0.5
    /// gives index 150. An empty list gives 0, and so does a share of 1, which points past the end.
    /// </summary>
    public static double Percentile(this List<double> values, double share) =>
        values.Order().ElementAtOrDefault((int)(values.Count * share));
}
