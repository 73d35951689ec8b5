namespace Brasko.Game.Core;

/// <summary>The spare copies of one template.</summary>
public sealed class Pool(Template template, int capacity)
{
    readonly Stack<Node> inactive = new(capacity);
    int nextId;

    public Node Spawn(Vector2 position, float rotation)
    {
        var node = TakeSpare() ?? template.Build().Named($"{template.Name}_{nextId++:00}").With(new PoolIdentify(this));
        return Scenes.Canvas.Add(node.At(position).Rotated(rotation)).Shown(true);
    }

    public void Despawn(Node node) => inactive.Push(node.Hidden());

    Node? TakeSpare()
    {
        while (inactive.Count > 0)
        {
            // Drops the second entry of a node that was despawned twice.
            ToolsHelper.Shuffle(inactive);
            if (inactive.Pop().IfAlive() is { } spare) return spare;
        }
        return null;
    }
}
