namespace Brinefold.Tests;

/// <summary>Measures what a piece of work allocates on the calling thread once it runs steadily.</summary>
internal static class Allocations
{
    private const int Tries = 3;

    /// <summary>
    /// The fewest bytes that any of a few runs of the work allocated. The runtime itself may allocate once on the
    /// thread, as it compiles or tiers up code; an allocation in the work shows in every run.
    /// </summary>
    public static long Steady(Action work)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < Tries && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
