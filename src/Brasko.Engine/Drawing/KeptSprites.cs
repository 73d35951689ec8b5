using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Sprites that stand still, upright and shrunk or stretched, each kept as a picture of its own at the size and the fraction
/// of a pixel where it stands, so that drawing it again copies pixels rather than filters texels. A software rasteriser
/// copies a pixel several times faster than it filters one, and a kitchen draws its counter, its stations and the dishes on
/// them again wherever a customer or a pan changed. A sprite is kept once it has been drawn the same way for half a second:
/// one that moves or grows is drawn as it always was, and costs a look-up.
/// </summary>
/// <param name="copies">Where what the canvas records is copied out of the scratch, for the frame.</param>
sealed class KeptSprites(FrameCopies copies) : IDisposable
{
    // A backdrop's picture would take the memory of the window again. A small sprite is kept as well: drawn straight onto
    // the canvas, its pixels along the edge of the area drawn again come out otherwise than when it is drawn whole, as a
    // padlock's beside the cook who slides in, or a "+" button's over a figure that drifts under the bar.
    const int MostPixels = 1 << 20;
    const long MostBytes = 48L << 20;
    // Frames unseen before a picture is dropped, and how often the old ones are looked for. How the sprite was drawn is
    // remembered for longer: one seen again soon after, as a strip of hills that the traffic passes every few seconds, has
    // stood so before and is given its picture again at once, rather than drawn anew for another half a second.
    const int ForgottenAfter = 120, RememberedFor = 600, SweepEvery = 30;
    // Frames from the first drawing of a sprite one way to its picture: a patience bar that shortens by a pixel, or a
    // dish that cooks, is drawn another way every few frames, and each picture costs its memory and a drawing of its own.
    const int SettledAfter = 30;
    // Pixels of pictures made in one frame at most: a popup that opens over a map draws all of it again at once, and each
    // picture costs as much as the sprite's own drawing again. The rest are made in the frames that follow.
    const long MostMadeAFrame = 1 << 16;

