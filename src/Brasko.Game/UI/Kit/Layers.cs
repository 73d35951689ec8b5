namespace Brasko.Game.UI;

/// <summary>Sorting orders above the scene. Whatever opened last lies on top, so no popup can hide behind another.</summary>
public static class Layers
{
    public const int Toast = 1_000_000_000;
    public const int Loading = Toast + 1000;

    const int Step = 100;

    static int top = 1000;

    /// <summary>Lifts the node over every popup and tutorial that is showing.</summary>
    public static void Raise(Node node, int orderInLayer = 0) => node.SortingOrder = (top += Step) + orderInLayer;
}
