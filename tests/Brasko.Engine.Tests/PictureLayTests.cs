using SkiaSharp;

namespace Brasko.Engine.Tests;

public class PictureLayTests
{
    /// <summary>
    /// Every alpha over every kind of pixel beneath, clear, solid and between, in runs that start and end within eight
    /// pixels: laid by hand, eight at a time or one by one, it is the rasteriser's lay of the image at a whole pixel.
    /// </summary>
    [Theory]
    [InlineData(true, 255)]
    [InlineData(true, 120)]
    [InlineData(false, 255)]
    [InlineData(false, 0)]
    public void A_picture_laid_by_hand_is_the_rasterisers_lay_bit_for_bit(bool vectorised, byte beneathAlpha)
    {
        var random = new Random(7);
        using SKBitmap picture = Premultiplied(53, 41, random, clearRuns: true);
        using SKBitmap skia = Premultiplied(120, 90, random, alpha: beneathAlpha), byHand = skia.Copy();
        var corner = new SKPointI(29, 17);
        var area = new SKRectI(33, 19, 29 + 50, 17 + 41);
        using (var canvas = new SKCanvas(skia))
        using (SKImage image = SKImage.FromBitmap(picture))
        {
            canvas.ClipRect(area);
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, new SKPaint());
        }
        bool was = PictureLay.UsesVectors;
        PictureLay.UsesVectors = vectorised;
        try
        {
            PictureLay.Over(byHand.GetPixels(), byHand.RowBytes, picture.GetPixels(), picture.RowBytes, corner, area);
        }
        finally
        {
            PictureLay.UsesVectors = was;
        }
        Assert.True(skia.GetPixelSpan().SequenceEqual(byHand.GetPixelSpan()));
    }

    /// <summary>Premultiplied pixels of every alpha; with runs of clear and of solid ones, as a sprite's picture has.</summary>
    static SKBitmap Premultiplied(int width, int height, Random random, bool clearRuns = false, int alpha = -1)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int i = 0; i < width * height; i++)
        {
            int x = i % width;
            int a = alpha >= 0 ? alpha : clearRuns && x % 23 < 9 ? 0 : clearRuns && x % 23 > 17 ? 255 : random.Next(256);
            for (int c = 0; c < 3; c++) bytes[i * 4 + c] = (byte)random.Next(a + 1);
            bytes[i * 4 + 3] = (byte)a;
        }
        return bitmap;
    }
}
