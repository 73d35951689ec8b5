using System.Runtime.InteropServices;

namespace Brasko.Desktop;

static class NativeHeap
{
    const int MmapThreshold = -3, LargeBlock = 1 << 20;

    /// <summary>
    /// Left alone, glibc learns that blocks as large as an atlas page are common and keeps them when they are freed, for
    /// each thread anew. A fixed threshold sends them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = mallopt(MmapThreshold, LargeBlock);
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
