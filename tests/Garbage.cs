namespace Quillmere;

static class Garbage
{
    const int Rounds = 4;

    /// <summary>The bytes that something allocates once it is warmed up.</summary>
    /// <remarks>The least of a few rounds, because a collection set off by another test can add to this thread's count.</remarks>
    public static long MadeBy(Action act) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        act();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
