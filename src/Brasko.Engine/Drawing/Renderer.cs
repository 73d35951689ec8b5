using SkiaSharp;

namespace Brasko.Engine;

/// <summary>Draws the live tree on a canvas, whether that lies on the GPU or in memory.</summary>
public sealed partial class Renderer : IDisposable
{
    static readonly SKColor Letterbox = new(0x2a, 0x14, 0x0a);

    readonly TextureCache? textures;
    readonly DrawList list = new();
    readonly Painter painter;
    readonly Damage damage = new();
    readonly Bands bands = new();
    SKCanvas? kept;
    Viewport keptViewport;
    // Where each graphic is drawn this frame, by its place in the list, and where each was drawn and really stood last frame.
    Matrix3x2[] placed = [];
    Dictionary<Node, (Matrix3x2 Drawn, Matrix3x2 Real)> placedBefore = new(ReferenceEqualityComparer.Instance),
        placedNow = new(ReferenceEqualityComparer.Instance);
    // A twentieth of the screen: smaller ones would cost more to look at than they hide.
    const float LeastCover = Screen.Width * Screen.Height / 20;
    // What each entry covers on the screen, for the choice of the cover.
    Rect[] shown = [];
    // This frame's cover, found once for all the areas drawn again.
    int coverAt;
    Rect covered;
    SKRect hidden;
    // Under a popup's backdrop the scene keeps a picture of its own, brought up to date as the window's is: a popup that
    // changes all over, as one with turning rays does, then copies the scene where it changed rather than drawing all of
    // the scene's graphics there again.
    readonly KeptLayer below = new(SKBlendMode.Src);
    // Over a graphic that changes much of the picture in every frame, such as those rays, what lies above it keeps a picture
    // of its own in the same way, laid over the rays where they changed; over a backdrop, the rays and what lies between
    // keep a third. Where only one of them changed, the window copies the three rather than drawing any graphic again:
    // a software rasteriser copies a pixel many times faster than it turns a picture to draw it.
    readonly KeptLayer above = new(SKBlendMode.SrcOver), middle = new(SKBlendMode.SrcOver);
    // Under weather, all that lies between the ground and the flakes, such as the map's level buttons, keeps a picture too,
    // laid over a copy of the ground's: an area round a flake then copies it rather than draw those graphics again.
    readonly KeptLayer beneath = new(SKBlendMode.Src);
    // Fewer graphics cost less to draw than a copy of their picture.
    const int LeastBeneath = 16, LeastAbove = 16;
    // The areas that changed in the pictures of the layers, which the window copies again.
    readonly SKRectI[] changedElsewhere = new SKRectI[3 * Damage.MostFineAreas];

    /// <param name="textures">Without one, each atlas page is decoded in the frame that first draws it, and kept.</param>
    public Renderer(TextureCache? textures = null) : this(textures, follows: false)
    {
    }

    Renderer(TextureCache? textures, bool follows)
    {
        this.textures = textures;
        this.follows = follows;
        painter = new Painter(textures);
        // The rays' own picture is cleared and drawn again only where they turned, however much of the screen that is: all
        // of it would be cleared and then copied onto the window for nothing.
        middle.Damage.JoinsPastHalf = false;
        // The scene under a backdrop is drawn again area by area in its own picture, which only the window copies: small
        // changes far apart there, such as a map's snow stepping under a popup, stay apart as over a kept ground.
        below.Damage.Most = Damage.MostFineAreas;
        beneath.Damage.Most = Damage.MostFineAreas;

        // A new scene's pages decode while its components start, rather than after them in its first frame.
        if (textures is not null && !follows) Scenes.Loaded += Survey;
    }

    /// <summary>
    /// A renderer that draws the frames of another whole, from the same pages, to check what that one drew: it leaves the
    /// pages to the other, which takes each that arrives and frees those of a scene gone, so both draw the same pages.
    /// </summary>
    public static Renderer Following(TextureCache textures) => new(textures, follows: true);

    readonly bool follows;
    Node? followedScene;

