using SkiaSharp;

namespace Brasko.Engine;

/// <summary>The round drawings: a clock's sweep, cut as a wedge of its circle, and rays turning round a middle.</summary>
public sealed partial class Painter
{
    /// <summary>Draws the share of a sprite that a clock's hand has swept from twelve.</summary>
    public void DrawSweep(Sprite sprite, Rect area, Color tint, float degreesClockwise)
    {
        degreesClockwise = SweepStep(area, degreesClockwise);
        if (traces)
        {
            Fold(Call.Sweep, degreesClockwise, SKRect.Empty, Color.Clear);
            Draw(sprite, area, tint);
            return;
        }
        if (TryDrawWedge(sprite, area, tint, degreesClockwise)) return;
        SKRect around = Flip(area.Inflate(area.Size.Length()));
        wedge.MoveTo(around.MidX, around.MidY);
        wedge.ArcTo(around, -90, degreesClockwise, forceMoveTo: false);
        using SKPath path = wedge.Detach();
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        turnedParts++;
        Draw(sprite, area, tint);
        turnedParts--;
        Canvas.Restore();
    }

    /// <summary>
    /// A round sprite's sweep, drawn as a wedge of the circle that the sprite fills, with the sprite as its paint. Clipped
    /// to a wedge instead, the sprite would have the wedge drawn into a mask first, a pass of its own that a software
    /// rasteriser must finish before the frame goes on.
    /// </summary>
    /// <returns>False, having drawn nothing, for a sliced sprite or one that is not round on the screen.</returns>
    bool TryDrawWedge(Sprite sprite, Rect area, Color tint, float degrees)
    {
        SKRect to = Flip(area);
        if (sprite.Slice != Vector4.Zero || to.Width != to.Height || !IsSimilarity(matrix)) return false;
        if (ImageOf(sprite, out Vector2 scale) is not { } image) return true;
        SKRect from = sprite.Source;
        float across = to.Width / (from.Width * scale.X), down = to.Height / (from.Height * scale.Y);
        var toArea = SKMatrix.CreateScaleTranslation(across, down, to.Left - from.Left * scale.X * across,
            to.Top - from.Top * scale.Y * down);
        Tint(tint);
        using SKShader shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toArea);
        (picture.Shader, picture.IsAntialias) = (shader, true);
        if (keepsSprites) DrawApart(to, degrees);
        else Canvas.DrawArc(to, -90, degrees, useCenter: true, picture);
        (picture.Shader, picture.IsAntialias) = (null, false);
        return true;
    }

    /// <summary>Draws the wedge whole in a picture of its own and lays that within the canvas's clip, as a turned sprite.</summary>
    void DrawApart(SKRect to, float degrees)
    {
        if (BeginApart(to) is not { } apartCanvas) return;
        apartCanvas.DrawArc(to, -90, degrees, useCenter: true, picture);
        EndApart();
    }

    /// <summary>Turns and scales alike across and down, so that a circle stays one.</summary>
    static bool IsSimilarity(in SKMatrix m)
    {
        float across = m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, down = m.SkewX * m.SkewX + m.ScaleY * m.ScaleY;
        float slant = m.ScaleX * m.SkewX + m.SkewY * m.ScaleY, tolerance = 1e-4f * (across + down);
        return across > 0 && MathF.Abs(across - down) <= tolerance && MathF.Abs(slant) <= tolerance;
    }

    /// <summary>
    /// The sweep in steps that move its edge by about a pixel at the rim, so that a clock that runs for seconds changes the
    /// picture a few times a second rather than each frame.
    /// </summary>
    float SweepStep(Rect area, float degrees)
    {
        SKRect onSurface = matrix.MapRect(Flip(area));
        float rim = MathF.Max(onSurface.Width, onSurface.Height) / 2;
        if (!(rim > 1) || MathF.Abs(degrees) >= 360) return degrees;
        float step = 180 / MathF.PI / rim;
        return Math.Clamp(MathF.Round(degrees / step) * step, -360, 360);
    }

    /// <summary>
    /// Wedges from the middle of an area out to the rim of its circle, the first pointing up, filled with a fade from one
    /// colour in the middle to another at the rim. The fade lies in a picture of its own, upright whichever way the wedges
    /// turn, and the wedges are cut out of it: a software rasteriser turns a picture of rays or shades a gradient several
    /// times slower than it copies pixels.
    /// </summary>
    public void DrawRays(Rect area, int count, float spreadDegrees, Color inner, Color outer)
    {
        // The circle, on the surface; a turned one stays a circle.
        SKRect square = Flip(area);
        SKPoint middle = new(square.MidX, square.MidY), onSurface = Map(matrix, middle);
        float radius = square.Width / 2 * MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var disc = new SKRect(onSurface.X - radius, onSurface.Y - radius, onSurface.X + radius, onSurface.Y + radius);
        if (traces)
        {
            Fold(Call.Rays, spreadDegrees, square, inner);
            trace.Fold((ulong)count);
            trace.Fold(outer);
            trace.Grow(disc, SKMatrix.Identity, traceClip);
            return;
        }
        if (!(radius > 0) || count <= 0 || disc.Right < drawnIn.Left || disc.Left > drawnIn.Right
            || disc.Bottom < drawnIn.Top || disc.Top > drawnIn.Bottom) return;

        float half = spreadDegrees / 2 * MathF.PI / 180, reach = square.Width / 2;
        for (int i = 0; i < count; i++)
        {
            float angle = i * 2 * MathF.PI / count;
            SKPoint from = new(middle.X + reach * MathF.Sin(angle - half), middle.Y - reach * MathF.Cos(angle - half)),
                to = new(middle.X + reach * MathF.Sin(angle + half), middle.Y - reach * MathF.Cos(angle + half));
            wedge.MoveTo(onSurface);
            wedge.LineTo(Map(matrix, from));
            wedge.LineTo(Map(matrix, to));
            wedge.Close();
        }
        using SKPath wedges = wedge.Detach();
        // Laid pixel for pixel: the fade's middle lies at most half a pixel from the wedges' point.
        int side = (int)MathF.Round(2 * radius);
        SKImage fade = fades.Of(side, inner, outer);
        var corner = new SKPointI((int)MathF.Round(onSurface.X - side / 2f), (int)MathF.Round(onSurface.Y - side / 2f));
        if (laid.Fade != fade || laid.Where != corner)
        {
            laid.Shader?.Dispose();
            laid = (fade, corner, fade.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default,
                SKMatrix.CreateTranslation(corner.X, corner.Y)));
        }
        (light.Shader, light.Color) = (laid.Shader, SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)));
        Canvas.ResetMatrix();
        if (keepsSprites)
            LayRays(wedges, disc, new RaysWay(matrix, square, count, spreadDegrees, inner, outer, light.Color.Alpha), fade, corner);
        else Canvas.DrawPath(wedges, light);
        Canvas.SetMatrix(matrix);
        light.Shader = null;
    }

    /// <summary>
    /// Rays as they stand in this step, drawn whole in a picture of their own and laid within the canvas's clip. A software
    /// rasteriser smooths the edges of a shape that the clip crosses otherwise than those of the shape drawn whole, by a
    /// level or two all along the wedges, and the rays span areas and bands drawn apart. Each picture serves every area and
    /// band of the frame, and the frames that follow while the rays stand between two steps. It holds only what lies on
    /// the surface, which all areas and bands share: the rays round a popup reach far past the screen.
    /// </summary>
    readonly List<(RaysWay Way, SKBitmap Pixels, SKImage Picture, SKPointI At, int Seen)> raysDrawn = [];
    // The pixels of pictures of rays gone by, for the next steps: a picture of rays round a popup takes megabytes.
    readonly List<SKBitmap> raysSpare = [];
    int raysFrame;

    /// <summary>The surface's pixels, which whatever is drawn apart is held to; empty where it is not known.</summary>
    internal SKRectI Surface { get; set; }

    readonly record struct RaysWay(SKMatrix Matrix, SKRect Square, int Count, float Spread, Color Inner, Color Outer, byte Alpha);

    void LayRays(SKPath wedges, SKRect disc, RaysWay way, SKImage fade, SKPointI fadeAt)
    {
        int found = raysDrawn.FindIndex(drawn => drawn.Way == way);
        if (found < 0)
        {
            SKRectI around = SKRectI.Ceiling(disc, outwards: true);
            around.Inflate(1, 1);
            if (!Surface.IsEmpty) around = SKRectI.Intersect(around, Surface);
            if (around.Width <= 0 || around.Height <= 0) return;
            SKBitmap pixels = SpareFor(around.Width, around.Height);
            var info = new SKImageInfo(around.Width, around.Height, pixels.ColorType, pixels.AlphaType);
            using (var scratch = new SKCanvas(pixels))
            {
                scratch.ClipRect(SKRect.Create(around.Width, around.Height));
                scratch.Clear(SKColors.Transparent);
                scratch.Translate(-around.Left, -around.Top);
                using SKPixmap? shades = fade.PeekPixels();
                if (shades is { BytesPerPixel: 4 } && shades.ColorType == pixels.ColorType)
                {
                    // The wedges in plain white, their smoothed edges and strength alone, then each pixel times the fade:
                    // a fill through the fade's picture costs the rasteriser about twice as much.
                    plainLight.Color = light.Color;
                    scratch.DrawPath(wedges, plainLight);
                    Fades.Multiply(pixels.GetPixels(), pixels.RowBytes, around, shades.GetPixels(), shades.RowBytes,
                        SKRectI.Create(fadeAt.X, fadeAt.Y, shades.Width, shades.Height));
                }
                else scratch.DrawPath(wedges, light);
            }
            // Its pixels stay as they are while it is kept, as the canvas may record the drawing to play it later.
            using var laidOut = new SKPixmap(info, pixels.GetPixels(), pixels.RowBytes);
            if (SKImage.FromPixels(laidOut) is not { } picture)
            {
                raysSpare.Add(pixels);
                return;
            }
            raysDrawn.Add((way, pixels, picture, around.Location, raysFrame));
            found = raysDrawn.Count - 1;
        }
        var rays = raysDrawn[found];
        raysDrawn[found] = rays with { Seen = raysFrame };
        canvas.DrawImage(rays.Picture, rays.At.X, rays.At.Y, SKSamplingOptions.Default, null);
    }

    SKBitmap SpareFor(int width, int height)
    {
        for (int i = 0; i < raysSpare.Count; i++)
        {
            SKBitmap spare = raysSpare[i];
            if (spare.Width < width || spare.Height < height) continue;
            raysSpare.RemoveAt(i);
            return spare;
        }
        return new SKBitmap(width, height);
    }

    /// <summary>Drops the pictures of rays that the last frame did not lay: they have turned on, or gone.</summary>
    void ForgetRays()
    {
        // Two spares serve rays that turn, one step's pixels kept while the next is drawn.
        const int MostSpare = 2;
        raysFrame++;
        for (int i = raysDrawn.Count - 1; i >= 0; i--)
        {
            if (raysDrawn[i].Seen >= raysFrame - 1) continue;
            raysDrawn[i].Picture.Dispose();
            raysSpare.Add(raysDrawn[i].Pixels);
            raysDrawn.RemoveAt(i);
        }
        while (raysSpare.Count > MostSpare)
        {
            raysSpare[0].Dispose();
            raysSpare.RemoveAt(0);
        }
    }

    static SKPoint Map(in SKMatrix m, SKPoint point) =>
        new(m.ScaleX * point.X + m.SkewX * point.Y + m.TransX, m.SkewY * point.X + m.ScaleY * point.Y + m.TransY);
}
