namespace Brasko.Game.Core;

/// <summary>Reuses the nodes of a scene: one pool per template, with the spare copies waiting under this node.</summary>
public sealed class SmartPool : SingletonOnce<SmartPool>
{
    public const int DEFAULT_POOL_SIZE = 5;

    readonly Dictionary<Template, Pool> pools = [];

    public void Init(Template template, int quantity) => pools.TryAdd(template, new Pool(template, quantity));

    public void Preload(Template template, int quantity)
    {
        Init(template, quantity);
        Enumerable.Range(0, quantity).Select(_ => Spawn(template, Vector2.Zero)).ToList().ForEach(Despawn);
    }

    public void PreloadResource(IEnumerable<Template> templates, int numberPreload)
    {
        foreach (var template in templates) Preload(template, numberPreload);
    }

    public Node Spawn(Template template, Vector2 position, float rotation = 0)
    {
        if (!pools.ContainsKey(template)) Init(template, DEFAULT_POOL_SIZE);
        return pools[template].Spawn(position, rotation);
    }

    /// <summary>A node that no pool made is only hidden.</summary>
    public void Despawn(Node node)
    {
        node.Hide();
        if (node.Get<PoolIdentify>() is { } identity) identity.pool.Despawn(Node.Add(node));
    }
}
