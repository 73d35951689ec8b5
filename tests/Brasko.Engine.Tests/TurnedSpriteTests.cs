/*
 * Checks the drawing of turned sprites against Skia and against itself. The first two tests call
 * TurnedSprite directly, through DrawTurned, on a small surface: once beside Skia's own drawing,
 * with two levels of tolerance, and once cut into tiles, with none. The third goes through the
 * scene and the Renderer, and compares a surface updated frame by frame with one drawn whole. The
 * pictures are made in code and are the same at every run, so an exact comparison of bytes is
 * possible.
 */
using SkiaSharp;

namespace Brasko.Engine.Tests;

public class TurnedSpriteTests : EngineTest
{
    const int Side = 160;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    // A part of the page with a clear rim, drawn over the middle of the surface, and a part that starts within a texel.
    static readonly SKRect From = new(6.5f, 4, 90, 70.25f), To = new(-41, -33, 42, 33);

    [Theory]
    [InlineData(20, 1, 0xFFFFFFFF, 255)]
    [InlineData(-73.3f, 0.66f, 0xFFFFFFFF, 140)]
    [InlineData(135, 0.5f, 0xFF80C040, 255)]
    [InlineData(3.1f, 1.3f, 0xFF30A0F0, 90)]
    public void A_turned_sprite_is_filtered_and_laid_as_the_rasteriser_does_it_within_two_levels(float degrees, float scale,
        uint tint, byte alpha)
    {
        using SKBitmap page = Page();
        SKMatrix matrix = Turned(degrees, scale);
        using SKBitmap skia = Backdrop(), vectors = Backdrop(), scalar = Backdrop();
        using (var canvas = new SKCanvas(skia))
        using (SKImage image = SKImage.FromBitmap(page))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
        {
            // Modulate multiplies by the tint, so opaque white would change nothing and needs no
            // filter.
            if (tint != 0xFFFFFFFF) paint.ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
            canvas.SetMatrix(matrix);
            canvas.DrawImage(image, From, To, Smooth, paint);
        }
        DrawTurned(vectors, page, matrix, new SKRectI(0, 0, Side, Side), tint, alpha, vectorised: true);
        DrawTurned(scalar, page, matrix, new SKRectI(0, 0, Side, Side), tint, alpha, vectorised: false);

        Assert.InRange(MostApart(skia, vectors), 0, 2);
        // Guards against a sprite that was not drawn at all; Backdrop gives the same pixels at
        // every call.
        Assert.False(vectors.GetPixelSpan().SequenceEqual(Backdrop().GetPixelSpan()));
        // Skia may differ by rounding, but the two ways of the engine's own drawing may not differ
        // by a bit.
        Assert.True(vectors.GetPixelSpan().SequenceEqual(scalar.GetPixelSpan()));
    }

    [Fact]
    public void A_turned_sprite_drawn_within_clips_that_tile_the_surface_is_the_sprite_drawn_once()
    {
        using SKBitmap page = Page();
        SKMatrix matrix = Turned(-28.7f, 0.83f);
        using SKBitmap once = Backdrop(), tiled = Backdrop();
        DrawTurned(once, page, matrix, new SKRectI(0, 0, Side, Side), 0xFFE0C0A0, 200, vectorised: true);
        // Tiles of odd sizes, that start and end within a run of eight pixels.
        int[] across = [0, 3, 37, 38, 91, 125, Side], down = [0, 29, 30, 77, 131, Side];
        // A tile ends where the next begins, and right and bottom edges are exclusive, so the 30
        // tiles cover each pixel exactly once. The sprite is drawn at alpha 200, so a pixel laid
        // twice or left out at a seam would show.
        for (int i = 0; i + 1 < across.Length; i++)
        {
            for (int j = 0; j + 1 < down.Length; j++)
            {
                var clip = new SKRectI(across[i], down[j], across[i + 1], down[j + 1]);
                // Vector and scalar tiles alternate like a chessboard, so that seams between the
                // two are compared as well.
                DrawTurned(tiled, page, matrix, clip, 0xFFE0C0A0, 200, vectorised: (i + j) % 2 == 0);
            }
        }
        Assert.True(once.GetPixelSpan().SequenceEqual(tiled.GetPixelSpan()));
    }

