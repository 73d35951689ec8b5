namespace Brasko.Game.Map;

/// <summary>Sky, distant bands and bare ground. The farther a layer is, the less it follows the scrolling.</summary>
public sealed class Backdrop(StripTheme theme, float width) : Component
{
    public const float Horizon = 92;
    const float Top = Screen.Height / 2;

    // Tiles overlap by a unit, so that no seam opens at a fractional scroll position.
    const float TileStep = 1023;

    readonly List<(Node Layer, float Lag)> layers = [];

    public static Node Band(string sprite, float foot, float width) => new(sprite.Split('/')[1],
        Enumerable.Range(0, (int)(width / TileStep) + 1)
            .Select(tile => new Image(sprite).Pivoted(Vector2.Zero).At(tile * TileStep, foot)));

    protected override void Build()
    {
        AddLayer(1, Wash("Sky", Horizon, Top));
        if (theme.Light is { } light) AddLayer(0.95f, new Image("map/" + light).At(930, 270));
        AddLayer(0.75f, Band(theme.Sprite("Far"), Horizon + 12, width));
        AddLayer(0.5f, Band(theme.Sprite("Near"), Horizon + 8, width));
        AddLayer(1, Wash("Ground", -Top, Horizon + 1));
        Node.Add(Band(theme.Sprite("Edge"), Horizon - 4, width));
    }

    /// <summary>Call with the strip's scroll offset whenever it changes.</summary>
    public void Follow(float offset)
    {
        foreach ((Node layer, float lag) in layers) layer.X = offset * lag;
    }

    void AddLayer(float lag, Node picture) => layers.Add((Node.Add(new Node("Layer", picture)), lag));

    Image Wash(string part, float bottom, float top) =>
        new Image(theme.Sprite(part)).Pivoted(Vector2.Zero).Sized(Screen.Width + 200, top - bottom).At(-100, bottom);
}
