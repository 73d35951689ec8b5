using SkiaSharp;

namespace Brasko.Engine;

// A frame drawn whole: the tree in order, in bands of rows where that pays, with the stretches kept apart laid over it
// as a frame that draws only what changed lays them.
public sealed partial class Renderer
{
    /// <param name="skipsCovered">
    /// Leaves out what one opaque rectangle, such as a popup's panel, hides. A software renderer spends most of a popup's
    /// frame on the scene behind it.
    /// </param>
    /// <param name="isFrame">False for a pass outside the frames, which leaves where the graphics were drawn as it was.</param>
    void DrawTree(SKCanvas canvas, Viewport viewport, bool skipsCovered, bool isFrame = true)
    {
        Prepare(viewport, skipsCovered, isFrame);
        DrawWhole(canvas, pixels: null, viewport, laysOver: isFrame);
    }

    /// <param name="laysOver">Whether the stretches that are kept apart are laid over the rest, as in a frame.</param>
    void DrawWhole(SKCanvas target, SKPixmap? pixels, Viewport viewport, bool laysOver = true)
    {
        // The stretches laid over others are drawn in their own pictures first, from the top down, and laid on in turn.
        var surface = new SKRectI(0, 0, (int)viewport.Width, (int)viewport.Height);
        (int middleAt, int aboveAt) = laysOver ? LaidOver() : (0, 0);
        KeptLayer? over = aboveAt > 0 && above.Fits(target, surface, RowsFrom) ? above : null;
        KeptLayer? between = middleAt > 0 && middle.Fits(target, surface, RowsFrom) ? middle : null;
        int end = list.Entries.Length;
        if (over is not null)
        {
            DrawStretch(over.Canvas, over.Pixels, over.Bands, viewport, aboveAt, end, SKColors.Transparent);
            end = aboveAt;
        }
        if (between is not null)
        {
            DrawStretch(between.Canvas, between.Pixels, between.Bands, viewport, middleAt, end, SKColors.Transparent);
            end = middleAt;
        }
        DrawStretch(target, pixels, bands, viewport, 0, end, Letterbox, between, over);
    }

    /// <param name="over">Pictures of what lies over the stretch, laid on whole, in order.</param>
    void DrawStretch(SKCanvas target, SKPixmap? pixels, Bands bands, Viewport viewport, int from, int to, SKColor clear,
        KeptLayer? over = null, KeptLayer? overAll = null)
    {
        SKCanvas canvas = bands.Begin(target, pixels, (long)viewport.Width * (long)viewport.Height, to - from);
        recording = canvas != target;
        drawnInto = recording ? null : pixels;
        canvas.Clear(clear);
        Rect? clip = null;
        int unclipped = canvas.Save();
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        for (int i = from; i < to; i++)
        {
            if (!IsDrawn(entries[i], i)) continue;
            DrawEntry(canvas, viewport, entries[i], i, unclipped, ref clip);
            Count(i);
            Rect painted = shown.Length > i ? shown[i].Intersect(Screen.Bounds) : Screen.Bounds;
            if (!painted.IsEmpty) PixelsPainted += (long)(painted.Size.X * painted.Size.Y * viewport.Zoom * viewport.Zoom);
        }
        canvas.RestoreToCount(unclipped);
        over?.DrawOn(canvas, default, whole: true);
        overAll?.DrawOn(canvas, default, whole: true);
        bands.End();
    }

    /// <summary>
    /// Where the stretches of the order begin that <see cref="DrawChanges"/> keeps pictures of and lays over what lies
    /// under them, each from clear: what lies between a backdrop and a restless graphic, and all over the restless one; 0
    /// for none. A whole frame lays them the same way, in layers of their own: a soft edge laid over another within such a
    /// picture, as a label's letters over their outline, and the two laid on what lies under, rounds otherwise than the
    /// two drawn straight on it, and the frame that draws only what changed must be the frame drawn whole.
    /// </summary>
    (int Middle, int Above) LaidOver()
    {
        int split = Backdrop(), restless = Restless(split);
        if (restless == 0) return (0, 0);
        bool isGround = split == 0 && (Ground(restless) > 0 || restless >= LeastBeneath);
        return (!isGround && split > 0 && HoldsBetween(split, restless) ? split + 1 : 0, restless + 1);
    }
}
