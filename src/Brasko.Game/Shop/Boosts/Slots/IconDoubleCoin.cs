namespace Brasko.Game.Shop;

/// <summary>An icon that stays only if it is created in a paused game.</summary>
public sealed class IconDoubleCoin : Component
{
    protected override void Build() => Node.Add(Ui.Icon(Icons.BoostDoubleCoin, 48));

    protected override void OnCreate()
    {
        if (Time.Scale != 0) Node.Destroy();
    }
}
