using System.Runtime;

namespace ZephParty.Engine.Tests;

/// <summary>Counts what a piece of work allocates on the calling thread.</summary>
public static class AllocationProbe
{
    public const long DEFAULT_BUDGET = 1 << 20;

    /// <summary>
    /// Bytes <paramref name="zWork"/> allocated on this thread. The collector is held off meanwhile: a background
    /// collection that stops this thread mid-work hands back its allocation buffer, and the buffer's unused rest would be
    /// counted as allocated by this thread. Every real allocation is still counted.
    /// </summary>
    public static long BytesOnThisThread(Action zWork, long zBudget = DEFAULT_BUDGET)
    {
        Assert.True(GC.TryStartNoGCRegion(zBudget), "the collector could not be held off");
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            zWork();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            // Work that allocated past the budget has already ended the region with a collection.
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        }
    }
}
