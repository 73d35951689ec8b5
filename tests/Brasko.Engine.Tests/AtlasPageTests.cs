/*
 * Tests how pages of sprites and downloaded pictures are decoded, drawn, refused when damaged or
 * too large, and kept smaller when drawn small. The page tests write a zip holding an index and
 * one PNG into the test's data folder, mount it as a bank, put an image of its sprite on the
 * canvas and read pixels back from what a renderer drew. The others call the picture decoder
 * directly and rasterise what it returns. The pictures are made in code, so the expected colours
 * are known exactly.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Brasko.Engine.Tests;

public class AtlasPageTests : EngineTest
{
    [Theory]
    [InlineData("whole", true)]
    [InlineData("cut short", false)]
    [InlineData("not a picture", false)]
    [InlineData("empty", false)]
    public void A_page_draws_as_read_from_its_archive_or_not_at_all(string page, bool draws)
    {
        byte[] png = RedSquare();
        // Half of the PNG still begins with the PNG signature, so that case fails partway through,
        // unlike plain text or no bytes.
        byte[] stored = page switch
        {
            "whole" => png,
            "cut short" => png[..(png.Length / 2)],
            "not a picture" => "not a picture"u8.ToArray(),
            _ => [],
        };
        // Mounting has to succeed even with a broken page; the failure may show only as nothing
        // drawn.
        Mount("test", (8, 8), stored);
        Scenes.Canvas.Add(new Image("test/Red").Sized(200, 200));
        Assert.Equal(draws, DrawsRed());
    }

    /// <summary>A bank whose one sprite, "Red", is the whole of a page that is stored as given.</summary>
    void Mount(string bank, (int Width, int Height) size, byte[] page)
    {
        // Create mode throws if the file exists, so a bank name can be mounted only once in a data
        // folder.
        string zip = Path.Combine(DataDir, $"{bank}.zip");
        // The zip's directory is written when the archive is disposed, so this block must end
        // before the bank is mounted.
        using (ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            // The rect covers the whole page in its own pixels, while the size stays 8 by 8
            // however large the page is.
            Write(archive, "index.json", Encoding.UTF8.GetBytes($$"""
                { "sprites": { "Red": { "page": "red-0.png", "rect": [0, 0, {{size.Width}}, {{size.Height}}], "size": [8, 8] } } }
                """));
            Write(archive, "red-0.png", page);
        }
        Assert.True(Assets.Mount(bank, zip));
    }

    static bool DrawsRed()
    {
        (int width, int height) = ((int)Screen.Width / 4, (int)Screen.Height / 4);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        new Renderer().Draw(surface.Canvas, new Viewport(width, height));
        using SKPixmap pixels = surface.PeekPixels();
        // One pixel in the middle decides, so the image under test must cover the centre of the
        // screen.
        return pixels.GetPixelColor(width / 2, height / 2) == SKColors.Red;
    }

    /// <summary>
    /// The limit is 4096 inclusive and holds for width and height alike. The PNG and its index
    /// entry are valid in each case, so only the size can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData(4096, 8, true)]
    [InlineData(4097, 8, false)]
    [InlineData(8, 4097, false)]
    public void A_page_larger_than_any_page_of_ours_is_refused(int width, int height, bool draws)
    {
        using var page = new SKBitmap(width, height);
        page.Erase(SKColors.Red);
        using SKData png = page.Encode(SKEncodedImageFormat.Png, 100);
        Mount("large", (width, height), png.ToArray());
        Scenes.Canvas.Add(new Image("large/Red").Sized(200, 200));
        Assert.Equal(draws, DrawsRed());
    }

    [Fact]
    public void A_page_cut_short_draws_nothing_rather_than_the_rows_that_came()
    {
        // Red rows of noise in their low bits, so that every row takes its own bytes and half the file is half the rows.
        using var page = new SKBitmap(64, 64);
        // The fixed seed gives the same noise, and so the same file length, on each run.
        var random = new Random(3);
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++) page.SetPixel(x, y, new SKColor((byte)(255 - random.Next(8)), 0, 0));
        }
        using SKData png = page.Encode(SKEncodedImageFormat.Png, 100);
        // The size stands at the start of a PNG, so half the file still gives a sprite of 64 by
        // 64, and the loss shows only when it is drawn.
        Sprite cut = Pictures.Decode(png.ToArray()[..((int)png.Size / 2)])!;
        Assert.Equal(new Vector2(64), cut.Size);

        using SKBitmap drawn = Renderer.Rasterise(cut, 64);
        Assert.Equal(0, drawn.Pixels.Count(pixel => pixel.Alpha > 0));
    }

    [Fact]
    public void A_downloaded_picture_decodes_again_after_its_pixels_are_freed()
    {
        // Bytes with no picture header give null at once, unlike a cut PNG, which gives a sprite
        // that draws nothing.
        Assert.Null(Pictures.Decode("not a picture"u8.ToArray()));
        Sprite picture = Pictures.Decode(RedSquare())!;
        Assert.Equal(new Vector2(8), picture.Size);
        // The second pass must come out as red as the first, so drawing a picture once may not use
        // it up.
        for (int i = 0; i < 2; i++)
        {
            using SKBitmap drawn = Renderer.Rasterise(picture, 8);
            Assert.Equal(SKColors.Red, drawn.GetPixel(4, 4));
        }
        Assert.Equal(new Vector2(8), Pictures.Decode(picture.Encode())!.Size);
    }

    /// <summary>
    /// With 2 texels a unit at zoom 1, the 64 texels land on 32 pixels and must blur to grey. At
    /// zoom 2, or with 1 texel a unit, they land on 64 pixels and must stay sharp.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0.25f, false)]
    [InlineData(2, 2, 0, true)]
    [InlineData(1, 1, 0, true)]
    public void A_page_is_kept_at_half_its_size_where_it_is_drawn_at_half_or_less(int texelsAUnit, float zoom,
        float offset, bool sharp)
    {
        // A checker of single texels: shrunk to half it should average out to grey, and not break into a moire.
        using var checker = new SKBitmap(64, 64);
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++) checker.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Black : SKColors.White);
        }
        using SKData png = checker.Encode(SKEncodedImageFormat.Png, 100);
        string zip = Path.Combine(DataDir, "checker.zip");
        using (ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            int units = 64 / texelsAUnit;
            Write(archive, "index.json", Encoding.UTF8.GetBytes(
                $$"""{ "sprites": { "Checker": { "page": "checker-0.png", "rect": [0, 0, 64, 64], "size": [{{units}}, {{units}}] } } }"""));
            Write(archive, "checker-0.png", png.AsSpan());
        }
        Assert.True(Assets.Mount("checker", zip));
        Image image = Scenes.Canvas.Add(new Image("checker/Checker").At(Anchors.Center, offset, offset));
        image.Sized(image.Sprite!.Size);

        // Drawn small first, so that a page that must grow has to come back whole.
        using var textures = new TextureCache(null, residentBank: "checker");
        // Both drawings share this renderer and its cache, so the second starts from whatever the
        // small one left there.
        var renderer = new Renderer(textures);
        using SKBitmap small = Draw(renderer, 1);
        SKBitmap drawn = Draw(renderer, zoom);
        // The full page may arrive some frames later, so a sharp result gets up to 200 tries 5 ms
        // apart. A blurred one is judged on its first drawing.
        for (int frame = 0; frame < 200 && sharp && !IsSharp(drawn); frame++)
        {
            Thread.Sleep(5);
            drawn.Dispose();
            drawn = Draw(renderer, zoom);
        }
        using (drawn) Assert.Equal(sharp, IsSharp(drawn));

        bool IsSharp(SKBitmap pixels)
        {
            // The middle half of the checker, on the surface.
            float side = 64f / texelsAUnit * zoom;
            // Scene y grows upwards and bitmap y downwards, so the offset is added to x but
            // subtracted from y.
            var centre = new Vector2(pixels.Width / 2f + offset * zoom, pixels.Height / 2f - offset * zoom);
            int sharpPixels = 0, all = 0;
            for (int y = (int)(centre.Y - side / 4); y < centre.Y + side / 4; y++)
            {
                for (int x = (int)(centre.X - side / 4); x < centre.X + side / 4; x++, all++)
                {
                    // Black (0) and white (255) lie about 128 from the middle and count as sharp;
                    // an averaged grey near 128 does not.
                    if (Math.Abs(pixels.GetPixel(x, y).Red - 128) > 60) sharpPixels++;
                }
            }
            return sharpPixels > all * 0.9;
        }
    }

    static SKBitmap Draw(Renderer renderer, float zoom)
    {
        // A unit becomes zoom pixels here, which IsSharp relies on to find the checker. The caller
        // disposes the bitmap.
        var pixels = new SKBitmap((int)(Screen.Width * zoom), (int)(Screen.Height * zoom));
        using var canvas = new SKCanvas(pixels);
        renderer.Draw(canvas, new Viewport(pixels.Width, pixels.Height));
        return pixels;
    }

    static void Write(ZipArchive archive, string name, ReadOnlySpan<byte> content)
    {
        using Stream entry = archive.CreateEntry(name).Open();
        entry.Write(content);
    }

    static byte[] RedSquare()
    {
        using var square = new SKBitmap(8, 8);
        square.Erase(SKColors.Red);
        using SKData png = square.Encode(SKEncodedImageFormat.Png, 100);
        // The array is a copy, so it outlives the encoded data disposed on return.
        return png.ToArray();
    }
}
