/*
 * Counts frames in fixed 0.05 ms buckets as they are added, and works out the mean and the
 * percentile only when the text is asked for.
 */
namespace Brinefold.Desktop.Window;

/// <summary>How long frames took, as a histogram: its size does not grow with the length of the run.</summary>
internal sealed class FrameStats
{
    private const double BucketMs = 0.05;
    private const int Buckets = 20_000;

    private readonly int[] _framesByDuration = new int[Buckets];
    private int _count;
    private double _totalMs;

    public void Add(TimeSpan work)
    {
        _count++;
        _totalMs += work.TotalMilliseconds;
        // 3.02 ms rounds to bucket 60. Whatever lies beyond the table is counted in its last
        // bucket, so the longest frames read as 999.95 ms.
        _framesByDuration[(int)Math.Min(Math.Round(work.TotalMilliseconds / BucketMs), Buckets - 1)]++;
    }

    public override string ToString() =>
        $"{_count} frames, mean {_totalMs / Math.Max(_count, 1):0.00} ms, 99th percentile {Percentile(0.99):0.00} ms";

    private double Percentile(double share)
    {
        var bucket = 0;
        // Walks up until the wanted share of frames has been passed. With no frames it stops at
        // once and gives 0.
        for (var seen = _framesByDuration[0]; seen < share * _count; seen += _framesByDuration[bucket])
            bucket++;
        return bucket * BucketMs;
    }
}
