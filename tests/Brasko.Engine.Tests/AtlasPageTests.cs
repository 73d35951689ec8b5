using System.IO.Compression;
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
        byte[] stored = page switch
        {
            "whole" => png,
            "cut short" => png[..(png.Length / 2)],
            "not a picture" => "not a picture"u8.ToArray(),
            _ => [],
        };
        string zip = Path.Combine(DataDir, "test.zip");
        using (ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            Write(archive, "index.json", """{ "sprites": { "Red": { "page": "red-0.png", "rect": [0, 0, 8, 8], "size": [8, 8] } } }"""u8);
            Write(archive, "red-0.png", stored);
        }
        Assert.True(Assets.Mount("test", zip));
        Scenes.Canvas.Add(new Image("test/Red").Sized(200, 200));

        (int width, int height) = ((int)Screen.Width / 4, (int)Screen.Height / 4);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        new Renderer().Draw(surface.Canvas, new Viewport(width, height));
        using SKPixmap pixels = surface.PeekPixels();
        Assert.Equal(draws, pixels.GetPixelColor(width / 2, height / 2) == SKColors.Red);
    }

    [Fact]
    public void A_downloaded_picture_decodes_again_after_its_pixels_are_freed()
    {
        Assert.Null(Pictures.Decode("not a picture"u8.ToArray()));
        Sprite picture = Pictures.Decode(RedSquare())!;
        Assert.Equal(new Vector2(8), picture.Size);
        for (int i = 0; i < 2; i++)
        {
            using SKBitmap drawn = Renderer.Rasterise(picture, 8);
            Assert.Equal(SKColors.Red, drawn.GetPixel(4, 4));
        }
        Assert.Equal(new Vector2(8), Pictures.Decode(picture.Encode())!.Size);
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
        return png.ToArray();
    }
}
