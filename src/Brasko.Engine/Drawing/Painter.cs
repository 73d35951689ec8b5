using SkiaSharp;

namespace Brasko.Engine;

/// <summary>What a graphic draws with, in its own space (y up).</summary>
public sealed partial class Painter : IDisposable
{
    readonly TextureCache? textures;

    public Painter(TextureCache? textures = null)
    {
        this.textures = textures;
        copies = new FrameCopies();
        keptSprites = new KeptSprites(copies);
    }

    const int MostCachedTints = 512;
    // The art is drawn at twice the logical size, so in a window of the usual sizes a sprite is shrunk by about half,
    // where linear filtering alone averages the texels that a mipmap would. Mipmaps would add a third to the memory and
    // the upload of every page.
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly SKPaint picture = new();
    // What the picture's paint was last given.
    SKColor pictureColor = SKColors.Black;
    SKColorFilter? pictureFilter;
    readonly SKPaint group = new();
    readonly SKPaint ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPathBuilder wedge = new();
    readonly SKPaint light = new() { IsAntialias = true };
    readonly SKPaint plainLight = new() { IsAntialias = true };
    readonly Fades fades = new();
    // The shader that lays the last fade where it was laid, kept while rays only turn.
    (SKImage? Fade, SKPointI Where, SKShader? Shader) laid;
    readonly Dictionary<uint, SKColorFilter> tints = [];
    // How far each turned sprite's texels reach from its middle, found once.
    readonly Dictionary<Sprite, float> reaches = new(ReferenceEqualityComparer.Instance);
    uint tinted;
    // Only where the canvas lies in memory: on a GPU a sprite costs the same however it is drawn.
    readonly KeptSprites keptSprites;
    // What a recording for the band workers reads, later in the frame, of what was drawn in a scratch.
    readonly FrameCopies copies;
    bool keepsSprites, drifts;
    SKCanvas canvas = null!;
    Matrix3x2 nodeToSurface;
    SKMatrix matrix;
    // A graphic places each of its parts before it finds whether the part shows at all, as every flake of the snow
    // does in each small area of a frame: the canvas takes the matrix only when something is drawn with it.
    bool isPlaced;
    SKRect hidden;
    // What the canvas lets through for the graphic being drawn, in surface pixels.
    SKRectI drawnIn;
    float opacity, groupOpacity;
    bool records;
    SKPixmap? pixels;
    // Fades laid as layers of their own, and turned or round clips of parts, that what is drawn now lies within.
    int groups, turnedParts;
    // While tracing, the calls are folded into the trace and nothing reaches a canvas.
    bool traces;
    readonly Trace trace = new();
    SKRect traceClip;

    /// <param name="hidden">Whole pixels of the surface that something opaque will cover later in the frame.</param>
    /// <param name="records">Whether the canvas records what is drawn, to play it later, rather than drawing it at once.</param>
    /// <param name="pixels">The pixels that the canvas draws into, where it draws at once and they are known.</param>
    /// <param name="drifts">Whether the graphic drifts, drawn at a quarter of a pixel.</param>
    internal void Begin(SKCanvas target, in Matrix3x2 toSurface, float alpha, SKRect hidden = default, bool records = false,
        SKPixmap? pixels = null, bool drifts = false)
    {
        this.drifts = drifts;
        (canvas, nodeToSurface, opacity, this.hidden, traces, this.records) = (target, toSurface, alpha, hidden, false, records);
        this.pixels = pixels;
        (groups, turnedParts) = (0, 0);
        keepsSprites = target.Context is null;
        drawnIn = target.DeviceClipBounds;
        Place(Matrix3x2.Identity);
    }

    /// <summary>Follows what a graphic would draw, within a clip in surface pixels, until <see cref="EndTrace"/>.</summary>
    /// <param name="drifts">Whether it drifts: its sprites then stand otherwise within their pixels, at the same place.</param>
    internal void BeginTrace(in Matrix3x2 toSurface, float alpha, SKRect hidden, SKRect clip, bool drifts = false)
    {
        (nodeToSurface, opacity, this.hidden, traceClip, traces) = (toSurface, alpha, hidden, clip, true);
        trace.Start(hidden);
        trace.Fold(clip);
        if (drifts) trace.Fold((ulong)Call.Drifts);
        Place(Matrix3x2.Identity);
    }

