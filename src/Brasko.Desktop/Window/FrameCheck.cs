using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Desktop;

/// <summary>
/// With BRASKO_CHECK_FRAMES=1, each frame that the window shows is compared with the same frame drawn whole on a surface
/// of its own, of the window's kind, pixel for pixel. Every frame that differs goes to the log with where it differs, and
/// the first few as pictures of both in the data folder.
/// </summary>
sealed class FrameCheck : IDisposable
{
    public const string Variable = "BRASKO_CHECK_FRAMES";
    /// <summary>What each line of a frame that differs begins with.</summary>
    public const string Mismatch = "Frame check: a frame differs";
    const int MostPictures = 12, PictureEvery = 300;

    readonly Renderer whole;
    SKSurface? drawn;
    GRSurfaceOrigin drawnOrigin;
    SKBitmap? expected, shown;
    int frames, mismatched, pictured;

    FrameCheck(TextureCache textures)
    {
        whole = Renderer.Following(textures);
        Log.Info($"Frame check: each frame shown is compared with the same frame drawn whole ({Variable}=1).");
    }

    public static FrameCheck? FromEnvironment(TextureCache textures) =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? new FrameCheck(textures) : null;

    /// <summary>Draws the frame whole and compares it with what the window shows.</summary>
    /// <param name="kind">The size and pixels of what the window shows.</param>
    /// <param name="readShown">Copies what the window shows into pixels of that kind.</param>
    /// <param name="origin">Where the rows of what the window shows start on a GPU: a rasteriser may round otherwise upside down.</param>
    public void Compare(GRContext? gpu, Viewport viewport, SKImageInfo kind, Func<SKPixmap, bool> readShown,
        GRSurfaceOrigin origin = GRSurfaceOrigin.TopLeft)
    {
        if (drawn is null || expected!.Info != kind || origin != drawnOrigin)
        {
            DisposeSurfaces();
            drawnOrigin = origin;
            drawn = gpu is null ? SKSurface.Create(kind) : SKSurface.Create(gpu, budgeted: true, kind, 0, origin);
            (expected, shown) = (new SKBitmap(kind), new SKBitmap(kind));
            if (drawn is null) return;
        }
        // Its own pictures of the stretches laid over others start where the window's do.
        whole.RowsFrom = origin;
        whole.Draw(drawn.Canvas, viewport);
        using SKPixmap wholePixels = expected.PeekPixels(), shownPixels = shown!.PeekPixels();
        if (!drawn.ReadPixels(kind, wholePixels.GetPixels(), wholePixels.RowBytes, 0, 0) || !readShown(shownPixels)) return;
        frames++;
        ReadOnlySpan<uint> a = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan()),
            b = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        if (a.SequenceEqual(b)) return;
        Report(a, b, kind);
    }

    /// <summary>
    /// Draws the frame whole on the window's own buffer, after what it shows is read, compares the two, and puts back what
    /// it showed, so that the next frame is drawn as changes over it. Through OpenGL a surface of the check's own, a
    /// texture, rounds otherwise than the window's buffer by a level in some pixels, even in a first frame drawn whole both
    /// ways; on the window's buffer itself the two are drawn alike.
    /// </summary>
    /// <returns>
    /// False where the window's buffer read back as one colour all over, as when a software OpenGL has just replaced it
    /// (about one launch in five, some seconds in, at the window's own size): the frame drawn whole is left on the window,
    /// the frame is not compared, and the window draws the next one whole, as it would after a change of size.
    /// </returns>
    public bool CompareOnWindow(SKCanvas window, Viewport viewport, SKImageInfo kind, Func<SKPixmap, bool> readShown)
    {
        if (expected is null || expected.Info != kind || drawn is not null)
        {
            DisposeSurfaces();
            (expected, shown) = (new SKBitmap(kind), new SKBitmap(kind));
        }
        using SKPixmap wholePixels = expected.PeekPixels(), shownPixels = shown!.PeekPixels();
        if (!readShown(shownPixels)) return true;
        whole.RowsFrom = GRSurfaceOrigin.BottomLeft;
        whole.Draw(window, viewport);
        bool isRead = readShown(wholePixels);
        ReadOnlySpan<uint> a = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan()),
            b = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        if (isRead && IsOneColour(b, kind) && !IsOneColour(a, kind))
        {
            blank++;
            Log.Warning($"Frame check: the window's buffer {ReadBackBlank} in frame {frames + 1} in the {Scenes.CurrentName} " +
                $"scene at {kind.Width}x{kind.Height}; the frame drawn whole is left on it, and the next is drawn whole");
            return false;
        }
        using (SKImage wasShown = SKImage.FromPixels(shownPixels))
            window.DrawImage(wasShown, 0, 0, SKSamplingOptions.Default, putBack);
        if (!isRead) return true;
        frames++;
        if (!a.SequenceEqual(b)) Report(a, b, kind);
        return true;
    }

    /// <summary>What the log says of a frame whose buffer came back as one colour all over.</summary>
    public const string ReadBackBlank = "read back blank";
    int blank;

    static bool IsOneColour(ReadOnlySpan<uint> pixels, SKImageInfo kind)
    {
        int width = kind.RowBytes / 4;
        uint first = pixels[0];
        for (int y = 0; y < kind.Height; y++)
            if (pixels.Slice(y * width, kind.Width).ContainsAnyExcept(first)) return false;
        return true;
    }

    readonly SKPaint putBack = new() { BlendMode = SKBlendMode.Src };

    void Report(ReadOnlySpan<uint> a, ReadOnlySpan<uint> b, SKImageInfo kind)
    {
        int width = kind.RowBytes / 4, differing = 0, most = 0;
        var bounds = SKRectI.Empty;
        for (int y = 0; y < kind.Height; y++)
        {
            ReadOnlySpan<uint> rowA = a.Slice(y * width, kind.Width), rowB = b.Slice(y * width, kind.Width);
            if (rowA.SequenceEqual(rowB)) continue;
            for (int x = 0; x < kind.Width; x++)
            {
                if (rowA[x] == rowB[x]) continue;
                differing++;
                for (int shift = 0; shift < 32; shift += 8)
                    most = Math.Max(most, Math.Abs((int)(rowA[x] >> shift & 255) - (int)(rowB[x] >> shift & 255)));
                var pixel = new SKRectI(x, y, x + 1, y + 1);
                bounds = bounds.IsEmpty ? pixel : SKRectI.Union(bounds, pixel);
            }
        }
        mismatched++;
        string pictures = "";
        // The first few, and then one now and then, as what differs may change as the game goes on.
        if (pictured < MostPictures && (mismatched <= MostPictures / 2 || mismatched % PictureEvery == 0))
        {
            string name = $"frame-check-{++pictured}";
            // What differs, with a margin round it to see what it is.
            SKRectI around = SKRectI.Intersect(SKRectI.Inflate(bounds, 24, 24), SKRectI.Create(kind.Width, kind.Height));
            Save(expected!, around, Path.Combine(App.DataDir, name + "-whole.png"));
            Save(shown!, around, Path.Combine(App.DataDir, name + "-shown.png"));
            pictures = $"; pictures round it {name}-whole.png and {name}-shown.png";
        }
        Log.Warning($"{Mismatch} from the one drawn whole: frame {frames} in the {Scenes.CurrentName} scene at " +
            $"{kind.Width}x{kind.Height}, {differing} pixels within {bounds.Left},{bounds.Top} to {bounds.Right},{bounds.Bottom}, " +
            $"by up to {most} in a channel{pictures}");
    }

    static void Save(SKBitmap pixels, SKRectI area, string path)
    {
        try
        {
            using var part = new SKBitmap();
            using FileStream file = File.Create(path);
            if (pixels.ExtractSubset(part, area)) part.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Frame check: the picture {path} was not kept", exception);
        }
    }

    void DisposeSurfaces()
    {
        drawn?.Dispose();
        expected?.Dispose();
        shown?.Dispose();
        (drawn, expected, shown) = (null, null, null);
    }

    public void Dispose()
    {
        Log.Info($"Frame check: {frames} frames compared with the same frames drawn whole, {mismatched} differed." +
            (blank > 0 ? $" The window's buffer {ReadBackBlank} in {blank}." : ""));
        DisposeSurfaces();
        whole.Dispose();
        putBack.Dispose();
    }
}
