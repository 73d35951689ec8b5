namespace Brasko.Game.Core;

/// <summary>Marks a node with the pool that made it.</summary>
public sealed class PoolIdentify(Pool pool) : Component
{
    public Pool pool { get; } = pool;
}
