using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Lays a premultiplied picture over pixels of the same kind at a whole pixel, at full strength, rounding each channel as
/// the rasteriser does when it lays an image so: the same bits, eight pixels at a time. The rasteriser's own lay of a
/// still sprite's kept picture takes a map's frame more time than anything else it does.
/// </summary>
public static unsafe class PictureLay
{
    /// <summary>Whether rows are laid eight pixels at a time, where the processor can; each pixel comes out the same.</summary>
    public static bool UsesVectors { get; set; } = Avx2.IsSupported;

    /// <summary>Lays the picture, whose first pixel goes at <paramref name="corner"/>, within an area of the target.</summary>
    /// <param name="area">The target's pixels laid over, all of which the target holds and the picture covers.</param>
    public static void Over(nint target, int rowBytes, nint picture, int pictureRowBytes, SKPointI corner, SKRectI area)
    {
        int width = area.Width;
        if (width <= 0 || area.Height <= 0) return;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            uint* to = (uint*)((byte*)target + (long)y * rowBytes) + area.Left;
            uint* from = (uint*)((byte*)picture + (long)(y - corner.Y) * pictureRowBytes) + (area.Left - corner.X);
            int x = 0;
            if (UsesVectors)
                for (; x + 8 <= width; x += 8)
                {
                    Vector256<uint> s = Avx.LoadVector256(from + x);
                    Vector256<uint> alphas = Avx2.ShiftRightLogical(s, 24);
                    // Clear pixels leave what lies under them; solid ones replace it.
                    if (Avx.TestZ(s, s)) continue;
                    if (Avx2.MoveMask(Avx2.CompareEqual(alphas, Vector256.Create(255u)).AsByte()) == -1)
                    {
                        Avx.Store(to + x, s);
                        continue;
                    }
                    Avx.Store(to + x, Over(s, Avx.LoadVector256(to + x)));
                }
            for (; x < width; x++)
            {
                uint s = from[x];
                if (s != 0) to[x] = Over(s, to[x], 256 - (s >> 24));
            }
        }
    }

    /// <summary>A premultiplied colour over another, rounded as an image laid at a whole pixel is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Over(uint s, uint d, uint scale)
    {
        uint rb = (((d & 0x00FF00FF) * scale) >> 8) & 0x00FF00FF, ag = (((d >> 8) & 0x00FF00FF) * scale) & 0xFF00FF00;
        return s + (rb | ag);
    }

    /// <summary>Eight colours over eight others, each as <see cref="Over(uint, uint, uint)"/> lays it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector256<uint> Over(Vector256<uint> s, Vector256<uint> d)
    {
        Vector256<uint> scale = Avx2.Subtract(Vector256.Create(256u), Avx2.ShiftRightLogical(s, 24));
        Vector256<uint> pairs = Vector256.Create(0x00FF00FFu);
        Vector256<uint> rb = Avx2.And(Avx2.ShiftRightLogical(Avx2.MultiplyLow(Avx2.And(d, pairs), scale), 8), pairs);
        Vector256<uint> ag = Avx2.AndNot(pairs, Avx2.MultiplyLow(Avx2.And(Avx2.ShiftRightLogical(d, 8), pairs), scale));
        return Avx2.Add(s, Avx2.Or(rb, ag));
    }
}
