namespace Honkville.Tests;

static class Allocations
{
    /// <summary>
    /// Fails if a step allocates in any but a stray few of its runs: a collection that another test sets off
    /// can move this thread's counter.
    /// </summary>
    public static void AssertNone(int runs, Action step, Action? between = null)
    {
        const int strays = 2;
        int allocating = 0;
        for (int run = 0; run < runs; run++)
        {
            between?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            step();
            allocating += GC.GetAllocatedBytesForCurrentThread() == before ? 0 : 1;
        }
        Assert.InRange(allocating, 0, strays);
    }
}
