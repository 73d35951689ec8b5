using SkiaSharp;

namespace Brasko.Engine;

/// <summary>Draws the live tree on a canvas, whether that lies on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Letterbox = new(0x2a, 0x14, 0x0a);

    readonly TextureCache? textures;
    readonly DrawList list = new();
    readonly Painter painter;

    /// <param name="textures">Without one, each atlas page is decoded in the frame that first draws it, and kept.</param>
    public Renderer(TextureCache? textures = null)
    {
        this.textures = textures;
        painter = new Painter(textures);

        // A new scene's pages decode while its components start, rather than after them in its first frame.
        if (textures is not null) Scenes.Loaded += Survey;
    }

    public void Dispose()
    {
        if (textures is not null) Scenes.Loaded -= Survey;
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (textures is { IsNewScene: true })
        {
            Survey();
            textures.EnterScene();
        }
        textures?.TakeOneArrival();
        DrawTree(canvas, viewport);
    }

    /// <summary>
    /// A pass that only tells which pages the scene shows. It draws nothing: the real pass paints over all of it, and on the
    /// surface it would cost the GPU a whole frame of work.
    /// </summary>
    void Survey()
    {
        using var nowhere = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        DrawTree(nowhere, new Viewport(Screen.Width, Screen.Height));
    }

    void DrawTree(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Letterbox);
        list.Collect(Scenes.Root);
        Rect? clip = null;
        int unclipped = canvas.Save();
        foreach (ref readonly DrawList.Entry entry in list.Entries)
        {
            if (entry.Node is not Graphic graphic || entry.Alpha <= 0) continue;
            if (graphic.Extent.Transform(entry.Matrix).Intersect(entry.Clip).IsEmpty) continue;
            if (clip != entry.Clip)
            {
                clip = entry.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Rect area = entry.Clip.Transform(viewport.ToSurface);
                canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
            }
            painter.Begin(canvas, entry.Matrix * viewport.ToSurface, entry.Alpha);
            graphic.Draw(painter);
        }
        canvas.RestoreToCount(unclipped);
    }

    /// <summary>One sprite as a square of BGRA pixels, for the window's icon.</summary>
    public static SKBitmap Rasterise(Sprite sprite, int side)
    {
        var pixels = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        var painter = new Painter();
        painter.Begin(canvas, new Matrix3x2(1, 0, 0, -1, 0, side), alpha: 1);
        painter.Draw(sprite, new Rect(Vector2.Zero, new Vector2(side)), Color.White);
        sprite.Page?.Release();
        return pixels;
    }

    /// <summary>Draws the current frame on the CPU and saves it.</summary>
    public void SavePng(string path, float zoom = 1)
    {
        var size = new SKImageInfo((int)(Screen.Width * zoom), (int)(Screen.Height * zoom));
        using SKSurface surface = SKSurface.Create(size);
        Draw(surface.Canvas, new Viewport(size.Width, size.Height));
        using SKPixmap pixels = surface.PeekPixels();
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