    /// <summary>
    /// Where the rows of the window's buffer start on a GPU, as OpenGL's at the bottom: the pictures kept for it are laid
    /// out the same way, so that what they hold rounds as drawing straight on the window would.
    /// </summary>
    public GRSurfaceOrigin RowsFrom { get; set; } = GRSurfaceOrigin.TopLeft;

    public void Dispose()
    {
        if (textures is not null && !follows) Scenes.Loaded -= Survey;
        painter.Dispose();
        below.Dispose();
        beneath.Dispose();
        middle.Dispose();
        above.Dispose();
        bands.Dispose();
    }

    /// <summary>
    /// How many graphics the last frame drew straight onto the window, in one area or more; what it copied from the
    /// pictures kept under and over them is not counted.
    /// </summary>
    public int GraphicsDrawn { get; private set; }

    /// <summary>
    /// How many pixels the graphics of the last frame painted, on the window and in the pictures kept under and over them,
    /// each graphic counted over the areas that it was drawn in; the copies of the kept pictures are not counted. A
    /// software rasteriser spends its time about in proportion.
    /// </summary>
    public long PixelsPainted { get; private set; }

    /// <summary>How many still sprites have a picture of their own, laid by copying where they are drawn again.</summary>
    public int SpritesKept => painter.SpritesKept;

