namespace Brasko.Engine;

/// <summary>Where the drawing order splits into stretches that keep pictures of their own.</summary>
public sealed partial class Renderer
{
    /// <summary>
    /// Where in the order the topmost box lies that fills the whole screen, upright, such as a popup's backdrop, with enough
    /// drawn before it to be worth a picture of their own; 0 for none. Particles or a clear blocker may span the screen
    /// too, but leave most of it as it was.
    /// </summary>
    int Backdrop()
    {
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        for (int i = entries.Length - 1; i >= LeastBeneath; i--)
        {
            Matrix3x2 matrix = placed[i];
            if (matrix.M12 != 0 || matrix.M21 != 0 || entries[i].Node is not Box { Color.A: > 0 } || shown[i].IsEmpty) continue;
            Rect spans = shown[i].Intersect(Screen.Bounds);
            if (spans == Screen.Bounds) return i;
        }
        return 0;
    }

    /// <summary>
    /// Where in the order, before another place, the topmost <see cref="Graphic.Steady"/> graphic in view lies; 0 for none.
    /// A steady graphic is worth a picture of its own however little lies under it, as a kitchen's room is.
    /// </summary>
    int Ground(int before)
    {
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        for (int i = before - 1; i >= 1; i--)
        {
            if (entries[i].Node is Graphic { Steady: true } && entries[i].Alpha > 0 && !shown[i].IsEmpty) return i;
        }
        return 0;
    }

    /// <summary>
    /// Where in the order, after the backdrop, the topmost graphic in view lies that changes much of the picture in every
    /// frame, with enough drawn after it to be worth a picture of their own; 0 for none.
    /// </summary>
    int Restless(int after)
    {
        ReadOnlySpan<DrawList.Entry> entries = list.Entries;
        for (int i = entries.Length - 1 - LeastAbove; i > after; i--)
        {
            if (entries[i].Node is Graphic { Restless: true } && entries[i].Alpha > 0 && !shown[i].IsEmpty) return i;
        }
        return 0;
    }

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
}
