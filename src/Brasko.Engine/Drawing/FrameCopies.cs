using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Copies of pixels that a recording of the frame reads when its bands play, later in the same frame: a sprite drawn once,
/// or a shape drawn apart, out of the scratch that the next one is drawn in. They are taken in turn from one block that is
/// kept from frame to frame. Memory of its own for each copy would be fresh pages that the system must find and clear,
/// dozens of times a frame in a busy kitchen, which cost more than the copying. A copy lasts until the next frame.
/// </summary>
sealed unsafe class FrameCopies : IDisposable
{
    const long FirstBytes = 1L << 20, MostBytes = 16L << 20, Alignment = 64;

    byte* block;
    long size, used, wanted;

    /// <summary>How many bytes the block holds now.</summary>
    public long Size => size;

    /// <summary>
    /// An image of a copy of these pixels, valid until <see cref="NextFrame"/>. Where the block is full, the copy has memory
    /// of its own, and the block grows for the next frame.
    /// </summary>
    public SKImage? Copy(SKImageInfo info, nint pixels, int rowBytes)
    {
        long rowLength = (long)info.Width * info.BytesPerPixel, bytes = (rowLength * info.Height + Alignment - 1) & ~(Alignment - 1);
        if (bytes <= 0) return null;
        if (used + bytes > size)
        {
            wanted = Math.Max(wanted, used + bytes);
            return SKImage.FromPixelCopy(info, pixels, rowBytes);
        }
        byte* at = block + used;
        used += bytes;
        for (int y = 0; y < info.Height; y++)
            Buffer.MemoryCopy((byte*)pixels + (long)y * rowBytes, at + y * rowLength, rowLength, rowLength);
        return SKImage.FromPixels(info, (nint)at, (int)rowLength);
    }

    /// <summary>The copies of the frame before are done with: the block is taken from its start again.</summary>
    public void NextFrame()
    {
        used = 0;
        if (wanted <= size) return;
        long grown = Math.Min(MostBytes, Math.Max(Math.Max(wanted, 2 * size), FirstBytes));
        wanted = 0;
        if (grown <= size) return;
        Free();
        block = (byte*)NativeMemory.AlignedAlloc((nuint)grown, (nuint)Alignment);
        size = grown;
    }

    void Free()
    {
        if (block is not null) NativeMemory.AlignedFree(block);
        block = null;
        size = 0;
    }

    public void Dispose() => Free();
}
