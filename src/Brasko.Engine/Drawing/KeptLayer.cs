using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// A picture of its own for a stretch of the drawing order, brought up to date as the window's is, so that the window can
/// copy it where something else changed rather than draw all of that stretch's graphics there again.
/// </summary>
sealed class KeptLayer : IDisposable
{
    readonly SKPaint paint;
    SKSurface? surface;
    // In memory, the picture is read where it lies: drawn as a surface, it would be copied whole first each time.
    SKPixmap? pixels;
    SKImage? image;
    GRSurfaceOrigin origin;

    /// <param name="blend">How the picture goes onto the window's: over all of it, or over what lies under it.</param>
    public KeptLayer(SKBlendMode blend) => paint = new SKPaint { BlendMode = blend };

    public Damage Damage { get; } = new();
    public Bands Bands { get; } = new();

    /// <summary>The graphic at the layer's edge in the order; when another takes its place, all is drawn whole again.</summary>
    public Node? Edge { get; set; }

    /// <summary>Whether the picture holds all of this frame's stretch; if not, the next one draws it whole.</summary>
    public bool IsCurrent { get; set; }

    public SKCanvas Canvas => surface!.Canvas;
    public SKPixmap? Pixels => pixels;

    /// <summary>Whether the picture is there, made anew at the surface's size, of the window's own kind.</summary>
    /// <param name="rowsFrom">Where the window's rows start on a GPU: the picture's start there too, since a rasteriser
    /// rounds a shape drawn upside down otherwise, and the picture laid on the window must hold what drawing there would.</param>
    public bool Fits(SKCanvas window, SKRectI size, GRSurfaceOrigin rowsFrom)
    {
        if (surface is not null && surface.Canvas.DeviceClipBounds == size && (window.Context is null || origin == rowsFrom))
            return true;
        DisposePicture();
        // Blending then rounds as the window's does: the processor's pixels are laid out as the platform's, OpenGL's as RGBA.
        var info = new SKImageInfo(size.Width, size.Height,
            window.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
        origin = rowsFrom;
        surface = window.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info, 0, rowsFrom) : SKSurface.Create(info);
        pixels = window.Context is null ? surface?.PeekPixels() : null;
        image = pixels is null ? null : SKImage.FromPixels(pixels);
        IsCurrent = false;
        return surface is not null;
    }

    /// <summary>Puts the picture on a canvas, within the canvas's clip, which lies within the area.</summary>
    /// <param name="whole">All of it, as in a frame drawn whole, rather than within what its stretch drew as traced.</param>
    public void DrawOn(SKCanvas canvas, SKRectI area, bool whole = false)
    {
        if (image is null)
        {
            canvas.DrawSurface(surface, 0, 0, paint);
            return;
        }
        if (paint.BlendMode != SKBlendMode.SrcOver || whole)
        {
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            return;
        }
        // A picture laid over others is clear but for what its stretch drew, as round a popup's panel: a software
        // rasteriser would still blend each of its clear pixels. Laid whole within a clip, it is copied row by row; a part
        // of it, drawn as a rectangle of its own, would be sampled pixel by pixel.
        // Most areas round the snow meet nothing of what lies over it, and then cost no clip and no blend.
        SKRegion inked = Damage.Inked;
        if (inked.IsEmpty || !inked.Intersects(area)) return;
        canvas.Save();
        canvas.ClipRegion(inked);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    void DisposePicture()
    {
        image?.Dispose();
        pixels?.Dispose();
        surface?.Dispose();
        (image, pixels, surface) = (null, null, null);
    }

    public void Dispose()
    {
        DisposePicture();
        Bands.Dispose();
        paint.Dispose();
    }
}