    /// <param name="Page">By identity: a page that is decoded again is a new image, even at an old address.</param>
    /// <param name="Phase">Where the sprite starts within its first pixel, across and down.</param>
    /// <remarks>Compared by the page's identity and the exact figures, with nothing made on the heap for a look-up.</remarks>
    readonly record struct Way(SKImage Page, SKRect From, SKSize Size, SKPoint Phase, uint Tint)
    {
        public bool Equals(Way other) => ReferenceEquals(Page, other.Page) && Tint == other.Tint
            && From.Left == other.From.Left && From.Top == other.From.Top && From.Right == other.From.Right
            && From.Bottom == other.From.Bottom && Size.Width == other.Size.Width && Size.Height == other.Size.Height
            && Phase.X == other.Phase.X && Phase.Y == other.Phase.Y;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Page), Tint,
            HashCode.Combine(From.Left, From.Top, From.Right, From.Bottom), Size.Width, Size.Height, Phase.X, Phase.Y);
    }

    struct Kept
    {
        public SKImage? Picture;
        // Where the picture's pixels lie, for laying them by hand.
        public nint Pixels;
        public int RowBytes;
        public int Since, Seen;
    }

    readonly Dictionary<Way, Kept> kept = [];
    readonly List<Way> forgotten = [];
    readonly SKPaint render = new(), lay = new();
    readonly KeptPixels memory = new();
    SKBitmap? scratch;
    SKCanvas? scratchCanvas;
    // All of the scratch's pixels as an image, read where they lie.
    SKImage? scratchImage;
    long bytes, madeThisFrame;
    int frame;

    /// <summary>How many sprites have a picture now, and the memory that the pictures take.</summary>
    public int Count { get; private set; }
    public long Bytes => bytes;

    public void NextFrame()
    {
        (frame, madeThisFrame) = (frame + 1, 0);
        if (frame % SweepEvery != 0) return;
        foreach ((Way way, Kept one) in kept)
            if (one.Seen < frame - RememberedFor || one.Picture is not null && one.Seen < frame - ForgottenAfter) forgotten.Add(way);
        foreach (Way way in forgotten)
        {
            ref Kept one = ref CollectionsMarshal.GetValueRefOrNullRef(kept, way);
            if (one.Picture is { } picture)
            {
                bytes -= BytesOf(picture);
                Count--;
                picture.Dispose();
                (one.Picture, one.Pixels, one.RowBytes) = (null, 0, 0);
            }
            if (one.Seen < frame - RememberedFor) kept.Remove(way);
        }
        forgotten.Clear();
    }

    /// <summary>Drops every picture, as when a new scene shows other sprites.</summary>
    public void Clear()
    {
        foreach (Kept one in kept.Values) one.Picture?.Dispose();
        kept.Clear();
        (bytes, Count) = (0, 0);
    }

    /// <summary>
    /// Lays the parts of a sprite that show from its picture, made now if it has been drawn so before. The canvas draws in
    /// surface pixels here, and is left so.
    /// </summary>
    /// <param name="from">The texels of the page drawn.</param>
    /// <param name="to">Where they are drawn, upright, in surface pixels.</param>
    /// <param name="parts">What of that area shows, in surface pixels.</param>
    /// <returns>False, having drawn nothing, where the sprite is drawn as usual.</returns>
    /// <param name="records">Whether the canvas records the drawing to play it later.</param>
    /// <param name="into">The pixels that the canvas draws into at once, where they are known.</param>
    /// <param name="drifts">Whether the sprite drifts, standing at a quarter of a pixel.</param>
    public bool TryLay(SKCanvas canvas, SKImage page, SKRect from, SKRect to, SKColorFilter? filter, uint tint, byte alpha,
        ReadOnlySpan<SKRect> parts, SKSamplingOptions sampling, bool records, SKPixmap? into, bool drifts)
    {
        target = records ? null : into;
        float pixels = to.Width * to.Height;
        if (!(pixels > 0 && pixels <= MostPixels)) return false;
        SKRect at = drifts ? Steadied(to) : to;
        var corner = new SKPointI((int)MathF.Floor(at.Left), (int)MathF.Floor(at.Top));
        var way = new Way(page, from, at.Size, new SKPoint(at.Left - corner.X, at.Top - corner.Y), tint);
        // One look-up, where the sprite is drawn in each of many small areas of a frame.
        ref Kept one = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, way, out bool exists);
        if (!exists)
        {
            one = new Kept { Since = frame, Seen = frame };
            return LayOnce(canvas, page, from, way, filter, sampling, corner, to, alpha, parts, records);
        }
        one.Seen = frame;
        if (one.Picture is null)
        {
            if (frame - one.Since < SettledAfter || (one.Picture = Render(page, from, way, filter, sampling)) is null)
                return LayOnce(canvas, page, from, way, filter, sampling, corner, to, alpha, parts, records);
            bytes += BytesOf(one.Picture);
            Count++;
            using SKPixmap? laid = one.Picture.PeekPixels();
            (one.Pixels, one.RowBytes) = laid is null ? (0, 0) : (laid.GetPixels(), laid.RowBytes);
        }
        Lay(canvas, one.Picture, (one.Pixels, one.RowBytes), corner, to, alpha, parts);
        return true;
    }

    // Steps within a pixel of where a sprite that drifts is drawn, and of its size.
    const float Steps = 256;

    /// <summary>
    /// A drifting sprite's place and size, to a 256th of a pixel. Placed at a quarter of a pixel, it still comes out a hair
    /// apart from one place to the next, as the sums round where the numbers grow past a power of two; the same few ways
    /// of standing within a pixel, each with a picture of its own, then stay the same few.
    /// </summary>
    static SKRect Steadied(SKRect to) => SKRect.Create(MathF.Round(to.Left * Steps) / Steps, MathF.Round(to.Top * Steps) / Steps,
        MathF.Round(to.Width * Steps) / Steps, MathF.Round(to.Height * Steps) / Steps);

    /// <summary>
    /// Draws a sprite that has no picture yet as its picture would be made, and lays it as the picture would be laid: drawn
    /// straight onto the canvas, it would round its soft edges and sample its texels otherwise, and the picture that it
    /// later gets would change pixels that nothing changed.
    /// </summary>
    bool LayOnce(SKCanvas canvas, SKImage page, SKRect from, in Way way, SKColorFilter? filter, SKSamplingOptions sampling,
        SKPointI corner, SKRect to, byte alpha, ReadOnlySpan<SKRect> parts, bool records)
    {
        SKImageInfo info = DrawInScratch(page, from, way, filter, sampling);
        if (!records && scratchImage is not null)
        {
            // Where the canvas draws at once, laid straight from the scratch, within the corner that holds the sprite.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, info.Width, info.Height));
            Lay(canvas, scratchImage, (scratch!.GetPixels(), scratch.RowBytes), corner, to, alpha, parts);
            canvas.Restore();
            return true;
        }
        // A copy, as the canvas records the drawing to play it later, when the scratch holds another sprite.
        using SKImage? picture = copies.Copy(info, scratch!.GetPixels(), scratch.RowBytes);
        if (picture is null) return false;
        Lay(canvas, picture, default, corner, to, alpha, parts);
        return true;
    }

    /// <param name="pixels">Where the picture's pixels lie, of the kind of the scratch's; none where unknown.</param>
    void Lay(SKCanvas canvas, SKImage picture, (nint At, int RowBytes) pixels, SKPointI corner, SKRect to, byte alpha,
        ReadOnlySpan<SKRect> parts)
    {
        if (pixels.At != 0 && alpha == 255 && LaysByHand(canvas, picture, pixels, corner, to, parts)) return;
        lay.Color = SKColors.White.WithAlpha(alpha);
        // Laid whole at a whole pixel, within the canvas's clip, the picture is copied row by row; a part of it drawn as a
        // rectangle of its own would be sampled pixel by pixel.
        if (parts.Length == 1 && parts[0] == to)
        {
            canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default, lay);
            return;
        }
        foreach (SKRect part in parts)
        {
            canvas.Save();
            canvas.ClipRect(SKRectI.Ceiling(part, outwards: true));
            canvas.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default, lay);
            canvas.Restore();
        }
    }

    // The pixels that the canvas of the sprite being laid draws into at once; null where it records or they are unknown.
    SKPixmap? target;

    /// <summary>
    /// Lays a picture at full strength straight into the pixels that the canvas draws into, within its upright clip, as the
    /// rasteriser would lay it; false, having laid nothing, where the canvas or its pixels are of another kind.
    /// </summary>
    bool LaysByHand(SKCanvas canvas, SKImage picture, (nint At, int RowBytes) pixels, SKPointI corner, SKRect to,
        ReadOnlySpan<SKRect> parts)
    {
        if (target is not { BytesPerPixel: 4 } onto || onto.ColorType != SKImageInfo.PlatformColorType
            || onto.AlphaType is not (SKAlphaType.Premul or SKAlphaType.Opaque) || !canvas.IsClipRect)
            return false;
        SKRectI within = SKRectI.Intersect(SKRectI.Intersect(canvas.DeviceClipBounds, new SKRectI(0, 0, onto.Width, onto.Height)),
            SKRectI.Create(corner.X, corner.Y, picture.Width, picture.Height));
        nint into = onto.GetPixels();
        if (parts.Length == 1 && parts[0] == to)
        {
            PictureLay.Over(into, onto.RowBytes, pixels.At, pixels.RowBytes, corner, within);
            return true;
        }
        foreach (SKRect part in parts)
            PictureLay.Over(into, onto.RowBytes, pixels.At, pixels.RowBytes, corner,
                SKRectI.Intersect(SKRectI.Ceiling(part, outwards: true), within));
        return true;
    }

    SKImage? Render(SKImage page, SKRect from, in Way way, SKColorFilter? filter, SKSamplingOptions sampling)
    {
        if (bytes >= MostBytes || madeThisFrame >= MostMadeAFrame) return null;
        SKImageInfo info = DrawInScratch(page, from, way, filter, sampling);
        madeThisFrame += (long)info.Width * info.Height;
        return memory.Copy(info, scratch!.GetPixels(), scratch.RowBytes);
    }

    /// <summary>Draws the sprite as its picture holds it, in the corner of the scratch surface.</summary>
    SKImageInfo DrawInScratch(SKImage page, SKRect from, in Way way, SKColorFilter? filter, SKSamplingOptions sampling)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(way.Phase.X + way.Size.Width),
            (int)MathF.Ceiling(way.Phase.Y + way.Size.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // Drawn in the corner of one surface kept for the purpose, and copied out: a surface of its own for each picture
        // would cost its objects and their bookkeeping each time.
        if (scratch is null || scratch.Width < info.Width || scratch.Height < info.Height)
        {
            SKImageInfo larger = info.WithSize(Math.Max(info.Width, scratch?.Width ?? 0), Math.Max(info.Height, scratch?.Height ?? 0));
            DisposeScratch();
            scratch = new SKBitmap(larger);
            scratchCanvas = new SKCanvas(scratch);
            scratchImage = SKImage.FromPixels(scratch.Info, scratch.GetPixels(), scratch.RowBytes);
        }
        SKCanvas canvas = scratchCanvas!;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(info.Width, info.Height));
        canvas.Clear(SKColors.Transparent);
        render.ColorFilter = filter;
        canvas.DrawImage(page, from, SKRect.Create(way.Phase, way.Size), sampling, render);
        render.ColorFilter = null;
        canvas.Restore();
        return info;
    }

    void DisposeScratch()
    {
        scratchImage?.Dispose();
        scratchCanvas?.Dispose();
        scratch?.Dispose();
        (scratchImage, scratchCanvas, scratch) = (null, null, null);
    }

    static long BytesOf(SKImage picture) => (long)picture.Width * picture.Height * 4;

    public void Dispose()
    {
        Clear();
        DisposeScratch();
        memory.Dispose();
        render.Dispose();
        lay.Dispose();
    }
}
