namespace Brasko.Game.Map;

/// <summary>
/// The part of the strip that the player sees clear: the view between the boards, less the boards' shade at its edges
/// and whatever of the buttons round the map reaches over it. A thing of the strip is seen whole in it, or not at all.
/// </summary>
public sealed class ClearView(ScrollView view)
{
    /// <summary>Kept between a thing seen whole and the edge of the view: the boards' shade lies over the view's edge.</summary>
    public const float Room = 24;

    /// <summary>The buttons, columns and pills round the map, in screen space, as last gathered.</summary>
    Rect[] covers = [];

    /// <summary>Gathers again where the buttons round the map lie; they come and go with the day's offers.</summary>
    public void Refresh()
    {
        IEnumerable<Node> round = MapHud.Current?.SelfAndDescendants(includeHidden: false) ?? [];
        if (TopBarMap.instance?.Node is { } top) round = round.Concat(top.SelfAndDescendants(includeHidden: false));
        Rect seen = Seen;
        covers = [.. round.Where(IsCover).Select(node => node.WorldBounds).Where(area => !area.Intersect(seen).IsEmpty)];
    }

    /// <summary>The view's place on the screen, between the boards.</summary>
    Rect Seen => new(view.WorldPosition + view.Bounds.Min, view.WorldPosition + view.Bounds.Max);

    /// <summary>What of the map lies over the strip: a column, a pill, or anything that takes a tap.</summary>
    public static bool IsCover(Node node) => node is Column or Pill || Input.Reacts(node);

    /// <summary>Whether the area, in screen space, lies wholly in the view, clear of its edges and of every cover.</summary>
    public bool ShowsWhole(Rect area)
    {
        Rect seen = Seen.Inflate(-Room);
        if (area.Intersect(seen) != area) return false;
        foreach (Rect cover in covers)
            if (!cover.Intersect(area).IsEmpty) return false;
        return true;
    }

    /// <summary>Whether the area lies wholly behind the boards, nothing of it in the view.</summary>
    public bool Hides(Rect area) => area.Intersect(view.WorldBounds).IsEmpty;

    /// <summary>
    /// How far the covers at the sides reach into the view over the band from low to high, in screen space: a thing in
    /// that band must keep that much further in to be seen clear.
    /// </summary>
    public (float Left, float Right) InsetsOver(float low, float high)
    {
        Rect seen = view.WorldBounds;
        float left = 0, right = 0;
        foreach (Rect cover in covers)
        {
            if (cover.Max.Y <= low || cover.Min.Y >= high) continue;
            if (cover.Center.X < seen.Min.X + seen.Size.X / 3) left = Math.Max(left, cover.Max.X - seen.Min.X);
            else if (cover.Center.X > seen.Max.X - seen.Size.X / 3) right = Math.Max(right, seen.Max.X - cover.Min.X);
        }
        return (left, right);
    }
}
