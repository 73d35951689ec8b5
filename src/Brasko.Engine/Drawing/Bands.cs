using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Draws a large change to a picture in memory on several threads at once. What would be drawn is recorded first, and each
/// thread plays the recording back over a band of rows of its own, leaving out what falls outside it. A whole frame of the
/// map, as it scrolls or as a popup's backdrop fades in, takes more than a frame's time on one thread. Small changes are
/// drawn straight away, as waking the threads would cost more than they save.
/// </summary>
sealed class Bands : IDisposable
{
    const int LeastShare = 3, LeastRows = 32, LeastGraphics = 8;
    // Several for each processor, as some rows of the picture cost far more than others; a single processor takes them in
    // turn.
    const int BandsPerProcessor = 3;
    static readonly int Most = Environment.ProcessorCount * BandsPerProcessor;

    readonly SKPictureRecorder recorder = new();
    readonly Action<int> playBand;
    SKSurface[] bands = [];
    (nint Address, SKImageInfo Info, int RowBytes) laidOver;
    SKPicture? playing;
    bool records;

    public Bands() => playBand = PlayBand;

    /// <summary>
    /// A canvas that records what is drawn into <paramref name="pixels"/> until <see cref="End"/>, when a third of them or
    /// more are drawn by enough graphics; otherwise the target itself. Kept pictures copied with a few graphics over them,
    /// such as a step of turning rays, cost one thread less than the others cost to wake and to play the recording band by
    /// band.
    /// </summary>
    /// <param name="pixels">The pixels under the target canvas, which has no transform or clip of its own.</param>
    /// <param name="graphics">How many graphics may be drawn there, at most.</param>
    public SKCanvas Begin(SKCanvas target, SKPixmap? pixels, long pixelsDrawn, int graphics)
    {
        if (pixels is null || graphics < LeastGraphics || pixelsDrawn * LeastShare < (long)pixels.Width * pixels.Height
            || pixels.Height < 2 * LeastRows)
            return target;
        LayOver(pixels);
        records = true;
        return recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height), useRTree: true);
    }

    /// <summary>Draws what was recorded since <see cref="Begin"/>, if anything was, in every band at once.</summary>
    public void End()
    {
        if (!records) return;
        records = false;
        using SKPicture picture = recorder.EndRecording();
        playing = picture;
        Parallel.For(0, bands.Length, playBand);
        playing = null;
    }

    void PlayBand(int index) => bands[index].Canvas.DrawPicture(playing);

    /// <summary>Surfaces over bands of these pixels, kept while the pixels stay where they are.</summary>
    void LayOver(SKPixmap pixels)
    {
        (nint Address, SKImageInfo Info, int RowBytes) now = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        if (now == laidOver) return;
        DisposeBands();
        laidOver = now;
        int count = Math.Min(Most, pixels.Height / LeastRows);
        bands = new SKSurface[count];
        // Each band draws over all of the pixels, clipped to its rows, rather than over its rows alone moved into place: what
        // is recorded in the surface's own pixels, as a region that a kept picture is laid within, then lands where it was
        // meant to, not as many rows up as the band lies down.
        for (int i = 0; i < count; i++)
        {
            int top = pixels.Height * i / count, bottom = pixels.Height * (i + 1) / count;
            bands[i] = SKSurface.Create(pixels.Info, now.Address, pixels.RowBytes);
            bands[i].Canvas.ClipRect(new SKRect(0, top, pixels.Width, bottom));
        }
    }

    void DisposeBands()
    {
        foreach (SKSurface band in bands) band.Dispose();
        bands = [];
        laidOver = default;
    }

    public void Dispose()
    {
        DisposeBands();
        recorder.Dispose();
    }
}
