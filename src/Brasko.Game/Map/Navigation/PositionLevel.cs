namespace Brasko.Game.Map;

/// <summary>Places level buttons from a table of positions, as the one long map of earlier versions did.</summary>
public sealed class PositionLevel : Component
{
    public static readonly Vector2[] positionLv = [new(-15782, -251), new(-15692, -198.6f)];

    protected override void OnFirstFrame() =>
        Node.Add(positionLv.Select((position, index) =>
            new DragSelectLevel(index + 1).Node.Named($"level{index + 1}").At(position)));
}
