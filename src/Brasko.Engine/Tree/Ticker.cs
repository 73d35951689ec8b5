namespace Brasko.Engine;

/// <summary>Runs an action every frame while its node shows.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void OnUpdate() => tick();
}