    /// <summary>
    /// Turned sprites with clear rims, as a customer's limbs, drawn again as they move: in the window's own pixels, in bands
    /// of rows from a recording, and on a canvas whose pixels are of another order, each frame is the frame drawn whole.
    /// </summary>
    [Theory]
    [InlineData(SKColorType.Bgra8888, false)]
    [InlineData(SKColorType.Bgra8888, true)]
    [InlineData(SKColorType.Rgba8888, false)]
    public void Turned_sprites_drawn_as_changes_are_the_frame_drawn_whole(SKColorType order, bool inBands)
    {
        // Must come before the limbs are made, since they name the sprite in this archive.
        MountSpot();
        Scenes.Canvas.Add(new Box(Color.Rgb(0x80b0e0)).Sized(Screen.Size));
        // Sizes, angles, tints and fades all vary with the index, so that plain, tinted and faded
        // limbs are drawn side by side and may overlap.
        Image[] limbs = [.. Enumerable.Range(0, 12).Select(i => Scenes.Canvas.Add(new Image("turned/Spot")
            .Sized(90 + i * 7, 60 + i * 5).At(Anchors.Center, i * 97 - 560, i % 4 * 130 - 200).Rotated(i * 29 + 7)
            .Tinted(i % 3 == 0 ? Color.Rgb(0xd08060) : Color.White).Faded(i % 4 == 1 ? 0.6f : 1)))];
        // Many small boxes, so that a large change is worth bands of rows.
        for (int i = 0; i < 10; i++) Scenes.Canvas.Add(new Box(Color.Rgb(0x303080)).Sized(30, 30).At(Anchors.Bottom, i * 90 - 400, 30));
        var info = new SKImageInfo((int)Screen.Width, (int)Screen.Height, order, SKAlphaType.Premul);
        var viewport = new Viewport(info.Width, info.Height);
        using var pixels = new SKBitmap(info);
        // The canvas and the pixmap are two views of the same bitmap, so what is drawn through
        // either ends up in the pixels compared below.
        using var canvas = new SKCanvas(pixels);
        using SKPixmap window = pixels.PeekPixels();
        using var renderer = new Renderer();

        for (int frame = 0; frame < 5; frame++)
        {
            // When bands are wanted all the limbs move in every frame; otherwise odd frames move
            // only two, so that small changes are tested after large ones.
            foreach (Image limb in inBands || frame % 2 == 0 ? limbs : limbs[..2])
            {
                limb.Rotation += 13.3f;
                limb.Position += new Vector2(0.7f, -0.4f);
            }
            renderer.DrawChanges(canvas, viewport, window);
            Assert.Equal(0, renderer.SpritesDrawnApart);
            using var whole = new SKBitmap(info);
            // A new renderer has no earlier frame to build on, so its picture is the measure for
            // the one updated in place.
            using (var wholeCanvas = new SKCanvas(whole)) new Renderer().Draw(wholeCanvas, viewport);
            Assert.True(whole.GetPixelSpan().SequenceEqual(pixels.GetPixelSpan()), $"frame {frame}");
        }
    }

