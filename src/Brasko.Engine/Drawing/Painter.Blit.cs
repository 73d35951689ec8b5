using SkiaSharp;

namespace Brasko.Engine;

/// <summary>How a sprite's texels reach the canvas: sliced, copied from a kept picture, or drawn apart and laid.</summary>
public sealed partial class Painter
{
    void DrawSliced(SKImage image, Vector2 scale, Sprite sprite, SKRect to)
    {
        SKRect from = sprite.Source;
        Vector4 cut = sprite.Slice * (from.Width / sprite.Size.X);

        Vector4 edge = sprite.Slice * SliceFit(sprite, to.Width, to.Height);
        ReadOnlySpan<float> fromX = [from.Left, from.Left + cut.X, from.Right - cut.Z, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + cut.Y, from.Bottom - cut.W, from.Bottom];
        ReadOnlySpan<float> toX = [to.Left, to.Left + edge.X, to.Right - edge.Z, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + edge.Y, to.Bottom - edge.W, to.Bottom];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (toX[x + 1] <= toX[x] || toY[y + 1] <= toY[y]) continue;
                var source = new SKRect(fromX[x], fromY[y], Math.Max(fromX[x + 1], fromX[x] + 1),
                    Math.Max(fromY[y + 1], fromY[y] + 1));
                Blit(image, scale, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]));
            }
        }
    }

    /// <summary>Corners that do not fit shrink together, so that a short pill stays round.</summary>
    static float SliceFit(Sprite sprite, float width, float height) =>
        Math.Min(1, Math.Min(width / (sprite.Slice.X + sprite.Slice.Z), height / (sprite.Slice.Y + sprite.Slice.W)));

    void Blit(SKImage image, Vector2 scale, SKRect source, SKRect to)
    {
        if (keepsSprites && TryLayKept(image, scale, source, to)) return;
        // Turned, it is drawn whole in a picture of its own, which is laid within the clip: a clip that crosses a turned
        // shape cuts its edges where it crosses them, and the pixels along them come out otherwise than when the shape is
        // drawn whole, as in a frame drawn whole or another band of rows. One whose edges run through clear texels alone,
        // as a turning wheel's or a swaying tree's, shows no edge to cut, and is drawn straight on, unless a fade's layer
        // or a part's turned clip, which the clip crosses too, lies between.
        bool isTurned = keepsSprites && (matrix.SkewX != 0 || matrix.SkewY != 0);
        bool isApart = isTurned && (groups > 0 || turnedParts > 0 || !IsRimClear(image, source, scale));
        if (isTurned && !isApart && TryDrawTurned(image, scale, source, to)) return;
        SKCanvas? apartCanvas = isApart ? BeginApart(to) : null;
        SKCanvas onto = apartCanvas ?? Canvas;
        foreach (SKRect piece in Visible(to, stackalloc SKRect[4]))
        {
            var from = new SKRect(Across(piece.Left, to.Left, to.Width, source.Left, source.Width) * scale.X,
                Across(piece.Top, to.Top, to.Height, source.Top, source.Height) * scale.Y,
                Across(piece.Right, to.Left, to.Width, source.Left, source.Width) * scale.X,
                Across(piece.Bottom, to.Top, to.Height, source.Top, source.Height) * scale.Y);
            onto.DrawImage(image, from, piece, Smooth, picture);
        }
        if (apartCanvas is not null) EndApart();

        static float Across(float at, float start, float length, float sourceStart, float sourceLength) =>
            length == 0 ? sourceStart : sourceStart + (at - start) / length * sourceLength;
    }

    /// <summary>
    /// A turned sprite whose edges run through clear texels, drawn by <see cref="TurnedSprite"/> rather than by the
    /// rasteriser: straight into the pixels where the canvas draws at once into pixels of the page's kind within an upright
    /// clip, and otherwise into clear pixels of its own that are laid as a sprite drawn apart is, which comes out the same.
    /// False, having drawn nothing, where the page's pixels cannot be read as such.
    /// </summary>
    bool TryDrawTurned(SKImage image, Vector2 scale, SKRect source, SKRect to)
    {
        if (picture.Shader is not null || PageOf(image) is not { } page) return false;
        var from = new SKRect(source.Left * scale.X, source.Top * scale.Y, source.Right * scale.X, source.Bottom * scale.Y);
        if (TurnedSprite.Affine.ToPage(matrix, to, from) is not { } toPage) return false;
        // The tint's channels in the order of the page's bytes.
        uint tint = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? tinted
            : tinted & 0xFF00FF00 | (tinted >> 16) & 0xFF | (tinted & 0xFF) << 16;
        byte alpha = pictureColor.Alpha;
        if (!records && pixels is { BytesPerPixel: 4 } onto && onto.ColorType == SKImageInfo.PlatformColorType
            && onto.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque && canvas.IsClipRect)
        {
            SKRectI clip = SKRectI.Intersect(canvas.DeviceClipBounds, new SKRectI(0, 0, onto.Width, onto.Height));
            TurnedSprite.Draw(onto.GetPixels(), onto.RowBytes, default, clip, page, from, toPage, tint, alpha);
            return true;
        }
        if (BeginApart(to, counts: false) is null) return true;
        var corner = SKRectI.Create(apartAt.X, apartAt.Y, apartInfo.Width, apartInfo.Height);
        TurnedSprite.Draw(apart!.GetPixels(), apart.RowBytes, apartAt, corner, page, from, toPage, tint, alpha);
        EndApart();
        return true;
    }

    // The page that turned sprites were last drawn from, and where its pixels lie.
    (SKImage? Image, TurnedSprite.Page Page) turnedPage;

    /// <summary>Where a page's pixels lie, if they are premultiplied in the platform's order of four bytes.</summary>
    TurnedSprite.Page? PageOf(SKImage image)
    {
        if (turnedPage.Image == image) return turnedPage.Page;
        using SKPixmap? pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKImageInfo.PlatformColorType || pixels.AlphaType != SKAlphaType.Premul
            || pixels.BytesPerPixel != 4)
            return null;
        turnedPage = (image, new TurnedSprite.Page(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height));
        return turnedPage.Page;
    }

    SKBitmap? apart;
    SKCanvas? apartCanvas;
    // All of the apart picture's pixels as an image, read where they lie; only the corner drawn last is laid.
    SKImage? apartImage;
    SKImageInfo apartInfo;
    SKPointI apartAt;

    /// <summary>
    /// A canvas on which what follows, until <see cref="EndApart"/>, is drawn whole at its place on the surface, in the
    /// current space, within an area of that space; null when it covers no pixel. A software rasteriser cuts the edges of a
    /// shape that the clip crosses, turned or soft, where it crosses them, and smooths and rounds them otherwise than the
    /// shape drawn whole; drawn apart and laid within the clip, the shape is the same in every area and band.
    /// </summary>
    /// <param name="counts">Whether it counts as drawn apart, rather than as turned by hand and laid.</param>
    SKCanvas? BeginApart(SKRect area, bool counts = true)
    {
        SKRectI around = SKRectI.Ceiling(Bounds(matrix, area), outwards: true);
        around.Inflate(1, 1);
        if (around.Width <= 0 || around.Height <= 0) return null;
        if (apart is null || apart.Width < around.Width || apart.Height < around.Height)
        {
            var size = new SKSizeI(Math.Max(around.Width, apart?.Width ?? 0), Math.Max(around.Height, apart?.Height ?? 0));
            DisposeApart();
            apart = new SKBitmap(size.Width, size.Height);
            apartCanvas = new SKCanvas(apart);
            apartImage = SKImage.FromPixels(apart.Info, apart.GetPixels(), apart.RowBytes);
        }
        (apartInfo, apartAt) = (new SKImageInfo(around.Width, around.Height, apart.ColorType, apart.AlphaType), around.Location);
        if (counts) DrawnApart++;
        apartCanvas!.Save();
        apartCanvas.ClipRect(SKRect.Create(around.Width, around.Height));
        apartCanvas.Clear(SKColors.Transparent);
        apartCanvas.SetMatrix(SKMatrix.CreateTranslation(-around.Left, -around.Top).PreConcat(matrix));
        return apartCanvas;
    }

    /// <summary>Lays what was drawn apart on the canvas, within its clip.</summary>
    void EndApart()
    {
        apartCanvas!.Restore();
        Canvas.ResetMatrix();
        if (records)
        {
            // A copy, as the canvas records the drawing to play it later.
            using SKImage? drawn = copies.Copy(apartInfo, apart!.GetPixels(), apart.RowBytes);
            if (drawn is not null) Canvas.DrawImage(drawn, apartAt.X, apartAt.Y, SKSamplingOptions.Default, null);
        }
        else if (apartImage is not null)
        {
            // Where the canvas draws at once, the corner is laid straight from the picture: copied row by row, each pixel as
            // from an image of the corner alone.
            Canvas.Save();
            Canvas.ClipRect(SKRect.Create(apartAt.X, apartAt.Y, apartInfo.Width, apartInfo.Height));
            Canvas.DrawImage(apartImage, apartAt.X, apartAt.Y, SKSamplingOptions.Default, null);
            Canvas.Restore();
        }
        Canvas.SetMatrix(matrix);
    }

    void DisposeApart()
    {
        apartImage?.Dispose();
        apartCanvas?.Dispose();
        apart?.Dispose();
        (apartImage, apartCanvas, apart) = (null, null, null);
    }

    // Whether the outer texels of each part of a page that turned sprites are drawn from are all clear, found once.
    readonly Dictionary<(SKImage Page, SKRect From), bool> clearRims = [];

    /// <summary>
    /// Whether the two rings of texels just inside the part of the page drawn, and the one just outside it, are wholly clear:
    /// smooth filtering then gives every pixel whose middle lies within a texel of the part's edge nothing but clear, and
    /// where a clip moves those edges by a fraction of a pixel no pixel changes. False where the page's pixels cannot be read.
    /// </summary>
    bool IsRimClear(SKImage image, SKRect source, Vector2 scale)
    {
        if (clearRims.TryGetValue((image, source), out bool clear)) return clear;
        return clearRims[(image, source)] = RimIsClear(image,
            new SKRect(source.Left * scale.X, source.Top * scale.Y, source.Right * scale.X, source.Bottom * scale.Y));
    }

    static bool RimIsClear(SKImage image, SKRect from)
    {
        const int Rings = 2;
        using SKPixmap? pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4) return false;
        // Texels that the part's edge passes through count as its own; filtering at the edge also reads the texel beyond
        // it, where the page has one.
        int left = (int)MathF.Floor(from.Left), top = (int)MathF.Floor(from.Top);
        int right = (int)MathF.Ceiling(from.Right), bottom = (int)MathF.Ceiling(from.Bottom);
        if (left < 0 || top < 0 || right > pixels.Width || bottom > pixels.Height) return false;
        if (right - left <= 2 * Rings || bottom - top <= 2 * Rings) return false;
        (int innerLeft, int innerTop, int innerRight, int innerBottom) = (left + Rings, top + Rings, right - Rings, bottom - Rings);
        (left, top, right, bottom) = (Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(pixels.Width, right + 1),
            Math.Min(pixels.Height, bottom + 1));
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        for (int y = top; y < bottom; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);
            bool isEdgeRow = y < innerTop || y >= innerBottom;
            for (int x = left; x < right; x++)
            {
                if (!isEdgeRow && x == innerLeft) x = innerRight;
                // Premultiplied, in either order of its colours the fourth byte is the alpha.
                if (row[x * 4 + 3] != 0) return false;
            }
        }
        return true;
    }

    /// <summary>An upright sprite that has stood still for a while, from its kept picture; false where it is not kept.</summary>
    bool TryLayKept(SKImage image, Vector2 scale, SKRect source, SKRect to)
    {
        // A turned or mirrored one is drawn as usual.
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || !(matrix.ScaleX > 0) || !(matrix.ScaleY > 0)) return false;
        Span<SKRect> parts = Visible(to, stackalloc SKRect[4]);
        for (int i = 0; i < parts.Length; i++) parts[i] = matrix.MapRect(parts[i]);
        var from = new SKRect(source.Left * scale.X, source.Top * scale.Y, source.Right * scale.X, source.Bottom * scale.Y);
        Canvas.ResetMatrix();
        // Within a fade's layer, or a part's turned or round clip, the canvas draws elsewhere than into its pixels.
        bool drawsInto = groups == 0 && turnedParts == 0;
        bool isLaid = keptSprites.TryLay(Canvas, image, from, matrix.MapRect(to), pictureFilter, tinted,
            pictureColor.Alpha, parts, Smooth, records, drawsInto ? pixels : null, drifts);
        Canvas.SetMatrix(matrix);
        return isLaid;
    }

    /// <summary>
    /// The bands of an upright rectangle round what will be covered: the rectangle itself when nothing is, or when it is
    /// turned, where the bands would not line up with the pixels.
    /// </summary>
    Span<SKRect> Visible(SKRect area, Span<SKRect> bands)
    {
        bands[0] = area;
        if (hidden.IsEmpty || matrix.SkewX != 0 || matrix.SkewY != 0 || !matrix.TryInvert(out SKMatrix toLocal)) return bands[..1];
        SKRect covered = SKRect.Intersect(toLocal.MapRect(hidden), area);
        if (covered.IsEmpty) return bands[..1];

        ReadOnlySpan<SKRect> around =
        [
            new(area.Left, area.Top, area.Right, covered.Top), new(area.Left, covered.Bottom, area.Right, area.Bottom),
            new(area.Left, covered.Top, covered.Left, covered.Bottom), new(covered.Right, covered.Top, area.Right, covered.Bottom),
        ];
        int count = 0;
        foreach (SKRect band in around)
        {
            if (band.Width > 0 && band.Height > 0) bands[count++] = band;
        }
        return bands[..count];
    }

    internal int SpritesKept => keptSprites.Count;

    /// <summary>How many drawings since the frame began were drawn apart and laid, each about twice the cost of one drawn straight on.</summary>
    internal int DrawnApart { get; private set; }
}
