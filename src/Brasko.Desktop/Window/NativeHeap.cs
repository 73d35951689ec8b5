using System.Runtime.InteropServices;

namespace Brasko.Desktop;

static class NativeHeap
{
    const int MmapThreshold = -3, LargeBlock = 1 << 20, ArenaMax = -8, MostHeaps = 2;

    static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Left alone, glibc learns that blocks as large as an atlas page are common and keeps them when they are freed, for
    /// each thread anew. A fixed threshold sends them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (IsGlibc) _ = mallopt(MmapThreshold, LargeBlock);
    }

    /// <summary>
    /// Left alone, glibc gives each thread that allocates a heap of its own, up to eight a core, and each keeps what its
    /// thread last freed: the pool threads that decode atlas pages held up to 60 MB so. The game allocates little beyond its
    /// main thread, and two heaps serve it. Call before the threads have made eight heaps, after which the limit is fixed.
    /// </summary>
    public static void ShareHeaps()
    {
        if (IsGlibc) _ = mallopt(ArenaMax, MostHeaps);
    }

    /// <summary>
    /// Hands back the free pages inside the heaps, which the smaller blocks of the last scene's pictures leave spread
    /// over each decoding thread's own heap. Only worth its few milliseconds at a scene change.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (IsGlibc) _ = malloc_trim(0);
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