    /// <summary>
    /// Scales first, then turns, then moves close to the middle of the surface. The height is
    /// scaled by a tenth more, so that swapped axes would show, and the shift is not in whole
    /// pixels.
    /// </summary>
    static SKMatrix Turned(float degrees, float scale) => SKMatrix.CreateScale(scale, scale * 1.1f)
        .PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(80.3f, 79.6f));

    static void DrawTurned(SKBitmap onto, SKBitmap page, SKMatrix matrix, SKRectI clip, uint tint, byte alpha,
        bool vectorised)
    {
        bool was = TurnedSprite.UsesVectors;
        // Can only turn vectors off: where they were not in use before, asking for them changes
        // nothing. The flag is shared by all drawing, so it is put back even if drawing throws.
        TurnedSprite.UsesVectors = vectorised && was;
        try
        {
            // Maps from the surface back to the page, the way a sample is looked up for a pixel.
            // The value is there for the matrices used here, whose scales are not zero.
            TurnedSprite.Affine toPage = TurnedSprite.Affine.ToPage(matrix, To, From)!.Value;
            TurnedSprite.Draw(onto.GetPixels(), onto.RowBytes, default, clip,
                new TurnedSprite.Page(page.GetPixels(), page.RowBytes, page.Width, page.Height), From, toPage, tint, alpha);
        }
        finally
        {
            TurnedSprite.UsesVectors = was;
        }
    }

    /// <summary>Soft blobs and stripes of many levels, within a clear rim of three texels.</summary>
    static SKBitmap Page()
    {
        var page = new SKBitmap(96, 74);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 9; i++)
        {
            // Up to i = 8 red reaches 232, green falls to 71 and alpha reaches 240, all within a
            // byte; only blue needs the remainder.
            paint.Color = new SKColor((byte)(i * 29), (byte)(255 - i * 23), (byte)(i * 61 % 256), (byte)(120 + i * 15));
            canvas.DrawCircle(12 + i * 9, 14 + i * 6 % 50, 6 + i % 4 * 3, paint);
        }
        paint.Color = new SKColor(250, 240, 20);
        canvas.DrawRect(40, 30, 30, 5, paint);
        canvas.Save();
        canvas.ClipRect(new SKRect(3, 3, 93, 71));
        page.NotifyPixelsChanged();
        canvas.Restore();
        // Leaves colour only in columns 10 to 87 and rows 7 to 66. Within From that is a clear rim
        // of 3.5 texels on the left, 3 above, 2 on the right and 3.25 below.
        for (int y = 0; y < page.Height; y++)
        {
            for (int x = 0; x < page.Width; x++)
                if (x < 10 || y < 7 || x >= 88 || y >= 67) page.SetPixel(x, y, SKColors.Transparent);
        }
        return page;
    }

    /// <summary>
    /// An opaque pattern in which neighbouring pixels differ, so that a sprite laid one pixel off
    /// is noticed. Red and green wrap round in the cast: x = 86 gives 258, stored as 2.
    /// </summary>
    static SKBitmap Backdrop()
    {
        var pixels = new SKBitmap(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++) pixels.SetPixel(x, y, new SKColor((byte)(x * 3), (byte)(y * 5), (byte)(x ^ y), 255));
        }
        return pixels;
    }

    /// <summary>
    /// The largest difference in any one channel, alpha included. Both bitmaps must have the same
    /// size and order of channels, as the bytes are compared by position.
    /// </summary>
    static int MostApart(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> first = a.GetPixelSpan(), second = b.GetPixelSpan();
        int most = 0;
        for (int i = 0; i < first.Length; i++) most = Math.Max(most, Math.Abs(first[i] - second[i]));
        return most;
    }

    /// <summary>A soft spot well inside a clear square, as a figure's limb lies on its page.</summary>
    void MountSpot()
    {
        using var page = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(page))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.Crimson, IsAntialias = true };
            // Leaves at least 12 clear texels on every side of the page.
            canvas.DrawOval(new SKRect(12, 16, 52, 46), paint);
            paint.Color = SKColors.Goldenrod.WithAlpha(200);
            canvas.DrawCircle(30, 28, 8, paint);
        }
        string zip = Path.Combine(DataDir, "turned.zip");
        using (var archive = System.IO.Compression.ZipFile.Open(zip, System.IO.Compression.ZipArchiveMode.Create))
        {
            // An archive being created can have only one entry open at a time, so the index is
            // closed before the picture is begun.
            using (Stream entry = archive.CreateEntry("index.json").Open())
                entry.Write("""{ "sprites": { "Spot": { "page": "page-0.png", "rect": [0, 0, 64, 64], "size": [64, 64] } } }"""u8);
            using SKData png = page.Encode(SKEncodedImageFormat.Png, 100);
            using Stream picture = archive.CreateEntry("page-0.png").Open();
            picture.Write(png.AsSpan());
        }
        // Mounted only after the archive is disposed, because its directory of entries is written
        // then. The sprite's full name is the mount's name and the index's: "turned/Spot".
        Assert.True(Assets.Mount("turned", zip));
    }
}
