using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Draws a turned sprite from its page straight into premultiplied pixels of four bytes, filtered smoothly from four texels
/// as a rasteriser filters it, in whole numbers. A software rasteriser turns a picture in floating point, several times
/// slower than it scales one upright, and a kitchen's customers turn most of their limbs.
/// </summary>
/// <remarks>
/// Each pixel comes from where its middle lies on the page, worked out in fixed point from the pixel alone, never from where
/// a row or the clip begins: a sprite drawn within several clips that tile an area is the sprite drawn once over all of it.
/// Its colour is laid over what lies there as an image laid at a whole pixel is, so that the sprite drawn into clear pixels
/// first and laid from there, as where the canvas records what is drawn, comes out the same.
/// </remarks>
public static unsafe class TurnedSprite
{
    // Places on the page in texels, with 32 bits of fraction.
    const int Fraction = 32;
    const long One = 1L << Fraction, Half = One / 2;

    /// <summary>A page's pixels, where they lie.</summary>
    public readonly record struct Page(nint Pixels, int RowBytes, int Width, int Height);

    /// <summary>
    /// Draws the part of a page within <paramref name="from"/>, turned by <paramref name="toPage"/>, into the pixels whose
    /// middles it covers within the clip.
    /// </summary>
    /// <param name="target">The first of the pixels, which start at <paramref name="origin"/> on the surface.</param>
    /// <param name="clip">The pixels that may be drawn, on the surface, all of which the target holds.</param>
    /// <param name="toPage">From the surface to the page's texels.</param>
    /// <param name="tint">What each channel is multiplied by, in the order of the pixels' bytes, out of 255.</param>
    /// <param name="alpha">The strength it is laid with, out of 255.</param>
    public static void Draw(nint target, int rowBytes, SKPointI origin, SKRectI clip, in Page page, SKRect from,
        in Affine toPage, uint tint, byte alpha)
    {
        if (clip.Width <= 0 || clip.Height <= 0 || !(from.Width > 0) || !(from.Height > 0)) return;
        if (page.Width < 2 || page.Height < 2) return;
        var way = new Way(from, toPage, tint, alpha, page);
        // The rows that the part drawn may reach, a row more each way, since each pixel's own test decides.
        if (toPage.Inverse() is not { } toSurface) return;
        double highest = double.MaxValue, lowest = double.MinValue;
        foreach (SKPoint corner in (ReadOnlySpan<SKPoint>)[new(from.Left, from.Top), new(from.Right, from.Top),
            new(from.Left, from.Bottom), new(from.Right, from.Bottom)])
        {
            double down = toSurface.D * corner.X + toSurface.E * corner.Y + toSurface.F;
            (highest, lowest) = (Math.Min(highest, down), Math.Max(lowest, down));
        }
        int firstRow = (int)Math.Max(clip.Top, Math.Floor(highest) - 1), endRow = (int)Math.Min(clip.Bottom, Math.Ceiling(lowest) + 1);
        for (int y = firstRow; y < endRow; y++)
        {
            long rowU = way.U0 + y * way.UDown, rowV = way.V0 + y * way.VDown;
            if (!Span(rowU, way.UAcross, way.Left, way.Right, rowV, way.VAcross, way.Top, way.Bottom, clip.Left, clip.Right,
                    out int start, out int end))
                continue;
            uint* row = (uint*)((byte*)target + (long)(y - origin.Y) * rowBytes) - origin.X;
            if (UsesVectors) DrawRowVector(row, start, end, rowU, rowV, way);
            else DrawRow(row, start, end, rowU, rowV, way);
        }
    }

    /// <summary>Whether rows are drawn eight pixels at a time, where the processor can; each pixel comes out the same.</summary>
    public static bool UsesVectors { get; set; } = Avx2.IsSupported;

    /// <summary>What every pixel of one drawing shares, with places on the page in texels with 32 bits of fraction.</summary>
    sealed class Way
    {
        public readonly long Left, Top, Right, Bottom, UAcross, UDown, VAcross, VDown, U0, V0;
        // Within the part drawn, a sample stays half a texel inside its edges, in texels with 16 bits of fraction.
        public readonly int LeastU, MostU, LeastV, MostV;
        public readonly uint K0, K1, K2, K3;
        public readonly bool IsPlain;
        public readonly byte* Texels;
        public readonly int RowBytes, LastX, LastY;

