/*
 * Holds the shared list of running tweens: Start appends, Advance moves them on and then drops the
 * finished, and Kill only stops them, leaving removal to the next Advance.
 */
namespace Brasko.Engine;

/// <summary>The running tweens, oldest first, so that of two on one value the later wins.</summary>
static class Tweens
{
    static readonly List<Tween> running = [];

    public static Tween Start(Node node, TweenStep step)
    {
        var tween = new Tween(node, step);
        running.Add(tween);
        return tween;
    }

    public static void Advance()
    {
        // Callbacks may start tweens here; the count taken beforehand leaves those for the next
        // pass.
        for (int i = 0, count = running.Count; i < count; i++) running[i].Advance();
        running.RemoveAll(static tween => !tween.IsPlaying);
    }

    public static bool Any(Node node)
    {
        foreach (Tween tween in running)
            if (tween.Node == node && tween.IsPlaying) return true;
        return false;
    }

    public static void Kill(Node node, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].Node == node) running[i].Kill(complete);
    }

    public static void Clear() => running.Clear();
}