    internal Trace EndTrace()
    {
        traces = false;
        return trace;
    }

    SKCanvas Canvas
    {
        get
        {
            if (!isPlaced) canvas.SetMatrix(matrix);
            isPlaced = true;
            return canvas;
        }
    }

    /// <summary>Draws what follows under a further transform, until the next call.</summary>
    public void Place(in Matrix3x2 local)
    {
        // The canvas has y down: flipping here and in Flip() keeps pictures and glyphs upright.
        Matrix3x2 m = Matrix3x2.CreateScale(1, -1) * local * nodeToSurface;
        matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        if (traces) trace.Fold(matrix);
        else isPlaced = false;
    }

    /// <summary>
    /// While the node is faded, draws what follows at full strength and lays it down faded as one, so that overlapping parts do
    /// not show through each other. The area is in the node's own space; <see cref="EndGroup"/> closes it.
    /// </summary>
    /// <returns>False, and nothing to close, when the node is not faded.</returns>
    public bool BeginGroup(Rect area)
    {
        if (opacity >= 1) return false;
        Place(Matrix3x2.Identity);
        if (traces) Fold(Call.Group, opacity, Flip(area), Color.Clear);
        else
        {
            group.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255));
            Canvas.SaveLayer(Flip(area), group);
            groups++;
        }
        (groupOpacity, opacity) = (opacity, 1);
        return true;
    }

    public void EndGroup()
    {
        if (traces) trace.Fold((ulong)Call.EndGroup);
        else
        {
            Canvas.Restore();
            groups--;
        }
        opacity = groupOpacity;
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (traces)
        {
            Fold(Call.Fill, cornerRadius, Flip(area), color);
            return;
        }
        SKPaint paint = Ink(color, strokeWidth: 0);
        if (cornerRadius > 0)
        {
            Canvas.DrawRoundRect(Flip(area), cornerRadius, cornerRadius, paint);
            return;
        }
        // Square fills often tile a backdrop, where soft edges would show as seams.
        paint.IsAntialias = false;
        foreach (SKRect piece in Visible(Flip(area), stackalloc SKRect[4])) Canvas.DrawRect(piece, paint);
        paint.IsAntialias = true;
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (traces)
        {
            var ends = new SKRect(Math.Min(from.X, to.X), -Math.Max(from.Y, to.Y), Math.Max(from.X, to.X), -Math.Min(from.Y, to.Y));
            // Which two corners of the rectangle the line joins.
            Fold(Call.Line, from.X < to.X == from.Y < to.Y ? width : -width, ends, color);
            trace.Grow(SKRect.Inflate(ends, width, width), matrix, traceClip);
            return;
        }
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Ink(color, width));
    }

    /// <summary>A sprite with slices keeps its corners; any other is stretched.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        // Drawn in a small area, most sprites lie outside it: such a one costs no look-up of its page. Its trace, in the
        // same frame, has looked it up already.
        if (!traces && IsOutside(Flip(area))) return;
        SKImage? image = ImageOf(sprite, out Vector2 scale);
        if (traces)
        {
            // A page that arrives changes what is drawn.
            Fold(Call.Sprite, 0, Flip(area), tint);
            trace.Fold(sprite);
            trace.Fold(image, image?.Handle ?? 0);
            trace.Fold(sprite.Source);
            trace.Fold(sprite.Slice.X);
            trace.Fold(sprite.Slice.Y);
            trace.Fold(sprite.Slice.Z);
            trace.Fold(sprite.Slice.W);
            if (image is null) return;
            trace.Grow(sprite.Slice == Vector4.Zero ? PartOf(sprite, image, scale, Flip(area)).To : Flip(area), matrix, traceClip,
                Trace.SpriteMargin, sprite.Slice == Vector4.Zero ? Round(sprite, image, scale, Flip(area)) : null);
            return;
        }
        if (image is null) return;
        Tint(tint);
        if (sprite.Slice == Vector4.Zero)
        {
            (SKRect from, SKRect to) = PartOf(sprite, image, scale, Flip(area));
            Blit(image, scale, from, to);
        }
        else DrawSliced(image, scale, sprite, Flip(area));
    }

    /// <summary>
    /// The part of the page that a stretched sprite is drawn from, and where it lies in the area. A turned sprite whose ink
    /// comes too near the edge of its part of the page for a clear rim there takes its rim from the clear room that the
    /// page keeps round each sprite, where the page has it clear: its edges then run through clear texels alone, and it is
    /// drawn straight on (see <see cref="Blit"/>).
    /// </summary>
    (SKRect From, SKRect To) PartOf(Sprite sprite, SKImage image, Vector2 scale, SKRect area)
    {
        float rim = RimOf(scale);
        (SKRect From, SKRect To) part = Shown(sprite, area, rim);
        if (matrix.SkewX == 0 && matrix.SkewY == 0 || IsRimClear(image, part.From, scale)) return part;
        (SKRect From, SKRect To) wider = Shown(sprite, area, rim, pastSource: true);
        return IsRimClear(image, wider.From, scale) ? wider : part;
    }

    /// <summary>
    /// The part of a stretched sprite that shows, with a rim of its clear margin, which smooth filtering reads along with
    /// the edge; and where that part lies in the area. A rasteriser shades every pixel of what it is given, clear or not,
    /// and a figure's parts are mostly clear.
    /// </summary>
    /// <param name="rim">The clear margin kept, in the sprite's texels.</param>
    /// <param name="pastSource">Whether the rim may reach as far past the sprite's part of the page.</param>
    static (SKRect From, SKRect To) Shown(Sprite sprite, SKRect area, float rim, bool pastSource = false)
    {
        SKRect source = sprite.Source, shown = sprite.Shown;
        if (shown == source && !pastSource) return (source, area);
        shown = SKRect.Intersect(SKRect.Inflate(shown, rim, rim), pastSource ? SKRect.Inflate(source, rim, rim) : source);
        float across = area.Width / source.Width, down = area.Height / source.Height;
        return (shown, new SKRect(area.Left + (shown.Left - source.Left) * across, area.Top + (shown.Top - source.Top) * down,
            area.Left + (shown.Right - source.Left) * across, area.Top + (shown.Bottom - source.Top) * down));
    }

    /// <summary>
    /// The clear margin drawn round a stretched sprite's texels: two texels of its own, which are one on a page kept at half
    /// its size. A turned one keeps two of the page's, where the page has them clear, so that its edges run through clear
    /// texels alone and it can be drawn straight on (see <see cref="Blit"/>).
    /// </summary>
    float RimOf(Vector2 scale)
    {
        const float Rim = 2, TurnedRim = 2;
        return matrix.SkewX == 0 && matrix.SkewY == 0 ? Rim : Math.Max(Rim, TurnedRim / Math.Min(scale.X, scale.Y));
    }

    /// <summary>
    /// Where a turned sprite can touch the surface at most: the square round the circle that holds all of its texels that
    /// are not wholly clear. A turning wheel's corners are clear, and the bounds of its turned square take in twice the
    /// pixels of its round.
    /// </summary>
    SKRect? Round(Sprite sprite, SKImage image, Vector2 scale, SKRect area)
    {
        if (matrix.SkewX == 0 && matrix.SkewY == 0) return null;
        if (!reaches.TryGetValue(sprite, out float reach)) reaches[sprite] = reach = ReachOf(sprite, image, scale);
        if (!(reach > 0)) return null;
        SKPoint centre = matrix.MapPoint(area.MidX, area.MidY);
        float units = Math.Max(area.Width / sprite.Source.Width, area.Height / sprite.Source.Height);
        float across = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        float down = MathF.Sqrt(matrix.SkewX * matrix.SkewX + matrix.ScaleY * matrix.ScaleY);
        float radius = reach * units * Math.Max(across, down);
        return new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
    }

    /// <summary>
    /// How far from the middle of its source the farthest texel of a sprite that is not wholly clear lies, in the source's
    /// texels, with the reach of smooth filtering on a page kept at half its size; 0 where the page's pixels cannot be read.
    /// </summary>
    static float ReachOf(Sprite sprite, SKImage image, Vector2 scale)
    {
        // A texel of a halved page holds four of the source, and filtering reads one further: four of the source in all.
        const float Spread = 4;
        using SKPixmap? pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4) return 0;
        SKRect source = sprite.Source, shown = sprite.Shown;
        var middle = new Vector2(source.MidX, source.MidY);
        int left = Math.Max(0, (int)MathF.Floor(shown.Left * scale.X)), top = Math.Max(0, (int)MathF.Floor(shown.Top * scale.Y));
        int right = Math.Min(pixels.Width, (int)MathF.Ceiling(shown.Right * scale.X));
        int bottom = Math.Min(pixels.Height, (int)MathF.Ceiling(shown.Bottom * scale.Y));
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        float farthest = 0;
        for (int y = top; y < bottom; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * pixels.RowBytes, pixels.Width * 4);
            for (int x = left; x < right; x++)
            {
                // Premultiplied, in either order of its colours the fourth byte is the alpha.
                if (row[x * 4 + 3] == 0) continue;
                var texel = new Vector2((x + 0.5f) / scale.X, (y + 0.5f) / scale.Y);
                farthest = Math.Max(farthest, Vector2.DistanceSquared(texel, middle));
            }
        }
        return farthest > 0 ? MathF.Sqrt(farthest) + Spread / Math.Min(scale.X, scale.Y) : 0;
    }

    /// <summary>
    /// Whether an area in the current space lies wholly outside what the canvas lets through: a shape far from the area
    /// being drawn again, such as most pieces of a long road, then costs no call into the rasteriser.
    /// </summary>
    bool IsOutside(SKRect area)
    {
        SKRect onSurface = Bounds(matrix, area);
        return onSurface.Right + 1 < drawnIn.Left || onSurface.Left - 1 > drawnIn.Right
            || onSurface.Bottom + 1 < drawnIn.Top || onSurface.Top - 1 > drawnIn.Bottom;
    }

    /// <summary>The upright bounds of an area under a matrix with no perspective, worked out here rather than natively.</summary>
    static SKRect Bounds(in SKMatrix m, SKRect area)
    {
        float x0 = m.ScaleX * area.Left + m.TransX, x1 = m.ScaleX * area.Right + m.TransX;
        float y0 = m.SkewY * area.Left + m.TransY, y1 = m.SkewY * area.Right + m.TransY;
        float dx0 = m.SkewX * area.Top, dx1 = m.SkewX * area.Bottom, dy0 = m.ScaleY * area.Top, dy1 = m.ScaleY * area.Bottom;
        return new SKRect(MathF.Min(x0, x1) + MathF.Min(dx0, dx1), MathF.Min(y0, y1) + MathF.Min(dy0, dy1),
            MathF.Max(x0, x1) + MathF.Max(dx0, dx1), MathF.Max(y0, y1) + MathF.Max(dy0, dy1));
    }

    /// <summary>Whether the sprite's page is at hand, rather than on its way.</summary>
    internal bool Holds(Sprite sprite) => ImageOf(sprite, out _) is not null;

    /// <param name="scale">What the page's pixels have been scaled by, across and down, from those that sprites count in.</param>
    SKImage? ImageOf(Sprite sprite, out Vector2 scale)
    {
        scale = Vector2.One;
        return sprite.Page is not { } page ? null : textures is null ? page.Image : textures.ImageOf(page, out scale);
    }

    /// <summary>The part of a sprite drawn over an area that it stretches over: all of it, or the middle of a sliced one.</summary>
    internal static Rect Middle(Sprite sprite, Rect area)
    {
        if (sprite.Slice == Vector4.Zero) return area;
        Vector4 edge = sprite.Slice * SliceFit(sprite, area.Size.X, area.Size.Y);
        return new Rect(area.Min + new Vector2(edge.X, edge.W), area.Max - new Vector2(edge.Z, edge.Y));
    }

    public void DrawPart(Sprite sprite, Rect area, Color tint, Rect visible)
    {
        // Upright, the share is cut at whole pixels, so that a bar that fills slowly changes the picture only as its edge
        // crosses one, not each frame by a fraction of a pixel that no one sees.
        bool isUpright = matrix.SkewX == 0 && matrix.SkewY == 0;
        SKRect shown = isUpright ? SKRectI.Round(matrix.MapRect(Flip(visible))) : Flip(visible);
        if (traces)
        {
            Fold(Call.Part, isUpright ? 1 : 0, shown, Color.Clear);
            Draw(sprite, area, tint);
            return;
        }
        Canvas.Save();
        if (isUpright) Canvas.ResetMatrix();
        Canvas.ClipRect(shown);
        Canvas.SetMatrix(matrix);
        if (!isUpright) turnedParts++;
        Draw(sprite, area, tint);
        if (!isUpright) turnedParts--;
        Canvas.Restore();
    }

    /// <summary>Surface pixels to a logical unit, which text at rest is drawn at exactly.</summary>
    internal float Zoom { get; set; } = 1;

    /// <summary>
    /// Rounds the scale of the text that follows, beyond the zoom, to a step of about four per cent, about a point in the
    /// node's space. A label that grows with its popup then reuses the glyphs of a few sizes, where each frame of the
    /// animation would otherwise rasterise every letter anew.
    /// </summary>
    internal void RoundTextScale(Vector2 pivot)
    {
        const float StepsAnOctave = 16;
        float scale = MathF.Sqrt(MathF.Abs(nodeToSurface.GetDeterminant())) / Zoom;
        if (!(scale > 0) || scale == 1) return;
        float rounded = MathF.Pow(2, MathF.Round(MathF.Log2(scale) * StepsAnOctave) / StepsAnOctave);
        Place(Matrix3x2.CreateScale(rounded / scale, pivot));
    }

    internal void Glyphs(SKTextBlob glyphs, Vector2 origin, Color color, float strokeWidth = 0)
    {
        if (traces)
        {
            SKRect letters = glyphs.Bounds;
            letters.Offset(origin.X, -origin.Y);
            Fold(Call.Glyphs, strokeWidth, letters, color);
            trace.Fold(glyphs, glyphs.Handle);
            trace.Grow(SKRect.Inflate(letters, strokeWidth, strokeWidth), matrix, traceClip);
            return;
        }
        Canvas.DrawText(glyphs, origin.X, -origin.Y, Ink(color, strokeWidth));
    }

    enum Call : ulong { Fill = 1, Line, Sprite, Part, Sweep, Glyphs, Group, EndGroup, Rays, Drifts }

    /// <summary>Folds a call with what every call has; a fill's area is also what it draws.</summary>
    void Fold(Call call, float size, SKRect area, Color color)
    {
        trace.Fold((ulong)call);
        trace.Fold(size);
        trace.Fold(area);
        trace.Fold(color);
        trace.Fold(opacity);
        if (call is Call.Fill) trace.Grow(area, matrix, traceClip);
    }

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
        // Each of the paint's settings is a call into the rasteriser: a figure's parts, drawn in each area they meet, mostly
        // share them.
        SKColor strength = Color.White.WithAlpha(tint.A * opacity).ToSkia();
        if (strength != pictureColor) picture.Color = pictureColor = strength;
        SKColor solid = tint.WithAlpha(1).ToSkia();
        tinted = (uint)solid;
        SKColorFilter? filter = null;
        if (solid != SKColors.White && !tints.TryGetValue((uint)solid, out filter))
        {
            if (tints.Count >= MostCachedTints) tints.Clear();
            filter = tints[(uint)solid] = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        }
        if (filter != pictureFilter) picture.ColorFilter = pictureFilter = filter;
    }

    /// <summary>Kept sprites unseen for a while are dropped; all of them are when a new scene comes.</summary>
    internal void NextFrame(bool isNewScene)
    {
        if (isNewScene)
        {
            keptSprites.Clear();
            clearRims.Clear();
        }
        keptSprites.NextFrame();
        copies.NextFrame();
        ForgetRays();
        DrawnApart = 0;
    }

    public void Dispose()
    {
        keptSprites.Dispose();
        copies.Dispose();
        DisposeApart();
        foreach (var rays in raysDrawn)
        {
            rays.Picture.Dispose();
            rays.Pixels.Dispose();
        }
        raysDrawn.Clear();
        foreach (SKBitmap spare in raysSpare) spare.Dispose();
        raysSpare.Clear();
        laid.Shader?.Dispose();
        fades.Dispose();
        light.Dispose();
        plainLight.Dispose();
    }
}