        public Way(SKRect from, in Affine toPage, uint tint, byte alpha, in Page page)
        {
            // In whole steps of the fraction that each pixel's place is cut to, so that the two agree on what lies within.
            (Left, Top, Right, Bottom) = (Fixed(from.Left) >> 16 << 16, Fixed(from.Top) >> 16 << 16,
                Fixed(from.Right) >> 16 << 16, Fixed(from.Bottom) >> 16 << 16);
            long leastU = Left + Half, mostU = Right - Half, leastV = Top + Half, mostV = Bottom - Half;
            if (leastU > mostU) leastU = mostU = (Left + Right) / 2;
            if (leastV > mostV) leastV = mostV = (Top + Bottom) / 2;
            (LeastU, MostU, LeastV, MostV) = ((int)(leastU >> 16), (int)(mostU >> 16), (int)(leastV >> 16), (int)(mostV >> 16));
            // The middle of pixel (x, y) lies at u = u0 + x * du + y * dv, and so on, in whole numbers exact.
            (UAcross, UDown, VAcross, VDown) = (Fixed(toPage.A), Fixed(toPage.B), Fixed(toPage.D), Fixed(toPage.E));
            U0 = Fixed(toPage.A * 0.5 + toPage.B * 0.5 + toPage.C);
            V0 = Fixed(toPage.D * 0.5 + toPage.E * 0.5 + toPage.F);
            // Each channel's multiplier out of 65536, from the tint and the alpha; all of them 65536 where neither changes it.
            IsPlain = tint == 0xFFFFFFFF && alpha == 255;
            (K0, K1, K2, K3) = (Strength(tint, 0, alpha), Strength(tint, 8, alpha), Strength(tint, 16, alpha),
                Strength(tint, 24, alpha));
            Texels = (byte*)page.Pixels;
            (RowBytes, LastX, LastY) = (page.RowBytes, page.Width - 1, page.Height - 1);
        }
    }

    static void DrawRow(uint* row, int start, int end, long rowU, long rowV, Way way)
    {
        for (int x = start; x < end; x++)
        {
            // Whether the pixel's middle lies within the part drawn, found from the pixel alone.
            long u = rowU + x * way.UAcross, v = rowV + x * way.VAcross;
            if (u < way.Left || u >= way.Right || v < way.Top || v >= way.Bottom) continue;
            int su = Math.Clamp((int)(u >> 16), way.LeastU, way.MostU) - 0x8000;
            int sv = Math.Clamp((int)(v >> 16), way.LeastV, way.MostV) - 0x8000;
            int x0 = su >> 16, y0 = sv >> 16;
            uint fx = (uint)(((su & 0xFFFF) + 128) >> 8), fy = (uint)(((sv & 0xFFFF) + 128) >> 8);
            // The texel beyond the page's last one has no weight: its neighbour is read instead, with all of it.
            if (x0 >= way.LastX) (x0, fx) = (way.LastX - 1, 256);
            if (y0 >= way.LastY) (y0, fy) = (way.LastY - 1, 256);
            byte* upper = way.Texels + (long)y0 * way.RowBytes + x0 * 4;
            ulong above = Unsafe.ReadUnaligned<ulong>(upper), below = Unsafe.ReadUnaligned<ulong>(upper + way.RowBytes);
            if ((above | below) == 0) continue;
            uint s = Filter(above, below, fx, fy, 0, way.K0) | Filter(above, below, fx, fy, 8, way.K1) << 8
                | Filter(above, below, fx, fy, 16, way.K2) << 16 | Filter(above, below, fx, fy, 24, way.K3) << 24;
            row[x] = PictureLay.Over(s, row[x], 256 - (s >> 24));
        }
    }

