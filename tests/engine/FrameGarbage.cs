/*
 * Counts the bytes allocated on the calling thread while frames run; the counter is cumulative, so
 * collections don't lower it.
 */
namespace Kessa.Tests;

/// <summary>Measures what frames allocate.</summary>
internal static class FrameGarbage
{
    public static long BytesAllocatedIn(this TestApp app, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
