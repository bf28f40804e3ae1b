/*
 * Times a number of game frames one by one, each with the filling of its draw list, and reduces
 * them to a mean, a 99th percentile and the bytes allocated per frame.
 */
using System.Diagnostics;

namespace Brinefold.Playtest;

/// <summary>The cost of a frame, up to and including its list of things to draw.</summary>
public readonly record struct Bench(double MeanMs, double P99Ms, long BytesPerFrame)
{
    public static Bench Run(GameDriver game, double seconds)
    {
        // At least one frame is run, so the average and the division below have something to work
        // on.
        var times = new double[Math.Max(1, (int)(seconds * GameTime.FramesPerSecond))];
        var list = new DrawList();
        // A first fill outside the measurement keeps the list's initial growth out of the figures.
        list.Fill(game.World);
        // This counter covers the current thread only, so allocations made on other threads are
        // not included.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            list.Fill(game.World);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The percentile is picked by position and needs ascending times: of 200 frames it takes
        // index 198.
        Array.Sort(times);
        return new Bench(Math.Round(times.Average(), 4), Math.Round(times[(int)(times.Length * 0.99)], 4), allocated / times.Length);
    }
}
