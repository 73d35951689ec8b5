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
    // Where each graphic is drawn this frame, by its place in the list; where each was drawn and really stood last frame,
    // and for how many frames more one that drifted is drawn on the grid of quarter pixels.
    Matrix3x2[] placed = [];
    // Whether each graphic is drawn on the grid this frame.
    bool[] drifting = [];
    Dictionary<Node, (Matrix3x2 Drawn, Matrix3x2 Real, int Drifts)> placedBefore = new(ReferenceEqualityComparer.Instance),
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
        if (placed.Length < entries.Length) (placed, drifting) = (new Matrix3x2[entries.Length * 2], new bool[entries.Length * 2]);
        if (isFrame)
        {
            (placedBefore, placedNow) = (placedNow, placedBefore);
            placedNow.Clear();
        }
        for (int i = 0; i < entries.Length; i++)
        {
            Matrix3x2 real = entries[i].Matrix;
            (placed[i], drifting[i]) = (real, false);
            if (entries[i].Node is not Graphic graphic) continue;
            int drifts = 0;
            if (placedBefore.TryGetValue(graphic, out var was))
            {
                // An endless motion shows its steps a few frames apart and holds its node still between them.
                if (real == was.Real) drifts = Math.Max(0, was.Drifts - 1);
                else if (Turns(was.Real) == Turns(real)
                    && Vector2.DistanceSquared(was.Real.Translation, real.Translation) < Drifts * Drifts)
                    drifts = DriftsFor;
                if (real != was.Real && Slides(was.Drawn, real)) placed[i] = was.Drawn;
            }
            drifting[i] = drifts > 0;
            if (isFrame) placedNow[graphic] = (placed[i], real, drifts);
        }
    }

    static bool Slides(Matrix3x2 from, Matrix3x2 to) => Turns(from) == Turns(to)
        && Vector2.DistanceSquared(from.Translation, to.Translation) < Figure.Stillness * Figure.Stillness;

    /// <summary>A matrix without where it moves to: how it turns, scales and mirrors.</summary>
    static Matrix3x2 Turns(Matrix3x2 matrix) => matrix with { Translation = Vector2.Zero };

    // Steps within a pixel of where a graphic that drifts is drawn, and how far it moves in a frame at most, as an endless
    // motion shown a step of a pixel or so at a time: one that moves faster passes through each place once, and a picture of
    // it there would not be laid again.
    const float GridSteps = 4, Drifts = 2;
    // Frames that a graphic which drifted stays on the grid while it stands still: half a second.
    const int DriftsFor = 30;

    /// <summary>
    /// Where a graphic is drawn on the surface. One that drifts, as a map's airship does or its marker bobbing, is drawn at a
    /// quarter of a pixel: each of its sprites then stands within its pixel in one of a few ways, each kept as a picture of
    /// its own and laid from it again, rather than filtered anew at every step. A quarter of a pixel is not seen; once the
    /// graphic has stood still for half a second it is drawn where it is.
    /// </summary>
    Matrix3x2 ToSurface(int index, Viewport viewport, out bool drifts)
    {
        Matrix3x2 matrix = placed[index] * viewport.ToSurface;
        drifts = drifting[index];
        if (!drifts) return matrix;
        return matrix with
        {
            Translation = new Vector2(MathF.Round(matrix.M31 * GridSteps), MathF.Round(matrix.M32 * GridSteps)) / GridSteps,
        };
    }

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

    // Whether the canvas drawn on now records what is drawn, to play it in bands of rows; and the pixels that it draws into
    // at once, where they are known.
    bool recording;
    SKPixmap? drawnInto;

    void DrawEntry(SKCanvas canvas, Viewport viewport, in DrawList.Entry entry, int index, int unclipped, ref Rect? clip)
    {
        if (clip != entry.Clip)
        {
            clip = entry.Clip;
            canvas.RestoreToCount(unclipped);
            canvas.Save();
            canvas.ClipRect(OnSurface(entry.Clip, viewport));
        }
        painter.Begin(canvas, ToSurface(index, viewport, out bool drifts), entry.Alpha, index < coverAt ? hidden : SKRect.Empty,
            recording, drawnInto, drifts);
        ((Graphic)entry.Node).Draw(painter);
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
