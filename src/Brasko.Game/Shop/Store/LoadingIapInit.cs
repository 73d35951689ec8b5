namespace Brasko.Game.Shop;

/// <summary>Stands in for the prices while the store starts.</summary>
public sealed class LoadingIapInit() : WaitBar("shop.connecting", blocksTaps: false)
{
    protected override float Patience => 15;
    protected override float Delta => Time.Delta;
}
