using SkiaSharp;

namespace Brasko.Engine;

/// <summary>What a graphic draws with, in its own space (y up).</summary>
public sealed class Painter(TextureCache? textures = null)
{
    const int MostCachedTints = 512;
    // The art is drawn at twice the logical size, so in a window of the usual sizes a sprite is shrunk by about half,
    // where linear filtering alone averages the texels that a mipmap would. Mipmaps would add a third to the memory and
    // the upload of every page.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly SKPaint picture = new();
    readonly SKPaint ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPathBuilder wedge = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    SKCanvas canvas = null!;
    Matrix3x2 nodeToSurface;
    float opacity;

    internal void Begin(SKCanvas target, in Matrix3x2 toSurface, float alpha)
    {
        (canvas, nodeToSurface, opacity) = (target, toSurface, alpha);
        Place(Matrix3x2.Identity);
    }

    /// <summary>Draws what follows under a further transform, until the next call.</summary>
    public void Place(in Matrix3x2 local)
    {
        // The canvas has y down: flipping here and in Flip() keeps pictures and glyphs upright.
        Matrix3x2 m = Matrix3x2.CreateScale(1, -1) * local * nodeToSurface;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        // Square fills often tile a backdrop, where soft edges would show as seams.
        SKPaint paint = Ink(color, strokeWidth: 0);
        paint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(Flip(area), cornerRadius, cornerRadius, paint);
        paint.IsAntialias = true;
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Ink(color, width));

    /// <summary>A sprite with slices keeps its corners; any other is stretched.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        if (sprite.Page is not { } page || (textures is null ? page.Image : textures.ImageOf(page)) is not { } image) return;
        Tint(tint);
        if (sprite.Slice == Vector4.Zero) canvas.DrawImage(image, sprite.Source, Flip(area), Smooth, picture);
        else DrawSliced(image, sprite, Flip(area));
    }

    public void DrawPart(Sprite sprite, Rect area, Color tint, Rect visible)
    {
        canvas.Save();
        canvas.ClipRect(Flip(visible));
        Draw(sprite, area, tint);
        canvas.Restore();
    }

    /// <summary>Draws the share of a sprite that a clock's hand has swept from twelve.</summary>
    public void DrawSweep(Sprite sprite, Rect area, Color tint, float degreesClockwise)
    {
        SKRect around = Flip(area.Inflate(area.Size.Length()));
        wedge.MoveTo(around.MidX, around.MidY);
        wedge.ArcTo(around, -90, degreesClockwise, forceMoveTo: false);
        using SKPath path = wedge.Detach();
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Draw(sprite, area, tint);
        canvas.Restore();
    }

    internal void Glyphs(SKTextBlob glyphs, Vector2 origin, Color color, float strokeWidth = 0) =>
        canvas.DrawText(glyphs, origin.X, -origin.Y, Ink(color, strokeWidth));

    static SKRect Flip(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    SKPaint Ink(Color color, float strokeWidth)
    {
        ink.Color = color.WithAlpha(color.A * opacity).ToSkia();
        ink.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        ink.StrokeWidth = strokeWidth;
        return ink;
    }

    void Tint(Color tint)
    {
        picture.Color = Color.White.WithAlpha(tint.A * opacity).ToSkia();
        SKColor solid = tint.WithAlpha(1).ToSkia();
        SKColorFilter? filter = null;
        if (solid != SKColors.White && !tints.TryGetValue((uint)solid, out filter))
        {
            if (tints.Count >= MostCachedTints) tints.Clear();
            filter = tints[(uint)solid] = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        }
        picture.ColorFilter = filter;
    }

    void DrawSliced(SKImage image, Sprite sprite, SKRect to)
    {
        SKRect from = sprite.Source;
        Vector4 cut = sprite.Slice * (from.Width / sprite.Size.X);

        // Corners that do not fit shrink together, so that a short pill stays round.
        float fit = Math.Min(1,
            Math.Min(to.Width / (sprite.Slice.X + sprite.Slice.Z), to.Height / (sprite.Slice.Y + sprite.Slice.W)));
        Vector4 edge = sprite.Slice * fit;
        ReadOnlySpan<float> fromX = [from.Left, from.Left + cut.X, from.Right - cut.Z, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + cut.Y, from.Bottom - cut.W, from.Bottom];
        ReadOnlySpan<float> toX = [to.Left, to.Left + edge.X, to.Right - edge.Z, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + edge.Y, to.Bottom - edge.W, to.Bottom];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (toX[x + 1] <= toX[x] || toY[y + 1] <= toY[y]) continue;
                var source = new SKRect(fromX[x], fromY[y], Math.Max(fromX[x + 1], fromX[x] + 1),
                    Math.Max(fromY[y + 1], fromY[y] + 1));
                canvas.DrawImage(image, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Smooth, picture);
            }
        }
    }
}
