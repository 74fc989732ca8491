/*
 * Boils a series of frame times down to percentiles by sorting a copy and picking single entries
 * from it.
 */
namespace Emberwing.Playtest.Benchmarks;

/// <summary>How long some frames took, in milliseconds.</summary>
public readonly record struct Timings(double P50, double P95, double P99, double Max)
{
    public static Timings Of(IEnumerable<double> frameMs)
    {
        double[] sorted = [.. frameMs.Order()];
        return new(Percentile(0.5), Percentile(0.95), Percentile(0.99), Percentile(1));

        // The index is rounded down, not interpolated: of 90 frames, 0.95 picks (int)(89 * 0.95) =
        // 84. There must be at least one frame, or the lookup throws.
        double Percentile(double share) => sorted[(int)((sorted.Length - 1) * share)];
    }
}
