using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// The memory of the still sprites' pictures. A kitchen makes and drops several pictures a second, as customers come and
/// go and dishes change, and memory of its own for each would be pages that the system must find and clear each time,
/// which cost several times the drawing of the picture. A dropped picture's memory is kept, and given to the next picture
/// of about its size.
/// </summary>
public sealed unsafe class KeptPixels : IDisposable
{
    const int Alignment = 64;
    // Memory kept unused at most: the rest goes back to the system.
    const long MostIdle = 16L << 20;

    // Unused blocks by their size's class.
    readonly Dictionary<int, Stack<nint>> idle = [];
    readonly Lock gate = new();
    readonly SKImageRasterReleaseDelegate release;
    long idleBytes;
    bool disposed;

    public KeptPixels() => release = (pixels, size) => Give(pixels, (long)size!);

    /// <summary>How many bytes lie unused, kept for the next pictures.</summary>
    public long IdleBytes
    {
        get
        {
            lock (gate) return idleBytes;
        }
    }

    /// <summary>
    /// An image of a copy of these pixels, whose memory is kept for another picture once nothing draws the image any more,
    /// even where a recording still held it when it was disposed.
    /// </summary>
    public SKImage? Copy(SKImageInfo info, nint pixels, int rowBytes)
    {
        int rowLength = info.Width * info.BytesPerPixel;
        if (rowLength <= 0 || info.Height <= 0) return null;
        long size = SizeOf((long)rowLength * info.Height);
        byte* block = (byte*)Take(size);
        for (int y = 0; y < info.Height; y++)
            Buffer.MemoryCopy((byte*)pixels + (long)y * rowBytes, block + (long)y * rowLength, rowLength, rowLength);
        SKImage? image = SKImage.FromPixels(new SKPixmap(info, (nint)block, rowLength), release, size);
        if (image is null) Give((nint)block, size);
        return image;
    }

    /// <summary>
    /// A block's size, rounded up to one of eight steps between two powers of two: a picture takes at most an eighth more
    /// than it needs, and a block is used again by pictures of many sizes close to one another.
    /// </summary>
    static long SizeOf(long bytes)
    {
        bytes = Math.Max(bytes, Alignment);
        int power = 63 - BitOperations.LeadingZeroCount((ulong)bytes);
        long step = Math.Max(Alignment, (1L << power) >> 3);
        return (bytes + step - 1) / step * step;
    }

    nint Take(long size)
    {
        lock (gate)
            if (idle.TryGetValue(ClassOf(size), out Stack<nint>? blocks) && blocks.TryPop(out nint block))
            {
                idleBytes -= size;
                return block;
            }
        return (nint)NativeMemory.AlignedAlloc((nuint)size, Alignment);
    }

    void Give(nint block, long size)
    {
        lock (gate)
            if (!disposed && idleBytes + size <= MostIdle)
            {
                int key = ClassOf(size);
                if (!idle.TryGetValue(key, out Stack<nint>? blocks)) idle[key] = blocks = new Stack<nint>();
                blocks.Push(block);
                idleBytes += size;
                return;
            }
        NativeMemory.AlignedFree((void*)block);
    }

    // Sizes are whole multiples of the alignment, and a class is a size.
    static int ClassOf(long size) => (int)(size / Alignment);

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            foreach (Stack<nint> blocks in idle.Values)
                while (blocks.TryPop(out nint block)) NativeMemory.AlignedFree((void*)block);
            idle.Clear();
            idleBytes = 0;
        }
    }
}
