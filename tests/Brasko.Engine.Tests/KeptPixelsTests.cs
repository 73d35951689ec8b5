using SkiaSharp;

namespace Brasko.Engine.Tests;

public class KeptPixelsTests
{
    /// <summary>
    /// A picture dropped while a recording still draws it keeps its pixels until the recording is gone, though the next
    /// picture of its size is made at once; only then is its memory used again, for a picture of about its size.
    /// </summary>
    [Fact]
    public void A_dropped_pictures_memory_is_used_again_only_once_nothing_draws_it()
    {
        using var memory = new KeptPixels();
        using SKBitmap red = Filled(40, 30, SKColors.Red), blue = Filled(40, 30, SKColors.Blue), green = Filled(41, 29, SKColors.Green);
        SKImage first = memory.Copy(red.Info, red.GetPixels(), red.RowBytes)!;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(40, 30)).DrawImage(first, 0, 0, SKSamplingOptions.Default);
        SKPicture recording = recorder.EndRecording();
        first.Dispose();
        using (SKImage second = memory.Copy(blue.Info, blue.GetPixels(), blue.RowBytes)!)
        {
            Assert.Equal(0, memory.IdleBytes);
            using (SKBitmap played = Played(recording)) Assert.Equal(SKColors.Red, played.GetPixel(20, 15));
            recording.Dispose();
            Assert.True(memory.IdleBytes >= 40 * 30 * 4);
            using SKImage third = memory.Copy(green.Info, green.GetPixels(), green.RowBytes)!;
            Assert.Equal(0, memory.IdleBytes);
            using SKBitmap shown = SKBitmap.FromImage(third);
            Assert.Equal(SKColors.Green, shown.GetPixel(40, 28));
            using SKBitmap still = SKBitmap.FromImage(second);
            Assert.Equal(SKColors.Blue, still.GetPixel(39, 29));
        }
        Assert.True(memory.IdleBytes >= 40 * 30 * 4);
    }

    static SKBitmap Filled(int width, int height, SKColor color)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(color);
        return bitmap;
    }

    static SKBitmap Played(SKPicture recording)
    {
        var bitmap = new SKBitmap(new SKImageInfo(40, 30, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(recording);
        return bitmap;
    }
}
