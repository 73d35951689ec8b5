namespace Brasko.Harness;

/// <summary>What a player can see and reach just now.</summary>
public static class ScreenReader
{
    public static IEnumerable<Node> Shown() => Scenes.Root.SelfAndDescendants(includeHidden: false).Skip(1);

    public static IEnumerable<Label> Labels() => Shown().OfType<Label>().Where(label => label.Text != "");

    /// <param name="name">A name, or a loose path: "Shop/Buy" is a "Buy" anywhere under a "Shop".</param>
    public static IEnumerable<Node> FindAll(string name)
    {
        string[] path = name.Split('/');
        return Shown().Where(node => node.Name == path[^1] && LiesUnder(node.Parent, path.AsSpan(..^1)));
    }

    /// <summary>
    /// Whether a tap on the node's centre would reach it, something inside it, or the button that it is part of, and
    /// whether the player sees it there: nothing else may be drawn over that point, not even a picture that lets taps by.
    /// </summary>
    public static bool IsReachable(Node node) => CoverOf(node) is null && TakesTapOnCentre(node);

    /// <summary>What is drawn over the node's centre that is no part of it, nor of the button that it is part of.</summary>
    public static Node? CoverOf(Node node)
    {
        // A curtain over the whole screen is tapped wherever the player likes, not only where its words leave room.
        if (node.WorldBounds.Intersect(Screen.Bounds) == Screen.Bounds) return null;
        Vector2 center = node.WorldBounds.Center;
        Node owner = Input.TargetAt(center) is { } target && node.IsInside(target) ? target : node;
        // A lesson's hand taps the very place that it asks the player to tap.
        return Input.DrawnOver(owner, center) is { } cover && cover.GetInParents<PointingHand>() is null ? cover : null;
    }

    static bool TakesTapOnCentre(Node node)
    {
        Vector2 center = node.WorldBounds.Center;
        if (Input.TargetAt(center) is not { } target) return false;
        // A lesson's hand that is a button for what it points at takes the tap there for it.
        if (target is PointingHand { IgnoresTaps: false }) return true;
        return target.IsInside(node) || (node.IsInside(target) && (target is Button || Input.NodeAt(center)!.IsInside(node)));
    }

    /// <summary>Every node that a tap on its centre would set off.</summary>
    public static IEnumerable<Node> Tappable() =>
        Shown().Where(node => Input.Reacts(node) && Input.TargetAt(node.WorldBounds.Center) == node);

    public static IEnumerable<string> Targets() => Tappable().Select(node => $"{node.Parent?.Name}/{node.Name}").Distinct();

    /// <summary>One line for each label and each tappable node.</summary>
    public static IEnumerable<string> Describe()
    {
        HashSet<Node> tappable = [.. Tappable()];
        return Shown().Where(node => tappable.Contains(node) || node is Label { Text: not "" })
            .Where(node => Screen.Bounds.Contains(node.WorldBounds.Center))
            .Select(node => $"{node.Path} ({node.WorldBounds.Center.X:0} {node.WorldBounds.Center.Y:0}) "
                + (node is Label label ? $"\"{label.Text.ReplaceLineEndings(" ")}\"" : "[tap]"));
    }

    static bool LiesUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
