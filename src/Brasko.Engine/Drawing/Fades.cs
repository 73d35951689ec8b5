using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Pictures of a circle that fades from one colour in its middle to another at its rim, kept for the few sizes in use. A
/// software rasteriser shades a gradient several times slower than it copies a picture of it, and copies one laid pixel
/// for pixel several times faster than one that it must scale.
/// </summary>
sealed class Fades : IDisposable
{
    // The sizes last drawn: rays at rest, and those of a popup that grows as it opens over them.
    const int Kept = 3;

    readonly List<(int Side, Color Inner, Color Outer, SKImage Picture)> kept = [];

    /// <summary>A square picture <paramref name="side"/> pixels wide, its circle touching the edges.</summary>
    public SKImage Of(int side, Color inner, Color outer)
    {
        int size = Math.Max(2, side);
        for (int i = 0; i < kept.Count; i++)
        {
            if (kept[i].Side != size || kept[i].Inner != inner || kept[i].Outer != outer) continue;
            var found = kept[i];
            kept.RemoveAt(i);
            kept.Add(found);
            return found.Picture;
        }
        if (kept.Count == Kept)
        {
            kept[0].Picture.Dispose();
            kept.RemoveAt(0);
        }
        SKImage picture = Draw(size, inner, outer);
        kept.Add((size, inner, outer, picture));
        return picture;
    }

    /// <summary>
    /// Shades each pixel by its distance from the middle, reckoned once for each of a row of steps, and for a quarter of the
    /// picture only: the others mirror it.
    /// </summary>
    static SKImage Draw(int side, Color inner, Color outer)
    {
        const int Steps = 1024;
        Span<uint> shades = stackalloc uint[Steps + 1];
        var info = new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bool isBgra = info.ColorType == SKColorType.Bgra8888;
        for (int i = 0; i <= Steps; i++) shades[i] = Premultiplied(Color.Lerp(inner, outer, (float)i / Steps), isBgra);

        using var bitmap = new SKBitmap(info);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        float radius = side / 2f, toStep = Steps / radius;
        int half = (side + 1) / 2;
        for (int y = 0; y < half; y++)
        {
            float dy = y + 0.5f - radius;
            Span<uint> top = pixels.Slice(y * side, side), bottom = pixels.Slice((side - 1 - y) * side, side);
            for (int x = 0; x < half; x++)
            {
                float dx = x + 0.5f - radius;
                uint shade = shades[Math.Min(Steps, (int)(MathF.Sqrt(dx * dx + dy * dy) * toStep + 0.5f))];
                top[x] = top[side - 1 - x] = bottom[x] = bottom[side - 1 - x] = shade;
            }
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Takes each pixel of an area drawn in plain white, whose four channels all hold its strength, times the fade's pixel
    /// where it lies, as a fill through the fade's picture would have drawn it; a pixel outside the fade is clear, as the
    /// fade's own rim is.
    /// </summary>
    /// <param name="area">Where the pixels lie on the surface.</param>
    /// <param name="fade">Where the fade's pixels lie on the surface.</param>
    internal static unsafe void Multiply(nint pixels, int rowBytes, SKRectI area, nint shades, int shadeRowBytes, SKRectI fade)
    {
        int from = Math.Clamp(fade.Left - area.Left, 0, area.Width), to = Math.Clamp(fade.Right - area.Left, from, area.Width);
        for (int y = 0; y < area.Height; y++)
        {
            var row = new Span<byte>((byte*)pixels + (long)y * rowBytes, area.Width * 4);
            int fadeRow = area.Top + y - fade.Top;
            if (fadeRow < 0 || fadeRow >= fade.Height || from == to)
            {
                row.Clear();
                continue;
            }
            row[..(from * 4)].Clear();
            row[(to * 4)..].Clear();
            var shade = new ReadOnlySpan<byte>(
                (byte*)shades + (long)fadeRow * shadeRowBytes + (long)(area.Left + from - fade.Left) * 4, (to - from) * 4);
            MultiplyRow(row[(from * 4)..(to * 4)], shade);
        }
    }

    static void MultiplyRow(Span<byte> row, ReadOnlySpan<byte> shade)
    {
        int i = 0;
        for (int step = Vector<byte>.Count; i + step <= row.Length; i += step)
        {
            var plain = new Vector<byte>(row[i..]);
            // Most of the room between the wedges is clear.
            if (plain == Vector<byte>.Zero) continue;
            Vector.Widen(plain, out Vector<ushort> plainLow, out Vector<ushort> plainHigh);
            Vector.Widen(new Vector<byte>(shade[i..]), out Vector<ushort> shadeLow, out Vector<ushort> shadeHigh);
            Vector.Narrow(Times(plainLow, shadeLow), Times(plainHigh, shadeHigh)).CopyTo(row[i..]);
        }
        for (; i < row.Length; i++) row[i] = (byte)Times(row[i], shade[i]);
    }

    // x times y over 255, rounded.
    static Vector<ushort> Times(Vector<ushort> x, Vector<ushort> y)
    {
        Vector<ushort> product = x * y + new Vector<ushort>(128);
        return (product + (product >> 8)) >> 8;
    }

    static int Times(int x, int y)
    {
        int product = x * y + 128;
        return (product + (product >> 8)) >> 8;
    }

    static uint Premultiplied(Color color, bool isBgra)
    {
        float a = Math.Clamp(color.A, 0, 1);
        uint Channel(float c) => (uint)(Math.Clamp(c, 0, 1) * a * 255 + 0.5f);
        (uint r, uint g, uint b) = (Channel(color.R), Channel(color.G), Channel(color.B));
        uint alpha = (uint)(a * 255 + 0.5f);
        return isBgra ? alpha << 24 | r << 16 | g << 8 | b : alpha << 24 | b << 16 | g << 8 | r;
    }

    public void Dispose()
    {
        foreach (var fade in kept) fade.Picture.Dispose();
        kept.Clear();
    }
}
