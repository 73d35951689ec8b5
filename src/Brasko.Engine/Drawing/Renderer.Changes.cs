using SkiaSharp;

namespace Brasko.Engine;

// A frame drawn as changes: what each graphic would draw is traced and compared with the frame before, and only the areas
// that differ are drawn again, over the pictures kept for the stretches of the order that keep their own.
public sealed partial class Renderer
{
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
        drawnInto = recording ? null : pixels;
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
            painter.BeginTrace(ToSurface(i, viewport, out bool drifts), entry.Alpha, i < coverAt ? hidden : SKRect.Empty,
                OnSurface(entry.Clip, viewport), drifts);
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
}