    /// <summary>
    /// How many sprites the last frame drew apart, each whole in a picture of its own laid within the area drawn, as a turned
    /// one whose edges do not run through clear texels: each costs about as much again as one drawn straight on.
    /// </summary>
    public int SpritesDrawnApart => painter.DrawnApart;
    // The frame in which each graphic, by its place in the order, was last counted.
    int[] countedIn = [];
    int frame;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        (GraphicsDrawn, PixelsPainted, frame) = (0, 0, frame + 1);
        TakeTextures(viewport);
        DrawTree(canvas, viewport, skipsCovered: true);
    }

    /// <summary>
    /// Brings a picture that this renderer drew before, and that nothing else has drawn on since, up to date: only the pixels
    /// of what changed are drawn again. A new canvas or viewport is drawn whole.
    /// </summary>
    /// <param name="pixels">Where the canvas draws, if in memory: a large change is then drawn on several threads.</param>
    /// <returns>The areas drawn again, of whole pixels; none when nothing changed.</returns>
    public ReadOnlySpan<SKRectI> DrawChanges(SKCanvas canvas, Viewport viewport, SKPixmap? pixels = null)
    {
        (GraphicsDrawn, PixelsPainted, frame) = (0, 0, frame + 1);
        if (textures is { IsNewScene: true } || canvas != kept || viewport != keptViewport) ForgetPicture();
        (kept, keptViewport) = (canvas, viewport);
        TakeTextures(viewport);
        Prepare(viewport, skipsCovered: true);
        var surface = new SKRectI(0, 0, (int)viewport.Width, (int)viewport.Height);
        int split = Backdrop(), restless = Restless(split);
        // With no backdrop, all up to a steady graphic, such as a map's road, keeps a picture of its own, and so does all
        // under a restless one, such as the weather over a map, as all over it does: the weather then only lays those
        // pictures, its flakes and what lies between where the flakes moved.
        int ground = split == 0 ? Ground(restless > 0 ? restless : list.Entries.Length) : 0;
        bool isGround = split == 0 && (ground > 0 || restless >= LeastBeneath);
        if (isGround) split = ground > 0 ? ground : restless - 1;
        // The last graphic under the weather that keeps a picture over the ground's; 0 for none.
        int under = isGround && ground > 0 && restless - 1 > ground ? restless - 1 : 0;
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        Node? endsAt = split > 0 ? entries[split].Node : null, startsAfter = restless > 0 ? entries[restless].Node : null,
            underEndsAt = under > 0 ? entries[under].Node : null;
        // A backdrop or rays that came, went or changed have all drawn whole again.
        if (endsAt != below.Edge || startsAfter != above.Edge || underEndsAt != beneath.Edge)
        {
            (below.Edge, above.Edge, beneath.Edge) = (endsAt, startsAfter, underEndsAt);
            ForgetPicture();
        }
        if (split > 0 && !below.Fits(canvas, surface, RowsFrom)) split = 0;
        if (restless > 0 && !above.Fits(canvas, surface, RowsFrom)) restless = 0;
        if (isGround && split == 0) isGround = false;
        if (under > 0 && (split == 0 || restless == 0 || !beneath.Fits(canvas, surface, RowsFrom))) under = 0;
        // Over a picture of the ground, an area costs little more than its pixels: small changes far apart stay apart.
        damage.Most = isGround ? Damage.MostFineAreas : Damage.MostAreas;
        // Over a popup's backdrop, a step of rays that leave a panel beside them clear copies only what they span.
        damage.JoinsPastHalf = isGround || split == 0;
        bool isLayered = !isGround && split > 0 && HoldsBetween(split, restless) && middle.Fits(canvas, surface, RowsFrom);
        // Graphics that came between the backdrop and the rays, or went, move from the window's areas to the middle's
        // picture or back: all is drawn whole again.
        if (isLayered != wasLayered)
        {
            wasLayered = isLayered;
            ForgetPicture();
        }
        TraceAll(viewport, split, restless, isLayered, under);
        ReadOnlySpan<SKRectI> changedBelow = split > 0 ? below.Damage.Compare(surface) : default;
        // Where the ground changed, the picture laid over it changes too.
        ReadOnlySpan<SKRectI> changedUnder = under > 0 ? beneath.Damage.Compare(surface, changedBelow) : default;
        ReadOnlySpan<SKRectI> changedMiddle = isLayered ? middle.Damage.Compare(surface) : default;
        ReadOnlySpan<SKRectI> changedAbove = restless > 0 ? above.Damage.Compare(surface) : default;
        ReadOnlySpan<SKRectI> areas = damage.Compare(surface,
            Join(under > 0 ? changedUnder : changedBelow, changedMiddle, changedAbove));
        if (split == 0 && restless == 0)
        {
            DrawAreas(canvas, pixels, bands, viewport, damage, areas, surface);
        }
        else if (split > 0 && changedBelow.Length == 1 && changedBelow[0] == surface)
        {
            // What lies under the backdrop changed all over, as while the backdrop fades in or under a second popup: drawn
            // as though it had no pictures of its own, which are drawn whole once it settles.
            (below.IsCurrent, middle.IsCurrent, above.IsCurrent, beneath.IsCurrent) = (false, false, false, false);
            DrawWhole(canvas, pixels, viewport);
        }
        else
        {
            if (split > 0) BringUpToDate(below, viewport, changedBelow, surface, Letterbox);
            if (under > 0) BringUpToDate(beneath, viewport, changedUnder, surface, Letterbox, below);
            if (isLayered) BringUpToDate(middle, viewport, changedMiddle, surface, SKColors.Transparent);
            if (restless > 0) BringUpToDate(above, viewport, changedAbove, surface, SKColors.Transparent);
            DrawAreas(canvas, pixels, bands, viewport, damage, areas, surface, under > 0 ? beneath : split > 0 ? below : null,
                isLayered ? middle : null, restless > 0 ? above : null);
        }
        return areas;
    }

    bool wasLayered;

    /// <summary>
    /// Whether anything is drawn between a backdrop and the restless graphic over it. Rays alone there need no picture of
    /// their own: each step of them is a picture already, laid where they changed, as a copy of the middle's would be.
    /// </summary>
    bool HoldsBetween(int split, int restless)
    {
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        for (int i = split + 1; i < restless; i++)
            if (IsDrawn(entries[i], i)) return true;
        return false;
    }

    /// <param name="under">A picture that the layer's own graphics are laid over, brought up to date before it.</param>
    void BringUpToDate(KeptLayer layer, Viewport viewport, ReadOnlySpan<SKRectI> changed, SKRectI surface, SKColor clear,
        KeptLayer? under = null)
    {
        DrawAreas(layer.Canvas, layer.Pixels, layer.Bands, viewport, layer.Damage, layer.IsCurrent ? changed : [surface],
            surface, under, clear: clear);
        layer.IsCurrent = true;
    }

    ReadOnlySpan<SKRectI> Join(ReadOnlySpan<SKRectI> first, ReadOnlySpan<SKRectI> second, ReadOnlySpan<SKRectI> third)
    {
        first.CopyTo(changedElsewhere);
        second.CopyTo(changedElsewhere.AsSpan(first.Length));
        third.CopyTo(changedElsewhere.AsSpan(first.Length + second.Length));
        return changedElsewhere.AsSpan(0, first.Length + second.Length + third.Length);
    }

    /// <param name="under">A picture of what lies under the graphics that the damage follows, copied first.</param>
    /// <param name="over">Pictures of what lies over them, laid on last, in order.</param>
    /// <param name="clear">What an area starts from where nothing is copied under it.</param>
    void DrawAreas(SKCanvas target, SKPixmap? pixels, Bands bands, Viewport viewport, Damage damage,
        ReadOnlySpan<SKRectI> areas, SKRectI surface, KeptLayer? under = null, KeptLayer? over = null, KeptLayer? overAll = null,
        SKColor? clear = null)
    {
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        long pixelsDrawn = 0;
        foreach (SKRectI area in areas) pixelsDrawn += (long)area.Width * area.Height;
        SKCanvas canvas = bands.Begin(target, pixels, pixelsDrawn, damage.Current.Length);
        recording = canvas != target;
        foreach (SKRectI area in areas)
        {
            canvas.Save();
            // Unclipped, the clear lets a rasteriser start from nothing rather than load what the surface held.
            if (area != surface) canvas.ClipRect(area);
            if (under is not null) under.DrawOn(canvas, area);
            else if (area == surface || !IsPaintedOverAtOnce(damage, area, viewport)) canvas.Clear(clear ?? Letterbox);
            Rect? clip = null;
            int unclipped = canvas.Save();
            foreach (ref readonly Damage.Drawn drawn in damage.Current)
            {
                if (!Meets(damage.Pieces(drawn), area)) continue;
                DrawEntry(canvas, viewport, entries[drawn.Index], drawn.Index, unclipped, ref clip);
                PixelsPainted += Overlap(damage.Pieces(drawn), area);
                if (target == kept) Count(drawn.Index);
            }
            canvas.RestoreToCount(unclipped);
            over?.DrawOn(canvas, area);
            overAll?.DrawOn(canvas, area);
            canvas.Restore();
        }
        bands.End();
    }

    /// <summary>
    /// Whether the first graphic drawn in an area is an opaque backdrop over all of it, such as a kitchen's room: clearing
    /// the area first would cost a software rasteriser as much again as a pass of its own.
    /// </summary>
    bool IsPaintedOverAtOnce(Damage damage, SKRectI area, Viewport viewport)
    {
        foreach (ref readonly Damage.Drawn drawn in damage.Current)
        {
            if (!Meets(damage.Pieces(drawn), area)) continue;
            ref readonly DrawList.Entry entry = ref list.Entries[drawn.Index];
            Matrix3x2 matrix = placed[drawn.Index];
            if (entry.Alpha < 1 || matrix.M12 != 0 || matrix.M21 != 0 || ((Graphic)entry.Node).OpaqueIn(painter) is not { } opaque)
                return false;
            // A pixel short of the edge, where smoothing may read past it.
            SKRect solid = WholePixelsIn(opaque.Transform(matrix).Intersect(entry.Clip).Transform(viewport.ToSurface));
            solid.Inflate(-1, -1);
            return solid.Contains(area);
        }
        return false;
    }

    /// <summary>The next picture that <see cref="DrawChanges"/> brings up to date is drawn whole, as something else drew on it.</summary>
    public void ForgetPicture()
    {
        damage.Forget();
        below.Damage.Forget();
        beneath.Damage.Forget();
        middle.Damage.Forget();
        above.Damage.Forget();
    }

    void TakeTextures(Viewport viewport)
    {
        if (follows)
        {
            painter.NextFrame(isNewScene: followedScene != Scenes.Canvas);
            followedScene = Scenes.Canvas;
            return;
        }
        painter.NextFrame(isNewScene: textures is { IsNewScene: true });
        if (textures is not null) textures.Zoom = viewport.Zoom;
        if (textures is { IsNewScene: true })
        {
            Survey();
            textures.EnterScene();
        }
        textures?.TakeOneArrival();
    }

    /// <summary>
    /// A pass that only tells which pages the scene shows, also under a popup that it opens with. It draws nothing: the
    /// real pass paints over all of it, and on the surface it would cost the GPU a whole frame of work.
    /// </summary>
    void Survey()
    {
        using var nowhere = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        DrawTree(nowhere, new Viewport(Screen.Width, Screen.Height), skipsCovered: false, isFrame: false);
    }

    void Prepare(Viewport viewport, bool skipsCovered, bool isFrame = true)
    {
        painter.Zoom = viewport.Zoom;
        painter.Surface = new SKRectI(0, 0, (int)viewport.Width, (int)viewport.Height);
        list.Collect(Scenes.Root);
        Place(isFrame);
        (coverAt, covered) = skipsCovered ? Cover() : (-1, default);
        hidden = coverAt < 0 ? SKRect.Empty : WholePixelsIn(covered.Transform(viewport.ToSurface));
    }

    /// <summary>
    /// A graphic that only slides, and by less than <see cref="Figure.Stillness"/> since it was last drawn, is drawn where it
    /// was, so that a slow drift, such as a cloud's, changes the picture a few times a second rather than every frame. Once
    /// it stands still it is drawn where it really is.
    /// </summary>
    void Place(bool isFrame)
    {
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        if (placed.Length < entries.Length) placed = new Matrix3x2[entries.Length * 2];
        if (isFrame)
        {
            (placedBefore, placedNow) = (placedNow, placedBefore);
            placedNow.Clear();
        }
        for (int i = 0; i < entries.Length; i++)
        {
            Matrix3x2 real = entries[i].Matrix;
            placed[i] = real;
            if (entries[i].Node is not Graphic graphic) continue;
            if (placedBefore.TryGetValue(graphic, out var was) && real != was.Real && Slides(was.Drawn, real)) placed[i] = was.Drawn;
            if (isFrame) placedNow[graphic] = (placed[i], real);
        }
    }

    static bool Slides(Matrix3x2 from, Matrix3x2 to) =>
        from.M11 == to.M11 && from.M12 == to.M12 && from.M21 == to.M21 && from.M22 == to.M22
        && Vector2.DistanceSquared(from.Translation, to.Translation) < Figure.Stillness * Figure.Stillness;

    bool IsDrawn(in DrawList.Entry entry, int index)
    {
        if (entry.Node is not Graphic graphic || entry.Alpha <= 0) return false;
        Rect shown = graphic.Extent.Transform(placed[index]).Intersect(entry.Clip);
        return !shown.IsEmpty && !(index < coverAt && covered.Intersect(shown) == shown);
    }

    void Count(int index)
    {
        if (countedIn.Length <= index) Array.Resize(ref countedIn, Math.Max(index + 1, countedIn.Length * 2));
        if (countedIn[index] == frame) return;
        countedIn[index] = frame;
        GraphicsDrawn++;
    }

    // Whether the canvas drawn on now records what is drawn, to play it in bands of rows.
    bool recording;

    void DrawEntry(SKCanvas canvas, Viewport viewport, in DrawList.Entry entry, int index, int unclipped, ref Rect? clip)
    {
        if (clip != entry.Clip)
        {
            clip = entry.Clip;
            canvas.RestoreToCount(unclipped);
            canvas.Save();
            canvas.ClipRect(OnSurface(entry.Clip, viewport));
        }
        painter.Begin(canvas, placed[index] * viewport.ToSurface, entry.Alpha, index < coverAt ? hidden : SKRect.Empty, recording);
        ((Graphic)entry.Node).Draw(painter);
    }

    /// <summary>
    /// Records what each graphic that is drawn would draw, in order: the backdrop and all before it apart, all after the
    /// restless graphic apart, and, laid out in layers, all between them apart too.
    /// </summary>
    void TraceAll(Viewport viewport, int split, int restless, bool isLayered, int under)
    {
        damage.Begin();
        if (split > 0) below.Damage.Begin();
        if (under > 0) beneath.Damage.Begin();
        if (isLayered) middle.Damage.Begin();
        if (restless > 0) above.Damage.Begin();
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly DrawList.Entry entry = ref entries[i];
            if (!IsDrawn(entry, i)) continue;
            painter.BeginTrace(placed[i] * viewport.ToSurface, entry.Alpha, i < coverAt ? hidden : SKRect.Empty,
                OnSurface(entry.Clip, viewport));
            ((Graphic)entry.Node).Draw(painter);
            Trace trace = painter.EndTrace();
            Damage into = split > 0 && i <= split ? below.Damage
                : under > 0 && i <= under ? beneath.Damage
                : restless > 0 && i > restless ? above.Damage
                : isLayered ? middle.Damage
                : damage;
            into.Add(i, entry.Node, trace.Signature, trace.Pieces);
        }
    }

    static long Overlap(ReadOnlySpan<SKRectI> pieces, SKRectI area)
    {
        long pixels = 0;
        foreach (SKRectI piece in pieces)
        {
            SKRectI both = SKRectI.Intersect(piece, area);
            if (both.Width > 0 && both.Height > 0) pixels += (long)both.Width * both.Height;
        }
        return Math.Min(pixels, (long)area.Width * area.Height);
    }

    static bool Meets(ReadOnlySpan<SKRectI> pieces, SKRectI area)
    {
        foreach (SKRectI piece in pieces)
            if (piece.IntersectsWith(area)) return true;
        return false;
    }

    static SKRect OnSurface(Rect area, Viewport viewport)
    {
        Rect shown = area.Transform(viewport.ToSurface);
        return new SKRect(shown.Min.X, shown.Min.Y, shown.Max.X, shown.Max.Y);
    }

    /// <summary>
    /// Where the upright opaque rectangle that hides the most of what is drawn before it comes in the order, and what it
    /// covers on the screen: a popup's panel over the scene, or a kitchen's counter over the room and the customers' legs.
    /// </summary>
    (int At, Rect Area) Cover()
    {
        (int At, Rect Area) cover = (-1, default);
        float most = 0;
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        if (shown.Length < entries.Length) shown = new Rect[entries.Length * 2];
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly DrawList.Entry entry = ref entries[i];
            Matrix3x2 matrix = placed[i];
            shown[i] = entry.Node is Graphic drawn && entry.Alpha > 0 ? drawn.Extent.Transform(matrix).Intersect(entry.Clip) : default;
            if (i == 0 || entry.Alpha < 1 || matrix.M12 != 0 || matrix.M21 != 0 || entry.Node is not Graphic graphic) continue;
            // Asking one out of view would fetch its page.
            if (shown[i].IsEmpty || graphic.OpaqueIn(painter) is not { } opaque) continue;
            Rect area = opaque.Transform(matrix).Intersect(entry.Clip);
            if (Size(area) < LeastCover) continue;
            float hides = 0;
            for (int before = 0; before < i; before++) hides += Size(shown[before].Intersect(area));
            if (hides > most) (cover, most) = ((i, area), hides);
        }
        return cover;
    }

    static float Size(Rect area) => area.IsEmpty ? 0 : area.Size.X * area.Size.Y;

    static SKRect WholePixelsIn(Rect area) => new(MathF.Ceiling(area.Min.X), MathF.Ceiling(area.Min.Y),
        MathF.Floor(area.Max.X), MathF.Floor(area.Max.Y));

    /// <summary>One sprite as a square of BGRA pixels, for the window's icon.</summary>
    public static SKBitmap Rasterise(Sprite sprite, int side)
    {
        var pixels = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        using var painter = new Painter();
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
