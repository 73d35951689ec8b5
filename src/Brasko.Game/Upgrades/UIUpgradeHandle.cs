namespace Brasko.Game.Upgrades;

// TODO(upgrades): a placeholder for what Core calls.
public sealed class UIUpgradeHandle : SceneUIHandle
{
    public static UIUpgradeHandle? Instance { get => field.IfAlive(); private set; }
    public void OnShowShop(IAP_TAB tabIAP, Action? callBack) { }
}
