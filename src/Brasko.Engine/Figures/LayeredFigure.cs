namespace Brasko.Engine;

/// <summary>One sprite of a layered picture, placed by its centre.</summary>
public readonly record struct Layer(string Sprite, float X = 0, float Y = 0, float Scale = 1, float Rotation = 0);

/// <summary>A picture stacked from sprites, bottom first, such as a dish from its ingredients. It takes no taps.</summary>
public class LayeredFigure() : Graphic("Layers")
{
    const float SoftEdge = 60;

    (Sprite Sprite, Matrix3x2 Pose)[] layers = [];
    Rect outline;

    /// <summary>The rectangle round what the layers draw, in the node's own space.</summary>
    public Rect Outline => outline;

    protected internal override Rect Extent => outline.Inflate(SoftEdge);

    public void SetLayers(IEnumerable<Layer> stack)
    {
        layers = [.. stack.Select(layer =>
            (Assets.Sprite(layer.Sprite),
                Transforms.Compose(new Vector2(layer.X, layer.Y), layer.Rotation, new Vector2(layer.Scale))))];
        outline = layers.Select(layer => layer.Sprite.Ink.Transform(layer.Pose))
            .DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
    }

    protected internal override void Draw(Painter painter)
    {
        foreach ((Sprite sprite, Matrix3x2 pose) in layers)
        {
            painter.Place(pose);
            painter.Draw(sprite, Rect.Around(Vector2.Zero, sprite.Size), Color);
        }
    }
}