    /// <summary>A row eight pixels at a time, each worked out as <see cref="DrawRow"/> works it out.</summary>
    static void DrawRowVector(uint* row, int start, int end, long rowU, long rowV, Way way)
    {
        Vector256<int> lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        // u, in texels with 16 bits of fraction, is (u across whole) x + (its fraction) x / 65536 + u at 0, with nothing lost.
        (Vector256<int> uWhole, Vector256<int> uPart, int uStepWhole, int uStepPart) = Split(rowU, way.UAcross, start, lanes);
        (Vector256<int> vWhole, Vector256<int> vPart, int vStepWhole, int vStepPart) = Split(rowV, way.VAcross, start, lanes);
        Vector256<int> left = Vector256.Create((int)(way.Left >> 16)), right = Vector256.Create((int)(way.Right >> 16));
        Vector256<int> top = Vector256.Create((int)(way.Top >> 16)), bottom = Vector256.Create((int)(way.Bottom >> 16));
        Vector256<int> leastU = Vector256.Create(way.LeastU), mostU = Vector256.Create(way.MostU);
        Vector256<int> leastV = Vector256.Create(way.LeastV), mostV = Vector256.Create(way.MostV);
        Vector256<int> half = Vector256.Create(0x8000), low = Vector256.Create(0xFFFF), round = Vector256.Create(128);
        Vector256<int> lastX = Vector256.Create(way.LastX), lastY = Vector256.Create(way.LastY), full = Vector256.Create(256);
        Vector256<int> texelRow = Vector256.Create(way.RowBytes);
        Vector256<uint> strengths = Vector256.Create(way.K0, way.K1, way.K2, way.K3, way.K0, way.K1, way.K2, way.K3);
        for (int x = start; x < end; x += 8)
        {
            Vector256<int> u = Avx2.Add(uWhole, Avx2.ShiftRightArithmetic(uPart, 16));
            Vector256<int> v = Avx2.Add(vWhole, Avx2.ShiftRightArithmetic(vPart, 16));
            (uWhole, uPart) = (Avx2.Add(uWhole, Vector256.Create(uStepWhole)), Avx2.Add(uPart, Vector256.Create(uStepPart)));
            (vWhole, vPart) = (Avx2.Add(vWhole, Vector256.Create(vStepWhole)), Avx2.Add(vPart, Vector256.Create(vStepPart)));
            // Within the part drawn, and within the row's pixels.
            Vector256<int> inside = Avx2.AndNot(Avx2.Or(Avx2.CompareGreaterThan(left, u), Avx2.CompareGreaterThan(top, v)),
                Avx2.And(Avx2.CompareGreaterThan(right, u), Avx2.CompareGreaterThan(bottom, v)));
            inside = Avx2.And(inside, Avx2.CompareGreaterThan(Vector256.Create(end - x), lanes));
            if (Avx.TestZ(inside, inside)) continue;
            Vector256<int> su = Avx2.Subtract(Avx2.Min(Avx2.Max(u, leastU), mostU), half);
            Vector256<int> sv = Avx2.Subtract(Avx2.Min(Avx2.Max(v, leastV), mostV), half);
            Vector256<int> x0 = Avx2.ShiftRightArithmetic(su, 16), y0 = Avx2.ShiftRightArithmetic(sv, 16);
            Vector256<int> fx = Avx2.ShiftRightArithmetic(Avx2.Add(Avx2.And(su, low), round), 8);
            Vector256<int> fy = Avx2.ShiftRightArithmetic(Avx2.Add(Avx2.And(sv, low), round), 8);
            Vector256<int> pastX = Avx2.CompareGreaterThan(x0, Avx2.Subtract(lastX, Vector256<int>.One));
            Vector256<int> pastY = Avx2.CompareGreaterThan(y0, Avx2.Subtract(lastY, Vector256<int>.One));
            x0 = Avx2.BlendVariable(x0, Avx2.Subtract(lastX, Vector256<int>.One), pastX);
            fx = Avx2.BlendVariable(fx, full, pastX);
            y0 = Avx2.BlendVariable(y0, Avx2.Subtract(lastY, Vector256<int>.One), pastY);
            fy = Avx2.BlendVariable(fy, full, pastY);
            // Where a pixel lies outside, the first texels are read, and nothing is laid.
            Vector256<int> at = Avx2.And(Avx2.Add(Avx2.MultiplyLow(y0, texelRow), Avx2.ShiftLeftLogical(x0, 2)), inside);
            long* upper = (long*)way.Texels, lower = (long*)(way.Texels + way.RowBytes);
            Vector256<ulong> above0 = Avx2.GatherVector256(upper, at.GetLower(), 1).AsUInt64();
            Vector256<ulong> above1 = Avx2.GatherVector256(upper, at.GetUpper(), 1).AsUInt64();
            Vector256<ulong> below0 = Avx2.GatherVector256(lower, at.GetLower(), 1).AsUInt64();
            Vector256<ulong> below1 = Avx2.GatherVector256(lower, at.GetUpper(), 1).AsUInt64();
            Vector256<ulong> any = Avx2.Or(Avx2.Or(above0, above1), Avx2.Or(below0, below1));
            if (Avx.TestZ(any, any)) continue;
            // Weights for each pixel in both halves of a word: 256 - f low and f high across, each alone down.
            Vector256<int> fyBoth = Avx2.Or(fy, Avx2.ShiftLeftLogical(fy, 16));
            Vector256<int> gyBoth = Avx2.Subtract(Vector256.Create(0x01000100), fyBoth);
            Vector256<int> fxPair = Avx2.Or(Avx2.Subtract(full, fx), Avx2.ShiftLeftLogical(fx, 16));
            Vector256<ushort> first = Filter4(above0, below0, fyBoth, gyBoth, fxPair, 0, way.IsPlain, strengths);
            Vector256<ushort> second = Filter4(above1, below1, fyBoth, gyBoth, fxPair, 4, way.IsPlain, strengths);
            // Pixels 0, 1, 4, 5 and 2, 3, 6, 7 in the halves, then put in order.
            Vector256<byte> packed = Avx2.PackUnsignedSaturate(first.AsInt16(), second.AsInt16());
            Vector256<uint> s = Avx2.PermuteVar8x32(packed.AsInt32(), Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7)).AsUInt32();
            uint* pixels = row + x;
            if (x + 8 <= end)
            {
                // Pixels outside lay nothing over what they hold, which goes back as it was.
                Avx.Store(pixels, PictureLay.Over(Avx2.And(s, inside.AsUInt32()), Avx.LoadVector256(pixels)));
                continue;
            }
            Vector256<uint> d = Avx2.MaskLoad(pixels, inside.AsUInt32());
            Avx2.MaskStore(pixels, inside.AsUInt32(), PictureLay.Over(s, d));
        }
    }

    /// <summary>
    /// Where eight pixels from the first lie along one axis of the page, in texels with 16 bits of fraction, as a whole part
    /// and a part below that fraction, each of which steps by whole numbers from pixel to pixel: the place is the first plus
    /// the second over 65536, as the pixel's own place worked out alone is.
    /// </summary>
    static (Vector256<int> Whole, Vector256<int> Part, int StepWhole, int StepPart) Split(long rowAt, long across, int start,
        Vector256<int> lanes)
    {
        long whole = across >> 16, part = across & 0xFFFF, wholeAt = (rowAt >> 16) + start * whole,
            partAt = (rowAt & 0xFFFF) + start * part;
        return (Avx2.Add(Vector256.Create((int)wholeAt), Avx2.MultiplyLow(lanes, Vector256.Create((int)whole))),
            Avx2.Add(Vector256.Create((int)partAt), Avx2.MultiplyLow(lanes, Vector256.Create((int)part))),
            (int)(8 * whole), (int)(8 * part));
    }

    /// <summary>
    /// Four pixels filtered, as <see cref="Filter"/> filters each channel, from their two texels side by side in the row above
    /// and the two below; pixels 0 and 1 of the four come out in the lower half, 2 and 3 in the upper, a word a channel.
    /// </summary>
    /// <param name="first">Which of the eight pixels whose weights are given is the first of the four.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Filter4(Vector256<ulong> above, Vector256<ulong> below, Vector256<int> fyBoth,
        Vector256<int> gyBoth, Vector256<int> fxPair, int first, bool isPlain, Vector256<uint> strengths)
    {
        // The two texels' bytes side by side, channel by channel: c0 left, c0 right, c1 left, ...
        Vector256<byte> pairs = Vector256.Create((byte)0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15,
            0, 4, 1, 5, 2, 6, 3, 7, 8, 12, 9, 13, 10, 14, 11, 15);
        Vector256<byte> a = Avx2.Shuffle(above.AsByte(), pairs), b = Avx2.Shuffle(below.AsByte(), pairs);
        // Pixels 0 and 2 of the four, then 1 and 3, a half each.
        Vector256<int> even = Vector256.Create(first, first, first, first, first + 2, first + 2, first + 2, first + 2);
        Vector256<int> odd = Avx2.Add(even, Vector256<int>.One);
        Vector256<uint> lowHalf = Channels(Avx2.UnpackLow(a, default).AsUInt16(), Avx2.UnpackLow(b, default).AsUInt16(), even,
            fyBoth, gyBoth, fxPair, isPlain, strengths);
        Vector256<uint> highHalf = Channels(Avx2.UnpackHigh(a, default).AsUInt16(), Avx2.UnpackHigh(b, default).AsUInt16(), odd,
            fyBoth, gyBoth, fxPair, isPlain, strengths);
        return Avx2.PackUnsignedSaturate(lowHalf.AsInt32(), highHalf.AsInt32());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Channels(Vector256<ushort> upper, Vector256<ushort> lower, Vector256<int> which,
        Vector256<int> fyBoth, Vector256<int> gyBoth, Vector256<int> fxPair, bool isPlain, Vector256<uint> strengths)
    {
        Vector256<ushort> fy = Avx2.PermuteVar8x32(fyBoth, which).AsUInt16(), gy = Avx2.PermuteVar8x32(gyBoth, which).AsUInt16();
        Vector256<ushort> down = Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(upper, gy), Avx2.MultiplyLow(lower, fy)), 1);
        Vector256<int> filtered = Avx2.MultiplyAddAdjacent(down.AsInt16(), Avx2.PermuteVar8x32(fxPair, which).AsInt16());
        Vector256<uint> level = Avx2.ShiftRightLogical(Avx2.Add(filtered, Vector256.Create(64)), 7).AsUInt32();
        return isPlain ? Avx2.ShiftRightLogical(Avx2.Add(level, Vector256.Create(128u)), 8)
            : Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(level, strengths), Vector256.Create(1u << 23)), 24);
    }

    /// <summary>
    /// The pixels of a row, within the clip, that may have their middle within the part drawn: a little more than those
    /// that do, which each pixel's own test then keeps or leaves.
    /// </summary>
    static bool Span(long rowU, long uAcross, long left, long right, long rowV, long vAcross, long top, long bottom,
        int clipLeft, int clipRight, out int start, out int end)
    {
        double first = clipLeft, last = clipRight;
        Narrow(rowU, uAcross, left, right, ref first, ref last);
        Narrow(rowV, vAcross, top, bottom, ref first, ref last);
        start = (int)Math.Max(clipLeft, Math.Floor(first) - 1);
        end = (int)Math.Min(clipRight, Math.Ceiling(last) + 2);
        return start < end;

        static void Narrow(long at, long step, long least, long most, ref double first, ref double last)
        {
            if (step == 0)
            {
                if (at < least || at >= most) (first, last) = (1, 0);
                return;
            }
            double a = (double)(least - at) / step, b = (double)(most - at) / step;
            first = Math.Max(first, Math.Min(a, b));
            last = Math.Min(last, Math.Max(a, b));
        }
    }

    /// <summary>
    /// One channel, filtered from two texels side by side in the row above and two below, and multiplied by a strength out
    /// of 65536, rounded. Each step rounds as <see cref="FilterVector"/> does for all four channels at once.
    /// </summary>
    static uint Filter(ulong above, ulong below, uint fx, uint fy, int shift, uint strength)
    {
        uint Down(int texel) => ((uint)(above >> (texel * 32 + shift)) & 255) * (256 - fy)
            + ((uint)(below >> (texel * 32 + shift)) & 255) * fy >> 1;
        // Out of 255 * 256 * 128; then out of 255 * 256.
        uint filtered = Down(0) * (256 - fx) + Down(1) * fx;
        filtered = (filtered + 64) >> 7;
        return (uint)(((ulong)filtered * strength + (1UL << 23)) >> 24);
    }

    static uint Strength(uint tint, int shift, byte alpha) => (uint)((((tint >> shift) & 255) * alpha * 65536L + 65025 / 2) / 65025);

    static long Fixed(double value) => (long)Math.Round(value * One);

    /// <summary>An affine map: x' = A x + B y + C, y' = D x + E y + F.</summary>
    public readonly record struct Affine(double A, double B, double C, double D, double E, double F)
    {
        public Affine? Inverse()
        {
            double determinant = A * E - B * D;
            if (!(Math.Abs(determinant) > 1e-12)) return null;
            double a = E / determinant, b = -B / determinant, d = -D / determinant, e = A / determinant;
            return new Affine(a, b, -(a * C + b * F), d, e, -(d * C + e * F));
        }

        /// <summary>From the surface to a page's texels, for a matrix that takes an area to the surface and a part of the page drawn over it.</summary>
        public static Affine? ToPage(in SKMatrix matrix, SKRect area, SKRect from)
        {
            double a = matrix.ScaleX, b = matrix.SkewX, c = matrix.TransX, d = matrix.SkewY, e = matrix.ScaleY, f = matrix.TransY;
            double determinant = a * e - b * d;
            if (!(Math.Abs(determinant) > 1e-12) || area.Width == 0 || area.Height == 0) return null;
            // The surface to the area's space, then that to the page.
            double ia = e / determinant, ib = -b / determinant, id = -d / determinant, ie = a / determinant;
            double ic = -(ia * c + ib * f), iF = -(id * c + ie * f);
            double across = (double)from.Width / area.Width, down = (double)from.Height / area.Height;
            return new Affine(ia * across, ib * across, (ic - area.Left) * across + from.Left,
                id * down, ie * down, (iF - area.Top) * down + from.Top);
        }
    }
}
