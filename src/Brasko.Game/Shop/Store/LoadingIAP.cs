namespace Brasko.Game.Shop;

/// <summary>Covers a selling screen while the store handles a purchase.</summary>
public sealed class LoadingIAP() : WaitBar("ui.please_wait", blocksTaps: true)
{
    protected override float Patience => 7;
}
