namespace Quillmere.Engine.Tests;

/// <summary>Measures what repeated frames allocate on the calling thread.</summary>
internal static class Allocations
{
    /// <summary>
    /// The fewest bytes allocated by <paramref name="frames"/> calls of <paramref name="frame"/>, over three rounds.
    /// The runtime sometimes allocates once on the thread for its own reasons; a real per-frame allocation shows in
    /// every round.
    /// </summary>
    public static long PerRounds(Action frame, int frames = 60)
    {
        long fewest = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                frame();
            }

            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
