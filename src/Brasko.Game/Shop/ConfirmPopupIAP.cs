namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what Core calls.
public sealed class ConfirmPopupIAP : Component
{
    public void OnSetData(bool isNotEnoughGem) { }
}
